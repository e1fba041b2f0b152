/*
 * Pairs a ground colour with a flag for paving, which Concrete, Flags, Brick and Setts set and the
 * rest leave false; each property makes a new value when read, and two surfaces are equal when
 * both parts match.
 */
namespace Quillmere.Content;

/// <summary>What level ground is covered with.</summary>
internal readonly record struct Surface(Colour Colour, bool IsPaved = false)
{
    public static Surface Grass => new(Palette.Grass);
    public static Surface Lawn => new(0x93C466);
    public static Surface Asphalt => new(Palette.Asphalt.Lighter(0.08f));
    public static Surface Sand => new(Palette.Sand);
    public static Surface Gravel => new(0xDDCBA4);
    public static Surface Concrete => new(Palette.Concrete, IsPaved: true);
    public static Surface Flags => new(Palette.Pavement, IsPaved: true);
    public static Surface Brick => new(0xD3A183, IsPaved: true);
    public static Surface Setts => new(0xBDB5A8, IsPaved: true);
}
