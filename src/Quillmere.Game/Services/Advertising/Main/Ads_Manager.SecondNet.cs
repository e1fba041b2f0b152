/*
 * Loads, shows and destroys the second network's banner and interstitial. Requests pass only when
 * MayUseSecondNet holds and the device is online, and a status field for each format keeps a
 * second request from starting while one is running. The listeners attached at load time move
 * those status fields on, and closing the interstitial asks for the next one. A show call that
 * finds nothing held starts a load instead. The banner is one view that is hidden and shown again,
 * whereas an interstitial is replaced by a new load.
 */
namespace Quillmere.Game;

// The second network's banner and interstitial.
public sealed partial class Ads_Manager
{
    public BannerPos _SecondNetBannerPos = BannerPos.Top;
    public BannerSize _SecondNetBannerSize = BannerSize.Small;

    private readonly HeldAd interstitialAd = new(AdFormat.Interstitial);
    /// <summary>
    /// The position in use. OnCreate fills it from _SecondNetBannerPos, and it is read both when a
    /// view is created and when it is shown.
    /// </summary>
    private AdPosition SecondNetBannerPos = AdPosition.Top;
    private IAdView? banner;
    private AdLoadingStatus smallBannerStatus;
    private AdLoadingStatus iAdStatus;

    /// <summary>
    /// True as soon as the view is created, even while its load is running or after it failed;
    /// IsSecondNetSmallBannerReady tells whether the load succeeded.
    /// </summary>
    public bool IsBannerAdAvailable => banner is not null;

    public bool IsInterstitialAdAvailable => interstitialAd.IsAvailable;

    /// <summary>
    /// Read when a view is created, so a changed size takes effect with the next load. Small, like
    /// an undefined value, takes the last arm.
    /// </summary>
    private AdSize bannerSize =>
        _SecondNetBannerSize switch
        {
            BannerSize.Smart => AdSize.Smart,
            BannerSize.LeaderBoard => AdSize.Leaderboard,
            BannerSize.Adaptive => AdSize.Adaptive(),
            _ => AdSize.Banner,
        };

    public bool IsSecondNetSmallBannerReady() => smallBannerStatus == AdLoadingStatus.Loaded;

    public bool IsInterstitialAdReady() => IsInterstitialAdAvailable;

    /// <summary>
    /// Reads the number by the order of BannerPos, so 3 gives Bottom, while an undefined number
    /// such as 9 keeps the current position. The value is only stored here; a visible banner moves
    /// with the next ShowSecondNetSmallBanner call.
    /// </summary>
    public void SetBannerPos(int Pos) =>
        SecondNetBannerPos = (BannerPos)Pos switch
        {
            BannerPos.Top => AdPosition.Top,
            BannerPos.TopLeft => AdPosition.TopLeft,
            BannerPos.TopRight => AdPosition.TopRight,
            BannerPos.Bottom => AdPosition.Bottom,
            BannerPos.BottomLeft => AdPosition.BottomLeft,
            BannerPos.BottomRight => AdPosition.BottomRight,
            _ => SecondNetBannerPos,
        };

    public void LoadSecondNetSmallBanner()
    {
        // NoInventory passes this check, so a failed request may be repeated. Offline, neither
        // branch runs and the status stays as it was, which leaves a later call free to try.
        if (!MayUseSecondNet || smallBannerStatus is AdLoadingStatus.Loaded or AdLoadingStatus.Loading)
        {
            SecondNetLog.Write("smallBanner: No Request Generated");
        }
        else if (IsOnline)
        {
            SecondNetLog.Write("smallBanner:LoadRequest");
            // Set before the request goes out, so a listener that answers during it has the last
            // word on the status.
            smallBannerStatus = AdLoadingStatus.Loading;
            LoadSecondNetBannerAd(SECONDNET_ID.SECONDNET_BANNER_AD_ID);
        }
    }

    public void ShowSecondNetSmallBanner(int position)
    {
        if (MayUseSecondNet && IsOnline)
        {
            SetBannerPos(position);
            ShowSecondNetSmallBanner();
        }
    }

    public void ShowSecondNetSmallBanner()
    {
        if (!MayUseSecondNet || !IsOnline)
        {
            return;
        }

        SecondNetLog.Write("smallBanner:ShowCall");
        if (banner is null)
        {
            SecondNetLog.Write("smallBanner: No Ad Loaded");
            // The load does not remember this show call: whether the new view appears by itself
            // depends on isShowBanner.
            LoadSecondNetSmallBanner();
            return;
        }

        SecondNetLog.Write("smallBanner:Hide Previous");
        SecondNetLog.Write("smallBanner:WillDisplay");
        ShowAt(banner, SecondNetBannerPos);
    }

    public void HideSecondNetSmallBanner()
    {
        if (banner is not null)
        {
            SecondNetLog.Write("smallBanner:Hide");
            banner.IsVisible = false;
        }
    }

    /// <summary>
    /// Leaves smallBannerStatus alone, since LoadSecondNetBannerAd calls this after the status
    /// became Loading. A caller that wants to load again afterwards must reset it, as OnDisabled
    /// does, because LoadSecondNetSmallBanner refuses while it says Loaded.
    /// </summary>
    public void DestroyBannerAd()
    {
        if (banner is not null)
        {
            SecondNetLog.Write("smallBanner : Destroyed");
            banner.Destroy();
            banner = null;
        }
    }

    public void LoadSecondNetInterstitial()
    {
        // An advertisement already held or on its way stops the request; after a failure the
        // status is NoInventory, so the next call tries again.
        if (MayUseSecondNet && IsOnline && !IsInterstitialAdAvailable && iAdStatus != AdLoadingStatus.Loading)
        {
            SetInterstitialStatus(AdLoadingStatus.Loading, " inter ad :LoadRequest");
            LoadInterAd(SECONDNET_ID.SECONDNET_INTERTITIAL_AD_ID);
        }
    }

    public void ShowSecondNetInterstitial()
    {
        if (!MayUseSecondNet)
        {
            return;
        }

        if (!IsOnline)
        {
            SecondNetLog.Write("iad:ShowCall:Offline");
            return;
        }

        SecondNetLog.Write("iad:ShowCall");
        if (IsInterstitialAdAvailable)
        {
            SecondNetLog.Write("iad:WillDisplay");
            interstitialAd.Show();
        }
        else
        {
            SecondNetLog.Write("Interstitial Ad No Inventory.");
            // Prepares a later call only: the Loaded handler records the status and shows nothing.
            LoadSecondNetInterstitial();
        }
    }

    public void DestroyInterstitialAd()
    {
        if (interstitialAd.Destroy())
        {
            SecondNetLog.Write("Interstitial Ad Destroyed.");
        }
    }

    private void LoadSecondNetBannerAd(string ID)
    {
        // The field holds one view, so the old one has to go first; otherwise it would be left
        // with no reference through which to hide or destroy it.
        DestroyBannerAd();
        banner = SecondNetwork.CreateView(AdFormat.Banner, ID, bannerSize, SecondNetBannerPos);
        // Visibility and listener are set before Load, so no event is missed and a banner that
        // should stay hidden does not appear first.
        banner.IsVisible = isShowBanner;
        banner.Listener = new()
        {
            Loaded = () => SetBannerStatus(AdLoadingStatus.Loaded, "smallBanner:Loaded."),
            LoadFailed = error => SetBannerStatus(AdLoadingStatus.NoInventory, "smallBanner:NoInventory :: " + error),
            Impression = () =>
            {
                SecondNetLog.Write("smallBanner:Displayed");
                SecondNetLog.Write("smallBanner:Displayed recorded an impression");
            },
            Clicked = () => SecondNetLog.Write("smallBanner : Click."),
            Opened = () => SecondNetLog.Write("smallBanner : Opening."),
            Closed = () => SecondNetLog.Write("smallBanner : Closed."),
            Paid = revenue => SecondNetLog.Paid("Banner ad received a paid event.", revenue),
        };
        banner.Load();
    }

    private void LoadInterAd(string ID)
    {
        // Gives up whatever is still held before the new request. Once the new advertisement
        // opens, its status returns to NotLoaded, since it is spent from then on.
        DestroyInterstitialAd();
        interstitialAd.Load(
            ID,
            new()
            {
                Loaded = () => SetInterstitialStatus(AdLoadingStatus.Loaded, "Interstitial Ad loaded."),
                LoadFailed = error =>
                    SetInterstitialStatus(
                        AdLoadingStatus.NoInventory,
                        "Interstitial Ad failed to load with error: " + error
                    ),
                Opened = () => SetInterstitialStatus(AdLoadingStatus.NotLoaded, "Interstitial Ad open."),
                Closed = OnSecondNetInterstitialClosed,
                Impression = () => SecondNetLog.Write("Interstitial Ad recorded an impression."),
                Clicked = () => NoteClick("Tolv >> SecondNet:Interstitial Ad recorded a click."),
                DisplayFailed = error => SecondNetLog.Write("Interstitial Ad failed to show with error: " + error),
                Paid = revenue => SecondNetLog.Paid("Interstitial ad received a paid event.", revenue),
            }
        );
    }

    private void OnSecondNetInterstitialClosed()
    {
        // Must not be Loading when the next line runs, or LoadSecondNetInterstitial would refuse
        // and no replacement would be requested.
        iAdStatus = AdLoadingStatus.NotLoaded;
        LoadSecondNetInterstitial();
        SecondNetLog.Write(" Interstitial Ad closed.");
        SkipNextAppOpen();
        ShowAppOpenInterClose();
    }

    private void SetBannerStatus(AdLoadingStatus status, string logLine)
    {
        smallBannerStatus = status;
        SecondNetLog.Write(logLine);
    }

    private void SetInterstitialStatus(AdLoadingStatus status, string logLine)
    {
        iAdStatus = status;
        SecondNetLog.Write(logLine);
    }
}
