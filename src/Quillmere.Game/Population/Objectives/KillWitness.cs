namespace Marrowfen;

/// <summary>Has a kill reported as the victim falls, and not only when his body is cleared away.</summary>
public sealed class KillWitness : Component
{
    public required Human Victim;

    /// <summary>On an object of its own, since it destroys that object.</summary>
    public required ObjectiveChecker Checker;

    protected override void OnFrame()
    {
        if (Victim.Health <= 0)
        {
            Checker.Killed();
        }
    }
}
