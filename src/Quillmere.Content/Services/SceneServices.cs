/*
 * Sets up the services a scene relies on, or nothing when OutsideServices provides none. Add makes
 * the remote settings object on each such call, but goes through AddLasting only while Ads_Manager
 * has no instance, so the other objects are not made again once it has one. AddAdvertising copies
 * the unit ids from AdUnits into the manager at that moment.
 */
namespace Quillmere.Content;

/// <summary>What every scene has, so that any of them can be the first.</summary>
public static class SceneServices
{
    public static void Add()
    {
        if (!OutsideServices.AreProvided)
        {
            return;
        }

        // The advertising manager's instance stands for the whole lasting group, so setting it
        // elsewhere first would keep the analytics and connectivity objects from being made.
        if (Ads_Manager.instance is null)
        {
            AddLasting();
        }

        new SceneObject("Remote settings").Add(new RemoteConfigurationSetting());
    }

    private static void AddLasting()
    {
        new SceneObject("Analytics").Add(new AnalyticsManager());
        new SceneObject("Connectivity").Add(new NetCheck { noInternetPanelPrefab = ServiceNotices.Offline });
        AddAdvertising(new SceneObject("Advertising"));
        // Tested along with the rest of the lasting group, so a supervisor supplied after that
        // gets neither object.
        if (OutsideServices.Current.Supervisor is not null)
        {
            new SceneObject("Watchdog").Add(new MainThreadDispatcher());
            new SceneObject("Supervision").Add(new PreemptANRs());
        }
    }

    private static void AddAdvertising(SceneObject owner) =>
        owner.Add(
            new Ads_Manager
            {
                NoAdLoaded = ServiceNotices.NoAdvertisement(owner),
                MediationSdkKey = AdUnits.MediationSdkKey,
                MediationBanner = AdUnits.MediationBanner,
                MediationBanner2 = AdUnits.MediationBanner2,
                MediationMRec = AdUnits.MediationMRec,
                MediationInterstitial = AdUnits.MediationInterstitial,
                MediationRewarded = AdUnits.MediationRewarded,
                MediationAppOpen = AdUnits.MediationAppOpen,
                _BannerPosition = AdPosition.Bottom,
                _SecondNetBannerPos = BannerPos.Bottom,
                SECONDNET_ID = new()
                {
                    SECONDNET_BANNER_AD_ID = AdUnits.SecondNetBanner,
                    SECONDNET_INTERTITIAL_AD_ID = AdUnits.SecondNetInterstitial,
                    SECONDNET_AppOpen_AD_ID = AdUnits.SecondNetAppOpen,
                    SECONDNET_AppOpen_AD_ID2 = AdUnits.SecondNetAppOpen2,
                    SECONDNET_AppOpen_AD_ID3 = AdUnits.SecondNetAppOpen3,
                },
            }
        );
}
