/*
 * Builds the saved game dialog, the warning before a new game and a loading screen, and gives the
 * panels to a MainMenuCanvas that carries out the choices. The buttons call those rules, while
 * this class keeps track of which of its two dialogs shows and whether the menu counts as open.
 */
namespace Quillmere.Content;

/// <summary>Straight into the city: on from the saved game, or afresh.</summary>
internal sealed class SavedGameMenu
{
    private readonly SceneObject dialog;
    private readonly SceneObject warning;

    public SavedGameMenu(SceneObject canvas, SceneObject settings, Action back)
    {
        dialog = canvas.Dialog("Saved game", out var body, Icons.Key);
        // The lambdas matter: Rules is set at the end of this constructor, so naming its method
        // directly would read it while it is still null.
        var resume = body.Button("Continue", () => Rules.Click_Continue(), Theme.Accent, Key.Enter, Icons.Play);
        // Decided once, while the menu is being built, and not each time it opens.
        body.Text("No game has been saved yet.", Theme.Muted)
            .Owner.ShownIf(!SettingsStore.Current.Has(StoredKeys.LastLocation));
        body.Button("New game", () => Warn(true), icon: Icons.Restart);
        body.Button("Settings", () => Rules.Click_Settings(), icon: Icons.Gear);
        body.Button("Exit", () => Rules.Click_Exit(), Theme.Card, icon: Icons.Exit);
        // The two actions run in this order: the menu is hidden and marked as closed before the
        // caller's action shows what lies behind it.
        body.CloseButton(Close + back);
        warning = AddWarning(canvas);

        var loading = canvas.LoadingScreen();
        var start = loading.Panel.Button("Start", () => Rules.Click_Start(), Theme.Accent, Key.Enter, Icons.Play);
        Rules = canvas.Add(
            new MainMenuCanvas
            {
                Panel_MainMenu = dialog,
                Panel_Settings = settings,
                Panel_Loading = loading.Panel,
                image_Progress = loading.Bar,
                text_Progress = loading.Percentage,
                ButtonStart = start.At(Anchor.Bottom, 0, 72).Hidden().Owner,
                ButtonContinue = resume.Owner,
            }
        );
    }

    public MainMenuCanvas Rules { get; } = null!;

    /// <summary>Also while the settings stand in its place.</summary>
    public bool IsOpen { get; private set; }

    public void Open() => dialog.SetActive(IsOpen = true);

    private void Close() => dialog.SetActive(IsOpen = false);

    /// <summary>
    /// Exchanges the dialog and the warning but leaves IsOpen alone, since the menu is still in use
    /// behind the question.
    /// </summary>
    private void Warn(bool shown)
    {
        warning.SetActive(shown);
        dialog.SetActive(!shown);
    }

    private SceneObject AddWarning(SceneObject canvas)
    {
        var question = canvas.Dialog("Start a new game?", out var body, Icons.Warning);
        body.Paragraph(
            $"The story begins again, and your coins go back to {PlayerWallet.FirstCoins}. You keep your heroes and their accessories.",
            448,
            Theme.Muted
        );
        var choices = body.Row(16);
        choices.Button("Cancel", () => Warn(false), key: Key.Escape, width: 216);
        choices.Button("Start afresh", StartAfresh, Theme.Danger, width: 216);
        return question;
    }

    /// <summary>
    /// Puts the dialog back in the warning's place first, so that the rules start from the panel
    /// they were given as their main menu.
    /// </summary>
    private void StartAfresh()
    {
        Warn(false);
        Rules.Click_PlayGame();
    }
}
