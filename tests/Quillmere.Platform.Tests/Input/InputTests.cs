/*
 * Checks how raw keys, mouse, sticks, on-screen controls and touches turn into the state that
 * Input reports. Tests feed events between ticks and then tick the run, because Input takes up
 * what was fed at a tick. The order of press, move and release before a tick matters, most of all
 * for touches.
 */
namespace Quillmere.Platform.Tests;

public class InputTests
{
    [Fact]
    public void A_tap_between_two_ticks_is_pressed_for_one_tick_and_released_for_the_next()
    {
        using var run = TestRun.Of();
        run.Press(Key.E);
        run.Release(Key.E);

        // Read ticks before it reads, so the three entries are three ticks in a row. The key
        // counts as held in the first although it was let go before that.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], [Read(), Read(), Read()]);

        (bool, bool, bool) Read()
        {
            run.Tick();
            return (Input.WasPressed(Key.E), Input.IsHeld(Key.E), Input.WasReleased(Key.E));
        }
    }

    [Fact]
    public void Keys_ease_an_axis_and_snap_it_through_zero()
    {
        using var run = TestRun.Of();
        run.Press(Key.D);
        run.Tick(10);
        Assert.Equal(0.5f, Input.Value(Axis.Horizontal), 0.001f);

        run.Release(Key.D);
        run.Press(Key.Left);
        run.Tick();
        // Ten ticks to 0.5 means 0.05 a tick. Turning round drops the 0.5 at once and takes the
        // first step from zero, where plain easing would give 0.45.
        Assert.Equal(-0.05f, Input.Value(Axis.Horizontal), 0.001f);
    }

    [Fact]
    public void Mouse_sticks_and_on_screen_controls_feed_the_same_axes_and_keys()
    {
        using var run = TestRun.Of();
        run.MoveMouse(30, -20);
        run.Engine.Feed.WheelTravel = 1;
        run.Engine.Feed.SetStick(Axis.Vertical, 0.4f);
        Input.MoveOnScreen(Axis.Horizontal, -0.7f);
        Input.HoldOnScreen(Key.Space, true);

        run.Tick();

        // Mouse travel and wheel are scaled by a tenth, while stick and on-screen values come
        // through unchanged.
        Assert.Equal(
            [3, -2, 0.1f, 0.4f, -0.7f],
            new[] { Axis.MouseX, Axis.MouseY, Axis.MouseWheel, Axis.Vertical, Axis.Horizontal }.Select(Input.Value)
        );
        run.Tap(Key.Space);
        // The tap lets go of the keyboard's Space, but the on-screen control still holds the same
        // key.
        Assert.True(Input.IsHeld(NamedButton.Jump));
        Assert.Equal(0, Input.Value(Axis.MouseX));
    }

    [Fact]
    public void In_the_touch_layout_the_mouse_is_a_finger_that_lands_where_it_was_pressed()
    {
        using var run = TestRun.Of(touch: true);
        run.Engine.Feed.PointAt(new(10, 20));
        run.Press(Key.MouseLeft);
        run.Engine.Feed.PointAt(new(15, 20));
        run.Release(Key.MouseLeft);

        run.Tick();
        // The touch begins where the button went down, though the pointer had moved on before the
        // tick. The move and the release follow in the next tick.
        Assert.Equal((new Vector2(10, 20), TouchPhase.Began), (Input.Touches[0].Position, Input.Touches[0].Phase));
        run.Tick();
        Assert.Equal((new Vector2(5, 0), TouchPhase.Ended), (Input.Touches[0].Delta, Input.Touches[0].Phase));
        run.Tick();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void The_cursor_is_let_go_while_the_window_lacks_focus()
    {
        using var run = TestRun.Of(Cursor.Capture);
        run.Engine.SetFocus(false);
        Assert.False(Cursor.IsCaptured);
        run.Engine.SetFocus(true);
        // Focus alone brings the capture back; nothing calls Capture again.
        Assert.True(Cursor.IsCaptured);
    }
}
