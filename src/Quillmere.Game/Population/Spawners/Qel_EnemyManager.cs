namespace Quillmere.Game;

/// <summary>Sends each wave of enemies all together, and the first at once.</summary>
public sealed class Qel_EnemyManager : EnemyWaves
{
    /// <summary>The name by which it finds the hero.</summary>
    public const string HeroName = "AdvancedTPSPlayer";

    public Qel_EnemyManager() => (maxDistance, maxEnemies) = (30, 10);

    public void SpawnEnemies(int count)
    {
        for (var i = 0; i < count && player.Exists(); i++)
        {
            spawnedEnemies.Spawn(enemyPrefabs, Brood.Around(player, spawnRange));
        }
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { Player.IsActive: true })
        {
            player = Stage.Find(HeroName);
        }

        AwaitNextWave();
        StartWave();
    }

    protected override void OnFrame()
    {
        DestroyFarEnemies();
        HandleWaveSpawning();
    }

    protected override void StartWave() => SpawnEnemies(WaveSize);
}
