/*
 * Holds the second network's switches, positions and identifiers as mutable fields, and chooses
 * which identifier is really loaded. AdsManager passes a unit's own identifier to UnitToLoad just
 * before it creates a view or a full-screen advertisement.
 */
namespace Quillmere.Game;

/// <summary>Which of the second network's units <see cref="AdsManager"/> uses, and their identifiers.</summary>
public sealed class SecondNetUnits
{
    /// <summary>Every unit loads the test unit of its format in place of its own.</summary>
    public bool isAdSecondNetTestAds;
    /// <summary>
    /// A smart banner place here would leave the banner unrequested, since PositionOf gives no
    /// position for it.
    /// </summary>
    public SecondNetBannerPosition SecondNetBanner_1_AdsPosition = SecondNetBannerPosition.TopLeft;
    public SecondNetBannerPosition SecondNetBanner_2_AdsPosition = SecondNetBannerPosition.TopRight;
    public MRecAdsPosition SecondNetMRecPosition = MRecAdsPosition.BottomLeft;

    public bool isSecondNetBannerShowing1;
    public string SecondNetBannerId_1 = "";

    public bool isSecondNetBannerShowing2;
    public string SecondNetBannerId_2 = "";

    public bool isSecondNetMRecShowing;
    public string SecondNetMRecId = "";

    public bool isSecondNetInterstitialShowing_1;
    public string SecondNetInterstitialId_1 = "";

    public bool isSecondNetInterstitialShowing_2;
    public string SecondNetInterstitialId_2 = "";

    public bool isSecondNetRewardedinterstitialShowing;
    public string SecondNetRewardedinterstitialId = "";

    public bool isSecondNetRewardedShowing;
    public string SecondNetRewardedid = "";

    public bool isSecondNetAppOpenShowing;
    public string SecondNetAppOpen = "";

    public string TestBannerID = "test/banner";
    public string TestMediumRectangleID = "test/medium-rectangle";
    public string TestInterstitalID = "test/interstitial";
    public string TestRewardedInterstitialID = "test/rewarded-interstitial";
    public string TestRewardedID = "test/rewarded";
    public string TestAppOpenID = "test/app-open";

    /// <summary>
    /// The switch is read on each call, so a change takes effect with the next advertisement
    /// created. In test mode a Banner gives TestBannerID whatever its own identifier is; otherwise
    /// ownUnit comes back unchanged.
    /// </summary>
    public string UnitToLoad(AdFormat format, string ownUnit) => isAdSecondNetTestAds ? TestUnit(format) : ownUnit;

    /// <summary>
    /// The last arm gives the app-open test unit to any format that has no arm of its own.
    /// </summary>
    private string TestUnit(AdFormat format) =>
        format switch
        {
            AdFormat.Banner => TestBannerID,
            AdFormat.MediumRectangle => TestMediumRectangleID,
            AdFormat.Interstitial => TestInterstitalID,
            AdFormat.RewardedInterstitial => TestRewardedInterstitialID,
            AdFormat.Rewarded => TestRewardedID,
            _ => TestAppOpenID,
        };
}
