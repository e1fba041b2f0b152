namespace Quillmere.Platform;

internal sealed partial class Driver
{
    private const float LookStep = 1;

    /// <summary>Enough to pull out from behind what it has stopped for.</summary>
    private const float StandingGap = 3;

    private const float SideGap = 0.15f;

    /// <summary>How long it waits behind something before it looks for a way past.</summary>
    private const float Patience = 2;

    /// <summary>
    /// With no way past another driver or a walker for this long it noses through, so that no jam lasts for good. A car
    /// or anything else that stands still is never driven through: it is waited for.
    /// </summary>
    private const float LastResort = 15;

    private const float NosingSpeed = 1;

    private Occupant? blocker;
    private Occupant? nosingPast;
    private float blockedFor;

    private float Sight => speed * speed / (2 * Braking) + HalfLength + StandingGap * 3;

    /// <summary>Whoever is in front will move on in their turn.</summary>
    private bool IsQueuing => blocker is Driver { HasPath: true } && !IsInDeadlock;

    private bool IsInDeadlock
    {
        get
        {
            var ahead = blocker as Driver;
            for (var i = 0; i < Traffic.Count && ahead is not null && ahead != this; i++)
            {
                ahead = ahead.blocker as Driver;
            }

            return ahead == this;
        }
    }

    private float SafeSpeed(Crowd crowd, float seconds)
    {
        var others = crowd.Near(this, Sight);
        WarnWalkers(others);
        var clear = ChooseLine(others, seconds);
        var limit = MathF.Min(Agent.Speed, MathF.Min(SpeedForBends(), SpeedToStopIn(RoomToLaneEnd(clear, seconds))));
        if (blocker is not null)
        {
            var lead = MathF.Max(0, Facing.Along(blocker.Velocity));
            limit = MathF.Min(limit, SpeedToStopIn(clear - StandingGap + lead * lead / (4 * Braking)));
        }

        if (Agent.BrakesOnArrival)
        {
            limit = MathF.Min(limit, SpeedToStopIn(RemainingDistance - Agent.StoppingDistance * RestingShare));
        }

        return nosingPast is null ? limit : MathF.Min(limit, NosingSpeed);
    }

    private void WarnWalkers(List<Occupant> others)
    {
        foreach (var other in others)
        {
            if (speed > NosingSpeed && other is Walker walker)
            {
                walker.Beware(this);
            }
        }
    }

    private float SpeedToStopIn(float distance) => distance < 0.05f ? 0 : MathF.Sqrt(2 * Braking * distance);

    private float SpeedForBends()
    {
        var squared = float.MaxValue;
        for (var distance = 0f; distance < Sight; distance += LookStep * 2)
        {
            var (reached, at) = Ahead(distance);
            squared = MathF.Min(squared, Agent.Cornering / reached.BendAt(at) + Braking * distance);
        }

        return MathF.Sqrt(squared);
    }

    /// <summary>Settles which side of the lane to drive on, and says how far that line is clear of its bumper.</summary>
    private float ChooseLine(List<Occupant> others, float seconds)
    {
        if (
            nosingPast is not null
            && Vector2.Distance(nosingPast.SpineNear(Centre), Centre) > HalfLength + StandingGap * 2
        )
        {
            nosingPast = null;
        }

        if (!CanMoveOver(wantedOffset, others))
        {
            wantedOffset = offset;
        }

        (var clear, blocker) = Look(wantedOffset, others);
        blockedFor = blocker is not null && speed < NosingSpeed && !IsQueuing ? blockedFor + seconds : 0;
        if (blockedFor > LastResort && blocker is Mover)
        {
            (nosingPast, blockedFor) = (blocker, 0);
        }

        if (blocker is null)
        {
            TryLine(usualOffset);
        }
        else if (lane!.IsTrack || blockedFor > Patience || (blocker is not Mover && wantedOffset != usualOffset))
        {
            const int LinesEachSide = 3;
            for (var line = 0; line <= 2 * LinesEachSide && blocker is not null; line++)
            {
                TryLine(lane.Leeway * ((line + 1) / 2) * (line % 2 == 0 ? 1 : -1) / LinesEachSide);
            }
        }

        return clear;

        void TryLine(float line)
        {
            if (line != wantedOffset && CanMoveOver(line, others) && Look(line, others).Blocker is null)
            {
                (wantedOffset, blocker, clear) = (line, null, float.MaxValue);
            }
        }
    }

    /// <summary>Runs its nose ahead along a line, to the first thing that it would touch.</summary>
    private (float Clear, Occupant? Blocker) Look(float line, List<Occupant> others)
    {
        for (var distance = HalfSpine; distance < Sight && others.Count > 0; distance += LookStep)
        {
            var (reached, at) = Ahead(distance);
            var side = Maths.Approach(offset, line, Swerving * distance);
            var nose = reached.PointAt(at).OnMap + reached.DirectionAt(at).TurnedRight * side;
            foreach (var other in others)
            {
                var gap = Vector2.Distance(other.SpineNear(nose), nose) - Radius - other.Radius - SideGap;
                if (gap < 0 && other != nosingPast && Facing.Along(other.Centre - Centre) > 0)
                {
                    return (distance - HalfSpine + gap, other);
                }
            }
        }

        return (float.MaxValue, null);
    }

    /// <summary>Nothing is alongside between it and a line, or would have to brake for it there.</summary>
    private bool CanMoveOver(float line, List<Occupant> others)
    {
        var (shift, direction) = (line - offset, lane!.DirectionAt(along));
        foreach (var other in others)
        {
            var away = other.SpineNear(Centre) - Centre;
            var beside = direction.Across(away) * MathF.Sign(shift);
            var headway =
                direction.Along(away) < 0 ? MathF.Max(0, direction.Along(other.Velocity) * 2 - speed * 0.8f) : 0;
            if (
                beside > Radius
                && beside < MathF.Abs(shift) + Radius + other.Radius + SideGap
                && MathF.Abs(direction.Along(away)) < HalfLength + other.Radius + headway
            )
            {
                return false;
            }
        }

        return true;
    }
}
