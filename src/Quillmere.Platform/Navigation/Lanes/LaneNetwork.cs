namespace Quillmere.Platform;

/// <summary>One-way lanes, and the shortest ways between them. It never changes, so every run may share one.</summary>
public sealed partial class LaneNetwork
{
    private readonly Lane[] lanes;

    /// <summary>For each lane, how far its start is from the start of every other.</summary>
    private readonly float[][] distancesTo;

    private LaneNetwork(IEnumerable<Lane> all)
    {
        lanes = [.. all];
        foreach (var (index, lane) in lanes.Index())
        {
            lane.Index = index;
        }

        var before = lanes
            .SelectMany(lane => lane.Next, (lane, next) => (lane, next))
            .ToLookup(link => link.next, link => link.lane);
        distancesTo = [.. lanes.Select(lane => lane.IsCrossing ? [] : MeasureWaysTo(lane, before))];
    }

    /// <summary>A car can get from any lane to any other.</summary>
    public bool IsAllJoined => distancesTo.All(distances => distances.All(float.IsFinite));

    /// <summary>Places in the lanes, clear of the crossings, each facing the way of its traffic: for cars and waypoints.</summary>
    public IEnumerable<(Vector3 Position, Quaternion Rotation)> Places(float every) =>
        from lane in lanes
        where !lane.IsCrossing
        let count = Math.Max(1, (int)(lane.Length / every))
        from index in Enumerable.Range(0, count)
        let distance = (index + 0.5f) * lane.Length / count
        select (lane.PointAt(distance), Quaternion.Facing(lane.DirectionAt(distance).InSpace()));

    internal float Distance(Lane from, Lane to) => distancesTo[to.Index][from.Index];

    /// <summary>The nearest place in a lane; one that runs the way of a heading counts as a few metres nearer.</summary>
    internal (Lane Lane, float Distance) Nearest(Vector3 point, Vector2 heading, bool includeCrossings)
    {
        const float HeadingWorth = 3;
        var (nearest, least) = ((lanes[0], 0f), float.MaxValue);
        foreach (var lane in lanes)
        {
            if (
                (lane.IsCrossing && !includeCrossings)
                || Vector3.Distance(lane.PointAt(lane.Length / 2), point) - lane.Length / 2 > least + HeadingWorth
            )
            {
                continue;
            }

            var along = lane.Project(point);
            var miss =
                Vector3.Distance(lane.PointAt(along), point) - heading.Along(lane.DirectionAt(along)) * HeadingWorth;
            if (miss < least)
            {
                (nearest, least) = ((lane, along), miss);
            }
        }

        return nearest;
    }

    private float[] MeasureWaysTo(Lane goal, ILookup<Lane, Lane> before)
    {
        var distances = new float[lanes.Length];
        Array.Fill(distances, float.PositiveInfinity);
        distances[goal.Index] = 0;
        for (var changed = new Queue<Lane>([goal]); changed.TryDequeue(out var lane); )
        {
            foreach (var earlier in before[lane])
            {
                if (distances[lane.Index] + earlier.Length < distances[earlier.Index])
                {
                    distances[earlier.Index] = distances[lane.Index] + earlier.Length;
                    changed.Enqueue(earlier);
                }
            }
        }

        return distances;
    }
}
