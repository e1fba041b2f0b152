/*
 * Holds the parts of the screen, and works out from the flyer and the layout which of them are
 * shown and what their labels say. Manager calls ShowLayout first and ShowControlsOf after it,
 * once a flyer is boarded. The faces for landing and boosting are switched by Manager in each
 * frame, while their wording is set here.
 */
namespace Quillmere.Game;

/// <summary>The parts of the showcase's screen that its <see cref="Manager"/> shows, hides and fills in.</summary>
public sealed class FlightHud
{
    public required SceneObject walkerLayer;
    public required SceneObject flyerLayer;
    public required SceneObject useImage;
    /// <summary>
    /// A flyer may lack an entry, as Manager looks texts up with a default and skips a missing one.
    /// </summary>
    public required IReadOnlyDictionary<FlyerId, SceneObject> controlTexts;

    /// <summary>What belongs to one layout alone, such as the faces of the button that switches between them.</summary>
    public required IReadOnlyList<SceneObject> KeyboardOnly;

    public required IReadOnlyList<SceneObject> TouchOnly;

    public required SceneObject joystick;
    public required SceneObject directionButtonGroup;
    public required SceneObject rollButtonGroup;
    public required SceneObject downButton;
    public required SceneObject turnLeftButton;
    public required SceneObject turnRightButton;

    public required UiButton switchToPCOrMobileModeButton;
    public required UiButton takeOffOrLandButton;
    public required UiButton boostButton;
    public required UiButton dropButton;
    public required UiButton resetButton;

    public required UiText upButtonText;
    public required UiText downButtonText;
    public required UiText takeOffOrLandText;
    public required SceneObject takeOffImage;
    public required SceneObject landImage;
    public required SceneObject boostImage;
    public required SceneObject normalSpeedImage;

    public required UiText speedText;
    public required UiSlider powerProgressBar;
    public required UiSlider weightProgressBar;

    public void ShowLayout(bool touch)
    {
        foreach (var part in KeyboardOnly)
        {
            part.SetActive(!touch);
        }

        foreach (var part in TouchOnly)
        {
            part.SetActive(touch);
        }
    }

    /// <summary>
    /// Sets each part outright, shown or hidden, so nothing is left over from the flyer before.
    /// </summary>
    public void ShowControlsOf(FlyerId id, bool touch)
    {
        // These comparisons rest on the order of FlyerId, so a new flyer must be put in the right
        // group there. None would count as powered, but Manager calls this only for a boarded
        // flyer.
        var hasPower = id < FlyerId.Parachute;
        var isJetPack = id == FlyerId.JetPack;
        var hasRotors = id is FlyerId.Helicopter or FlyerId.Drone;
        var turnsByButton = !isJetPack && id != FlyerId.FlyingCar;

        joystick.SetActive(touch && hasPower);
        directionButtonGroup.SetActive(id > FlyerId.Dragon);
        downButton.SetActive(!isJetPack);
        turnLeftButton.SetActive(turnsByButton);
        turnRightButton.SetActive(turnsByButton);
        // A jet gets both turn and roll buttons, a drone only the turn buttons, and a flying car
        // or jet pack neither.
        rollButtonGroup.SetActive(turnsByButton && !hasRotors);
        takeOffOrLandButton.Owner.SetActive(hasPower);
        boostButton.Owner.SetActive(hasPower);
        powerProgressBar.Owner.SetActive(hasPower);
        dropButton.Owner.SetActive(id == FlyerId.Eagle);

        // A creature is landed by flying it down, and a jet pack's button switches its hovering.
        takeOffImage.FindBelow<UiText>()?.Text = isJetPack ? "Hover" : "Take off";
        landImage
            .FindBelow<UiText>()
            ?.Text =
                isJetPack ? "Let fall"
                : id <= FlyerId.Dragon ? "In flight"
                : "Land";
        upButtonText.Text =
            isJetPack ? "[Space]"
            : hasRotors ? "[W]"
            : "[Q]";
        downButtonText.Text = hasRotors ? "[S]" : "[E]";
        // Space already lifts the jet pack, so its hover switch is labelled with C instead.
        takeOffOrLandText.Text = isJetPack ? "[C]" : "[Space]";
    }
}
