/*
 * Sends real key and mouse events to the game's window and checks what a component in the scene
 * reads from them. Begin focuses the window, runs the loop until it has settled and only then adds
 * the Witness, which gathers input on each frame. A test then acts through the desk and steps the
 * loop, as events reach the Witness only while the loop runs. The pacing and letterbox tests are
 * plain arithmetic and need neither window nor loop.
 */
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

[Collection(nameof(WindowTurns))]
public class DeviceTests(OpenWindow open)
{
    [Fact]
    public void A_key_and_a_click_that_are_over_within_one_picture_each_press_once() =>
        open.Play(
            (run, window) =>
            {
                var (loop, hands) = Begin(run, window);

                open.Desk.PointAt(160, 90);
                // One xdotool call sends all three, so that presses and releases can fall between
                // two frames.
                open.Desk.Do("click 1 key 7 key Escape");
                PlayUntil(loop, () => hands.Released.Count == 3, "all three were let go");

                // The keys are sorted by their enum value, so the order of arrival does not
                // matter, but a press counted twice would make the list too long.
                Assert.Equal([Key.Digit7, Key.Escape, Key.MouseLeft], hands.Pressed.Order());
                // Window pixels count down from the top, screen units up from the bottom. At two
                // units to a pixel, 160 across is 320, and 90 down is 180 below a top of 720,
                // which is 540.
                Assert.Equal(new(320, 540), hands.ClickedAt);
            }
        );

    [Fact]
    public void A_captured_mouse_travels_past_the_windows_edge() =>
        open.Play(
            (run, window) =>
            {
                var (loop, hands) = Begin(run, window);
                Cursor.Capture();
                loop.Step();

                for (var push = 0; push < 10; push++)
                {
                    open.Desk.Do("mousemove_relative -- 200 -10");
                    loop.Step();
                }

                // The key is sent after the pushes as a marker: once its release is seen, the
                // movement before it has arrived too.
                open.Desk.Do("key space");
                PlayUntil(loop, () => hands.Released.Count == 1, "the last event came");
                Cursor.Release();
                loop.Step();

                // Ten pushes make 2000 pixels right and 100 up. At a tenth of a unit to a pixel
                // that is 200 and 10, with up counted as positive.
                Assert.InRange(hands.Travel.X, 199, 201);
                Assert.InRange(hands.Travel.Y, 9.9f, 10.1f);
            }
        );

    // Catching the cursor again is what resuming from the pause panel does.
    [Fact]
    public void The_first_push_after_the_mouse_is_caught_again_turns_the_view() =>
        open.Play(
            (run, window) =>
            {
                var (loop, hands) = Begin(run, window);
                Cursor.Capture();
                loop.Step();
                open.Desk.Do("mousemove_relative -- 30 0");
                loop.Step();
                Cursor.Release();
                loop.Step();
                open.Desk.PointAt(500, 300);
                Cursor.Capture();
                loop.Step();
                // Read after the step that follows the capture, so that only the next push is
                // measured: 40 pixels right and 20 up make (4, 2).
                var before = hands.Travel;

                open.Desk.Do("mousemove_relative -- 40 -20");
                open.Desk.Do("key space");
                PlayUntil(loop, () => hands.Released.Count == 1, "the last event came");
                Cursor.Release();
                loop.Step();

                Assert.InRange((hands.Travel - before - new Vector2(4, 2)).Length(), 0, 0.01f);
            }
        );

    /// <summary>
    /// At 12 pictures a second each one brings 5 ticks. At 4 a second 15 would be due for each, but
    /// only 24 come in all, 6 a picture, so the game slows down instead of catching up.
    /// </summary>
    [Theory]
    [InlineData(144, 60)]
    [InlineData(60, 60)]
    [InlineData(12, 60)]
    [InlineData(4, 24)]
    public void A_second_holds_sixty_ticks_until_pictures_are_too_slow(int picturesASecond, int ticks)
    {
        var pacer = new Pacer();
        // This first call is kept out of the sum, which counts only the ticks of the timed
        // pictures.
        pacer.TicksAfter(TimeSpan.Zero);

        var run = Enumerable
            .Range(0, picturesASecond)
            .Sum(_ => pacer.TicksAfter(TimeSpan.FromSeconds(1.0 / picturesASecond)));

        Assert.Equal(ticks, run);
    }

    /// <summary>
    /// The picture keeps a shape of 16 to 9. In 2000 by 720 it is 1280 wide, which leaves bars of
    /// 360 at the sides; in 640 by 600 it is 360 high, with bars of 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(2000, 720, 360, 0)]
    [InlineData(640, 600, 0, 120)]
    public void The_screens_corner_lies_inside_the_bars(int width, int height, int x, int y) =>
        Assert.Equal(new(0, Screen.Height), new Letterbox(width, height).ToScreen(new(x, y)));

    private static void PlayUntil(GameLoop loop, Func<bool> condition, string what)
    {
        while (!condition())
        {
            // The limit is on the clock's reading and not on the length of this wait, so the waits
            // of one test share it.
            Assert.True(Time.Real < 20, $"Waited in vain until {what}.");
            loop.Step();
        }
    }

    private (GameLoop, Witness) Begin(TestRun run, GameWindow window)
    {
        open.Desk.Focus();
        open.Desk.PointAt(300, 200);
        var loop = new GameLoop(window, run.Engine);
        PlayUntil(loop, () => Time.Frame > 3 && run.Engine.HasFocus, "the window had the focus");
        // Added last, so that the Witness records nothing from the time when the window was
        // settling.
        return (loop, new SceneObject("Witness").Add(new Witness()));
    }

    private sealed class Witness : Component
    {
        public List<Key> Pressed { get; } = [];
        public List<Key> Released { get; } = [];
        public Vector2 ClickedAt { get; private set; }
        public Vector2 Travel { get; private set; }

        protected override void OnFrame()
        {
            Pressed.AddRange(Enum.GetValues<Key>().Where(Input.WasPressed));
            Released.AddRange(Enum.GetValues<Key>().Where(Input.WasReleased));
            // A frame without a click keeps the earlier place, so later movement of the mouse does
            // not change it.
            ClickedAt = Input.WasPressed(Key.MouseLeft) ? Input.MousePosition : ClickedAt;
            Travel += new Vector2(Input.Value(Axis.MouseX), Input.Value(Axis.MouseY));
        }
    }
}
