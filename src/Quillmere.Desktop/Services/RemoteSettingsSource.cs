/*
 * Fetches the remote settings and falls back step by step when that fails. Without a source, Fetch
 * gives the built-in document. Otherwise FetchFrom tries the source, then the last good document
 * in memory, then the copy kept on disk, then the built-in one. TryRead turns a failed read into a
 * warning and null, so a bad source does not make Fetch fail.
 */
namespace Quillmere.Desktop;

/// <summary>Remote settings as JSON from a file or an http(s) address. The last good document is kept for next time.</summary>
public sealed class RemoteSettingsSource(string? source, string folder, Action<LogLevel, string> log) : IRemoteSettings
{
    public const int MostBytes = 64 * 1024;

    // The second network has the app-open advertisements and none of its slots is on, so the game shows none.
    // The app-open flags that are on reach only the test panel.
    private static readonly RemoteDocument BuiltIn = RemoteDocument.Parse(
        """
        {
          "IsOtherAds": true,
          "IsShowInterstitialAds": true,
          "GamePlayAdTime": 300,
          "IsAdText": true,
          "IsShowBannerAds": true,
          "IsShowMediumBannerAds": true,
          "SecondNetAppOpen": true,
          "IsShowAllAds": true,
          "IsShow_MediationAppOpenAds": true,
          "AppOnenAdTime": 60
        }
        """
    )!;

    private static readonly Lazy<HttpClient> Http = new(() => new() { MaxResponseContentBufferSize = MostBytes });

    private readonly string keptPath = Path.Combine(folder, "remote-settings.json");
    private RemoteDocument? lastGood;

    /// <summary>
    /// Holds for each read by itself: a slow source and then a slow kept copy can take 4 + 4 = 8 s.
    /// </summary>
    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(4);

    public Task Initialise() => Task.CompletedTask;

    public Task<RemoteDocument> Fetch() =>
        source is null ? Task.FromResult(BuiltIn) : Task.Run(() => FetchFrom(source));

    private static async Task<string> Read(string from, CancellationToken timeOut)
    {
        // An absolute file path can parse as an address too, with the scheme "file", so the scheme
        // has to decide.
        if (Uri.TryCreate(from, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return await Http.Value.GetStringAsync(address, timeOut);
        }

        using var file = new StreamReader(from);
        // One more than allowed tells a full document from one too large: 65,536 characters pass,
        // 65,537 fail. The limit counts characters here, but bytes over HTTP.
        var text = new char[MostBytes + 1];
        var length = await file.ReadBlockAsync(text, timeOut);
        return length <= MostBytes ? new(text, 0, length) : throw new IOException("The document is too large.");
    }

    private async Task<RemoteDocument> FetchFrom(string from)
    {
        if (await TryRead(from) is (string json, RemoteDocument document))
        {
            Keep(json);
            return lastGood = document;
        }

        // The disk is read only while no good document is in memory. If the kept copy fails too,
        // this stays null and the next failed fetch tries it again.
        lastGood ??= File.Exists(keptPath) ? (await TryRead(keptPath))?.Document : null;
        return lastGood ?? BuiltIn;
    }

    private async Task<(string Json, RemoteDocument Document)?> TryRead(string from)
    {
        try
        {
            using var timer = new CancellationTokenSource(TimeOut);
            // The token asks the read to stop; WaitAsync ends the wait even if the read does not
            // heed it, as when opening the file blocks.
            var json = await Task.Run(() => Read(from, timer.Token)).WaitAsync(TimeOut);
            // Thrown into the catch below, so a document that is no object is handled like a
            // failed read.
            return (json, RemoteDocument.Parse(json) ?? throw new FormatException("It is not a JSON object."));
        }
        catch (Exception fault)
        {
            log(LogLevel.Warning, $"The remote settings could not be read: {fault.Message}");
            return null;
        }
    }

    private void Keep(string json)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Written beside the kept copy and then moved over it, so that a write cut short
            // leaves the earlier document whole.
            File.WriteAllText(keptPath + ".tmp", json);
            File.Move(keptPath + ".tmp", keptPath, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Warning, $"The remote settings cannot be kept: {fault.Message}");
        }
    }
}
