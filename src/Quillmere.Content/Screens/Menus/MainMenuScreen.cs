/*
 * Builds the title screen and the dialogs behind it on one canvas, and hands them to a
 * MenuManager, which holds the panels, sliders and links. Nearly all the buttons do no work
 * themselves: Send turns a command into a click that the manager answers. The saved games stand
 * apart, with a menu and rules of their own, so opening them and closing the settings are decided
 * here. The settings dialog is shared by both sides and has to be built before either of them.
 */
using static Quillmere.Game.MenuCommands;

namespace Quillmere.Content;

/// <summary>The title screen, and the dialogs that its buttons lead to.</summary>
internal sealed class MainMenuScreen
{
    private readonly SceneObject canvas = Widgets.Canvas("Menu");
    private readonly SceneObject modes;
    private readonly SavedGameMenu savedGames;

    /// <summary>
    /// Home and the mode dialog can be built before the manager and the saved games exist, because
    /// their buttons look those up when clicked. The settings must come before SavedGameMenu, which
    /// takes the dialog as an argument.
    /// </summary>
    public MainMenuScreen(Purse purse, SoundSource music)
    {
        Home = AddHome();
        modes = AddModes();
        var settings = AddSettings(out var effectsVolume, out var musicVolume);
        savedGames = new(canvas, settings, back: Send(Play));
        var loading = canvas.LoadingScreen();
        var rules = canvas.Add(
            new MenuManager
            {
                MainMenuPanel = Home,
                Settingpanel = settings,
                ExitPanel = AddExit(),
                ModePanel = modes,
                Loading = loading.Panel,
                FillBar = loading.Bar,
                percentageText = loading.Percentage,
                coins = purse.Display,
                coinsAdder = purse.Shower,
                SoundSlider = effectsVolume,
                MusicSlider = musicVolume,
                ClickSource = ClickSound.Source,
                MusicSource = music,
                MoreGamesLink = Links.MoreGamesLink,
                RateLink = Links.RateLink,
                PrivacyLink = Links.PrivacyLink,
            }
        );
        // Joined up last, because the handlers need the finished manager. They drop the new value
        // that the slider passes, as the manager already holds both sliders.
        effectsVolume.Changed = _ => rules.ClickVol();
        musicVolume.Changed = _ => rules.MusicVol();
    }

    public SceneObject Home { get; }

    /// <summary>
    /// Finds the manager at the click and not when the button is made, so buttons may be built
    /// before there is one. While there is none, the click does nothing.
    /// </summary>
    private static Action Send(string command) => () => MenuManager.instance?.PanelOns(command);

    /// <summary>
    /// The card is made without a picture, so that a glow and an icon can be laid in by hand.
    /// Giving it a name is what provides the caption that is then moved up to leave room for the
    /// line below.
    /// </summary>
    private static void Destination(SceneObject row, string name, string line, Texture icon, Action go, Key key)
    {
        var card = row.Card(name, null, go, key, 312, 224);
        card.Owner.Icon(Shapes.Glow, 168, Colour.White.WithAlpha(0.25f)).At(Anchor.Top, 0, 0);
        card.Owner.Icon(icon, 120).At(Anchor.Top, 0, 20);
        card.Caption!.Bolded().At(Anchor.Bottom, 0, 44);
        card.Owner.Note(line).At(Anchor.Bottom, 0, 22);
    }

    private SceneObject AddHome()
    {
        var home = canvas.Sheet("Home");
        home.Logo(Anchor.Left).At(Anchor.TopLeft, 72, 64);
        var buttons = home.Column(16, Anchor.Left).At(Anchor.TopLeft, 72, 304);
        buttons.Button("Play", Send(Play), Theme.Accent, Key.Enter, Icons.Play, 352, 80).Caption!.Size =
            Theme.TitleSize;
        buttons.Button("Settings", Send(Settings), icon: Icons.Gear, width: 352);
        buttons.Button("Exit", Send(AskExit), Theme.Card, Key.Escape, Icons.Exit, 352);
        var links = home.Row().At(Anchor.BottomLeft, 72, 48);
        links.LinkButton("More games", Links.MoreGamesLink, Send(MoreGames));
        links.LinkButton("Rate us", Links.RateLink, Send(Rate));
        links.LinkButton("Privacy policy", Links.PrivacyLink, Send(Privacy));
        // The purse lies in the same corner on its own canvas, 24 down and 48 high, so it ends at
        // 72. Starting at 88 leaves a gap of 16 below it.
        home.RewardButton("Double coins", RewardKind.DoubleCoins, width: 208, height: 48).At(Anchor.TopRight, 24, 88);
        return home;
    }

    private SceneObject AddModes()
    {
        var dialog = canvas.Dialog("Where to?", out var body, Icons.Map);
        dialog.Add(new ShowInterstitialAdsScipt { IsMainMenuOneAds = true });
        var main = body.Row(16);
        Destination(main, "The city", "Choose a hero and explore", Icons.Car, Send(MenuCommands.City), Key.Enter);
        // The one destination that bypasses the manager, since the saved games have their own
        // rules.
        Destination(main, "Saved game", "Continue, or start afresh", Icons.Key, OpenSavedGames, Key.S);
        body.Text("Or visit the flyers' showcase", Theme.Muted);
        var showcase = body.Row(16);
        showcase.Card("Creatures", Icons.Eagle, Send(FirstShowcase), Key.Digit1, 202, 128);
        showcase.Card("Gliders", Icons.JetPack, Send(SecondShowcase), Key.Digit2, 202, 128);
        showcase.Card("Machines", Icons.Aeroplane, Send(ThirdShowcase), Key.Digit3, 202, 128);
        var ferry = body.Row(6);
        ferry.Icon(Icons.Boat, 24);
        ferry.Note("The mainland ferry calls in");
        ferry.Add(new RandomTimeDisplay { timeText = ferry.Note() });
        body.CloseButton(Send(MainMenu));
        return dialog;
    }

    private SceneObject AddSettings(out UiSlider effects, out UiSlider music)
    {
        var dialog = canvas.Dialog("Settings", out var body, Icons.Gear);
        dialog.Add(new ShowBannerAds());
        dialog.Add(new ShowInterstitialAdsScipt { IsMainMenuTwoAds = true });
        // The rules go on the canvas because the dialog itself is switched off when it closes.
        // Making them also adds their fields to the body, so this call's place puts those fields
        // above the two volumes.
        canvas.Add(body.SettingsFields());
        effects = body.Field("Effects", Icons.Bolt).Slider("Effects", width: 200).At(Anchor.Right, 12);
        music = body.Field("Music", Icons.Music).Slider("Music", width: 200).At(Anchor.Right, 12);
        body.Button("Back", CloseSettings, Theme.Accent, Key.Escape, Icons.Left);
        return dialog;
    }

    /// <summary>
    /// Escape opens this dialog from the home sheet and means Stay within it, so pressing it twice
    /// does not quit. Leaving takes Enter or a click.
    /// </summary>
    private SceneObject AddExit()
    {
        var dialog = canvas.Dialog("Leave Quillmere?", out var body, Icons.Exit);
        dialog.Add(new ShowMediumBannerAds());
        dialog.Add(new ShowInterstitialAdsScipt { IsExitAds = true });
        body.Text("Your coins and your progress are saved.", Theme.Muted);
        var choices = body.Row(16);
        choices.Button("Stay", Send(Stay), Theme.Accent, Key.Escape, width: 208);
        choices.Button("Leave", Send(Exit), Theme.Danger, Key.Enter, width: 208);
        return dialog;
    }

    /// <summary>
    /// Swaps the two dialogs by hand, as no command is sent for this step. The way back does send
    /// one: the saved games' close button hides that dialog and then sends Play.
    /// </summary>
    private void OpenSavedGames()
    {
        modes.SetActive(false);
        savedGames.Open();
    }

    /// <summary>
    /// Asks at each click who opened the settings. From the saved games IsOpen is still true, so
    /// their rules close the dialog; from the home sheet it is false, and the manager gets the
    /// MainMenu command.
    /// </summary>
    private void CloseSettings() => (savedGames.IsOpen ? savedGames.Rules.Click_Close_Settings : Send(MainMenu))();
}
