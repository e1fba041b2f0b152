/*
 * Changes the hero's weapon by switching ready-made models on and off, and tracks the result in
 * WeaponsonHands and currentWeaponType. Pickups come in through GrabWeapon, which also saves the
 * weapons in Arms to the Store; keys come in through CheckWeaponSwitchInputs, and the HUD's
 * buttons call HoldTheWeapon or GetActionOnWeapon. These paths meet in ShowWeapon, which also
 * leaves the shooting mode unless a gun is shown. Holstering clears WeaponsonHands but keeps
 * currentWeaponType, so the next draw brings back the same weapon.
 */
namespace Marrowfen;

// Which weapons the hero owns, and which he holds.
public sealed partial class HeroController
{
    private const int AimingLayer = 2;

    /// <summary>In the order of their keys.</summary>
    private static readonly WeaponType[] Arms = [WeaponType.BaseballBat, WeaponType.Pistol, WeaponType.Uzi];

    /// <summary>
    /// Filled by EquipWeapon, and read for the digit keys and for a draw with no weapon chosen yet.
    /// Being a set, it takes a second pickup of the same weapon without a change.
    /// </summary>
    private readonly HashSet<WeaponType> ownedWeapons = [];

    public required SceneObject Weapon_BaseballBat;
    public required SceneObject Weapon_Pistol;
    public required SceneObject Weapon_Uzi;
    public required SceneObject Weapon_Punch;

    public WeaponType currentWeaponType;

    public bool WeaponsonHands { get; private set; }

    /// <summary>The gun in his hand, if he holds one.</summary>
    public FireScript? DrawnGun => WeaponsonHands ? ModelOf(currentWeaponType)?.Find<FireScript>() : null;

    public void EquipWeapon(WeaponType type)
    {
        ownedWeapons.Add(type);
        Hud?.Show_Button_Weapon(type);
    }

    /// <summary>Takes a weapon that lay in the world.</summary>
    public void GrabWeapon(WeaponType type)
    {
        ShowWeapon(type);
        // ModelOf has no model for Punch, so ShowWeapon leaves this object alone. It is switched
        // here and in PutWeaponsAway.
        Weapon_Punch.SetActive(type == WeaponType.Punch);
        if (Arms.Contains(type))
        {
            Store.SetInt(type.ToString(), 1);
            Store.Flush();
            Hud?.ShowWeaponGrabbed(type);
        }

        EquipWeapon(type);
        InventoryManager.Instance?.RefreshTheItems();
        (WeaponsonHands, currentWeaponType) = (true, type);
    }

    public void HoldTheWeapon(WeaponType type)
    {
        if (thirdPersonController.isSwimming)
        {
            return;
        }

        ShowWeapon(type);
        if (type != WeaponType.None)
        {
            (WeaponsonHands, currentWeaponType) = (true, type);
            Hud?.Show_Button_Hit();
        }
    }

    public void UnholdTheWeapon()
    {
        if (!AdvancedTPSCamera.IsAiming)
        {
            PutWeaponsAway();
        }
    }

    public void PutWeaponsAway()
    {
        ShowWeapon(WeaponType.None);
        Weapon_Punch.SetActive(false);
        WeaponsonHands = false;
    }

    /// <summary>Draws the chosen weapon, or holsters it.</summary>
    public void GetActionOnWeapon()
    {
        // Without an InventoryManager the call gives null, which is not true, so the hero counts
        // as having no weapon.
        if (thirdPersonController.isSwimming || InventoryManager.Instance?.HasAnyWeapon() != true)
        {
            return;
        }

        if (WeaponsonHands)
        {
            Holster();
        }
        else
        {
            Draw();
        }
    }

    public void ShootingModeOn()
    {
        // The layer's weight marks the mode. Once it is above 0 a further call changes nothing, so
        // callers may repeat it without setting the trigger again.
        if (heroAnimator.LayerWeight(AimingLayer) == 0)
        {
            heroAnimator.SetLayerWeight(AimingLayer, 1);
            heroAnimator.ResetTrigger(AnimatorNames.ShootingModeOff);
            heroAnimator.SetTrigger(AnimatorNames.ShootingModeOn);
        }
    }

    public void ShootingModeOff()
    {
        heroAnimator.SetLayerWeight(AimingLayer, 0);
        heroAnimator.ResetTrigger(AnimatorNames.ShootingModeOn);
        heroAnimator.SetTrigger(AnimatorNames.ShootingModeOff);
    }

    private void CheckWeaponSwitchInputs(GameManager director)
    {
        if (Input.WasReleased(director.Keycode_WeaponDraw))
        {
            GetActionOnWeapon();
            return;
        }

        for (var i = 0; i < Arms.Length; i++)
        {
            // The keys follow the order of Arms: i = 1 is Digit2 and the pistol. A weapon that is
            // not owned is passed over.
            if (Input.WasPressed(Key.Digit1 + i) && ownedWeapons.Contains(Arms[i]))
            {
                HoldTheWeapon(Arms[i]);
                return;
            }
        }
    }

    private void Draw()
    {
        HoldTheWeapon(
            currentWeaponType == WeaponType.None ? Arms.FirstOrDefault(ownedWeapons.Contains) : currentWeaponType
        );
        AudioManager.instance?.Play_PutOnWeapon();
        heroAnimator.SetTrigger(AnimatorNames.DrawIn);
    }

    private void Holster()
    {
        // Aiming has to end first, since UnholdTheWeapon does nothing while IsAiming is set.
        OrbitCamera?.StopAiming();
        ShootingModeOff();
        UnholdTheWeapon();
        AudioManager.instance?.Play_PutOffWeapon();
        heroAnimator.SetTrigger(AnimatorNames.DrawOut);
        Hud?.Hide_Button_Hit();
    }

    private void ShowWeapon(WeaponType type)
    {
        // All models in Arms go off before the chosen one comes on, so no two show together.
        foreach (var arm in Arms)
        {
            ModelOf(arm)?.SetActive(false);
        }

        ModelOf(type)?.SetActive(true);
        if (type is not (WeaponType.Pistol or WeaponType.Uzi))
        {
            ShootingModeOff();
        }
    }

    private SceneObject? ModelOf(WeaponType type) =>
        type switch
        {
            WeaponType.BaseballBat => Weapon_BaseballBat,
            WeaponType.Pistol => Weapon_Pistol,
            WeaponType.Uzi => Weapon_Uzi,
            _ => null,
        };
}
