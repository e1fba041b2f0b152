/*
 * Searches patch by patch for a way between two footholds, then pulls a line taut through the
 * gates it passed. A caller runs Begin, Continue until IsDone, then WritePath before the next
 * Begin, as PathQueue does. Expand fills the visits, ListGates follows their links back from the
 * goal, PullTaut turns the gates into corners and CutCorners thins them. The buffers are shared,
 * so an instance serves one search at a time.
 */
namespace Quillmere.Platform;

/// <summary>An A* search over the patches, which can be spread over several ticks and used again.</summary>
internal sealed class PathSearch(WalkSurface surface)
{
    /// <summary>Overrating what is left gives up a little length for a far smaller search.</summary>
    private const float Haste = 1.3f;

    /// <summary>The room that a path leaves at a corner, where there is that much.</summary>
    private const float CornerRoom = 0.45f;

    private const float LongestShortcut = 30;

    /// <summary>
    /// Indexed by Patch.Index. An entry counts only if its Search equals searchNumber, so nothing
    /// is cleared between searches.
    /// </summary>
    private readonly Visit[] visits = new Visit[surface.Patches.Length];
    private readonly PriorityQueue<Patch, float> frontier = new(4096);
    private readonly List<Gate> gates = new(1024);
    private Foothold start;
    private Foothold goal;
    private int searchNumber;

    public bool IsDone { get; private set; } = true;

    public void Begin(Foothold from, Foothold to)
    {
        (start, goal, IsDone) = (from, to, false);
        // The first search is number 1, so untouched entries, at 0, read as unseen. From stays
        // null here, which ends the walk back in ListGates.
        visits[from.Patch.Index] = new() { Search = ++searchNumber, Entry = from.Point };
        frontier.Clear();
        frontier.Enqueue(from.Patch, 0);
    }

    /// <summary>Looks at so many patches at most, and says how many it took.</summary>
    public int Continue(int allowance)
    {
        var spent = 0;
        for (; spent < allowance && !IsDone; spent++)
        {
            // Dequeue throws if the frontier runs out, so the goal must be reachable. A patch may
            // be queued more than once; later copies find it settled, yet still use up allowance.
            var patch = frontier.Dequeue();
            IsDone = patch == goal.Patch;
            if (!IsDone && !visits[patch.Index].IsSettled)
            {
                Expand(patch);
            }
        }

        return spent;
    }

    public void WritePath(List<Foothold> corners)
    {
        ListGates();
        PullTaut(corners);
        CutCorners(corners);
    }

    /// <summary>Drops corners that come only from how the surface is cut into patches.</summary>
    private static void CutCorners(List<Foothold> corners)
    {
        var kept = 1;
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (before, corner, after) = (corners[kept - 1], corners[i], corners[i + 1].Point);
            if (Vector2.Distance(before.Point, after) > LongestShortcut || !before.CanSkip(corner, after))
            {
                corners[kept++] = corner;
            }
        }

        // If only the third of five corners is kept, kept is 2 and two entries go, leaving start,
        // corner and goal.
        corners.RemoveRange(kept, corners.Count - 1 - kept);
    }

    private void Expand(Patch patch)
    {
        ref var here = ref visits[patch.Index];
        here.IsSettled = true;
        foreach (var neighbour in patch.Neighbours)
        {
            ref var there = ref visits[neighbour.Index];
            var isKnown = there.Search == searchNumber;
            if (isKnown && there.IsSettled)
            {
                continue;
            }

            var (low, high) = patch.GateTo(neighbour);
            var entry = here.Entry.Within(low, high);
            var cost = here.Cost + Vector2.Distance(here.Entry, entry) * patch.Cost;
            // Ways into a patch may enter at different points, so they are compared by outlook,
            // not cost alone. With 4 spent and 10 to go it is 4 + 13 = 17, or 14 in a goal patch
            // whose cost is 1.
            var outlook =
                cost + Vector2.Distance(entry, goal.Point) * (neighbour == goal.Patch ? neighbour.Cost : Haste);
            if (!isKnown || outlook < there.Outlook)
            {
                there = new()
                {
                    Search = searchNumber,
                    From = patch,
                    Entry = entry,
                    Cost = cost,
                    Outlook = outlook,
                };
                frontier.Enqueue(neighbour, outlook);
            }
        }
    }

    private void ListGates()
    {
        gates.Clear();
        gates.Add(new(goal.Patch, goal.Point, goal.Point));
        for (var patch = goal.Patch; visits[patch.Index].From is { } from; patch = from)
        {
            var (low, high) = from.GateTo(patch);
            // The ends draw in no further than the middle: a gate 2 wide keeps 1.1 of opening, one
            // 0.6 wide shrinks to a point.
            var room = ((high - low) / 2).Limited(CornerRoom);
            // Gates run along an axis. Going west or north, the low end is on the left; going east
            // or south, the high end.
            var lowIsLeft = low.X == high.X ? patch.Max.X == low.X : patch.Min.Y == low.Y;
            gates.Add(lowIsLeft ? new(patch, low + room, high - room) : new(patch, high - room, low + room));
        }

        gates.Reverse();
    }

    /// <summary>Narrows a funnel through the gates; where its sides cross, the path has a corner.</summary>
    private void PullTaut(List<Foothold> corners)
    {
        corners.Clear();
        corners.Add(start);
        for (int i = 0, left = 0, right = 0; i < gates.Count; i++)
        {
            var apex = corners[^1].Point;
            var (leftSide, rightSide) = (gates[left].Left - apex, gates[right].Right - apex);
            var (newLeft, newRight) = (gates[i].Left - apex, gates[i].Right - apex);
            if (leftSide.Across(newRight) < 0 && i > left)
            {
                // The funnel starts again at the gate after this corner: with left at 3, i becomes
                // 3 and both sides 4, then the loop's step brings i to 4.
                corners.Add(new(gates[left].Into, gates[left].Left));
                (i, right) = (left, ++left);
            }
            else if (rightSide.Across(newLeft) > 0 && i > right)
            {
                corners.Add(new(gates[right].Into, gates[right].Right));
                (i, left) = (right, ++right);
            }
            else
            {
                left = leftSide.Across(newLeft) >= 0 ? i : left;
                right = rightSide.Across(newRight) <= 0 ? i : right;
            }
        }

        corners.Add(goal);
    }

    private readonly record struct Gate(Patch Into, Vector2 Left, Vector2 Right);

    private struct Visit
    {
        public int Search;
        public Patch? From;
        public Vector2 Entry;
        public float Cost;
        public float Outlook;
        public bool IsSettled;
    }
}
