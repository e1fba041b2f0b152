using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Keeps Raylib off the console, and ends the program in good order where Raylib would crash it.</summary>
internal static unsafe class RaylibLog
{
    private const int Kept = 4;

    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> Latest = [];

    public static string Warnings => string.Join(' ', Latest);

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.StartsWith("GLFW: Failed to initialize"))
        {
            Environment.Exit(Program.Refuse("Cannot open a window: there is no display, or none with OpenGL 3.3."));
        }

        Latest.Enqueue(line);
        if (Latest.Count > Kept)
        {
            Latest.TryDequeue(out _);
        }
    }
}
