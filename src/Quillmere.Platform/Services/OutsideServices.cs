namespace Quillmere.Platform;

/// <summary>What a run reaches beyond the engine. Every service answers on the game's thread, or through a task.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current =>
        Engine.Current.Options.Services ?? throw new InvalidOperationException("This run has no outside services.");

    public static bool AreProvided => Engine.Current.Options.Services is not null;

    /// <summary>A run without services counts as offline.</summary>
    public static bool IsOnline => AreProvided && Current.Device.IsOnline;

    public required IDevice Device { get; init; }

    public required IMediationNetwork Mediation { get; init; }

    public required ISecondNetwork SecondNetwork { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteSettings RemoteSettings { get; init; }

    /// <summary>Only a run that keeps pace with real time is supervised; any other may stand still as it likes.</summary>
    public ISupervisor? Supervisor { get; init; }
}
