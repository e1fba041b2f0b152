namespace Quillmere.Play.Tests;

public sealed class HeroChoiceTests
{
    [Fact]
    public void The_heroes_parade_for_a_second_while_the_first_can_already_be_chosen()
    {
        using var game = PlayRun.Start(SceneNames.Selection);
        List<string> paraded = [Heroes.Chosen.Name];
        var readyThroughout = true;

        for (var end = Time.Now + 1.2f; Time.Now < end; game.Tick())
        {
            readyThroughout &= game.CanReach("Select") && !game.CanReach("Buy");
            if (Heroes.Chosen.Name != paraded[^1])
            {
                paraded.Add(Heroes.Chosen.Name);
            }
        }

        Assert.Equal(["Finn", "Marla", "Dex", "Suki", "Finn"], paraded);
        Assert.True(readyThroughout, "The first hero could not be chosen while the others paraded.");
    }

    /// <summary>The hero is picked and confirmed at once, while the parade is still under way.</summary>
    [Theory]
    [InlineData("Finn", 0)]
    [InlineData("Marla", 1)]
    public void A_hero_confirmed_during_the_parade_stays_on_the_stage(string hero, int index)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.Doll(1), 1);
        using var game = PlayRun.Start(SceneNames.Selection, store: store);
        if (index > 0)
        {
            game.Click(hero);
        }

        game.Tap(Key.Enter);
        game.Pass(1.2f);

        game.AssertSees("Dress up");
        Assert.Equal((hero, index), (Heroes.Chosen.Name, store.GetInt(StoredKeys.DollSelect)));
    }
}
