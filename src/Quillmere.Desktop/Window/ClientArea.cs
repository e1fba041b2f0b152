using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>
/// Windows fits a new window, with its frame, onto the screen before Raylib listens for changes of size, so a window
/// asked for at the screen's own height opens shorter than Raylib believes. Drawn at the size that was asked for, its
/// top would be cut off and its saved pictures would start with a black band.
/// </summary>
internal static unsafe partial class ClientArea
{
    /// <summary>Makes Raylib's size of the window that of the inside that the system gave it.</summary>
    public static void Adopt()
    {
        if (
            OperatingSystem.IsWindows()
            && GetClientRect((nint)Raylib.GetWindowHandle(), out var inside)
            && (inside.Right, inside.Bottom) is (> 0, > 0) and var (width, height)
            && (width, height) != (Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        )
        {
            Raylib.SetWindowSize(width, height);
        }
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Area inside);

    [StructLayout(LayoutKind.Sequential)]
    private struct Area
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }
}
