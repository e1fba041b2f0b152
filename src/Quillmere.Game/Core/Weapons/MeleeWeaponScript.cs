namespace Marrowfen;

/// <summary>The damage of the bat, and of the fists.</summary>
public sealed class MeleeWeaponScript : Component
{
    public int damagePower;
}
