/*
 * Peoples the player's surroundings through two kinds of routine. Enabling starts a first wave and
 * a check that repeats every CheckPeriod; while the player is present and active, the check
 * removes distant civilians and then lets the base class start a wave if its timer is due. Each
 * wave runs as a routine of its own and adds to the one shared brood, whose count holds all of
 * them to maxCivilians.
 */
namespace Marrowfen;

/// <summary>Keeps the streets round the player peopled.</summary>
public sealed class CivilianSpawner : WaveSpawner
{
    private const int Attempts = 10;
    private const float SnapRadius = 5;

    public required IReadOnlyList<Template> civilianPrefabs;
    public int maxCivilians = 10;
    public int civiliansPerWave = 5;
    public float spawnDelay;

    private readonly Brood spawnedCivilians = new();

    public CivilianSpawner() => spawnRange = maxDistance = 500;

    public int CountAliveCivilians() => spawnedCivilians.Count();

    public void DestroyFarCivilians() => spawnedCivilians.DestroyFar(player, maxDistance);

    protected override void OnEnabled()
    {
        player ??= Stage.FindTagged(Tags.Player);
        StartWave();
        // StartWave leaves the timer alone, so without this the first check would find it due and
        // start a second wave at once.
        AwaitNextWave();
        Run(CheckAndSpawnWaves());
    }

    /// <summary>
    /// Enabling starts the check anew, so one left running would be doubled.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    protected override void StartWave() => Run(SpawnWave());

    private IEnumerable<Wait> CheckAndSpawnWaves()
    {
        while (true)
        {
            if (IsPlayerAbout)
            {
                DestroyFarCivilians();
                HandleWaveSpawning();
            }

            yield return Wait.Seconds(CheckPeriod);
        }
    }

    private IEnumerable<Wait> SpawnWave()
    {
        // The cap is minded for each one, as waves may overlap.
        for (
            var left = spawnedCivilians.Room(civiliansPerWave, maxCivilians);
            left > 0 && player.Exists() && CountAliveCivilians() < maxCivilians;
            left--
        )
        {
            // A call that finds no place still uses up one of the wave.
            SpawnNear(player);
            yield return Wait.Seconds(spawnDelay);
        }
    }

    private void SpawnNear(SceneObject centre)
    {
        // A random place may have no navigable ground within SnapRadius, hence several tries
        // before giving up.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (Navigation.TryFindNearest(Brood.Around(centre, spawnRange), SnapRadius, out var place))
            {
                spawnedCivilians.Spawn(civilianPrefabs, place);
                return;
            }
        }

        Log.Warning("Could not find valid spawn position for civilian.");
    }
}
