namespace Marrowfen;

/// <summary>A weapon lying in the world, for a hero on foot.</summary>
public sealed class WeaponScript : Pickup
{
    public WeaponType weaponType;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Player) && GameManager.Instance is { IsRiding: false })
        {
            Take();
        }
    }

    protected override void Grant()
    {
        HeroController.instance?.GrabWeapon(weaponType);
        AudioManager.instance?.Play_Grab();
    }
}
