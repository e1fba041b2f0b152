/*
 * Asks Ads_Manager for at most one interstitial each time the component is enabled. The flags set
 * on the component say which kind of panel it sits on, and each counts only when its remote
 * setting is on too. The three menu kinds can choose the second network; the others use the
 * ordinary interstitial.
 */
using Remote = Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

/// <summary>Asks for an interstitial whenever its panel opens, if the remote settings allow one of its kinds.</summary>
public sealed class ShowInterstitialAdsScipt : Component
{
    public bool IsMainMenuOneAds;
    public bool IsMainMenuTwoAds;
    public bool IsMainMenuThreeAds;
    public bool IsExitAds;
    public bool IsPauesAds;
    public bool IsLevelFailAds;
    public bool IsLevelCompleteAds;
    public bool IsGameOtherAds;

    private bool IsAllowedOutsideMenu =>
        (IsExitAds && Remote.IsExitAds)
        || (IsPauesAds && Remote.IsPauesAds)
        || (IsLevelFailAds && Remote.IsFailAds)
        || (IsLevelCompleteAds && Remote.IsCompleteAds)
        || (IsGameOtherAds && Remote.IsOtherAds);

    /// <summary>
    /// The first match wins. With both IsMainMenuOneAds and IsMainMenuTwoAds set, the second is
    /// tried only if MainMenuAds_One is off.
    /// </summary>
    protected override void OnEnabled()
    {
        if (IsMainMenuOneAds && Remote.MainMenuAds_One)
        {
            Show(Remote.IsShowSecondNetMenuAds_One);
        }
        else if (IsMainMenuTwoAds && Remote.MainMenuAds_Two)
        {
            Show(Remote.IsShowSecondNetMenuAds_Two);
        }
        else if (IsMainMenuThreeAds && Remote.MainMenuAds_three)
        {
            Show(Remote.IsShowSecondNetMenuAds_Three);
        }
        else if (IsAllowedOutsideMenu)
        {
            Show(fromSecondNetwork: false);
        }
    }

    private static void Show(bool fromSecondNetwork)
    {
        if (fromSecondNetwork)
        {
            Ads_Manager.instance?.ShowSecondNetInterstitial();
        }
        else
        {
            Ads_Manager.instance?.ShowInterstitial();
        }
    }
}
