/*
 * Names the colours as numbers in one place, for code such as the accessories' to paint models and
 * icons with. Each number becomes a Colour by implicit conversion, its bytes in the order red,
 * green, blue: Red, 0xE5413A, is largest in its first byte and Blue, 0x2F7FE6, in its last. The
 * values are read-only and shared, so changing one recolours everything that uses its name.
 */
namespace Quillmere.Content;

/// <summary>The world's colours. The saturated ones are kept for what the player can use.</summary>
public static class Palette
{
    public static readonly Colour Cream = 0xF1E4C6;
    public static readonly Colour Terracotta = 0xC97B5A;
    public static readonly Colour Sage = 0xA3B899;
    public static readonly Colour DustyBlue = 0x8FABC2;
    public static readonly Colour Mustard = 0xDDB45F;
    public static readonly Colour Slate = 0x596579;
    public static readonly Colour Asphalt = 0x5B6474;
    public static readonly Colour Pavement = 0xD9CFBC;
    public static readonly Colour Concrete = 0xB4B2AC;
    public static readonly Colour Grass = 0x86B85C;
    public static readonly Colour Leaf = 0x4F9150;
    public static readonly Colour Sand = 0xEBD7A2;
    public static readonly Colour Sea = 0x35B5C4;
    public static readonly Colour Wood = 0x9A6B45;
    public static readonly Colour Rock = 0x938C86;

    public static readonly Colour Chalk = 0xF6F4EE;
    public static readonly Colour Steel = 0xB9C1CB;
    public static readonly Colour Iron = 0x3C4350;
    public static readonly Colour Rubber = 0x23262D;
    public static readonly Colour Glass = 0x2F4A66;
    public static readonly Colour Lamplight = 0xFFE3A3;

    /// <summary>
    /// The strong hues: Red spans 0xE5 down to 0x3A, where Concrete keeps within 0xB4 and 0xAC.
    /// </summary>
    public static readonly Colour Red = 0xE5413A;
    public static readonly Colour Orange = 0xF78A2C;
    public static readonly Colour Yellow = 0xFFCC33;
    public static readonly Colour Green = 0x3DBE63;
    public static readonly Colour Teal = 0x17B3A6;
    public static readonly Colour Blue = 0x2F7FE6;
    public static readonly Colour Purple = 0x8E5BD9;
    public static readonly Colour Pink = 0xF46FA5;
}
