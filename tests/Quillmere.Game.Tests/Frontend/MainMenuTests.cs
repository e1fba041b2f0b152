/*
 * Checks which of the menu's four panels each command of MenuManager opens, closes or leaves
 * alone. BuildMenu makes a manager with its panels, sliders and sounds; the test ticks once,
 * switches every panel on, sends one command and reads the panels as ones and zeros.
 */
namespace Quillmere.Game.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Every panel is up before the command, so that one it leaves alone stays up. The panels shown after it, in the
    /// order main menu, settings, exit, modes.
    /// </summary>
    [Theory]
    [InlineData(MenuCommands.MainMenu, "1000")]
    [InlineData(MenuCommands.Settings, "0101")]
    [InlineData(MenuCommands.AskExit, "0011")]
    [InlineData(MenuCommands.Stay, "1001")]
    [InlineData(MenuCommands.Play, "0111")]
    [InlineData("credits", "1111")]
    public void A_panel_command_closes_only_the_panels_it_names(string command, string shown)
    {
        MenuManager menu = null!;
        using var run = TestRun.Of(() => menu = BuildMenu());
        run.Tick();
        SceneObject[] panels = [menu.MainMenuPanel, menu.Settingpanel, menu.ExitPanel, menu.ModePanel];
        // Done after the tick, so that whatever the menu shows at its start has no part in the
        // result.
        Array.ForEach(panels, panel => panel.SetActive(true));

        menu.PanelOns(command);

        // For Stay, "1001" means that settings and exit were closed, while the main menu and the
        // modes were left up. The unknown "credits" closes nothing.
        Assert.Equal(shown, string.Concat(panels.Select(panel => panel.IsSwitchedOn ? '1' : '0')));
    }

    private static MenuManager BuildMenu()
    {
        var canvas = new SceneObject("Menu");
        return canvas.Add(
            new MenuManager
            {
                MainMenuPanel = new("Home"),
                Settingpanel = new("Settings"),
                ExitPanel = new("Exit"),
                ModePanel = new("Modes"),
                Loading = new("Loading"),
                coins = new("Coins"),
                coinsAdder = new("Coin shower"),
                SoundSlider = new SceneObject("Effects").Add(new UiSlider()),
                MusicSlider = new SceneObject("Music").Add(new UiSlider()),
                ClickSource = canvas.Add(new SoundSource()),
                MusicSource = new SceneObject("Tune").Add(new SoundSource()),
                FillBar = new SceneObject("Bar").Add(new UiImage()),
                percentageText = new SceneObject("Percentage").Add(new UiText()),
            }
        );
    }
}
