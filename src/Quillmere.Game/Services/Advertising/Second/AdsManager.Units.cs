/*
 * Builds the full-screen units of both networks and offers the load methods that the Preload loop
 * calls in turn. Each unit is made on first use and then kept, with a factory for its
 * advertisement and a listener for its events. A load method tests its switches and then asks
 * PreloadedUnit.LoadIfNeeded, which refuses while the unit is busy or ready, so true means that a
 * new load has just begun. Destroying a unit drops its advertisement but keeps the unit itself, so
 * the loop can fill it again.
 */
using static Quillmere.Game.RemoteConfigurationSetting;

namespace Quillmere.Game;

// The seven full-screen units. Each load says whether it began.
public sealed partial class AdsManager
{
    /// <summary>
    /// The identifier is read once, when the unit is first used. A later change to the record does
    /// not reach a unit that has been built.
    /// </summary>
    private PreloadedUnit Interstitial => field ??= MediationInterstitial(mediationUnits.MediationInterstitialId);

    /// <summary>
    /// This is made as a plain interstitial under its own identifier, and its reward is granted
    /// when it closes.
    /// </summary>
    private PreloadedUnit RewardedInterstitial =>
        field ??= MediationInterstitial(mediationUnits.MediationRewardedinterstitialId);

    /// <summary>
    /// Here the identifier is read inside the factory, so each load takes the record's current
    /// value. The reward comes with the Rewarded event, not on closing.
    /// </summary>
    private PreloadedUnit RewardedVideo =>
        field ??= new(
            () => Mediation.CreateFullScreen(AdFormat.Rewarded, mediationUnits.MediationRewarded),
            new()
            {
                Rewarded = ReturnToGame,
                Clicked = SkipNextAppOpen,
                Paid = ReportMediation,
            }
        );

    private PreloadedUnit SecondNetinterstitialAd =>
        field ??= SecondNetUnit(AdFormat.Interstitial, secondNetUnits.SecondNetInterstitialId_1);

    private PreloadedUnit SecondNetinterstitialAd_Two =>
        field ??= SecondNetUnit(AdFormat.Interstitial, secondNetUnits.SecondNetInterstitialId_2);

    private PreloadedUnit SecondNetRewardedInterstitialAd =>
        field ??= SecondNetUnit(AdFormat.RewardedInterstitial, secondNetUnits.SecondNetRewardedinterstitialId);

    private PreloadedUnit SecondNetRewardedAd =>
        field ??= SecondNetUnit(AdFormat.Rewarded, secondNetUnits.SecondNetRewardedid);

    public bool IsInterstitialAdReady() => Interstitial.IsReady;

    public bool IsRewardedInterstitialAdReady() => RewardedInterstitial.IsReady;

    public bool IsRewardedAdReady() => RewardedVideo.IsReady;

    public bool LoadMediationInterstitial() =>
        mediationUnits.IsMediationInterstitialShowing && IsShowAllAds && Interstitial.LoadIfNeeded();

    /// <summary>
    /// IsShowAllAds is not asked here, so turning it off does not stop this load.
    /// </summary>
    public bool LoadMediationRewardedInterstitial() =>
        mediationUnits.IsMediationRewardedinterstitialShowing && RewardedInterstitial.LoadIfNeeded();

    public bool LoadMediationRewardedVideo() => mediationUnits.IsRewardVideoShow && RewardedVideo.LoadIfNeeded();

    public bool LoadSecondNetInterstitialAds() =>
        IsShowAllAds && LoadSecondNet(secondNetUnits.isSecondNetInterstitialShowing_1, SecondNetinterstitialAd);

    public bool LoadSecondNetInterstitialAds_Two() =>
        IsShowAllAds && LoadSecondNet(secondNetUnits.isSecondNetInterstitialShowing_2, SecondNetinterstitialAd_Two);

    public bool LoadSecondNetRewardedInterstitialAd() =>
        LoadSecondNet(secondNetUnits.isSecondNetRewardedinterstitialShowing, SecondNetRewardedInterstitialAd);

    public bool LoadSecondNetRewardedAd() =>
        LoadSecondNet(secondNetUnits.isSecondNetRewardedShowing, SecondNetRewardedAd);

    /// <summary>
    /// The units are freed as well as emptied, so the preload loop may load them again on its next
    /// pass if their switches still allow it.
    /// </summary>
    public void DestroyInterstitialAd()
    {
        SecondNetinterstitialAd.Destroy();
        SecondNetinterstitialAd_Two.Destroy();
    }

    public void DestroyRewardedInterstitialAd() => SecondNetRewardedInterstitialAd.Destroy();

    public void DestroySecondNetRewardedAd() => SecondNetRewardedAd.Destroy();

    /// <summary>
    /// PreloadedUnit puts its Grant ahead of this in the chain of delegates, so the reward callback
    /// has already run. If that callback throws, this does not run.
    /// </summary>
    private void ReturnToGame()
    {
        RestoreTimeScale();
        SkipNextAppOpen();
    }

    /// <summary>
    /// SecondNetSdkInitializing sets isSecondNetInitialized, and until then the second network's
    /// loads report false.
    /// </summary>
    private bool LoadSecondNet(bool isEnabled, PreloadedUnit unit) =>
        isSecondNetInitialized && isEnabled && unit.LoadIfNeeded();

    /// <summary>
    /// With rewardsOnClose, closing grants whatever was passed to Show. A showing without a reward
    /// passes null, and Grant then does nothing.
    /// </summary>
    private PreloadedUnit MediationInterstitial(string unit) =>
        new(
            () => Mediation.CreateFullScreen(AdFormat.Interstitial, unit),
            new()
            {
                Closed = ReturnToGame,
                Clicked = SkipNextAppOpen,
                Paid = ReportMediation,
            },
            rewardsOnClose: true
        );

    /// <summary>
    /// The choice between own and test unit is made at each load, inside the factory, while revenue
    /// is reported under the unit's own identifier.
    /// </summary>
    private PreloadedUnit SecondNetUnit(AdFormat format, string unit) =>
        new(
            () => SecondNetwork.CreateFullScreen(format, secondNetUnits.UnitToLoad(format, unit)),
            new()
            {
                Opened = SkipNextAppOpen,
                Clicked = SkipNextAppOpen,
                Closed = SkipNextAppOpen,
                Paid = ReportSecondNet(unit, format.ToString()),
            }
        );
}
