namespace Quillmere.Play.Tests;

public sealed class DailyRewardTests
{
    private static readonly DateTime FirstDay = new(2025, 3, 4, 18, 0, 0);

    [Fact]
    public void Gifts_open_as_days_pass_and_each_gift_and_quest_pays_once()
    {
        var store = new SettingsStore();
        using (var game = Visit(store, hours: 0))
        {
            game.Follow("Claim");
            game.AssertSees("x100");
            game.Follow("Daily gift", "Claim", "Close");
            game.AssertSees("23:59:");
        }

        using (var game = Visit(store, hours: 23))
        {
            Assert.False(game.Sees("Daily gifts"));
        }

        using var later = Visit(store, hours: 49);
        later.Follow("Choose day 2", "Claim", "Daily gift", "Claim", "Daily gift", "Claim", "Close");
        Assert.Equal(1600, Coins.Balance);

        later.Follow("Quests", "Claim", "Claim");
        later.Pass(3.5f);
        Assert.False(later.CanReach("Claim"));
        Assert.Equal(1600 + 150 + 400, Coins.Balance);
        later.AssertSees("3/5");
    }

    [Theory]
    [InlineData("soon", -5, true)]
    [InlineData("0001-01-01T00:00:00", int.MaxValue, true)]
    [InlineData("9999-12-31T23:59:59", 40, false)]
    public void Nonsense_in_the_store_gives_working_screens_and_costs_nothing_else(string date, int coins, bool hasGift)
    {
        var store = new SettingsStore();
        store.SetString(StoredKeys.SignUpTime, date);
        store.SetString(StoredKeys.NextRewardTime, date);
        store.SetInt(StoredKeys.Coin, coins);
        store.SetInt(StoredKeys.DollSelect, 99);
        store.SetInt(StoredKeys.QuestValue(0), -7);
        store.SetString(StoredKeys.Applied(AccessoryManager.AccessoryType.Muffler), "parrot");
        store.SetInt(StoredKeys.Objective, 4);
        using var game = Visit(store, hours: 0);

        game.Follow(hasGift ? ["Claim"] : ["Daily gift", "Claim", "Close"]);
        game.Follow("Quests", "Close", "Play", "The city");
        game.AwaitScene(SceneNames.Selection);
        game.Follow("Select");

        var expected = Math.Min(int.MaxValue, Math.Max(0L, coins) + (hasGift ? 100 : 0));
        game.AssertSees($"${expected}");
        Assert.Null(Stage.Find("Parrot"));
        Assert.Equal(4, store.GetInt(StoredKeys.Objective));
    }

    [Fact]
    public void Every_spin_ends_on_the_prize_that_it_pays()
    {
        using var game = Visit(new(), hours: 0);
        game.Follow("Close", "Prize wheel");
        var wheel = Stage.Find<SpinWheelController>()!;
        Main.instance!.playerWallet.Save();

        for (var spin = 0; spin < 12; spin++)
        {
            var before = Coins.Balance;
            game.Tap(Key.Space);
            game.Hold(2, Key.Space);
            game.Until(() => game.Sees("You got"), "the wheel stops", within: 7.2f);

            var underNeedle = wheel.rewardItemComponents.MaxBy(label => label.CountText.Rect.ScreenPosition.Y)!;
            Assert.Equal(underNeedle.CountText.Text, $"{Coins.Balance - before}");
        }

        var balance = Coins.Balance;
        game.Tap(Key.Space);
        game.Follow("Close", "Prize wheel");
        var paidOnClosing = Coins.Balance - balance;
        game.Pass(10);
        Assert.Contains(paidOnClosing, wheel.rewards.Select(prize => prize.count));
        Assert.Equal(balance + paidOnClosing, Coins.Balance);
    }

    [Fact]
    public void The_gifts_reached_from_a_quest_lead_back_to_the_quests()
    {
        using var game = Visit(new(), hours: 0);
        game.Follow("Close", "Quests");
        var gifts = Stage
            .FindAll<QuestItem>()
            .First(row => row.GetQuest()!.goal == QuestManager.QuestGoals.COLLECT_DAILY_REWARDS);
        game.Pass(0.3f);
        game.Click(gifts.GoButton);
        game.AssertSees("Daily gifts");

        game.Tap(Key.Escape);
        game.Pass(0.3f);
        Assert.Equal((true, false), (game.CanReach("Go"), game.Sees("Daily gifts")));
        Assert.False(Main.instance!.MainMenu.IsActive);
    }

    [Fact]
    public void Quest_rows_are_made_once_and_show_how_much_is_done()
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.QuestValue(1), 1);
        store.SetInt(StoredKeys.QuestValue(2), 5);
        store.SetInt(StoredKeys.QuestClaimed(2), 1);
        using var game = Visit(store, hours: 0);
        game.Follow("Close", "Quests");
        var rows = Stage.FindAll<QuestItem>();
        game.Follow("Close", "Quests");
        game.Pass(1);

        Assert.Equal(rows, Stage.FindAll<QuestItem>(includeInactive: true));
        var (third, fifth) = (
            rows.Single(row => row.GetQuest()!.index == 1),
            rows.Single(row => row.GetQuest()!.index == 2)
        );
        Assert.Equal(
            ("1/3", true, false),
            (third.ProgressText.Text, third.GoButton.IsActive, third.ClaimButton.IsActive)
        );
        Assert.InRange(third.ProgressBar.filler.Fill, 0.325f, 0.335f);
        Assert.Equal(
            (true, false, false, false),
            (
                fifth.ClaimedLabel.IsActive,
                fifth.ProgressBar.Owner.IsActive,
                fifth.GoButton.IsActive,
                fifth.ClaimButton.IsActive
            )
        );
    }

    private static PlayRun Visit(SettingsStore store, int hours) =>
        PlayRun.Start(SceneNames.MainMenu, store: store, date: FirstDay.AddHours(hours));
}
