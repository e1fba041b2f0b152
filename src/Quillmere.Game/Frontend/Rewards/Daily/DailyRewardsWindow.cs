/*
 * Works out the open days from the stored sign-up date and the claimed ones from a key for each
 * day, and keeps neither in fields. ApplyValues fills the tiles, which choose the selected one
 * among themselves, and that tile decides whether the claim button works. A claim stores its key,
 * reports to the quests, restarts the timer, pays the coins, shows the result and fills the tiles
 * again.
 */
namespace Pellumio;

/// <summary>The calendar: a tile for each day from the player's first, each of which can be claimed once it has come.</summary>
public sealed class DailyRewardsWindow : RewardWindow
{
    public required UiButton ClaimButton;

    /// <summary>In the order of their days, as are the tiles.</summary>
    public required RewardData[] rewards;
    public required DailyRewardItem[] rewardItemComponents;

    /// <summary>
    /// Null when no tile is selected, or when the selected day is still to come or already claimed.
    /// It depends on the tiles' selection, which is why ApplyValues refreshes the button last.
    /// </summary>
    private static int? ClaimableDay =>
        DailyRewardItem.selectedItem?.GetDay() is { } day
        && IsDailyRewardReadyToCollect(day)
        && !IsDailyRewardClaimed(day)
            ? day
            : null;

    /// <summary>The day of signing up is day 1.</summary>
    public static int GetDaysSinceSignUp()
    {
        var start = StoredDates.ReadOrStart(StoredKeys.SignUpTime);
        // Two whole days after signing up this gives 2 + 1 = 3, so days 1 to 3 are open.
        return (Time.Date - start).Days + 1;
    }

    public static bool IsDailyRewardReadyToCollect(int day) => GetDaysSinceSignUp() >= day;

    public static bool IsDailyRewardClaimed(int day) => Store.GetInt(StoredKeys.RewardClaimed(day)) == 1;

    public static void ClaimDailyReward(int day)
    {
        Store.SetInt(StoredKeys.RewardClaimed(day), 1);
        if (QuestManager.instance is { } quests)
        {
            quests.OnAchieveQuestGoal(QuestManager.QuestGoals.COLLECT_DAILY_REWARDS);
        }
        else
        {
            Log.Warning("QuestManager.instance is NULL. Did you add QuestManager to the scene?");
        }
    }

    public void ApplyValues()
    {
        // Zip stops at the shorter array, so a tile without a reward is left as it was.
        foreach (var (tile, reward) in rewardItemComponents.Zip(rewards))
        {
            tile.SetData(reward);
        }

        RefreshClaimButton();
    }

    public void RefreshClaimButton() => ClaimButton.Interactable = ClaimableDay is not null;

    public void OnClickClaimButton()
    {
        // Read once and kept, because storing the claim makes ClaimableDay null for the same tile.
        if (ClaimableDay is not { } day)
        {
            return;
        }

        ClaimDailyReward(day);
        Main.instance?.RestartTimer();
        // Day 3 is paid from index 2, so the rewards must run from day 1 without gaps.
        Main.instance?.playerWallet.Add(rewards[day - 1].count);
        ShowResult(day - 1);
        DailyRewardItem.selectedItem?.SetSelected(false);
        // Moves the selection on: with days 1 to 3 open and 3 just claimed, day 2 is selected
        // next.
        ApplyValues();
    }

    public void ShowResult(int resultIndex)
    {
        Celebrate(rewards[resultIndex].icon, rewards[resultIndex].count, Close);
        SoundController.Play(SoundController.Collection);
    }

    public void OnClickCloseButton() => Close();

    public override void Close() => Main.instance?.ShowDailyRewardsWindow(false);

    public sealed record RewardData(int day, int count, Texture? icon);
}
