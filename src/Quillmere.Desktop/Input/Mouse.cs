using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>The mouse and its cursor. A touch screen's first finger arrives as the mouse, too.</summary>
internal sealed class Mouse(InputFeed feed)
{
    private static readonly (MouseButton Theirs, Key Ours)[] Buttons =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    private readonly HeldKeys held = new(feed, KeySource.Device);
    private readonly QuickClicks? quickClicks = QuickClicks.Find();
    private Vector2 position = Raylib.GetMousePosition();
    private Vector2 travel;
    private bool isCaptured;
    private bool isHidden;

    /// <summary>
    /// The first movement at the start, and after the cursor is let go, is a jump and no travel. Catching the cursor
    /// makes no jump, so the first push after it (resuming from a pause, say) already turns the view.
    /// </summary>
    private bool expectsJump = true;

    public void BeforePoll() => quickClicks?.Gather();

    public void Read(Letterbox box)
    {
        foreach (var (key, pixel) in quickClicks?.Presses ?? QuickClicks.None)
        {
            PointAt(pixel, box);
            held.Press(key);
        }

        if (Raylib.GetMousePosition() is var now && now != position)
        {
            travel += expectsJump || !Engine.Current.HasFocus ? Vector2.Zero : (now - position) * new Vector2(1, -1);
            (position, expectsJump) = (now, false);
            PointAt(now, box);
        }

        foreach (var (theirs, ours) in Buttons)
        {
            held.Set(ours, Raylib.IsMouseButtonDown(theirs));
        }

        feed.WheelTravel += Raylib.GetMouseWheelMoveV().Y;
        ObeyTheRules();
    }

    public Vector2 TakeTravel(float share)
    {
        var taken = travel * share;
        travel -= taken;
        return taken;
    }

    private void PointAt(Vector2 pixel, Letterbox box)
    {
        if (!isCaptured)
        {
            feed.PointAt(box.ToScreen(pixel));
        }
    }

    private void ObeyTheRules()
    {
        if (Cursor.IsCaptured != isCaptured)
        {
            (isCaptured, isHidden) = (Cursor.IsCaptured, false);
            (isCaptured ? Raylib.DisableCursor : (Action)Raylib.EnableCursor)();
            (position, expectsJump) = (Raylib.GetMousePosition(), !isCaptured);
        }

        var shouldHide = !Cursor.Visible && Engine.Current.HasFocus && !Input.TouchLayout;
        if (!isCaptured && shouldHide != isHidden)
        {
            isHidden = shouldHide;
            (isHidden ? Raylib.HideCursor : (Action)Raylib.ShowCursor)();
        }
    }
}
