namespace Quillmere.Game;

/// <summary>What the two spawners of enemies share.</summary>
public abstract class EnemyWaves : WaveSpawner
{
    public required IReadOnlyList<Template> enemyPrefabs;
    public int maxEnemies;
    public int enemiesPerWave = 3;

    protected int WaveSize => Spawned.Room(enemiesPerWave, maxEnemies);

    public int CountAliveEnemies() => Spawned.Count();

    public void DestroyFarEnemies() => Spawned.DestroyFar(player, maxDistance);

    /// <summary>Ends the waves for good and takes the living away. The fallen go in their own time.</summary>
    public void CallOff()
    {
        foreach (var enemy in Spawned.Members)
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
