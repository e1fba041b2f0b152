/*
 * Reads the remote settings and starts advertising once they have arrived. Fetch initialises the
 * service, fetches the document and hands it to OnRemoteConfigFetched, which stores it in PerRun
 * and calls StartAdvertising. The static properties look into that stored document on each read,
 * so they change as soon as it is set. Until then each gives its own beforeFetch value.
 */
using System.Runtime.CompilerServices;

namespace Quillmere.Game;

/// <summary>
/// Fetches the remote settings when its scene opens, and then starts the advertising manager. Each setting is read
/// from the run's latest document under its own name, and is off, or 0, where that lacks it.
/// </summary>
public sealed class RemoteConfigurationSetting : Component
{
    public static RemoteConfigurationSetting? instance => Singleton.Of<RemoteConfigurationSetting>();

    public static bool HasFetched => Document is not null;

    /// <summary>
    /// A property's name is the key it looks up, so renaming one would make it read a different
    /// setting. Those without beforeFetch are off until the document arrives.
    /// </summary>
    public static bool IsTestAds => Flag();
    public static bool IsAdText => Flag();
    public static bool IsShowAllAds => Flag(beforeFetch: true);
    public static bool IsShowOppenAppAds => Flag(beforeFetch: true);
    public static bool IsShow_MediationAppOpenAds => Flag(beforeFetch: true);
    public static bool IsShow_SecondNetAppOpenAds => Flag(beforeFetch: true);
    public static bool IsShowBannerAds => Flag(beforeFetch: true);
    public static bool IsShowMediumBannerAds => Flag(beforeFetch: true);
    public static bool IsShowInterstitialAds => Flag(beforeFetch: true);
    public static bool MainMenuAds_One => Flag(beforeFetch: true);
    public static bool MainMenuAds_Two => Flag(beforeFetch: true);
    public static bool MainMenuAds_three => Flag(beforeFetch: true);
    public static bool IsShowSecondNetMenuAds_One => Flag(beforeFetch: true);
    public static bool IsShowSecondNetMenuAds_Two => Flag(beforeFetch: true);
    public static bool IsShowSecondNetMenuAds_Three => Flag(beforeFetch: true);
    public static bool IsExitAds => Flag(beforeFetch: true);
    public static bool IsPauesAds => Flag(beforeFetch: true);
    public static bool IsFailAds => Flag(beforeFetch: true);
    public static bool IsCompleteAds => Flag(beforeFetch: true);
    public static bool IsOtherAds => Flag(beforeFetch: true);
    public static bool IsPanelAdThree => Flag(beforeFetch: true);
    /// <summary>
    /// The 60 holds only until the fetch. InapLoop accepts it as a period, since it is at least 10,
    /// but turns a 0 into its own 90.
    /// </summary>
    public static float GamePlayAdTime => Number(beforeFetch: 60);
    public static float AppOnenAdTime => Number();

    public static bool SecondNetAppOpen => Flag();
    public static bool SecondNetBanner => Flag();
    public static bool AdAppopen => Flag();
    public static bool AdAppopen2 => Flag();
    public static bool InGameAppOpen => Flag();
    public static bool InGameAppOpen2 => Flag();
    public static bool InGameAppOpen3 => Flag();
    public static bool AppOpenInterClose => Flag();
    public static bool FirstAppOpen3 => Flag();
    public static bool OpenAdBeforeInter => Flag();
    public static bool OpenAdBeforeInter2 => Flag();
    public static bool ConvterMediationAdToSecondNetAd => Flag();

    private static RemoteDocument? Document => PerRun.Find<RemoteDocument>();

    private static IRemoteSettings Service => OutsideServices.Current.RemoteSettings;

    /// <summary>
    /// The document must be stored first, because StartAdvertising asks HasFetched and reads its
    /// flags from it.
    /// </summary>
    public static void OnRemoteConfigFetched(RemoteDocument document)
    {
        PerRun.Set(document);
        StartAdvertising();
    }

    /// <summary>Starts the live manager, provided that the settings are here and the player has consented.</summary>
    public static void StartAdvertising()
    {
        // If any of the three is missing, nothing happens and nothing is queued, so this has to be
        // called again once the missing one is there.
        if (HasFetched && AdConsent.IsGiven && Ads_Manager.instance is { } ads_Manager)
        {
            // These two are copied before InitializeNetworks so that the manager has them when its
            // networks start.
            ads_Manager.isSecondNetAppOpen = SecondNetAppOpen;
            ads_Manager.isSecondNetBanner = SecondNetBanner;
            ads_Manager.InitializeNetworks();
        }
    }

    protected override void OnEnabled() => Singleton.Publish(this);

    protected override void OnFirstFrame() => Run(Fetch());

    /// <summary>
    /// The compiler fills in key with the calling property's name. IsExitAds gives true while there
    /// is no document, and afterwards whatever GetBool("IsExitAds") returns, even false.
    /// </summary>
    private static bool Flag(bool beforeFetch = false, [CallerMemberName] string key = "") =>
        Document?.GetBool(key) ?? beforeFetch;

    private static float Number(float beforeFetch = 0, [CallerMemberName] string key = "") =>
        Document?.GetFloat(key) ?? beforeFetch;

    private static IEnumerable<Wait> Fetch()
    {
        // The fetch is tried however the initialisation ends.
        yield return Wait.For(InitializeServices());
        var fetch = OutsideCall.Begin(() => Service.Fetch());
        yield return Wait.For(fetch);
        // After a failed or cancelled fetch, Result would throw. The document then stays unset, so
        // the beforeFetch values remain and advertising is not started from here.
        if (fetch.IsCompletedSuccessfully)
        {
            OnRemoteConfigFetched(fetch.Result);
        }
    }

    /// <summary>
    /// Begin turns an exception thrown at once into a failed task, so that Fetch can go on to its
    /// next step.
    /// </summary>
    private static Task InitializeServices() => OutsideCall.Begin(() => Service.Initialise());
}
