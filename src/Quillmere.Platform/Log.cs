/*
 * Passes each message and its level to the current engine's options, so logging goes wherever
 * those options direct it.
 */
namespace Quillmere.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public static class Log
{
    public static void Info(string message) => Engine.Current.Options.Log(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Options.Log(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Options.Log(LogLevel.Error, message);
}
