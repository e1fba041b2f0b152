/*
 * Holds plain mutable fields that AdsManager reads as it starts the mediation network and makes
 * its units, with every switch off until it is set.
 */
namespace Quillmere.Game;

/// <summary>Which of the mediation network's units <see cref="AdsManager"/> uses, and their identifiers.</summary>
public sealed class MediationUnits
{
    /// <summary>
    /// Passed on only in test mode; null then becomes an empty list.
    /// </summary>
    public string[]? TestDevices;
    /// <summary>
    /// InitializeNetworks overwrites this with the answer it shares with SecondNetUnits.
    /// </summary>
    public bool isTestMode;
    public AdPosition _BannerPosition = AdPosition.Top;
    public AdPosition _BannerPosition2 = AdPosition.Top;
    public AdPosition _MRecPosition = AdPosition.BottomLeft;
    public string MediationSdkKey = "";

    public bool IsMediationBannerShowing1;
    public string MediationBannerId_1 = "";

    public bool IsMediationBannerShowing2;
    public string MediationBannerId_2 = "";

    public bool IsMediationMRecShowing;
    public string MediationMRecId = "";

    public bool IsMediationInterstitialShowing;
    public string MediationInterstitialId = "";

    public bool IsMediationRewardedinterstitialShowing;
    public string MediationRewardedinterstitialId = "";

    public bool IsRewardVideoShow;
    public string MediationRewarded = "";

    public bool IsMediationAppOpenShowing;
    public string MediationAppOpen = "";
}
