/*
 * Looks for faults in the running game and throws a Finding at the first one. SoakRun calls Check
 * before every tick, NoteSize at each arrival in the city and CheckGrowth once at the end. The
 * noted sizes span the whole run, while the object count and the footing time start afresh with
 * each scene load.
 */
namespace Quillmere.Lab;

/// <summary>Watches a run for numbers that are none, for a player under the ground, and for steady growth.</summary>
internal sealed class Inspector
{
    private const int TicksBetweenChecks = 15;
    private const float LongestTimeOverNothing = 3;
    private const int MostNewObjects = 4000;
    private const long MostNewBytes = 24 << 20;

    private readonly List<long> sizes = [];
    private (int Load, int Objects) scene;
    private float lastOverGround;

    public static SceneObject? Player => Stage.FindTagged(Tags.Player);

    public void Check()
    {
        // Without new baselines, a larger scene would pass for growth, and time over nothing would
        // carry over from the scene before.
        if (scene.Load != Scenes.LoadCount)
        {
            (scene, lastOverGround) = ((Scenes.LoadCount, Stage.Objects.Count), Time.Real);
        }

        if (Time.Frame % TicksBetweenChecks == 0)
        {
            CheckPoses();
            CheckFooting();
            Demand(
                Stage.Objects.Count < scene.Objects + MostNewObjects,
                $"The scene has grown to {Stage.Objects.Count} objects."
            );
        }
    }

    /// <summary>Notes the memory in use, at a moment that comes round again and again.</summary>
    public void NoteSize() => sizes.Add(GC.GetTotalMemory(forceFullCollection: true));

    /// <summary>The first half of the run is left to fill the caches.</summary>
    public void CheckGrowth()
    {
        // Runs that gathered fewer sizes than this pass without the check. With ten sizes, the
        // last, sizes[9], is compared with sizes[5].
        if (sizes.Count >= 2 * SceneCatalogue.All.Count)
        {
            var growth = sizes[^1] - sizes[sizes.Count / 2];
            Demand(growth < MostNewBytes, $"The memory in use has grown by {growth >> 20} MB.");
        }
    }

    private static void Demand(bool condition, string finding)
    {
        if (!condition)
        {
            throw new Finding(finding);
        }
    }

    private static void CheckPoses()
    {
        foreach (var thing in Stage.Objects)
        {
            // One NaN or infinite component spoils the squared length, so a single test covers the
            // whole rotation.
            if (thing.IsActive && !(thing.Position.AllFinite && float.IsFinite(thing.Rotation.LengthSquared())))
            {
                throw new Finding($"\"{thing.Path}\" is at {thing.Position}, turned by {thing.Rotation}.");
            }
        }
    }

    private void CheckFooting()
    {
        var player = Player;
        // The ray starts one unit above the player's position, so ground level with it is still
        // met from above. A scene without a player counts as having ground.
        if (
            player is null
            || Physics.Raycast(player.Position + Vector3.Up, Vector3.Down, out _, layers: LayerMask.Of(Layers.World))
        )
        {
            lastOverGround = Time.Real;
        }

        // The message is built even when all is well, so it has to cope with there being no
        // player.
        Demand(
            Time.Real - lastOverGround < LongestTimeOverNothing,
            $"There is no ground under \"{player?.Path}\" at {player?.Position}."
        );
    }

    public sealed class Finding(string message) : Exception(message);
}
