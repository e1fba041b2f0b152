using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Raylib knows only whether a button is down, so it loses a click that is over within one picture, as a tap on a
/// touchpad is. This finds the presses that the window system reports, each with the pixel where it began.
/// </summary>
internal abstract class QuickClicks
{
    public static List<(Key Key, Vector2 Pixel)> None { get; } = [];

    /// <summary>The presses that the last poll of the window's events brought.</summary>
    public List<(Key Key, Vector2 Pixel)> Presses { get; } = [];

    public static QuickClicks? Find() => (QuickClicks?)X11Clicks.Find() ?? WindowsClicks.Find();

    /// <summary>Comes just before Raylib polls the window's events.</summary>
    public abstract void Gather();

    protected static Key KeyOf(int button) =>
        button switch
        {
            1 => Key.MouseLeft,
            2 => Key.MouseMiddle,
            _ => Key.MouseRight,
        };
}

/// <summary>Under X11, the presses lie in the queue of events, where they are read before Raylib empties it.</summary>
internal sealed unsafe class X11Clicks(nint display) : QuickClicks
{
    private const int ButtonPress = 4;

    public static new X11Clicks? Find() =>
        OperatingSystem.IsLinux()
        && Environment.Is64BitProcess
        && ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))() is not 0 and var display
            ? new(display)
            : null;

    public override void Gather()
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
            var clicks = (QuickClicks)GCHandle.FromIntPtr(self).Target!;
            clicks.Presses.Add((KeyOf(seen->Button), new(seen->X, seen->Y)));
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
