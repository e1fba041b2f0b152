namespace Quillmere.Content;

internal static class MeshCutting
{
    /// <summary>Sorts a mesh's triangles into the squares of a grid, so that what is out of view can be left out.</summary>
    public static Mesh[] InSquares(this Mesh mesh, float size)
    {
        var squares = new Dictionary<Vector3, (List<Vertex> Vertices, List<int> Indices)>();
        var copies = new (List<Vertex>? In, int Index)[mesh.Vertices.Length];
        var origin = mesh.Bounds.Centre;
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var key = Vector3.Round(
                (mesh.Vertices[mesh.Indices[first]].Position - origin).Flat / size,
                MidpointRounding.ToNegativeInfinity
            );
            var (vertices, indices) = squares.TryGetValue(key, out var square) ? square : squares[key] = ([], []);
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

        return [.. squares.Values.Select(square => new Mesh([.. square.Vertices], [.. square.Indices]))];
    }
}
