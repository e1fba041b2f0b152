/*
 * Keeps objects in an array whose positions are numbers that Slot<T> draws from a shared counter
 * when a type is first used, so a lookup is a plain array read.
 */
namespace Quillmere.Platform;

/// <summary>At most one value for each type, found without hashing.</summary>
internal sealed class StateSlots
{
    private static int slotCount;

    private object?[] values = [];

    public T Get<T>()
        where T : class, new()
    {
        if (Find<T>() is not { } value)
        {
            Set(value = new T());
        }

        return value;
    }

    public T? Find<T>()
        where T : class => Slot<T>.Index < values.Length ? (T?)values[Slot<T>.Index] : null;

    public void Set<T>(T? value)
        where T : class
    {
        if (Slot<T>.Index >= values.Length)
        {
            // Leaves 32 places to spare: index 40 makes the length 72.
            Array.Resize(ref values, Slot<T>.Index + 32);
        }

        values[Slot<T>.Index] = value;
    }

    public void Clear()
    {
        // ToArray copies first, so a Dispose that calls Set cannot disturb the loop; Distinct
        // spares an object filed under two types a second Dispose.
        foreach (var disposable in values.OfType<IDisposable>().Distinct().ToArray())
        {
            disposable.Dispose();
        }

        values = [];
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
