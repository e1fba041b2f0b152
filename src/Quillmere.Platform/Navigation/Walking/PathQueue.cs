namespace Quillmere.Platform;

/// <summary>Finds walkers' paths in turn, with a fixed amount of work in each tick.</summary>
internal sealed class PathQueue
{
    private const int PatchesPerTick = 1200;

    /// <summary>What smoothing a path costs for each of its corners, in patches searched.</summary>
    private const int CornerWork = 15;

    private readonly Queue<Walker> waiting = new(64);
    private readonly PathSearch search = new(Navigation.Surface!);
    private readonly List<Foothold> corners = new(256);
    private Foothold goal;

    public void Add(Walker walker) => waiting.Enqueue(walker);

    public void Work()
    {
        for (var allowance = PatchesPerTick; allowance > 0 && waiting.TryPeek(out var walker); )
        {
            if (search.IsDone)
            {
                if (walker.Errand is not var (from, to))
                {
                    waiting.Dequeue().LeaveQueue();
                    continue;
                }

                search.Begin(from, goal = to);
            }

            allowance -= search.Continue(allowance);
            if (search.IsDone)
            {
                search.WritePath(corners);
                allowance -= corners.Count * CornerWork;
                waiting.Dequeue().LeaveQueue();
                walker.Receive(corners, goal);
            }
        }
    }
}
