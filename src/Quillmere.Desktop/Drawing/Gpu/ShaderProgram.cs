/*
 * Compiles an embedded shader for one set of features and passes values to it. The constructor
 * joins the macros, the common text and the named vertex and fragment texts, then ties the
 * samplers to their fixed slots. The Set methods find a uniform by name and write to whichever
 * program is in use, so Use must be called before them. GpuStore keeps one program for each pair
 * of shader and features.
 */
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>What a shader is compiled with. Each is a macro of the same name in the shaders' text.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Additive = 1 << 4,
    Lit = 1 << 5,
    TwoSided = 1 << 6,
    Glossy = 1 << 7,
    Water = 1 << 8,
    Glowing = 1 << 9,
    GlowMapped = 1 << 10,
    Shadowed = 1 << 11,
    TwoShadowTaps = 1 << 12,
    Lamplit = 1 << 13,
    RoundSpot = 1 << 14,
    Starry = 1 << 15,
    DepthOnly = 1 << 16,
    FourShadowTaps = 1 << 17,
}

/// <summary>One of the embedded shaders, compiled with only the features that a surface needs.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, Features features)
    {
        // Textured and Cutout together give a line for each, after one for None, since HasFlag
        // holds for zero with any value.
        var macros = Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => $"#define {one}\n");
        // GLSL wants the version before all else, and the macros must precede the common text for
        // it to heed them.
        var head = $"#version 330\n{string.Concat(macros)}{Source("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        // Raylib may hand back its default shader when compiling fails, so that id counts as a
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader \"{name}\" ({features}) failed: {RaylibLog.Warnings}");
        }

        // A program keeps its uniforms, so the slots are set just this once.
        Use();
        Set("mainTexture", TextureSlots.Main);
        Set("glowTexture", TextureSlots.Glow);
        Set("shadowMap", TextureSlots.Shadow);
        Set("noiseTexture", TextureSlots.Noise);
    }

    /// <summary>The view whose light and camera the program was last told of.</summary>
    public int ViewNumber { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Raylib takes rows and columns the other way round, hence the transposing. A missing name
    /// gives location -1, which OpenGL ignores.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        // A uniform that the compiled shader lacks has location -1 and is skipped, so callers can
        // set the same names whatever the features.
        if (Find(name) is >= 0 and var location)
        {
            Rlgl.SetUniform(location, value, (int)type, count);
        }
    }

    /// <summary>
    /// Remembers -1 as well, so a missing name is looked up only once.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);
}

/// <summary>
/// The texture slots that the samplers are tied to, so a texture must be bound to the slot of the
/// sampler meant to read it.
/// </summary>
internal static class TextureSlots
{
    public const int Main = 0;
    public const int Glow = 1;
    public const int Shadow = 2;
    public const int Noise = 3;
}
