/*
 * Turns what happens to its object into reports to ObjectiveManager. Callers and events may try
 * several kinds, but Report lets through only the one set in objectiveType. A report that passes
 * also sets goesQuietly, so that the object's later destruction is not counted again.
 */
namespace Marrowfen;

/// <summary>Tells the objective chain what happens to its object.</summary>
public sealed class ObjectiveChecker : Component
{
    public required string Name;
    public ObjectiveType objectiveType;

    private bool isTriggeringWithPlayer;
    private float LastTimeCheck;
    private bool goesQuietly;
    private Collider? entered;

    public void Collected() => Report(ObjectiveType.Count);

    public void Speak() => Report(ObjectiveType.Speak);

    public void Killed()
    {
        // The flag makes repeated calls harmless, such as those KillWitness makes each frame.
        // Report sets it before the object is destroyed, so OnDestroyed stays silent too.
        if (objectiveType == ObjectiveType.Kill && !goesQuietly)
        {
            Report(ObjectiveType.Kill);
            Owner.Destroy();
        }
    }

    /// <summary>The object is about to be cleared away, which is neither a kill nor a find.</summary>
    public void Dismiss() => goesQuietly = true;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            (isTriggeringWithPlayer, entered) = (true, other);
            Report(ObjectiveType.Go);
        }
    }

    protected override void OnTriggerLeft(Collider other) => isTriggeringWithPlayer &= !other.HasTag(Tags.Player);

    protected override void OnDisabled() => isTriggeringWithPlayer = false;

    protected override void OnFrame()
    {
        isTriggeringWithPlayer &= !entered.HasLapsed();
        // More than a second must lie between two reports: after one at 10.0, the next comes in
        // the first frame past 11.0.
        if (isTriggeringWithPlayer && Time.Now > LastTimeCheck + 1)
        {
            LastTimeCheck = Time.Now;
            Report(ObjectiveType.Time);
        }
    }

    protected override void OnDestroyed()
    {
        if (!goesQuietly && !Stage.IsClosing)
        {
            // Both are tried, since Report drops the kind that does not fit.
            Collected();
            Killed();
        }
    }

    private void Report(ObjectiveType type)
    {
        if (type == objectiveType)
        {
            goesQuietly = true;
            ObjectiveManager.instance?.CheckObjectiveStatus(Name, type);
        }
    }
}
