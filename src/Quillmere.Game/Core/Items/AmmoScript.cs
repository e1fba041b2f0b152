/*
 * Adds AmmoAmont cartridges for AmmoWeaponType to the stored stock when taken, with the grab
 * sound.
 */
namespace Marrowfen;

public sealed class AmmoScript : TouchPickup
{
    public int AmmoAmont = 20;
    public WeaponType AmmoWeaponType;

    protected override void Grant()
    {
        InventoryManager.Instance?.GetMagazine(AmmoWeaponType, AmmoAmont);
        AudioManager.instance?.Play_Grab();
    }
}
