namespace Quillmere.Play.Tests;

/// <summary>What a mesh covers as seen from afar along an axis, on a grid of square cells.</summary>
public sealed class Silhouette
{
    private readonly HashSet<(int, int)> cells = [];

    /// <param name="along">The way it is looked at. The picture's up is the world's, unless it is looked at from above.</param>
    public Silhouette(Mesh mesh, Vector3 along, float cell)
    {
        var across = MathF.Abs(along.Y) > 0.5f ? Vector3.Right : Vector3.Cross(Vector3.Up, along).Normalized;
        var up = Vector3.Cross(along, across).Normalized;
        Vector2 Flat(Vector3 point) => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)) / cell;

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                Flat(mesh.Vertices[mesh.Indices[i]].Position),
                Flat(mesh.Vertices[mesh.Indices[i + 1]].Position),
                Flat(mesh.Vertices[mesh.Indices[i + 2]].Position)
            );
            var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var x = (int)MathF.Floor(low.X); x <= high.X; x++)
            {
                for (var y = (int)MathF.Floor(low.Y); y <= high.Y; y++)
                {
                    if (Covers(a, b, c, new(x + 0.5f, y + 0.5f)))
                    {
                        cells.Add((x, y));
                    }
                }
            }
        }
    }

    /// <summary>The share of the cells of both that each covers: 1 for the same outline, 0 for none in common.</summary>
    public float Likeness(Silhouette other) =>
        (float)cells.Count(other.cells.Contains) / cells.Union(other.cells).Count();

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
