/*
 * Builds the whole screen in its constructor and gathers the pieces into one flight HUD object.
 * The walker's and the flyer's controls are separate sheets, while the corner buttons and the
 * start panel have canvases of their own. Whatever belongs to just one input layout is also put in
 * one of two lists, which go to the HUD with the button that switches layouts. Most buttons get no
 * click action here; they are handed over for other code to use.
 */
namespace Quillmere.Content;

/// <summary>The showcase's screen: the start panel, the walker's controls, each flyer's help, and the flight HUD.</summary>
public sealed class FlyersScreen
{
    private const float HelpWidth = 248;
    private const float ArrowSize = 72;

    /// <summary>
    /// Both lists go on filling until the HUD's initializer ends: the key names for up, down and
    /// take-off are added after the lists have been assigned. The HUD therefore has to hold these
    /// same lists, not copies made at that moment.
    /// </summary>
    private readonly List<SceneObject> keyboardOnly = [];
    private readonly List<SceneObject> touchOnly = [];

    public FlyersScreen()
    {
        var canvas = Widgets.Canvas("Flyers canvas");
        var walking = AddWalkerControls(canvas);
        var flying = canvas.Sheet("Flight HUD");
        var corner = Widgets.Canvas("Corner", Order.Popup).Row(16).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var layout = corner.IconButton("Switch controls", null, key: Key.M).KeyOnlyShown();
        // The picture shows the layout that a press leads to: a mouse while touch is in use, a
        // hand while the keyboard is.
        touchOnly.Add(layout.Owner.Icon(Icons.Mouse).Owner);
        keyboardOnly.Add(layout.Owner.Icon(Icons.Hand).Owner);
        corner.IconButton("Menu", Icons.Home, () => Scenes.Load(SceneNames.MainMenu), Key.Escape);

        var well = flying.StickWell("Stick").Owner.At(Anchor.BottomLeft, 56, 56);
        Stick = well.Add(
            new Joystick
            {
                joystickBackgroundTransform = well.Rect,
                joystickControllerTransform = well.StickKnob().Rect,
            }
        );
        FlyButton = AddOffer(flying, "Fly", Icons.Eagle, Key.Space);

        // The box is 240 by 192. Three arrows of 72 take 216 of the width, and two rows take 144
        // of the height, which leaves room for the key names.
        var arrows = flying.Box("Arrows", 3 * 80, 2 * 96).At(Anchor.BottomRight, 24, 24);
        // Banking has a sheet of its own inside the arrows, so that it can be hidden without the
        // other four.
        var rolls = arrows.Sheet("Banking");
        var up = AddArrow(arrows, "Up", Icons.Up, Anchor.Top, FlightButton.Up());
        var down = AddArrow(arrows, "Down", Icons.Down, Anchor.Bottom, FlightButton.Down());
        var left = AddArrow(arrows, "Turn left", Icons.Left, Anchor.BottomLeft, FlightButton.TurnLeft());
        var right = AddArrow(arrows, "Turn right", Icons.Right, Anchor.BottomRight, FlightButton.TurnRight());
        var rollLeft = AddArrow(rolls, "Bank left", null, Anchor.TopLeft, FlightButton.RollLeft());
        var rollRight = AddArrow(rolls, "Bank right", null, Anchor.TopRight, FlightButton.RollRight());
        // Mirrors the one picture for the left side. Only the icon is scaled, so the key name
        // added to the button still reads the right way round.
        rollLeft.Icon(Icons.Restart, 40).Owner.LocalScale = new(-1, 1, 1);
        rollRight.Icon(Icons.Restart, 40);
        AddKeyName(left, "[A]");
        AddKeyName(right, "[D]");
        AddKeyName(rollLeft, "[Z]");
        AddKeyName(rollRight, "[C]");

        var actions = flying.Column(24).At(Anchor.TopRight, Theme.Margin, 112);
        var reset = AddAction(actions, "Get off");
        var takeOff = AddAction(actions, "Take off or land");
        var boost = AddAction(actions, "Boost");
        var drop = AddAction(actions, "Drop");
        // Buttons with a single face get it here. Take-off and boost have two faces each, made in
        // the initializer below because the HUD needs a reference to both.
        AddFace(reset, "Get off", Icons.Exit);
        AddFace(drop, "Drop", Icons.Down);
        AddKeyName(reset.Owner, "[R]");
        AddKeyName(boost.Owner, "[Shift]");
        AddKeyName(drop.Owner, "[Space]");

        var instruments = flying.Row(16, name: "Instruments").Padded(20, 8).At(Anchor.Top, 0, Theme.Margin).Backed();
        var speed = instruments.Column(0);
        var gauges = instruments.Column(6, Anchor.Right);
        // Sits on the canvas itself, outside the walker's and the flyer's sheets, so hiding either
        // of them does not hide it.
        var board = AddOffer(canvas, "Board", Icons.Aeroplane, Key.F);
        // Comes after the controls, since it refers to nearly all of them. The values are
        // evaluated in the order written, and several of them also create objects, so moving lines
        // here can change the order of things on the screen.
        Hud = new()
        {
            walkerLayer = walking,
            flyerLayer = flying,
            useImage = board.Holding(new() { Key = Key.F }).Owner,
            controlTexts = Stands.All.ToDictionary(stand => stand.Id, stand => AddHelp(canvas, stand)),
            KeyboardOnly = keyboardOnly,
            TouchOnly = touchOnly,
            joystick = well,
            directionButtonGroup = arrows,
            rollButtonGroup = rolls,
            downButton = down,
            turnLeftButton = left,
            turnRightButton = right,
            switchToPCOrMobileModeButton = layout,
            takeOffOrLandButton = takeOff,
            boostButton = boost,
            dropButton = drop,
            resetButton = reset,
            upButtonText = AddKeyName(up),
            downButtonText = AddKeyName(down),
            takeOffOrLandText = AddKeyName(takeOff.Owner),
            takeOffImage = AddFace(takeOff, "Take off", Icons.Up),
            landImage = AddFace(takeOff, "Land", Icons.Down),
            boostImage = AddFace(boost, "Boosting", Icons.Bolt, Theme.Accent),
            normalSpeedImage = AddFace(boost, "Boost", Icons.Bolt),
            speedText = speed.Title("0").Sized(72, 40),
            powerProgressBar = AddGauge(gauges, "Power", Theme.Good),
            weightProgressBar = AddGauge(gauges, "Load", Theme.Accent),
        };
        // Added after the initializer has made the number, so that the caption comes second in the
        // column.
        speed.Note("Speed");
        AddStartPanel();
    }

    public FlightHud Hud { get; }

    public Joystick Stick { get; }

    /// <summary>Sends a landed eagle up again.</summary>
    public UiButton FlyButton { get; }

    private static void AddStartPanel()
    {
        var panel = Widgets.Canvas(FlightNames.StartScreen, Order.Dialog).Panel().At(Anchor.Top, 0, 48);
        panel.Title("The flyers’ field");
        panel.Paragraph(
            "Thirteen creatures, gliders and machines stand along the promenade. Step into a ring to board one, "
                + "or gaze at the big board behind you to visit the drone field.",
            520
        );
        // The wording is settled when the panel is built; nothing here changes it if the layout is
        // switched later.
        panel.Text(Input.TouchLayout ? "Tap to begin" : "Click to begin", Theme.Accent).Bolded();
    }

    /// <summary>
    /// Both offers, to fly and to board, get the same place at the foot of the screen, so they
    /// would overlap if shown together.
    /// </summary>
    private static UiButton AddOffer(SceneObject parent, string label, Texture icon, Key key) =>
        parent.Button(label, null, Theme.Accent, key, icon, 224).KeyOnlyShown().At(Anchor.Bottom, 0, 64);

    /// <summary>
    /// The hold is given no key, unlike the walker's arrows; the flight button added to the same
    /// object tells which control it is.
    /// </summary>
    private static SceneObject AddArrow(
        SceneObject group,
        string label,
        Texture? icon,
        Vector2 place,
        FlightButton button
    ) => group.IconButton(label, icon, size: ArrowSize).At(place).Holding(new()).Owner.Add(button).Owner;

    /// <summary>
    /// Has no action yet: the caller passes the button to the HUD.
    /// </summary>
    private static UiButton AddAction(SceneObject column, string label) =>
        column.Box(label, 128, 48).Backed().Clickable(null);

    /// <summary>
    /// Without a colour the icon keeps its default and the caption is in the paper colour.
    /// </summary>
    private static SceneObject AddFace(UiButton button, string caption, Texture icon, Colour? colour = null)
    {
        var face = button.Owner.Row(name: $"{caption} face");
        face.Icon(icon, 22, colour);
        face.Note(caption, colour ?? Theme.Paper).Bolded();
        return face;
    }

    /// <summary>
    /// A slider is used only to show a value: it is not interactable, so the player cannot drag it,
    /// and its fill is the bar.
    /// </summary>
    private static UiSlider AddGauge(SceneObject column, string label, Colour colour)
    {
        var row = column.Row(name: label);
        row.Note(label);
        return row.Add(new UiSlider { Interactable = false, Fill = row.Bar(144, 14, colour) });
    }

    /// <summary>Key hints are made for the layout that the game starts in; the showcase switches between the two.</summary>
    private static SceneObject ShownInEitherLayout(SceneObject keys)
    {
        // Reaches only the hints that exist already, so add them all to the strip before calling
        // this.
        foreach (var hint in keys.Children)
        {
            hint.SetActive(true);
        }

        return keys.ShownIf(true);
    }

    /// <summary>
    /// Also lists the text as keyboard-only. An empty name leaves the wording to the HUD, which is
    /// handed the text for up, down and take-off.
    /// </summary>
    private UiText AddKeyName(SceneObject button, string name = "")
    {
        var text = button.Note(name, Theme.Paper).Bolded().Outlined().At(Anchor.Bottom, 0, -18);
        keyboardOnly.Add(text.Owner);
        return text;
    }

    /// <summary>
    /// The pad and the key strip are alternatives, so each goes in the opposite list.
    /// </summary>
    private SceneObject AddWalkerControls(SceneObject canvas)
    {
        var layer = canvas.Sheet("Walker HUD");
        var pad = layer.Box("Walking arrows", 3 * 88, 2 * 88).At(Anchor.BottomLeft, 32, 32);
        pad.HoldButton("Forward", Icons.Up, Key.W, size: 80).At(Anchor.Top);
        pad.HoldButton("Back", Icons.Down, Key.S, size: 80).At(Anchor.Bottom);
        pad.HoldButton("Left", Icons.Left, Key.A, size: 80).At(Anchor.BottomLeft);
        pad.HoldButton("Right", Icons.Right, Key.D, size: 80).At(Anchor.BottomRight);
        touchOnly.Add(pad);
        keyboardOnly.Add(
            ShownInEitherLayout(
                layer.KeyHints(Hint.Wasd("Walk"), new("Look round"), new("Board a flyer in its ring", Key.F))
            )
        );
        return layer;
    }

    /// <summary>
    /// Called once for each stand, with the results keyed by its id, so two stands with one id
    /// would throw. The panel starts hidden.
    /// </summary>
    private SceneObject AddHelp(SceneObject canvas, Stand stand)
    {
        var help = FlyerHelp.For(stand.Id);
        var panel = canvas
            .Column(8, Anchor.Left, $"{stand.Name} help")
            .Padded(16, 12)
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .Backed()
            .Hidden();
        panel.Text(stand.Name, Theme.Accent).Bolded();
        AddLines(help.Advice);
        touchOnly.Add(AddLines(help.Touch));
        var keys = panel.Column(4, Anchor.Left);
        // The key that hides the display is added here, as it is the same for every flyer.
        Array.ForEach([.. help.Keys, new("Hide the display", Key.H)], hint => keys.KeyHint(hint));
        keyboardOnly.Add(ShownInEitherLayout(keys));
        return panel;

        SceneObject AddLines(string text)
        {
            var lines = panel.Paragraph(text, HelpWidth).Aligned(Anchor.Left);
            lines.Size = Theme.NoteSize;
            return lines.Owner;
        }
    }
}
