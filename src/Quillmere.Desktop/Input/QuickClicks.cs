using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Raylib knows only whether a button is down, so it loses a click that is over within one picture, as a tap on a
/// touchpad is. Under X11 this finds the presses in the queue of events, before Raylib empties it.
/// </summary>
internal sealed unsafe class QuickClicks(nint display)
{
    private const int ButtonPress = 4;

    public static List<(Key Key, Vector2 Pixel)> None { get; } = [];

    public List<(Key Key, Vector2 Pixel)> Presses { get; } = [];

    public static QuickClicks? Find() =>
        OperatingSystem.IsLinux()
        && Environment.Is64BitProcess
        && ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))() is not 0 and var display
            ? new(display)
            : null;

    public void Gather()
    {
        Presses.Clear();
        var self = GCHandle.Alloc(this);
        ButtonEvent unused;
        XCheckIfEvent(display, &unused, &Note, GCHandle.ToIntPtr(self));
        self.Free();
    }

    /// <summary>Accepts no event, so that all are shown to it and all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* seen, nint self)
    {
        if (*seen is { Type: ButtonPress, Button: >= 1 and <= 3 })
        {
            var key = seen->Button switch
            {
                1 => Key.MouseLeft,
                2 => Key.MouseMiddle,
                _ => Key.MouseRight,
            };
            ((QuickClicks)GCHandle.FromIntPtr(self).Target!).Presses.Add((key, new(seen->X, seen->Y)));
        }

        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display,
        ButtonEvent* found,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> accepts,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
