/*
 * Puts two kinds of advertising on the city HUD. Add places the reward buttons, each built by
 * Offer and tied to its reward kind, and then has AddBreak set up a countdown that stays hidden
 * until the remote settings are fetched. The labels and the break's warning join the pointer's
 * keepOff list.
 */
namespace Quillmere.Content;

/// <summary>Advertising in the city: the HUD's reward buttons, and the timed break.</summary>
public static class CityAdvertising
{
    public static void Add(CityHud hud, HeroController hero)
    {
        RewardButtons.AddDispatcher();
        Offer(hud, "Double coins", Icons.Coins, Key.X, RewardKind.DoubleCoins);
        var heal = Offer(hud, "Heal", Icons.Heart, Key.H, RewardKind.Heal);
        // Heal is offered only strictly between empty and full: with a total of 100 it shows at 1
        // and at 99, but not at 0 or 100.
        hud.Extras.Add(new ShownWhile(heal.Owner, () => hero.Health > 0 && hero.Health < hero.TotalHealth));
        AddBreak(hud);
    }

    /// <summary>
    /// The label pill is made under the button's owner, so it belongs to the button, but its
    /// rectangle is registered with the pointer separately.
    /// </summary>
    private static UiButton Offer(CityHud hud, string label, Texture icon, Key key, int kind)
    {
        var button = hud.Extras.IconButton(label, icon, key: key, colour: Theme.Offer);
        var pill = button.Owner.Pill("Label", height: 26).At(Anchor.Left, 62, -6);
        pill.Note(label, Theme.Paper);
        hud.Pointer.keepOff.Add(pill.Rect);
        return button.Granting(kind);
    }

    private static void AddBreak(CityHud hud)
    {
        var canvas = Widgets.Canvas("Advertising break", Order.Pause);
        var warning = canvas.Pill("Warning", height: 48).At(Anchor.Top, 0, 200).Hidden();
        warning.Icon(Icons.Clock, 24, Theme.Accent);
        warning.Text("Short break in");
        var seconds = warning.Text("", Theme.Accent, 28).Bolded();

        // The notice stands where a target ahead is marked, so while it counts down the marks step aside for it.
        hud.Pointer.keepOff.Add(warning.Rect);

        // The period is read when the countdown is enabled, so that waits for the remote settings.
        var countdown = new SceneObject("Countdown").Hidden();
        canvas.Add(new WhenReady(() => RemoteConfigurationSetting.HasFetched, () => countdown.SetActive(true)));
        // The panels are built before the loop that receives them, so their close actions look up
        // InapLoop.instance only when pressed, and do nothing if it is null.
        countdown.Add(
            new InapLoop
            {
                adbreak = warning,
                breaktime = seconds,
                time = hud.PauseFoot.Note(colour: Theme.Muted),
                inappanels =
                [
                    BreakPanel(
                        canvas,
                        Icons.Moon,
                        "Once night has fallen, you can sleep in a bed until morning.",
                        () => InapLoop.instance?.InapCross()
                    ),
                    BreakPanel(
                        canvas,
                        Icons.Medkit,
                        "Medkits that you find wait in your inventory until you need them.",
                        () => InapLoop.instance?.Cross()
                    ),
                ],
            }
        );
    }

    /// <summary>
    /// Both the wide button and the corner cross run the same close action, so either way out of
    /// the break has the same effect.
    /// </summary>
    private static SceneObject BreakPanel(SceneObject canvas, Texture picture, string tip, Action close)
    {
        var dialog = canvas.Dialog("A short break", out var body, Icons.Clock);
        body.Icon(picture, 96);
        body.Paragraph(tip, 400);
        body.Button("Back to the game", close, Theme.Accent, Key.Enter, Icons.Play, 352);
        body.CloseButton(close);
        return dialog;
    }
}
