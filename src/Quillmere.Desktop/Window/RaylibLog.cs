using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Keeps Raylib off the console, and ends the program in good order where Raylib would crash it.</summary>
internal static unsafe class RaylibLog
{
    private const int Kept = 4;

    /// <summary>No display; or no OpenGL, none that is new enough, or none with a usable pixel format.</summary>
    private static readonly string[] Hopeless =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    private static readonly ConcurrentQueue<string> Latest = [];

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
        if (Hopeless.Any(line.StartsWith))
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
