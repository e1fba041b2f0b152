namespace Quillmere.Platform;

/// <summary>Who hears of an advertisement's life. An advertisement has one listener, so nothing is heard twice.</summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }

    public Action<string>? LoadFailed { get; init; }

    /// <summary>It now fills the screen.</summary>
    public Action? Opened { get; init; }

    public Action<string>? DisplayFailed { get; init; }

    public Action? Impression { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>The player watched for long enough. This may come before or after <see cref="Closed"/>.</summary>
    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }

    public Action<AdRevenue>? Paid { get; init; }
}
