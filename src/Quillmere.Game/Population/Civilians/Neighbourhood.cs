namespace Marrowfen;

/// <summary>
/// Keeps the crowd where it can be seen. Of all the town's points it offers civilians those round its own object, and
/// it sizes the crowd by how many there are.
/// </summary>
public sealed class Neighbourhood : Component
{
    private const float Period = 0.5f;

    /// <summary>Whoever has come farther than this in one period was set down here, and is heading nowhere.</summary>
    private const float LongestTravel = 40;

    public required IReadOnlyList<SceneObject> AllPoints;
    public required CityPointsManager Points;
    public required CivilianSpawner Spawner;
    public float Radius = 58;

    /// <summary>Nobody appears nearer than this, once the scene has been filled.</summary>
    public float Clearing = 36;

    public float FillingTime = 1;
    public float PeoplePerPoint = 1.2f;
    public int MostPeople = 38;

    private float openedAt;
    private Vector3 lastPlace;

    protected override void OnCreate()
    {
        openedAt = Time.Now;
        Points.SpawnPoints.AddRange(AllPoints);
        Points.TargetPoints.AddRange(AllPoints);
    }

    protected override void OnFirstFrame()
    {
        Survey();
        Every(Period, Survey);
    }

    private void Survey()
    {
        var (spawns, targets) = (Points.SpawnPoints, Points.TargetPoints);
        var isFilling = Time.Now - openedAt < FillingTime;
        var travel = Position - lastPlace;
        var heading = isFilling || travel.Length() is < 1 or > LongestTravel ? Vector3.Zero : travel.Normalized;
        lastPlace = Position;
        spawns.Clear();
        targets.Clear();
        for (var i = 0; i < AllPoints.Count; i++)
        {
            var offset = AllPoints[i].Position - Position;
            if (offset.Length() > Radius)
            {
                continue;
            }

            targets.Add(AllPoints[i]);

            // Someone put behind a player on the move would never be seen.
            if ((isFilling || offset.Length() >= Clearing) && Vector3.Dot(offset, heading) >= 0)
            {
                spawns.Add(AllPoints[i]);
            }
        }

        Spawner.maxCivilians = spawns.Count == 0 ? 0 : Math.Min(MostPeople, (int)(targets.Count * PeoplePerPoint));
        FallBackOnAll(spawns);
        FallBackOnAll(targets);
    }

    private void FallBackOnAll(List<SceneObject> offered)
    {
        if (offered.Count == 0)
        {
            offered.AddRange(AllPoints);
        }
    }
}
