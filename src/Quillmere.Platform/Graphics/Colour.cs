/*
 * Converts between colours with float channels, for arithmetic, and four-byte pixels, for storage.
 * Only Lerp's share and the packing into bytes are clamped; products and constructed colours may
 * leave [0, 1].
 */
namespace Quillmere.Platform;

/// <summary>A colour as it is seen on screen, each channel in [0, 1]. A number such as 0xFF8800 converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);

    /// <summary>
    /// 0xFF8800 gives 1, 136/255 (about 0.53) and 0. Bits above the lowest 24 are dropped, so alpha
    /// stays 1.
    /// </summary>
    public static implicit operator Colour(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour from, Colour to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(share));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes this colour's alpha first, so that mixing leaves transparency alone.
    /// </summary>
    public Colour Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Colour Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A colour in four bytes, as meshes and textures hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Colour colour) =>
        new(Pack(colour.R), Pack(colour.G), Pack(colour.B), Pack(colour.A));

    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 becomes 128. Clamping first keeps the result
    /// within a byte.
    /// </summary>
    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
