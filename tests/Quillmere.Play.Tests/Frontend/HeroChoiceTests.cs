/*
 * Checks how the hero selection screen treats its opening parade, a hero on trial and a choice
 * made before the parade is over. The tests drive a run through clicks and keys, then compare
 * Heroes.Chosen with the buttons on offer and the stored selection. Timing matters: the parade
 * takes about a second, so a test that is not about it first lets 1.1 seconds pass.
 */
namespace Quillmere.Play.Tests;

public sealed class HeroChoiceTests
{
    [Fact]
    public void The_heroes_parade_for_a_second_before_the_first_can_be_chosen()
    {
        using var game = PlayRun.Start(SceneNames.Selection);
        List<string> paraded = [Heroes.Chosen.Name];
        var buttonsShown = false;

        // The loop stops just short of a second and looks after each tick, so a button that showed
        // for a single frame is still noticed.
        for (var end = Time.Now + 0.95f; Time.Now < end; game.Tick())
        {
            buttonsShown |= game.CanReach("Select") || game.CanReach("Buy") || game.CanReach("Try once");
            if (Heroes.Chosen.Name != paraded[^1])
            {
                paraded.Add(Heroes.Chosen.Name);
            }
        }

        game.Until(
            () => Heroes.Chosen.Name == "Finn" && game.CanReach("Select"),
            "the parade ends on Finn",
            within: 0.2f
        );
        // The last name is read after the wait. Had Finn come back within the first 0.95 seconds,
        // the loop would have recorded him too and the list would end with him twice.
        Assert.Equal(["Finn", "Marla", "Dex", "Suki", "Finn"], [.. paraded, Heroes.Chosen.Name]);
        Assert.False(buttonsShown, "A hero could be chosen, bought or tried while the others paraded.");
        Assert.False(game.CanReach("Buy"));
    }

    [Fact]
    public void A_hero_on_trial_is_locked_again_when_the_screen_is_opened_anew()
    {
        using var game = PlayRun.Start(SceneNames.Selection, store: PlayRun.Consenting());
        game.Pass(1.1f);
        game.Follow("Suki", "Try once");
        game.CloseAd();
        game.Until(() => Heroes.Chosen.Name == "Suki" && game.CanReach("Select"), "Suki can be chosen");
        // The trial must have lifted the lock here, or finding it closed after the return would
        // prove nothing.
        Assert.False(IsLocked("Suki"));

        game.Follow("Main menu");
        game.AwaitScene(SceneNames.MainMenu);
        game.Follow("Close", "Play", "The city");
        game.AwaitScene(SceneNames.Selection);
        game.Pass(1.1f);
        game.Follow("Suki");

        Assert.True(IsLocked("Suki"));
        Assert.Equal((false, true), (game.CanReach("Select"), game.CanReach("Try once")));
    }

    /// <summary>The hero is picked and confirmed at once, while the parade is still under way.</summary>
    [Theory]
    [InlineData("Finn", 0)]
    [InlineData("Marla", 1)]
    public void A_hero_confirmed_during_the_parade_stays_on_the_stage(string hero, int index)
    {
        var store = new SettingsStore();
        // Marla has to be owned already for Enter to confirm her. The row for Finn does not depend
        // on this.
        store.SetInt(StoredKeys.Doll(1), 1);
        using var game = PlayRun.Start(SceneNames.Selection, store: store);

        game.Click(hero);
        game.Tap(Key.Enter);
        // The wait outlasts the parade, so a parade that ran on after the choice would have
        // replaced the hero by now.
        game.Pass(1.2f);

        game.AssertSees("Dress up");
        Assert.Equal((hero, index), (Heroes.Chosen.Name, store.GetInt(StoredKeys.DollSelect)));
    }

    private static bool IsLocked(string hero) =>
        Stage.FindAll<UiButton>().Single(card => card.Label == hero).Owner.FindChild("Lock") is { IsActive: true };
}
