/*
 * Builds the facades from two recipes: House paints three bays by two storeys of windows, and
 * Tower a grid of four by four panes. A call only stores the painting as a lambda, which CityAtlas
 * runs later with a day and a night picture. Random numbers are seeded from the wall's colour, so
 * a wall looks the same in each run, but one draw more or less changes what is drawn after it.
 * Static fields are filled in textual order, so Houses must stay below the facades it lists. Y
 * grows downwards.
 */
namespace Quillmere.Content;

/// <summary>The walls of houses and towers.</summary>
internal static class Facades
{
    private const float Module = Facade.Module;

    private static readonly Colour Sky = 0x9CC6DE;
    private static readonly Colour[] LitRooms = [0xFFC864, 0xFFB648, 0xFFDC90, 0xE89A40];

    public static readonly Facade Cream = House(Palette.Cream, 0x5E8F86, Window.Shuttered);
    public static readonly Facade Brick = House(0xB8654C, Palette.Cream, Window.Sash, bricks: true);
    public static readonly Facade Sage = House(Palette.Sage, Palette.Chalk, Window.Arched);
    public static readonly Facade Blue = House(Palette.DustyBlue, Palette.Chalk, Window.Balconied);
    public static readonly Facade Mustard = House(0xE6BE68, 0x8C5640, Window.Shuttered);
    public static readonly Facade Rose = House(0xE3A99B, Palette.Chalk, Window.Sash);
    public static readonly Facade White = House(0xF2EEE4, 0x4F7FAE, Window.Shuttered);
    public static readonly Facade Terracotta = House(0xD68A62, Palette.Cream, Window.Balconied);
    public static readonly Facade Teal = House(0x74AAA6, Palette.Cream, Window.Sash);
    public static readonly Facade Sandstone = House(0xD9BF96, Palette.Chalk, Window.Arched, bricks: true);

    public static readonly Facade BlueGlass = Tower(0xDDE5EA, 0x4E8FBA, new(0.08f, 0.22f));
    public static readonly Facade GreenGlass = Tower(0x3F6770, 0x62B3B3, new(0.07f, 0.3f));
    public static readonly Facade Ribbons = Tower(0xF0EBDD, 0x47759B, new(0, 0.75f));
    public static readonly Facade Piers = Tower(0xE8D5AE, 0x456683, new(0.6f, 0.28f));
    public static readonly Facade RedPiers = Tower(0xC27A5C, 0x3F5C78, new(0.55f, 0.6f));
    public static readonly Facade SlateGrid = Tower(0x7F93AB, 0x9CCBE0, new(0.35f, 0.5f));

    /// <summary>In an order in which no two neighbours are alike.</summary>
    public static readonly Facade[] Houses =
    [
        Cream,
        Brick,
        Blue,
        Mustard,
        Teal,
        Rose,
        White,
        Terracotta,
        Sage,
        Sandstone,
    ];

    private enum Window
    {
        Sash,
        Shuttered,
        Arched,
        Balconied,
    }

    /// <summary>
    /// Towers are named here because Houses leaves them out. A facade in neither list gets no cell
    /// in the atlas.
    /// </summary>
    public static IEnumerable<Panel> Panels =>
        Houses.Concat([BlueGlass, GreenGlass, Ribbons, Piers, RedPiers, SlateGrid]).Select(facade => facade.Panel);

    private static Facade House(Colour wall, Colour trim, Window kind, bool bricks = false) =>
        new(
            wall,
            new(
                new(3 * Module, 2 * Module),
                35,
                (day, night) =>
                {
                    var random = new Random((int)(wall.R * 999));
                    day.Fill(wall);
                    for (var i = 0; i < (bricks ? 170 : 0); i++)
                    {
                        // The 32 courses of 0.2 metres fill the height of 6.4, and odd courses are
                        // shifted by half the pitch of 0.5. The 170 picks fall on 19 * 32 = 608
                        // places, some of them perhaps twice, so bricks show only here and there
                        // in the plain wall.
                        var course = random.Next(32);
                        var shade = random.OneIn(2) ? wall.Darker(0.1f) : wall.Lighter(0.1f);
                        day.Rectangle(random.Next(19) * 0.5f + course % 2 * 0.25f, course * 0.2f, 0.45f, 0.16f, shade);
                    }

                    for (var room = 0; room < 6; room++)
                    {
                        // Rooms run from left to right and then down: room 4 has its middle at x =
                        // 1.5 * 3.2 = 4.8 and its top at y = 3.2. That point is the origin for the
                        // window's own measures.
                        var (x, y) = ((room % 3 + 0.5f) * Module, room / 3 * Module);
                        day.Rectangle(x - Module / 2, y + Module - 0.12f, Module, 0.12f, wall.Lighter(0.28f));
                        day.At(x, y, _ => PaintWindow(day, kind, wall, trim, random));
                        // Rooms 0 and 4 are lit in any case, one on each storey, so no house is
                        // wholly dark. For them the test stops before a random number is drawn.
                        if (room is 0 or 4 || random.OneIn(4))
                        {
                            night.At(x, y, _ => PaintLitWindow(night, random.Pick(LitRooms)));
                        }
                    }
                }
            )
        );

    private static void PaintWindow(Painter day, Window kind, Colour wall, Colour trim, Random random)
    {
        // On shuttered windows the trim colours the shutters, so the frame takes chalk to stand
        // out from them.
        var frame = kind == Window.Shuttered ? Palette.Chalk : trim;
        day.Rectangle(-0.8f, 2.45f, 1.6f, 0.22f, wall.Darker(0.2f));
        if (kind == Window.Arched)
        {
            // The outer circle is as wide as the frame, 2 * 0.72 = 1.44. The frame is painted
            // later and hides what lies below y = 0.68, which leaves an arch.
            day.Circle(0, 0.85f, 0.72f, frame).Circle(0, 0.85f, 0.56f, Palette.Glass.Lighter(0.15f));
            day.Line(0, 0.3f, 0, 0.8f, 0.07f, frame);
        }
        else
        {
            day.Rectangle(-0.82f, 0.56f, 1.64f, 0.2f, wall.Darker(0.18f)).Rectangle(-0.88f, 0.46f, 1.76f, 0.16f, frame);
        }

        day.Rectangle(-0.72f, 0.68f, 1.44f, 1.75f, frame);
        // PaintLitWindow repeats this rectangle. Change both together, or the glow at night will
        // not fit the glass.
        day.Rectangle(-0.58f, 0.8f, 1.16f, 1.52f, Paint.Vertical(0.8f, Palette.Glass, 2.6f, Sky.Darker(0.15f)));
        day.Polygon(
            Colour.White.WithAlpha(0.14f),
            -0.58f,
            1.9f,
            0.3f,
            0.8f,
            0.58f,
            0.8f,
            0.58f,
            0.95f,
            -0.5f,
            2.32f,
            -0.58f,
            2.32f
        );
        if (random.OneIn(2))
        {
            day.Mirrored(
                0,
                _ => day.Polygon(0xEADFC8, -0.58f, 0.8f, -0.15f, 0.8f, -0.45f, 1.7f, -0.45f, 2.32f, -0.58f, 2.32f)
            );
        }

        // The shadow comes after the curtains so that it falls on them too, and before the glazing
        // bars so that they stay bright.
        day.Rectangle(-0.58f, 0.8f, 1.16f, 0.1f, Colour.Black.WithAlpha(0.3f));
        day.Rectangle(-0.035f, 0.8f, 0.07f, 1.52f, frame).Rectangle(-0.58f, 1.4f, 1.16f, 0.07f, frame);
        day.Rectangle(-0.86f, 2.36f, 1.72f, 0.15f, frame);
        if (kind == Window.Shuttered)
        {
            // One shutter reaches from 0.74 to 1.26 right of the middle, and its mirror image does
            // so on the left. Half a bay is 1.6, so shutters of neighbouring windows keep apart.
            day.Mirrored(0, _ => PaintShutter(day, trim));
        }

        if (kind == Window.Balconied)
        {
            day.Rectangle(-0.95f, 1.85f, 1.9f, 0.07f, Palette.Iron).Rectangle(-0.95f, 2.5f, 1.9f, 0.09f, Palette.Iron);
            // Gives ten bars, the last from 0.88 to 0.925, just inside the rail's end at 0.95.
            for (var x = -0.92f; x < 0.95f; x += 0.2f)
            {
                day.Rectangle(x, 1.9f, 0.045f, 0.6f, Palette.Iron);
            }
        }
        else if (random.OneIn(3))
        {
            // Only windows without a balcony come here, as flowers would sit where the railing is.
            for (var x = -0.55f; x < 0.6f; x += 0.22f)
            {
                day.Circle(x, 2.3f, 0.17f, Palette.Leaf)
                    .Circle(x + 0.03f, random.Between(2.15f, 2.32f), 0.08f, 0xF0687A);
            }

            // The box is painted last to cover the foot of the leaves, which reach down to 2.3 +
            // 0.17 = 2.47.
            day.Rectangle(-0.7f, 2.38f, 1.4f, 0.26f, Palette.Wood);
        }
    }

    private static void PaintShutter(Painter day, Colour colour)
    {
        day.Rectangle(0.74f, 0.72f, 0.52f, 1.66f, colour);
        for (var y = 0.85f; y < 2.3f; y += 0.17f)
        {
            day.Rectangle(0.82f, y, 0.36f, 0.05f, colour.Darker(0.25f));
        }
    }

    /// <summary>
    /// The bars are black like the untouched night picture, so they cut the glow where the glazing
    /// bars cut the glass by day.
    /// </summary>
    private static void PaintLitWindow(Painter night, Colour light) =>
        night
            .Rectangle(-0.58f, 0.8f, 1.16f, 1.52f, Paint.Vertical(0.8f, light, 2.3f, light.Darker(0.25f)))
            .Rectangle(-0.04f, 0.8f, 0.08f, 1.52f, Colour.Black)
            .Rectangle(-0.58f, 1.4f, 1.16f, 0.08f, Colour.Black);

    /// <summary>
    /// The margin is left free on each side of a pane, so two panes stand twice as far apart.
    /// Piers, with 0.6 by 0.28, gets panes of 2 by 2.64 metres in a module of 3.2. With an x of 0,
    /// as in Ribbons, panes touch and run on as bands.
    /// </summary>
    private static Facade Tower(Colour wall, Colour glass, Vector2 margin) =>
        new(
            wall,
            new(
                new(4 * Module),
                20,
                (day, night) =>
                {
                    var random = new Random((int)(wall.G * 999));
                    day.Fill(wall);
                    for (var room = 0; room < 16; room++)
                    {
                        var corner = new Vector2(room % 4, room / 4) * Module;
                        var pane = Rect.Between(corner + margin, corner + new Vector2(Module) - margin);
                        var shade = glass.Lighter(random.Between(0, 0.14f));
                        var mullion = new Rect(pane.Centre.X - 0.05f, pane.Y, 0.1f, pane.Height);
                        // The strip behind the pane is as high as the whole storey, so strips join
                        // from floor to floor. Above a margin of 0.5 they are darker than the
                        // wall, and what is left between them stands out as piers.
                        day.Rectangle(
                            pane.X,
                            corner.Y,
                            pane.Width,
                            Module,
                            margin.X > 0.5f ? wall.Darker(0.16f) : wall
                        );
                        day.Rectangle(
                            pane,
                            Paint.Vertical(pane.Y, shade.Darker(0.12f), pane.Max.Y, shade.Lighter(0.2f))
                        );
                        // One pane in five, on average, gets a blind. The others paint one of no
                        // height, which spares a branch.
                        day.Rectangle(
                            pane with
                            {
                                Height = random.OneIn(5) ? 0.9f : 0,
                            },
                            Palette.Cream.WithAlpha(0.55f)
                        );
                        day.Rectangle(pane with { Height = 0.14f }, Colour.Black.WithAlpha(0.25f))
                            .Rectangle(mullion, wall);
                        // Some four panes in ten are lit. The light is inset so that a dark rim
                        // stays around it, and the mullion is painted again, in black, to divide
                        // it.
                        if (random.Next(10) < 4)
                        {
                            var light = random.Pick(LitRooms).Darker(random.Between(0.05f, 0.45f));
                            night.Rectangle(pane.Inset(0.12f), light).Rectangle(mullion, Colour.Black);
                        }
                    }
                }
            )
        );
}
