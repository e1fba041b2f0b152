/*
 * Checks every spawn point against the player's distance four times a second, and moves objects
 * between the pools and the points. OnFirstFrame must fill the pools before the routine starts,
 * because GetFromPool looks a template up without checking that it is there. Tend decides for one
 * point, Fill and ReturnToPool move the object, and Forget drops both the object and the roll, so
 * that an emptied point is rolled afresh.
 */
namespace Quillmere.Game;

/// <summary>
/// Fills about half of its points from a pool as the player nears them, and empties them behind him. It rolls dice of
/// its own, so that where its points stand moves nothing else that chance decides.
/// </summary>
public sealed class ProximitySpawner_Pooled : Component
{
    private const float Period = 0.25f;
    private const float FillChance = 0.5f;

    private readonly Dictionary<Template, Queue<SceneObject>> pool = [];
    /// <summary>
    /// The key is the spawn point, the value the object placed at it.
    /// </summary>
    private readonly Dictionary<SceneObject, SceneObject> activeSpawns = [];
    /// <summary>
    /// A failed roll stays here, since only a point that held something is forgotten.
    /// </summary>
    private readonly Dictionary<SceneObject, bool> spawnChanceCache = [];

    public required Template[] spawnPrefabs;
    public required SceneObject[] spawnPoints;
    public SceneObject? player;
    public float spawnRange = 60;
    /// <summary>
    /// The gap above spawnRange stops flicker at the edge: at 70, an empty point stays empty and a
    /// filled one stays filled.
    /// </summary>
    public float despawnRange = 80;
    public int poolSizePerPrefab = 5;
    public string[] ignoreDespawnNames = ["TrailBike", "Bike1", "VelnoBike", "SportMotoBike", "BikeMBK"];

    private DiceStream Luck => field ??= Dice.Stream($"{nameof(ProximitySpawner_Pooled)} {Owner.Name}");

    public static SceneObject? GetActivePlayer() => Stage.FindTagged(Tags.Player);

    /// <summary>
    /// Gives null when the queue is empty or the object taken from it no longer exists; nothing new
    /// is created to make up for it.
    /// </summary>
    public SceneObject? GetFromPool(Template prefab) => pool[prefab].TryDequeue(out var idle) ? idle.OrNull() : null;

    public void ReturnToPool(SceneObject? thing)
    {
        if (!thing.Exists())
        {
            return;
        }

        thing.SetActive(false);
        // The pool is found by name, and the first template whose name occurs in the object's
        // wins: with "Car" listed before "CarRed", a "CarRed" object goes to "Car".
        foreach (var prefab in spawnPrefabs)
        {
            if (IsCalled(thing, prefab.Name))
            {
                pool[prefab].Enqueue(thing);
                return;
            }
        }

        Log.Warning($"[ProximitySpawner_Pooled] Returned object '{thing.Name}' doesn't match any known pool.");
    }

    public bool ShouldIgnoreDespawn(SceneObject thing)
    {
        foreach (var name in ignoreDespawnNames)
        {
            if (IsCalled(thing, name))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnFirstFrame()
    {
        foreach (var prefab in spawnPrefabs)
        {
            pool[prefab] = new(Enumerable.Range(0, poolSizePerPrefab).Select(_ => prefab.Create()));
            pool[prefab].SetActive(false);
        }

        Run(ProximityRoutine());
    }

    protected override void OnFrame() => player = player.OrNull() is { IsActive: true } ? player : GetActivePlayer();

    private static bool IsCalled(SceneObject thing, string part) =>
        thing.Name.Contains(part, StringComparison.OrdinalIgnoreCase);

    private IEnumerable<Wait> ProximityRoutine()
    {
        while (true)
        {
            for (var i = 0; i < spawnPoints.Length && player.OrNull() is { IsActive: true } centre; i++)
            {
                Tend(spawnPoints[i], spawnPoints[i].DistanceTo(centre));
            }

            yield return Wait.Seconds(Period);
        }
    }

    private void Tend(SceneObject point, float distance)
    {
        // Something else may have destroyed the object; clearing its record first lets the point
        // be filled again in this same pass.
        if (activeSpawns.TryGetValue(point, out var placed) && placed.IsDestroyed)
        {
            Forget(point);
            placed = null;
        }

        if (placed is null && distance <= spawnRange)
        {
            Fill(point);
        }
        else if (placed is not null && distance >= despawnRange && !ShouldIgnoreDespawn(placed))
        {
            ReturnToPool(placed);
            Forget(point);
        }
    }

    private void Fill(SceneObject point)
    {
        // One roll is kept for the whole approach. Rolling on each pass would fill nearly every
        // point: after four passes the chance would be 1 - 0.5^4, about 94 percent.
        if (!spawnChanceCache.TryGetValue(point, out var fills))
        {
            spawnChanceCache[point] = fills = Luck.Value <= FillChance;
        }

        // With nothing to take from the pool, the point stays unrecorded, and the next pass picks
        // a template again.
        if (fills && GetFromPool(Luck.Pick(spawnPrefabs)) is { } thing)
        {
            thing.SetPose(point.Position, point.Rotation);
            thing.SetActive(true);
            activeSpawns[point] = thing;
        }
    }

    private void Forget(SceneObject point)
    {
        activeSpawns.Remove(point);
        spawnChanceCache.Remove(point);
    }
}
