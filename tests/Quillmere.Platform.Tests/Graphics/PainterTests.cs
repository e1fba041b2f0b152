/*
 * Checks Painter by adding up the coverage it leaves on a 64 by 64 canvas, and checks letter
 * shapes by sampling pixels and counting contours.
 */
namespace Quillmere.Platform.Tests;

public class PainterTests
{
    [Fact]
    public void Shapes_cover_their_true_area_even_across_the_edges()
    {
        Assert.Equal(10.5f * 7.25f, Area(p => p.Rectangle(3.3f, 4.6f, 10.5f, 7.25f, Colour.Red)), 0.3f);
        Assert.Equal(MathF.PI * 400, Area(p => p.Circle(32, 32, 20, Colour.Red)), 6f);
        // The centre is on a corner of the canvas, so a quarter of the circle's 400π is left.
        Assert.Equal(MathF.PI * 100, Area(p => p.Circle(0, 64, 20, Colour.Red)), 2f);
        Assert.Equal(64 * 32, Area(p => p.Polygon(Colour.Red, -64, -64, 128, 128, 128, -64)), 1f);
        // The line is 50 long, as 30 and 40 are the sides of a right triangle, and its round ends
        // make up one circle of radius 2.
        Assert.Equal(50 * 4 + MathF.PI * 4, Area(p => p.Line(10, 10, 40, 50, 4, Colour.Red)), 3f);
        Assert.Equal(400 - 256, Area(p => p.Frame(5, 5, 20, 20, 2, Colour.Red)), 0.3f);
        Assert.Equal(64 * 64 - 100, Area(p => p.Fill(Colour.Red).Rectangle(5, 5, 10, 10, Paint.Eraser)), 0.3f);
    }

    [Fact]
    public void Letters_have_holes_and_accents()
    {
        var ring = new Painter(64, 64).Text("O", 32, 32, 60, Colour.White).ToTexture();
        Assert.Equal((0, 1, 1), (ring.At(32, 32).A, ring.At(32, 13).A, ring.At(15, 32).A));

        var font = Font.Standard;
        Assert.Equal(font['e'].Contours.Length + 1, font['é'].Contours.Length);
        // Y grows downwards, so the accent makes the top smaller.
        Assert.True(font['é'].Bounds.Y < font['e'].Bounds.Y);
        Assert.Empty(font[' '].Contours);
    }

    /// <summary>
    /// Alpha counts as a share of a pixel, so softened edges add their true part.
    /// </summary>
    private static float Area(Func<Painter, Painter> paint) =>
        paint(new Painter(64, 64)).ToTexture().Pixels.ToArray().Sum(pixel => pixel.A / 255f);
}
