namespace Quillmere.Content;

/// <summary>Lets the hero see and hear each blow of his bat or his fists that lands on the one it stands on.</summary>
internal sealed class LandedBlows : Component
{
    /// <summary>Farther than this, a loss of health was not the hero's blow.</summary>
    private const float Reach = 3;

    private static readonly Vector3 Chest = Vector3.Up * 1.3f;

    public required Human Victim;

    private int health = -1;

    protected override void AfterFrame()
    {
        var (was, now) = (health, Victim.Health);
        health = now;
        if (
            was > now
            && HeroController.instance is { currentWeaponType: WeaponType.BaseballBat or WeaponType.Punch } hero
            && Owner.DistanceTo(hero.Owner) < Reach
        )
        {
            Effects.Knock(now).Create(Position + Chest);
        }
    }
}
