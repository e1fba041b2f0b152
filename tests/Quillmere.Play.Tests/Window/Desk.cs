using System.Diagnostics;
using Quillmere.Lab;

namespace Quillmere.Play.Tests;

/// <summary>A display, with hands on its keyboard and mouse and an eye on its screen.</summary>
public sealed class Desk : IDisposable
{
    private const string Advice =
        "Window tests need X11 and its tools. On Debian: apt install xvfb xdotool imagemagick libgl1 libgl1-mesa-dri";

    private readonly VirtualDisplay? own;

    public Desk()
    {
        if (!OperatingSystem.IsLinux() || !IsInstalled("xdotool") || !IsInstalled("import"))
        {
            return;
        }

        // A display of our own keeps the tests' keys out of the developer's other windows.
        own = VirtualDisplay.Start(Screen.Width, Screen.Height, endsWithLastWindow: false);
        Display = own?.Name ?? (VirtualDisplay.IsNeeded ? null : Environment.GetEnvironmentVariable("DISPLAY"));
    }

    public string? Display { get; }

    /// <summary>The game's window, once it has opened.</summary>
    private string Window => Text(Run("xdotool", "search --sync --onlyvisible --name ^Quillmere$")).Split('\n')[0];

    /// <summary>Skips the test where there is no display. In CI it fails instead.</summary>
    public Desk Required()
    {
        Assert.True(Display is not null || Environment.GetEnvironmentVariable("CI") is null, Advice);
        Assert.SkipWhen(Display is null, Advice);
        return this;
    }

    /// <summary>Makes this process open its own window here.</summary>
    public void Adopt() => own?.Adopt();

    public void Focus() => Do($"windowfocus --sync {Window}");

    /// <summary>Sends real events, in xdotool's words.</summary>
    public void Do(string commands) => Run("xdotool", commands);

    /// <summary>Moves the mouse to a pixel that is counted from the window's top left.</summary>
    public void PointAt(int x, int y) => Do($"mousemove --window {Window} {x} {y}");

    public Picture Look() => new(Run("import", $"-window {Window} -depth 8 ppm:-"));

    /// <summary>A picture that the program saved.</summary>
    public Picture Read(string png) => new(Run("convert", $"{png} -depth 8 ppm:-"));

    public void Dispose() => own?.Dispose();

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private static string Text(byte[] output) => System.Text.Encoding.ASCII.GetString(output);

    private byte[] Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(GameProcess.Patience);
        using var ending = patience.Token.Register(process.Kill);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {arguments} failed.");
        return output.ToArray();
    }
}
