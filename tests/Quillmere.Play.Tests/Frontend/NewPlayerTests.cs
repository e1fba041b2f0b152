/*
 * Follows a new player through consent, menu, selection and city, and checks what is stored and
 * found again on the next start. Most tests fill a SettingsStore, start a run on it, press buttons
 * by label and compare the screen with the stored values. Two tests put the store on a temporary
 * folder and read it back through new store objects, so that their results come from disk and not
 * from memory. Scene changes are awaited before the next press, since the buttons of the new scene
 * exist only then.
 */
namespace Quillmere.Play.Tests;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_finds_his_way_to_the_city_and_finds_it_all_again_next_time()
    {
        using var folder = new TemporaryFolder();
        // Both values outlive the first run: they are set in it and compared again in the second,
        // after the first has been disposed.
        int coins;
        Vector3 place;
        using (var game = PlayRun.Start(SceneNames.Consent, store: StoreOnDisk()))
        {
            game.Pass(3);
            Assert.DoesNotContain("Initial Mediation", game.Logged);
            game.Tap(Key.Enter);
            game.AwaitScene(SceneNames.MainMenu);
            game.Follow("Claim", "Prize wheel");
            game.AssertSees("$1100");
            game.Follow("Spin");
            game.WatchAdToItsEnd();
            game.Until(() => game.Sees("You got"), "the wheel stops");
            // The wheel shows its prize as an x followed by the number, and Single fails unless
            // exactly one text starts so. Marla costs 500, so a prize of 200 leaves 1100 + 200 -
            // 500 = 800 coins.
            var prize = int.Parse(Ui.Texts.Single(text => text.StartsWith('x'))[1..]);
            coins = 1100 + prize - 500;

            game.Follow("Play", "The city");
            game.AwaitScene(SceneNames.Selection);
            game.Follow("Marla", "Buy", "Select", "Pets", "Unlock Parrot");
            game.WatchAdToItsEnd();
            game.Follow("Night", "Play");
            game.AwaitScene(SceneNames.GamePlay);
            AssertInCity(game);
            game.Hold(3.1f, Key.W);
            game.Pass(3.5f);
            // The place is read only after the hero has had time to come to rest, because the
            // second run must put him within 1 of it.
            place = HeroController.instance!.Position;

            game.Tap(Key.Escape);
            game.Follow("Main menu");
            game.AwaitScene(SceneNames.MainMenu);
            game.AssertSees($"${coins}");
            game.Follow("Exit", "Leave");
            Assert.True(game.Engine.WantsToQuit);
        }

        using var again = PlayRun.Start(SceneNames.Consent, store: StoreOnDisk(), date: new(2025, 6, 2, 15, 0, 0));
        // No key is pressed on the consent screen this time: the answer stored by the first run
        // must be enough to reach the menu.
        again.AwaitScene(SceneNames.MainMenu);
        again.Follow("Play", "Saved game", "Continue", "Start");
        again.AwaitScene(SceneNames.GamePlay);
        AssertInCity(again);
        Near.Equal(place, HeroController.instance!.Position, 1);

        // Each call builds a new store over the same folder, so the second run can know only what
        // the first one wrote.
        SettingsStore StoreOnDisk() => new(new SettingsFile(folder.Path, (_, _) => { }));

        // Used by both runs, and only after coins has been set, since it compares the balance with
        // that captured variable. The clock is matched by its hour because the minutes move on.
        void AssertInCity(PlayRun run)
        {
            Assert.Equal(("Marla", coins), (Heroes.Chosen.Name, Coins.Balance));
            Assert.Contains($"{coins}", Ui.Texts);
            run.AssertSees("22:");
            Assert.True(HeroController.instance!.Owner.FindChild("Parrot")!.IsActive);
            Assert.False(HeroController.instance.Owner.FindChild("Crab")!.IsActive);
        }
    }

    /// <param name="sound">The effects volume that the player chose before, or below 0 for a first run.</param>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(5, -1)]
    [InlineData(1, 0.2f)]
    public void Consent_is_asked_until_given_and_the_menu_follows_a_slow_bar(int consent, float sound)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.ConsentAd, consent);
        // A negative volume leaves all three keys unset, which is what makes the row a first run.
        if (sound >= 0)
        {
            store.SetFloat(StoredKeys.Sound, sound);
            store.SetFloat(StoredKeys.Music, 0.3f);
            store.SetInt(StoredKeys.FirstTime, 1);
        }

        using var game = PlayRun.Start(SceneNames.Consent, store: store);
        if (consent == 0)
        {
            // Twenty seconds is longer than the loading bar takes, so still being on the consent
            // screen shows that the game waits for an answer and not merely for the bar.
            game.Pass(20);
            Assert.Equal((SceneNames.Consent, 0), (Scenes.CurrentName, store.GetInt(StoredKeys.ConsentAd)));
            game.Follow("OK");
        }

        // The clock starts after the answer, so the 13 to 13.5 seconds measure the bar alone in
        // both cases.
        var start = Time.Now;
        game.Until(() => Scenes.CurrentName == SceneNames.MainMenu, "the menu opens", within: 15);
        Assert.InRange(Time.Now - start, 13, 13.5f);
        Assert.NotEqual(0, store.GetInt(StoredKeys.ConsentAd));
        // A first run must end with the volumes 1 and 0.5 written, while the row with 0.2 must
        // keep its 0.2 and 0.3. FirstTime is 1 either way.
        Assert.Equal(
            (sound < 0 ? 1 : sound, sound < 0 ? 0.5f : 0.3f, 1),
            (store.GetFloat(StoredKeys.Sound), store.GetFloat(StoredKeys.Music), store.GetInt(StoredKeys.FirstTime))
        );
    }

    [Fact]
    public void A_new_game_forgets_the_story_and_starts_from_the_first_coins()
    {
        var store = PlayRun.Consenting();
        store.SetInt(StoredKeys.Coin, 7777);
        store.SetInt(StoredKeys.Doll(1), 1);
        store.SetString(StoredKeys.LastLocation, "70_0.2_-24");
        using var game = PlayRun.Start(SceneNames.MainMenu, store: store);

        game.Follow("Close", "Play", "Saved game", "New game", "Start afresh", "Start");
        game.AwaitScene(SceneNames.GamePlay);

        // The 7777 coins give way to the starting 1000 and the saved place to the start, but the
        // hero already bought is kept.
        Assert.Equal((1000, 1), (Coins.Balance, store.GetInt(StoredKeys.Doll(1))));
        Near.Equal(Places.Start.Position, HeroController.instance!.Position, 1);
    }

    [Fact]
    public void A_purchase_reaches_the_disk_with_its_payment_and_a_hero_only_looked_at_stays_behind()
    {
        using var folder = new TemporaryFolder();
        var file = new SettingsFile(folder.Path, (_, _) => { });
        using var game = PlayRun.Start(SceneNames.Selection, store: new(file));
        game.Pass(1.1f);

        // Of the first 1000 coins Marla takes 500, and the remaining 500 do not pay for Dex.
        game.Follow("Marla", "Buy", "Dex", "Buy");
        game.AssertSees("Not enough coins");
        // The write may reach the disk later than the purchase, so a new store is read again and
        // again until the coins appear, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => OnDisk().Has(StoredKeys.Coin), TimeSpan.FromSeconds(30)));
        // Coins and hero are checked together: a file with the hero but not the payment, or the
        // reverse, fails.
        Assert.Equal(
            (500, 1, 0),
            (OnDisk().GetInt(StoredKeys.Coin), OnDisk().GetInt(StoredKeys.Doll(1)), OnDisk().GetInt(StoredKeys.Doll(2)))
        );

        game.Follow("Main menu");
        game.AwaitScene(SceneNames.MainMenu);
        Assert.Equal("Finn", Heroes.Chosen.Name);

        SettingsStore OnDisk() => new(new SettingsFile(folder.Path, (_, _) => { }));
    }

    /// <summary>A saved time of -1 is none: a new city opens in the morning.</summary>
    [Theory]
    [InlineData(82620, 0, "Night", "22:")]
    [InlineData(82620, 1, "Night", "22:")]
    [InlineData(36000, 1, "Day", "10:")]
    [InlineData(-1, 1, "Day", "08:")]
    public void The_time_of_day_shown_as_chosen_is_the_one_the_city_opens_to(
        float savedTime,
        int storedNight,
        string shown,
        string clock
    )
    {
        // The saved time is in seconds and outranks the stored night flag: 82620 / 3600 is 22.95,
        // so 22:57 and night even when the flag is 0, while 36000 is 10:00 and day although the
        // flag is 1. With no saved time the flag is ignored as well.
        var store = new SettingsStore();
        store.SetInt(StoredKeys.IsNight, storedNight);
        if (savedTime >= 0)
        {
            store.SetFloat(StoredKeys.SavedTime, savedTime);
        }

        using var game = PlayRun.Start(SceneNames.Selection, store: store);
        game.Pass(1.1f);
        game.Follow("Select");
        var chosen = Stage
            .FindAll<UiButton>()
            .Where(button => button.Label is "Day" or "Night")
            .Where(button => button.Owner.FindChild("Highlight") is { IsActive: true })
            .Select(button => button.Label);
        // Comparing whole lists also fails when both buttons are highlighted, or neither.
        Assert.Equal([shown], chosen);

        game.Follow("Play");
        game.AwaitScene(SceneNames.GamePlay);
        game.AssertSees(clock);
        Assert.Equal(shown == "Night", DayNightManager.Instance!.isDark);
    }

    [Fact]
    public void The_weapons_panel_leads_to_the_city_too()
    {
        using var game = PlayRun.Start(SceneNames.Selection, touch: true, remote: FixedSettings.With("IsPanelAdThree"));

        game.Follow("Select");
        game.AssertSees("Your weapons");
        game.Follow("Play");
        game.AwaitScene(SceneNames.GamePlay);

        Assert.Equal(1000, Coins.Balance);
    }

    [Fact]
    public void A_player_who_skipped_the_consent_screen_is_asked_before_his_first_video()
    {
        using var game = PlayRun.Start(SceneNames.MainMenu);

        game.Follow("Close", "Double coins", "OK");
        game.Pass(1);
        // The first press only brought up the consent question, so the button is pressed again for
        // the video. A balance of 2000 means that the 1000 coins were doubled exactly once.
        game.Follow("Double coins");
        game.WatchAdToItsEnd();

        Assert.Equal(2000, Coins.Balance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_offline_notice_follows_the_player_and_goes_with_the_outage(bool desktopHasSettings)
    {
        using var game = PlayRun.Start(SceneNames.MainMenu);
        game.HasNetworkSettings = desktopHasSettings;
        game.IsOnline = false;

        game.Until(() => game.Sees("No internet connection"), "the notice comes", within: 4);
        Assert.Equal(desktopHasSettings, game.CanReach("Network settings"));
        if (desktopHasSettings)
        {
            game.Follow("Network settings");
        }

        game.Follow("Close", "Play", "The city");
        game.AwaitScene(SceneNames.Selection);
        game.Pass(3);
        // Opening the network settings counts as one launch. Without such settings the button is
        // not offered and nothing may be launched.
        Assert.Equal(desktopHasSettings ? 1 : 0, game.Launched.Count);
        // Single with a value demands exactly one such text, so a second notice created by the new
        // scene would fail here.
        Assert.Single(Ui.Texts, "No internet connection");

        game.IsOnline = true;
        game.Pass(3.1f);
        Assert.False(game.Sees("No internet"));
    }
}
