/*
 * Puts the controls of a drone and a stunt plane on one canvas, as two sheets of which the drone's
 * shows first. The constructor builds both sheets and the corner buttons that leave the scene. The
 * change button on either sheet only raises an event; swapping the sheets is left to whoever
 * handles it.
 */
namespace Quillmere.Content;

/// <summary>The drone field's screen: the controls of either craft, the change between them, and the ways out.</summary>
public sealed class DroneFieldScreen
{
    public DroneFieldScreen(DroneMovementScript drone, TextureSetVehicles skin, EdgePlaneControl plane)
    {
        var canvas = Widgets.Canvas("Drone field");
        var corner = canvas.Row(16).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        corner.IconButton("Back to the flyers", Icons.Exit, () => Scenes.Load(SceneNames.Flyers), Key.Backspace);
        corner.IconButton("Menu", Icons.Home, () => Scenes.Load(SceneNames.MainMenu), Key.Escape);

        ForDrone = canvas.Sheet("Drone controls");
        AddChange(ForDrone, "Stunt plane", Icons.Aeroplane);
        ForDrone
            .IconButton("Repaint", Icons.Paintbrush, () => Repaint(skin), Key.P)
            .At(Anchor.TopLeft, 272, Theme.Margin);
        Tally = ForDrone.Pill("Tally").At(Anchor.Top, 0, Theme.Margin).Text().Bolded();
        ForDrone.Instruments(() => drone.Owner);
        ForDrone.DroneControls();

        ForPlane = canvas.Sheet("Plane controls").Hidden();
        AddChange(ForPlane, "Drone", Icons.Drone);
        AddPlaneControls();
        // Asked through a function, because the plane's height changes; from twice the stance
        // upward it gives null instead of a line.
        ForPlane.Advice(() => plane.Position.Y < 2 * LightPlanes.Stance ? "Pull up to leave the ground" : null);
    }

    /// <summary>
    /// Raised from both sheets without saying which, so the handler must know which craft is in
    /// use.
    /// </summary>
    public event Action? Change;

    public SceneObject ForDrone { get; }
    public SceneObject ForPlane { get; }
    public UiText Tally { get; }

    /// <summary>
    /// Steps to the next skin and wraps round: with four skins, index 3 gives (3 + 1) % 4 = 0. A
    /// texture that is not in the list has index -1 and so leads to skin 0. The list must not be
    /// empty, as the remainder by zero throws.
    /// </summary>
    private static void Repaint(TextureSetVehicles skin) =>
        skin.SetTextureIndex((Array.IndexOf([.. skin.Skins], skin.Main.MainTexture) + 1) % skin.Skins.Count);

    /// <summary>
    /// The label and icon name the craft to change to, not the one in use. Both sheets put the
    /// button in the same place on the same key.
    /// </summary>
    private void AddChange(SceneObject parent, string label, Texture icon) =>
        parent
            .Button(label, () => Change?.Invoke(), Theme.Accent, GameManager.RideKey, icon, 240)
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin);

    private void AddPlaneControls()
    {
        ForPlane.KeyHints(
            new("Pull up", Key.Down),
            new("Dive", Key.Up),
            new("Roll", Key.Left, Key.Right),
            new("Rudder", Key.A, Key.D),
            new("Smoke", Key.S)
        );
        var touch = ForPlane.TouchControls();
        var stick = touch.Box("Stick", 288, 240).At(Anchor.BottomLeft, 32, 40);
        Hold(stick, "Dive", Icons.Up, Key.Up).At(Anchor.Top);
        Hold(stick, "Pull up", Icons.Down, Key.Down).At(Anchor.Bottom);
        Hold(stick, "Roll left", Icons.Left, Key.Left).At(Anchor.Left);
        Hold(stick, "Roll right", Icons.Right, Key.Right).At(Anchor.Right);
        var pedals = touch.Row(24).At(Anchor.BottomRight, 40, 48);
        Hold(pedals, "Smoke", Icons.Paintbrush, Key.S);
        Hold(pedals, "Turn left", Icons.Left, Key.A);
        Hold(pedals, "Turn right", Icons.Right, Key.D);

        // Each touch button holds the key that the hints above give for the same move, so a key
        // changed in one list must change in the other.
        static UiHold Hold(SceneObject parent, string label, Texture icon, Key key) =>
            parent.IconButton(label, icon, size: 88).Captioned().Holding(new() { Key = key });
    }
}
