/*
 * Paints flat ground markings into a plot, a ring being a band between two circles and a band a
 * closed strip of four-cornered faces.
 */
namespace Quillmere.Content;

/// <summary>Paint that more than one place uses.</summary>
internal static class Markings
{
    public static readonly Colour White = 0xEDEBE2;
    public static readonly Colour Yellow = 0xEBC45A;

    public static void LandingPad(Plot plot)
    {
        Ring(plot, 8, 0.7f, Yellow);
        // The uprights' inner edges lie at 2.2 - 0.5 = 1.7, just where the 3.4 wide crossbar ends,
        // so they meet without the overlap that Plot.Paint forbids.
        plot.Mark(-2.2f, 0, 1, 7, White);
        plot.Mark(2.2f, 0, 1, 7, White);
        plot.Mark(0, 0, 3.4f, 1, White);
        plot.Light(0, 0, 13);
        plot.OnEachSide(_ => plot.Put(Lamps.Marker, 9, 9));
    }

    public static void Ring(Plot plot, float radius, float width, Colour colour) =>
        Band(plot, Outlines.Circle(radius, 24), Outlines.Circle(radius - width, 24), colour);

    /// <summary>Paints between two closed outlines of equally many points.</summary>
    public static void Band(Plot plot, Vector2[] outer, Vector2[] inner, Colour colour)
    {
        for (var i = 0; i < outer.Length; i++)
        {
            // Wraps to the first point, so that the last face closes the band.
            var next = (i + 1) % outer.Length;
            plot.Paint.FaceTowards(
                Vector3.Up,
                colour,
                new[] { outer[i], outer[next], inner[next], inner[i] }.AtY(0.01f)
            );
        }
    }
}
