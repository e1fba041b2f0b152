namespace Quillmere.Platform;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Colour);

/// <summary>The two bones that carry a vertex, and the second one's share.</summary>
public readonly record struct BoneWeight(byte First, byte Second, float SecondShare);

/// <summary>Triangles, whose corners run clockwise as seen from the front.</summary>
public sealed class Mesh
{
    private Vertex[] vertices;
    private int[] indices;
    private int vertexCount;
    private int indexCount;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, vertexCount) = (vertices, vertices.Length);
        (this.indices, indexCount) = (indices, indices.Length);
        MeasureBounds();
    }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeight[]? Weights { get; init; }

    public int TriangleCount => indexCount / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>How often the mesh has been rewritten.</summary>
    public int Version { get; private set; }

    /// <summary>Rewrites the mesh, in the room that it has if that is enough. Never for one that runs share.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = CopyInto(ref vertices, newVertices);
        indexCount = CopyInto(ref indices, newIndices);
        MeasureBounds();
        Version++;
    }

    private static int CopyInto<T>(ref T[] room, ReadOnlySpan<T> items)
    {
        if (room.Length < items.Length)
        {
            room = new T[items.Length * 2];
        }

        items.CopyTo(room);
        return items.Length;
    }

    private void MeasureBounds()
    {
        var bounds = vertexCount == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }
}
