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

    /// <summary>Sorts the triangles of a ring round the origin, as the shore is, into so many wedges.</summary>
    public static Mesh[] InWedges(this Mesh mesh, int count) =>
        mesh.CutBy(corner => new Vector3(MathF.Floor((corner.Heading + 180) / 360 * count) % count, 0, 0));

    /// <summary>Each triangle goes with its first corner.</summary>
    private static Mesh[] CutBy(this Mesh mesh, Func<Vector3, Vector3> pieceOf)
    {
        var pieces = new Dictionary<Vector3, (List<Vertex> Vertices, List<int> Indices)>();
        var copies = new (List<Vertex>? In, int Index)[mesh.Vertices.Length];
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var key = pieceOf(mesh.Vertices[mesh.Indices[first]].Position);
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
