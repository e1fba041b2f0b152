/*
 * Keeps the screen in step with who is in control, which flyer is selected and which layout is on.
 * InitializeUI sets the layers anew after boarding, a reset or a change of layout, while
 * ShowInstruments refreshes the readings in each frame with a flyer boarded. The control texts are
 * looked up by possessedControllerId.
 */
namespace Quillmere.Game;

public sealed partial class Manager
{
    public required FlightHud Hud;

    public void HideOrUnhideUI()
    {
        if (Boarded is not null)
        {
            // The choice is not stored, so a change of layout during a flight brings a hidden
            // display back.
            ShowFlightHud(!Hud.flyerLayer.IsSwitchedOn);
        }
    }

    public void SetUseImageVisibility(bool visible) => Hud.useImage.SetActive(visible);

    public void SetControlTextVisibility(bool visible) =>
        Hud.controlTexts.GetValueOrDefault(possessedControllerId)?.SetActive(visible);

    private void BindButtons()
    {
        Hud.switchToPCOrMobileModeButton.Clicked += SwitchBetweenMobileAndPC;
        Hud.takeOffOrLandButton.Clicked += TakeOffOrLand;
        Hud.boostButton.Clicked += Boost;
        Hud.dropButton.Clicked += Drop;
        Hud.resetButton.Clicked += ResetCamera;
    }

    private void ShowSelection(FlyerId id)
    {
        // The old text must be hidden before the id changes, since the lookup goes by the current
        // id. Otherwise, going from the duck to the eagle would leave the duck's text on.
        SetControlTextVisibility(false);
        possessedControllerId = id;
        SetControlTextVisibility(true);
        SetUseImageVisibility(id != FlyerId.None);
    }

    private void ShowFlightHud(bool shown)
    {
        Hud.flyerLayer.SetActive(shown);
        SetControlTextVisibility(shown);
    }

    private void InitializeUI()
    {
        Hud.walkerLayer.SetActive(Boarded is null && enabledControl);
        Hud.ShowLayout(mobileInputControl);
        if (Boarded is null)
        {
            Hud.flyerLayer.SetActive(false);
            return;
        }

        SetUseImageVisibility(false);
        ShowFlightHud(true);
        Hud.ShowControlsOf(possessedControllerId, mobileInputControl);
    }

    private void ShowInstruments(FlyerController flyer)
    {
        Hud.takeOffImage.SetActive(!flyer.ShowsLandFace);
        Hud.landImage.SetActive(flyer.ShowsLandFace);
        Hud.boostImage.SetActive(flyer.boosting);
        Hud.normalSpeedImage.SetActive(!flyer.boosting);
        // The cast drops the fraction, so 79.9 reads as 79.
        Hud.speedText.Show((int)flyer.GetFlyingSpeed());
        Hud.powerProgressBar.Value = flyer.GetPowerPercentage();
        Hud.weightProgressBar.Value = flyer.GetWeightPercentage();
    }
}
