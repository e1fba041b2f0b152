namespace Quillmere.Content;

/// <summary>The island as it stands in a scene, with the things on it that the scene gives their rules.</summary>
/// <param name="NightLights">Hidden; for the clock to show at night.</param>
/// <param name="FunfairSeats">Each is at a rider's hips, and moves with its ride.</param>
public sealed record City(
    Light Sun,
    IReadOnlyList<SceneObject> NightLights,
    IReadOnlyList<Home> Homes,
    IReadOnlyList<SceneObject> FunfairSeats
)
{
    /// <summary>Starts modelling the island on other threads, so that its scene opens sooner.</summary>
    public static void Prepare()
    {
        Task.Run(() => Island.Shared);
        Wayfinding.Prepare();
    }

    /// <summary>Builds it, and sets the scene's <see cref="Navigation"/>.</summary>
    public static City Build()
    {
        Wayfinding.Prepare();
        var island = new SceneObject("Island");
        Island.Shared.AddColliders(island);
        Home[] homes = [.. Places.Houses.Select(house => Home.Build(island, house))];
        Wayfinding.Open(island, homes);
        Island.Shared.Show(island);
        var lamplight = Island.Shared.BuildLamplight(island);
        lamplight.SetActive(false);
        return new(Sunlight.Add(), [lamplight], homes, FunfairRides.Build(island));
    }
}
