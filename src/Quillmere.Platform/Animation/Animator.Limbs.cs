namespace Quillmere.Platform;

public sealed partial class Animator
{
    private readonly SceneObject?[] grips = new SceneObject?[Enum.GetValues<Limb>().Length];

    /// <summary>The moment for <see cref="Reach"/>: in each tick, when the clips have posed the body.</summary>
    public event Action? Reaching;

    public Dictionary<Limb, LimbChain> Limbs { get; } = [];

    private bool IsReaching => Reaching is not null || Array.Exists(grips, static grip => grip is not null);

    /// <summary>Keeps a palm or a sole on an object from now on, or lets it go. The object faces as the body does.</summary>
    public void Hold(Limb limb, SceneObject? grip)
    {
        hasChanged |= grip != grips[(int)limb];
        grips[(int)limb] = grip;
    }

    /// <summary>Brings a palm or a sole towards a goal, for this tick. Call it from <see cref="Reaching"/>.</summary>
    public void Reach(Limb limb, SceneObject goal, float weight = 1) =>
        Limbs[limb].Reach(goal.Position, goal.Rotation, weight);

    private void ReachForGoals()
    {
        Reaching?.Invoke();
        for (var limb = 0; limb < grips.Length; limb++)
        {
            if (grips[limb].OrNull() is { } grip)
            {
                Reach((Limb)limb, grip);
            }
        }
    }
}
