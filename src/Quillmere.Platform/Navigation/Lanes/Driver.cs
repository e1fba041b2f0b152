/*
 * Drives a car along a chain of lanes, with lane, along and offset as its true position. Each Step
 * takes a speed limit from SafeSpeed, moves the speed towards it, lets Advance change the position
 * and has Show derive Centre, Facing, Velocity and the object's pose from that. Settle must find a
 * lane before a goal can be set or a step taken; it also enters the driver in Traffic, and Lift
 * takes it out. The turn asked for at a crossing steers After, and through it every look ahead.
 */
namespace Quillmere.Platform;

/// <summary>An agent in a car: it runs along its lane, a little to one side if need be, and picks the shortest turns.</summary>
internal sealed partial class Driver(NavAgent agent) : Mover(agent)
{
    /// <summary>Metres sideways for each metre forward, when it pulls out at a crawl.</summary>
    private const float SharpestSwerve = 0.5f;

    private const float FastestSwerve = 3;

    private LaneNetwork network = null!;
    private Lane? lane;
    private float along;
    private float speed;
    /// <summary>
    /// Metres to the right of the lane's middle, negative to the left. It follows wantedOffset,
    /// which returns to usualOffset once nothing blocks the way.
    /// </summary>
    private float offset;
    private float wantedOffset;
    private float usualOffset;
    /// <summary>
    /// Metres sideways for each metre forward at present, also used to angle the car in Show.
    /// </summary>
    private float swerve;
    private Vector3? destination;
    private (Lane Lane, float Distance)? goal;

    public override bool IsPlaced => lane is not null;
    public override bool HasPath => goal is not null;
    public override Vector3 SteeringTarget => Centre.InSpace(Height) + Facing.InSpace() * 6;

    /// <summary>
    /// May be read only while HasPath holds.
    /// </summary>
    public override float RemainingDistance
    {
        get
        {
            var (goalLane, goalAlong) = goal!.Value;
            // A goal passed by no more than the radius counts as reached. With a radius of 1 at 20
            // along, a goal at 19.5 gives 0, but one at 18 is measured by way of the next lane.
            if (goalLane == lane && goalAlong >= along - Radius)
            {
                return MathF.Max(0, goalAlong - along);
            }

            return After(lane!) is { } next
                ? lane!.Length - along + network.Distance(next, goalLane) + goalAlong
                : float.PositiveInfinity;
        }
    }

    protected override float Slack => 3;

    /// <summary>How hard it plans to brake. In need it can do twice that.</summary>
    private float Braking => Agent.Acceleration * 1.25f;

    /// <summary>
    /// Up to a speed of 6 the slope is 0.5; beyond that the sideways speed is held to 3, so at 12
    /// it is 0.25.
    /// </summary>
    private float Swerving => MathF.Min(SharpestSwerve, FastestSwerve / MathF.Max(speed, 1));

    public override void HeadFor(Vector3 wanted)
    {
        // Repeating the same destination costs no new search unless the goal was lost.
        if (wanted != destination || goal is null)
        {
            destination = wanted;
            // Without a place only the destination is kept, and Settle calls back here once there
            // is a lane.
            goal = IsPlaced ? network.Nearest(wanted, Facing * 0.1f, includeCrossings: false) : null;
        }
    }

    public override void ClearPath() => (destination, goal) = (null, null);

    public override void Halt() => (Velocity, speed) = (Vector2.Zero, 0);

    /// <summary>
    /// The destination survives, so a car that is put down elsewhere finds its goal again.
    /// </summary>
    public override void Lift()
    {
        GiveUpTurn();
        if (IsPlaced)
        {
            Traffic.Remove(this);
        }

        (lane, goal, blocker) = (null, null, null);
    }

    public override void Step(Crowd crowd, float seconds)
    {
        var isDriving = HasPath && !Agent.IsStopped;
        var limit = isDriving ? SafeSpeed(crowd, seconds) : 0;
        // Braking here is twice what SafeSpeed plans with: an acceleration of 4 plans on 5 and can
        // brake at 10.
        speed = Maths.Approach(speed, limit, (limit > speed ? Agent.Acceleration : Braking * 2) * seconds);
        if (speed == 0)
        {
            Velocity = Vector2.Zero;
            // A car at rest inside the crossing keeps its turn, because it still stands in the
            // others' way.
            if (!isDriving && turn != lane)
            {
                GiveUpTurn();
            }

            return;
        }

        Advance(speed * seconds);
        Show();
    }

    /// <summary>
    /// Relies on Lift having cleared the lane: each early return leaves the car unplaced. One put
    /// down inside a crossing holds that turn at once.
    /// </summary>
    protected override void Settle(Vector3 near)
    {
        if (Navigation.Lanes is not { } lanes)
        {
            return;
        }

        var facing = (Agent.Rotation * Vector3.Forward).OnMap.Normalized;
        var (nearest, distance) = lanes.Nearest(near, facing, includeCrossings: true);
        if (Vector3.Distance(nearest.PointAt(distance), near) > PlacingRadius + nearest.Leeway)
        {
            return;
        }

        (network, lane, along, swerve) = (lanes, nearest, distance, 0);
        offset = lane.DirectionAt(along).Across((near - lane.PointAt(along)).OnMap);
        // On a track it keeps the line where it was put down, within the leeway; elsewhere it
        // drifts back to the middle.
        wantedOffset = usualOffset = lane.IsTrack ? Maths.Clamp(offset, -lane.Leeway, lane.Leeway) : 0;
        (turn, hasRightOfWay) = lane.IsCrossing ? (lane, true) : (null, false);
        Traffic.Add(this);
        Stand(near, facing, Agent.Radius, Agent.Length);
        if (destination is { } wanted)
        {
            HeadFor(wanted);
        }
    }

    /// <summary>The lane that it will take after another: the turn that it has asked for, or else the shortest way.</summary>
    private Lane? After(Lane from)
    {
        if (from == lane && turn is not null && turn != lane && from.Next.Contains(turn))
        {
            return turn;
        }

        Lane? best = null;
        foreach (var next in from.Next)
        {
            // Without a goal the first lane wins, and on a tie the earlier one stays.
            if (best is null || (goal is var (to, _) && network.Distance(next, to) < network.Distance(best, to)))
            {
                best = next;
            }
        }

        return best;
    }

    private (Lane Lane, float Distance) Ahead(float distance)
    {
        var (reached, left) = (lane!, along + distance);
        while (left > reached.Length && After(reached) is { } next)
        {
            (reached, left) = (next, left - reached.Length);
        }

        // Where the road ends, the distance stops at the last lane's end.
        return (reached, MathF.Min(left, reached.Length));
    }

    private void Advance(float distance)
    {
        // The wheel is turned gradually, and straightened as the new line comes near.
        const float SteeringDistance = 1.2f;
        // The slope would close the gap over 3 metres: 0.6 to go asks for 0.2.
        var wantedSwerve = Maths.Clamp((wantedOffset - offset) / (2.5f * SteeringDistance), -Swerving, Swerving);
        // The share reaches 1 after 0.6 metres, however many ticks those take.
        swerve = Maths.Lerp(swerve, wantedSwerve, distance * 2 / SteeringDistance);
        offset += swerve * distance;
        (lane, along) = Ahead(distance);
        // Half a length into the exit lane the tail has left the crossing, so rivals may go.
        if (turn is not null && lane == turn.Next[0] && along > HalfLength)
        {
            GiveUpTurn();
        }
    }

    private void Show()
    {
        var direction = lane!.DirectionAt(along);
        var position = lane.PointAt(along) + direction.TurnedRight.InSpace() * offset;
        Stand(position, (direction + direction.TurnedRight * swerve).Normalized, Agent.Radius, Agent.Length);
        Velocity = Facing * speed;
        // Also records the spot as LeftAt, so that its own driving is not taken for displacement.
        MoveObject(position);
        if (Agent.AngularSpeed > 0)
        {
            // Rise per metre, measured from one metre behind to one ahead.
            var climb = (lane.PointAt(along + 1).Y - lane.PointAt(along - 1).Y) / 2;
            Agent.Rotation = Quaternion.Facing(Facing.InSpace(climb));
        }
    }
}
