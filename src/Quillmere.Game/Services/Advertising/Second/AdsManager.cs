/*
 * Starts both advertising networks and runs the loop that refills the full-screen units.
 * InitializeNetworks first settles test mode in both records, then starts the mediation network,
 * whose callback loads its app-open advertisement and banners, and then the second network.
 * SecondNetSdkInitializing loads that network's views and starts Preload, which goes round the
 * load methods without end. Revenue from either network is passed on to AnalyticsManager, if there
 * is one.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

/// <summary>
/// The second advertising manager, which the test panel drives. Its units are switched by two records, and it keeps
/// every full-screen one loaded.
/// </summary>
public sealed partial class AdsManager : AdvertisingManager
{
    private const float PauseAfterLoad = 0.5f;
    private const float PauseAfterPass = 2;
    private const float DefaultAppOpenGap = 10;

    public MediationUnits mediationUnits = new();
    public SecondNetUnits secondNetUnits = new();

    private bool isMediationAdsInitialized;
    private bool isSecondNetInitialized;
    /// <summary>
    /// Once set, this keeps a repeated SecondNetSdkInitializing from starting a second loop.
    /// </summary>
    private Routine? preloading;

    public static AdsManager? instance => Singleton.Of<AdsManager>();

    /// <summary>
    /// Only a negative setting gives the default. A 0, which is also the value before the fetch,
    /// stands as a gap of 0.
    /// </summary>
    protected override float AppOpenGap => AppOnenAdTime >= 0 ? AppOnenAdTime : DefaultAppOpenGap;

    public void InitializeNetworks()
    {
        // Test mode needs the remote flag and a request from either record, and the answer is
        // written to both. If only mediationUnits asks and IsTestAds is on, both become true; if
        // IsTestAds is off, both become false. It must be settled before the networks start,
        // because UnitToLoad reads it.
        var isTest = (secondNetUnits.isAdSecondNetTestAds || mediationUnits.isTestMode) && IsTestAds;
        secondNetUnits.isAdSecondNetTestAds = mediationUnits.isTestMode = isTest;
        var testDevices = isTest ? mediationUnits.TestDevices : null;
        Mediation.Initialise(
            mediationUnits.MediationSdkKey,
            hasUserConsent: true,
            testDevices ?? [],
            OnMediationInitialized
        );
        SecondNetSdkInitializing();
    }

    public void SecondNetSdkInitializing()
    {
        SecondNetwork.Initialise(LogAdapters);
        if (IsShowAllAds)
        {
            isSecondNetInitialized = true;
            LoadSecondNetOpenAd();
            LoadSecondNetBannerads_1();
            LoadSecondNetBannerads_2();
            LoadSecondNetMRecAd();
        }

        // The loop starts even with IsShowAllAds off, and each load method then decides for
        // itself.
        preloading ??= Run(Preload());
    }

    protected override void OnCreate() => Singleton.KeepFirst(this);

    protected override void OnFirstFrame() => Time.Scale = 1;

    protected override void OnDisabled()
    {
        PerRun.Set<AdsManager>(null);
        DestroyViews();
    }

    private static void LogAdapters(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var adapter in adapters)
        {
            Log.Info("Adapter: " + adapter.ClassName + (adapter.IsReady ? " is initialized." : " not ready."));
        }
    }

    private static void ReportMediation(AdRevenue revenue) =>
        AnalyticsManager.instance?.TrackMediationAdImpression(revenue);

    /// <summary>
    /// The returned delegate holds the unit and format, so that each payment is reported under
    /// them.
    /// </summary>
    private static Action<AdRevenue> ReportSecondNet(string unit, string format) =>
        revenue => AnalyticsManager.instance?.TrackSecondNetAdImpression(revenue, unit, format);

    private void OnMediationInitialized()
    {
        if (IsShowAllAds)
        {
            LoadMediationAppOpen();
            LoadSmallBanner();
            LoadMediumBanner();
            isMediationAdsInitialized = true;
        }
    }

    private IEnumerable<Wait> Preload()
    {
        Func<bool>[] loads =
        [
            LoadSecondNetInterstitialAds,
            LoadSecondNetInterstitialAds_Two,
            LoadMediationInterstitial,
            LoadMediationRewardedInterstitial,
            LoadMediationRewardedVideo,
            LoadSecondNetRewardedInterstitialAd,
            LoadSecondNetRewardedAd,
        ];
        while (true)
        {
            // Only the last load's answer decides the long pause, and either answer leaves at
            // least one wait in a pass, so the loop cannot spin. If only the first load begins, a
            // pass waits 0.5 + 2 seconds; if all seven begin, it waits 3.5 and starts over.
            var lastBegan = false;
            foreach (var load in loads)
            {
                lastBegan = load();
                if (lastBegan)
                {
                    yield return Wait.RealSeconds(PauseAfterLoad);
                }
            }

            if (!lastBegan)
            {
                yield return Wait.RealSeconds(PauseAfterPass);
            }
        }
    }
}
