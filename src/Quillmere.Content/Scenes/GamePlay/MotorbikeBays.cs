namespace Quillmere.Content;

/// <summary>
/// The kerbside bays kept for motorbikes, which fill as the player comes near: scooters and motorbikes parked by their
/// owners, and now and then a sports bike that he may ride away, and that stays wherever he leaves it.
/// </summary>
internal static class MotorbikeBays
{
    public const int Stalls = 4;

    private const float StallWidth = 1.5f;

    /// <summary>The rideable one carries a name that tells the spawner to leave it where it is.</summary>
    private const string Rideable = "SportMotoBike";

    /// <summary>How far along the bay a stall's middle lies from the bay's.</summary>
    public static float StallAlong(float stall) => (stall - (Stalls - 1) / 2f) * StallWidth;

    public static void Add()
    {
        var bays = new SceneObject("Motorbike bays");
        bays.Add(
            new ProximitySpawner_Pooled
            {
                spawnPrefabs = [ParkedBikes.Scooters(), ParkedBikes.Motorbikes(), Motorbikes.ForBays(Rideable)],
                spawnPoints = [.. Places.MotorbikeBays.SelectMany(bay => StallsOf(bay.Kerb, bay.Along, bays))],
            }
        );
    }

    // Each bike stands across the bay with its back wheel to the kerb, ready to ride out.
    private static IEnumerable<SceneObject> StallsOf(Street kerb, float along, SceneObject bays) =>
        Enumerable
            .Range(0, Stalls)
            .Select(stall => kerb.BayAt(along + StallAlong(stall)).Offset(0, 0, 0, turn: -90))
            .Select(stall => new SceneObject("Stall", bays) { Position = stall.Position, Rotation = stall.Rotation });
}
