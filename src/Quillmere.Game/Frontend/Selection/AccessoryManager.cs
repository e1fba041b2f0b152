/*
 * Keeps, in the store, which accessories are unlocked and which one of each kind is worn, and
 * shows both on the screen. An unlock button only records the wanted id; GiveReward later reads it
 * back and unlocks the match. UnlockAccessory also puts the accessory on, through ApplyAccessory,
 * which is the one place that writes the worn id. On the first frame the buttons are wired and the
 * stored choices are put back on the models.
 */
namespace Quillmere.Game;

/// <summary>The screen on which accessories are unlocked by advertisements and put on, one of each kind at a time.</summary>
public sealed class AccessoryManager : Component
{
    public required List<AccessoryItem> accessories;
    public required SceneObject necklacePanel;
    public required SceneObject shoulderPropPanel;
    public required SceneObject mufflerPanel;
    public required SceneObject customizationPanel;
    public required SceneObject selectionPanel;
    public required UiButton necklaceBtn;
    public required UiButton shoulderPropBtn;
    public required UiButton mufflerBtn;
    public required SceneObject loadinggame;

    /// <summary>The names are part of stored keys.</summary>
    public enum AccessoryType
    {
        Necklace,
        ShoulderProp,
        Muffler,
    }

    public static AccessoryManager? ins => Singleton.Of<AccessoryManager>();

    public AccessoryType currentType { get; private set; }

    /// <summary>
    /// Takes the enum's number: 0 shows necklaces, 1 shoulder props and 2 mufflers. Any other
    /// number hides all three panels.
    /// </summary>
    public void ShowAccessoryType(int type)
    {
        currentType = (AccessoryType)type;
        necklacePanel.SetActive(currentType == AccessoryType.Necklace);
        shoulderPropPanel.SetActive(currentType == AccessoryType.ShoulderProp);
        mufflerPanel.SetActive(currentType == AccessoryType.Muffler);
    }

    /// <summary>Notes which accessory the coming advertisement pays for.</summary>
    public void setrwaedaccesory(AccessoryItem accessory) =>
        Store.SetString(StoredKeys.RequestedAccessory, accessory.id);

    public void GiveReward()
    {
        var requested = Store.GetString(StoredKeys.RequestedAccessory);
        // An id that matches no accessory unlocks nothing.
        foreach (var accessory in accessories.Where(item => item.id == requested))
        {
            UnlockAccessory(accessory);
            Log.Error("unlock");
        }
    }

    public void UnlockAccessory(AccessoryItem accessory)
    {
        // The flag must be stored first, because ShowButton reads IsUnlocked back from the store
        // to choose between the two buttons.
        Store.SetInt(StoredKeys.Accessory(accessory.id), 1);
        ShowButton(accessory);
        ApplyAccessory(accessory);
    }

    public void ApplyAccessory(AccessoryItem accessory)
    {
        // Only models of the same kind are switched, so a new necklace leaves the muffler on. An
        // accessory without a model is still stored as worn.
        foreach (var item in accessories.Where(item => item.type == accessory.type))
        {
            item.model?.SetActive(item == accessory);
        }

        Store.SetString(StoredKeys.Applied(accessory.type), accessory.id);
        Store.Flush();
    }

    public void GiveRandomAccessory()
    {
        // Drawing from the locked ones alone means that a gift is never a repeat. The empty case
        // returns first, since there would be nothing to pick.
        var locked = accessories.FindAll(item => !item.IsUnlocked);
        if (locked.Count == 0)
        {
            Log.Info("All accessories are already unlocked!");
            return;
        }

        var picked = Dice.Pick(locked);
        UnlockAccessory(picked);
        Log.Info("Unlocked random accessory: " + picked.id);
    }

    public void BackCustom()
    {
        customizationPanel.SetActive(false);
        selectionPanel.SetActive(true);
    }

    /// <summary>The next game starts where the city places the hero, and without keys.</summary>
    public void Next()
    {
        Store.Delete(StoredKeys.LastLocation);
        Store.Delete(StoredKeys.Keys);
    }

    public void GamePlay() => loadinggame.SetActive(true);

    protected override void OnEnabled() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        necklaceBtn.Clicked += () => ShowAccessoryType((int)AccessoryType.Necklace);
        shoulderPropBtn.Clicked += () => ShowAccessoryType((int)AccessoryType.ShoulderProp);
        mufflerBtn.Clicked += () => ShowAccessoryType((int)AccessoryType.Muffler);
        SetupUI();
        ApplySavedAccessories();
    }

    private static void ShowButton(AccessoryItem item)
    {
        item.unlockButton.Owner.SetActive(!item.IsUnlocked);
        item.applyButton.Owner.SetActive(item.IsUnlocked);
    }

    private void SetupUI()
    {
        // Each handler captures its own item. This must run once only, as a second run would add
        // every handler again.
        foreach (var item in accessories)
        {
            item.unlockButton.Clicked += () => setrwaedaccesory(item);
            item.applyButton.Clicked += () => ApplyAccessory(item);
            ShowButton(item);
        }
    }

    private void ApplySavedAccessories()
    {
        foreach (var kind in Enum.GetValues<AccessoryType>())
        {
            var worn = Store.GetString(StoredKeys.Applied(kind));
            // The stored id must belong to this kind and still be unlocked. Otherwise the kind is
            // skipped and its models stay as the scene has them.
            if (accessories.Find(item => item.id == worn && item.type == kind) is { IsUnlocked: true } accessory)
            {
                ApplyAccessory(accessory);
            }
        }
    }

    public sealed record AccessoryItem(
        string id,
        AccessoryType type,
        SceneObject? model,
        UiButton unlockButton,
        UiButton applyButton
    )
    {
        /// <summary>
        /// Read from the store on each call, so it is current straight after an unlock and needs no
        /// refreshing.
        /// </summary>
        public bool IsUnlocked => Store.GetInt(StoredKeys.Accessory(id)) == 1;
    }
}
