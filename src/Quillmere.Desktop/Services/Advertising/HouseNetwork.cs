namespace Quillmere.Desktop;

/// <summary>An advertising network, of either kind, that advertises nothing but the game's own attractions.</summary>
public sealed class HouseNetwork : IMediationNetwork, ISecondNetwork
{
    /// <summary>The game asks for an interstitial at every boarding; it gets one in this many seconds at most.</summary>
    public const float InterstitialGap = 150;

    private const float StartTime = 0.1f;

    public void Initialise(string key, bool hasUserConsent, IReadOnlyList<string> testDevices, Action initialised) =>
        AdStage.Current.Soon(StartTime, initialised);

    public void Initialise(Action<IReadOnlyList<AdapterStatus>> initialised) =>
        AdStage.Current.Soon(StartTime, () => initialised([new("House.SecondNetAds", IsReady: true)]));

    public IAdView CreateView(AdFormat format, string unit, AdSize size, AdPosition position) =>
        new HouseView(format, unit, size) { Position = position };

    public IFullScreenAd CreateFullScreen(AdFormat format, string unit) =>
        new HouseFullScreenAd(format, unit, AdUnits.IsCapped(unit) ? InterstitialGap : 0);
}
