/*
 * Runs steps as a stack of enumerators, the innermost on top. The Scheduler calls Resume at the
 * start and ResumeIfDue on each later pass; once the current wait is over, RunToNextWait moves the
 * steps on to their next wait. The routine ends when the stack is empty, when it is stopped, or
 * when a step throws and the engine survives it.
 */
namespace Quillmere.Platform;

/// <summary>Steps of a component that are spread over time.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = new();
    /// <summary>
    /// The default wait has both its ends at 0 and no condition, so the first Resume goes straight
    /// into the steps.
    /// </summary>
    private Wait wait;
    private int suspendedInFrame;

    internal Routine(Component? owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        this.steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    /// <summary>A delayed call outlasts its object's deactivation.</summary>
    internal bool IsDelayedCall { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Clock clock)
    {
        // Steps that have already run in this frame wait for the next one, so a routine started
        // during a tick does not move twice in it.
        if (suspendedInFrame != clock.Frame)
        {
            Resume(clock);
        }
    }

    internal void Resume(Clock clock)
    {
        try
        {
            if (IsRunning && wait.IsOver(clock))
            {
                suspendedInFrame = clock.Frame;
                RunToNextWait();
            }
        }
        catch (Exception fault) when (Engine.Current.Survives(fault, Owner))
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current.Steps is { } inner)
            {
                // Inner steps begin at once, in this same loop; when they run out, the pop lets
                // the outer steps go on without a wait.
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                wait = current.Current;
                return;
            }
        }

        Stop();
    }
}
