using System.Diagnostics;

namespace Quillmere.Play.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly Task<string> complaints;

    public GameProcess(string? display, string dataFolder, params string[] options)
        : this(
            display,
            new ProcessStartInfo(
                "dotnet",
                [Path.Combine(AppContext.BaseDirectory, "quillmere.dll"), "--data-dir", dataFolder, .. options]
            )
        ) { }

    /// <summary>Starts some program on a display.</summary>
    public GameProcess(string? display, ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the end, and gives the exit code and the lines of standard error.</summary>
    public (int Code, string[] Lines) Ending()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, complaints.Result.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    public void ExpectQuietEnding()
    {
        var (code, lines) = Ending();
        Assert.Empty(lines);
        Assert.Equal(0, code);
    }

    public bool HasEnded => process.HasExited;

    /// <summary>Watches the running program until something holds.</summary>
    /// <param name="mayEnd">The program may end meanwhile, as one does that starts another in its place.</param>
    public void Until(Func<bool> condition, string what, bool mayEnd = false)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            Assert.False(process.HasExited && !mayEnd, $"The program ended before {what}.");
            Assert.True(clock.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
