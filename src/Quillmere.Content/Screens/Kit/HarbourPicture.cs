/*
 * Paints the scene once, when the static Texture field is initialised, and keeps it for later
 * readers. Draw works from back to front, because each layer covers the ones before it: backdrop,
 * half sun, hill, two rows of buildings, wheel, glints and boat. Shore is the waterline from which
 * sky, buildings and water are all measured.
 */
namespace Quillmere.Content;

/// <summary>The town's skyline over the water at dusk, as a poster.</summary>
public static class HarbourPicture
{
    private const float Shore = 470;

    public static readonly Texture Texture = Draw();

    private static Texture Draw()
    {
        var painter = new Painter(Screen.Width, Screen.Height);
        for (var y = 0; y < Screen.Height; y += 2)
        {
            painter.Rectangle(0, y, Screen.Width, 2, BackdropAt(y));
        }

        painter.Sector(930, Shore, 150, -90, 90, 0xFFE3A3);
        painter.Blob(0x9A7A9E, -200, Shore, -200, Shore, 80, 300, 330, 420, 620, Shore, 620, Shore);
        Skyline(painter, 0x5C5A8C, from: 150, to: 800, tallest: 200, seed: 3);
        Skyline(painter, Theme.Panel, from: 60, to: 860, tallest: 140, seed: 8);
        // The wheel's feet end 2 above the shore, so the strip along the waterline is painted
        // after it to cover them.
        painter.At(1110, Shore - 92, Wheel).Rectangle(0, Shore - 6, Screen.Width, 10, Theme.Panel);
        // Glints narrow and fade as they come nearer: half falls from 116 to 32 and the alpha from
        // 0.62 to 0.14.
        for (var i = 1; i < 8; i++)
        {
            var half = 130 - i * 14;
            painter.Rectangle(
                930 - half + i % 3 * 10,
                Shore + i * 15,
                2 * half,
                4,
                Palette.Lamplight.WithAlpha(0.7f - i * 0.08f),
                2
            );
        }

        return painter.At(250, Shore + 90, Sailboat).ToTexture();
    }

    private static Colour BackdropAt(float y) =>
        y < Shore
            ? Colour.Lerp(Colour.Lerp(0x27508F, 0xC97FA0, y / 380), 0xFFB469, Maths.Share(260, Shore, y))
            : Colour.Lerp(0x2F7F9E, Theme.Ink, Maths.Share(Shore, Screen.Height + 60, y));

    /// <summary>
    /// The seed is stepped by arithmetic, so the same arguments give the same roofs. Seed 8 makes a
    /// building 36 wide with no gap after it, then seed 61 makes one 46 wide with a gap of 6.
    /// </summary>
    private static void Skyline(Painter painter, Colour colour, int from, int to, float tallest, int seed)
    {
        for (var x = from; x < to; seed = (seed * 31 + 7) % 97)
        {
            var width = 36 + seed % 4 * 10;
            var top =
                Shore
                - tallest * (0.4f + seed % 7 / 10f) * (0.35f + 0.75f * Maths.Sin(180f * (x - from) / (to - from)));
            painter.Rectangle(x, top, width, Shore - top, colour);
            painter.Polygon(colour, x, top + 1, x + width / 2f, top - seed % 3 * 9, x + width, top + 1);
            // Windows count three to a row, and the uneven step leaves some dark: seed 61 lights
            // 0, 2, 3, 5 and 6, so the middle column stays unlit.
            for (var window = 0; top + 28 + window / 3 * 16 < Shore; window += 1 + (seed + window) % 3)
            {
                var lit = Colour.Lerp(colour, Palette.Lamplight, 0.75f);
                painter.Rectangle(x + (window % 3 + 1) * width / 4f - 2, top + 10 + window / 3 * 16, 5, 7, lit);
            }

            x += width + seed % 2 * 6;
        }
    }

    private static void Wheel(Painter painter)
    {
        painter.Ring(0, 0, 72, 3, Theme.Panel).Stroke(Theme.Panel, 5, -34, 90, 0, 0, 34, 90);
        for (var angle = 0; angle < 360; angle += 30)
        {
            painter.At(0, 0, spoke => spoke.Line(0, 0, 72, 0, 2, Theme.Panel).Circle(72, 0, 7, Theme.Panel), angle);
        }
    }

    private static void Sailboat(Painter painter) =>
        painter
            .Polygon(Theme.Paper, 2, -6, 2, -78, 44, -6)
            .Polygon(Theme.Accent, -3, -6, -3, -62, -32, -6)
            .Polygon(Theme.Ink, -42, -2, 52, -2, 38, 12, -32, 12);
}
