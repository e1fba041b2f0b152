/*
 * Admits new components, delivers the engine's moments to them and tears them down. Build gathers
 * what is admitted while objects are put together, then BringToLife takes the batch through
 * creation; components join and leave the rosters of their moments through Enrol and Withdraw.
 * Doom only queues, and DestroyDoomed does the work later, so a component can ask for its own end
 * during a delivery. Close destroys the roots directly.
 */
namespace Quillmere.Platform;

/// <summary>Keeps a run's objects, and takes their components through life in the promised order.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Eight rosters, indexed by the moments from PhysicsStep (0) to Quit (7).
    /// </summary>
    private readonly Roster<Component>[] listeners =
    [
        .. Enumerable.Range(0, (int)Moment.Create).Select(_ => new Roster<Component>()),
    ];
    private readonly Dictionary<string, Roster<SceneObject>> tagged = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<IDestructible> doomed = new();
    private List<Component>? unborn;

    public Roster<SceneObject> Objects { get; } = new();

    public bool IsClosing { get; private set; }

    public Roster<SceneObject> Tagged(string tag) =>
        tagged.TryGetValue(tag, out var roster) ? roster : tagged[tag] = new();

    public void Build(Action build)
    {
        // A nested build adds to the outer batch, so its components come to life only with the
        // outermost one.
        if (unborn is not null)
        {
            build();
            return;
        }

        var built = unborn = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the batch comes to life, so that what a component adds from then on
            // is admitted by itself instead of growing the list being walked. If the build throws,
            // the batch is dropped.
            unborn = null;
        }

        BringToLife(built);
    }

    public void Admit(Component component)
    {
        if (unborn is null)
        {
            BringToLife([component]);
        }
        else
        {
            unborn.Add(component);
        }
    }

    public void Enrol(Component component)
    {
        awaitingFirstFrame.Enqueue(component);
        foreach (var moment in component.Class.Broadcasts)
        {
            listeners[(int)moment].Add(component);
        }
    }

    public void Withdraw(Component component)
    {
        foreach (var moment in component.Class.Broadcasts)
        {
            listeners[(int)moment].Remove(component);
        }
    }

    public void DeliverFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            component.BeginIfNew();
        }
    }

    public void Deliver(Moment moment, bool whileHeld = false)
    {
        DeliverFirstFrames();
        foreach (var component in listeners[(int)moment])
        {
            component.BeginIfNew();
            if (component.IsRunning && (!whileHeld || component is IRunsWhileHeld))
            {
                component.Deliver(moment);
            }
        }
    }

    public void Doom(IDestructible thing) => doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        // Also takes what is doomed during the loop. An object queued twice, or after its parent,
        // is already destroyed at its turn and is skipped.
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject { IsDestroyed: false } target)
            {
                Destroy([target]);
            }
            else if (thing is Component { IsDestroyed: false } component)
            {
                component.Retire();
                component.Bury();
                component.Owner.Detach(component);
            }
        }
    }

    public void Close(bool includingKept)
    {
        IsClosing = true;

        // A component may make an object as it goes; that one must not slip into the next scene.
        while (
            Objects.ToList().FindAll(root => root.Parent is null && (includingKept || !root.IsKeptAcrossScenes))
                is [_, ..] roots
        )
        {
            Destroy(roots);
        }

        IsClosing = false;
    }

    private static void BringToLife(List<Component> components)
    {
        // Each pass covers the whole batch before the next starts, so a missing reference throws
        // before any component is created.
        components.ForEach(static component => component.Class.CheckReferences(component));
        components.ForEach(static component => component.AllowCreation());
        components.ForEach(static component => component.CreateIfDue());
        components.ForEach(static component => component.AllowRunning());
    }

    private void Destroy(List<SceneObject> roots)
    {
        roots.ForEach(static root => root.Retire());
        // Copied into lists, because Bury takes objects out of the child lists that this walk
        // reads.
        var objects = roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        var components = objects.SelectMany(target => target.Components).ToList();
        components.ForEach(static component => component.Retire());
        components.ForEach(static component => component.Bury());
        foreach (var target in objects)
        {
            Objects.Remove(target);
            Tagged(target.Tag).Remove(target);
            target.Bury();
        }
    }
}
