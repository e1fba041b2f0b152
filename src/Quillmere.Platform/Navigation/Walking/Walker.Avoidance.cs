namespace Quillmere.Platform;

internal sealed partial class Walker
{
    private const float LookAhead = 2.2f;

    /// <summary>How far ahead a sidestep must be clear of walls for it to be taken.</summary>
    private const float SidestepProbe = 1;

    /// <summary>The gap that people like to leave as they pass.</summary>
    private const float Courtesy = 0.2f;

    /// <summary>A gap may close by this share of itself in a second, so it never quite does.</summary>
    private const float ClosingRate = 6;

    /// <summary>After being held up for this long, it tries the other way round.</summary>
    private const float Patience = 1;

    /// <summary>Someone who is held up turns sideways, and is this much of their width.</summary>
    private const float SidewaysShare = 0.55f;

    /// <summary>After struggling for this long it has the right of way over those who have struggled less.</summary>
    private const float LongStruggle = 2;

    private Vector2 pace;
    private Vector2 wish;
    private float stalledFor;
    private float sidlingFor;
    private float insistingFor;
    private float waitingFor;
    private float strugglingFor;
    private bool goesRight;

    /// <summary>Who has the right of way here: itself, or someone for whom it makes way.</summary>
    private Walker? leader;

    /// <summary>What it is stepping round.</summary>
    private Occupant? hindrance;

    public override void Halt()
    {
        base.Halt();
        (pace, stalledFor, strugglingFor, leader) = (Vector2.Zero, 0, 0, null);
    }

    /// <summary>Holds back for a moment if its next steps would take it in front of a moving car, or into its side.</summary>
    public void Beware(Occupant car)
    {
        const float WarningSeconds = 1.5f;
        var away = Centre - car.Centre;
        var (ahead, aside) = (car.Facing.Along(away), car.Facing.Across(away));
        var gap = MathF.Abs(aside) - Radius - car.Radius;
        var closing = -car.Facing.Across(wish) * MathF.Sign(aside);
        if (
            ahead > -car.HalfLength
            && ahead < car.HalfLength + car.Velocity.Length() * WarningSeconds
            && gap > Courtesy
            && gap < Courtesy + closing * 0.7f
        )
        {
            waitingFor = ReviewSeconds;
        }
    }

    private Foothold Steer(Foothold here, Vector2 wanted, Crowd crowd, float seconds)
    {
        wish = wanted;
        waitingFor -= seconds;
        wanted = waitingFor > 0 ? Vector2.Zero : wanted;
        var others = crowd.Near(this, wanted == Vector2.Zero && pace == Vector2.Zero ? Radius : LookAhead);
        wanted = MakeWay(wanted, others);
        hindrance = wanted == Vector2.Zero ? null : NearestInWay(wanted, others);
        var change = (hindrance is null ? wanted : Sidestep(here, wanted, hindrance)) - pace;
        pace += change.Limited(Agent.Acceleration * seconds);
        var there = here.Moved(KeepClear(pace, others) * seconds);
        return WouldCrush(there.Point, others) ? here : there;
    }

    /// <summary>Between several people, or people and a wall, there may be no step that suits them all.</summary>
    private bool WouldCrush(Vector2 point, List<Occupant> others)
    {
        foreach (var other in others)
        {
            var distance = Vector2.Distance(point, other.Centre);
            if (distance < (Radius + other.Radius) * SidewaysShare && distance < Vector2.Distance(Centre, other.Centre))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Breaks a jam in a doorway: all who are packed in front of the one held up longest go that one's way.</summary>
    private Vector2 MakeWay(Vector2 wanted, List<Occupant> others)
    {
        leader = strugglingFor > LongStruggle && wanted != Vector2.Zero ? this : null;
        foreach (var other in others)
        {
            if (
                other is Walker { leader: { } first }
                && first.strugglingFor > (leader ?? this).strugglingFor
                && GapTo(other) < Radius * 2
                && first.wish.Along(Centre - other.Centre) > 0
            )
            {
                leader = first;
            }
        }

        if (leader is null || leader == this || Agent.IsStopped || leader.wish.Along(wanted) > 0)
        {
            return wanted;
        }

        leader.sidlingFor = MathF.Max(leader.sidlingFor, Patience);
        return leader.wish;
    }

    private float GapTo(Occupant other) => Vector2.Distance(other.SpineNear(Centre), Centre) - Radius - other.Radius;

    private Occupant? NearestInWay(Vector2 wanted, List<Occupant> others)
    {
        var range = IsOnLastLeg ? MathF.Min(LookAhead, RemainingDistance - Agent.StoppingDistance) : LookAhead;
        var (nearest, least) = (default(Occupant), range);
        foreach (var other in others)
        {
            var isNearing = (other.SpineNear(Centre) - Centre).Along(wanted - other.Velocity) > 0;
            if (isNearing && GapTo(other) is var gap && gap < least && IsInWay(other, wanted.Normalized))
            {
                (nearest, least) = (other, gap);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Turns towards the edge of something, the more the nearer it is. Those who meet squarely keep right. Whoever would
    /// step round a parked thing into a wall or a bench takes its other side, and keeps to it until past.
    /// </summary>
    private Vector2 Sidestep(Foothold here, Vector2 wanted, Occupant other)
    {
        var way = wanted.Normalized;
        if (insistingFor <= 0 || other is Walker)
        {
            goesRight = way.Across(other.Centre + other.Velocity * 0.3f - Centre) < 0.1f;
        }

        var chosen = Round(way, other, goesRight);
        if (
            other is not Walker
            && !IsOpen(here, chosen)
            && Round(way, other, !goesRight) is var otherSide
            && IsOpen(here, otherSide)
        )
        {
            (chosen, goesRight, insistingFor) = (otherSide, !goesRight, (other.HalfLength * 2 + 1) / wish.Length());
        }

        return chosen * wanted.Length();
    }

    private Vector2 Round(Vector2 way, Occupant other, bool toTheRight)
    {
        var round = (other.SpineNear(Centre) - Centre).Normalized.TurnedRight * (toTheRight ? 1 : -1);
        var urgency = Maths.Lerp(other is Walker ? 0.65f : 1, 0.15f, GapTo(other) / (LookAhead * 0.6f));
        return Maths.Lerp(way, round, urgency).Normalized;
    }

    private bool IsOpen(Foothold here, Vector2 direction) => here.Sees(Centre + direction * SidestepProbe);

    private bool IsInWay(Occupant other, Vector2 way)
    {
        var width = Radius + other.Radius + Courtesy + MathF.Abs(way.Across(other.Facing)) * other.HalfSpine;
        return MathF.Abs(way.Across(other.Centre - Centre)) < width && way.Along(other.SpineNear(Centre) - Centre) > 0;
    }

    /// <summary>Takes out of a velocity whatever would carry it into someone, and backs out of anyone that it is in.</summary>
    private Vector2 KeepClear(Vector2 velocity, List<Occupant> others)
    {
        const int Rounds = 3;
        const float FastestRecoil = 2;

        for (var (round, isSettled) = (0, false); round < Rounds && !isSettled; round++)
        {
            isSettled = true;
            foreach (var other in others)
            {
                var offset = other.SpineNear(Centre) - Centre;
                var towards = offset.Vanishes ? Facing.TurnedRight : offset.Normalized;
                var room = (Radius + other.Radius) * (sidlingFor > 0 && other is Walker ? SidewaysShare : 1);
                var allowed = MathF.Max((offset.Length() - room) * ClosingRate, -FastestRecoil);
                if (velocity.Along(towards) - allowed is var excess and > 0.01f)
                {
                    velocity -= towards * excess;
                    isSettled = false;
                }
            }
        }

        return velocity;
    }

    private void NoteProgress(Vector2 moved, float seconds)
    {
        var headway = hindrance is Walker ? moved.Along(wish.Normalized) : moved.Length();
        var isHeldUp = waitingFor <= 0 && headway < wish.Length() * seconds * 0.3f;
        stalledFor = isHeldUp ? stalledFor + seconds : MathF.Max(0, stalledFor - seconds / 2);
        sidlingFor -= seconds;
        insistingFor -= seconds;
        strugglingFor = sidlingFor > 0 ? strugglingFor + seconds : 0;
        if (isHeldUp && stalledFor > Patience)
        {
            (stalledFor, sidlingFor) = (Patience / 2, Patience * 1.5f);

            if (hindrance is not (null or Walker))
            {
                (goesRight, insistingFor) = (!goesRight, (hindrance.HalfLength * 2 + 1) / wish.Length());
            }
        }
    }
}
