/*
 * Builds the weapon slots, the aiming cross and the cartridge count on one sheet. Button presses
 * go to CityHud.Rules; nothing here changes the hero. Updaters read the hero's weapon state back
 * and light the slot, show the cross and fill in the cartridges, so the display follows any
 * change, whether or not it began with a button. The touch layout places things differently and
 * adds two press counters.
 */
namespace Quillmere.Content;

/// <summary>The weapons to choose from, the cartridges of the one in hand, and its cross.</summary>
internal sealed class WeaponBar
{
    private const float SlotSize = 56;

    private readonly HeroController hero;
    private readonly SceneObject slots;

    public WeaponBar(SceneObject parent, HeroController hero)
    {
        this.hero = hero;
        // Root must be set before AddCross and slots before the calls to Slot, since both methods
        // build on them at once.
        Root = parent.Sheet("Weapons");
        Cross = AddCross();
        slots = Input.TouchLayout
            ? Root.Row(12).At(Anchor.Bottom, 0, 24)
            : Root.Row(4).At(Anchor.BottomRight, Theme.Margin, 32);
        DrawButton = slots
            .IconButton(
                "Draw or holster",
                Icons.Holster,
                () => CityHud.Rules.Click_Button_WeaponInOut(),
                Key.Q,
                SlotSize
            )
            .KeyOnlyShown()
            .Owner;
        Bat = Slot("Bat", WeaponType.BaseballBat, Icons.Bat, Key.Digit1);
        Pistol = Slot("Pistol", WeaponType.Pistol, Icons.Pistol, Key.Digit2);
        Uzi = Slot("Uzi", WeaponType.Uzi, Icons.Uzi, Key.Digit3);

        // The row is built in both layouts, so QuickDraw and Fists are not null with a keyboard
        // either; they are just not shown.
        var touchOnly = slots.Row(12).ShownIf(Input.TouchLayout);
        QuickDraw = touchOnly.IconButton("Quick draw", Icons.Bolt, () => CityHud.Rules.Click_Button_WeaponOn()).Owner;
        Fists = touchOnly.IconButton("Fists", Icons.Fist, () => CityHud.Rules.Click_Button_WeaponOff()).Owner.Hidden();
        // Without the touch layout both counters stay null, so their users have to check.
        if (Input.TouchLayout)
        {
            QuickDrawCounter = CountPresses(QuickDraw, () => CityHud.Rules.OnButtonClicked());
            UziCounter = CountPresses(Uzi, () => CityHud.Rules.OnButton_UziClicked());
        }

        AddCartridges();
    }

    public SceneObject Root { get; }
    public SceneObject Cross { get; }
    public SceneObject DrawButton { get; }
    public SceneObject Bat { get; }
    public SceneObject Pistol { get; }
    public SceneObject Uzi { get; }
    public SceneObject QuickDraw { get; }
    public SceneObject Fists { get; }
    public UiText? QuickDrawCounter { get; }
    public UiText? UziCounter { get; }

    private static UiText CountPresses(SceneObject button, Action count)
    {
        // Adds the counting to what the button already does; one press both acts and counts.
        button.Get<UiButton>().Clicked += count;
        return button.Badge(colour: Theme.Offer);
    }

    private SceneObject Slot(string label, WeaponType type, Texture icon, Key key)
    {
        var slot = slots
            .IconButton(label, icon, () => CityHud.Rules.Click_GetWeapon(type), key, SlotSize)
            .KeyOnlyShown()
            .Owner;
        var disc = slot.Get<UiImage>();
        // Both conditions are needed: the weapon type by itself does not say that the weapon is in
        // his hands.
        slot.Add(
            new Live(() =>
                disc.Colour = hero.WeaponsonHands && hero.currentWeaponType == type ? Theme.Action : Theme.Glass
            )
        );
        return slot;
    }

    private SceneObject AddCross()
    {
        var aim = Root.Box("Aim");
        var cross = aim.Icon(Icons.Crosshair, 40).Hidden();
        // The updater sits on the parent and not on the cross, which it switches off itself.
        aim.Add(new Live(() => cross.Owner.SetActive(hero.DrawnGun is not null)));
        return aim;
    }

    private void AddCartridges()
    {
        // With keys, the slots start 32 from the bottom and are 56 high, so they end at 88 and the
        // pill at 96 leaves a gap of 8. Adjust this if SlotSize changes.
        var pill = Root.Pill("Cartridges").At(Anchor.BottomRight, Theme.Margin, Input.TouchLayout ? 248 : 96).Hidden();
        pill.Icon(Icons.Ammunition, 24);
        var (loaded, reloading) = (pill.Text().Bolded(), pill.Text("Reloading…", Theme.Accent));
        pill.Note("/");
        var stock = pill.Note();
        // The names of the stored values are fetched once; the amounts under them are read at each
        // update, so newly gained ammunition shows up.
        var (pistolStock, uziStock) = (StoredKeys.AmmoAmount(WeaponType.Pistol), StoredKeys.AmmoAmount(WeaponType.Uzi));
        Root.Add(new Live(() => Show(hero.DrawnGun)));

        // With no gun drawn the pill is hidden and nothing of the gun is read. Otherwise exactly
        // one of the loaded count and the reloading text is on.
        void Show(FireScript? gun)
        {
            pill.SetActive(gun is not null);
            if (gun is not null)
            {
                reloading.Owner.SetActive(gun.Reloading);
                loaded.Owner.SetActive(!gun.Reloading);
                loaded.Show(gun.CurrentAmmoAmount);
                // Any gun that is not an Uzi shows the pistol's stock, so a third kind of gun
                // would need its own case here.
                stock.Show(SettingsStore.Current.GetInt(gun.weapontype == WeaponType.Uzi ? uziStock : pistolStock));
            }
        }
    }
}
