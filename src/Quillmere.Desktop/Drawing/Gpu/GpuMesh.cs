/*
 * Keeps one vertex array on the graphics card, with a vertex buffer, an index buffer and, for
 * skinned meshes, a weight buffer. Draw(Mesh) rewrites the buffers only when the mesh's version
 * differs from the one last copied, then draws. A caller without a Mesh, as GpuStore is with its
 * quads, calls Write and then Draw(), which uses the index count that Write left.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmere.Desktop;

/// <summary>Triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    private readonly uint array = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint indexBuffer;
    private uint weightBuffer;
    private int indexCount;
    /// <summary>
    /// Differs from any version of 0 or more, so the first draw copies the mesh.
    /// </summary>
    private int version = -1;

    /// <summary>Draws a mesh, after copying it if it has changed.</summary>
    public void Draw(Mesh mesh)
    {
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Write(mesh.Vertices, mesh.Indices, mesh.Weights);
        }

        Draw();
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles(indexCount);
    }

    public void Write(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BoneWeight[]? weights = null)
    {
        FreeBuffers();
        // The array must be bound before the uploads, because it records the index buffer and, at
        // each Describe, the vertex buffer bound last.
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Upload(vertices);
        // Offsets and types repeat the layout of Vertex in bytes, so a change to its fields must
        // be made here too.
        Describe(0, 3, Float, sizeof(Vertex), offset: 0);
        Describe(1, 3, Float, sizeof(Vertex), offset: 12);
        Describe(2, 2, Float, sizeof(Vertex), offset: 24);
        Describe(3, 4, UnsignedByte, sizeof(Vertex), offset: 32, normalised: true);
        if (weights is not null)
        {
            weightBuffer = Upload<BoneWeight>(weights);
            Describe(4, 2, UnsignedByte, sizeof(BoneWeight), offset: 0);
            Describe(5, 1, Float, sizeof(BoneWeight), offset: 4);
        }

        fixed (int* first = indices)
        {
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
        }

        indexCount = indices.Length;
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(array);
    }

    private static uint Upload<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* first = items)
        {
            return Rlgl.LoadVertexBuffer(first, items.Length * sizeof(T), false);
        }
    }

    private static void Describe(uint attribute, int count, int type, int stride, int offset, bool normalised = false)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, normalised, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    /// <summary>
    /// OpenGL ignores buffer 0, so this also works before the first Write and for meshes without
    /// weights.
    /// </summary>
    private void FreeBuffers()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(weightBuffer);
        vertexBuffer = indexBuffer = weightBuffer = 0;
    }
}
