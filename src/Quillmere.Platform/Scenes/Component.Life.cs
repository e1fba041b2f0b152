/*
 * Takes a component from creation through running to its end, and hands the engine's moments to
 * its overridable methods. The licence says how far it may go; Settle weighs that against its
 * switch and its object, and starts or stops it when the answer differs from IsRunning. Bury does
 * not stop a running component, so Retire has to come first.
 */
namespace Quillmere.Platform;

public abstract partial class Component
{
    private Licence licence;
    private bool hasBegun;
    /// <summary>
    /// Never reset; it spares the scheduler a search for components that never started a routine.
    /// </summary>
    private bool hasScheduled;

    /// <summary>How far the component may go. A builder's components pass each stage together.</summary>
    private enum Licence
    {
        /// <summary>
        /// The order matters, since Advance compares the values.
        /// </summary>
        None,
        Creation,
        Running,
        Retired,
    }

    internal bool IsCreated { get; private set; }

    internal ComponentClass Class => field ??= ComponentClass.Of(this);

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void AllowCreation() => Advance(Licence.Creation);

    internal void AllowRunning()
    {
        Advance(Licence.Running);
        Settle();
    }

    internal void CreateIfDue()
    {
        if (!IsCreated && licence is Licence.Creation or Licence.Running && Owner.IsActive)
        {
            // Set before delivery, so that a call back into this method, or a fault in OnCreate,
            // cannot bring a second creation.
            IsCreated = true;
            Deliver(Moment.Create);
        }
    }

    /// <summary>Starts or stops the component, to suit its switch and its object.</summary>
    internal void Settle()
    {
        CreateIfDue();
        var shouldRun = licence == Licence.Running && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        // Changed before the handlers run, so a nested Settle compares against the new state.
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Current.Graph.Enrol(this);
            Deliver(Moment.Enabled);
        }
        else
        {
            Engine.Current.Graph.Withdraw(this);
            Deliver(Moment.Disabled);
        }
    }

    internal void BeginIfNew()
    {
        if (!hasBegun && IsRunning)
        {
            hasBegun = true;
            Deliver(Moment.FirstFrame);
        }
    }

    internal void Retire()
    {
        // With this licence Settle can only stop the component, and one not yet created never will
        // be.
        Advance(Licence.Retired);
        Settle();
    }

    internal void Bury()
    {
        if (IsCreated)
        {
            Deliver(Moment.Destroyed);
        }

        // After OnDestroyed, so that routines started there are stopped too.
        StopRoutines();
        CancelDelayedCalls();
        IsDestroyed = true;
    }

    internal void Deliver(Moment moment)
    {
        try
        {
            // A fault that the engine does not survive passes on to the caller.
            Answer(moment);
        }
        catch (Exception fault) when (Engine.Current.Survives(fault, this)) { }
    }

    private void Answer(Moment moment)
    {
        // csharpier-ignore
        switch (moment)
        {
            case Moment.PhysicsStep: OnPhysicsStep(); break;
            case Moment.Frame: OnFrame(); break;
            case Moment.AfterFrame: AfterFrame(); break;
            case Moment.Gui: OnGui(); break;
            case Moment.FocusChanged: OnFocusChanged(Engine.Current.HasFocus); break;
            case Moment.PauseChanged: OnPauseChanged(!Engine.Current.HasFocus); break;
            case Moment.SceneLoaded: OnSceneLoaded(); break;
            case Moment.Quit: OnQuit(); break;
            case Moment.Create: OnCreate(); break;
            case Moment.Enabled: OnEnabled(); break;
            case Moment.FirstFrame: OnFirstFrame(); break;
            case Moment.Disabled: OnDisabled(); break;
            case Moment.Destroyed: OnDestroyed(); break;
        }
    }

    /// <summary>
    /// Only ever rises: AllowRunning after Retire leaves the licence at Retired.
    /// </summary>
    private void Advance(Licence next) => licence = next > licence ? next : licence;

    private Routine Schedule(IEnumerable<Wait> steps, bool isDelayedCall)
    {
        hasScheduled = true;
        // A destroyed component still gets a routine, but one without steps.
        return Engine.Current.Scheduler.Start(new Routine(this, IsDestroyed ? [] : steps, isDelayedCall));
    }

    private void Unschedule(bool delayedCalls)
    {
        if (hasScheduled)
        {
            Engine.Current.Scheduler.Stop(this, delayedCalls);
        }
    }
}
