/*
 * Draws canvases in the real window and checks single pixels of them. Each test builds its canvas
 * from Box, whose calls go from back to front, and then calls SeenAt, which ticks, draws, shows
 * and reads one colour.
 */
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

[Collection(nameof(WindowTurns))]
public class ScreenDrawingTests(OpenWindow open)
{
    private static readonly Colour Red = 0xFF0000;
    private static readonly Colour Blue = 0x0000FF;
    private static readonly Colour Green = 0x00FF00;

    // Window pixels for screen points, counted from the middle of the window; it is half the screen's size.
    [Theory]
    [InlineData(-200, 0, 0xFF0000)]
    [InlineData(25, 0, 0x0000FF)]
    [InlineData(100, 0, 0x00FF00)]
    [InlineData(-150, 0, 0xFFFFFF)]
    [InlineData(350, 0, 0x0000FF)]
    public void A_screen_of_panels_letters_and_icons_is_one_draw_and_each_covers_what_came_before(
        int x,
        int y,
        int seen
    ) =>
        open.Play(
            (run, window) =>
            {
                var canvas = new SceneObject("Canvas").Add(new UiCanvas()).Owner;
                Box(canvas, -100, 300, 200)
                    .Add(
                        new UiImage
                        {
                            Sprite = Shapes.Round,
                            Corner = 24,
                            Colour = Red,
                        }
                    );
                Box(canvas, -150, 100, 100).Add(TallLetter());
                // Spans x 0 to 200 and the red panel -250 to 50, so at 25 both lie under the point
                // and the later one, blue, must win.
                Box(canvas, 100, 200, 200).Add(new UiImage { Colour = Blue });
                Box(canvas, 100, 80, 80).Add(new UiImage { Sprite = Solid(Green) });
                Box(canvas, 350, 100, 100).Add(TallLetter());
                // Lies exactly over the letter placed just before it, so white at 350 would mean
                // that letters are drawn after panels.
                Box(canvas, 350, 100, 100).Add(new UiImage { Colour = Blue });
                var drawn = SeenAt(run, window, x, y);
                // The count belongs to the picture that SeenAt has just drawn, so it must be read
                // after that call.
                Assert.Equal(1, window.ScreenDraws);
                Assert.Equal((Colour)seen, drawn);
            }
        );

    // The picture is clear but for a square at its top left and a band down its right edge.
    [Theory]
    [InlineData(-225, 225, 0xFF0000)]
    [InlineData(290, -200, 0xFF0000)]
    [InlineData(0, 0, 0x0000FF)]
    [InlineData(-225, -225, 0x0000FF)]
    public void A_picture_is_drawn_wherever_it_has_ink_and_shows_what_lies_behind_where_it_is_clear(
        int x,
        int y,
        int seen
    ) =>
        open.Play(
            (run, window) =>
            {
                var canvas = new SceneObject("Canvas").Add(new UiCanvas()).Owner;
                Box(canvas, 0, 1280, 720).Add(new UiImage { Colour = Blue });
                // Stretches 128 pixels over 600 points, about 4.7 each. The square of 32 becomes
                // 150 points, from -300 to -150, and the band of 4 about 19, from 281 to 300, so
                // that 290 falls inside it.
                Box(canvas, 0, 600, 600).Add(new UiImage { Sprite = Corner() });
                Assert.Equal((Colour)seen, SeenAt(run, window, x, y));
            }
        );

    /// <summary>The colour drawn at a screen point, counted from the middle, in the next picture.</summary>
    private Colour SeenAt(TestRun run, GameWindow window, int x, int y)
    {
        run.Tick();
        window.Draw();
        window.Show();
        var picture = open.Desk.Look();
        // Two points make one pixel, and y is subtracted since rows count from the top. In a
        // picture of 640 by 360, (-225, 225) gives column 320 - 112 = 208 and row 180 - 112 = 68.
        return picture.At(picture.Width / 2 + x / 2, picture.Height / 2 - y / 2);
    }

    private static UiText TallLetter() =>
        new()
        {
            Text = "I",
            Size = 160,
            Colour = Colour.White,
        };

    /// <summary>
    /// Centres the box on the middle line, x points to the side, and returns its object so that the
    /// caller can add what it shows.
    /// </summary>
    private static SceneObject Box(SceneObject canvas, float x, float width, float height) =>
        canvas.AddChild("Box").Add(new UiRect { AnchoredPosition = new(x, 0), Size = new(width, height) }).Owner;

    private static Texture Corner()
    {
        const int side = 128;
        var pixels = new Pixel[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (column, row) = (i % side, i / side);
            // Row 0 is the top of the picture; a default pixel has no alpha and is clear.
            pixels[i] = (column < 32 && row < 32) || column >= side - 4 ? (Pixel)Red : default;
        }

        return new(side, side, pixels);
    }

    private static Texture Solid(Colour colour) => new(64, 64, Enumerable.Repeat((Pixel)colour, 64 * 64).ToArray());
}
