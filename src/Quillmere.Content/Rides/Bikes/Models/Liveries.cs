/*
 * Draws the skins in code, once, when the class is first used. Those of two-wheelers fit the
 * projection of BikeShapes.PaintFromSide: across the texture is along the machine with its front
 * to the right, and down the texture is down the machine. Models and skin choosers pick a texture
 * by its index, so the order of the arrays matters.
 */
namespace Quillmere.Content;

/// <summary>Coats of paint. Those of two-wheelers are seen from the side, and a balloon's from above.</summary>
internal static class Liveries
{
    private const int Size = 128;

    public static readonly Texture[] Motorbike =
    [
        Flash(Palette.Red, Palette.Chalk),
        Flash(Palette.Orange, Palette.Iron),
        Flash(Palette.Green, Palette.Chalk),
        Flash(Palette.Purple, Palette.Yellow),
    ];

    /// <summary>Quiet paints, for motorbikes that only stand at the kerb.</summary>
    public static readonly Texture[] Parked =
    [
        Flash(Palette.DustyBlue, Palette.Chalk),
        Flash(Palette.Sage, Palette.Cream),
        Flash(Palette.Terracotta, Palette.Cream),
    ];

    public static readonly Texture Police = Chequered(Palette.Blue, Palette.Yellow);

    public static readonly (string Name, Colour Main, Colour Trim)[] Bicycle =
    [
        ("Lagoon bicycle", Palette.Teal, Palette.Chalk),
        ("Sunset bicycle", Palette.Orange, Palette.Purple),
        ("Candy bicycle", Palette.Pink, Palette.Yellow),
    ];

    public static readonly (string Name, Colour Main, Colour Trim)[] Balloon =
    [
        ("Circus balloon", Palette.Red, Palette.Yellow),
        ("Seaside balloon", Palette.Blue, Palette.Chalk),
    ];

    /// <summary>
    /// Must stand below the tables, as static fields are set in order. Skin n belongs to row n of
    /// its table.
    /// </summary>
    public static readonly Texture[] BicycleSkins = [.. Bicycle.Select(skin => Banded(skin.Main, skin.Trim))];
    public static readonly Texture[] BalloonSkins = [.. Balloon.Select(skin => Gored(skin.Main, skin.Trim))];

    /// <summary>
    /// The dark band starts at row 88 of 128. On the motorbike, painted over a height of 1.25, that
    /// darkens panels below about y 0.39.
    /// </summary>
    private static Texture Flash(Colour main, Colour trim) =>
        new Painter(Size, Size, main)
            .Polygon(trim, 0, 24, 56, 42, 84, 62, 128, 36, 128, 46, 84, 76, 52, 48, 0, 29)
            .Rectangle(0, 88, Size, 40, Palette.Iron)
            .ToTexture();

    /// <summary>
    /// Fills 16 columns of 8 by 2 rows of 12, between rows 44 and 68. Square 5 is column 2, row 1;
    /// the sum 3 is odd, so it takes the second colour.
    /// </summary>
    private static Texture Chequered(Colour first, Colour second)
    {
        var painter = new Painter(Size, Size, Palette.Chalk);
        for (var square = 0; square < 32; square++)
        {
            var (column, row) = (square / 2, square % 2);
            painter.Rectangle(column * 8, 44 + row * 12, 8, 12, (column + row) % 2 == 0 ? first : second);
        }

        return painter.ToTexture();
    }

    private static Texture Banded(Colour main, Colour trim) =>
        new Painter(Size, Size, main).Rectangle(60, 0, 10, Size, trim).Rectangle(73, 0, 3, Size, trim).ToTexture();

    /// <summary>
    /// Eight trim sectors of 22.5 degrees alternate with the main colour. Their radius of 256
    /// overshoots the corners, which lie 181 from the middle, and the circle covers the point where
    /// the sectors meet.
    /// </summary>
    private static Texture Gored(Colour main, Colour trim)
    {
        var painter = new Painter(2 * Size, 2 * Size, main);
        for (var angle = 0; angle < 360; angle += 45)
        {
            painter.Sector(Size, Size, 2 * Size, angle, angle + 22.5f, trim);
        }

        return painter.Circle(Size, Size, 24, main).ToTexture();
    }
}
