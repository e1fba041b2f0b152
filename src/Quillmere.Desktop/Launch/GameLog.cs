namespace Quillmere.Desktop;

/// <summary>The file game.log. Errors that it cannot take go to the console.</summary>
public sealed class GameLog(string folder)
{
    private readonly BoundedFile file = new(Path.Combine(folder, "game.log"));
    private string? lastError;

    public void Write(LogLevel level, string message)
    {
        // A component that fails in every tick would soon push all else out of the log.
        if (level == LogLevel.Error && Interlocked.Exchange(ref lastError, message) == message)
        {
            return;
        }

        if (!file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -7} {message}") && level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }
    }
}
