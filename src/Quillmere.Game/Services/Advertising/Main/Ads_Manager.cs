/*
 * Starts both advertising networks, decides which formats each one serves, and answers the game's
 * requests for full-screen advertisements. OnCreate keeps a single manager and sets adsStatus from
 * the device's memory; InitializeNetworks then starts the networks, and their callbacks do the
 * rest. Mediation formats are set up at once when online, otherwise by OnFrame when the connection
 * returns, with awaitsNetwork as the link. The second network opens up through
 * MediationAdapterConsent, once its adapter reports ready. Show methods display a unit that is
 * ready, and otherwise request a load for a later call.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

/// <summary>
/// The advertising manager that the game calls. It lives for the whole run and is started by the remote settings;
/// until then every request finds nothing ready.
/// </summary>
public sealed partial class Ads_Manager : AdvertisingManager
{
    private const int SmallDeviceMegabytes = 1024;
    private const float NoticeTime = 1;
    /// <summary>
    /// In seconds, compared by isDealayCompleteForInterAds.
    /// </summary>
    private const float InterstitialInterval = 15;

    public required SceneObject NoAdLoaded;

    /// <summary>Banners show themselves as soon as they load.</summary>
    public bool isShowBanner;
    public bool isDoubleBannerBanner;
    public bool isSecondNetBanner;
    public bool isSecondNetAppOpen;
    public string MediationSdkKey = "";
    public string MediationBanner = "";
    public string MediationBanner2 = "";
    public string MediationMRec = "";
    public string MediationInterstitial = "";
    public string MediationRewarded = "";
    public string MediationAppOpen = "";
    public SecondNetId SECONDNET_ID = new();

    private AdType adsStatus;
    private bool isSecondNetInitialized;
    /// <summary>
    /// The minimum date makes the first interval check pass, since far more than 15 seconds have
    /// gone by.
    /// </summary>
    private DateTime TimeForInterAds = DateTime.MinValue;
    private Routine? noticeTimer;

    /// <summary>The mediation network came up while the device was offline, so its formats wait for the network.</summary>
    private bool awaitsNetwork;

    public static Ads_Manager? instance => Singleton.Of<Ads_Manager>();

    private static bool IsOnline => OutsideServices.IsOnline;

    /// <summary>
    /// Needs both the adapter's report and enough memory, so on a small device the second network's
    /// banner and interstitial stay off even after a successful start.
    /// </summary>
    private bool MayUseSecondNet => isSecondNetInitialized && adsStatus == AdType.Ads;

    /// <summary>Starts both networks. A later start only makes up for what an earlier one could not do.</summary>
    public void InitializeNetworks()
    {
        Log.Info("Initial Mediation");
        Mediation.Initialise(MediationSdkKey, hasUserConsent: true, testDevices: [], OnMediationInitialized);
        InitializeSecondNet();
    }

    public void InitializeSecondNet() => SecondNetwork.Initialise(OnSecondNetInitialized);

    /// <summary>
    /// Runs for each ready adapter, and ignores those whose class name lacks the second network's
    /// marker.
    /// </summary>
    public void MediationAdapterConsent(string AdapterClassname)
    {
        if (!AdapterClassname.Contains("SecondNetAds"))
        {
            return;
        }

        Log.Info("Tolv >> SecondNet consent is send");
        // Has to come before the loads below, since the banner and interstitial requests return at
        // once while MayUseSecondNet is false.
        isSecondNetInitialized = true;
        if (isSecondNetBanner)
        {
            LoadSecondNetSmallBanner();
        }

        if (isSecondNetAppOpen)
        {
            LoadSecondNetAppOpenAd();
            LoadSecondNetAppOpenAd2();
        }

        // Requested whatever the two flags say, as it can stand in for the mediation interstitial
        // in ShowInterstitial.
        LoadSecondNetInterstitial();
    }

    public void ShowInterstitial()
    {
        if (!IsOnline || !IsShowInterstitialAds)
        {
            return;
        }

        if (OpenAdBeforeInter)
        {
            ShowAppOpenAdBeforeInter();
        }

        Log.Info("Inters Mediation Show Call");
        if (interstitial is { IsReady: true })
        {
            SkipNextAppOpen();
            Log.Info("Inters Mediation Will Display");
            interstitial.Show();
            return;
        }

        Log.Info("Inters Mediation Not Loaded");
        // Refills the unit for a later call. The second network's interstitial may fill in for
        // this one if the setting allows, and starts its own load when it has none.
        LoadInterstitial();
        if (ConvterMediationAdToSecondNetAd)
        {
            ShowSecondNetInterstitial();
        }
    }

    /// <summary>An interstitial that rewards the player when it closes.</summary>
    public void ShowInterstitial(RewardUserDelegate reward)
    {
        // Offline, the reward is neither stored nor granted. This overload does not fall back on
        // the second network, whose close handler pays no reward.
        if (!IsOnline)
        {
            return;
        }

        Log.Info("Rewarded Inters Mediation Show Call");
        if (interstitial is { IsReady: true })
        {
            Log.Info("Rewarded Inters Mediation Will Display");
            // Both fields are set before Show because the close handler reads them, and only for a
            // ready unit, so a request that cannot be met leaves no reward pending.
            NotifyReward = reward;
            interReward = true;
            interstitial.Show();
            return;
        }

        Log.Info("Rewarded Inters Mediation Not Loaded");
        LoadInterstitial();
    }

    public void ShowRewardedVideo(RewardUserDelegate reward)
    {
        if (!IsOnline)
        {
            // A player who asked for a video gets the notice both when offline and when none is
            // ready; reward is dropped in both cases.
            EnableNoAdLoaded();
            return;
        }

        Log.Info("Reward Mediation Show Call");
        if (rewarded is { IsReady: true })
        {
            Log.Info("Reward Mediation Will Display");
            NotifyReward = reward;
            rewarded.Show();
            return;
        }

        Log.Info("Reward Mediation Not Loaded");
        EnableNoAdLoaded();
        LoadRewardedVideo();
    }

    public void EnableNoAdLoaded()
    {
        // Stops the timer of an earlier notice, which would otherwise cut this one short: after
        // presses at 0 and 0.8 seconds, the notice stays until 1.8 and does not vanish at 1.
        DisanleNoAd();
        NoAdLoaded.SetActive(true);
        noticeTimer = Run(HideNoticeSoon());
    }

    public void DisanleNoAd()
    {
        noticeTimer?.Stop();
        NoAdLoaded.SetActive(false);
    }

    /// <summary>A check that passes also starts the next interval.</summary>
    public bool isDealayCompleteForInterAds()
    {
        // A stored 1 switches the interval off, and the time of the last pass is then left
        // untouched.
        if (Store.GetInt(StoredKeys.InterInterval) == 1)
        {
            return true;
        }

        Log.Info("In Interval");
        // Strictly greater, so exactly 15 seconds still fails. Since a pass restarts the interval
        // whether or not an advertisement follows, ask only when about to show one.
        var hasPassed = (UtcNow - TimeForInterAds).TotalSeconds > InterstitialInterval;
        if (hasPassed)
        {
            setTime1ForInterAds();
        }

        return hasPassed;
    }

    public void setTime1ForInterAds() => TimeForInterAds = UtcNow;

    protected override void OnCreate()
    {
        // A later copy stops here, before any of its own setup.
        if (!Singleton.KeepFirst(this))
        {
            return;
        }

        // Exactly 1024 counts as a small device and gives NoAds. The mediation show calls here do
        // not read adsStatus.
        var hasRoom = OutsideServices.Current.Device.MemoryMegabytes > SmallDeviceMegabytes;
        adsStatus = hasRoom ? AdType.Ads : AdType.NoAds;
        Log.Info(
            hasRoom
                ? "Tolv >> System Memory is greater than 1024, Showing Ads"
                : "Tolv >> System Memory is less than or equal to 1024, Not Showing Ads"
        );
        SetBannerPos((int)_SecondNetBannerPos);
    }

    protected override void OnDisabled()
    {
        DestroyBannerAd();
        // Without this reset the status could still say Loaded with no view left, and
        // LoadSecondNetSmallBanner would refuse a new one.
        smallBannerStatus = AdLoadingStatus.NotLoaded;
    }

    protected override void OnFrame()
    {
        if (awaitsNetwork && IsOnline)
        {
            // Lowered first, so the setup runs once and not on every later frame.
            awaitsNetwork = false;

            // The advertisement that greets a start would now break into play.
            TakeFirstOpen();
            SetUpMediationFormats();
        }
    }

    private void OnMediationInitialized()
    {
        Log.Info("InitSuccess");
        awaitsNetwork = !IsOnline;
        if (!awaitsNetwork)
        {
            SetUpMediationFormats();
        }
    }

    /// <summary>
    /// The two flags hand the small banners and the app-open format to one network or the other;
    /// the medium banner, interstitial and rewarded video are set up here in either case.
    /// </summary>
    private void SetUpMediationFormats()
    {
        if (!isSecondNetBanner)
        {
            InitializeSmallBanner();
            if (isDoubleBannerBanner)
            {
                InitializeSmallBanner2();
            }
        }

        if (!isSecondNetAppOpen)
        {
            InitializeAppOppen();
        }

        InitializeMediumBanner();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void OnSecondNetInitialized(IReadOnlyList<AdapterStatus> adapters)
    {
        SecondNetLog.Write("Initialized");
        foreach (var adapter in adapters)
        {
            if (adapter.IsReady)
            {
                Log.Info($"Tolv >> Adapter: {adapter.ClassName} is initialized.");
                MediationAdapterConsent(adapter.ClassName);
            }
            else
            {
                Log.Info($"Tolv >> Adapter: {adapter.Description} not ready.Name={adapter.ClassName}");
            }
        }
    }

    private IEnumerable<Wait> HideNoticeSoon()
    {
        // In real time, since reward buttons also stand on panels that pause the game.
        yield return Wait.RealSeconds(NoticeTime);
        DisanleNoAd();
    }
}
