namespace Quillmere.Game;

/// <summary>
/// Lays the route from its object to whatever the objective's arrow points at. One line cannot find its way round a
/// block of houses, so the route is several, each from one turning to the next.
/// </summary>
public sealed class RouteGuide : Component
{
    private const float Period = 0.25f;
    private const float Hover = 0.2f;
    private const float Arrived = 4;
    private const float ReplanAfter = 40;
    private const float SnapRadius = 12;
    private const float Stride = 1;
    private const float OffTheWalk = 0.3f;
    private const float Afloat = 0.4f;

    /// <summary>How near its foot a line to a way out may cross the way itself: a ramp's side or a flight's bank.</summary>
    private const float FlightReach = 5;

    public required IReadOnlyList<PlayerController> Legs;
    public required SceneObject End;

    /// <summary>
    /// The ways out of the water, each the foot of a flight in the water and its top on the walks: a swimmer's route
    /// starts up the nearest, since the walks cannot be reached over a wall.
    /// </summary>
    public IReadOnlyList<(Vector3 Foot, Vector3 Top)> WaysOut = [];

    /// <summary>
    /// The corners of the way by road from where a ride stands to a goal, ending at the goal: a driver's route keeps to
    /// the streets, which the walks cross and leave for the parks, the gardens and the alleys.
    /// </summary>
    public Func<Vector3, Vector3, IReadOnlyList<Vector3>>? Drive;

    private List<Vector3> corners = [];
    private (Vector3 From, Vector3 To)? planned;
    private bool plannedAfloat;
    private bool driving;

    protected override void OnFirstFrame() => Every(Period, Lay);

    protected override void OnFrame() => Legs[0].Position = Position + Vector3.Up * Hover;

    private void Lay()
    {
        var used = 0;
        if (
            TargetPointer.Instance is { Enabled: true } arrow
            && arrow.PointedTarget.OrNull() is { } goal
            && Owner.DistanceTo(goal) > Arrived
        )
        {
            used = LayFrom(FirstCornerTowards(goal.Position));
        }

        for (var i = used; i < Legs.Count; i++)
        {
            Legs[i].ClearTarget();
        }
    }

    private int FirstCornerTowards(Vector3 goal)
    {
        // A drive is planned afresh each time, as a ride soon passes a corner or takes another turning; a walk after it
        // is planned anew.
        driving = IsOnTheRoad && Drive is not null;
        if (driving)
        {
            (planned, corners) = (null, [.. Drive!(Position, goal)]);
            return 0;
        }

        var isFresh =
            planned is var (from, to)
            && Vector3.Distance(from, Position) < ReplanAfter
            && Vector3.Distance(to, goal) < Arrived;
        if (isFresh && plannedAfloat && IsSwimming)
        {
            return 0;
        }

        var first = isFresh ? LastInSight() : -1;
        if (first < 0)
        {
            (planned, plannedAfloat) = ((Position, goal), IsSwimming && WaysOut.Count > 0);
            corners =
                plannedAfloat && NearestWayOut() is var (foot, top)
                    ? [foot, .. Navigation.FindPath(top, goal, SnapRadius) ?? [top, goal]]
                    : Navigation.FindPath(Position, goal, SnapRadius) ?? [goal];
            first = LastInSight();
        }

        return Math.Max(first, 0);
    }

    /// <summary>The hero rides something that keeps to the roads: a car, a motorbike, a scooter or the bicycle.</summary>
    private static bool IsOnTheRoad =>
        HeroController.instance is { } hero
        && (
            hero.Seat is SimpleVehicle
            || !hero.Owner.IsActive
                && hero.PresentBody is var ride
                && (
                    ride.Find<StreetCar>() is not null
                    || ride.Find<BikeControl>() is not null
                    || ride.Find<Bicycle>() is not null
                )
        );

    private static bool IsSwimming => HeroController.instance is { thirdPersonController.isSwimming: true };

    private (Vector3 Foot, Vector3 Top)? NearestWayOut()
    {
        (Vector3, Vector3)? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var way in WaysOut)
        {
            var distance = Vector3.Distance(way.Foot, Position);
            if (distance < shortest && IsOpenWater(Position, way.Foot))
            {
                (nearest, shortest) = (way, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Whether a swimmer can make straight for the foot of a flight, with no jetty or moored boat in between; the way out
    /// itself, near its foot, does not count.
    /// </summary>
    private static bool IsOpenWater(Vector3 swimmer, Vector3 foot)
    {
        var (start, end) = (swimmer with { Y = foot.Y + Afloat }, foot with { Y = foot.Y + Afloat });
        if (Vector3.Distance(start, end) <= FlightReach)
        {
            return true;
        }

        var shy = end - (end - start).Normalized * FlightReach;
        return !Physics.Linecast(start, shy, out _, Layers.Ground);
    }

    private int LastInSight()
    {
        var last = corners.Count - 1;
        while (last >= 0 && !IsWalkable(Position, corners[last]))
        {
            last--;
        }

        return last;
    }

    /// <summary>
    /// Whether a straight line between two places keeps to the walks: nothing stands across it, and no stretch of it
    /// leaves the ground that people walk on, over water, through a hedge or off the quay.
    /// </summary>
    private bool IsWalkable(Vector3 from, Vector3 to)
    {
        if (!Legs[0].IsPathClear(from, to))
        {
            return false;
        }

        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / Stride);
        for (var step = 1; step < steps; step++)
        {
            var point = Vector3.Lerp(from, to, (float)step / steps);
            if (
                !Navigation.TryFindNearest(point, Stride, out var ground)
                || (ground - point).Flat.Length() > OffTheWalk
            )
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Gives the number of legs that it took.</summary>
    private int LayFrom(int corner)
    {
        for (var leg = 0; ; leg++)
        {
            var isLast = corner == corners.Count - 1 || leg == Legs.Count - 1;
            var turning = isLast ? End : Legs[leg + 1].Owner;
            turning.Position = corners[corner] + Vector3.Up * Hover;
            Legs[leg].SetTarget(turning);
            if (isLast)
            {
                return leg + 1;
            }

            var from = corners[corner++];
            while (!driving && corner + 1 < corners.Count && IsWalkable(from, corners[corner + 1]))
            {
                corner++;
            }
        }
    }
}
