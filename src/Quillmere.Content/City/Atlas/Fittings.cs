/*
 * Holds panels that belong to no one house or shop, each painted by its own lambda when the atlas
 * is made. Tiles, Boards, Shutter and Door keep to greys and white by day, so that a tint can
 * colour them, while the others bring colours of their own. A panel that ignores its second
 * painter leaves its night picture black and does not glow. Where chance plays a part, the seed is
 * fixed, so the picture comes out the same each time.
 */
namespace Quillmere.Content;

/// <summary>Doors, cladding and other pictures that many buildings share. The pale ones take a tint.</summary>
internal static class Fittings
{
    public static readonly Panel Tiles = new(
        new(12, 6),
        26,
        (day, _) =>
        {
            var random = new Random(1);
            // This darker grey is the grout: a tile covers 0.57 by 0.43 metres of a pitch of 0.6
            // by 0.5.
            day.Fill(Grey(0.7f));
            for (var row = 0; row < 12; row++)
            {
                // Odd rows start half a tile to the left, at -0.3, so that joints do not line up.
                // The panel's edges cut their first and last tiles.
                for (var x = row % 2 * -0.3f; x < 12; x += 0.6f)
                {
                    day.Rectangle(x, row * 0.5f, 0.57f, 0.43f, Grey(random.Between(0.88f, 1)));
                }
            }
        }
    );

    public static readonly Panel Boards = new(
        new(12, 6),
        26,
        (day, _) =>
        {
            var random = new Random(2);
            day.Fill(Grey(0.72f));
            // The limit lies between the last board, at 11.6, and the panel's edge at 12. Rounding
            // in the repeated sum thus cannot let in a thirty-first board.
            for (var x = 0f; x < 11.9f; x += 0.4f)
            {
                day.Rectangle(x, 0, 0.33f, 6, Grey(random.Between(0.9f, 1)));
            }
        }
    );

    public static readonly Panel Shutter = new(
        new(4, 4),
        24,
        (day, _) =>
        {
            day.Fill(Grey(0.7f));
            // Ten slats, the last at 3.8, where the panel's lower edge cuts it short.
            for (var y = 0.2f; y < 4; y += 0.4f)
            {
                day.Rectangle(0.15f, y, 3.7f, 0.33f, Grey(0.96f));
            }
        }
    );

    public static readonly Panel Door = new(
        new(1.4f, 2.5f),
        40,
        (day, night) =>
        {
            day.Fill(Grey(0.9f));
            // Only the left half is given; the axis at 0.7 is the middle of the door's 1.4 metres.
            day.Mirrored(
                0.7f,
                _ =>
                    day.Frame(0.18f, 0.8f, 0.44f, 0.7f, 0.05f, Grey(0.62f))
                        .Frame(0.18f, 1.7f, 0.44f, 0.62f, 0.05f, Grey(0.62f))
            );
            day.Sector(0.7f, 0.62f, 0.48f, -90, 90, Grey(0.35f)).Circle(1.25f, 1.58f, 0.07f, Colour.White);
            // Must match the fanlight in the day picture, as it is the only part of the door that
            // shines.
            night.Sector(0.7f, 0.62f, 0.48f, -90, 90, Palette.Lamplight);
        }
    );

    /// <summary>
    /// As large as a shop front, so it can fill the same place on a wall.
    /// </summary>
    public static readonly Panel Lobby = new(
        new(Shopfronts.Width, Shopfronts.Height),
        40,
        (day, night) =>
        {
            day.Fill(0xD8D0BF);
            // Three bays, at 0.4, 3.6 and 6.8. The last ends at 9.2, which leaves 0.4 metres on
            // the right as on the left.
            for (var x = 0.4f; x < 9; x += Facade.Module)
            {
                day.Rectangle(x, 0.7f, 2.4f, 3.35f, Paint.Vertical(0.7f, Palette.Glass, 4, 0x8FBBD0));
                night.Rectangle(x, 0.7f, 2.4f, 3.35f, Paint.Vertical(0.7f, 0xE0A858, 4, 0x6A4620));
                // Plants and frames go on both pictures, or the night would show bare, glowing
                // panes in their place.
                foreach (var painter in (Painter[])[day, night])
                {
                    painter
                        .Circle(x + 0.5f, 3.2f, 0.32f, 0x3F7355)
                        .Rectangle(x + 0.32f, 3.5f, 0.36f, 0.5f, Palette.Slate);
                    painter
                        .Frame(x, 0.7f, 2.4f, 3.35f, 0.08f, Palette.Iron)
                        .Frame(x + 1.16f, 1.5f, 1.24f, 2.55f, 0.08f, Palette.Iron);
                    painter.Rectangle(x, 1.5f, 2.4f, 0.08f, Palette.Iron);
                }
            }
        }
    );

    public static readonly Panel Clock = new(
        new(2),
        64,
        (day, night) =>
        {
            day.Fill(Facades.Sandstone.Wall).Circle(1, 1, 0.96f, Palette.Slate);
            foreach (var painter in (Painter[])[day, night])
            {
                // The stroke draws both hands in one go, from the tip of the short one through the
                // centre to the tip of the long one. The time is part of the picture and does not
                // move.
                painter.Circle(1, 1, 0.86f, 0xFFF3D4).Stroke(Palette.Iron, 0.08f, 0.62f, 0.75f, 1, 1, 1.55f, 0.62f);
                for (var hour = 0; hour < 12; hour++)
                {
                    // Each mark is drawn at twelve o'clock and turned about the centre, so hour 3
                    // is turned by 90 degrees.
                    painter.At(1, 1, _ => painter.Rectangle(-0.03f, 0.66f, 0.06f, 0.15f, Palette.Iron), hour * 30);
                }
            }
        }
    );

    /// <summary>
    /// Painted from back to front: the sea covers the foot of the sky from 0.65 down, and the frame
    /// comes last to trim the edges.
    /// </summary>
    public static readonly Panel Seascape = new(
        new(1.5f, 1),
        80,
        (day, _) =>
            day.Fill(Paint.Vertical(0, 0x8FC7E8, 0.7f, 0xFCE3B4))
                .Circle(1.1f, 0.35f, 0.13f, Palette.Yellow)
                .Rectangle(0, 0.65f, 1.5f, 0.35f, Palette.Sea)
                .Polygon(Palette.Chalk, 0.55f, 0.2f, 0.8f, 0.66f, 0.35f, 0.66f)
                .Polygon(Palette.Terracotta, 0.3f, 0.69f, 0.85f, 0.69f, 0.75f, 0.78f, 0.38f, 0.78f)
                .Frame(0, 0, 1.5f, 1, 0.07f, Palette.Wood)
    );

    /// <summary>A window as it is seen from indoors.</summary>
    public static readonly Panel Outlook = new(
        new(2, 2),
        56,
        (day, _) =>
            day.Fill(Paint.Vertical(0, 0x9CCDF0, 1.6f, 0xEAF6F8))
                .Circle(0.6f, 2, 0.6f, Palette.Grass)
                .Circle(1.4f, 2, 0.75f, Palette.Leaf.Lighter(0.2f))
                .Frame(0, 0, 2, 2, 0.12f, Palette.Chalk)
                .Rectangle(0.96f, 0, 0.08f, 2, Palette.Chalk)
                .Rectangle(0, 0.8f, 2, 0.08f, Palette.Chalk)
                .Mirrored(1, painter => painter.Polygon(Palette.Terracotta, 0, 0, 0.7f, 0, 0.25f, 1.2f, 0.35f, 2, 0, 2))
    );

    /// <summary>
    /// A new panel must be added here too, as the atlas makes cells only for what is listed.
    /// </summary>
    public static IEnumerable<Panel> Panels => [Tiles, Boards, Shutter, Door, Lobby, Clock, Seascape, Outlook];

    private static Colour Grey(float level) => new(level, level, level);
}
