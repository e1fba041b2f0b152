/*
 * Searches the game's screens breadth first for buttons that do nothing and screens with no way
 * on. Each entry in the queue is a list of button names that is replayed from a newly opened run,
 * so no press inherits what another path left behind. After each press the visible state is
 * compared with the state before it, and buttons met for the first time at the end of a path are
 * queued as that path plus one more press. A separate test covers the panels that exist only when
 * a run is started with testPanels.
 */
namespace Quillmere.Play.Tests;

public sealed class EveryButtonTests
{
    /// <summary>Presses every button that can be reached from a scene's first screen, each in a fresh run.</summary>
    [Theory]
    [InlineData(SceneNames.Consent, "", 2)]
    [InlineData(SceneNames.MainMenu, "", 35)]
    [InlineData(SceneNames.Selection, "", 20)]
    [InlineData(SceneNames.Selection, "IsPanelAdThree", 12)]
    public void Every_button_does_something_and_no_screen_is_a_dead_end(string scene, string flags, int atLeast)
    {
        // The search starts from an empty path, which replays no press and so stands for the
        // scene's first screen.
        var paths = new Queue<string[]>([
            [],
        ]);
        var met = new HashSet<string>();
        while (paths.TryDequeue(out var path))
        {
            using var game = Open(scene, flags);
            foreach (var (step, name) in path.Index())
            {
                // The snapshot is taken before the press, because the assertion below accepts a
                // button only if this string changes or its choice was already in force.
                var before = State(game);
                game.Click(Buttons().First(button => NameOf(button) == name));
                game.Engine.Feed.PointAt(Vector2.Zero);
                game.Pass(0.4f);
                Assert.True(State(game) != before || IsAlreadyChosen(name), $"Nothing came of {name} at step {step}.");
            }

            var isOnItsWay = game.Sees("Loading") || game.Sees("You got") || game.Engine.WantsToQuit;
            Assert.True(isOnItsWay || Buttons().Any(), $"There is no way on after {string.Join(", ", path)}.");
            // The filter has a side effect: met.Add returns true only the first time, so a button
            // is queued once, by the first path that reaches it. If A leads to a screen with A and
            // B, only [A, B] is added. While the engine is held no button is followed.
            foreach (var name in game.Engine.IsHeld ? [] : Buttons().Select(NameOf).Where(met.Add))
            {
                paths.Enqueue([.. path, name]);
            }
        }

        // The lower bound keeps the test from passing on a search that ended early because a panel
        // no longer opened.
        Assert.InRange(met.Count, atLeast, int.MaxValue);
    }

    [Fact]
    public void The_test_buttons_show_only_when_asked_for_and_work()
    {
        using (var plain = PlayRun.Start(SceneNames.MainMenu))
        {
            plain.Follow("Close");
            Assert.False(plain.CanReach("Erase everything") || plain.CanReach("Rate us"));
        }

        using var game = PlayRun.Start(SceneNames.MainMenu, testPanels: true);
        game.Follow("Close", "Finish mission", "Kill enemy", "Upgrade hero", "Next day");
        // Quests 4, 5 and 6 must each have counted one step from the three buttons pressed before
        // "Next day".
        Assert.Equal([1, 1, 1], Enumerable.Range(4, 3).Select(QuestManager.instance!.GetQuestValue));
        Assert.Equal(2, DailyRewardsWindow.GetDaysSinceSignUp());
        game.Follow("Reset quests");
        Assert.Equal(0, QuestManager.instance.GetQuestValue(4));
        game.Follow("Erase everything");
        Assert.False(game.Store.Has(StoredKeys.FirstTime));
    }

    private static PlayRun Open(string scene, string flags)
    {
        // The consent scene needs a store without an answer, or its question would not be there to
        // press. The other scenes start with consent given.
        var store = scene == SceneNames.Consent ? new() : PlayRun.Consenting();
        store.SetString(StoredKeys.LastLocation, "70_0.2_-24");
        store.SetInt(StoredKeys.Accessory("medallion"), 1);
        store.SetInt(StoredKeys.QuestValue(0), 1);
        foreach (var link in (string[])[nameof(Links.MoreGamesLink), nameof(Links.RateLink), nameof(Links.PrivacyLink)])
        {
            store.SetString(link, "https://example.org/" + link);
        }

        var game = PlayRun.Start(
            scene,
            store: store,
            remote: FixedSettings.With("SecondNetAppOpen IsOtherAds " + flags)
        );
        game.Pass(1.2f);
        return game;
    }

    /// <summary>
    /// Pressing a choice that is already in force changes nothing visible, so these two labels are
    /// excused. Only the part after the last slash is compared.
    /// </summary>
    private static bool IsAlreadyChosen(string name) => name.Split('/')[^1] is "Finn" or "Necklaces";

    private static IEnumerable<UiButton> Buttons() =>
        Ui
            .Targets.Where(Ui.IsUncovered)
            .Select(target => target.Owner?.Find<UiButton>())
            .OfType<UiButton>()
            .Where(button => button.Interactable);

    /// <summary>
    /// The parent's path is part of the name, so equal labels on different panels count as
    /// different buttons.
    /// </summary>
    private static string NameOf(UiButton button) => $"{button.Owner.Parent!.Path}/{button.Label}";

    /// <summary>What shows, apart from the clocks, and what the game has done outside itself.</summary>
    private static string State(PlayRun game) =>
        string.Join(
            '|',
            [
                .. Ui.Texts.Where(text => !text.Contains(':')),
                .. Stage
                    .Objects.ToList()
                    .Where(each => each is { Name: "Highlight", IsActive: true })
                    .Select(each => each.Path),
                $"{game.Launched.Count} {game.Engine.WantsToQuit} {game.Store.Has(StoredKeys.IsNight)}",
            ]
        );
}
