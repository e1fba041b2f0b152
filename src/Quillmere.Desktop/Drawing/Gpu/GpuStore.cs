/*
 * Holds the meshes, textures, shader programs and quads that a picture is drawn with, each copied
 * or compiled on first use. BeginPicture opens a picture: it zeroes the counts and empties the
 * caches if the engine or scene has changed, or else sweeps them now and then. Use then picks a
 * program, Bind gives it textures, and the draws add to the counts.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Quillmere.Desktop;

/// <summary>All that the graphics card holds for the scene, and a count of what it has drawn.</summary>
internal sealed class GpuStore : IDisposable
{
    private const int PicturesBetweenSweeps = 3600;

    /// <summary>
    /// One triangle that covers the whole square from -1 to 1: its long edge, from (-1, 3) to (3,
    /// -1), just touches the corner (1, 1).
    /// </summary>
    private static readonly Mesh WholeView = new(
        [new() { Position = new(-1, -1, 0) }, new() { Position = new(-1, 3, 0) }, new() { Position = new(3, -1, 0) }],
        [0, 1, 2]
    );

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new());
    private readonly Dictionary<(string, Features), ShaderProgram> programs = [];
    private readonly GpuMesh quadMesh = new();
    private readonly List<int> quadIndices = [];
    private (Engine?, int) scene;
    private int pictures;

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(texture));

    /// <summary>
    /// Starts again from 0 at BeginPicture, so a FillingInSteps has to be made after that call to
    /// measure rightly.
    /// </summary>
    public int Triangles { get; private set; }
    public int Draws { get; private set; }

    public void BeginPicture()
    {
        (Triangles, Draws) = (0, 0);
        if (scene != (Engine.Current, Scenes.LoadCount))
        {
            (scene, pictures) = ((Engine.Current, Scenes.LoadCount), 0);
            // Disposing a cache only empties it, so it goes on serving the new scene.
            meshes.Dispose();
            Textures.Dispose();
        }
        else if (++pictures == 1)
        {
            // The first picture of a scene has copied it all here, through scratch memory that is freed again.
            NativeHeap.ReturnFreedMemory();
        }
        else if (pictures % PicturesBetweenSweeps == 0)
        {
            meshes.Sweep();
            Textures.Sweep();
        }
    }

    public ShaderProgram Use(string shader, Features features)
    {
        if (!programs.TryGetValue((shader, features), out var program))
        {
            programs[(shader, features)] = program = new(shader, features);
        }

        program.Use();
        return program;
    }

    public void Bind(int slot, Texture texture) => GpuTexture.Bind(slot, Textures[texture].Id);

    public void Draw(Mesh mesh)
    {
        meshes[mesh].Draw(mesh);
        Count(mesh.TriangleCount);
    }

    /// <summary>Runs the shader in use for every pixel of the view.</summary>
    public void FillView()
    {
        // The triangle's corners run clockwise, which OpenGL takes for a back face by default, so
        // culling could drop it.
        Rlgl.DisableBackfaceCulling();
        Draw(WholeView);
    }

    public void Draw(QuadList quads)
    {
        var count = quads.Vertices.Length / 4;
        // The indices are the same for any list, so only missing ones are added. With 12 indices,
        // enough for two quads, a list of three starts at vertex 8 and adds 8, 9, 10, 8, 10, 11.
        for (var first = quadIndices.Count / 6 * 4; first < count * 4; first += 4)
        {
            quadIndices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        // An earlier, longer list may have left more indices than this one needs.
        quadMesh.Write(quads.Vertices, CollectionsMarshal.AsSpan(quadIndices)[..(count * 6)]);
        quadMesh.Draw();
        Count(count * 2);
    }

    public void Dispose()
    {
        meshes.Dispose();
        Textures.Dispose();
        quadMesh.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    private void Count(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);
}
