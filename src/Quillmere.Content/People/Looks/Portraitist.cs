/*
 * Renders a portrait in software: Paint draws the body's mesh and then the head's onto a canvas
 * twice the portrait's size each way, and averages each block of four canvas points into a pixel.
 * Draw projects the corners of each triangle, and Fill keeps the nearest point so far in nearness
 * and its shaded colour in colours. Both arrays belong to one instance, so a new portrait starts
 * empty, and all drawing must come before averaging.
 */
namespace Quillmere.Content;

/// <summary>Draws a person's head and shoulders into a texture, from the meshes that the city shows.</summary>
internal sealed class Portraitist
{
    private const int Size = 192;
    private const int Canvas = 2 * Size;
    private const float Span = 0.64f;

    private static readonly Vector3 Centre = new(0, 1.62f, 0);
    /// <summary>
    /// Fixed in the turned view rather than to the person, so the light comes from the upper left
    /// on the eye's side, where z is negative.
    /// </summary>
    private static readonly Vector3 Sun = new Vector3(-0.4f, 0.5f, -0.8f).Normalized;
    private static readonly Quaternion View = Quaternion.FromEuler(4, 0, 0) * Quaternion.FromYaw(166);

    private readonly Vector4[] colours = new Vector4[Canvas * Canvas];
    private readonly float[] nearness = new float[Canvas * Canvas];

    public static Texture Paint(Look look)
    {
        var sitting = new Portraitist();
        sitting.Draw(look.Physique.Body, Vector3.Zero, look.BodyTexture);
        sitting.Draw(look.Physique.Head, Bone.Head.Joint, look.FaceTexture);
        return new Painter(Size, Size)
            .Shade((point, _) => sitting.Average((int)point.X * 2, (int)point.Y * 2))
            .ToTexture();
    }

    /// <summary>A point on the canvas, whose z is above 0 and grows towards the eye.</summary>
    private static Vector3 Project(Vector3 point) =>
        View * (point - Centre) * new Vector3(Canvas / Span, -Canvas / Span, -1)
        + new Vector3(Canvas / 2, Canvas / 2, 2);

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

    private void Draw(Mesh mesh, Vector3 origin, Texture texture)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(Corner(i), Corner(i + 1), Corner(i + 2), texture);
        }

        Vertex Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return vertex with { Position = Project(origin + vertex.Position), Normal = View * vertex.Normal };
        }
    }

    private void Fill(Vertex a, Vertex b, Vertex c, Texture texture)
    {
        var area = Area(a.Position, b.Position, c.Position);
        var min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new(Canvas - 1));
        // Corners that run the other way round or lie in a line give an area of 0 or less and are
        // skipped, so nothing below divides by 0.
        for (var y = (int)min.Y; y <= max.Y && area > 0; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x, y, 0);
                var (u, v) = (Area(point, b.Position, c.Position) / area, Area(a.Position, point, c.Position) / area);
                var w = 1 - u - v;
                var near = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                // The small tolerance lets neighbours both claim their shared edge, so that no gap
                // shows. On a tie in depth the first drawn stays.
                if (MathF.Min(u, MathF.Min(v, w)) < -1e-4f || near <= nearness[y * Canvas + x])
                {
                    continue;
                }

                var colour = texture.Sample(u * a.Uv + v * b.Uv + w * c.Uv) * a.Colour.ToColour();
                // A see-through texel leaves nearness alone too, so that what lies behind it can
                // still show.
                if (colour.A > 0.5f)
                {
                    var light = Vector3.Dot((u * a.Normal + v * b.Normal + w * c.Normal).Normalized, Sun);
                    colours[y * Canvas + x] = colour.Darker(0.32f * Maths.Share(0.85f, -0.3f, light)).ToVector();
                    nearness[y * Canvas + x] = near;
                }
            }
        }
    }

    private Colour Average(int x, int y)
    {
        var at = y * Canvas + x;
        var sum = colours[at] + colours[at + 1] + colours[at + Canvas] + colours[at + Canvas + 1];
        // Empty points add nothing, so outlines don't darken: two opaque points of four give their
        // own mean colour at alpha 0.5.
        return sum.W > 0 ? new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4) : Colour.Clear;
    }
}
