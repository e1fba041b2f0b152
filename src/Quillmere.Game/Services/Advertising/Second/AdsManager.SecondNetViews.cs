/*
 * Makes, shows, hides and destroys the second network's on-screen views, each kept in its own
 * field. A Show method goes through ShowOrLoad, which calls the matching Load method while the
 * field is null and otherwise makes the view visible. A Load method checks the switch in
 * secondNetUnits and passes the field by reference to Replace, along with a new view and its
 * listeners. A banner's Loaded listener is its own Show method, so a finished load comes back
 * through ShowOrLoad and its permission check. Hiding keeps the view for the next Show, while
 * destroying clears the field so that the next Show loads again.
 */
using static Quillmere.Game.RemoteConfigurationSetting;
using Place = Quillmere.Game.SecondNetBannerPosition;

namespace Quillmere.Game;

// The second network's two banners and its medium rectangle.
public sealed partial class AdsManager
{
    private IAdView? SecondNetbannerView1;
    private IAdView? SecondNetbannerView2;
    private IAdView? SecondNetbannerViewMediumRectangle;

    public void ShowSecondNetBanner()
    {
        ShowSecondNetBanner_1();
        ShowSecondNetBanner_2();
    }

    public void ShowSecondNetBanner_1() => ShowOrLoad(MayShowBanners, SecondNetbannerView1, LoadSecondNetBannerads_1);

    public void ShowSecondNetBanner_2() => ShowOrLoad(MayShowBanners, SecondNetbannerView2, LoadSecondNetBannerads_2);

    /// <summary>
    /// The rectangle needs both remote flags to show. LoadSecondNetMRecAd also needs the unit's own
    /// switch, so while that is off the field stays null and a call here ends without a view.
    /// </summary>
    public void ShowSecondNetMRecAd() =>
        ShowOrLoad(IsShowAllAds && IsShowMediumBannerAds, SecondNetbannerViewMediumRectangle, LoadSecondNetMRecAd);

    public void LoadSecondNetBannerads_1()
    {
        // A switched-off unit leaves the field as it was, so a later Show call comes back here and
        // tests the switch again.
        if (IsShowAllAds && secondNetUnits.isSecondNetBannerShowing1)
        {
            var (unit, place) = (secondNetUnits.SecondNetBannerId_1, secondNetUnits.SecondNetBanner_1_AdsPosition);
            RequestSecondNetBanner(ref SecondNetbannerView1, unit, place, "Banner", ShowSecondNetBanner_1);
        }
    }

    public void LoadSecondNetBannerads_2()
    {
        if (IsShowAllAds && secondNetUnits.isSecondNetBannerShowing2)
        {
            var (unit, place) = (secondNetUnits.SecondNetBannerId_2, secondNetUnits.SecondNetBanner_2_AdsPosition);
            RequestSecondNetBanner(ref SecondNetbannerView2, unit, place, "Banner2", ShowSecondNetBanner_2);
        }
    }

    public void LoadSecondNetMRecAd()
    {
        if (!IsShowAllAds || !secondNetUnits.isSecondNetMRecShowing)
        {
            return;
        }

        // The last arm takes BottomRight and also a number outside the enum, so the switch cannot
        // throw.
        var position = secondNetUnits.SecondNetMRecPosition switch
        {
            MRecAdsPosition.TopLeft => AdPosition.TopLeft,
            MRecAdsPosition.TopRight => AdPosition.TopRight,
            MRecAdsPosition.BottomLeft => AdPosition.BottomLeft,
            _ => AdPosition.BottomRight,
        };
        // This is the unit's own identifier. SecondNetView may load the test unit instead, but the
        // log and the revenue report still carry this one.
        var unit = secondNetUnits.SecondNetMRecId;
        Replace(
            ref SecondNetbannerViewMediumRectangle,
            SecondNetView(AdFormat.MediumRectangle, unit, AdSize.MediumRectangle, position),
            new()
            {
                Loaded = () => Log.Info("Banner view loaded an ad with response : " + unit),
                LoadFailed = error => Log.Info("Banner view failed to load an ad with error : " + error),
                Paid = LogPayment + ReportSecondNet(unit, "MediumRectangle"),
                Impression = () => Log.Info("Banner view recorded an impression."),
                Clicked = SkipNextAppOpen,
                Opened = () => Log.Info("Banner view full screen content opened."),
                Closed = () => Log.Info("Banner view full screen content closed."),
            }
        );
    }

    public void HideSecondNetBannerAd()
    {
        // A view that was never made is skipped, and an existing one stays in its field, ready to
        // be shown without a new load.
        SecondNetbannerView1?.IsVisible = false;
        SecondNetbannerView2?.IsVisible = false;
    }

    public void HideSecondNetMRecAd() => SecondNetbannerViewMediumRectangle?.IsVisible = false;

    public void DestroyBanner()
    {
        SecondNetbannerView1?.Destroy();
        SecondNetbannerView2?.Destroy();
        // Without this the next Show would find a destroyed view in the field and try to make it
        // visible instead of loading a new one.
        SecondNetbannerView1 = SecondNetbannerView2 = null;
    }

    public void DestroyMediumRectangleAd()
    {
        SecondNetbannerViewMediumRectangle?.Destroy();
        SecondNetbannerViewMediumRectangle = null;
    }

    private static void LogPayment(AdRevenue revenue) =>
        Log.Info($"Banner view paid {revenue.Micros} {revenue.Currency}.");

    /// <summary>
    /// A refusal does nothing at all: it neither loads nor hides a view that is already up. When
    /// allowed, a null view leads to a load, and a second call that finds the view only sets
    /// IsVisible.
    /// </summary>
    private static void ShowOrLoad(bool isAllowed, IAdView? view, Action load)
    {
        if (isAllowed && view is null)
        {
            load();
        }
        else if (isAllowed)
        {
            view?.IsVisible = true;
        }
    }

    /// <summary>The smart banners have no position, and are never requested.</summary>
    private static AdPosition? PositionOf(Place place) =>
        place switch
        {
            Place.TopCenter or Place.AdaptiveTop => AdPosition.Top,
            Place.TopRight or Place.AdaptiveTopRight => AdPosition.TopRight,
            Place.TopLeft or Place.AdaptiveTopLeft => AdPosition.TopLeft,
            Place.BottomCenter or Place.AdaptiveBottom => AdPosition.Bottom,
            Place.BottomRight or Place.AdaptiveBottomRight => AdPosition.BottomRight,
            Place.BottomLeft or Place.AdaptiveBottomLeft => AdPosition.BottomLeft,
            _ => null,
        };

    /// <summary>
    /// Takes the field by reference so that Replace can work on the field itself. For a place
    /// without a position, such as TopSmartBanner, the field is left alone and only the log line
    /// below is written.
    /// </summary>
    private void RequestSecondNetBanner(ref IAdView? view, string unit, Place place, string format, Action show)
    {
        if (PositionOf(place) is { } position)
        {
            // This compares the enum's numbers, so the adaptive members must stay together at its
            // end. AdaptiveTop is 8 and gets the adaptive size, while BottomLeft is 7 and gets the
            // standard one.
            var size = place >= Place.AdaptiveTop ? AdSize.Adaptive() : AdSize.Banner;
            Replace(
                ref view,
                SecondNetView(AdFormat.Banner, unit, size, position),
                new()
                {
                    Loaded = show,
                    Paid = ReportSecondNet(unit, format),
                    Clicked = SkipNextAppOpen,
                }
            );
        }

        Log.Info("Show Banner Ads Position  " + Owner.Name);
    }

    private IAdView SecondNetView(AdFormat format, string unit, AdSize size, AdPosition position) =>
        SecondNetwork.CreateView(format, secondNetUnits.UnitToLoad(format, unit), size, position);
}
