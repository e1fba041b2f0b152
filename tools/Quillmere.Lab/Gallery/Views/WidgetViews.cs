/*
 * Builds the gallery's views of the interface kit: buttons, form fields, displays, icons and touch
 * controls. Views pairs each name with the code that fills its screen, and two of the views share
 * EveryWidget, once on a plain ground and once in front of a studio scene. The class holds no
 * state, so what a view shows is settled by its builder, its layout and the script that may go
 * with it.
 */
namespace Quillmere.Lab;

/// <summary>The screens' kit, laid out for inspection.</summary>
public sealed class WidgetViews : IGalleryViews
{
    /// <summary>
    /// Builders are handed over as delegates, not called here. The script of the first view clicks
    /// "Quality", the name that Form gives its dropdown, so the two must change together.
    /// </summary>
    public IEnumerable<View> Views =>
        [
            View.Of("widgets", () => EveryWidget(Ground(Palette.Sage)), take => take.Click("Quality")),
            View.InStudio("widgets-over-world", OverTheWorld, script: LookUnderThePanels),
            View.Of("widgets-icons", EveryIcon),
            View.Of("widgets-touch", TouchControls) with
            {
                TouchLayout = true,
            },
            View.Of("widgets-loading", () => Widgets.Canvas("Screen").LoadingScreen().Panel.SetActive(true)),
        ];

    /// <summary>
    /// Gives back the object that owns the veil, so that callers can go on adding widgets to it.
    /// </summary>
    private static SceneObject Ground(Colour colour) => Widgets.Canvas("Screen").Veil("Ground", colour).Owner;

    /// <summary>
    /// Takes the bare canvas instead of Ground, whose veil would hide the dancer and the smoke.
    /// </summary>
    private static void OverTheWorld(SceneObject studio)
    {
        EveryWidget(Widgets.Canvas("Screen"));
        People.Person(studio, Heroes.All[0], Clips.Dance);
        studio
            .AddChild("Smoke", new(2.5f, 0, 0))
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Rate = 12,
                    Growth = 3,
                }
            );
    }

    private static void LookUnderThePanels(Take take)
    {
        // The emitter starts without smoke, so time must pass before there is any to look at.
        take.Pass(1.2f);
        take.Look(new(7.5f, 2.5f, 9), new(7.5f, 4.3f, 0));
    }

    /// <summary>
    /// Puts three panels side by side in one row, while the key hints and the immediate button
    /// belong to the screen itself. Two views call this, so a change here shows in both.
    /// </summary>
    private static void EveryWidget(SceneObject screen)
    {
        var panels = screen.Row(24, Anchor.Top).At(Anchor.Top, 0, 8);
        Buttons(panels.Panel());
        Form(panels.Panel());
        Displays(panels.Panel());
        screen.KeyHints(
            Hint.Wasd("Move"),
            new("Look"),
            new("Fire", Key.MouseLeft),
            new("Steer", Key.Left, Key.Right),
            new("Jump", Key.Space)
        );
        screen.Add(new ImmediateButton());
    }

    private static void Buttons(SceneObject panel)
    {
        panel.Title("Buttons");
        panel.Button("Play", colour: Theme.Accent, key: Key.Enter, icon: Icons.Play, width: 256);
        panel.Button("Settings", icon: Icons.Gear, width: 256);
        panel.Button("Free coins", colour: Theme.Offer, icon: Icons.Advertisement, width: 256);
        panel.Button("Give up", colour: Theme.Danger, key: Key.G, width: 256);
        // Switched off to show how a button looks when it can't be pressed.
        panel.Button("Locked", icon: Icons.Lock, width: 256).Interactable = false;
        var round = panel.Row(16).Padded(0, 8);
        round.IconButton("Map", Icons.Map, key: Key.M);
        round.IconButton("Pause", Icons.Pause);
        round.IconButton("Gift", Icons.Gift).Owner.Badge("3");
    }

    private static void Form(SceneObject panel)
    {
        panel.Title("Form");
        panel.Field("Volume", Icons.Music, 400).Slider("Volume").At(Anchor.Right).Value = 0.6f;
        panel.Field("Sound", Icons.Sound, 400).Toggle("Sound", isOn: true).At(Anchor.Right);
        panel.Field("Quality", Icons.Display, 400).Dropdown("Quality", "Low", "Medium", "High").At(Anchor.Right);
        // Keeps space below the dropdown for its list, which the script of the first view opens.
        panel.Box("Room for the options", 0, 120);
        // The tab row is created before the pages so that it precedes them in the panel, yet it is
        // filled last, because each tab needs the page it belongs to.
        var (tabs, pages) = (panel.Row(), panel.Box("Pages", 400, 144));
        var cards = pages.Row(16);
        cards.Card("Pistol", Icons.Pistol, key: Key.Digit2).Owner.Badge("24");
        cards.Card("Car", Icons.Car);
        tabs.Tab("Cards", cards, Icons.Bag);
        // Both pages lie in the same box, so the second starts hidden.
        tabs.Tab("More", pages.Row().Hidden());
    }

    private static void Displays(SceneObject panel)
    {
        panel.Title("Displays");
        panel.Paragraph(
            "Text wraps, with <color=yellow>colour</color>, <b>weight</b> and accents: café — it’s “naïve”.",
            288
        );
        panel.Bar(288, 20, Theme.Good).Fill = 0.7f;
        var row = panel.Row(16);
        row.Counter(Icons.Coin, out _, "1250");
        var dial = row.Icon(Shapes.Disc, 48, Theme.Accent);
        (dial.FillDirection, dial.Fill) = (FillDirection.Clockwise, 0.65f);
        row.Text("Turned").Outlined().Owner.LocalEuler = new(0, 0, 20);
        var list = panel.ScrollList(288, 200, out _);
        // Eight rows of 48 make at least 384, more than the list's height of 200, so there is
        // something to scroll.
        foreach (var number in Enumerable.Range(1, 8))
        {
            list.Button($"Row {number}", colour: Theme.Card, width: 256, height: 48);
        }

        panel.CloseButton(null);
    }

    private static void EveryIcon()
    {
        var grid = Ground(Theme.Card).Grid(13);
        // Icons are found by reflection, so a new one turns up without a change here. Each public
        // property must be static and hold a Texture, or the read or the cast throws.
        foreach (var icon in typeof(Icons).GetProperties())
        {
            var cell = grid.Column(0).Sized(88, 0);
            cell.Icon((Texture)icon.GetValue(null)!, 80);
            cell.Note(icon.Name);
        }
    }

    private static void TouchControls()
    {
        var controls = Ground(Palette.DustyBlue).TouchControls();
        controls.SteeringArrows();
        controls.Pedals();
        controls.Stick("Stick", Axis.Horizontal, Axis.Vertical).At(Anchor.Centre);
        controls.Slider("Power", width: 48, height: 240).At(Anchor.Right, 40, 80).Value = 0.4f;
    }

    /// <summary>
    /// Draws itself in OnGui at a fixed place and ignores the result, so a press does nothing. Its
    /// lower edge is at 640 + 56 = 696.
    /// </summary>
    private sealed class ImmediateButton : Component
    {
        protected override void OnGui() => Gui.Button(new(24, 640, 200, 56), "Immediate");
    }
}
