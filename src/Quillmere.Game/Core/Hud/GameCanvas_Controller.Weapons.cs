/*
 * Handles the weapon buttons and their icons. The click methods set the icons and pass the choice
 * to the hero, who may refuse it, as he does when swimming; he in turn calls the show and hide
 * methods as he picks up, draws and holsters. A held hit button works through isHolding, which
 * OnPress and OnRelease set and OnFrame reads to strike again each frame.
 */
namespace Marrowfen;

public sealed partial class GameCanvas_Controller
{
    /// <summary>The icons of the two hit buttons and the punch button, each on the button's own object.</summary>
    public required UiImage Button_Hit;

    public required UiImage Button_Hit2;
    public required UiImage Button_Punch;
    public required SceneObject Button_WeaponOn;
    public required SceneObject Button_WeaponOff;
    public required SceneObject Button_BaseballBat;
    public required SceneObject Button_Pistol;
    public required SceneObject Button_Uzi;
    public required Texture IconPunch;
    public required Texture IconBat;
    public required Texture IconPistol;
    public required Texture IconUzi;

    private bool isHolding;

    private static SceneObject? WeaponInOutButton => InventoryManager.Instance?.Button_WeaponInOut;

    public void Show_Button_Weapon(WeaponType type) =>
        (
            type switch
            {
                WeaponType.BaseballBat => Button_BaseballBat,
                WeaponType.Pistol => Button_Pistol,
                WeaponType.Uzi => Button_Uzi,
                _ => null,
            }
        )?.SetActive(true);

    /// <summary>The buttons for a weapon that has just been picked up.</summary>
    public void ShowWeaponGrabbed(WeaponType type)
    {
        Hide(Button_WeaponOn);
        Show(Button_WeaponOff);
        Show_Button_Hit();
        if (type == WeaponType.Pistol)
        {
            Hide(Button_Punch.Owner);
        }
    }

    public void UpdateHitIcon(WeaponType type)
    {
        // A type without an icon, such as None, blanks the two hit buttons, while the punch button
        // falls back to IconPunch.
        var icon = type switch
        {
            WeaponType.BaseballBat => IconBat,
            WeaponType.Pistol => IconPistol,
            WeaponType.Uzi => IconUzi,
            WeaponType.Punch => IconPunch,
            _ => null,
        };
        Button_Hit.Sprite = Button_Hit2.Sprite = icon;
        Button_Punch.Sprite = icon ?? IconPunch;
    }

    public void Click_GetWeapon(WeaponType type)
    {
        UpdateHitIcon(type);
        Hero?.HoldTheWeapon(type);
        AnalyticsManager.instance?.LogEvent($"Selected Weapon{type}");
    }

    public void Click_Button_WeaponInOut()
    {
        // This comes before the icons are set, because a draw may change currentWeaponType. A
        // holster leaves it as it was, so the hit buttons then keep that weapon's icon.
        Hero?.GetActionOnWeapon();
        Show(Button_Punch.Owner);
        UpdateHitIcon(Hero?.currentWeaponType ?? WeaponType.None);
        // Overrides what UpdateHitIcon has just set, so the punch button shows IconPunch whatever
        // weapon is current.
        Button_Punch.Sprite = IconPunch;
    }

    public void Click_Button_WeaponOff() => SwitchTo(WeaponType.Punch);

    public void Click_Button_WeaponOn() => SwitchTo(WeaponType.Uzi);

    public void Show_Button_Hit() => Show(Button_Hit.Owner, Button_Hit2.Owner);

    public void Hide_Button_Hit()
    {
        Hide(Button_Hit.Owner, Button_Hit2.Owner);
        // A button hidden under a finger may report no release, and isHolding left true would have
        // OnFrame go on striking.
        OnRelease();
    }

    public void Show_Button_WeaponInOut() => Show(WeaponInOutButton);

    public void Hide_Button_WeaponInOut() => Hide(WeaponInOutButton);

    public void Click_Hit_Button() => Hero?.CheckWeaponHitInputs();

    public void OnPress() => isHolding = true;

    public void OnRelease() => isHolding = false;

    private void SwitchTo(WeaponType type)
    {
        Hide(Button_Punch.Owner);
        Hero?.HoldTheWeapon(type);
        UpdateHitIcon(type);
    }
}
