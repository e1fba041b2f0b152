namespace Quillmere.Platform;

/// <summary>The player's controls in this tick. A press and a release each last exactly one tick.</summary>
public static class Input
{
    public static bool TouchLayout => Engine.Current.Options.TouchLayout;

    /// <summary>In screen points, from the bottom left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>In the touch layout the mouse is one of these.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static bool WasAnyKeyPressed => State.WasAnyKeyPressed;

    private static InputState State => Engine.Current.InputState;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool IsHeld(NamedButton button) => State.IsAnyHeld(button.Keys);

    public static bool WasPressed(Key key) => State.IsHeld(key) && State.HasChanged(key);

    public static bool WasReleased(Key key) => !State.IsHeld(key) && State.HasChanged(key);

    /// <summary>An axis' value. Keys ease it at 3 per second, and snap it through zero.</summary>
    public static float Value(Axis axis) => State.Of(axis).Value;

    /// <summary>An axis' value without the easing.</summary>
    public static float RawValue(Axis axis) => State.Of(axis).Raw;

    /// <summary>Lets an on-screen control hold a key, from the next tick on.</summary>
    public static void HoldOnScreen(Key key, bool held) => Engine.Current.Feed.SetKey(key, held, KeySource.Screen);

    /// <summary>Lets an on-screen control move an axis, from the next tick on, until it sets 0 again.</summary>
    public static void MoveOnScreen(Axis axis, float value) => State.Of(axis).OnScreen = value;
}
