namespace Quillmere.Platform;

public enum CursorMode
{
    Free,
    Locked,
    Confined,
}

/// <summary>What the rules ask of the mouse cursor. The window obeys for as long as it has focus.</summary>
public static class Cursor
{
    public static CursorMode Mode
    {
        get => State.CursorMode;
        set => State.CursorMode = value;
    }

    public static bool Visible
    {
        get => State.CursorVisible || Engine.Current.IsHeld;
        set => State.CursorVisible = value;
    }

    /// <summary>
    /// Mouse movement must not end at the window's edge, whatever the mode. It is cleared when the scene changes.
    /// </summary>
    public static bool Unbounded
    {
        get => State.CursorUnbounded;
        set => State.CursorUnbounded = value;
    }

    /// <summary>The mouse steers, and points at nothing.</summary>
    public static bool IsCaptured =>
        Engine.Current is { HasFocus: true, IsHeld: false }
        && !Input.TouchLayout
        && (Mode == CursorMode.Locked || Unbounded);

    private static InputState State => Engine.Current.InputState;

    public static void Capture() => (Mode, Visible) = (CursorMode.Locked, false);

    public static void Release(CursorMode mode = CursorMode.Free) => (Mode, Visible) = (mode, true);
}
