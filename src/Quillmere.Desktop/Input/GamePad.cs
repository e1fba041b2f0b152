/*
 * Turns the state of one controller into held keys, stick axes and look travel for the feed. Each
 * Read reports every bound button through HeldKeys, which passes on only changes, then sets the
 * sticks. The look is not fed here but kept in LookPerTick, which Devices adds to the mouse's
 * travel when it hands over a tick's share.
 */
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>The first game controller. Its left stick moves, its right stick looks, and its buttons also press keys.</summary>
internal sealed class GamePad(InputFeed feed)
{
    private const int First = 0;
    private const float DeadZone = 0.2f;

    private static readonly Vector2 FastestLook = new(14, 8);

    /// <summary>
    /// A key may stand in this table only once: a second button that is up would release what the
    /// first one holds.
    /// </summary>
    private static readonly (GamepadButton Button, Key[] Keys)[] Bindings =
    [
        (GamepadButton.RightFaceDown, [Key.PadSouth, Key.Space]),
        (GamepadButton.RightFaceRight, [Key.PadEast, Key.F]),
        (GamepadButton.RightFaceLeft, [Key.PadWest, Key.Q]),
        (GamepadButton.RightFaceUp, [Key.PadNorth, Key.E]),
        (GamepadButton.LeftTrigger1, [Key.PadLeftBumper, Key.LeftShift]),
        (GamepadButton.RightTrigger1, [Key.PadRightBumper, Key.Enter]),
        (GamepadButton.LeftTrigger2, [Key.PadLeftTrigger, Key.MouseRight]),
        (GamepadButton.RightTrigger2, [Key.PadRightTrigger, Key.MouseLeft]),
        (GamepadButton.LeftThumb, [Key.H]),
        (GamepadButton.RightThumb, [Key.Tab]),
        (GamepadButton.MiddleLeft, [Key.PadSelect, Key.M]),
        (GamepadButton.MiddleRight, [Key.PadStart, Key.Escape]),
        (GamepadButton.LeftFaceUp, [Key.PadUp, Key.W]),
        (GamepadButton.LeftFaceDown, [Key.PadDown, Key.S]),
        (GamepadButton.LeftFaceLeft, [Key.PadLeft, Key.A]),
        (GamepadButton.LeftFaceRight, [Key.PadRight, Key.D]),
    ];

    private readonly HeldKeys held = new(feed, KeySource.Pad);

    /// <summary>The mouse travel that the right stick stands for.</summary>
    public Vector2 LookPerTick { get; private set; }

    public void Read(bool hasFocus)
    {
        // Without focus or a controller the loops still run, with everything up, so that no key
        // stays held and the sticks return to zero.
        var isLive = hasFocus && Raylib.IsGamepadAvailable(First);
        foreach (var (button, keys) in Bindings)
        {
            foreach (var key in keys)
            {
                held.Set(key, isLive && Raylib.IsGamepadButtonDown(First, button));
            }
        }

        var move = isLive ? Stick(GamepadAxis.LeftX, GamepadAxis.LeftY) : Vector2.Zero;
        var look = isLive ? Stick(GamepadAxis.RightX, GamepadAxis.RightY) : Vector2.Zero;
        feed.SetStick(Axis.Horizontal, move.X);
        feed.SetStick(Axis.Vertical, move.Y);
        feed.SetStick(Axis.HorizontalRight, look.X);
        // Multiplying by the length squares the tilt and keeps its direction, for fine aim near
        // the middle. A look of (0.5, 0) gives 0.5 * 0.5 * 14 = 3.5 across, a quarter of the
        // fastest.
        LookPerTick = look * look.Length() * FastestLook;
    }

    private static Vector2 Stick(GamepadAxis across, GamepadAxis down)
    {
        var lean = new Vector2(
            Raylib.GetGamepadAxisMovement(First, across),
            -Raylib.GetGamepadAxisMovement(First, down)
        );
        // Only the length is measured against the dead zone, not each axis, so a slight slant in a
        // strong push is kept.
        return lean.Normalized * Maths.Share(DeadZone, 1, lean.Length());
    }
}
