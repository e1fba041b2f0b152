/*
 * Routes every opening and closing of the three windows through Show, which refreshes a window
 * when it appears and picks what follows when it goes: the quests or the main menu. OnCreate
 * publishes the instance, reads the stored dates and hides the windows; OnEnabled opens the
 * calendar if a reward is due. The countdown is redrawn each frame from nextRewardTime, which a
 * claim moves one period ahead through RestartTimer. The remaining buttons report quest events or
 * alter the stored dates.
 */
namespace Pellumio;

/// <summary>The hub of the rewards: it shows one of three windows or its own menu, and times the next daily reward.</summary>
public sealed class Main : Component
{
    private static readonly TimeSpan RewardPeriod = TimeSpan.FromHours(24);

    public required PlayerWallet playerWallet;
    public required SceneObject MainMenu;
    public required DailyRewardsWindow DailyRewardsWindow;
    public required QuestWindow QuestWindow;
    public required SpinWheelController SpinWheelWindow;
    public required UiText rewardTimerText;

    private readonly CountdownText countdown = new();
    private DateTime nextRewardTime;
    /// <summary>
    /// True from the calendar's opening out of the quests until it is next hidden, by whatever
    /// route.
    /// </summary>
    private bool backToQuests;

    public static Main? instance => Singleton.Of<Main>();

    /// <summary>
    /// A time exactly reached counts as due.
    /// </summary>
    public bool rewardAvailable => nextRewardTime <= Time.Date;

    public bool HasWindowOpen => DailyRewardsWindow.IsRunning || QuestWindow.IsRunning || SpinWheelWindow.IsRunning;

    public void ShowDailyRewardsWindow(bool shown) => Show(DailyRewardsWindow, shown, DailyRewardsWindow.ApplyValues);

    public void ShowQuestWindow(bool shown) => Show(QuestWindow, shown, QuestWindow._LoadItemsList);

    public void ShowSpinWheelWindow(bool shown) => Show(SpinWheelWindow, shown, SpinWheelWindow.ApplyValues);

    public void ShowMainMenu(bool shown) => MainMenu.SetActive(shown);

    public void OnClickDailyRewardsButton() => OpenOnly(ShowDailyRewardsWindow);

    public void OnClickQuestButton() => OpenOnly(ShowQuestWindow);

    /// <summary>Shows the calendar for the quest that asks for its gifts; leaving it goes back to the quests.</summary>
    public void OpenDailyRewardsFromQuests()
    {
        OpenOnly(ShowDailyRewardsWindow);
        // Set only after OpenOnly, which hides the calendar on its way; a flag set earlier would
        // be used up by that and lost.
        backToQuests = true;
    }

    public void OnClickSpinwheelButton() => OpenOnly(ShowSpinWheelWindow);

    public void OnClickCollectDailyRewards()
    {
        if (rewardAvailable)
        {
            ShowDailyRewardsWindow(true);
        }
        else
        {
            Log.Info("Reward not ready yet!");
        }
    }

    public void RestartTimer()
    {
        nextRewardTime = Time.Date + RewardPeriod;
        // Stored as well as kept in the field, so that OnCreate finds the same time in a later
        // run.
        StoredDates.Write(StoredKeys.NextRewardTime, nextRewardTime);
        UpdateRewardTimerText();
    }

    public void OnClickFinishMission() => Report(QuestManager.QuestGoals.COMPLETE_MISSION);

    public void OnClickKillEnemy() => Report(QuestManager.QuestGoals.DESTROY_ENEMY);

    public void OnClickUpgradeHero() => Report(QuestManager.QuestGoals.UPGRADE_HERO);

    public void OnClickResetQuest() => QuestManager.instance?.ResetAllDailyQuests();

    /// <summary>Opens one more day of the calendar.</summary>
    public void OnClickNextButton()
    {
        var days = DailyRewardsWindow.GetDaysSinceSignUp();
        // Puts the sign-up as many days back as the current count. On day 3 it becomes three days
        // ago, which GetDaysSinceSignUp counts as 3 + 1 = 4.
        StoredDates.Write(StoredKeys.SignUpTime, Time.Date - days * RewardPeriod);
        Store.Flush();
        DailyRewardsWindow.ApplyValues();
    }

    /// <summary>Erases the whole store.</summary>
    public void OnClickResetDailyRewardsButton()
    {
        Store.DeleteAll();
        DailyRewardsWindow.ApplyValues();
    }

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        nextRewardTime = StoredDates.ReadOrStart(StoredKeys.NextRewardTime);
        // Called for its effect and not its result: it has the sign-up date started here, even if
        // the calendar is not opened.
        StoredDates.ReadOrStart(StoredKeys.SignUpTime);
        HideWindows();
    }

    protected override void OnEnabled() => CheckAndShowDailyReward();

    protected override void OnFrame() => UpdateRewardTimerText();

    /// <summary>
    /// Without a quest manager the event is dropped without a word.
    /// </summary>
    private static void Report(QuestManager.QuestGoals goal) => QuestManager.instance?.OnAchieveQuestGoal(goal);

    private void CheckAndShowDailyReward()
    {
        UpdateRewardTimerText();
        if (rewardAvailable)
        {
            // Unlike OpenOnly, this leaves the main menu and the other windows as they are.
            ShowDailyRewardsWindow(true);
        }
    }

    /// <summary>
    /// The remainder keeps the countdown under a day: with 30 hours to go it shows 6.
    /// </summary>
    private void UpdateRewardTimerText() =>
        rewardTimerText.Text = rewardAvailable
            ? "Reward Ready!"
            : countdown.Of((int)((nextRewardTime - Time.Date).TotalSeconds % RewardPeriod.TotalSeconds));

    private void Show(Component window, bool shown, Action refresh)
    {
        window.Owner.SetActive(shown);
        if (shown)
        {
            refresh();
        }
        else if (window == DailyRewardsWindow && backToQuests)
        {
            // Cleared before the quests are shown, so that one visit leads back just once. The
            // main menu is not shown on this path, as the quest window takes its place.
            backToQuests = false;
            ShowQuestWindow(true);
        }
        else
        {
            ShowMainMenu(true);
        }
    }

    private void HideWindows()
    {
        // The calendar has to go before the quests. If backToQuests is set, hiding it brings up
        // the quest window, which the next call then hides again.
        ShowDailyRewardsWindow(false);
        ShowQuestWindow(false);
        ShowSpinWheelWindow(false);
    }

    private void OpenOnly(Action<bool> showWindow)
    {
        HideWindows();
        showWindow(true);
        // Has to come last, since each window hidden above shows the main menu again.
        ShowMainMenu(false);
    }
}
