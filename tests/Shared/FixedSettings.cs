namespace Quillmere.Testing;

/// <summary>Remote settings that arrive at once.</summary>
public sealed class FixedSettings(string json) : IRemoteSettings
{
    /// <summary>A document in which the named flags are on.</summary>
    public static string With(string flags) =>
        "{"
        + string.Join(',', flags.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(flag => $"\"{flag}\":true"))
        + "}";

    public Task Initialise() => Task.CompletedTask;

    public Task<RemoteDocument> Fetch() => Task.FromResult(RemoteDocument.Parse(json)!);
}
