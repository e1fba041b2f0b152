namespace Quillmere.Content;

/// <summary>Columns of coloured light that stand over a place to be reached. Show them with <see cref="Materials.Veil"/>.</summary>
public static class Beacons
{
    private const float Height = 4;

    /// <summary>A round one, over a marker that a hero walks into.</summary>
    public static Mesh Round(float radius, Colour colour) => Round(radius, colour, Height, Glow);

    /// <param name="height">How high the column rises.</param>
    /// <param name="glow">How opaque the column is at its foot.</param>
    public static Mesh Round(float radius, Colour colour, float height, float glow) =>
        MeshMaker.Make(mesh =>
        {
            Mark(mesh, radius, colour);
            Column(mesh, radius, colour, height, glow);
        });

    /// <summary>The mark on the ground of a round one alone, for one whose column is shown apart.</summary>
    public static Mesh Ring(float radius, Colour colour) => MeshMaker.Make(mesh => Mark(mesh, radius, colour));

    /// <summary>The column of a round one alone, to be put out while the camera stands inside it.</summary>
    public static Mesh Column(float radius, Colour colour) =>
        MeshMaker.Make(mesh => Column(mesh, radius, colour, Height, Glow));

    private const float Glow = 0.12f;

    private static void Mark(MeshMaker mesh, float radius, Colour colour)
    {
        mesh.Disc(Vector3.Up * 0.03f, radius, Vector3.Up, colour.WithAlpha(0.35f), 24);
        using (mesh.At(Vector3.Up * 0.05f, scale: new(1, 0.2f, 1)))
        {
            mesh.Torus(radius, 0.12f, colour, 24);
        }
    }

    private static void Column(MeshMaker mesh, float radius, Colour colour, float height, float glow) =>
        mesh.Cylinder(Vector3.Zero, Vector3.Up * height, radius * 0.9f, colour.WithAlpha(glow), 16, radius * 0.3f);

    /// <summary>A square one, over a bay that a car is to stop in.</summary>
    public static Mesh Box(Vector2 size, Colour colour) =>
        MeshMaker.Make(mesh =>
        {
            mesh.Floor(Vector3.Up * 0.03f, size, colour.WithAlpha(0.3f));
            var (half, glow) = (new Vector3(size.X / 2, 0, size.Y / 2), colour.WithAlpha(0.14f));
            Vector3[] corners =
            [
                new(-half.X, 0, -half.Z),
                new(half.X, 0, -half.Z),
                new(half.X, 0, half.Z),
                new(-half.X, 0, half.Z),
            ];
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                mesh.Face(glow, from, to, to + Vector3.Up * Height / 2, from + Vector3.Up * Height / 2);
            }
        });

    /// <summary>A tall column of light that shows, over the roofs of whatever is parked round it, where a place lies.</summary>
    public static Mesh Pillar(float height, Colour colour) =>
        MeshMaker.Make(mesh =>
            mesh.Cylinder(Vector3.Zero, Vector3.Up * height, 0.7f, colour.WithAlpha(0.3f), 12, 0.35f)
        );
}
