/*
 * Lays a floor and a sun for a model to stand on, and later places the camera so that the model
 * fills the picture. Build runs while the scene is made and hands back the empty object on which
 * the model is built. Frame runs once the view's script is over, and measures whatever meshes then
 * stand on the stage, so a pose that the script brings about is framed as it is. The two meet in
 * the floor's name, by which Frame leaves the floor out.
 */
namespace Quillmere.Lab;

/// <summary>A sunlit floor on which to look at a model. Its tiles are a metre wide.</summary>
public static class Studio
{
    private const string ModelName = "Studio model";
    private const string FloorName = "Studio floor";
    private const float FieldOfView = 30;
    private const float Extent = 1500;

    private static readonly Mesh Floor = new(
        [Corner(-Extent, -Extent), Corner(-Extent, Extent), Corner(Extent, Extent), Corner(Extent, -Extent)],
        [0, 1, 2, 0, 2, 3]
    );

    private static readonly Material Tiles = new() { MainTexture = PaintTile() };

    /// <summary>Builds the floor and the sun, and gives an empty object for the model.</summary>
    public static SceneObject Build()
    {
        new SceneObject(FloorName).Show(Floor, Tiles);
        new SceneObject("Sun") { Euler = new(46, 165, 0) }.Add(new Light { Kind = LightKind.Sun });
        return new SceneObject(ModelName);
    }

    /// <summary>Fills the picture with all that stands on the floor, unless the script has placed a camera.</summary>
    public static void Frame(Take take, float yaw, float pitch)
    {
        var corners = Stage
            .FindAll<MeshView>()
            .Where(view => view.Owner.Name != FloorName)
            .SelectMany(CornersOf)
            .ToList();
        if (corners.Count == 0)
        {
            // With no mesh to measure, a box two metres each way stands in, since Max in LookAtAll
            // throws on an empty list.
            corners = [new(-1, 0, -1), new(1, 2, 1)];
        }

        var bounds = corners.Aggregate(Bounds.Empty, (sum, corner) => sum.Including(corner));
        var eye = (take.Camera ?? LookAtAll(take, corners, bounds, yaw, pitch)).Position;
        // The eye's distance to the centre plus the whole diagonal of the bounds takes in the far
        // side of the model too.
        Atmosphere.Current.ShadowReach = MathF.Max(8, Vector3.Distance(eye, bounds.Centre) + bounds.Size.Length());
    }

    private static Camera LookAtAll(Take take, List<Vector3> corners, Bounds bounds, float yaw, float pitch)
    {
        var turn = Quaternion.FromEuler(pitch, 180 + yaw, 0);
        var slope = MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * 0.92f;
        // A corner seen at depth distance + Z fits if its height is at most slope times that
        // depth, so each corner asks for height / slope - Z and the greatest wins. The slope is
        // tan 15° * 0.92, about 0.247, which leaves a margin: a corner 1 m up and 1 m nearer than
        // the centre asks for about 5.1 m. X is first scaled by the picture's shape, to be judged
        // by the same slope.
        var distance = corners
            .Select(corner => turn.Inverted * (corner - bounds.Centre))
            .Max(seen =>
                MathF.Max(MathF.Abs(seen.X) * Screen.Height / Screen.Width, MathF.Abs(seen.Y)) / slope - seen.Z
            );
        return take.Look(bounds.Centre + turn * Vector3.Back * distance, bounds.Centre, FieldOfView);
    }

    private static IEnumerable<Vector3> CornersOf(MeshView view) =>
        view.Mesh.Vertices.ToArray().Select(vertex => view.Owner.ToWorld(vertex.Position));

    /// <summary>
    /// Texture coordinates equal the metres on the ground, so the tile repeats once a metre.
    /// </summary>
    private static Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.Up, new(x, z), Colour.White);

    /// <summary>
    /// Darkens just the first row and the first column, as the neighbouring tiles supply the lines
    /// on the other two sides.
    /// </summary>
    private static Texture PaintTile()
    {
        const int size = 64;
        Pixel[] pixels =
        [
            .. Enumerable
                .Range(0, size * size)
                .Select(at => Palette.Concrete.Darker(at < size || at % size == 0 ? 0.1f : 0)),
        ];
        return new(size, size, pixels) { Repeats = true };
    }
}
