/*
 * Creates, loads, shows and hides three views, each with a slot for the view and a flag for its
 * load. An Initialize method fills the slot through Replace, and the listener built by
 * ViewListener writes the outcome to the flag. The small banners then try to show themselves if
 * the settings allow it, while the medium rectangle waits for ShowMediumBanner. Hiding leaves slot
 * and flag as they are, so a view can be shown again without another load.
 */
namespace Quillmere.Game;

// The mediation network's two banners and its medium rectangle.
public sealed partial class Ads_Manager
{
    public AdPosition _BannerPosition = AdPosition.Top;
    public AdPosition _BannerPosition2 = AdPosition.Top;
    public AdPosition _MRecPosition = AdPosition.BottomLeft;

    private IAdView? smallBanner;
    private IAdView? smallBanner2;
    private IAdView? mediumBanner;

    // Despite their names, these say that the view has loaded.
    private bool isBannerShowing;
    private bool isBanner2Showing;
    private bool isMRecShowing;

    /// <summary>
    /// Read at the end of each load, so a setting changed while loading still counts.
    /// </summary>
    private bool ShowsBannersOnLoad => isShowBanner && RemoteConfigurationSetting.IsShowBannerAds;

    public void ShowSmallBanner() => Show(smallBanner, isBannerShowing, "Show Banner");

    public void ShowSmallBanner2() => Show(smallBanner2, isBanner2Showing, "Show Banner2");

    public void HideSmallBanner() => Hide(smallBanner, "Hide Banner");

    public void HideSmallBanner2() => Hide(smallBanner2, "Hide Banner2");

    public void ResetBannerPos(int pos)
    {
        Log.Info("Show Banner on New Position");
        // ShowAt also makes the view visible, so moving a hidden banner brings it back.
        ShowAt(smallBanner, (AdPosition)pos);
    }

    public void ResetBanner2Pos(int pos)
    {
        if (IsOnline && isBanner2Showing)
        {
            ShowAt(smallBanner2, (AdPosition)pos);
            Log.Info("Show Banner2 on New Position");
        }
    }

    public void ShowMediumBanner()
    {
        if (IsOnline && isMRecShowing)
        {
            Log.Info("Show MRec Mediation");
            // This both places the view and makes it visible; the cast is there only because the
            // method takes its position as a number.
            ResetMediumBannerPos((int)_MRecPosition);
        }
    }

    public void ResetMediumBannerPos(int pos)
    {
        ShowAt(mediumBanner, (AdPosition)pos);
        Log.Info("Show MRec on New Position");
    }

    public void HideMediumBanner() => Hide(mediumBanner, "Hide MRec Mediation");

    private static void Show(IAdView? view, bool hasLoaded, string logLine)
    {
        if (IsOnline && hasLoaded)
        {
            // An empty slot is passed over, though the line is still logged.
            view?.IsVisible = true;
            Log.Info(logLine);
        }
    }

    private static void Hide(IAdView? view, string logLine)
    {
        view?.IsVisible = false;
        Log.Info(logLine);
    }

    private void InitializeSmallBanner()
    {
        // A loaded view is kept. While a load is still under way the flag is false, so another
        // call destroys that view and starts over.
        if (!isBannerShowing)
        {
            Log.Info("Initialized Banner");
            LoadSmallBanner(ref smallBanner, MediationBanner, _BannerPosition, OnBannerAdLoadedEvent);
        }
    }

    private void InitializeSmallBanner2()
    {
        if (!isBanner2Showing)
        {
            Log.Info("Initialized Banner2");
            LoadSmallBanner(ref smallBanner2, MediationBanner2, _BannerPosition2, OnBannerAdLoadedEvent2);
        }
    }

    private void InitializeMediumBanner()
    {
        if (!isMRecShowing)
        {
            Log.Info("Initial MRec Mediation");
            // The callback only records the outcome, so the end of this load shows nothing by
            // itself.
            Replace(
                ref mediumBanner,
                Mediation.CreateView(AdFormat.MediumRectangle, MediationMRec, AdSize.MediumRectangle, _MRecPosition),
                ViewListener("MRec", loaded => isMRecShowing = loaded)
            );
        }
    }

    /// <summary>
    /// The slot goes by reference so that Replace can fill the field before it loads. If the
    /// network answers within the load, ShowSmallBanner already finds the new view there.
    /// </summary>
    private void LoadSmallBanner(ref IAdView? slot, string unit, AdPosition position, Action<bool> loadEnded) =>
        Replace(
            ref slot,
            Mediation.CreateView(AdFormat.Banner, unit, AdSize.Banner with { Width = BannerWidth }, position),
            ViewListener("Banner", loadEnded)
        );

    private void OnBannerAdLoadedEvent(bool loaded)
    {
        // The flag must be set before ShowSmallBanner, which reads it. After a failed load it is
        // false, so that call shows nothing and InitializeSmallBanner may make a new view.
        isBannerShowing = loaded;
        if (ShowsBannersOnLoad)
        {
            ShowSmallBanner();
        }
    }

    private void OnBannerAdLoadedEvent2(bool loaded)
    {
        isBanner2Showing = loaded;
        if (ShowsBannersOnLoad)
        {
            ShowSmallBanner2();
        }
    }

    /// <summary>
    /// Success and failure both end in loadEnded, so a later failure also clears a flag that an
    /// earlier load had set.
    /// </summary>
    private AdListener ViewListener(string kind, Action<bool> loadEnded) =>
        new()
        {
            Loaded = () =>
            {
                Log.Info($"{kind} ad loaded");
                loadEnded(true);
            },
            LoadFailed = code =>
            {
                Log.Info($"{kind} ad failed to load with error code: {code}");
                loadEnded(false);
            },
            Clicked = () => NoteClick($"{kind} ad clicked"),
            Paid = OnAdRevenuePaidEvent,
        };
}
