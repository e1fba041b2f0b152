/*
 * Chooses which network's small and medium banners show, and manages the mediation network's own
 * views. LoadSmallBanner and LoadMediumBanner create views and put them in their slots through
 * Replace, and a failed load leads back to the same method after ViewRetryDelay. A small banner
 * that loads goes through ShowMediationBanner at once, while the medium one only raises
 * IsMediationMRecReady and waits for a show call. Settings are checked again at each load and
 * show, so a pending retry ends quietly once banners are switched off.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

// Which network's views show, and the mediation network's own.
public sealed partial class AdsManager
{
    private const float ViewRetryDelay = 2;

    private IAdView? mediationBanner1;
    private IAdView? mediationBanner2;
    private IAdView? mediationMRec;
    /// <summary>
    /// Written only by the medium view's load events; until it is true, ShowMediationMediumBanner
    /// does nothing and does not remember the request.
    /// </summary>
    private bool IsMediationMRecReady;
    private Routine? bannerRetry;

    private static bool MayShowBanners => IsShowAllAds && IsShowBannerAds;

    public void ShowSmallBanner()
    {
        if (!MayShowBanners)
        {
            return;
        }

        // One enabled mediation banner is enough to choose that network; the second network's
        // banner is then hidden, so the two do not show together.
        if (mediationUnits.IsMediationBannerShowing1 || mediationUnits.IsMediationBannerShowing2)
        {
            ShowMediationBanner();
            HideSecondNetBannerAd();
        }
        else
        {
            ShowSecondNetBanner();
        }
    }

    /// <summary>
    /// Checks no settings, so banners can still be hidden after they have been switched off. Slots
    /// that were never filled are skipped.
    /// </summary>
    public void HideSmallBanner()
    {
        mediationBanner1?.IsVisible = false;
        mediationBanner2?.IsVisible = false;
        HideSecondNetBannerAd();
    }

    public void ShowMediumBanner()
    {
        if (mediationUnits.IsMediationMRecShowing)
        {
            ShowMediationMediumBanner();
        }
        else
        {
            ShowSecondNetMRecAd();
        }
    }

    public void HideMediumBanner()
    {
        HideMediationMediumBanner();
        HideSecondNetMRecAd();
    }

    /// <summary>
    /// Requests a new view for each enabled slot, so a retry after one banner's failure replaces
    /// the other as well.
    /// </summary>
    public void LoadSmallBanner()
    {
        var units = mediationUnits;
        if (MayShowBanners && units.IsMediationBannerShowing1)
        {
            MediationBanner(ref mediationBanner1, units.MediationBannerId_1, units._BannerPosition);
        }

        if (MayShowBanners && units.IsMediationBannerShowing2)
        {
            MediationBanner(ref mediationBanner2, units.MediationBannerId_2, units._BannerPosition2);
        }
    }

    public void ShowMediationBanner()
    {
        if (MayShowBanners)
        {
            mediationBanner1?.IsVisible = true;
            mediationBanner2?.IsVisible = true;
        }
    }

    /// <summary>
    /// The number is taken as an AdPosition value, not by the order of BannerPos as in
    /// SetBannerPos.
    /// </summary>
    public void ResetBannerPos(int pos) => ShowAt(mediationBanner1, (AdPosition)pos);

    public void ResetBanner2Pos(int pos) => ShowAt(mediationBanner2, (AdPosition)pos);

    public void LoadMediumBanner()
    {
        if (!IsShowAllAds || !mediationUnits.IsMediationMRecShowing)
        {
            return;
        }

        var (unit, position) = (mediationUnits.MediationMRecId, mediationUnits._MRecPosition);
        Replace(
            ref mediationMRec,
            Mediation.CreateView(AdFormat.MediumRectangle, unit, AdSize.MediumRectangle, position),
            new()
            {
                Loaded = () => IsMediationMRecReady = true,
                LoadFailed = _ =>
                {
                    // Lowered until the retry succeeds, so show calls do not reveal a view without
                    // an advertisement.
                    IsMediationMRecReady = false;
                    After(ViewRetryDelay, LoadMediumBanner);
                },
                Clicked = SkipNextAppOpen,
                Paid = ReportMediation,
            }
        );
    }

    public void ShowMediationMediumBanner()
    {
        if (IsShowAllAds && IsShowMediumBannerAds && IsMediationMRecReady)
        {
            mediationMRec?.IsVisible = true;
        }
    }

    public void HideMediationMediumBanner() => mediationMRec?.IsVisible = false;

    public void ResetMediumBannerPos(int pos) => ShowAt(mediationMRec, (AdPosition)pos);

    /// <summary>
    /// Takes the slot by reference, so one method can fill either banner field. Its Loaded event
    /// calls ShowMediationBanner, which checks the settings anew, as they may have changed during
    /// the load.
    /// </summary>
    private void MediationBanner(ref IAdView? slot, string unit, AdPosition position) =>
        Replace(
            ref slot,
            Mediation.CreateView(AdFormat.Banner, unit, AdSize.Adaptive(BannerWidth), position),
            new()
            {
                Loaded = ShowMediationBanner,
                LoadFailed = _ => RetryBanners(),
                Clicked = SkipNextAppOpen,
                Paid = ReportMediation,
            }
        );

    // One retry serves both banners; a retry for each would double their number on every round.
    private void RetryBanners()
    {
        // Stopping the pending timer counts the delay from the latest failure: failures at 0 and
        // 0.5 give a single reload at 2.5.
        bannerRetry?.Stop();
        bannerRetry = After(ViewRetryDelay, LoadSmallBanner);
    }

    /// <summary>
    /// Destroys the views of both networks, passing over mediation slots that were never filled.
    /// </summary>
    private void DestroyViews()
    {
        mediationBanner1?.Destroy();
        mediationBanner2?.Destroy();
        mediationMRec?.Destroy();
        DestroyBanner();
        DestroyMediumRectangleAd();
    }
}
