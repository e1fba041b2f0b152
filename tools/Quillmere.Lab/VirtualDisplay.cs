using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmere.Lab;

/// <summary>An X display without a monitor.</summary>
public sealed class VirtualDisplay(Process server, string name) : IDisposable
{
    public static bool IsNeeded =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public string Name => name;

    /// <summary>Starts Xvfb on a free number, or gives nothing where it is not installed.</summary>
    public static VirtualDisplay? Start(int width, int height, bool endsWithLastWindow)
    {
        var ending = endsWithLastWindow ? "-terminate" : "-noreset";
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -nolisten tcp {ending} -screen 0 {width}x{height}x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            return server.StandardOutput.ReadLine() is { } number ? new(server, $":{number}") : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Makes this process open its window here. Native code does not see what .NET alone has set.</summary>
    public void Adopt()
    {
        Environment.SetEnvironmentVariable("DISPLAY", name);
        setenv("DISPLAY", name, overwrite: 1);
    }

    // Asked politely, the server removes its socket as it goes.
    public void Dispose()
    {
        const int terminate = 15;
        if (!server.HasExited)
        {
            kill(server.Id, terminate);
        }

        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
