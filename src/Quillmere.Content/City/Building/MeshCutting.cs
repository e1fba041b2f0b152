namespace Quillmere.Content;

/// <summary>Cuts a mesh that is seen whole from nowhere into pieces, so that what is out of view can be left out.</summary>
internal static class MeshCutting
{
    /// <summary>Sorts a mesh's triangles into the squares of a grid.</summary>
    public static Mesh[] InSquares(this Mesh mesh, float size)
    {
        var origin = mesh.Bounds.Centre;
        return mesh.CutBy(corner => Vector3.Round((corner - origin).Flat / size, MidpointRounding.ToNegativeInfinity));
    }

    /// <summary>The triangles, by their place in the mesh, that <paramref name="keeps"/> keeps, with the corners they use.</summary>
    public static Mesh Keeping(this Mesh mesh, Func<int, bool> keeps) =>
        mesh.CutBy((triangle, _) => keeps(triangle) ? Vector3.Zero : null) is [var kept] ? kept : new([], []);

    /// <summary>Sorts the triangles of a ring round the origin, as the shore is, into so many wedges.</summary>
    public static Mesh[] InWedges(this Mesh mesh, int count) =>
        mesh.CutBy(corner => new Vector3(MathF.Floor((corner.Heading + 180) / 360 * count) % count, 0, 0));

    /// <summary>Each triangle goes with its first corner.</summary>
    private static Mesh[] CutBy(this Mesh mesh, Func<Vector3, Vector3> pieceOf) =>
        mesh.CutBy((_, first) => pieceOf(first));

    /// <summary>Sorts each triangle, given its place and its first corner, into a piece; none leaves it out.</summary>
    private static Mesh[] CutBy(this Mesh mesh, Func<int, Vector3, Vector3?> pieceOf)
    {
        var pieces = new Dictionary<Vector3, (List<Vertex> Vertices, List<int> Indices)>();
        var copies = new (List<Vertex>? In, int Index)[mesh.Vertices.Length];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            if (pieceOf(first / 3, mesh.Vertices[mesh.Indices[first]].Position) is not { } key)
            {
                continue;
            }

            var (vertices, indices) = pieces.TryGetValue(key, out var piece) ? piece : pieces[key] = ([], []);
            foreach (var index in mesh.Indices.Slice(first, 3))
            {
                if (copies[index].In != vertices)
                {
                    copies[index] = (vertices, vertices.Count);
                    vertices.Add(mesh.Vertices[index]);
                }

                indices.Add(copies[index].Index);
            }
        }

        return [.. pieces.Values.Select(piece => new Mesh([.. piece.Vertices], [.. piece.Indices]))];
    }
}
