namespace Quillmere.Platform;

internal sealed partial class Driver
{
    /// <summary>After waiting this long for room beyond a crossing, it takes any turn that has some.</summary>
    private const float DetourAfter = 6;

    /// <summary>The way through a crossing that it has asked for, or holds until its tail is out.</summary>
    private Lane? turn;

    private bool hasRightOfWay;
    private float waitedFor;

    private static List<Driver> Traffic => PerRun.Get<List<Driver>>();

    private void GiveUpTurn() => (turn, hasRightOfWay, waitedFor) = (null, false, 0);

    /// <summary>How far it may drive before it must wait at a crossing, or runs out of road.</summary>
    private float RoomToLaneEnd(float clear, float seconds)
    {
        var room = lane!.Length - along - HalfLength;
        if (After(lane) is not { } next)
        {
            return room;
        }

        if (!next.IsCrossing || (hasRightOfWay && turn == next))
        {
            return float.MaxValue;
        }

        if (!hasRightOfWay && room < Sight - StandingGap * 2 && clear > room && IsFirstInLine())
        {
            waitedFor += seconds;
            turn = waitedFor > DetourAfter && !HasRoomBeyond(next) ? AnyTurnWithRoom() ?? next : next;
            hasRightOfWay = HasRoomBeyond(turn) && !MustGiveWay(turn);
        }
        else if (!hasRightOfWay)
        {
            turn = null;
        }

        return room;
    }

    private bool IsFirstInLine()
    {
        foreach (var other in Traffic)
        {
            if (other.lane == lane && other.along > along && other.HasPath && !other.hasRightOfWay)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>It gives way to whoever is in the crossing, and to whoever has waited longer and could go.</summary>
    private bool MustGiveWay(Lane way)
    {
        foreach (var other in Traffic)
        {
            var isRival =
                other.turn is not null && (way.Rivals.Contains(other.turn) || other.turn.Rivals.Contains(way));
            if (
                isRival
                && (other.hasRightOfWay || (other.waitedFor > waitedFor + 0.1f && other.HasRoomBeyond(other.turn!)))
            )
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Nobody enters a crossing without a place in the queue beyond it.</summary>
    private bool HasRoomBeyond(Lane way)
    {
        var exit = way.Next[0];
        var (free, entering) = (exit.Length, 0f);
        foreach (var other in Traffic)
        {
            var room = other.HalfLength * 2 + StandingGap + LookStep;
            if (other.lane == exit)
            {
                free =
                    other.speed < NosingSpeed
                        ? MathF.Min(free - room, other.along - other.HalfLength - StandingGap)
                        : free - room;
            }
            else if (other.hasRightOfWay && other.turn!.Next[0] == exit)
            {
                entering += room;
            }
        }

        return free == exit.Length && entering == 0 || free - entering > HalfLength * 2 + LookStep;
    }

    private Lane? AnyTurnWithRoom()
    {
        foreach (var way in lane!.Next)
        {
            if (HasRoomBeyond(way))
            {
                return way;
            }
        }

        return null;
    }
}
