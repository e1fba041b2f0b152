/*
 * Picks a ready full-screen unit and shows it, directly or behind the loading overlay.
 * ShowInterstitial prefers the mediation network and ShowSecondNetInterstitialAd the second one,
 * and each can fall back on the other. Mediation units go through ShowMediationUnit, where
 * IsShowLoading decides on the overlay; the second network's units run through ShowAfterOverlay. A
 * reward callback travels with its unit to Show, so no field holds it here.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

// Showing the full-screen units, at once or after a moment of the loading overlay.
public sealed partial class AdsManager
{
    private const float OverlayLeadTime = 2;
    private const float OverlayLingerTime = 1;

    /// <summary>The mediation network's advertisements are announced by the overlay too.</summary>
    public bool IsShowLoading;
    public SceneObject? AdsLoading;

    public void ShowInterstitial()
    {
        if (!IsShowInterstitialAds || !IsShowAllAds)
        {
            return;
        }

        var unit = FirstReady(Interstitial, RewardedInterstitial);
        // The second network steps in only while the overlay setting is off; otherwise
        // ShowMediationUnit receives the null unit and shows nothing.
        if (unit is null && !IsShowLoading)
        {
            ShowSecondNetInterstitialAd();
        }
        else
        {
            ShowMediationUnit(unit);
        }
    }

    public void ShowSecondNetInterstitialAd()
    {
        if (!IsShowAllAds || !secondNetUnits.isSecondNetInterstitialShowing_1 || !IsShowInterstitialAds)
        {
            return;
        }

        var unit = FirstReady(SecondNetinterstitialAd, SecondNetinterstitialAd_Two);
        if (unit is null && isMediationAdsInitialized)
        {
            // This fallback appears at once, without the overlay; the routine below then gets a
            // null unit and only hides the overlay.
            FirstReady(Interstitial, RewardedInterstitial)?.Show();
        }

        Run(ShowAfterOverlay(unit));
    }

    /// <summary>An interstitial that rewards the player when it closes.</summary>
    public void ShowRewardedInterstitial(RewardUserDelegate reward) =>
        ShowMediationUnit(FirstReady(RewardedInterstitial, Interstitial), reward);

    /// <summary>An interstitial stands in for a video that is not ready.</summary>
    public void ShowRewardedVideo(RewardUserDelegate reward)
    {
        if (IsRewardedAdReady())
        {
            ShowMediationUnit(RewardedVideo, reward);
            return;
        }

        if (IsInterstitialAdReady())
        {
            ShowRewardedInterstitial(reward);
        }

        // Reached even when an interstitial stood in, so that a later request can find a video.
        LoadMediationRewardedVideo();
    }

    public void ShowSecondNetRewardedInterstitialAd(RewardUserDelegate delegateCall) =>
        ShowSecondNetReward(
            secondNetUnits.isSecondNetRewardedinterstitialShowing,
            SecondNetRewardedInterstitialAd,
            delegateCall
        );

    public void ShowSecondNetRewardedAd(RewardUserDelegate delegateCall) =>
        ShowSecondNetReward(secondNetUnits.isSecondNetRewardedShowing, SecondNetRewardedAd, delegateCall);

    /// <summary>
    /// The order of the arguments is the order of preference; the result is null when none is
    /// ready.
    /// </summary>
    private static PreloadedUnit? FirstReady(params PreloadedUnit[] units) => Array.Find(units, unit => unit.IsReady);

    // A unit that is switched off leaves the overlay alone, since another advertisement may be using it.
    private void ShowSecondNetReward(bool isEnabled, PreloadedUnit unit, RewardUserDelegate reward)
    {
        if (isEnabled)
        {
            Run(ShowAfterOverlay(FirstReady(unit), reward));
        }
    }

    private void ShowMediationUnit(PreloadedUnit? unit, RewardUserDelegate? reward = null)
    {
        if (IsShowLoading)
        {
            Run(ShowAfterOverlay(unit, reward));
        }
        else
        {
            unit?.Show(reward);
        }
    }

    /// <summary>
    /// With a unit, the overlay appears at 0, the unit is shown at 2 seconds and the overlay goes
    /// at 3. With null, nothing is shown and the overlay is hidden after 1 second. The waits use
    /// real time, so a paused game does not hold them up.
    /// </summary>
    private IEnumerable<Wait> ShowAfterOverlay(PreloadedUnit? unit, RewardUserDelegate? reward = null)
    {
        if (unit is not null)
        {
            AdsLoading?.SetActive(true);
            yield return Wait.RealSeconds(OverlayLeadTime);
            unit.Show(reward);
        }

        yield return Wait.RealSeconds(OverlayLingerTime);
        AdsLoading?.SetActive(false);
    }
}
