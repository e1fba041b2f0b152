/*
 * Turns the texts of MenuCommands into panel switches, scene loads, opened links or quitting, all
 * through PanelOns. On being enabled it publishes itself as the instance, gives the sources their
 * stored volumes and copies those to the sliders; ClickVol and MusicVol carry slider values back
 * to source and store. Both ways into another scene end in LoadingScene, which shows the loading
 * panel and runs the shared loading bar for timeToLoad.
 */
namespace Quillmere.Game;

/// <summary>The main menu: its panels, the volumes, the choice of mode and the links.</summary>
public sealed class MenuManager : Component
{
    public required SceneObject MainMenuPanel;
    public required SceneObject Settingpanel;
    public required SceneObject ExitPanel;
    public required SceneObject ModePanel;
    public required SceneObject Loading;
    public required SceneObject coins;
    public required SceneObject coinsAdder;
    public required UiSlider SoundSlider;
    public required UiSlider MusicSlider;
    public required SoundSource ClickSource;
    public required SoundSource MusicSource;
    public required UiImage FillBar;
    public required UiText percentageText;
    public float timeToLoad = 4;
    public string MoreGamesLink = "";
    public string RateLink = "";
    public string PrivacyLink = "";

    public static MenuManager? instance => Singleton.Of<MenuManager>();

    public void PanelOns(string panel)
    {
        // csharpier-ignore
        switch (panel)
        {
            // The one command that closes the mode panel. Play opens that panel and closes the
            // main one alone, so the way back from it has to be this command and not Stay.
            case MenuCommands.MainMenu: Switch(MainMenuPanel, Settingpanel, ModePanel, ExitPanel); break;
            case MenuCommands.Settings: Switch(Settingpanel, MainMenuPanel, ExitPanel); break;
            case MenuCommands.AskExit: Switch(ExitPanel, MainMenuPanel, Settingpanel); break;
            case MenuCommands.Stay: Switch(MainMenuPanel, Settingpanel, ExitPanel); break;
            case MenuCommands.Play: Switch(ModePanel, MainMenuPanel); break;
            case MenuCommands.Exit: Engine.Current.Quit(); break;
            case MenuCommands.City: GoToSelection(); break;
            // The three showcases share one scene and differ only in the number stored for it: 0,
            // 1 or 2.
            case MenuCommands.FirstShowcase: GoToShowcase(0); break;
            case MenuCommands.SecondShowcase: GoToShowcase(1); break;
            case MenuCommands.ThirdShowcase: GoToShowcase(2); break;
            case MenuCommands.MoreGames: Open(MoreGamesLink); break;
            case MenuCommands.Rate: Open(RateLink); break;
            case MenuCommands.Privacy: Open(PrivacyLink); break;
        }
    }

    public void ClickVol() => SetSoundVol(SoundSlider.Value);

    public void MusicVol() => SetMusicVol(MusicSlider.Value);

    /// <summary>
    /// The inner assignment yields the value given, so the source and the store receive the same
    /// number in one step. It is stored unclamped; MenuVolumes.Apply limits it to 0 to 1 when it is
    /// next read.
    /// </summary>
    public void SetSoundVol(float sound) => Store.SetFloat(StoredKeys.Sound, ClickSource.Volume = sound);

    public void SetMusicVol(float vol) => Store.SetFloat(StoredKeys.Music, MusicSource.Volume = vol);

    public void GetEnoughMoneyRewarded2x(int multiplier)
    {
        // Time runs again even if no wallet is found; the coin objects appear only together with a
        // payment.
        Time.Scale = 1;
        if (Stage.Find<PlayerWallet>() is { } wallet)
        {
            coins.SetActive(true);
            coinsAdder.SetActive(true);
            wallet.Multiply(multiplier);
        }
    }

    protected override void OnEnabled()
    {
        Singleton.Publish(this);
        // This must come before the sliders are set, since they copy their values from the sources
        // and would otherwise show the volumes from before the store was read.
        MenuVolumes.Apply(ClickSource, MusicSource);
        (SoundSlider.Value, MusicSlider.Value) = (ClickSource.Volume, MusicSource.Volume);
        MainMenuPanel.SetActive(true);
    }

    private static void Open(string link) => OutsideServices.Current.Device.OpenLink(link);

    /// <summary>Each command names the panels it closes; any other panel is left as it is.</summary>
    private static void Switch(SceneObject shown, params ReadOnlySpan<SceneObject> closed)
    {
        // The old panels go first, and take their banners with them.
        foreach (var panel in closed)
        {
            panel.SetActive(false);
        }

        shown.SetActive(true);
    }

    private void GoToSelection()
    {
        LoadingScene(SceneNames.Selection);
        // The analytics are optional: without a manager the event is dropped and the load goes on.
        AnalyticsManager.instance?.LogEvent("ModeSelect");
    }

    private void GoToShowcase(int mode)
    {
        // Stored before the load starts, so that the number is already in place when the scene
        // opens.
        Store.SetInt(StoredKeys.Mode, mode);
        LoadingScene(SceneNames.Flyers);
    }

    private void LoadingScene(string scene)
    {
        Loading.SetActive(true);
        Run(LoadingBar.Load(scene, FillBar, percentageText, timeToLoad));
    }
}
