using static Quillmere.Content.StreetPlan;

namespace Quillmere.Content;

/// <summary>
/// The way by road from wherever a ride stands to a place: onto the street that it is nearest, along the middle of the
/// streets from crossing to crossing, to the point of the street nearest the place, and only then off the road.
/// </summary>
public static class StreetRoutes
{
    /// <summary>What a turn costs, in metres of straight road: of two ways as long, the one with fewer turns is easier.</summary>
    private const float TurnCost = 30;

    /// <summary>Closer than this, two corners are one.</summary>
    private const float SamePoint = 1;

    /// <summary>The kerbs that leave each crossing, one for each way out of it.</summary>
    private static readonly ILookup<Vector3, Street> Leaving = Kerbs.ToLookup(kerb => kerb.From);

    /// <summary>The corners of the way, ending at the goal, without the place that it starts from.</summary>
    public static IReadOnlyList<Vector3> Between(Vector3 from, Vector3 goal)
    {
        var (first, last) = (StreetNear(from), StreetNear(goal));
        var (start, end) = (PointOn(first, from), PointOn(last, goal));

        // Already off the road on the last stretch, he goes straight on.
        if (first == last && Vector3.Distance(from.Flat, goal.Flat) <= Vector3.Distance(end.Flat, goal.Flat))
        {
            return [goal];
        }

        List<Vector3> way = [start, .. first == last ? [] : CrossingsBetween(first, start, last, end), end, goal];
        var corners = new List<Vector3>();
        for (var i = 0; i < way.Count; i++)
        {
            var isStart = i == 0;
            var isOnTheRoad = Vector3.Distance(from.Flat, start.Flat) <= RoadWidth / 2;
            var isSame = corners.Count > 0 && Vector3.Distance(corners[^1], way[i]) < SamePoint;
            var isStraightOn = i > 0 && i < way.Count - 1 && IsStraightOn(way[i - 1], way[i], way[i + 1]);
            if (!(isStart && isOnTheRoad) && !isSame && !isStraightOn)
            {
                corners.Add(way[i]);
            }
        }

        // Within a crossing, he is already at its middle: the way on leaves it by any side.
        if (corners.Count > 1 && IsWithin(from, corners[0]) && Crossings.Contains(corners[0]))
        {
            corners.RemoveAt(0);
        }

        return corners;
    }

    private static bool IsWithin(Vector3 point, Vector3 crossing) =>
        MathF.Max(MathF.Abs(point.X - crossing.X), MathF.Abs(point.Z - crossing.Z)) <= RoadWidth / 2;

    /// <summary>The street whose middle line passes nearest a point.</summary>
    public static Street StreetNear(Vector3 point) =>
        StreetPlan.Streets.MinBy(street => Vector3.Distance(PointOn(street, point).Flat, point.Flat));

    /// <summary>The point of a street's middle line nearest a point. The streets run straight along the axes.</summary>
    public static Vector3 PointOn(Street street, Vector3 point) =>
        Vector3.Clamp(point, Vector3.Min(street.From, street.To), Vector3.Max(street.From, street.To));

    private static bool IsStraightOn(Vector3 before, Vector3 at, Vector3 after)
    {
        var (into, onward) = ((at - before).Flat, (after - at).Flat);
        return MathF.Abs(Vector3.Cross(into.Normalized, onward.Normalized).Y) < 0.01f && Vector3.Dot(into, onward) > 0;
    }

    /// <summary>
    /// The crossings of the shortest way, turns counted, from a point of one street to a point of another. It turns at
    /// no crossing to go back the way it came.
    /// </summary>
    private static List<Vector3> CrossingsBetween(Street first, Vector3 start, Street last, Vector3 end)
    {
        var cost = new Dictionary<Street, float>();
        var cameBy = new Dictionary<Street, Street>();
        var queue = new PriorityQueue<Street, float>();
        foreach (var kerb in new[] { first, first.Reversed })
        {
            cost[kerb] = Vector3.Distance(start, kerb.To);
            queue.Enqueue(kerb, cost[kerb]);
        }

        (Street Kerb, float Cost)? best = null;
        while (queue.TryDequeue(out var kerb, out var reached))
        {
            if (reached > cost[kerb])
            {
                continue;
            }

            if (kerb.To == last.From || kerb.To == last.To)
            {
                var total = reached + Vector3.Distance(kerb.To, end);
                if (best is not { } found || total < found.Cost)
                {
                    best = (kerb, total);
                }
            }

            foreach (var onward in Leaving[kerb.To])
            {
                if (onward.To == kerb.From)
                {
                    continue;
                }

                var turns = IsStraightOn(kerb.From, kerb.To, onward.To) ? 0 : TurnCost;
                var next = reached + Pitch + turns;
                if (!cost.TryGetValue(onward, out var known) || next < known)
                {
                    (cost[onward], cameBy[onward]) = (next, kerb);
                    queue.Enqueue(onward, next);
                }
            }
        }

        var crossings = new List<Vector3>();
        for (var kerb = best!.Value.Kerb; ; kerb = cameBy[kerb])
        {
            crossings.Insert(0, kerb.To);
            if (!cameBy.ContainsKey(kerb))
            {
                return crossings;
            }
        }
    }
}
