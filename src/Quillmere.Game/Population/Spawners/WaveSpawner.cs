namespace Quillmere.Game;

/// <summary>Brings characters to the player in timed waves, and removes those whom he leaves far behind.</summary>
public abstract class WaveSpawner : Component
{
    protected const float CheckPeriod = 1;

    public SceneObject? player;
    public float spawnRange = 10;
    public float maxDistance;
    public float waveInterval = 15;

    private float nextWaveTime;

    protected bool IsPlayerAbout => player.Exists() && player.IsActive;

    protected abstract void StartWave();

    protected void AwaitNextWave() => nextWaveTime = Time.Now + waveInterval;

    protected void HandleWaveSpawning()
    {
        if (Time.Now >= nextWaveTime)
        {
            StartWave();
            AwaitNextWave();
        }
    }
}
