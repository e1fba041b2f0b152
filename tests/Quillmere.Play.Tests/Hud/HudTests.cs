/*
 * Drives the game through key presses, clicks and simulated time, and checks what the HUD, its
 * panels, the map and the marks over targets show and what they do to the time, the cursor and the
 * store. A test starts a PlayRun first and only then reads static handles such as
 * GameCanvas_Controller.instance, since they stand for the scene that is running. Tests with a
 * touch parameter play both layouts and work most buttons through Use. The tests of marks and
 * arrows place a target relative to the camera, run a tick, and compare the drawn quads as upright
 * boxes made by Bounds.
 */
namespace Quillmere.Play.Tests;

public class HudTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pause_holds_the_game_and_its_settings_outlast_the_run(bool touch)
    {
        // The store is made outside both runs, so whatever the second run finds changed can only
        // have come through it.
        var store = new SettingsStore();
        using (var run = PlayRun.Start(SceneNames.GamePlay, touch, store))
        {
            Use(run, Key.Escape, "Pause");
            // Noted once the pause is on. The same value after all the clicks and the drag below
            // shows that no game time went by.
            var pausedAt = Time.Now;
            run.Click("Settings");
            // The settings lie over the pause menu, so its buttons must be out of reach and not
            // just covered.
            Assert.False(run.CanReach("Continue"));
            run.Click("Graphics");
            run.Click("Low");
            // Only the second run reads this slider back, where it must stand at 3.
            run.Drag("Look speed", new(400, 0));
            run.Click("Sound");
            Assert.Equal((QualityLevel.Low, 0, pausedAt), (Quality.Level, Listener.Current.Volume, Time.Now));

            // From the settings, Escape goes one step back to the pause menu and does not close
            // it, which is why Continue can be clicked next.
            Use(run, Key.Escape, "Back");
            run.Click("Continue");
            Assert.Equal((1, !touch), (Time.Scale, Cursor.IsCaptured));
        }

        // The using block has ended the first run by now, so the quality and volume read below
        // belong to the new one.
        using var next = PlayRun.Start(SceneNames.GamePlay, touch, store);
        Assert.Equal((QualityLevel.Low, 0), (Quality.Level, Listener.Current.Volume));
        Assert.Equal(3, Stage.Find<SettingsScript>()!.Slider_Mouse.Value);
    }

    /// <summary>On the menu's own panel, not over the prompt or the dialogue that the pause leaves below it.</summary>
    [Fact]
    public void The_time_to_the_next_break_is_told_in_the_pause_menu()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, remote: """{"GamePlayAdTime": 300}""");
        GameCanvas_Controller.instance!.ShowInteractionText("PRESS BUTTON TO TALK");
        SpeechManager.instance!.Show_Speach("Hello", "Someone");
        // While there is no instance yet the comparison with null is false, so the wait simply
        // goes on.
        run.Until(() => InapLoop.instance?.time.Text.Length > 0, "the countdown to the next break has begun");
        Use(run, Key.Escape, "Pause");

        var reminder = InapLoop.instance!.time;
        Assert.StartsWith("Ad in: ", reminder.Text);
        Assert.True(reminder.Owner.IsActive);
        var at = UiFrame.Of(reminder.Owner).Bounds;
        var menu = CityHud.Current.PauseFoot.Parent!.Get<UiRect>().ScreenBounds;
        // One pixel comes off the far corner, so a reminder that ends flush with the menu passes
        // whether or not Contains counts that edge.
        Assert.True(menu.Contains(at.Min) && menu.Contains(at.Max - Vector2.One), $"{at} lies outside {menu}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_inventory_heals_arms_and_changes_the_hero(bool touch)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.MedkitAmount, 1);
        // The second doll is marked in the store before the start, so that the hero at index 2 can
        // be chosen at the end.
        store.SetInt(StoredKeys.Doll(2), 1);
        using var run = PlayRun.Start(SceneNames.GamePlay, touch, store);
        run.Hero.GetDamagePlayer(75);
        // Full health is 150, so 75 of damage leaves 75 / 150 = 0.5 of the bar.
        Assert.Equal(0.5f, GameCanvas_Controller.instance!.Image_Health.Fill);

        Use(run, Key.Tab, "Inventory");
        run.Click("Medkit");
        // A time scale of 1 shows that using the medkit also ended the stop that the open
        // inventory makes.
        Assert.Equal(
            (1, 0, 1),
            (GameCanvas_Controller.instance.Image_Health.Fill, store.GetInt(StoredKeys.MedkitAmount), Time.Scale)
        );

        // Takes him from 150 to 100. The only medkit is spent, so the click below must leave him
        // at 100.
        run.Hero.AddHealth(-50);
        Use(run, Key.Tab, "Inventory");
        run.Click("Medkit");
        Assert.Equal(100, run.Hero.Health);
        run.Click("Pistol");
        Assert.Equal(WeaponType.Pistol, run.Hero.DrawnGun?.weapontype);
        run.AssertSees("12");

        // Choosing the pistol has closed the inventory, so it has to be opened again. Had it
        // stayed open, Tab would have shut it.
        Use(run, Key.Tab, "Inventory");
        run.Click("Heroes");
        // The page of heroes takes the place of the items, whose buttons must not be left working
        // beneath it.
        Assert.False(run.CanReach("Medkit"));
        run.Click(Heroes.All[2].Name);
        Assert.Same(Heroes.All[2], Heroes.Chosen);
        Assert.False(run.Sees(Heroes.All[0].Name));
    }

    [Fact]
    public void Coins_doubled_by_an_advertisement_outlast_the_cash_that_the_hero_picks_up_after()
    {
        var store = PlayRun.Consenting();
        // Set before the start, so that the run begins with 300 coins and the advertisement makes
        // them 600.
        store.SetInt(StoredKeys.Coin, 300);
        using var run = PlayRun.InCityAt(Places.Beach.Position, store: store);
        run.Tap(Key.X);
        run.WatchAdToItsEnd();
        run.Until(() => Coins.Balance == 600, "the coins are doubled", within: 2);

        var cash = Stage.FindAll<CashScript>().MinBy(coin => run.DistanceTo(coin.Position))!;
        // Read before the walk, because the cash no longer exists once he has picked it up.
        var amount = cash.CashAmount;
        run.WalkTo(cash.Position, orUntil: () => !cash.Exists());

        // The hero's own count and the stored one must both start from the doubled sum. With cash
        // of 20 that gives 620; a hero still counting from his old 300 would write 320 over it.
        Assert.Equal((600 + amount, 600 + amount), (run.Hero.Coin, store.GetInt(StoredKeys.Coin)));
        run.AssertSees($"{600 + amount}");
    }

    [Fact]
    public void A_medkit_found_on_the_airfield_mends_a_hard_landing()
    {
        // He starts in the air at a height of 9, so the run opens with a fall.
        using var run = PlayRun.InCityAt(new(121.5f, 9, 212));
        run.Until(() => run.Hero.thirdPersonController.Grounded, "he lands");
        run.Pass(0.5f);
        // The landing costs 10 of his 150.
        Assert.Equal(140, run.Hero.Health);

        var medkit = Stage.FindAll<MedkitScript>().MinBy(kit => run.DistanceTo(kit.Position))!;
        run.WalkTo(medkit.Position, orUntil: () => !medkit.Exists());
        Assert.Equal(1, run.Store.GetInt(StoredKeys.MedkitAmount));
        run.Tap(Key.Tab);
        run.Click("Medkit");

        // In the inventory test a medkit gives 75 at once, yet here he gains only the missing 10:
        // health stops at 150.
        Assert.Equal((150, 0, 1), (run.Hero.Health, run.Store.GetInt(StoredKeys.MedkitAmount), Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Death_runs_out_into_game_over_and_a_restart_brings_the_hero_back(bool touch)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch);
        // Kept so that it can be compared later: loading the city again makes a new hero, and a
        // different object is the sign that it has happened.
        var fallen = run.Hero;
        fallen.GetDamagePlayer(1000);
        run.AssertSees("Revive");
        // The revive lasts five seconds, so six are enough for it to run out.
        run.Until(() => run.Sees("Game over"), "the time to revive runs out", within: 6);
        // Once the game is over, Escape must not lay the pause over that panel.
        run.Tap(Key.Escape);
        Assert.False(run.Sees("Paused"));

        run.Click("Restart");
        // Game over has stopped the time, so a bar seen half full proves that it was set going
        // again for the loading.
        run.Until(() => run.Sees("50 %"), "the bar is half full");
        run.Until(() => run.Hero != fallen, "the city has loaded again");
        run.Tick();
        Assert.Equal((150, 1, !touch), (run.Hero.Health, Time.Scale, Cursor.IsCaptured));
    }

    /// <summary>
    /// Revive, by its key or by the mouse, as soon as it shows or only as its bar runs out. The advertisement it asks for
    /// then holds the game for longer than the time that was left, and he is on his feet when it is closed.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4.8f, false)]
    [InlineData(0.5f, true)]
    [InlineData(4.8f, true)]
    public void Revive_taken_at_any_moment_of_its_bar_stands_the_hero_up_after_the_advertisement(
        float after,
        bool click
    )
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, store: PlayRun.Consenting());
        run.Pass(1.1f);
        run.Hero.GetDamagePlayer(1000);
        // Of the five seconds, 0.5 leaves nearly the whole bar and 4.8 only its last 0.2.
        run.Pass(after);
        run.AssertSees("Knocked out!");
        if (click)
        {
            run.Click("Revive");
        }
        else
        {
            run.Tap(Key.R);
        }

        Assert.True(run.SeesFullScreenAd);
        // Longer than the whole bar of five seconds. If it ran on beneath the advertisement, the
        // game would be over before the closing.
        run.Pass(6);
        run.CloseAd();
        run.Pass(1);
        Assert.Equal((150, false, 1, true), (run.Hero.Health, run.Sees("Game over"), Time.Scale, Cursor.IsCaptured));
    }

    /// <summary>
    /// Heal pressed in the moment a shot knocks the hero out. Its advertisement opens over the revive, and whichever
    /// way it is closed, the hero is still down, with the whole time of his revive before him and the game not paused:
    /// he stands up if he takes the revive, and the game is over if he lets it run out.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Heal_pressed_as_the_hero_falls_leaves_him_down_with_his_revive_and_its_time(bool click, bool revives)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, store: PlayRun.Consenting());
        run.Pass(1.1f);
        // Leaves 20 of 150, low enough for the heal to be offered.
        run.Hero.GetDamagePlayer(130);
        run.Until(() => run.CanReach("Heal"), "the heal is offered");
        run.Pass(0.3f);
        run.Hero.GetDamagePlayer(1000);
        // No tick is run between the blow and this key, so the press comes while the offer to heal
        // is still there.
        run.Tap(Key.H);
        Assert.True(run.SeesFullScreenAd);
        run.Pass(2);
        if (click)
        {
            run.Click("Close");
        }
        else
        {
            run.CloseAd();
        }

        run.Tick();
        Assert.Equal((0, true, false), (run.Hero.Health, run.Sees("Knocked out!"), run.Sees("Paused")));
        // The two seconds under the advertisement must not count: they would leave about 3. The
        // range allows for the few ticks around the closing, and a missing time becomes 0 and
        // fails.
        Assert.InRange(run.Hero.ReviveTimeLeft ?? 0, 4.8f, 5);

        if (revives)
        {
            // Uses up three of the five seconds, so the revive is taken with about two left.
            run.Pass(3);
            run.Tap(Key.R);
            // Revived means both that nothing holds the engine and that he has health, since the
            // advertisement may still be open when one of them is true.
            run.Until(() => !run.Engine.IsHeld && run.Hero.Health > 0, "he is revived", eachTick: CloseAnyAd);
            // Well past the two seconds that were left, so a countdown still running after the
            // revive would show itself as game over.
            run.Pass(6);
            Assert.Equal((150, false), (run.Hero.Health, run.Sees("Game over")));
        }
        else
        {
            run.Until(() => run.Sees("Game over"), "his time to be revived runs out", within: 6);
        }

        // Runs on each tick of the wait. The revive asks for an advertisement of its own, which
        // holds the engine until it is closed.
        void CloseAnyAd()
        {
            if (run.SeesFullScreenAd)
            {
                run.CloseAd();
            }
        }
    }

    [Fact]
    public void A_hero_beaten_in_the_yard_is_out_of_the_game_until_a_restart_sets_him_down_whole_out_of_the_fight()
    {
        using var run = PlayRun.InCityAt(Places.Yard.FreeSpots[0].Position);
        // Going within 8 of the yard's centre is what brings the gang on him. From there he does
        // nothing and is beaten.
        run.WalkTo(Places.Yard.Centre.Position, near: 8);
        run.Until(() => run.Sees("Knocked out!"), "the gang has beaten him", within: 90);
        run.Until(() => run.Sees("Game over"), "his time to be revived runs out", within: 6);
        var fallen = run.Hero;
        // Taken before the restart, which replaces this hero by another.
        var fellAt = fallen.Position;

        run.Tap(Key.Enter);
        run.Until(() => run.Hero != fallen, "the city has loaded again");
        run.Tick();
        Assert.Equal((150, 1, true), (run.Hero.Health, Time.Scale, Cursor.IsCaptured));
        // At least 8 away puts him clear of the place where he fell, and at most 60 keeps him in
        // its neighbourhood rather than at the city's usual start.
        Assert.InRange(run.DistanceTo(fellAt), 8, 60);

        // He starts where he last stood before the fight, and not among those who beat him.
        run.Pass(6);
        // The six seconds give the gang time to notice him if he had been set down too near.
        Assert.Empty(run.Foes);
        Assert.Equal(150, run.Hero.Health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_death_waits_until_the_player_gives_up(bool touch)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch);
        run.Hero.GetDamagePlayer(1000);
        run.Tick();
        Use(run, Key.R, "Revive");
        run.Until(() => run.Hero.Health > 0, "he is revived");
        run.Pass(0.5f);
        // Something of the ordinary HUD must be back: the key hint on the mouse layout, and the
        // day on the touch layout.
        run.AssertSees(touch ? "DAY" : "Sprint");
        Assert.Equal(!touch, Cursor.IsCaptured);

        // Nothing frees the cursor later on behalf of the panel that is gone: the mouse stays in play.
        run.Pass(5);
        Assert.Equal(!touch, Cursor.IsCaptured);

        run.Hero.GetDamagePlayer(1000);
        // The first revive would have run out after five seconds. The second death has no such
        // limit, so six change nothing.
        run.Pass(6);
        Assert.False(run.Sees("Game over"));
        Use(run, Key.G, "Give up");
        // Giving up is followed by game over after a short delay, hence a wait and not a check at
        // once.
        run.Until(() => run.Sees("Game over"), "the game is over", within: 1);
    }

    [Theory]
    [InlineData("Motorbike")]
    [InlineData("Bicycle")]
    [InlineData("Boat")]
    public void A_rider_can_pause_and_open_the_inventory_and_walks_off_with_the_mouse_captured(string ride)
    {
        // The boat is boarded from a spot beside the jetty, the other rides from the usual start.
        var start = ride == "Boat" ? Places.Jetty.Offset(-8, 0, 0) : Places.Start;
        using var run = PlayRun.InCityAt(start.Position);
        run.GetOn(ride);

        run.Tap(Key.Tab);
        Assert.Equal((true, 0), (GameCanvas_Controller.instance!.Panel_Inventory.IsActive, Time.Scale));
        run.Tap(Key.Tab);
        // Closing the inventory from the saddle must bring back both the time and the captured
        // mouse, as it does on foot.
        Assert.Equal(
            (false, 1, true),
            (GameCanvas_Controller.instance.Panel_Inventory.IsActive, Time.Scale, Cursor.IsCaptured)
        );
        run.Tap(Key.Escape);
        run.AssertSees("Paused");
        Assert.Equal((0, false), (Time.Scale, Cursor.IsCaptured));
        run.Click("Continue");
        Assert.Equal((1, true), (Time.Scale, Cursor.IsCaptured));

        run.Tap(Key.M);
        Assert.False(Cursor.IsCaptured);
        run.Tap(Key.M);
        Assert.True(Cursor.IsCaptured);
        run.GetOff();
        // One tick after he gets off, so that whatever the change to walking does to the cursor
        // has been done.
        run.Tick();
        Assert.True(Cursor.IsCaptured);
        run.Tap(Key.Tab);
        Assert.True(GameCanvas_Controller.instance.Panel_Inventory.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_opens_over_the_hud_and_gives_the_mouse_back(bool touch)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch);
        Use(run, Key.M, "Map");
        // Reads the map's key as a table from each label to the picture beside it. Repeated labels
        // are dropped first, because ToDictionary throws on a second equal key. A label with no
        // picture next to it gets null.
        var key = MapAndRadarManager
            .Instance!.Panel_Map.FindAllBelow<UiText>()
            .DistinctBy(text => text.Text)
            .ToDictionary(text => text.Text, text => text.Owner.Parent!.FindBelow<UiImage>()?.Sprite);
        string[] explained = ["Home", "Boat", "Bicycle", "Motorbikes", "Missions", "Ride", "Mission"];
        // Filtering the wanted labels by those present keeps their order, so a failure prints just
        // which ones are missing.
        Assert.Equal(explained, explained.Where(key.ContainsKey));
        // Looking up either label throws if it is absent, so this also checks that both are in the
        // key.
        Assert.NotEqual(key["Helicopter"], key["Air taxi"]);
        Assert.False(run.CanReach("Inventory"));
        run.Click("Close");
        Assert.Equal((true, !touch), (run.CanReach("Zoom in"), Cursor.IsCaptured));
    }

    /// <summary>
    /// On the open map each district's name can be read: no pin of a place that stays put (a mission's marker, home)
    /// lies over it.
    /// </summary>
    [Fact]
    public void The_names_on_the_map_lie_clear_of_the_pins_of_places_that_stay_put()
    {
        const float PinSide = 28;
        // A name is painted on a sheet of 160 by 30 metres, its letters filling the middle 18.
        var nameHalf = new Vector2(80, 9);
        using var run = PlayRun.Start(SceneNames.GamePlay);
        Use(run, Key.M, "Map");
        // The map is a picture taken by this camera from above, so its scale has to be worked out
        // from the camera.
        var camera = MapAndRadarManager.Instance!.TopDownCameraForMap.Get<Camera>();
        // The map's picture is the image that shows the camera's target. Single fails if there is
        // none or more than one.
        var picture = MapAndRadarManager
            .Instance.Panel_Map.FindAllBelow<UiImage>()
            .Single(image => image.Sprite == camera.Target);
        // The orthographic size is half the height that the camera sees. With a size of 300 and a
        // picture 600 points high, a point is 2 * 300 / 600 = 1 metre.
        var metresPerPoint = 2 * camera.OrthographicSize / UiFrame.Of(picture.Owner).Bounds.Height;
        // Two upright boxes overlap when their centres are nearer than the sum of their half sizes
        // on both axes. At one metre a point that is 80 + 14 = 94 across and 9 + 14 = 23 along.
        var reach = nameHalf + new Vector2(PinSide / 2 * metresPerPoint);
        Vector3[] pins =
        [
            .. CityMissions.Markers.Select(marker => marker.Spot.Position),
            Places.HerosHouse.Spot.Position,
        ];
        // Both distances have to be short for a pin to cover a name: one 10 across but 40 along
        // lies clear. X and Z are compared, as Y is the height.
        Assert.All(
            Places.Districts,
            district =>
                Assert.DoesNotContain(
                    pins,
                    pin =>
                        MathF.Abs(pin.X - district.Label.X) < reach.X && MathF.Abs(pin.Z - district.Label.Z) < reach.Y
                )
        );
    }

    /// <summary>
    /// Over the open map, Escape pauses and death offers a revive. A fallen hero's inventory stays shut, since a medkit
    /// would stand him up past the revive and the game over.
    /// </summary>
    [Fact]
    public void The_pause_and_the_revive_come_over_the_map_and_a_fallen_hero_has_no_inventory()
    {
        var store = new SettingsStore();
        // He owns a medkit, so the inventory would have something to offer him if it did open.
        store.SetInt(StoredKeys.MedkitAmount, 1);
        using (var fallen = PlayRun.Start(SceneNames.GamePlay, store: store))
        {
            fallen.Hero.GetDamagePlayer(1000);
            fallen.Tick();
            fallen.Tap(Key.Tab);
            // The time scale of 1 shows that Tab did not stop the game either, which would also
            // have stopped the time to revive.
            Assert.Equal(
                (false, 0, 1),
                (GameCanvas_Controller.instance!.Panel_Inventory.IsActive, fallen.Hero.Health, Time.Scale)
            );
        }

        using var run = PlayRun.Start(SceneNames.GamePlay, store: store);
        // Fetched after the second start, since the first run had a HUD of its own.
        var hud = GameCanvas_Controller.instance!;
        run.Tap(Key.M);
        run.Tap(Key.Escape);
        // The pause does not close the map: both are up at once, with the pause on top and the
        // time stopped.
        Assert.Equal((true, true, 0), (hud.isPaused, MapAndRadarManager.Instance!.Panel_Map.IsActive, Time.Scale));
        run.Click("Continue");
        Assert.Equal((false, 1), (hud.isPaused, Time.Scale));

        run.Hero.GetDamagePlayer(1000);
        run.Tick();
        Assert.True(MapAndRadarManager.Instance.Panel_Map.IsActive);
        // Being seen is not enough here. CanReach asks that the button can be pressed although the
        // map is still open.
        Assert.True(run.CanReach("Revive"));
    }

    /// <summary>The map key works under every panel but a loading screen, and the panel keeps the cursor it freed.</summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("inventory")]
    [InlineData("revive")]
    [InlineData("game over")]
    public void The_map_opens_and_closes_under_a_panel_and_leaves_it_the_cursor(string panel)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var hud = GameCanvas_Controller.instance!;
        var map = MapAndRadarManager.Instance!.Panel_Map;
        // Brings up the panel under test and keeps it for the check at the end. A name that is
        // none of the first two lets the hero fall, and any but "revive" waits for game over.
        var shown = panel switch
        {
            "pause" => Open(Key.Escape, hud.Panel_Pause),
            "inventory" => Open(Key.Tab, hud.Panel_Inventory),
            _ => Fall(panel == "revive" ? hud.Panel_Revive : hud.Panel_GameOver),
        };

        run.Tap(Key.M);
        Assert.Equal((true, false), (map.IsActive, Cursor.IsCaptured));
        run.Tap(Key.M);
        // Closing the map normally captures the mouse again. Here the panel is still up and needs
        // it, so it must stay free.
        Assert.Equal((false, true, false), (map.IsActive, shown.IsActive, Cursor.IsCaptured));

        // Hands back the panel it was given without checking it; the last assertion finds out
        // whether it opened.
        SceneObject Open(Key key, SceneObject opened)
        {
            run.Tap(key);
            return opened;
        }

        SceneObject Fall(SceneObject offered)
        {
            run.Hero.GetDamagePlayer(1000);
            // The revive shows soon after the fall and game over only after its five seconds, so
            // six cover either.
            run.Until(() => offered.IsActive, $"the {panel} panel is up", within: 6);
            return offered;
        }
    }

    /// <summary>Game over would stop the time, and with it the bar, for good.</summary>
    [Fact]
    public void A_revive_that_runs_out_while_the_menu_loads_lets_it_load()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        run.Hero.GetDamagePlayer(1000);
        // Leaves about two of the five seconds, so that the revive ends during the loading.
        run.Pass(3);
        run.Tap(Key.Escape);
        run.Click("Main menu");
        run.Until(() => Scenes.CurrentName == SceneNames.MainMenu, "the menu has loaded", within: 5);
    }

    /// <summary>He keeps clicking four times a second where the panels' buttons come, until he sees them and stops.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clicks_of_a_fight_that_go_on_as_the_hero_falls_press_nothing_on_the_panels(bool touch)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch);
        // Restart and the main menu both load a scene, so a count that stays the same shows that
        // neither was pressed.
        var loads = Scenes.LoadCount;
        run.Hero.GetDamagePlayer(1000);
        var (ticks, clicks) = (0, 0);
        run.Until(() => run.Sees("Game over"), "the time to revive runs out", within: 6, eachTick: Attack);
        // Goes on clicking for three more seconds' worth of ticks with the game-over panel up.
        for (var tick = 0; tick < 3 / Engine.TickLength; tick++)
        {
            Attack();
            run.Tick();
        }

        // The loop can end with the button held down. It is let go so that the deliberate click on
        // Restart starts afresh.
        run.Release(Key.MouseLeft);
        run.Tick();
        Assert.Equal((loads, 0, 0), (Scenes.LoadCount, run.Hero.Health, Time.Scale));
        // Guards against a test that passes because hardly any click was made. Five seconds of
        // revive give about 20 clicks and the three after them 12, so about 32 are expected.
        Assert.True(clicks > 30, $"Only {clicks} clicks were made.");

        // The panel ignores only the clicks left over from the fight; one made later must work.
        run.Click("Restart");
        run.Until(() => Scenes.LoadCount > loads, "the city loads again");

        // Points at the middle of the screen on each tick, presses on ticks 15, 30, 45 and so on,
        // and lets go four ticks later, on 19, 34, 49. The release on tick 4 comes before any
        // press.
        void Attack()
        {
            run.Engine.Feed.PointAt(Screen.Size / 2);
            if (++ticks % 15 == 0)
            {
                clicks++;
                run.Press(Key.MouseLeft);
            }
            else if (ticks % 15 == 4)
            {
                run.Release(Key.MouseLeft);
            }
        }
    }

    [Fact]
    public void A_revive_just_after_giving_up_is_not_followed_by_game_over()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        run.Hero.GetDamagePlayer(1000);
        run.Tick();
        run.Tap(Key.G);
        // Called directly after the tap, with no time passed in between, so that a game over
        // already on its way would show in the next half second.
        run.Hero.Revive();
        run.Pass(0.5f);

        Assert.Equal((false, 1), (run.Sees("Game over"), Time.Scale));
    }

    [Fact]
    public void A_blip_lies_on_its_place_on_the_minimap_at_any_zoom()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        // A colour of its own makes this blip the only one that the search below can find.
        var kind = Blips.Enemy with { Colour = 0x123456 };
        // Placed 20 to the hero's right and 10 ahead of him in his own frame, so the expected spot
        // is the same whichever way he faces.
        var thing = new SceneObject("Thing") { Position = run.Hero.Owner.ToWorld(new(20, 0, 10)) };
        thing.Add(new RadarItem { TargetType = kind });
        var dial = MapAndRadarManager.Instance!.Panel_Radar;
        // Half the height that the dial shows, after one press of the zoom key and after two.
        foreach (var halfHeight in new[] { 55, 50 })
        {
            run.Tap(Key.Equal);
            run.Tick();
            var blip = dial.FindAllBelow<UiImage>().Single(image => image.Colour == kind.Colour);
            // The share of the half height is scaled by half the dial. On a dial of 200 the blip
            // lies 20 / 55 * 100 = 36.4 right and 18.2 up at first, then 40 and 20 after the
            // second press.
            var expected = dial.Rect.ScreenBounds.Centre + new Vector2(20, 10) / halfHeight * dial.Rect.Size / 2;
            Assert.True(blip.IsRunning && Vector2.Distance(expected, blip.Rect.ScreenPosition) < 1);
        }
    }

    /// <summary>
    /// The numbers are offsets from the camera along its own axes. The first and last cases lie in
    /// view, the second is about 80 degrees off to the right, and the others are behind, where a
    /// plain projection would come out mirrored.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, false)]
    [InlineData(60, 0, 10, true)]
    [InlineData(0, 0, -30, true)]
    [InlineData(6, 0, -30, true)]
    [InlineData(-6, 4, -30, true)]
    [InlineData(2, -3, 30, false)]
    public void The_objective_arrow_stays_whole_on_the_screen_wherever_its_target_lies(
        float right,
        float up,
        float ahead,
        bool atTheEdge
    )
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var pointer = TargetPointer.Instance!;
        var target = new SceneObject("Target");
        pointer.PointedTarget = target;
        var arrows = new List<UiQuad>();
        // The camera may still move, so the target is put back in its place relative to it before
        // each tick. Only the arrow of the last tick is kept.
        for (var tick = 0; tick < 5; tick++)
        {
            // The arrow hovers above its target, so the point that it projects lies that much higher.
            var view = Camera.Main!.Owner;
            target.Position =
                view.Position + view.Right * right + view.Up * (up - pointer.distanceAbove) + view.Forward * ahead;
            run.Tick();
            arrows = [.. Ui.Quads.ToArray().Where(quad => quad.Texture == pointer.arrow)];
        }

        // Exactly one arrow must be drawn, never one over the target and another at the edge.
        var corners = Assert.Single(arrows).Corners;
        Assert.All(
            [corners.A, corners.B, corners.C, corners.D],
            corner => Assert.True(float.IsFinite(corner.X) && float.IsFinite(corner.Y), $"{corners}")
        );
        // A and C are opposite corners, so their mean is the middle however the arrow is turned.
        var middle = (corners.A + corners.C) / 2;
        // A middle at least half a side from the screen's edge keeps the unturned picture whole.
        // The hundredth allows for rounding.
        Assert.InRange(middle.X, pointer.size / 2 - 0.01f, Screen.Width - pointer.size / 2 + 0.01f);
        Assert.InRange(middle.Y, pointer.size / 2 - 0.01f, Screen.Height - pointer.size / 2 + 0.01f);
        // The frame is given in the GUI's pixels, which count from the top; the quads count from the bottom.
        var frame = pointer.edgeFrame;
        // Subtracting from the screen's height turns the frame's edges into the quads' count. On a
        // screen 720 high, a frame from 40 to 680 runs from 680 down to 40, so a middle at 60 is
        // 20 from its foot and 620 from its top.
        var fromEdge = MathF.Min(
            MathF.Min(middle.X - frame.X, frame.Max.X - middle.X),
            MathF.Min(Screen.Height - frame.Y - middle.Y, middle.Y - (Screen.Height - frame.Max.Y))
        );
        // The arrow counts as being at the edge when its middle is less than one side of it from
        // the frame.
        Assert.Equal(atTheEdge, fromEdge < pointer.size);
        // A target to the right needs an arrow on the right, also from behind. A target with no
        // offset to the side has no side to check.
        if (atTheEdge && right != 0)
        {
            Assert.Equal(MathF.Sign(right), MathF.Sign(middle.X - Screen.Width / 2));
        }

        // The projection of a point straight behind falls on the middle of the frame's foot.
        Assert.Equal(new(Screen.Width / 2, frame.Max.Y - pointer.size / 2), pointer.ProjectToEdge(Screen.Size / 2));
    }

    /// <summary>
    /// All round the hero, and above and below him, the arrow to a target out of view leaves clear whatever else the
    /// HUD draws, on foot or in the helicopter, with its lever and gauges.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_objective_arrow_at_the_edge_keeps_off_the_rest_of_the_hud(bool touch, bool flying)
    {
        using var run = flying
            ? Aviator.Boarded(CityFlyer.Helicopter, out _, touch)
            : PlayRun.Start(SceneNames.GamePlay, touch);
        if (!flying)
        {
            run.Hero.HoldTheWeapon(WeaponType.Uzi);
        }

        var pointer = TargetPointer.Instance!;
        var target = new SceneObject("Target").Add(new Target());
        // Eleven yaws from 75 to 75 + 10 * 21 = 285 go round him and leave out what lies ahead.
        // Each is tried level and 40 degrees to either side of level, and two steep aims of 80
        // make 35 in all.
        pointer.PointedTarget = target.Owner;
        (float Yaw, float Pitch)[] aims =
        [
            .. Enumerable
                .Range(0, 11)
                .SelectMany(step => new[] { (75f + step * 21, 0f), (75f + step * 21, 40f), (75f + step * 21, -40f) }),
            (0, 80),
            (0, -80),
        ];
        foreach (var (yaw, pitch) in aims)
        {
            var view = Camera.Main!.Owner;
            // The aim is turned first and the camera's rotation is applied after it, so yaw and
            // pitch count from where the camera looks. The target then lies 30 away.
            target.Owner.Position =
                view.Position + view.Rotation * (Quaternion.FromEuler(pitch, yaw, 0) * Vector3.Forward) * 30;
            run.Tick();
            var quads = Ui.Quads.ToArray();
            var arrow = Bounds(Assert.Single(quads, quad => quad.Texture == pointer.arrow));
            var marker = target.indicator?.indicatorImage.Sprite;
            // What counts as HUD here leaves out the arrow, the target's marker, letters, and any
            // quad as wide or as high as the whole screen, which nothing could keep clear of.
            var hud = quads.Where(quad =>
                quad.Texture != pointer.arrow
                && quad.Texture != marker
                && quad.Letter == default
                && Bounds(quad) is { Width: < 1280, Height: < 720 }
            );
            Assert.All(
                hud,
                quad => Assert.False(Bounds(quad).Overlaps(arrow), $"At {yaw}°, {pitch}°: {arrow} over {Bounds(quad)}")
            );
        }
    }

    /// <summary>
    /// Wherever a target in view lies, behind the clock, the weapons or the key hints as well, the arrow over it and
    /// its marker with its distance stand clear of the HUD's panels rather than over or under them: the offers down the
    /// left side of a wounded hero, the prompt of someone he stands at or the line that someone speaks, and the notice
    /// that counts down to a short break, among them.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void The_marks_over_a_target_in_view_keep_off_the_hud(bool touch, bool speaking, bool breakDue)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch);
        run.Hero.HoldTheWeapon(WeaponType.Uzi);
        // Takes 40 of his 150, so that the offers made to a wounded hero are on the screen too.
        run.Hero.GetDamagePlayer(40);
        var pointer = TargetPointer.Instance!;
        var target = new SceneObject("Target").Add(new Target());
        (run.Hero.InteractedItem, run.Hero.InteractedItemType) = (target.Owner, ItemType.Character);
        GameCanvas_Controller.instance!.ShowInteractionText("PRESS BUTTON TO TALK");
        if (speaking)
        {
            SpeechManager.instance!.Show_Speach(
                "Magpies? Aye. They've moved into my house while I was at sea.",
                "Brine"
            );
        }

        pointer.PointedTarget = target.Owner;
        // Lets the panels that were just put up come to rest before the target starts to move.
        run.Tick(30);
        if (breakDue)
        {
            // The notice is switched on by hand, so the test need not play until a break is due.
            var countdown = InapLoop.instance!;
            countdown.adbreak.SetActive(true);
            countdown.breaktime.Show(3);
        }

        // Eleven yaws by eight pitches, from -40 to 40 and from -24 to 18, sweep the target over
        // 88 places in view.
        for (var yaw = -40; yaw <= 40; yaw += 8)
        {
            for (var pitch = -24; pitch <= 18; pitch += 6)
            {
                var view = Camera.Main!.Owner;
                var way = view.Rotation * (Quaternion.FromEuler(pitch, yaw, 0) * Vector3.Forward);
                // The target is lowered by the height at which the arrow hovers, so that the arrow
                // itself lies in the direction being tried.
                target.Owner.Position = view.Position + way * 30 - view.Up * pointer.distanceAbove;
                run.Tick();
                var quads = Ui.Quads.ToArray();
                var marker = target.indicator?.indicatorImage.Sprite;

                // The dart leaves a clear rim of a sixth of its picture round it, which turns with it; the diamond's
                // stroke reaches its edge; the marker's distance is drawn just after it.
                var marks = quads
                    .Where(quad => quad.Texture == pointer.arrow || quad.Texture == marker)
                    .Select(quad => quad.Texture == pointer.arrow ? Shrunk(quad, 2f / 3) : Inset(Bounds(quad), 1))
                    .Concat(DistanceOf(target, quads).Select(Bounds));

                // The cross in the middle is aimed at the target, so a mark may lie on it.
                var hud = quads.Where(quad =>
                    quad.Texture != pointer.arrow
                    && quad.Texture != marker
                    && quad.Letter == default
                    && Bounds(quad) is { Width: < 1280, Height: < 720 } bounds
                    && Vector2.Distance(bounds.Centre, Screen.Size / 2) > 1
                );
                // The arrow, the marker and each letter of the distance are checked one by one, so
                // the empty space between them may lie over a panel.
                foreach (var mark in marks)
                {
                    Assert.All(
                        hud,
                        quad =>
                            Assert.False(Bounds(quad).Overlaps(mark), $"At {yaw}°, {pitch}°: {mark} by {Bounds(quad)}")
                    );
                }
            }
        }

        static Rect Inset(Rect rect, float by) => Rect.Between(rect.Min + new Vector2(by), rect.Max - new Vector2(by));

        // Draws the corners towards the middle before boxing them, because the clear rim turns
        // with the picture. An upright arrow of 48 shrinks to 32, which takes a rim of 8, a sixth,
        // off each side.
        static Rect Shrunk(UiQuad quad, float share)
        {
            var (a, b, c, d) = (quad.Corners.A, quad.Corners.B, quad.Corners.C, quad.Corners.D);
            var middle = (a + b + c + d) / 4;
            Vector2 In(Vector2 corner) => middle + (corner - middle) * share;
            return Rect.Between(
                Vector2.Min(Vector2.Min(In(a), In(b)), Vector2.Min(In(c), In(d))),
                Vector2.Max(Vector2.Max(In(a), In(b)), Vector2.Max(In(c), In(d)))
            );
        }
    }

    /// <summary>The letters of a marker's distance, which follow its picture.</summary>
    private static IEnumerable<UiQuad> DistanceOf(Target target, UiQuad[] quads)
    {
        // Gives -1 when the marker is not drawn, and then there are no letters to return.
        var picture = Array.FindIndex(quads, quad => quad.Texture == target.indicator?.indicatorImage.Sprite);
        // Spaces are taken out because only the visible letters are counted: "120 m" gives 4.
        // Without an indicator the count is 0 and the result is empty.
        var letters = target.indicator?.distanceText.Text.Replace(" ", "").Length ?? 0;
        if (picture < 0)
        {
            return [];
        }

        var centre = Bounds(quads[picture]).Centre;
        // The run of letters right after the picture is cut off in three ways: at the first quad
        // that is no letter, at one 80 or more from the picture, and at the length of the text.
        // Otherwise the letters of another text drawn next could be taken for the distance.
        return quads
            .Skip(picture + 1)
            .TakeWhile(quad => quad.Letter != default && Vector2.Distance(Bounds(quad).Centre, centre) < 80)
            .Take(letters);
    }

    /// <summary>
    /// The smallest upright box round the four corners, whichever of them is which. For a turned
    /// quad it is larger than the quad: a square of 10 turned by 45 degrees gets a box of about
    /// 14.1.
    /// </summary>
    private static Rect Bounds(UiQuad quad)
    {
        var corners = quad.Corners;
        return Rect.Between(
            Vector2.Min(Vector2.Min(corners.A, corners.B), Vector2.Min(corners.C, corners.D)),
            Vector2.Max(Vector2.Max(corners.A, corners.B), Vector2.Max(corners.C, corners.D))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_two_buttons_overlap_or_leave_the_screen(bool touch)
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch);
        run.Hero.HoldTheWeapon(WeaponType.Uzi);
        // Leaves him 50 of 150, so that the buttons offered to a wounded hero are among those
        // compared.
        run.Hero.GetDamagePlayer(100);
        SpeechManager.instance!.Show_Speach("Hello", "Someone");
        run.Tick();
        var buttons = Ui.Targets.Where(target => target.Owner?.Find<UiButton>() is not null).ToList();
        // Without any button the loop below would check nothing and pass.
        Assert.NotEmpty(buttons);
        foreach (var (owner, frame, _, _) in buttons)
        {
            Assert.True(
                UiFrame.WholeScreen.Contains(frame.Bounds.Min) && UiFrame.WholeScreen.Contains(frame.Bounds.Max),
                owner!.Path
            );
            // A button's box overlaps itself, so the list must hold just its owner. Comparing
            // owners makes a failure name the other button.
            Assert.Equal(
                [owner],
                buttons.Where(other => other.Frame.Bounds.Overlaps(frame.Bounds)).Select(other => other.Owner)
            );
        }
    }

    [Fact]
    public void A_warning_stays_for_a_second_and_a_half_after_the_latest_one()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        var hud = GameCanvas_Controller.instance!;
        hud.Show_Warning("LOCKED!");
        run.Pass(1);
        // Comes one second after the first warning and must replace it, not stand beside it.
        hud.Show_Warning("You can't sleep before Sun Set!");
        Assert.False(run.Sees("LOCKED!"));

        // Now 1.4 seconds after the second warning but 2.4 after the first. If the first one's
        // time still counted, the text would have gone half a second after the second warning.
        run.Pass(1.4f);
        run.AssertSees("You can't sleep before Sun Set!");
        // Brings it to 1.6 seconds, just past the second and a half.
        run.Pass(0.2f);
        Assert.False(run.Sees("You can't sleep before Sun Set!"));
    }

    [Fact]
    public void On_the_touch_layout_only_the_pause_button_pauses()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch: true);
        var hud = GameCanvas_Controller.instance!;
        run.Tap(Key.Escape);
        run.Tap(Key.Tab);
        // Neither key may do anything on this layout: no panel opens and the time runs on.
        Assert.Equal((false, false, 1), (hud.isPaused, hud.Panel_Inventory.IsActive, Time.Scale));

        run.Click("Pause");
        Assert.Equal((true, 0), (hud.isPaused, Time.Scale));
        run.Click("Continue");
        Assert.Equal((false, 1), (hud.isPaused, Time.Scale));
    }

    [Fact]
    public void Choosing_a_weapon_and_pausing_are_reported_by_their_own_names()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay, touch: true);
        run.Pass(1.5f);
        run.Click("Pistol");
        run.Click("Pause");
        run.Click("Continue");
        run.Tick();

        Assert.Equal(WeaponType.Pistol, run.Hero.currentWeaponType);
        foreach (var name in new[] { "Selected WeaponPistol", "Paused!", "Continue!" })
        {
            // The name is matched together with its quotes, so a longer name that merely contains
            // it does not pass.
            Assert.Contains(run.Analytics, line => line.Contains($"\"name\":\"{name}\""));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_third_quick_draw_asks_for_an_advertisement_where_the_settings_allow_one(bool otherAds)
    {
        // Only IsOtherAds differs between the two cases, so it alone decides the outcome below.
        var remote = FixedSettings.With((otherAds ? "IsOtherAds " : "") + "IsShowInterstitialAds SecondNetAppOpen");
        using var run = PlayRun.Start(SceneNames.GamePlay, touch: true, store: PlayRun.Consenting(), remote: remote);
        run.Pass(2);
        var badge = GameCanvas_Controller.instance!.counterText!;

        var shown = new List<string> { badge.Text };
        // The badge counts 2, 1, Ad, and the press made while it reads "Ad" asks for the
        // advertisement and starts the count again at 2.
        for (var press = 0; press < 3; press++)
        {
            Assert.False(run.SeesFullScreenAd);
            run.Click("Quick draw");
            shown.Add(badge.Text);
        }

        Assert.Equal(["2", "1", "Ad", "2"], shown);
        // The request is logged once in both cases, so the setting decides whether an
        // advertisement shows and not whether the count runs out.
        Assert.Single(run.Logged, line => line.Contains("Ad Triggered!"));
        run.Pass(1);
        Assert.Equal(otherAds, run.SeesFullScreenAd);
    }

    [Fact]
    public void A_line_of_dialogue_types_fifty_letters_a_second_and_closes_eight_seconds_after_the_latest()
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var speech = SpeechManager.instance!;
        // Someone else may be speaking already, so the new line is measured as one voice more than
        // before.
        var voices = Speaking();
        speech.Show_Speach("Good morning to you.", "Ann");
        Assert.Equal(voices + 1, Speaking());
        run.Pass(3);
        speech.Show_Speach("Mind the gulls.", "Bob");
        // The speaker changes at once, while the new text starts empty and is typed out from its
        // first letter.
        Assert.Equal(("Bob", ""), (speech.Text_Speaker.Text, speech.Text_SpeechText.Text));

        // Fifteen letters at fifty a second need 0.3 seconds, so one second is plenty.
        run.Pass(1);
        Assert.Equal("Mind the gulls.", speech.Text_SpeechText.Text);
        // Now 7.9 seconds after the second line. The eight seconds of the first ended 5 after it,
        // so the line would be gone if they still counted.
        run.Pass(6.9f);
        Assert.True(speech.IsSpeechActive());
        run.Pass(0.2f);
        Assert.False(speech.IsSpeechActive());

        // Fifteen times seven letters make 105, cut to exactly 100, which take two seconds to
        // type.
        var hundred = string.Concat(Enumerable.Repeat("Gulls! ", 15))[..100];
        speech.Show_Speach(hundred, "Ann");
        run.Pass(1.95f);
        // After 1.95 seconds about 97 letters are due. The range allows for a few ticks either way
        // but not for the finished line.
        Assert.InRange(speech.Text_SpeechText.Text.Length, 95, 99);
        run.Pass(0.05f);
        Assert.Equal(hundred, speech.Text_SpeechText.Text);

        speech.Show_Speach("A line that is never read to its end.", "Ann");
        speech.Hide_Speech();
        // Hiding must stop the typing as well: if it went on, letters would be back in the text
        // after this second.
        run.Pass(1);
        Assert.Equal((false, "", ""), (speech.IsSpeechActive(), speech.Text_Speaker.Text, speech.Text_SpeechText.Text));

        // Counts the voices now playing whose clip is one of the speech clips, which leaves out
        // any other sound.
        static int Speaking()
        {
            var count = 0;
            foreach (var voice in Listener.Current.Voices)
            {
                count += AudioManager.instance!.audioClip_Speech.Contains(voice.Clip) ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>Works a button in the way of the layout in use.</summary>
    private static void Use(PlayRun run, Key key, string label)
    {
        // The label must be within reach even where the key is what gets pressed, so a missing
        // hint or button fails here by name. Escape is let off, as it is used with labels that
        // need not be on the screen.
        Assert.True(key == Key.Escape || run.CanReach(label), $"\"{label}\" is not on the screen.");
        run.UseButton(label, key);
    }
}
