namespace Quillmere.Content;

/// <summary>The chain of objectives. Saved games hold an index into it.</summary>
internal static class Story
{
    private const string Gifts = "Baker's thanks";

    private static readonly Spot Square = Places.Park.Centre;

    public static void Build(CityHud hud)
    {
        StoryCast.Place();
        var chain = StoryScreen.Show(Chain(), hud);
        chain.Mission9Object = Bundle("First aid", Pickups.Medkit, Places.Park.FreeSpots[0]);

        var gift = Bundle("Gift", Pickups.Ammo(WeaponType.Pistol, 24), Square.Offset(2, 0, 0));
        new SceneObject(Gifts).Add(new SamplePotions { SamplePotionsOnScene = [gift] });
    }

    private static ObjectiveItem[] Chain() =>
        [
            new Errand(
                "Trouble at the bakery",
                "Find the baker on Market Street, and talk until he has told you everything",
                50
            ).Hear(
                StoryCast.Baker,
                "There you are! Have you a moment? Actually, I need three…",
                "The Magpies have robbed my till! Black jackets, red masks, no manners…",
                "They ran for the park, and the bag had a hole in it. Follow the money!"
            ),
            new Errand("The dropped takings", "Pick up the baker's takings on the way to the park", 75).Gather(
                Pickups.Cash(10),
                Icons.Coins,
                new(-111, StreetPlan.KerbHeight, -26),
                new(-111, StreetPlan.KerbHeight, -36),
                new(-111, StreetPlan.KerbHeight, -46),
                new(-111, StreetPlan.KerbHeight, -56)
            ),
            new Errand("Magpies in the park", "Beat the thieves in Heron Park. Draw your bat first!", 150)
                .Beat(3, Square, fight => Enemies.Brawler(fight))
                .Then(Gifts, nameof(SamplePotions.ShowPotions)),
            new Errand("To the harbour", "One of them dropped a tide table. Go to the Old Harbour", 75).Reach(
                Places.Harbour.FreeSpots[2]
            ),
            new Errand("The stake-out", "Keep watch from the jetty", 75).Stay(
                Places.Jetty.Offset(-8, 0, 0),
                5,
                radius: 2
            ),
            new Errand("Spotted", "You have been seen! Beat the gunmen on the quay", 200).Beat(
                2,
                Places.Harbour.FreeSpots[1],
                Enemies.Gunman
            ),
            new Errand("A word with the mayor", "Hear the mayor out, downtown", 250).Hear(
                StoryCast.Mayor,
                "So you're the one who has been ruffling the Magpies…",
                "They take anything that shines. Last week it was my chain of office…",
                "Quillmere is in your debt. Here is a small part of it."
            ),
        ];

    /// <summary>Has a message sent to an object when the objective is done, and again when a game resumes after it.</summary>
    private static ObjectiveItem Then(this ObjectiveItem objective, string receiver, string message)
    {
        (objective.ObjectNameForTrigger, objective.EventNameForTrigger) = (receiver, message);
        return objective;
    }

    /// <summary>A hidden object with a pickup in it, which can still be shown and hidden after that is taken.</summary>
    private static SceneObject Bundle(string name, Template pickup, Spot spot)
    {
        var bundle = new SceneObject(name);
        pickup.LayAt(spot).SetParent(bundle);
        bundle.SetActive(false);
        return bundle;
    }
}
