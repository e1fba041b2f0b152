/*
 * Shows the island through an overhead camera whose picture fills a panel, with pins laid over it
 * and a legend beside it. The constructor builds the camera, the hidden panel and the first three
 * pins; other code may add more through Pin. Each pin asks a function for its place again and
 * again, and Place turns the answer into a position on the picture. Opening and closing go through
 * MapAndRadarManager, which RadarCorner hands the panel and the camera.
 */
namespace Quillmere.Content;

/// <summary>The whole island with north at the top, the places worth knowing, and a key to them.</summary>
public sealed class MapScreen
{
    /// <summary>
    /// Width to height is 768 / 624 = 16 / 13, the same as the camera's 1024 by 832 target, so the
    /// island is not stretched. Change the two sizes together.
    /// </summary>
    private const float Width = 768;
    private const float Height = 624;
    private const float CameraHeight = 600;

    private readonly SceneObject picture;
    private readonly SceneObject legend;
    private readonly HashSet<string> explained = [];

    internal MapScreen()
    {
        // An orthographic size is half the height in view, so half the island's height fits it
        // exactly from south to north.
        Camera = Overhead("Map camera", new(1024, 832), Places.Island.Height / 2);
        Camera.Sees = LayerMask.Of(Layers.Map, Layers.MapNames);
        Camera.Position = new(Places.Island.Centre.X, CameraHeight, Places.Island.Centre.Y);
        Camera.Owner.SetActive(false);

        Panel = Widgets.Canvas("Map", Order.Map).Veil("Map", Theme.Ink.WithAlpha(0.55f), blocks: true).Owner.Hidden();
        var body = Panel.Panel().Popping();
        var halves = body.Row(24, Anchor.Top);
        picture = halves.Box("Island", Width, Height).Add(new UiImage { Sprite = Camera.Target }).Owner;
        legend = halves.Column(4, Anchor.TopLeft).Sized(208, 0);
        legend.Title("Quillmere");
        body.CloseButton(Toggle, Key.M).KeyOnlyShown().Owner.At(Anchor.TopRight, -12, 8);

        var radarKey = body.Sheet("Radar key").Column(4, Anchor.Left).Sized(208, 0).At(Anchor.BottomRight, 32, 24);
        radarKey.Note("ON THE RADAR").Bolded();
        foreach (var (name, blip) in Blips.Named)
        {
            var line = radarKey.Row();
            line.Icon(blip.blipPicture, 20, blip.Colour);
            line.Note(name, Theme.Paper);
        }

        var player = Pin("You", Blips.Player, () => MapAndRadarManager.Instance?.Actor?.Position);
        // With no manager or actor the negated yaw is null, and the arrow falls back to 0. The
        // sign is turned because yaw and the picture's angle count in opposite directions.
        player.Add(new Live(() => player.LocalEuler = new(0, 0, -MapAndRadarManager.Instance?.Actor?.Yaw ?? 0)));
        Pin("Objective", Blips.Objective, () => Objective?.Position);
        Pin("Home", Blips.Home, () => Places.HerosHouse.Spot.Position);
    }

    /// <summary>
    /// Null unless a pointer exists and is enabled, which hides the objective's mark both here and
    /// on the radar.
    /// </summary>
    internal static SceneObject? Objective =>
        TargetPointer.Instance is { Enabled: true } pointer ? pointer.PointedTarget.OrNull() : null;

    internal SceneObject Panel { get; }
    internal Camera Camera { get; }

    /// <summary>
    /// Marks a place, for as long as it has one, and explains the mark in the key, once for all pins of one name.
    /// Earlier pins lie on top.
    /// </summary>
    public SceneObject Pin(string name, Texture badge, Func<Vector3?> place)
    {
        // Add returns false for a name already explained, so a second pin of that name gets its
        // icon but no new line, even if its badge differs.
        if (explained.Add(name))
        {
            var line = legend.Row(12);
            line.Icon(badge, 28);
            line.Text(name);
        }

        var pin = picture.Icon(badge, 28).Owner;
        // The first sibling is drawn first, beneath the rest. The hero's pin is made before the
        // others and so stays on top of them.
        pin.SetSiblingIndex(0);
        // The updater sits on the picture, so it does not depend on the pin, which Place switches
        // off and on.
        picture.Add(new Live(() => Place(pin, place())));
        return pin;
    }

    internal static void Toggle() => MapAndRadarManager.Instance?.Click_Show_Map();

    /// <summary>A camera that looks straight down at the painted map.</summary>
    internal static Camera Overhead(string name, CameraTexture target, float halfHeight) =>
        new SceneObject(name) { Position = Vector3.Up * CameraHeight, Euler = new(90, 0, 0) }.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = halfHeight,
                Sees = LayerMask.Of(Layers.Map),
                Background = Palette.Sea,
                Target = target,
            }
        );

    private void Place(SceneObject pin, Vector3? place)
    {
        pin.SetActive(place is not null);
        var seen = Camera.WorldToViewport(place ?? default).AsVector2();
        // A viewport position runs from 0 to 1 across the picture, so it can serve as the anchor
        // as it is. Each axis is clamped by itself: a place at (1.3, 0.4) is pinned at (0.98,
        // 0.4), at the edge but still visible.
        pin.Rect.AnchorMin = pin.Rect.AnchorMax = Vector2.Clamp(seen, new(0.02f), new(0.98f));
    }
}
