namespace Quillmere.Game;

/// <summary>Begins a call to an outside service, so that a service that throws at once counts as one whose task failed.</summary>
internal static class OutsideCall
{
    public static Task Begin(Func<Task> call)
    {
        try
        {
            return call();
        }
        catch (Exception fault)
        {
            return Task.FromException(fault);
        }
    }

    public static Task<T> Begin<T>(Func<Task<T>> call)
    {
        try
        {
            return call();
        }
        catch (Exception fault)
        {
            return Task.FromException<T>(fault);
        }
    }
}
