/*
 * Builds the shops of two streets, each from a name, a paint and a kind of wares. Front makes the
 * Shop at once but leaves its picture to a lambda, which the atlas runs later and which calls
 * PaintWindows, PaintWares and PaintWare in turn. Day and night pictures go through the same
 * steps, so that lit windows show the same goods. The colours must stay above the arrays, because
 * static fields are filled in textual order and Front takes its paint by value.
 */
namespace Quillmere.Content;

/// <summary>The ground floors of shops, with their names and their wares.</summary>
internal static class Shopfronts
{
    /// <summary>
    /// Three modules, as wide as a house panel with its three bays, so that the two line up one
    /// above the other.
    /// </summary>
    public const float Width = 3 * Facade.Module;
    public const float Height = 4.2f;

    private static readonly Colour Navy = 0x3E6590;
    private static readonly Colour Bottle = 0x3F8068;
    private static readonly Colour Wine = 0xA8454E;
    private static readonly Colour Plum = 0x825C99;
    private static readonly Colour Rust = 0xB85C3C;
    private static readonly Colour Lagoon = 0x35858C;
    private static readonly Colour Cocoa = 0x80553F;
    private static readonly Colour[] Bright = [0xE0584A, 0xF0B63E, 0x58A86B, 0x4C8BCB, 0xE88AA8, 0xF4EFE2];

    /// <summary>
    /// No two neighbours share a paint or a kind of wares, which is worth keeping when a shop is
    /// added.
    /// </summary>
    public static readonly Shop[] HighStreet =
    [
        Front("All You Knead", Rust, Wares.Loaves),
        Front("Novel Ideas", Bottle, Wares.Books),
        Front("Sew It Seams", Plum, Wares.Clothes),
        Front("Daily Grind", Cocoa, Wares.Tables),
        Front("Back to the Fuchsia", Lagoon, Wares.Flowers),
        Front("Grape Expectations", Wine, Wares.Bottles),
        Front("Lettuce Begin", Bottle, Wares.Fruit),
        Front("Wok This Way", Rust, Wares.Tables),
        Front("About Time", Navy, Wares.Clocks),
        Front("Curl Up & Dye", Plum, Wares.Bottles),
        Front("Brie Happy", Lagoon, Wares.Loaves),
        Front("Knit Wits", Wine, Wares.Fruit),
        Front("Vinyl Frontier", Navy, Wares.Clocks),
        Front("Slice of Life", Bottle, Wares.Tables),
        Front("Wear Abouts", Rust, Wares.Clothes),
        Front("Quill & Ink", Cocoa, Wares.Books),
        Front("Pane Relief", Lagoon, Wares.Bottles),
    ];

    /// <summary>
    /// Seven shops use up the seven paints, so an eighth would have to repeat one.
    /// </summary>
    public static readonly Shop[] Waterfront =
    [
        Front("Cod Almighty", Navy, Wares.Fish),
        Front("The Tipsy Gull", Wine, Wares.Tables),
        Front("Buoy Meets Grill", Lagoon, Wares.Tables),
        Front("Knot Bad", Cocoa, Wares.Clocks),
        Front("Plaice to Be", Bottle, Wares.Fish),
        Front("Sundae Best", Plum, Wares.Fruit),
        Front("Pier Pressure", Rust, Wares.Clothes),
    ];

    private enum Wares
    {
        Loaves,
        Fruit,
        Books,
        Clothes,
        Bottles,
        Flowers,
        Fish,
        Clocks,
        Tables,
    }

    public static IEnumerable<Panel> Panels => HighStreet.Concat(Waterfront).Select(shop => shop.Panel);

    /// <summary>
    /// Only Wares.Tables sets the shop's HasTables, so the flag agrees with what the windows show.
    /// </summary>
    private static Shop Front(string name, Colour paint, Wares wares) =>
        new(
            paint,
            wares == Wares.Tables,
            new(
                new(Width, Height),
                40,
                (day, night) =>
                {
                    day.Fill(paint).Rectangle(0, 4, Width, 0.2f, paint.Darker(0.4f));
                    day.Rectangle(0.3f, 0.2f, Width - 0.6f, 0.92f, paint.Darker(0.3f), 0.1f);
                    day.Frame(0.3f, 0.2f, Width - 0.6f, 0.92f, 0.04f, Palette.Mustard, 0.1f);
                    // The panel under the left window runs from 0.5 to 3.7, and its mirror image
                    // from 5.9 to 9.1, right below the other window.
                    day.Mirrored(Width / 2, _ => day.Frame(0.5f, 3.55f, 3.2f, 0.36f, 0.04f, paint.Lighter(0.25f)));
                    foreach (var painter in (Painter[])[day, night])
                    {
                        // The name is kept to 8.4 metres, which leaves 0.3 free at either end of
                        // the board. It is painted on both pictures and so shines at night.
                        painter.Text(name, Width / 2, 0.64f, 0.74f, 0xFFF1CF, maxWidth: Width - 1.2f, weight: 0.008f);
                        // Each picture gets a new Random with the same seed, so the wares match by
                        // day and by night. One Random shared by both would give the night other
                        // goods. Names of equal length start from the same numbers.
                        PaintWindows(painter, wares, new Random(name.Length), painter == day ? 0x7F8B99 : 0x9A6526);
                    }

                    // Only the day picture gets the door's frame and knob, so they stay dark at
                    // night.
                    day.Frame(4.1f, 1.45f, 1.4f, 2.7f, 0.08f, Palette.Cream)
                        .Circle(5.27f, 3.2f, 0.06f, Palette.Mustard);
                }
            )
        );

    private static void PaintWindows(Painter painter, Wares wares, Random random, Colour inside)
    {
        // The gradient runs from a dark top to a warmer, lighter foot, which gives the room behind
        // the glass some depth.
        var depth = Paint.Vertical(1.4f, inside.Darker(0.25f), 3.5f, Colour.Lerp(inside, Palette.Lamplight, 0.4f));
        painter.Rectangle(4.35f, 1.7f, 0.9f, 1.35f, depth).Rectangle(4.55f, 2.2f, 0.5f, 0.22f, Palette.Chalk);
        // The windows mirror each other: the left one ends at 3.7, and 9.6 - 3.7 = 5.9. Both draw
        // from the same Random in turn, so their goods differ.
        foreach (var left in (float[])[0.5f, 5.9f])
        {
            painter.Rectangle(left, 1.45f, 3.2f, 1.95f, depth);
            // The origin moves to the window's lower left corner, just above its edge at 3.4.
            // Wares are therefore measured upwards in negative y.
            painter.At(left, 3.35f, _ => PaintWares(painter, wares, random));
            painter.Polygon(
                Colour.White.WithAlpha(0.1f),
                left + 0.3f,
                3.4f,
                left + 1.5f,
                1.45f,
                left + 2.3f,
                1.45f,
                left + 1.1f,
                3.4f
            );
            // The frame comes last, to cover the ends of the shelves and of the glint.
            painter.Frame(left, 1.45f, 3.2f, 1.95f, 0.07f, Palette.Cream.Darker(0.1f));
        }
    }

    private static void PaintWares(Painter painter, Wares wares, Random random)
    {
        // Tall wares get a single shelf and a wide step: clothes stand 1.58 metres high, while two
        // shelves are only 0.75 apart.
        var (shelves, step) = wares switch
        {
            Wares.Clothes or Wares.Tables => (1, 1f),
            Wares.Books => (3, 0.17f),
            Wares.Fish or Wares.Clocks or Wares.Loaves => (2, 0.62f),
            _ => (2, 0.36f),
        };
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            // Shelves share 1.5 metres evenly from the bottom up, so three of them lie at -0.06,
            // -0.56 and -1.06.
            var y = -shelf * 1.5f / shelves - 0.06f;
            painter.Rectangle(0, y, 3.2f, 0.07f, Palette.Wood);
            // Half a step is kept free at both ends so that goods do not stick out of the window.
            // A step of 1 gives three, at 0.62, 1.62 and 2.62; books, at 0.17, come to seventeen.
            for (var x = 0.12f + step / 2; x < 3.15f - step / 2; x += step)
            {
                // Colour and height are drawn for each ware, even for a kind that ignores them, so
                // the kind does not change how many numbers are used.
                painter.At(x, y, _ => PaintWare(painter, wares, random.Pick(Bright), random.Between(0.28f, 0.42f)));
            }
        }
    }

    /// <summary>
    /// The origin is the ware's foot on the shelf. Only books, bottles and flowers use the height,
    /// and the last case is left for Tables, whose lamp cord reaches up to the top of the window.
    /// </summary>
    private static Painter PaintWare(Painter painter, Wares wares, Colour colour, float height) =>
        wares switch
        {
            Wares.Loaves => painter
                .Ellipse(0, -0.16f, 0.27f, 0.17f, 0xE0A655)
                .Line(-0.1f, -0.24f, 0.1f, -0.14f, 0.04f, Palette.Cream),
            Wares.Fruit => painter
                .Circle(-0.08f, -0.1f, 0.1f, colour)
                .Circle(0.08f, -0.1f, 0.1f, colour)
                .Circle(0, -0.25f, 0.1f, colour.Lighter(0.2f)),
            Wares.Books => painter.Rectangle(-0.07f, -height, 0.14f, height, colour),
            Wares.Bottles => painter
                .Rectangle(-0.09f, -height, 0.18f, height, colour, 0.05f)
                .Rectangle(-0.03f, -height - 0.17f, 0.06f, 0.2f, colour),
            Wares.Flowers => painter
                .Rectangle(-0.1f, -0.2f, 0.2f, 0.2f, Palette.Terracotta)
                .Circle(0, -0.3f, 0.15f, Palette.Leaf)
                .Star(0, -height - 0.1f, 0.17f, 0.1f, 6, colour),
            Wares.Fish => painter
                .Ellipse(-0.05f, -0.2f, 0.22f, 0.11f, 0xBFDDE8)
                .Polygon(0x8FBFD3, 0.1f, -0.2f, 0.3f, -0.34f, 0.3f, -0.06f),
            Wares.Clocks => painter
                .Circle(0, -0.28f, 0.26f, colour.Darker(0.3f))
                .Circle(0, -0.28f, 0.17f, Palette.Chalk)
                .Circle(0, -0.28f, 0.04f, Palette.Iron),
            Wares.Clothes => painter
                .Line(0, 0, 0, -1.3f, 0.06f, Palette.Iron)
                .Circle(0, -1.45f, 0.13f, Palette.Cream)
                .Polygon(
                    colour,
                    -0.28f,
                    -1.28f,
                    0.28f,
                    -1.28f,
                    0.14f,
                    -0.9f,
                    0.36f,
                    -0.3f,
                    -0.36f,
                    -0.3f,
                    -0.14f,
                    -0.9f
                ),
            _ => painter
                .Rectangle(-0.04f, -0.45f, 0.08f, 0.45f, Cocoa)
                .Rectangle(-0.35f, -0.52f, 0.7f, 0.14f, Palette.Chalk)
                .Rectangle(-0.07f, -0.67f, 0.14f, 0.15f, colour)
                .Line(0, -1.85f, 0, -1.4f, 0.03f, Palette.Iron)
                .Sector(0, -1.2f, 0.22f, -90, 90, Palette.Lamplight),
        };
}
