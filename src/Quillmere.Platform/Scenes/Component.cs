namespace Quillmere.Platform;

/// <summary>One behaviour of a scene object. A class overrides the moments that it cares for.</summary>
public abstract partial class Component : IDestructible
{
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>It is enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The owner's position in the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The owner's rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    protected static SettingsStore Store => SettingsStore.Current;

    public bool HasTag(string tag) => Owner.Tag == tag;

    /// <summary>Removes the component from its object at the end of the tick.</summary>
    public void Destroy() => Engine.Current.Graph.Doom(this);

    /// <summary>
    /// Runs steps at once up to their first wait. They stop when the object is deactivated, and do not start on an
    /// inactive one; disabling the component leaves them running.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Schedule(Owner.IsActive ? steps : [], isDelayedCall: false);

    /// <summary>Makes a call after some scaled time, even if the object is inactive by then.</summary>
    public Routine After(float seconds, Action call) => Schedule(Scheduler.Delayed(seconds, call), isDelayedCall: true);

    /// <summary>Repeats a delayed call; the first comes after one period unless another delay is given.</summary>
    public Routine Every(float period, Action call, float? firstDelay = null) =>
        Schedule(Scheduler.Repeated(firstDelay ?? period, period, call), isDelayedCall: true);

    public void StopRoutines() => Unschedule(delayedCalls: false);

    public void CancelDelayedCalls() => Unschedule(delayedCalls: true);

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Path}\"";

    /// <summary>Once, when the object is first active and fully built, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first physics step or frame in which the component runs.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before the simulation, in each tick whose time scale is above 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and animation, when everything stands where it will be drawn.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void OnGui() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>After each scene has opened, for those kept across scenes.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created. <see cref="Stage.IsClosing"/> tells why it goes.</summary>
    protected virtual void OnDestroyed() { }
}
