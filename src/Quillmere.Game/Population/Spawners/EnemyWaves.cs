namespace Quillmere.Game;

/// <summary>What the two spawners of enemies share.</summary>
public abstract class EnemyWaves : WaveSpawner
{
    public required IReadOnlyList<Template> enemyPrefabs;
    public int maxEnemies;
    public int enemiesPerWave = 3;

    protected readonly Brood spawnedEnemies = new();

    protected int WaveSize => spawnedEnemies.Room(enemiesPerWave, maxEnemies);

    public int CountAliveEnemies() => spawnedEnemies.Count();

    public void DestroyFarEnemies() => spawnedEnemies.DestroyFar(player, maxDistance);

    /// <summary>Ends the waves for good and takes the living away. The fallen go in their own time.</summary>
    public void CallOff()
    {
        foreach (var enemy in spawnedEnemies.Members)
        {
            if (enemy.Exists() && enemy.Find<Human>() is not { Health: <= 0 })
            {
                Brood.Dismiss(enemy);
            }
        }

        Owner.SetActive(false);
        Owner.Destroy();
    }
}
