namespace Quillmere.Platform;

/// <summary>Serves advertisements for units. They may be made at any time, but load only once it has started.</summary>
public interface IAdNetwork
{
    /// <summary>A new view, hidden and not yet loaded.</summary>
    IAdView CreateView(AdFormat format, string unit, AdSize size, AdPosition position);

    IFullScreenAd CreateFullScreen(AdFormat format, string unit);
}

/// <summary>The main network, which picks among several sources.</summary>
public interface IMediationNetwork : IAdNetwork
{
    void Initialise(string key, bool hasUserConsent, IReadOnlyList<string> testDevices, Action initialised);
}

public interface ISecondNetwork : IAdNetwork
{
    void Initialise(Action<IReadOnlyList<AdapterStatus>> initialised);
}

/// <summary>How one of the second network's sources came through the start.</summary>
public sealed record AdapterStatus(string ClassName, bool IsReady, string Description = "");
