namespace Marrowfen;

/// <summary>Where civilians appear, and where they walk or flee to.</summary>
public sealed class CityPointsManager : Component
{
    private const float Scatter = 1.5f;

    public List<SceneObject> SpawnPoints = [];
    public List<SceneObject> TargetPoints = [];

    public static CityPointsManager? Instance => Singleton.Of<CityPointsManager>();

    public Vector3 GetRandomSpawnPoint() =>
        Dice.Pick(SpawnPoints).Position + new Vector3(Dice.Range(-Scatter, Scatter), 0, Dice.Range(-Scatter, Scatter));

    public SceneObject GetRandomTargetPoint() => Dice.Pick(TargetPoints);

    /// <summary>Zero if no spawn point is in range, or the chosen one cannot be stood on.</summary>
    public Vector3 GetSpawnPointNearPlayer(SceneObject player, float maxDistance)
    {
        var near = SpawnPoints.FindAll(point => point.DistanceTo(player) <= maxDistance);
        return near.Count > 0 && Navigation.TryFindNearest(Dice.Pick(near).Position, 2, out var place)
            ? place
            : Vector3.Zero;
    }

    protected override void OnCreate() => Singleton.Publish(this);
}
