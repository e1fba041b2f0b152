using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>The file game.log. Errors that it cannot take go to the console.</summary>
/// <param name="clock">The time since some fixed moment; by default the system's.</param>
public sealed class GameLog(string folder, Func<TimeSpan>? clock = null)
{
    /// <summary>An error that comes again this soon is taken for the same fault, still going on.</summary>
    private static readonly TimeSpan RepeatTime = TimeSpan.FromSeconds(1);

    private readonly BoundedFile file = new(Path.Combine(folder, "game.log"));
    private readonly Func<TimeSpan> clock = clock ?? (() => Stopwatch.GetElapsedTime(0));
    private readonly Lock gate = new();
    private string? lastError;
    private TimeSpan lastErrorAt;

    public void Write(LogLevel level, string message)
    {
        // A component that fails in every tick would soon push all else out of the log.
        if (level == LogLevel.Error && IsRepeat(message))
        {
            return;
        }

        if (!file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -7} {message}") && level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }
    }

    private bool IsRepeat(string message)
    {
        lock (gate)
        {
            var now = clock();
            var isRepeat = message == lastError && now - lastErrorAt < RepeatTime;
            (lastError, lastErrorAt) = (message, now);
            return isRepeat;
        }
    }
}
