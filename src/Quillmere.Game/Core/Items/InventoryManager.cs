/*
 * Keeps weapon flags, cartridge stocks and the medkit count in the store and reads them afresh for
 * each use. Changes go through Keep, which flushes them and redraws the counts. On the first frame
 * each weapon whose flag is 0 is given to the hero, and RefreshTheItems then sets the buttons and
 * equips what is owned. Pickups add through GetMagazine and GetMedkit, while GetAmmo and Use take
 * away.
 */
namespace Marrowfen;

/// <summary>What the hero carries, kept in the store: weapons, cartridges and medkits.</summary>
public sealed class InventoryManager : Component
{
    /// <summary>A stock that runs short becomes this, so no gun is dry for good.</summary>
    private const int Refill = 3000;
    private const int MedkitItem = 3;

    private static readonly string[] WeaponKeys = [StoredKeys.Pistol, StoredKeys.BaseballBat, StoredKeys.Uzi];

    public required UiButton Item_BaseballBat;
    public required UiButton Item_Pistol;
    public required UiButton Item_Uzi;
    public required UiButton Item_Medkit;
    public required UiText Item_Medkit_Text;
    public required UiText Item_PistolAmmo_Text;
    public required UiText Item_UziAmmo_Text;
    public required SceneObject Button_Inventory;
    public required SceneObject Button_WeaponInOut;

    public static InventoryManager? Instance => Singleton.Of<InventoryManager>();

    private static int Medkits => Store.GetInt(StoredKeys.MedkitAmount);

    public bool HasAnyWeapon() => WeaponKeys.Any(key => Store.GetInt(key) != 0);

    public void RefreshTheItems()
    {
        Offer(WeaponType.BaseballBat, Item_BaseballBat);
        Offer(WeaponType.Pistol, Item_Pistol);
        Offer(WeaponType.Uzi, Item_Uzi);
        Item_Medkit.Interactable = Medkits > 0;
        ShowCounts();
        if (HasAnyWeapon() && !GameManager.UsesKeyboard)
        {
            GameCanvas_Controller.instance?.Show_Button_WeaponInOut();
        }

        Button_Inventory.SetActive(true);
    }

    public void GetMedkit() => Keep(StoredKeys.MedkitAmount, Medkits + 1);

    public void GetMagazine(WeaponType type, int ammoAmount) =>
        Keep(StoredKeys.AmmoAmount(type), Stock(type) + ammoAmount);

    /// <summary>Hands out the cartridges that would fill a magazine which holds the requested amount.</summary>
    public int GetAmmo(WeaponType type, int requestedAmmoAmount, int capacity)
    {
        // With a capacity of 30 and 12 held the need is 18: a stock of 100 gives 18 and keeps 82,
        // while a stock of 10 gives 10 and becomes 3000. A stock equal to the need drops to 0, so
        // the next call that needs any returns 0 and refills it.
        var (stock, need) = (Stock(type), capacity - requestedAmmoAmount);
        Keep(StoredKeys.AmmoAmount(type), stock < need ? Refill : stock - need);
        return Math.Min(stock, need);
    }

    /// <summary>The panel's items: 0 the bat, 1 the pistol, 2 the uzi, 3 a medkit.</summary>
    public void Use(int i)
    {
        if (i is >= 0 and < MedkitItem)
        {
            // The index is added to the enum value, so WeaponType must list the bat, the pistol
            // and the uzi one after another.
            HeroController.instance?.HoldTheWeapon(WeaponType.BaseballBat + i);
        }
        else if (i == MedkitItem && Medkits > 0)
        {
            Keep(StoredKeys.MedkitAmount, Medkits - 1);
            HeroController.instance?.Heal();
        }

        // The panel closes whatever the index, even when no medkit was left to use.
        GameCanvas_Controller.instance?.Click_CloseInventory();
    }

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        foreach (var key in WeaponKeys.Where(key => Store.GetInt(key) == 0))
        {
            Keep(key, 1);
        }

        RefreshTheItems();
    }

    private static int Stock(WeaponType gun) => Store.GetInt(StoredKeys.AmmoAmount(gun));

    private static void Offer(WeaponType type, UiButton item)
    {
        // The flag is read by the enum member's name, so the matching entry in WeaponKeys must be
        // that same string, or the weapon given on the first frame is not offered.
        item.Interactable = Store.GetInt(type.ToString()) != 0;
        if (item.Interactable)
        {
            HeroController.instance?.EquipWeapon(type);
        }
    }

    private void Keep(string key, int amount)
    {
        Store.SetInt(key, amount);
        Store.Flush();
        ShowCounts();
    }

    private void ShowCounts()
    {
        Item_Medkit_Text.Text = $"{Medkits}";
        Item_PistolAmmo_Text.Text = $"{Stock(WeaponType.Pistol)}";
        Item_UziAmmo_Text.Text = $"{Stock(WeaponType.Uzi)}";
    }
}
