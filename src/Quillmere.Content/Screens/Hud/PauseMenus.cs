/*
 * Builds four dialogs on one canvas when constructed and exposes them, so that other code can show
 * and hide them. Most buttons pass straight on to CityHud.Rules, which is looked up at the press;
 * giving up calls the hero directly. The revive dialog alone has an updater here, which reads the
 * hero's remaining time.
 */
namespace Quillmere.Content;

/// <summary>The dialogs that interrupt play: pause, settings, revive and game over.</summary>
internal sealed class PauseMenus
{
    /// <summary>
    /// Set before the constructor's body runs, as each of the Add methods puts its dialog on it.
    /// </summary>
    private readonly SceneObject canvas = Widgets.Canvas("Menus", Order.Pause);

    /// <summary>
    /// The right side is evaluated from left to right, so the settings dialog joins the canvas
    /// after the pause dialog whose button leads to it. AddPause also sets PauseFoot, which is null
    /// until then.
    /// </summary>
    public PauseMenus(HeroController hero) =>
        (Revive, GameOver, Pause, Settings) = (AddRevive(hero), AddGameOver(), AddPause(), AddSettings());

    public SceneObject Pause { get; }

    /// <summary>The line under the pause menu's buttons, for whatever else is worth knowing during a pause.</summary>
    public SceneObject PauseFoot { get; private set; } = null!;
    public SceneObject Settings { get; }
    public SceneObject Revive { get; }
    public SceneObject GameOver { get; }

    private SceneObject AddPause()
    {
        var dialog = canvas.Dialog("Paused", out var body, Icons.Pause);
        // The same component is used in the game over dialog; the flag set on it tells the two
        // occasions apart.
        dialog.Add(new ShowInterstitialAdsScipt { IsPauesAds = true });
        body.Button("Continue", () => CityHud.Rules.Click_Continue(), Theme.Accent, Key.Escape, Icons.Play)
            .KeyOnlyShown();
        body.Button("Settings", () => CityHud.Rules.Click_Settings(), icon: Icons.Gear);
        body.Button("Restart", () => CityHud.Rules.Click_Restart(), icon: Icons.Restart);
        body.Button("Main menu", () => CityHud.Rules.Click_BacktoMenu(), icon: Icons.Home);
        PauseFoot = body.Row(0, name: "Foot");
        return dialog;
    }

    private SceneObject AddSettings()
    {
        var dialog = canvas.Dialog("Settings", out var body, Icons.Gear);
        // What SettingsFields returns is attached to the canvas and not to the dialog, so hiding
        // the dialog does not switch it off.
        canvas.Add(body.SettingsFields());
        body.Button("Back", () => CityHud.Rules.Click_Close_Settings(), Theme.Accent, Key.Escape, Icons.Left)
            .KeyOnlyShown();
        return dialog;
    }

    /// <summary>
    /// The hero is captured by the button and the updater, so this dialog belongs to the one hero
    /// given at construction.
    /// </summary>
    private SceneObject AddRevive(HeroController hero)
    {
        var dialog = canvas.Dialog("Knocked out!", out var body, Icons.Heart);
        body.At(Anchor.Top, 0, 176);
        // A clock and the seconds beside the bar, lest it be taken for his health under the heart.
        var clock = body.Row(12, name: "Time left");
        clock.Icon(Icons.Clock, 28, Theme.Danger);
        var timeLeft = clock.Bar(400, 16, Theme.Danger);
        var seconds = clock.Text("5").Bolded();
        var choices = body.Row(16);
        choices.RewardButton("Revive", RewardKind.Revive, Key.R, 232);
        choices.Button("Give up", hero.Fail, Theme.Card, Key.G, Icons.Flag, 232);
        dialog.Add(
            new Live(() =>
            {
                // A null time means that no clock is running. The row then disappears while both
                // choices remain, and the zeros set below are not seen.
                clock.SetActive(hero.ReviveTimeLeft is not null);
                timeLeft.Fill = hero.ReviveShareLeft ?? 0;
                // Rounded up, so 4.2 seconds left reads 5 and 0.1 reads 1; 0 appears once the time
                // is fully spent.
                seconds.Show((int)MathF.Ceiling(hero.ReviveTimeLeft ?? 0));
            })
        );
        return dialog;
    }

    private SceneObject AddGameOver()
    {
        var dialog = canvas.Dialog("Game over", out var body, Icons.Flag);
        dialog.Add(new ShowInterstitialAdsScipt { IsLevelFailAds = true });
        body.Text("Your coins and keys are safe.", Theme.Muted);
        body.Button("Restart", () => CityHud.Rules.Click_Restart(), Theme.Accent, Key.Enter, Icons.Restart);
        body.Button("Main menu", () => CityHud.Rules.Click_BacktoMenu(), icon: Icons.Home);
        return dialog;
    }
}
