namespace Quillmere.Platform;

public sealed partial class LaneNetwork
{
    /// <summary>Ways through a crossing that come nearer than this cannot be driven at once.</summary>
    private const float PassingRoom = 3.4f;

    /// <summary>Turns straight two-way roads, which meet at their ends, into right-hand lanes. Cars turn round at a dead end.</summary>
    /// <param name="roads">The two ends of each road's centre line.</param>
    /// <param name="laneOffset">From the centre line to the middle of a lane.</param>
    /// <param name="setback">From the middle of a crossing to where cars wait.</param>
    public static LaneNetwork OfRoads(
        IEnumerable<(Vector3 From, Vector3 To)> roads,
        float laneOffset = 2.2f,
        float setback = 11.5f
    )
    {
        var stretches = roads
            .SelectMany(road => new[] { road, (From: road.To, To: road.From) })
            .Select(road => (road.From, road.To, Lane: RightHandLane(road.From, road.To, laneOffset, setback)))
            .ToList();
        List<Lane> all = [.. stretches.Select(stretch => stretch.Lane)];
        foreach (var arrivals in stretches.GroupBy(stretch => stretch.To))
        {
            var exits = stretches.FindAll(stretch => stretch.From == arrivals.Key);
            var turns = (
                from entry in arrivals
                from exit in exits
                where exit.To != entry.From || exits.Count == 1
                select (Entry: entry.Lane, Way: Connect(entry.Lane, exit.Lane))
            ).ToList();
            foreach (var (entry, way) in turns)
            {
                var rivals = turns.Where(other => other.Entry != entry && way.ComesWithin(PassingRoom, other.Way));
                way.Rivals.UnionWith(rivals.Select(other => other.Way));
                all.Add(way);
            }
        }

        return new(all);
    }

    /// <summary>A race track along a centre line, whose corners are rounded. Each car keeps the side that it starts on.</summary>
    public static LaneNetwork OfTrack(IReadOnlyList<Vector3> centreLine, float width, bool isCircuit)
    {
        const float Verge = 1.6f;
        var line = TrackLine(centreLine, isCircuit);
        var track = new Lane(isCircuit ? [.. line, line[0]] : line, MathF.Max(0, width / 2 - Verge)) { IsTrack = true };
        if (isCircuit)
        {
            track.Next.Add(track);
        }

        return new([track]);
    }

    /// <summary>A track's centre line with its corners rounded, as <see cref="OfTrack"/> lays it.</summary>
    public static List<Vector3> TrackLine(IReadOnlyList<Vector3> centreLine, bool isCircuit) =>
        Rounded(Rounded(Rounded([.. centreLine], isCircuit), isCircuit), isCircuit);

    private static Lane RightHandLane(Vector3 from, Vector3 to, float offset, float setback)
    {
        var way = (to - from).Normalized;
        var side = way.OnMap.Normalized.TurnedRight.InSpace() * offset;
        var inset = way * MathF.Min(setback, Vector3.Distance(from, to) * 0.4f);
        return new([from + side + inset, to + side - inset], leeway: offset);
    }

    /// <summary>Joins two lanes by a cubic curve that leaves and arrives along them.</summary>
    private static Lane Connect(Lane entry, Lane exit)
    {
        const int Steps = 48;
        var (start, end) = (entry.PointAt(entry.Length), exit.PointAt(0));
        var (leaving, arriving) = (entry.DirectionAt(entry.Length), exit.DirectionAt(0));
        var handle = Vector3.Distance(start, end) * (leaving.Along(arriving) < -0.9f ? 1.5f : 0.42f);
        var (second, third) = (start + leaving.InSpace() * handle, end - arriving.InSpace() * handle);
        var way = new Lane([.. Enumerable.Range(0, Steps + 1).Select(step => Curve((float)step / Steps))], entry.Leeway)
        {
            IsCrossing = true,
        };
        entry.Next.Add(way);
        way.Next.Add(exit);
        return way;

        Vector3 Curve(float t)
        {
            var rest = 1 - t;
            return start * (rest * rest * rest) + (second * rest + third * t) * (3 * rest * t) + end * (t * t * t);
        }
    }

    private static List<Vector3> Rounded(List<Vector3> line, bool isClosed)
    {
        var legs = line.Zip(isClosed ? line.Skip(1).Append(line[0]) : line.Skip(1));
        var cut = legs.SelectMany(leg =>
            new[] { Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f) }
        );
        return isClosed ? [.. cut] : [line[0], .. cut, line[^1]];
    }
}
