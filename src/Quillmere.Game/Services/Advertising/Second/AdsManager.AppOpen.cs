/*
 * Loads and shows one app-open advertisement from each network. ShowAppOpenAdAds is the common
 * entry, used by ShowAppOpenOnReturn and after a load that may show at once; it tries both
 * networks, and each checks its own settings and starts a load when it has nothing ready. Loaded
 * events meet in OnAppOpenLoaded, where TakeFirstOpen decides whether to show straight away.
 * Closing an advertisement leads to the next load, for the second network after a short delay.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

// One app-open unit of each network. Both show, where both are in use.
public sealed partial class AdsManager
{
    /// <summary>
    /// Spaces out the reloads, so a load that fails at once does not repeat without pause.
    /// </summary>
    private const float AppOpenReloadDelay = 1;

    private readonly HeldAd appOpenAd = new(AdFormat.AppOpen);
    private IFullScreenAd? mediationAppOpen;

    public bool IsAppOpenAdAvailable => appOpenAd.IsAvailable;

    private bool UsesSecondNetAppOpen => IsShowAllAds && secondNetUnits.isSecondNetAppOpenShowing;

    private bool UsesMediationAppOpen =>
        IsShowAllAds && IsShow_MediationAppOpenAds && mediationUnits.IsMediationAppOpenShowing;

    public void ShowAppOpenAdAds()
    {
        ShowSecondNetAppOpenAd();
        ShowMediationAppOpen();
    }

    public void ShowSecondNetAppOpenAd()
    {
        // Showing and loading obey different settings: LoadSecondNetOpenAd reads
        // IsShowOppenAppAds, so an advertisement can be held ready while showing is off.
        if (!UsesSecondNetAppOpen || !IsShow_SecondNetAppOpenAds)
        {
            return;
        }

        Log.Info(" AppOpen Ad ShowCall");
        if (IsAppOpenAdAvailable)
        {
            Log.Info(" SecondNet AppOpen Ad:WillDisplay");
            appOpenAd.Show();
        }
        else
        {
            Log.Info(" SecondNet AppOpen Ad: No Ad Loaded");
            LoadSecondNetOpenAd();
        }
    }

    public void LoadSecondNetOpenAd()
    {
        if (!UsesSecondNetAppOpen || !IsShowOppenAppAds)
        {
            return;
        }

        // Revenue is reported under this configured unit, whichever one UnitToLoad picks for the
        // request.
        var unit = secondNetUnits.SecondNetAppOpen;
        appOpenAd.Load(
            secondNetUnits.UnitToLoad(AdFormat.AppOpen, unit),
            new()
            {
                Loaded = () => OnAppOpenLoaded(IsShow_SecondNetAppOpenAds),
                LoadFailed = _ => After(AppOpenReloadDelay, LoadSecondNetOpenAd),
                Closed = () => After(AppOpenReloadDelay, LoadSecondNetOpenAd),
                Paid = ReportSecondNet(unit, "AppOpen"),
            }
        );
    }

    public void DestroyAppOpenAd() => appOpenAd.Destroy();

    public void ShowMediationAppOpen()
    {
        if (UsesMediationAppOpen && mediationAppOpen is { IsReady: true })
        {
            mediationAppOpen.Show();
        }
        else
        {
            // Also reached when the format is switched off; LoadMediationAppOpen checks the same
            // switches and then does nothing.
            LoadMediationAppOpen();
        }
    }

    public void LoadMediationAppOpen()
    {
        if (!UsesMediationAppOpen)
        {
            return;
        }

        // Created on the first allowed load, so the unit identifier is read once and later loads
        // reuse the same handlers.
        mediationAppOpen ??= MediationUnit(
            AdFormat.AppOpen,
            mediationUnits.MediationAppOpen,
            new()
            {
                Loaded = () => OnAppOpenLoaded(IsShow_MediationAppOpenAds),
                Closed = LoadMediationAppOpen,
                Paid = ReportMediation,
            }
        );
        mediationAppOpen.Load();
    }

    protected override void ShowAppOpenOnReturn() => ShowAppOpenAdAds();

    private void OnAppOpenLoaded(bool mayShow)
    {
        // The order matters: while showing is off, TakeFirstOpen is not called, so this load does
        // not use up the first opening.
        if (mayShow && TakeFirstOpen())
        {
            ShowAppOpenAdAds();
        }
    }
}
