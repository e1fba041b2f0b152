using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// The software renderer takes and frees megabytes for each picture. Left to itself, Linux's C library hands them
    /// back to the system every time, and fetching them again can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Export("mallopt") is { } address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);
            setOption(MapThreshold, 16 << 20);
        }
    }

    /// <summary>Hands back what is kept, as after a scene's copies have been made, when none of it is needed soon.</summary>
    public static void ReturnFreedMemory()
    {
        if (Export("malloc_trim") is { } address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : null;
}
