/*
 * Wires the selection scene: a promenade with the chosen hero, a purse, and the panels for heroes,
 * clothes and weapons. Each panel is built first and then handed to one SelectionManager, which
 * gets their buttons, labels and the stage's model to work with. The order follows what each
 * needs: the splash that leads to the city precedes the wardrobe and the armoury, and the wardrobe
 * also needs the picker's panel and the figure on stage.
 */
namespace Quillmere.Content;

/// <summary>The choice of hero, of what he wears, and of day or night.</summary>
public static class SelectionScene
{
    /// <summary>
    /// The picker and the manager receive the same array, so the prices shown and those charged
    /// come from one place.
    /// </summary>
    private static readonly int[] Prices = [0, 500, 1000, 2000];

    /// <summary>
    /// Empty until a manager exists, so read it when it is needed, not while the scene is being
    /// built.
    /// </summary>
    internal static SelectionManager Rules => SelectionManager.instance!;

    public static void Build()
    {
        var music = MenuSetting.Begin();
        var stage = new Promenade(heroAcross: 0.3f, distance: 4);
        // The setting is asked again on each update, so switching it fades the stage at once.
        stage.DarkenWhile(() => SettingOff.IsNight);
        RewardButtons.AddDispatcher();
        var purse = new Purse();
        var screen = Widgets.Canvas("Screen");
        // One splash serves both the wardrobe and the armoury.
        var toCity = Splash(screen, SceneNames.GamePlay);
        var picker = new HeroPicker(screen, Prices);
        var wardrobe = new Wardrobe(screen, stage.Figure, picker.Panel, toCity);
        screen.Add(
            new SelectionManager
            {
                selectionPanel = picker.Panel,
                GunSelectionPanel = Armoury.Build(screen, toCity),
                Customizationpanel = wardrobe.Panel,
                BackBtnPlayerSelection = wardrobe.Back,
                loadingmenu = Splash(screen, SceneNames.MainMenu),
                Coins = purse.Shower,
                wallet = purse.Wallet,
                ClickSource = ClickSound.Source,
                MusicSource = music,
                PlayerBuy = picker.Buy,
                Selectbtn = picker.Select,
                WatchVideo = picker.Try,
                LowCashText = picker.LowCash,
                CashRequired = picker.Price,
                Lock = picker.Locks,
                Hover = picker.Highlights,
                prices = Prices,
                DollModel = stage.Hero,
                DollMaterial = Heroes.BodyMaterial,
                HandMaterial = Heroes.FaceMaterial,
                DollTexture = Heroes.BodyTextures,
                HandTexture = Heroes.FaceTextures,
                dollAnimators = Moves.ShowingOff,
            }
        );
    }

    private static SceneObject Splash(SceneObject screen, string scene)
    {
        // Returns the panel itself, since Add gives back the component and Owner leads from that
        // to its object.
        var (panel, bar, percentage) = screen.LoadingScreen();
        return panel
            .Add(
                new Splash
                {
                    FillBar = bar,
                    percentageText = percentage,
                    scene = scene,
                }
            )
            .Owner;
    }
}
