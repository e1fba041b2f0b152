/*
 * Keeps routines in a list and drives them all by one clock: Start runs a routine up to its first
 * wait, and ResumeDue takes the rest of its steps, pass by pass. Delayed and Repeated supply the
 * steps for timed calls.
 */
namespace Quillmere.Platform;

/// <summary>Resumes routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];

    public static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    public static IEnumerable<Wait> Repeated(float firstDelay, float period, Action call)
    {
        yield return Wait.Seconds(firstDelay);
        while (true)
        {
            call();
            // Counted from the tick of the call, so lateness adds up: a call at 1.01 with period 1
            // is next due at 2.01.
            yield return Wait.Seconds(period);
        }
    }

    public Routine Start(Routine routine)
    {
        // Added before its first steps run, so that any routine they start comes after it.
        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    public void ResumeDue()
    {
        // A resumed routine may start others, which would break a foreach. This loop reaches the
        // new ones too, but their frame number holds them back.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(clock);
        }

        // Stopping only marks a routine; it leaves the list here, when the loop no longer depends
        // on the positions.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Stop(Component owner, bool delayedCalls)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
            {
                routine.Stop();
            }
        }
    }
}
