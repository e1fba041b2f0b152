/*
 * Loads quality, mouse sensitivity and sound from the store into three controls on the first
 * frame, then saves each change as it is made. Each setup method gives its control a value before
 * it subscribes to Changed, so loading a setting does not run the handler that stores it.
 */
namespace Marrowfen;

/// <summary>Applies the stored settings, and keeps what the player changes on their panel.</summary>
public sealed class SettingsScript : Component
{
    /// <summary>
    /// Default for a missing key, which lets a stored level of 0 still count as a choice.
    /// </summary>
    private const int NeverChosen = -1;

    public required UiSlider Slider_Mouse;
    public required UiDropdown DropDown_Quality;
    public required UiToggle Toggle_SoundFX;

    protected override void OnFirstFrame()
    {
        AddQualityOptions();
        GetMouseSlider();
        GetMusicToggle();
    }

    private static void SelectQualityLevel(int level)
    {
        Store.SetInt(StoredKeys.QualitySetting, level);
        Quality.Level = (QualityLevel)level;
    }

    private static void ChangeMouse(float sensitivity) => Store.SetFloat(StoredKeys.MouseSensitivity, sensitivity);

    private static void ChangeMusic(bool on)
    {
        Store.SetInt(StoredKeys.Music, on ? 1 : 0);
        Listener.Current.Volume = on ? 1 : 0;
    }

    private void AddQualityOptions()
    {
        // The list index is cast straight to and from QualityLevel, so the enum's values must run
        // 0, 1, 2 and on without gaps.
        DropDown_Quality.Options = [.. Enum.GetNames<QualityLevel>()];
        if (Store.GetInt(StoredKeys.QualitySetting, NeverChosen) is var stored and not NeverChosen)
        {
            Quality.Level = (QualityLevel)stored;
        }

        DropDown_Quality.Value = (int)Quality.Level;
        DropDown_Quality.Changed += SelectQualityLevel;
    }

    private void GetMouseSlider()
    {
        Slider_Mouse.Value = Store.GetFloat(StoredKeys.MouseSensitivity, 1);
        Slider_Mouse.Changed += ChangeMouse;
    }

    private void GetMusicToggle()
    {
        Toggle_SoundFX.IsOn = Store.GetInt(StoredKeys.Music, 1) == 1;
        Toggle_SoundFX.Changed += ChangeMusic;
        // ChangeMusic was not yet subscribed when IsOn was set, so the volume is applied here.
        Listener.Current.Volume = Toggle_SoundFX.IsOn ? 1 : 0;
    }
}
