/*
 * Repeats a check that either tends the enemies or, without an active player, switches off those
 * that still exist. Tending removes distant enemies first, which frees room for the wave that may
 * follow. The wave is a separate routine, so the check goes on while enemies are still being
 * placed.
 */
namespace Quillmere.Game;

/// <summary>Sends enemies one by one, after a first pause, and switches them off while the player is away.</summary>
public sealed class EnemySpawner : EnemyWaves
{
    private const float SnapRadius = 3;

    public float spawnDelay = 1;

    public EnemySpawner() => (maxDistance, maxEnemies) = (40, 6);

    public void DeactivateEnemies() => spawnedEnemies.Members.Where(enemy => enemy.Exists()).SetActive(false);

    protected override void OnFirstFrame()
    {
        player ??= Stage.FindTagged(Tags.Player);
        // Only the timer is set here, so the first wave comes after a full waveInterval.
        AwaitNextWave();
        Run(CheckAndSpawnWaves());
    }

    protected override void StartWave() => Run(SpawnWave());

    private IEnumerable<Wait> CheckAndSpawnWaves()
    {
        while (true)
        {
            if (IsPlayerAbout)
            {
                DestroyFarEnemies();
                HandleWaveSpawning();
            }
            else
            {
                DeactivateEnemies();
            }

            yield return Wait.Seconds(CheckPeriod);
        }
    }

    private IEnumerable<Wait> SpawnWave()
    {
        // The size is read once, at the start: with 4 in the brood, Min(3, 6 - 4) gives 2.
        for (var left = WaveSize; left > 0 && player.Exists(); left--)
        {
            if (Navigation.TryFindNearest(Brood.Around(player, spawnRange), SnapRadius, out var place))
            {
                spawnedEnemies.Spawn(enemyPrefabs, place);
            }

            yield return Wait.Seconds(spawnDelay);
        }
    }
}
