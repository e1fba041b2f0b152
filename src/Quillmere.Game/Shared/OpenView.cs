namespace Quillmere.Game;

/// <summary>
/// Keeps a camera that looks at a point from behind in the open air. While the way it is asked to look from is clear
/// for long enough, it stays on that way; when a solid stands too close there, it turns the nearest way that is clear:
/// lower, to pass under an awning, higher, to look over a wall or a car, or round to one side. It eases into a turn and
/// out of it again, but never stays where it would be pressed against the solid. Of the turns, it passes over one that
/// would stand with a wall close beside its lens, looking along it, where another serves. Its lens keeps more than the
/// near plane's reach from every surface, its own ride's included.
/// </summary>
public struct OpenView
{
    /// <summary>The least gap kept between the lens and any surface.</summary>
    private const float LeastClearance = 0.3f;

    /// <summary>What the gap keeps beyond the corners of the near plane.</summary>
    private const float Margin = 0.05f;

    /// <summary>How quickly it eases into a turn and back, as a share of the way per second.</summary>
    private const float TurnRate = 5;

    /// <summary>
    /// How near a wall may stand beside the lens: nearer, the lens looks along it, and it fills a side of the picture
    /// out of focus.
    /// </summary>
    private const float SideRoom = 1;

    /// <summary>How fast, in degrees a frame, the frame must turn for the player to be turning the view.</summary>
    private const float Turning = 0.05f;

    /// <summary>How far round a view may hop on the way the player turns: well short of a half turn, which reads as a
    /// turn the other way.</summary>
    private const float FarthestHop = 160;

    /// <summary>How near, as a cosine, what a raised view must see lies to the way it looks, to be in the picture.</summary>
    private const float InView = 0.9f;

    /// <summary>How far a raised view must stand from what it must see, to show more of him than his head.</summary>
    private const float FarEnoughAbove = 2;

    /// <summary>How much steeper than the steepest view that the player may turn to a raised view may look down.</summary>
    private const float SteepestRaise = 10;

    /// <summary>How long after the player stops turning the view is still taken to follow his turn, as it settles.</summary>
    private const float Settling = 0.75f;

    /// <summary>The steps by which a pivot that stands in a solid is drawn back towards what the camera looks at.</summary>
    private const int PivotSteps = 6;

    /// <summary>The turns that it tries, as pitch and yaw in degrees, the smallest first.</summary>
    private static readonly Vector2[] Turns = AllTurns();

    /// <summary>A list to gather colliders in, one to each thread that runs a game.</summary>
    [ThreadStatic]
    private static List<Collider>? touching;

    private Vector2 turn;
    private Vector2 wanted;
    private float? lastYaw;
    private float spin;
    private float lastWay;
    private float stillFor = float.MaxValue;
    private bool overhead;
    private float clearance;
    private Body? measured;
    private float rideLength;

    /// <param name="lens">Whose near plane is to be kept clear of every surface.</param>
    public OpenView(Camera lens)
    {
        var (tall, wide) = (MathF.Tan(lens.FieldOfView / 2 * Maths.ToRadians), lens.Aspect);
        clearance = MathF.Max(LeastClearance, lens.Near * MathF.Sqrt(1 + tall * tall * (1 + wide * wide)) + Margin);
    }

    /// <summary>Whether the camera looks the way that it was asked to.</summary>
    public readonly bool IsStraight => turn == Vector2.Zero;

    /// <summary>The gap that it keeps between the lens and any surface.</summary>
    public readonly float Clearance => MathF.Max(clearance, LeastClearance);

    /// <summary>How far a ride reaches from its middle, along its longest side.</summary>
    public float LengthOf(Body? ride)
    {
        if (ride != measured)
        {
            (measured, rideLength) = (ride, 0);
            foreach (var collider in ride?.Owner.FindAllBelow<Collider>() ?? [])
            {
                if (collider.IsTrigger)
                {
                    continue;
                }

                var (centre, size) = (collider.Bounds.Centre, collider.Bounds.Size);
                var reach = Vector3.Distance(centre.Flat, ride!.Position.Flat) + MathF.Max(size.X, size.Z) / 2;
                rideLength = MathF.Max(rideLength, reach);
            }
        }

        return rideLength;
    }

    /// <summary>
    /// A point near the given pivot that stands in the open, so that a cast from it meets the solids round it: the
    /// pivot itself, or the first point clear of solids on the way from it to the anchor.
    /// </summary>
    public readonly Vector3 ClearPivot(Vector3 pivot, Vector3 anchor, LayerMask solids, Body? ride)
    {
        for (var step = 0; step < PivotSteps; step++)
        {
            var point = Vector3.Lerp(pivot, anchor, step / (PivotSteps - 1f));
            if (!Touches(point, solids, ride, ownRideToo: false))
            {
                return point;
            }
        }

        return anchor;
    }

    /// <summary>
    /// How far from the pivot a camera may stand along a direction, up to a length; none at all where it would not see
    /// the point that it must keep in sight.
    /// </summary>
    public readonly float Reach(
        Vector3 pivot,
        Vector3 direction,
        float length,
        LayerMask solids,
        Body? ride,
        Vector3? inSight = null
    )
    {
        var reach = Physics.SphereCast(pivot, Clearance, direction, out var hit, length, solids, except: ride)
            ? hit.Distance
            : length;
        var eye = pivot + direction.Normalized * reach;
        return
            (ride is not null && Touches(eye, solids, ride, ownRideToo: true))
            || (inSight is { } seen && Physics.Linecast(eye, seen, out _, solids))
            ? 0
            : reach;
    }

    /// <summary>
    /// Turns the camera's arm, in the frame's space, so that it stands in the open, and gives where it stands and
    /// the turn, as pitch and yaw in the frame's space.
    /// </summary>
    /// <param name="arm">From the pivot to where the camera would stand, in the frame's space.</param>
    /// <param name="enough">A reach at which the camera is far enough off to show what it follows.</param>
    /// <param name="pitchRoom">How far the arm may be turned down (negative) and up.</param>
    /// <param name="inSight">
    /// A point that the turn chosen must see, for what may lie below the pivot's view: a swimmer's head below the quay's edge.
    /// </param>
    /// <param name="byHand">
    /// Whether the frame turns only as the player turns it. While he turns it, the view never turns back against him:
    /// where no view far enough off lies the way he turns, it turns on with him and rises over what it follows, as
    /// far as there is room, until one does.
    /// </param>
    public (Vector3 Eye, Vector2 Turn) Place(
        Vector3 pivot,
        Quaternion frame,
        Vector3 arm,
        float enough,
        Vector2 pitchRoom,
        LayerMask solids,
        Body? ride,
        Vector3? inSight = null,
        bool byHand = false
    )
    {
        var length = arm.Length();
        enough = MathF.Min(enough, length);
        var yaw = frame.Euler.Y;
        spin = byHand && lastYaw is { } last ? Maths.AngleBetween(last, yaw) : 0;
        lastYaw = yaw;
        (lastWay, stillFor) = IsTurning ? (MathF.Sign(spin), 0) : (lastWay, stillFor + Time.Delta);
        wanted = Choose(pivot, frame, arm, length, enough, pitchRoom, solids, ride, inSight);
        turn = Vector2.Lerp(turn, wanted, Maths.Clamp01(TurnRate * Time.Delta));
        turn = (turn - wanted).Length() < 0.5f ? wanted : turn;
        var eased = Direction(frame, arm, turn);
        var reach = Reach(pivot, eased, length, solids, ride);
        if (turn != wanted && (reach < enough / 2 || IsAlongWall(pivot + eased * reach, eased, solids, ride)))
        {
            turn = wanted;
            reach = Reach(pivot, Direction(frame, arm, turn), length, solids, ride);
        }

        return (pivot + Direction(frame, arm, turn) * reach, turn);
    }

    /// <summary>
    /// No turn while the straight way is clear far enough. Else the smallest turn after which the camera may stand far
    /// enough off with no wall close beside its lens, or else the smallest that stands far enough off, or else the one
    /// that gives it most room. Until the straight way clears, a turn that still serves is kept, so that the view does
    /// not hop between two that do.
    /// </summary>
    private Vector2 Choose(
        Vector3 pivot,
        Quaternion frame,
        Vector3 arm,
        float length,
        float enough,
        Vector2 pitchRoom,
        LayerMask solids,
        Body? ride,
        Vector3? inSight
    )
    {
        var keeps =
            wanted != Vector2.Zero
            && IsWithin(wanted, pitchRoom)
            && Serves(pivot, Direction(frame, arm, wanted), length, enough, solids, ride, inSight, out _);
        if (Reach(pivot, Direction(frame, arm, Vector2.Zero), length, solids, ride, inSight) >= enough)
        {
            // Back to straight once the player stops turning, where that would turn the view against him.
            if (IsTurning && wanted.Y != 0 && MathF.Sign(-wanted.Y) != MathF.Sign(spin))
            {
                if (keeps)
                {
                    return wanted;
                }

                if (Overhead(pivot, frame, arm, length, enough, pitchRoom, solids, ride, inSight) is { } held)
                {
                    return held;
                }
            }

            overhead = false;
            return Vector2.Zero;
        }

        if (keeps)
        {
            return wanted;
        }

        if (
            (stillFor < Settling || overhead)
            && Overhead(pivot, frame, arm, length, enough, pitchRoom, solids, ride, inSight) is { } over
        )
        {
            return over;
        }

        overhead = false;

        var (best, most) = (Vector2.Zero, -1f);
        foreach (var candidate in Turns)
        {
            if (!IsWithin(candidate, pitchRoom))
            {
                continue;
            }

            if (Serves(pivot, Direction(frame, arm, candidate), length, enough, solids, ride, inSight, out var reach))
            {
                return candidate;
            }

            // Far enough off, though along a wall, beats any view that is not.
            var room = reach >= enough ? length + reach : reach;
            (best, most) = room > most ? (candidate, room) : (best, most);
        }

        return best;
    }

    private readonly bool IsTurning => MathF.Abs(spin) > Turning;

    /// <summary>Whether a turn's pitch lies within the pitches that the view may take.</summary>
    private static bool IsWithin(Vector2 turn, Vector2 pitchRoom) => turn.X >= pitchRoom.X && turn.X <= pitchRoom.Y;

    /// <summary>
    /// After the player has turned the view, the view as it stands, raised as high as the room allows, so that it
    /// turns as he turns it and looks down on what it follows over a wall at its back. Where that stands too close
    /// above him or beside a wall, as under an awning, the smallest hop on the way he turns to a view that serves;
    /// where none does, the raised view all the same. None where nothing of this sees it.
    /// </summary>
    private Vector2? Overhead(
        Vector3 pivot,
        Quaternion frame,
        Vector3 arm,
        float length,
        float enough,
        Vector2 pitchRoom,
        LayerMask solids,
        Body? ride,
        Vector3? inSight
    )
    {
        // The pivot stands clear of every solid, so even a view drawn in to it keeps the lens in the open.
        var (best, most, isGood) = (Vector2.Zero, -1f, false);
        // From the highest down, so that where none may stand off, under an awning, the lens still looks down on him;
        // the highest looks down nearly upright, over a wall close at his back, from as high as the room allows.
        foreach (var pitch in (ReadOnlySpan<float>)[pitchRoom.Y + SteepestRaise, pitchRoom.Y, 55, 40, 25, 12, 0])
        {
            var raised = new Vector2(Maths.Clamp(pitch, pitchRoom.X, pitchRoom.Y + SteepestRaise), wanted.Y);
            var direction = Direction(frame, arm, raised);
            var reach = Reach(pivot, direction, length, solids, ride);
            var eye = pivot + direction * reach;
            var hidden =
                inSight is { } seen
                && (
                    Vector3.Dot(-direction, (seen - eye).Normalized) < InView
                    || Physics.Linecast(eye, seen, out _, solids)
                );
            if (hidden)
            {
                continue;
            }

            var good =
                (inSight is not { } point || Vector3.Distance(eye, point) >= FarEnoughAbove)
                && !IsAlongWall(eye, direction, solids, ride);
            if ((good && !isGood) || (good == isGood && reach > most + 0.1f))
            {
                (best, most, isGood) = (raised, reach, good);
            }
        }

        if (most >= 0 && isGood)
        {
            overhead = true;
            return best;
        }

        foreach (var candidate in Turns)
        {
            var change = Maths.AngleBetween(wanted.Y, candidate.Y);
            if (
                IsWithin(candidate, pitchRoom)
                && MathF.Abs(change) <= FarthestHop
                && (change == 0 || MathF.Sign(change) == lastWay)
                && Serves(pivot, Direction(frame, arm, candidate), length, enough, solids, ride, inSight, out _)
            )
            {
                overhead = false;
                return candidate;
            }
        }

        // Where no view that serves lies his way, the raised view is still better than one that turns back on him.
        overhead = most >= 0;
        return overhead ? best : null;
    }

    /// <summary>Whether a view stands far enough off with no wall close beside its lens; how far off it may stand.</summary>
    private readonly bool Serves(
        Vector3 pivot,
        Vector3 direction,
        float length,
        float enough,
        LayerMask solids,
        Body? ride,
        Vector3? inSight,
        out float reach
    )
    {
        reach = Reach(pivot, direction, length, solids, ride, inSight);
        return reach >= enough && !IsAlongWall(pivot + direction * reach, direction, solids, ride);
    }

    /// <summary>
    /// Whether a wall stands close beside a lens, or ahead of it to one side, where it fills the picture. Cars
    /// and boats are left to draw the camera in.
    /// </summary>
    /// <param name="arm">The way from what the lens looks at to the lens.</param>
    private static bool IsAlongWall(Vector3 eye, Vector3 arm, LayerMask solids, Body? ride)
    {
        const float Probe = 0.05f;
        var ahead = (-arm).Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, ahead).Normalized;
        ReadOnlySpan<Vector3> ways = [side, -side, (side + ahead).Normalized, (ahead - side).Normalized];
        foreach (var way in ways)
        {
            if (
                Physics.SphereCast(eye, Probe, way, out var hit, SideRoom, solids, except: ride)
                && MathF.Abs(hit.Normal.Y) < 0.5f
                && hit.Collider.Body is null
            )
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 Direction(Quaternion frame, Vector3 arm, Vector2 turn) =>
        (frame * (Quaternion.FromEuler(turn.X, turn.Y, 0) * arm)).Normalized;

    private readonly bool Touches(Vector3 point, LayerMask solids, Body? ride, bool ownRideToo)
    {
        foreach (var collider in Physics.OverlapSphere(point, Clearance, solids, into: touching ??= []))
        {
            if (ownRideToo == (ride is not null && collider.Body == ride))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2[] AllTurns()
    {
        float[] pitches = [0, -10, 12, -20, 25, -32, 40, 55];
        float[] yaws = [0, 25, -25, 50, -50, 75, -75, 100, -100, 130, -130, 160, -160, 180];
        var turns = new List<Vector2>();
        foreach (var pitch in pitches)
        {
            foreach (var yaw in yaws)
            {
                turns.Add(new(pitch, yaw));
            }
        }

        return [.. turns.OrderBy(turn => MathF.Abs(turn.X) + 0.8f * MathF.Abs(turn.Y))];
    }
}
