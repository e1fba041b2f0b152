/*
 * Sets up the rewards on the title screen: the three cards on the home sheet, and a canvas with
 * their windows, quests and sounds. Build is called once the home sheet and the wallet exist, and
 * ends by creating the Main that ties these together. Cards and windows reach it through Rules
 * when they are clicked. An option adds test buttons, along with the quests that they serve.
 */
using static Pellumio.QuestManager;

namespace Quillmere.Content;

/// <summary>The three rewards on the title screen, and the windows that they open.</summary>
internal static class RewardsHub
{
    /// <summary>
    /// Null until Build has created Main, whatever the exclamation mark says, so read it inside
    /// callbacks and not while the windows are being built.
    /// </summary>
    public static Main Rules => Main.instance!;

    private static bool ShowsTestPanels => Engine.Current.Options.ShowTestPanels;

    public static void Build(SceneObject home, PlayerWallet wallet)
    {
        var windows = Widgets.Canvas("Rewards", Order.Dialog);
        var quests = windows.Add(new QuestManager { quests = Quests() });
        windows.Add(
            new SoundController
            {
                sounds = new()
                {
                    [SoundController.Collection] = Sounds.Reward,
                    [SoundController.Tick] = Sounds.WheelTick,
                    [SoundController.Win] = Sounds.ObjectiveCompleted,
                },
            }
        );

        var menu = home.Sheet("Rewards menu");
        var cards = menu.Column(16).At(Anchor.BottomRight, 24, 48);
        var daily = cards.Card("Daily gift", null, () => Rules.OnClickDailyRewardsButton(), Key.G, 160, 160);
        daily.Owner.Icon(Icons.Gift, 80).At(Anchor.Top, 0, 12);
        daily.Caption!.At(Anchor.Bottom, 0, 34);
        daily.Beckons(() => Rules.rewardAvailable);
        cards
            .Card("Quests", Icons.Trophy, () => Rules.OnClickQuestButton(), Key.Q, 160, 136)
            .Beckons(() => quests.AnyToClaim);
        cards.Card("Prize wheel", Icons.PrizeWheel, () => Rules.OnClickSpinwheelButton(), Key.W, 160, 136);
        if (ShowsTestPanels)
        {
            AddTestButtons(menu.Grid(3).At(Anchor.Bottom, 40, 16));
        }

        var fading = home.Add(new UiGroup());
        // Hides the home sheet by its opacity and leaves it switched on, so that this check stays
        // on an active object and can bring the sheet back when the window closes.
        home.Add(new Live(() => fading.Opacity = Rules.HasWindowOpen ? 0 : 1));
        // Comes last because its own initialiser builds the three windows, and it needs the menu
        // and the daily card from above.
        windows.Add(
            new Main
            {
                playerWallet = wallet,
                MainMenu = menu,
                rewardTimerText = daily.Owner.Note("", Theme.Accent).At(Anchor.Bottom, 0, 14),
                DailyRewardsWindow = Calendar.Build(windows),
                QuestWindow = QuestList.Build(windows),
                SpinWheelWindow = PrizeWheel.Build(windows),
            }
        );
    }

    /// <summary>
    /// A quest's number is its place in the list. The test quests are added last, so the first four
    /// keep the numbers 0 to 3 whether or not the test panels are on; a quest put in higher up
    /// would shift the numbers after it.
    /// </summary>
    private static Quest[] Quests()
    {
        List<Quest> quests = [];
        Add(QuestGoals.COLLECT_DAILY_REWARDS, 1, "Collect your first daily gift", 150);
        Add(QuestGoals.COLLECT_DAILY_REWARDS, 3, "Collect three daily gifts", 400);
        Add(QuestGoals.COLLECT_DAILY_REWARDS, 5, "Collect five daily gifts", 750);
        Add(QuestGoals.COLLECT_DAILY_REWARDS, 7, "Collect the whole week", 1500);

        // Only the test buttons report these goals.
        if (ShowsTestPanels)
        {
            Add(QuestGoals.COMPLETE_MISSION, 2, "Complete two missions", 200);
            Add(QuestGoals.DESTROY_ENEMY, 3, "Defeat three enemies", 200);
            Add(QuestGoals.UPGRADE_HERO, 1, "Upgrade your hero", 200);
        }

        return [.. quests];

        void Add(QuestGoals goal, int target, string description, int coins) =>
            quests.Add(new(quests.Count, goal, target, description, new(coins, Icons.Coins)));
    }

    /// <summary>
    /// Each button names a method of Main, and the local Add supplies the current instance at the
    /// click.
    /// </summary>
    private static void AddTestButtons(SceneObject grid)
    {
        Add("Finish mission", hub => hub.OnClickFinishMission());
        Add("Kill enemy", hub => hub.OnClickKillEnemy());
        Add("Upgrade hero", hub => hub.OnClickUpgradeHero());
        Add("Reset quests", hub => hub.OnClickResetQuest());
        Add("Next day", hub => hub.OnClickNextButton());
        Add("Erase everything", hub => hub.OnClickResetDailyRewardsButton());

        void Add(string label, Action<Main> test) =>
            grid.Button(label, () => test(Rules), Theme.Danger, width: 160, height: 40);
    }
}
