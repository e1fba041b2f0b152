/*
 * Keeps tones of skin, hair and eyes as 0xRRGGBB numbers in read-only fields, so that the same one
 * can be named wherever a person is described; FacePainter works out blush and freckles from the
 * skin it is given.
 */
namespace Quillmere.Content;

/// <summary>The colours of skin, hair and eyes.</summary>
internal static class Complexions
{
    public static readonly Colour Fair = 0xFAD5B8;
    public static readonly Colour Peach = 0xF2BE98;
    public static readonly Colour Olive = 0xDDA679;
    public static readonly Colour Bronze = 0xBC8156;
    public static readonly Colour Umber = 0x93603F;

    public static readonly Colour Raven = 0x2B2530;
    public static readonly Colour Chestnut = 0x65402A;
    public static readonly Colour Ginger = 0xCF5F2A;
    public static readonly Colour Blond = 0xEBC263;
    public static readonly Colour Silver = 0xDDDDE2;

    public static readonly Colour BrownEyes = 0x6A4024;
    public static readonly Colour BlueEyes = 0x3A7FC4;
    public static readonly Colour GreenEyes = 0x3E8F5A;
}
