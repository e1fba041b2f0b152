/*
 * Lays out the touch controls and exposes the parts that other code reads or changes. What belongs
 * to walking and fighting sits on one sheet, so a single switch hides it when the hero is seated
 * or has no health. The look pad, the stick and the interact button stand outside that sheet. An
 * updater refreshes icons and colours from the hero and the camera, and presses go to
 * CityHud.Rules or the camera.
 */
namespace Quillmere.Content;

/// <summary>The touch layout on foot: the stick under the left thumb; the look pad and the deeds under the right.</summary>
internal sealed class ThumbControls
{
    public ThumbControls(SceneObject parent, HeroController hero)
    {
        var controls = parent.TouchControls();
        Touchpad = controls.Sheet("Look").Add(new Touchpad()).Owner;
        Joystick = controls.Box("Move", 336, 288).At(Anchor.BottomLeft);
        Joystick.Add(
            new SimpleJoystick
            {
                JoystickBase = Joystick.StickWell("Base").Rect,
                Stick = Joystick.StickKnob().Rect,
                MovementRange = 56,
            }
        );
        var interact = controls.IconButton(
            "Interact",
            Icons.Hand,
            () => CityHud.Rules.Click_Interact_Button(),
            size: 80
        );
        // Kept off the sheet for walking because it has a second use: while the hero is seated it
        // carries the exit icon.
        Interact = interact.At(Anchor.BottomRight, 256, 32).Owner;

        var onFoot = controls.Sheet("On foot");
        // Acts when the finger goes down, through Pressed, and does not wait for the release.
        Jump = onFoot
            .IconButton("Jump", Icons.Jump, size: 96)
            .Holding(new() { Pressed = () => CityHud.Rules.Click_Button_Jump() })
            .At(Anchor.BottomRight, 144, 32)
            .Owner;
        Attack = AttackButton(onFoot, "Attack", 112).At(Anchor.BottomRight, 24, 120);
        LeftAttack = AttackButton(onFoot, "Left attack", 80).At(Anchor.BottomLeft, 112, 296);
        var aim = onFoot
            .IconButton("Aim", Icons.Crosshair, () => AdvancedTPSCamera.Instance?.toggleAimMode(), size: 72)
            .At(Anchor.BottomRight, 156, 148)
            .Owner.Hidden();
        Punch = onFoot.IconButton("Punch", Icons.Fist, ThrowPunch, size: 72).At(Anchor.BottomRight, 44, 32).Picture();

        controls.Add(
            new Live(() =>
            {
                onFoot.SetActive(!hero.IsSeated && hero.Health > 0);
                // The button also stays while aiming with no gun drawn, or there would be nothing
                // left to press to end the aim.
                aim.SetActive(hero.DrawnGun is not null || AdvancedTPSCamera.IsAiming);
                aim.Get<UiImage>().Colour = AdvancedTPSCamera.IsAiming ? Theme.Action : Theme.Glass;
                interact.Picture().Sprite = hero.IsSeated ? Icons.Exit : Icons.Hand;
                // Lit when there is something within the hero's grasp to interact with, as
                // InteractedItem tells.
                Interact.Get<UiImage>().Colour = hero.InteractedItem.Exists() ? Theme.Good : Theme.Glass;
                // The fist must be set after this call, which is given the current weapon:
                // whatever it does to the punch button's sprite, the fist has the last word.
                CityHud.Rules.UpdateHitIcon(hero.currentWeaponType);
                Punch.Sprite = Icons.Fist;
            })
        );
    }

    public SceneObject Touchpad { get; }
    public SceneObject Joystick { get; }
    public SceneObject Interact { get; }
    public SceneObject Jump { get; }
    public UiImage Attack { get; }
    public UiImage LeftAttack { get; }
    public UiImage Punch { get; }

    /// <summary>
    /// Hides the button and returns the picture on it rather than the button itself, so the
    /// properties give access to the icon.
    /// </summary>
    private static UiImage AttackButton(SceneObject parent, string label, float size)
    {
        var button = parent.IconButton(
            label,
            Icons.Fist,
            size: size,
            colour: Theme.Danger.Darker(0.25f).WithAlpha(0.85f)
        );
        // Both ends of the touch are reported, so the rules can tell a held attack from a tap. The
        // two attack buttons report alike and cannot be told apart there.
        button.Holding(new() { Pressed = () => CityHud.Rules.OnPress(), Released = () => CityHud.Rules.OnRelease() });
        return button.Hidden().Picture();
    }

    /// <summary>
    /// The weapon is put away before the blow is struck, so that the hit is made with bare fists
    /// whatever he was holding.
    /// </summary>
    private static void ThrowPunch()
    {
        CityHud.Rules.Click_Button_WeaponOff();
        CityHud.Rules.Click_Hit_Button();
    }
}
