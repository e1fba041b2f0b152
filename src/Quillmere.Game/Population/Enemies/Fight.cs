namespace Marrowfen;

/// <summary>
/// A place where enemies come at the hero. A wave spawner looks for the player only once, so each time that he arrives
/// on foot a new one is made, and it is cleared away with its enemies when he leaves or takes a ride.
/// </summary>
public sealed class Fight : Component
{
    public required Func<EnemyWaves> NewSpawner;
    public float Radius = 20;
    public float LeavingRadius = 45;

    /// <summary>No more enemies come than this still asks for.</summary>
    public ObjectiveItem? Objective;

    private EnemyWaves? spawner;

    public bool IsOn => spawner is not null;

    protected override void OnFrame()
    {
        var distance = GameManager.Instance is { IsRiding: false } director
            ? Owner.DistanceTo(director.Player)
            : float.PositiveInfinity;
        if (distance > LeavingRadius)
        {
            End();
        }
        else if (distance < Radius)
        {
            spawner ??= Begin();
        }

        Limit(spawner);
    }

    protected override void OnDisabled() => End();

    private EnemyWaves Begin()
    {
        var waves = NewSpawner();
        Limit(waves);
        return new SceneObject("Waves").Add(waves);
    }

    private void Limit(EnemyWaves? waves) =>
        waves?.maxEnemies = Math.Min(waves.maxEnemies, Objective?.ObjectiveAmount ?? int.MaxValue);

    private void End()
    {
        if (spawner.Exists() && !Stage.IsClosing)
        {
            spawner.CallOff();
        }

        spawner = null;
    }
}
