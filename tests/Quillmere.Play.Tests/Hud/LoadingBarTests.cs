/*
 * Checks the bar that is up between one scene and the next: how it counts, how long it takes, and
 * that the panel keys do nothing meanwhile. Each test starts a PlayRun, leaves the scene by its
 * buttons or by a mission's marker, and ticks until Scenes.CurrentName changes. Durations are
 * counted in ticks, 60 to the second.
 */
namespace Quillmere.Play.Tests;

public class LoadingBarTests
{
    [Fact]
    public void A_paused_player_leaves_for_the_menu_behind_a_bar_that_counts_up_for_four_seconds()
    {
        using var run = PlayRun.Start(SceneNames.GamePlay);
        run.Tap(Key.Escape);
        var percentage = GameCanvas_Controller.instance!.percentageText;
        run.Click("Main menu");

        var shown = new List<string>();
        // The text is read before each tick, so the first reading is the bar as the click left it.
        // If the scene never changes, the cap of 300 ends the loop and the asserts fail.
        while (Scenes.CurrentName == SceneNames.GamePlay && shown.Count < 300)
        {
            shown.Add(percentage.Text);
            run.Tick();
        }

        Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
        Assert.InRange(shown.Count, 239, 243);
        Assert.All(shown, text => Assert.Matches("^[0-9]+ %$", text));
        var counted = shown.Select(text => int.Parse(text[..^2])).ToList();
        Assert.Equal(0, counted[0]);
        Assert.InRange(counted[^1], 99, 100);
        // Pairs each reading with the next. 100 % over some 240 ticks is about 0.4 a tick, so a
        // number may repeat, but none is skipped and none goes back.
        Assert.All(counted.Zip(counted.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 1));
    }

    /// <summary>Neither the mission's loading screen nor the city's own: the bar goes on, and nothing opens behind it.</summary>
    [Theory]
    [InlineData("mission", SceneNames.ParkingZone)]
    [InlineData("menu", SceneNames.MainMenu)]
    public void Under_a_loading_screen_the_panel_keys_do_nothing_and_no_arrow_is_drawn(string leaving, string next)
    {
        var spot = CityMissions.Markers.Single(mission => mission.Scene == SceneNames.ParkingZone).Spot;
        using var run = PlayRun.InCityAt(spot.Offset(0, 0, -8).Position);
        var pointer = TargetPointer.Instance!;
        // Without a target to point at, a missing arrow would prove nothing.
        pointer.PointedTarget = new SceneObject("Target") { Position = run.Hero.Position + Vector3.Forward * 30 };
        if (leaving == "mission")
        {
            var offer = CityMissions.Markers.Single(mission => mission.Scene == next).Offer;
            run.WalkTo(spot.Position, orUntil: () => run.Sees(offer));
            run.Tap(CityMissions.StartKey);
            run.Until(() => run.Sees("Off to the mission"), "the loading screen is up", within: 2);
        }
        else
        {
            run.Tap(Key.Escape);
            run.Click("Main menu");
        }

        var hud = GameCanvas_Controller.instance!;
        // Compared with the state after each key, not with a fixed one, since the way by the menu
        // has already been through Escape.
        var before = Panels();
        foreach (var key in new[] { Key.Escape, Key.Tab, Key.M })
        {
            run.Tap(key);
            Assert.Equal((before, 1), (Panels(), Time.Scale));
            Assert.DoesNotContain(Ui.Quads.ToArray(), quad => quad.Texture == pointer.arrow);
        }

        run.Until(() => Scenes.CurrentName == next, $"{next} has loaded", within: 5);

        (bool, bool, bool) Panels() =>
            (hud.isPaused, hud.Panel_Inventory.IsActive, MapAndRadarManager.Instance!.Panel_Map.IsActive);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu, "Close|Play|The city", SceneNames.Selection, 4)]
    [InlineData(SceneNames.Selection, "Select|Day|Play", SceneNames.GamePlay, 2)]
    public void Each_menu_fills_its_bar_in_its_own_time(string scene, string buttons, string next, float seconds)
    {
        using var run = PlayRun.Start(scene);
        run.Follow(buttons.Split('|'));

        var ticks = 0;
        while (Scenes.CurrentName == scene && ticks < 600)
        {
            run.Tick();
            ticks++;
        }

        Assert.Equal(next, Scenes.CurrentName);
        // The slack of 0.1 s is six ticks, so a bar of 4 s may take about 234 to 246.
        Assert.InRange(ticks * Engine.TickLength, seconds - 0.1f, seconds + 0.1f);
    }
}
