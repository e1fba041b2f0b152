using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>
/// On Windows, the presses come to the window's procedure while Raylib polls, so this one stands in front of it and
/// notes them on the way through.
/// </summary>
internal sealed unsafe partial class WindowsClicks : QuickClicks
{
    private const int WindowProcedure = -4;
    private const uint LeftDown = 0x0201;
    private const uint RightDown = 0x0204;
    private const uint MiddleDown = 0x0207;

    /// <summary>The window whose procedure this stands in front of, and that procedure. One process has one window.</summary>
    private static (nint Window, nint Procedure) hooked;

    private static WindowsClicks? listening;

    public static new WindowsClicks? Find()
    {
        var window = OperatingSystem.IsWindows() ? (nint)Raylib.GetWindowHandle() : 0;
        if (window == 0)
        {
            return null;
        }

        if (hooked.Window != window)
        {
            delegate* unmanaged<nint, uint, nint, nint, nint> notes = &Hear;
            hooked = (window, SetWindowLongPtrW(window, WindowProcedure, (nint)notes));
        }

        return listening = new();
    }

    public override void Gather() => Presses.Clear();

    [UnmanagedCallersOnly]
    private static nint Hear(nint window, uint message, nint wParam, nint lParam)
    {
        var button = message switch
        {
            LeftDown => 1,
            MiddleDown => 2,
            RightDown => 3,
            _ => 0,
        };
        if (button > 0 && listening is { } clicks)
        {
            // The pixel is in the message's two low words, counted from the window's inside top left.
            clicks.Presses.Add((KeyOf(button), new((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF))));
        }

        return CallWindowProcW(hooked.Procedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
