namespace Quillmere.Desktop;

/// <summary>The graphics card's copies of things, made on first use and freed when they fall out of use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source))
            {
                copy.Dispose();
                copies.Remove(source);
            }
        }

        used.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }
}
