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
        if (
            NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address)
        )
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 128 << 20);
            setOption(MapThreshold, 16 << 20);
        }
    }
}
