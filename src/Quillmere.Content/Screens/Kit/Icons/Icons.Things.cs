/*
 * Paints objects, weapons and mouse pictures in full colour, and holds the metal and gold colours
 * that the rides use too. Each property hands its painting to Thing, which runs it when the name
 * is first asked for and then returns the kept texture. Depth comes from painting a darker shape
 * first and a lighter one over it, slightly smaller or higher, so the order of calls carries the
 * shading. The four mouse pictures share MouseWith, which places their highlight between body and
 * lines.
 */
namespace Quillmere.Content;

public static partial class Icons
{
    private static readonly Colour Gold = 0xFFCF40;
    private static readonly Colour OldGold = 0xE09A1E;
    private static readonly Colour Metal = 0xD5DEEA;
    private static readonly Colour DarkMetal = 0x8C9BB2;
    private static readonly Colour Skin = 0xF6C49A;

    /// <summary>
    /// The gold disc is 3 smaller and 3 higher than the dark one, so the rim is 0 thick at the top
    /// and 6 at the bottom, like a coin seen from slightly above.
    /// </summary>
    public static Texture Coin =>
        Thing(p =>
            p.Circle(50, 50, 47, OldGold)
                .Circle(50, 47, 44, Gold)
                .Circle(50, 47, 33, OldGold)
                .Star(50, 49, 26, 12, 5, 0xFFF0B0)
        );
    /// <summary>
    /// Reads the Coin property, so the single coin is painted and kept first if it was not yet
    /// wanted. The last paste lies over the other two.
    /// </summary>
    public static Texture Coins =>
        Thing(p => p.Paste(Coin, new(0, 36, 60, 60)).Paste(Coin, new(40, 36, 60, 60)).Paste(Coin, new(19, 4, 62, 62)));
    public static Texture Star => Thing(p => p.Star(50, 56, 50, 24, 5, OldGold).Star(50, 52, 48, 23, 5, Gold));
    /// <summary>
    /// The half reaches 51, one past the mirror line, so the two halves overlap and leave no seam.
    /// The highlight is outside the mirrored part and appears on the left only.
    /// </summary>
    public static Texture Heart =>
        Thing(p =>
            p.Mirrored(50, p => p.Blob(0xFF5A5F, 51, 28, 51, 28, 38, 6, 4, 12, 2, 52, 51, 92, 51, 92))
                .Arc(30, 36, 14, 270, 350, 6, 0xFFC2C4)
        );
    public static Texture Sun => Thing(p => p.Circle(50, 50, 24, Gold).Around(8, p => p.Line(50, 6, 50, 15, 8, Gold)));
    /// <summary>
    /// The second disc bites the crescent out of the first. The star must come after it, because it
    /// stands in the space just cleared.
    /// </summary>
    public static Texture Moon =>
        Thing(p => p.Circle(48, 52, 40, 0xDDE8FF).Circle(70, 36, 34, Paint.Eraser).Star(76, 34, 14, 5, 4, Gold));
    public static Texture Key =>
        Thing(p =>
            p.Turned(
                -40,
                p =>
                    p.Ring(22, 50, 16, 11, Gold).Stroke(Gold, 11, 40, 50, 94, 50, 94, 66).Line(76, 50, 76, 64, 10, Gold)
            )
        );

    /// <summary>
    /// The ribbon is painted after box and lid, to run over both, and hides the inner ends of the
    /// bow.
    /// </summary>
    public static Texture Gift =>
        Thing(p =>
            p.Mirrored(50, p => p.At(36, 20, p => p.Frame(-16, -10, 32, 20, 6, Gold, 10), 30))
                .Rectangle(14, 44, 72, 50, Palette.Red.Darker(0.12f), 6)
                .Rectangle(8, 30, 84, 20, Palette.Red.Lighter(0.1f), 5)
                .Rectangle(42, 30, 16, 64, Gold)
        );

    public static Texture Trophy =>
        Thing(p =>
            p.Mirrored(50, p => p.Ring(22, 30, 13, 7, OldGold))
                .Rectangle(44, 56, 12, 26, OldGold)
                .Blob(Gold, 24, 8, 24, 8, 76, 8, 76, 8, 76, 64, 24, 64)
                .Rectangle(28, 78, 44, 14, Gold, 4)
                .Star(50, 33, 14, 6, 5, OldGold)
        );

    /// <summary>
    /// Each turn of 120 degrees lays one red and one gold wedge of 60, which makes six in turn. The
    /// pointer is outside Around, so there is just one.
    /// </summary>
    public static Texture PrizeWheel =>
        Thing(p =>
            p.Circle(50, 50, 46, Theme.Paper)
                .Around(3, p => p.Sector(50, 50, 40, 0, 60, Palette.Red).Sector(50, 50, 40, 60, 120, Gold))
                .Circle(50, 50, 9, Theme.Paper)
                .Polygon(Theme.Ink, 41, 4, 59, 4, 50, 24)
        );

    public static Texture Medkit =>
        Thing(p =>
            p.Frame(33, 10, 34, 28, 7, DarkMetal, 9)
                .Rectangle(6, 28, 88, 62, Metal, 12)
                .Rectangle(6, 24, 88, 60, White, 12)
                .Rectangle(42, 35, 16, 40, Palette.Green, 3)
                .Rectangle(30, 47, 40, 16, Palette.Green, 3)
        );

    public static Texture Fist =>
        Thing(p =>
        {
            p.Rectangle(30, 76, 44, 20, Palette.Blue, 4).Rectangle(16, 34, 72, 48, Skin.Darker(0.1f), 20);
            // Each pair is a finger's left edge and its top.
            foreach (var (x, top) in new[] { (14, 16), (33, 10), (52, 12), (71, 20) })
            {
                // Subtracting the top from the height makes all the fingers end level, the outline
                // at 55 and the skin at 53. For (14, 16) the outline is 21 wide from 13 and the
                // skin 17 wide from 15, which leaves a border of 2 at each side.
                p.Rectangle(x - 1, top - 1, 21, 56 - top, 0xB97F5A, 10).Rectangle(x + 1, top, 17, 53 - top, Skin, 9);
            }

            p.Line(20, 58, 50, 60, 21, 0xB97F5A).Line(19, 58, 50, 60, 17, Skin);
        });

    /// <summary>
    /// Drawn upright and longer than the square, from about -10 to beyond 106; the turn lays it
    /// along the diagonal, where it fits.
    /// </summary>
    public static Texture Bat =>
        Thing(p =>
            p.Turned(
                45,
                p =>
                    p.Polygon(0xE6AE6B, 38, 2, 62, 2, 60, 36, 54, 72, 46, 72, 40, 36)
                        .Circle(50, 2, 12, 0xE6AE6B)
                        .Line(45, 3, 46, 32, 3, 0xF9D9A8)
                        .Line(50, 72, 50, 102, 10, Palette.Red)
                        .Line(44, 106, 56, 106, 7, 0xE6AE6B)
            )
        );

    public static Texture Pistol =>
        Thing(p =>
            p.Frame(32, 38, 28, 24, 5, DarkMetal, 10)
                .Shape(
                    [
                        [new(18, 44), new(38, 44), new(30, 82), new(9, 82)],
                    ],
                    0xC98A52,
                    3
                )
                .Rectangle(12, 34, 72, 13, DarkMetal, 4)
                .Rectangle(8, 21, 88, 18, Metal, 4)
                .Rectangle(85, 16, 6, 7, Metal, 1)
                .Stroke(DarkMetal, 2.5f, 18, 26, 18, 34)
                .Stroke(DarkMetal, 2.5f, 25, 26, 25, 34)
        );

    /// <summary>
    /// The two lumps on top mirror about 46, the middle of the receiver, which runs from 12 to 80.
    /// </summary>
    public static Texture Uzi =>
        Thing(p =>
            p.Line(76, 31, 96, 31, 7, DarkMetal)
                .Rectangle(33, 60, 12, 34, Metal, 2)
                .Frame(42, 38, 22, 20, 4, DarkMetal, 7)
                .Rectangle(29, 40, 20, 32, DarkMetal, 4)
                .Stroke(DarkMetal, 5, 14, 30, 4, 30, 4, 54)
                .Rectangle(12, 20, 68, 24, Metal, 5)
                .Mirrored(46, p => p.Rectangle(18, 13, 7, 9, DarkMetal, 2))
                .Line(52, 31, 70, 31, 5, DarkMetal)
        );

    /// <summary>
    /// Each round is 22 wide with 5 between them. The bullet is a whole ellipse whose lower half
    /// the case hides.
    /// </summary>
    public static Texture Ammunition =>
        Thing(p =>
            Array.ForEach(
                [12, 39, 66],
                x =>
                    p.Ellipse(x + 11, 38, 10, 28, Palette.Terracotta)
                        .Rectangle(x, 38, 22, 52, Gold, 3)
                        .Rectangle(x, 78, 22, 4, OldGold)
            )
        );

    /// <summary>
    /// Every white part lies on a wider dark one, with 3 to spare around it, so the sight shows on
    /// light and dark grounds alike.
    /// </summary>
    public static Texture Crosshair =>
        Thing(p =>
            p.Around(4, p => p.Line(50, 10, 50, 28, 12, Theme.Ink).Line(50, 10, 50, 28, 6, White))
                .Circle(50, 50, 7, Theme.Ink)
                .Circle(50, 50, 4, White)
        );

    public static Texture Mouse => Thing(p => MouseWith(p, _ => { }));
    /// <summary>
    /// A quarter disc from 270 to 360 degrees fits the body's rounded corner, as both have radius
    /// 34 and centre (50, 38). The rectangle continues it down to the dividing line at 48.
    /// </summary>
    public static Texture MouseLeft =>
        Thing(p =>
            MouseWith(p, p => p.Sector(50, 38, 34, 270, 360, Palette.Orange).Rectangle(16, 38, 34, 10, Palette.Orange))
        );
    public static Texture MouseRight =>
        Thing(p =>
            MouseWith(p, p => p.Sector(50, 38, 34, 0, 90, Palette.Orange).Rectangle(50, 38, 34, 10, Palette.Orange))
        );
    /// <summary>
    /// The mark is 24 wide, so 9 of it shows on either side of the middle line, which is 6 wide and
    /// painted later.
    /// </summary>
    public static Texture MouseWheel => Thing(p => MouseWith(p, p => p.Line(50, 18, 50, 34, 24, Palette.Orange)));

    /// <summary>
    /// Calls lit after the body and before the lines. A highlight may therefore run right up to the
    /// button edges, and the lines will cover its border.
    /// </summary>
    private static void MouseWith(Painter painter, Action<Painter> lit)
    {
        lit(painter.Rectangle(16, 4, 68, 92, Theme.Paper, 34));
        painter.Line(50, 6, 50, 48, 6, Theme.Ink).Line(18, 48, 82, 48, 6, Theme.Ink);
    }
}
