/*
 * Switches the camera in and out of aiming. StartAiming remembers the distance, shifts the
 * camera's root sideways and turns on the hero's shooting mode; StopAiming undoes this and does
 * nothing when aiming is off. AimByMouse aims for as long as the right button is held, while
 * toggleAimMode changes over at each call.
 */
namespace Marrowfen;

public sealed partial class AdvancedTPSCamera
{
    private const float AimingDistance = 1.5f;
    private const float AimingHeight = 0.2f;
    private const float HeightAfterAiming = 0.65f;
    private const float ShoulderOffset = 0.4f;

    private float lastDistance;

    public static bool IsAiming => Instance is { aimingMode: true };

    public bool aimingMode { get; private set; }

    private static HeroController? Hero => HeroController.instance;

    /// <summary>
    /// A missing hero fails the pattern, so this is then false rather than an error.
    /// </summary>
    private static bool HeroCanAim =>
        Hero is { WeaponsonHands: true, Weapon_BaseballBat.IsSwitchedOn: false, thirdPersonController.Grounded: true };

    public void toggleAimMode()
    {
        if (aimingMode)
        {
            StopAiming();
        }
        else if (HeroCanAim)
        {
            StartAiming();
        }
        else
        {
            (aimingMode, lastDistance) = (true, distance);
        }
    }

    /// <summary>Leaves the aiming mode, for the distance from before it.</summary>
    public void StopAiming()
    {
        if (aimingMode)
        {
            (distance, height) = (lastDistance, HeightAfterAiming);
            ShiftOverShoulder(0);
            aimingMode = false;
            Hero?.ShootingModeOff();
        }
    }

    public void DisableAimMode()
    {
        StopAiming();
        // Repeated here because StopAiming skips it when the camera was not aiming.
        Hero?.ShootingModeOff();
    }

    private static void ShiftOverShoulder(float offset)
    {
        if (Hero?.playerCameraRoot is { } root)
        {
            root.LocalPosition = root.LocalPosition with { X = offset };
        }
    }

    // A button let go in mid-air, or behind a panel, counts as soon as it can.
    private void AimByMouse()
    {
        if (!Input.IsHeld(Key.MouseRight) && Hero is { thirdPersonController.Grounded: true })
        {
            StopAiming();
        }
        else if (Input.WasPressed(Key.MouseRight) && HeroCanAim && !aimingMode)
        {
            // Starting again while already aiming would overwrite lastDistance with the current
            // distance and lose the one to return to, hence the test of aimingMode.
            StartAiming();
        }
    }

    private void StartAiming()
    {
        aimingMode = true;
        lastDistance = distance;
        ShiftOverShoulder(ShoulderOffset);
        Hero?.ShootingModeOn();
    }
}
