namespace Marrowfen;

/// <summary>Passers-by keep a step off someone who stands at a post, while the hero is near to come up to him.</summary>
public sealed class StandingRoom : Component
{
    public required NavObstacle Room;

    /// <summary>The room that he takes himself.</summary>
    public float Own = 0.35f;

    /// <summary>The room that passers-by leave him while the hero is near.</summary>
    public float Wide = 1;

    public float HeroNear = 6;

    protected override void OnFrame()
    {
        // Only a hero on foot comes up to talk; one who rides past, or has left his body behind for a car, does not.
        var hero = HeroController.instance is { IsSeated: false, Health: > 0 } one && one.Owner.IsActive ? one : null;
        Room.Radius = hero is not null && (hero.Position - Position).Flat.Length() < HeroNear ? Wide : Own;
    }
}
