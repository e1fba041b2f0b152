namespace Marrowfen;

/// <summary>
/// Keeps the crowd where it can be seen. Of all the town's points it offers civilians those round its own object, and
/// it sizes the crowd by how many there are.
/// </summary>
public sealed class Neighbourhood : Component
{
    private const float Period = 0.5f;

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
        var near = Offer(Points.TargetPoints, beyond: 0);
        Offer(Points.SpawnPoints, beyond: Time.Now - openedAt < FillingTime ? 0 : Clearing);
        Spawner.maxCivilians = Math.Min(MostPeople, (int)(near * PeoplePerPoint));
    }

    /// <summary>Lists the points within the radius and counts them. Where there are none, the whole town will do.</summary>
    private int Offer(List<SceneObject> offered, float beyond)
    {
        offered.Clear();
        for (var i = 0; i < AllPoints.Count; i++)
        {
            if (Owner.DistanceTo(AllPoints[i]) is var distance && distance >= beyond && distance <= Radius)
            {
                offered.Add(AllPoints[i]);
            }
        }

        var count = offered.Count;
        if (count == 0)
        {
            offered.AddRange(AllPoints);
        }

        return count;
    }
}
