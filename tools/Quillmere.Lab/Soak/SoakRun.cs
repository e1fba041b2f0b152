/*
 * Plays the game in one layout until the time is up or something throws. Play goes through the
 * tour, and Visit starts a scene and then repeats one round: the player acts, the inspector
 * checks, the engine ticks. Starting places found in the city serve the visits that follow. The
 * player and the choice of place draw on the same Random, so an added or dropped draw changes the
 * rest of the run.
 */
namespace Quillmere.Lab;

/// <summary>One long run that tours the scenes, returning to the city after each of the others.</summary>
internal sealed class SoakRun : IDisposable
{
    private const float LongestVisit = 70;

    private static readonly string[] RideTags =
    [
        Tags.Car,
        Tags.Bike,
        Tags.Bicycle,
        Tags.Boat,
        Tags.Heli,
        Tags.Helicopter,
        Tags.Airplane,
        Tags.Eagle,
        Tags.Fly,
    ];

    private readonly Take take;
    private readonly Random random;
    private readonly RandomPlayer player;
    private readonly Inspector inspector = new();
    private readonly SortedSet<string> controlled = [];
    /// <summary>
    /// Rides can only be looked for in a loaded city, so the first visit has just this one place.
    /// </summary>
    private Vector3[] startingPlaces = [Places.Start.Position];

    public SoakRun(bool touch, int seed)
    {
        // The take comes first, because the player needs its engine's feed. Launch is replaced by
        // an empty action, so random presses launch nothing.
        take = new(new View("soak", SceneNames.GamePlay) { TouchLayout = touch }, QualityLevel.Medium, seed);
        ((LocalDevice)take.Engine.Options.Services!.Device).Launch = _ => { };
        random = new(seed);
        player = new(take.Engine.Feed, random);
    }

    public string Summary =>
        $"{Time.Real / 60:F1} minutes, {Scenes.LoadCount} scenes, in control of {string.Join(", ", controlled)}";

    /// <summary>Returns the first finding, if there is any.</summary>
    public string? Play(float seconds)
    {
        // With two other scenes A and B, the tour is city, A, city, B.
        var tour = SceneCatalogue
            .All.Where(scene => scene.Name != SceneNames.GamePlay)
            .SelectMany(scene => new[] { SceneNames.GamePlay, scene.Name })
            .ToArray();
        // Other scenes get a third of the city's time, so the factor 1.5 makes one tour fill the
        // run: 300 seconds and 10 stops give 45 + 15 for each of 5 pairs. Where the cap applies,
        // the tour repeats.
        var pace = MathF.Min(LongestVisit, seconds / tour.Length * 1.5f);
        try
        {
            for (var visit = 0; Time.Real < seconds; visit++)
            {
                var scene = tour[visit % tour.Length];
                Visit(scene, scene == SceneNames.GamePlay ? pace : pace / 3);
            }

            inspector.CheckGrowth();
            return null;
        }
        catch (Exception fault)
        {
            // A finding speaks for itself, but any other exception is given in full, with its
            // stack trace.
            return $"At {Time.Real:F1} s in {Scenes.CurrentName}: {(fault is Inspector.Finding ? fault.Message : fault)}";
        }
    }

    public void Dispose() => take.Dispose();

    private void Visit(string scene, float seconds)
    {
        var place = startingPlaces[random.Next(startingPlaces.Length)];
        // Settings are written before the scene starts, so that they are in place when it loads.
        SettingsStore.Current.SetString(StoredKeys.LastLocation, $"{place.X}_{place.Y}_{place.Z}");
        SettingsStore.Current.SetInt(StoredKeys.ConsentAd, 1);
        // Random play may have left the last scene paused or slowed.
        Time.Scale = 1;
        take.Engine.Start(scene);
        if (scene == SceneNames.GamePlay)
        {
            inspector.NoteSize();
            startingPlaces = FindStartingPlaces();
        }

        for (var end = Time.Real + seconds; Time.Real < end; take.Tick())
        {
            player.Act();
            inspector.Check();
            if (Inspector.Player is { } subject)
            {
                controlled.Add(subject.Root.Name);
            }
        }
    }

    // Left to itself, a random walk would hardly ever come upon a ride.
    private static Vector3[] FindStartingPlaces() =>
        [
            .. Places.Districts.Select(district => district.Centre.Position),
            .. from tag in RideTags
            from ride in Stage.FindAllTagged(tag).Take(3)
            let beside = ride.ToWorld(new(-1.6f, 0, 0))
            select Navigation.TryFindNearest(beside, 8, out var ground) ? ground : Places.Start.Position,
        ];
}
