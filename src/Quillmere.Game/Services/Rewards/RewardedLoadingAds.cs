/*
 * Turns a reward button's number into a request for the advertisement behind it. setvalue stores
 * the number and updatepref reads it back, so updatepref called alone repeats the last stored
 * request. RequestFor then picks the matching method of the published RewardedVideoAdz, which does
 * the asking and the granting.
 */
namespace Quillmere.Game;

/// <summary>The one entry of every reward button. It sets the game going when enabled, so it belongs on no panel.</summary>
public sealed class RewardedLoadingAds : Component
{
    public static RewardedLoadingAds? ins => Singleton.Of<RewardedLoadingAds>();

    /// <param name="value">A <see cref="RewardKind"/>.</param>
    public void setvalue(int value)
    {
        Log.Info("rewardcall");
        // Must come before updatepref, which takes the number from the store and not from an
        // argument.
        Store.SetInt(StoredKeys.Reward, value);
        updatepref();
    }

    public void updatepref()
    {
        if (RewardedVideoAdz.ins is { } rewards)
        {
            // A number that RequestFor does not list gives null, so nothing is invoked.
            RequestFor(Store.GetInt(StoredKeys.Reward), rewards)?.Invoke();
        }

        Log.Info("adcallllReward");
    }

    protected override void OnEnabled()
    {
        Singleton.Publish(this);
        Time.Scale = 1;
    }

    private static Action? RequestFor(int chkreward, RewardedVideoAdz rewards) =>
        chkreward switch
        {
            RewardKind.Accessory => rewards.CustomizeReward,
            RewardKind.Spin => rewards.SpinWheelReward,
            RewardKind.Wheel => rewards.WheelReward,
            RewardKind.Revive => rewards.GiveReviveReward,
            RewardKind.DoubleCoins => rewards.GetEnoughMoneyRewarded2x,
            RewardKind.Heal => rewards.GiveRewardHelthFull,
            RewardKind.CharacterTrial => rewards.CharacterSelectReward,
            RewardKind.Coins => rewards.MoneyRewarded2k,
            RewardKind.Money => rewards.GetEnoughMoneyRewarded,
            RewardKind.Weapon => rewards.GetWeaponReward,
            _ => null,
        };
}
