/*
 * Holds members in a list of slots, with a dictionary from each member to its slot. Remove only
 * empties the slot, so the indexes of a running Walker stay valid, and CloseGaps packs the list
 * later. It does so only while walkers is 0: GetEnumerator raises that count and the Walker's
 * Dispose lowers it.
 */
namespace Quillmere.Platform;

/// <summary>
/// A set that keeps the order of joining, and may be changed while it is walked: what leaves is skipped, and what
/// joins is met by the next walk.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    public void Add(T member)
    {
        CloseGaps();
        // A member already present keeps its place.
        if (places.TryAdd(member, members.Count))
        {
            members.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
        {
            members[place] = null;
        }
    }

    public List<T> ToList() => [.. members.OfType<T>()];

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walker(this, members.Count);
    }

    private void CloseGaps()
    {
        // With 10 members left, the list is packed once it has more than 28 slots.
        if (walkers > 0 || members.Count <= 2 * places.Count + 8)
        {
            return;
        }

        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
        {
            places[members[i]!] = i;
        }
    }

    public struct Walker(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// A foreach calls this even when its body breaks off or throws; without it the gaps would
        /// never be closed again.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
