namespace Quillmere.Platform;

/// <summary>A one-way line for cars: a stretch of road, or one way through a crossing.</summary>
internal sealed class Lane
{
    private readonly Vector3[] points;
    private readonly Vector2[] directions;
    private readonly float[] bends;
    private readonly float spacing;

    /// <summary>The line is cut into even steps of about a metre, so that a distance is an index.</summary>
    public Lane(IReadOnlyList<Vector3> line, float leeway)
    {
        Leeway = leeway;
        Length = line.Zip(line.Skip(1), Vector3.Distance).Sum();
        points = new Vector3[Math.Max(2, (int)Length + 1)];
        spacing = Length / (points.Length - 1);
        var (leg, legStart) = (0, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            while (leg < line.Count - 2 && legStart + LegLength() < i * spacing)
            {
                legStart += LegLength();
                leg++;
            }

            points[i] = Maths.Lerp(line[leg], line[leg + 1], Maths.Share(0, LegLength(), i * spacing - legStart));
        }

        directions = [.. points.Select((_, i) => (points[Within(i + 1)] - points[Within(i - 1)]).OnMap.Normalized)];
        bends =
        [
            .. points.Select(
                (_, i) => Vector2.Distance(directions[Within(i + 1)], directions[Within(i - 1)]) / (2 * spacing)
            ),
        ];

        float LegLength() => Vector3.Distance(line[leg], line[leg + 1]);
    }

    public int Index { get; set; }

    public float Length { get; }

    /// <summary>How far a car may move to either side of the line.</summary>
    public float Leeway { get; }

    /// <summary>Cars keep their own side of it and pass whoever is slower.</summary>
    public bool IsTrack { get; init; }

    public bool IsCrossing { get; init; }

    public List<Lane> Next { get; } = [];

    /// <summary>The ways through the same crossing that cut or join this one.</summary>
    public HashSet<Lane> Rivals { get; } = [];

    public Vector3 PointAt(float distance)
    {
        var (index, share) = StepAt(distance);
        return Vector3.Lerp(points[index], points[index + 1], share);
    }

    public Vector2 DirectionAt(float distance)
    {
        var (index, share) = StepAt(distance);
        return Vector2.Lerp(directions[index], directions[index + 1], share);
    }

    /// <summary>One over the radius of the bend.</summary>
    public float BendAt(float distance) => bends[StepAt(distance).Index];

    /// <summary>The distance along the lane that is nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            if (Vector3.DistanceSquared(points[i], point) is var distance && distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return Maths.Clamp(nearest * spacing + directions[nearest].Along((point - points[nearest]).OnMap), 0, Length);
    }

    public bool ComesWithin(float distance, Lane other) =>
        points.Any(point => Vector3.Distance(other.PointAt(other.Project(point)), point) < distance);

    private int Within(int index) => Maths.Clamp(index, 0, points.Length - 1);

    private (int Index, float Share) StepAt(float distance)
    {
        var steps = Maths.Clamp(distance, 0, Length) / spacing;
        var index = Math.Min((int)steps, points.Length - 2);
        return (index, steps - index);
    }
}
