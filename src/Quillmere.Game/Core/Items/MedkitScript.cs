/*
 * Adds one medkit to the stored count when taken.
 */
namespace Marrowfen;

public sealed class MedkitScript : TouchPickup
{
    protected override void Grant()
    {
        InventoryManager.Instance?.GetMedkit();
        AudioManager.instance?.Play_Grab();
    }
}
