namespace Quillmere.Platform;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, with moving ripples that mirror the sky and glint.</summary>
    Water,
}

public enum Blending
{
    Opaque,

    /// <summary>Nothing is drawn where the alpha is below a half.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>
/// How a surface looks: its colour, times its main texture, times the mesh's vertex colours. A change shows on all
/// that share the material.
/// </summary>
public sealed class Material
{
    /// <summary>The texture that shapes <see cref="Emission"/>. Without it the surface glows in its own colours.</summary>
    public const string EmissionMap = "_EmissionMap";

    public const string DetailMap = "_DetailAlbedoMap";

    private readonly Dictionary<string, Texture> textures = [];
    private readonly Dictionary<string, float> floats = [];

    public Colour Colour = Colour.White;
    public Texture? MainTexture;

    /// <summary>Shifts the textures across the surface, in widths and heights of theirs.</summary>
    public Vector2 TextureOffset;

    public Shading Shading;
    public Blending Blending;
    public bool DoubleSided;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss;

    /// <summary>Light that the surface gives off.</summary>
    public Colour Emission = Colour.Black;

    /// <summary>The emission fades in at dusk, as that of windows and lamps does.</summary>
    public bool GlowsOnlyAtNight;

    /// <summary>Wins against a surface in the same plane, as paint on a road must.</summary>
    public bool IsDecal;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => floats[name] = value;
}
