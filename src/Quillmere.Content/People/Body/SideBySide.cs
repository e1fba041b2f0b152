namespace Quillmere.Content;

/// <summary>
/// A person's clothes and face on one sheet, the clothes on the left half and the face on the right, so that body and
/// head are one mesh and are drawn at once.
/// </summary>
internal static class SideBySide
{
    private static readonly Vector2 Half = new(0.5f, 1);
    private static readonly BoneWeight OnHead = new((byte)Bone.Head, (byte)Bone.Head, 0);

    public static Texture Join(Texture clothes, Texture face)
    {
        var (width, height) = (clothes.Width, clothes.Height);
        var pixels = new Pixel[2 * width * height];
        for (var row = 0; row < height; row++)
        {
            clothes.Pixels.Slice(row * width, width).CopyTo(pixels.AsSpan(2 * row * width));
            face.Pixels.Slice(row * width, width).CopyTo(pixels.AsSpan((2 * row + 1) * width));
        }

        return new(2 * width, height, pixels);
    }

    /// <summary>Sets a head, whose origin is its joint, on the head bone of a body.</summary>
    public static Mesh Join(Mesh body, Mesh head)
    {
        var vertices = new Vertex[body.Vertices.Length + head.Vertices.Length];
        var weights = new BoneWeight[vertices.Length];
        for (var i = 0; i < body.Vertices.Length; i++)
        {
            vertices[i] = body.Vertices[i] with { Uv = body.Vertices[i].Uv * Half };
            weights[i] = body.Weights![i];
        }

        var first = body.Vertices.Length;
        for (var i = 0; i < head.Vertices.Length; i++)
        {
            var vertex = head.Vertices[i];
            vertices[first + i] = vertex with
            {
                Position = vertex.Position + Bone.Head.Joint,
                Uv = vertex.Uv * Half + Vector2.UnitX * 0.5f,
            };
            weights[first + i] = OnHead;
        }

        int[] indices = [.. body.Indices, .. head.Indices.ToArray().Select(index => index + first)];
        return new(vertices, indices) { Weights = weights };
    }
}
