/*
 * Checks the main menu's daily gifts, quests and prize wheel by what they pay, show and store.
 * Visit opens the menu at a fixed moment plus some hours, so days pass by starting another run and
 * not by waiting. A store handed to several visits carries the claims from one to the next, and a
 * store filled beforehand stands for an earlier history. When a gift is due its window opens by
 * itself, so many tests begin by closing it.
 */
namespace Quillmere.Play.Tests;

public sealed class DailyRewardTests
{
    private static readonly DateTime FirstDay = new(2025, 3, 4, 18, 0, 0);

    [Fact]
    public void Gifts_open_as_days_pass_and_each_gift_and_quest_pays_once()
    {
        var store = new SettingsStore();
        // Each visit ends with its block, before the next one starts from the same store.
        using (var game = Visit(store, hours: 0))
        {
            game.Follow("Claim");
            game.AssertSees("x100");
            game.Follow("Daily gift", "Claim", "Close");
            game.AssertSees("23:59:");
        }

        // An hour short of a full day, the gift window must not open.
        using (var game = Visit(store, hours: 23))
        {
            Assert.False(game.Sees("Daily gifts"));
        }

        // Two days and an hour after the first visit, so more than one further gift is open.
        using var later = Visit(store, hours: 49);
        later.Follow("Choose day 2", "Claim", "Daily gift", "Claim", "Daily gift", "Claim", "Close");
        Assert.Equal(1600, Coins.Balance);

        later.Follow("Quests", "Claim", "Claim");
        later.Pass(3.5f);
        // Both finished quests have been paid, so no Claim may be left to press; the balance shows
        // that each was paid once.
        Assert.False(later.CanReach("Claim"));
        Assert.Equal(1600 + 150 + 400, Coins.Balance);
        later.AssertSees("3/5");
    }

    [Fact]
    public void A_claimed_week_still_opens_the_calendar_a_day_later_and_the_test_button_goes_on_counting_days()
    {
        var store = new SettingsStore();
        // Signed up nine days before the visit, with the next gift due an hour ago and all seven
        // claimed. The 12 at the end counts the day of signing up as one: 9 + 1, and two presses
        // of the test button.
        store.SetString(StoredKeys.SignUpTime, "2025-02-23T18:00:00");
        store.SetString(StoredKeys.NextRewardTime, "2025-03-04T17:00:00");
        for (var day = 1; day <= 7; day++)
        {
            store.SetInt(StoredKeys.RewardClaimed(day), 1);
        }

        using var game = PlayRun.Start(SceneNames.MainMenu, store: store, date: FirstDay, testPanels: true);

        game.AssertSees("Daily gifts");
        game.Follow("Close");
        game.AssertSees("Reward Ready!");
        game.Follow("Next day", "Next day");
        Assert.Equal(12, DailyRewardsWindow.GetDaysSinceSignUp());
    }

    /// <summary>
    /// The rows give a date that cannot be read, the earliest date with a full purse, and the
    /// latest date, for which no gift is due.
    /// </summary>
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

        // A negative balance counts as nothing, and a full one must not overflow: -5 gives 100,
        // the largest int stays as it is, and 40 without a gift stays 40. The long zero keeps this
        // sum itself from overflowing.
        var expected = Math.Min(int.MaxValue, Math.Max(0L, coins) + (hasGift ? 100 : 0));
        game.AssertSees($"${expected}");
        Assert.Null(Stage.Find("Parrot"));
        // A value that these screens have no part in must come through unchanged.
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

            // The needle points at the top of the wheel, so the label highest on the screen is the
            // prize shown. Its text must equal the coins gained.
            var underNeedle = wheel.rewardItemComponents.MaxBy(label => label.CountText.Rect.ScreenPosition.Y)!;
            Assert.Equal(underNeedle.CountText.Text, $"{Coins.Balance - before}");
        }

        // A spin cut short by closing the window waits for it, and pays when it stops.
        var balance = Coins.Balance;
        game.Tap(Key.Space);
        game.Pass(1);
        game.Follow("Close");
        // Ten seconds are longer than a whole spin takes, so a wheel that went on turning behind
        // the closed window would have stopped and paid.
        game.Pass(10);
        Assert.Equal((balance, true), (Coins.Balance, wheel._isStarted));
        game.Follow("Prize wheel");
        game.Until(() => game.Sees("You got"), "the wheel stops", within: 8.2f);
        Assert.Contains(Coins.Balance - balance, wheel.rewards.Select(prize => prize.count));
    }

    [Fact]
    public void The_wheel_ticks_at_full_volume_and_a_quest_is_claimed_in_silence()
    {
        var store = new SettingsStore();
        store.SetFloat(StoredKeys.Sound, 0.2f);
        store.SetInt(StoredKeys.QuestValue(0), 1);
        // The next gift is a day away, so no gift window opens and the quests can be reached
        // without closing it.
        store.SetString(StoredKeys.NextRewardTime, "2025-03-05T18:00:00");
        using var game = Visit(store, hours: 0);
        var sounds = SoundController.instance!;

        game.Follow("Quests", "Claim");
        game.Pass(0.5f);
        // No source for the collection sound means that it was not played. The tick further down
        // must have a volume of 1 although the stored sound level is 0.2.
        Assert.Null(sounds.GetAudioSource(SoundController.Collection));

        game.Follow("Close", "Prize wheel");
        game.Tap(Key.Space);
        game.Until(() => sounds.GetAudioSource(SoundController.Tick) is { IsPlaying: true }, "the needle ticks");
        Assert.Equal(1, sounds.GetAudioSource(SoundController.Tick)!.Volume);
    }

    [Fact]
    public void The_gifts_reached_from_a_quest_lead_back_to_the_quests()
    {
        using var game = Visit(new(), hours: 0);
        game.Follow("Close", "Quests");
        // Finds the row by its goal, and then clicks that row's own button, since other rows may
        // show a Go as well.
        var gifts = Stage
            .FindAll<QuestItem>()
            .First(row => row.GetQuest()!.goal == QuestManager.QuestGoals.COLLECT_DAILY_REWARDS);
        game.Pass(0.3f);
        game.Click(gifts.GoButton);
        game.AssertSees("Daily gifts");

        game.Tap(Key.Escape);
        game.Pass(0.3f);
        // Escape must close only the gifts and uncover the quests, without falling through to the
        // main menu.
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

        // Inactive rows are included, so a second set made on reopening would be found even if it
        // were hidden.
        Assert.Equal(rows, Stage.FindAll<QuestItem>(includeInactive: true));
        var (third, fifth) = (
            rows.Single(row => row.GetQuest()!.index == 1),
            rows.Single(row => row.GetQuest()!.index == 2)
        );
        Assert.Equal(
            ("1/3", true, false),
            (third.ProgressText.Text, third.GoButton.IsActive, third.ClaimButton.IsActive)
        );
        // One of three done fills a third of the bar; the range leaves room for rounding.
        Assert.InRange(third.ProgressBar.filler.Fill, 0.325f, 0.335f);
        // A claimed quest shows its label alone, although its stored value of 5 would otherwise
        // count as progress.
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

    /// <summary>
    /// The hours count from the first day's moment, not from the visit before.
    /// </summary>
    private static PlayRun Visit(SettingsStore store, int hours) =>
        PlayRun.Start(SceneNames.MainMenu, store: store, date: FirstDay.AddHours(hours));
}
