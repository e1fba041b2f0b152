/*
 * Switches groups of HUD controls on and off through Show, Hide and SetWeaponControls.
 * ShowRidingLayout swaps the walking and riding screens, then calls the On or Off method to set
 * the controls to match. OffButtons and OnButtons are used around the revive panel: the first also
 * puts the hero's weapons away, and the second brings back the buttons but not the weapon. The
 * slider handlers pass their values to the hero's current aircraft, and do nothing if he has none.
 */
namespace Marrowfen;

// Which controls are on screen: by keyboard or by touch, walking or riding.
public sealed partial class GameCanvas_Controller
{
    /// <summary>The screen for walking.</summary>
    public required SceneObject MianCanvas;

    /// <summary>The screen for a hero who sits in a vehicle.</summary>
    public required SceneObject BikeCarCanvas;

    public required SceneObject Joystick;
    public required SceneObject Touchpad;
    public required SceneObject Button_Jump;
    public required SceneObject Button_Shield;
    public required SceneObject Aim;
    public required UiSlider slider_Propeller;
    public required UiSlider Slider_EnginePower;

    public void Configure_For_PCConsole()
    {
        Show(Button_Interact, WeaponInOutButton, Button_Shield);
        Hide(Joystick, Touchpad, Button_Jump);
        Hide_Button_Hit();
    }

    public void Configure_For_Mobile() => Show(Joystick, Touchpad, Button_Jump);

    public void Configure_For_PCConsoleOn()
    {
        Show(Button_Interact);
        Hide(Button_Shield);
        Hide_Button_WeaponInOut();
        Hide_Button_Hit();
    }

    public void Configure_For_PCConsoleOff()
    {
        Show(WeaponInOutButton, Button_Shield);
        Show_Button_Hit();
        Hide(Button_Interact);
    }

    public void ShowRidingLayout(bool riding)
    {
        MianCanvas.SetActive(!riding);
        BikeCarCanvas.SetActive(riding);
        if (riding)
        {
            Configure_For_PCConsoleOn();
        }
        else
        {
            Configure_For_PCConsoleOff();
        }
    }

    public void OffButtons()
    {
        Hero?.PutWeaponsAway();
        Hide_Button_Hit();
        Hide(Button_Interact, Button_WeaponOff);
        SetWeaponControls(false);
    }

    public void OnButtons()
    {
        Show(Button_WeaponOn);
        SetWeaponControls(true);
        // UpdateHitIcon may have left another weapon's icon on the punch button.
        Button_Punch.Sprite = IconPunch;
    }

    /// <summary>
    /// The slider is rounded to a whole level, so 2.6 gives 3. A half goes to the even neighbour,
    /// so 2.5 gives 2.
    /// </summary>
    public void Change_Engine() =>
        Hero?.currentAirplaneController?.EngineLevel((int)MathF.Round(Slider_EnginePower.Value));

    public void Propeller_Height_Update() => Hero?.currentHelicopterController?.MotorUpdate(slider_Propeller.Value);

    /// <summary>
    /// Entries may be null: WeaponInOutButton is, when there is no InventoryManager.
    /// </summary>
    private static void Show(params SceneObject?[] controls) => controls.SetActive(true);

    private static void Hide(params SceneObject?[] controls) => controls.SetActive(false);

    private void SetWeaponControls(bool shown) =>
        new[]
        {
            Aim,
            WeaponInOutButton,
            Button_Shield,
            Button_BaseballBat,
            Button_Punch.Owner,
            Button_Pistol,
            Button_Uzi,
        }.SetActive(shown);
}
