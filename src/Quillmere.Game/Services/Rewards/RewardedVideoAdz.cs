/*
 * Pairs each public request with a private grant and sends it through one of two gates. AfterVideo
 * passes the grant to the mediation's rewarded video as a callback, while WithInterstitial asks
 * for an interstitial and then runs the grant itself. Both need the mediation, which is null while
 * offline, and then nothing is granted. The grants look up their receiver when they run, not when
 * the button is pressed.
 */
namespace Quillmere.Game;

/// <summary>
/// Asks for the advertisement that pays for a reward, and hands the reward to the screen that owns it, if that is
/// still there. A video must be watched; an interstitial need only be asked for.
/// </summary>
public sealed class RewardedVideoAdz : Component
{
    /// <summary>Opens in place of a video for a player who came in past the consent screen.</summary>
    public SceneObject? ConsentPrompt;

    public static RewardedVideoAdz? ins => Singleton.Of<RewardedVideoAdz>();

    /// <summary>
    /// Worked out afresh on each use, so a request made after the connection is lost does nothing.
    /// </summary>
    private static Ads_Manager? mediation => OutsideServices.IsOnline ? Ads_Manager.instance : null;

    public void CustomizeReward() => AfterVideo(GiveRewardCustomsteal);

    public void SpinWheelReward() => AfterVideo(GiveWheelReward);

    public void WheelReward() => AfterVideo(RealWheelReward);

    public void GetEnoughMoneyRewarded2x() => AfterVideo(MoneyRewarded2x);

    /// <summary>
    /// Only asks for the video; GetMoneyRewarded2k is the grant that pays out afterwards.
    /// </summary>
    public void MoneyRewarded2k() => AfterVideo(GetMoneyRewarded2k);

    public void GetEnoughMoneyRewarded() => AfterVideo(() => { });

    public void GiveReviveReward() => WithInterstitial(ReviveReward);

    public void GiveRewardHelthFull() => WithInterstitial(RewardHelthFull);

    public void CharacterSelectReward() => WithInterstitial(CharacterReward);

    public void GetWeaponReward() => WithInterstitial(() => { });

    protected override void OnCreate() => Singleton.Publish(this);

    private static void WithInterstitial(Action grant)
    {
        // With IsOtherAds off the grant is withheld along with the advertisement, not given for
        // free.
        if (mediation is { } manager && RemoteConfigurationSetting.IsOtherAds)
        {
            manager.ShowInterstitial();
            grant();
        }
    }

    private static void GiveRewardCustomsteal() => AccessoryManager.ins?.GiveReward();

    private static void GiveWheelReward()
    {
        RealWheelReward();
        Stage.Find<SpinWheelController>()?.SpinFromRewarded();
    }

    private static void RealWheelReward() => Log.Info("Reward: Spin Wheel");

    private static void MoneyRewarded2x()
    {
        const int multiplier = 2;
        // Only the first of the three that exists is called, so one video does not pay out on two
        // screens.
        if (MenuManager.instance is { } menu)
        {
            menu.GetEnoughMoneyRewarded2x(multiplier);
        }
        else if (SelectionManager.instance is { } selection)
        {
            selection.GetEnoughMoneyRewarded2x(multiplier);
        }
        else
        {
            GameCanvas_Controller.instance?.GetEnoughMoneyRewarded2x(multiplier);
        }
    }

    private static void GetMoneyRewarded2k() =>
        Grant(SelectionManager.instance, screen => screen.GetEnoughMoneyRewarded());

    private static void CharacterReward() => Grant(SelectionManager.instance, screen => screen.WatchUnlock());

    private static void ReviveReward() => Grant(HeroController.instance, hero => hero.Revive());

    private static void RewardHelthFull() => Grant(HeroController.instance, hero => hero.Heal());

    /// <summary>
    /// Logs before the check, so the warning appears even when there is no receiver and nothing is
    /// given.
    /// </summary>
    private static void Grant<T>(T? receiver, Action<T> grant)
    {
        Log.Warning("Reward Game1");
        if (receiver is not null)
        {
            grant(receiver);
        }
    }

    private void AfterVideo(Ads_Manager.RewardUserDelegate grant)
    {
        // When the prompt opens, the grant is dropped and not kept for later, so the reward has to
        // be requested again.
        if (mediation is not null && !AdConsent.IsGiven && ConsentPrompt is not null)
        {
            ConsentPrompt.SetActive(true);
        }
        else
        {
            mediation?.ShowRewardedVideo(grant);
        }
    }
}
