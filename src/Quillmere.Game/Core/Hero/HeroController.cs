/*
 * Ties the hero to his components, sets him up on the first frame and runs his part of each later
 * one. OnCreate publishes him, so that the HUD and others find him through instance; OnFirstFrame
 * then fills the HUD, loads keys and location, and starts the periodic save. OnFrame drops an
 * interaction he has walked away from, hands the keys to ReadKeyboard, and ends with the swimming
 * sound and the landing check. The speeds in force live in ThirdPersonController: Halt zeroes them
 * there, and RestoreSpeeds copies Speed and SprintSpeed back.
 */
namespace Marrowfen;

/// <summary>The player's character: health, belongings, weapons, and what he does with the things he stands at.</summary>
public sealed partial class HeroController : Component
{
    public string Name = "";
    public Texture? ProfileImage;
    public float Speed;
    public float SprintSpeed;
    public required SceneObject playerCameraRoot;
    public required SceneObject bodyVisual;
    public required SoundSource audioSourceSwim;

    public static HeroController? instance => Singleton.Of<HeroController>();

    /// <summary>
    /// Looked up on first use and then kept, as are the two below.
    /// </summary>
    public Animator heroAnimator => field ??= Owner.Get<Animator>();

    public CharacterController characterController => field ??= Owner.Get<CharacterController>();

    public ThirdPersonController thirdPersonController => field ??= Owner.Get<ThirdPersonController>();

    private static GameCanvas_Controller? Hud => GameCanvas_Controller.instance;

    private static AdvancedTPSCamera? OrbitCamera => AdvancedTPSCamera.Instance;

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFirstFrame()
    {
        Hud?.Update_Health_Bar();
        // Replaces whatever speeds the movement controller started with by this hero's own.
        RestoreSpeeds();
        Hud?.Update_ProfileDetails(Name, ProfileImage);
        LoadKeys();
        LoadLocation();
        Every(SavePeriod, SaveTheLocation);
    }

    protected override void OnFrame()
    {
        // A fallen or stunned hero skips the rest of the frame, the swimming sound and the landing
        // check included.
        if (Health <= 0 || gettingHit)
        {
            return;
        }

        if (!StandsAtSomething)
        {
            InteractedItem = null;
            Hud?.HideInteractionText(forRiding: IsSeated);
        }

        // In a held game Time.Delta is 0, so keys pressed behind a panel do not reach the hero.
        if (GameManager.UsesKeyboard && Time.Delta > 0 && GameManager.Instance is { } director)
        {
            ReadKeyboard(director);
        }

        audioSourceSwim.SetPlaying(thirdPersonController.isSwimming);
        WatchForHardLanding();
    }

    // The routines that would end a stun or a swing stop with the object.
    protected override void OnDisabled()
    {
        gettingHit = isHitting = false;
        RestoreSpeeds();
    }

    private void ReadKeyboard(GameManager director)
    {
        if (Input.WasReleased(director.Keycode_Interact))
        {
            CheckInteractionInputs();
        }

        if (!IsSeated)
        {
            CheckWeaponSwitchInputs(director);
        }

        // A free cursor is pointing at a panel: the pause menu, the inventory or the map.
        if (Input.IsHeld(Key.MouseLeft) && Cursor.IsCaptured)
        {
            CheckWeaponHitInputs();
        }
    }

    private void SetMobile(bool mobile) => thirdPersonController.Enabled = characterController.Enabled = mobile;

    private void Halt() => thirdPersonController.MoveSpeed = thirdPersonController.SprintSpeed = 0;

    private void RestoreSpeeds() =>
        (thirdPersonController.MoveSpeed, thirdPersonController.SprintSpeed) = (Speed, SprintSpeed);
}
