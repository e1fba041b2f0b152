/*
 * Builds the round minimap and what stands around it, and creates the MapScreen and the manager
 * that opens it. One overhead camera paints the dial; Minimap is given that camera and the zoom
 * buttons act on Minimap. Updaters then read the camera's size and position to keep the radar's
 * reach, the north sign and the objective's sign in step with the picture. The clock's texts are
 * left for the holder of this object to fill.
 */
namespace Quillmere.Content;

/// <summary>The top right corner: the minimap with the radar's blips on it, the clock, and the buttons beside them.</summary>
public sealed class RadarCorner
{
    private const float Diameter = 168;

    /// <summary>The radar places its blips on a face of this width.</summary>
    private const float RadarWidth = 100;

    /// <summary>How far the radar reaches, as a share of its camera's height.</summary>
    private const float ReachPerHeight = 0.458f;

    /// <summary>
    /// A sector from -38 to 38 degrees that fades from 0.7 opacity at the centre to nothing at its
    /// rim.
    /// </summary>
    private static readonly Texture Cone = Icons.Draw(painter =>
        painter.Sector(
            50,
            50,
            48,
            -38,
            38,
            Paint.Radial(new(50), 48, Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0))
        )
    );

    /// <summary>
    /// As a field initialiser this runs before the constructor's body, which needs the camera's
    /// target for the dial. The target is square to suit the round face.
    /// </summary>
    private readonly Camera camera = MapScreen.Overhead("Minimap camera", new(256, 256), halfHeight: 60);

    internal RadarCorner(SceneObject canvas)
    {
        var dial = canvas.Box("Radar", Diameter, Diameter).At(Anchor.TopRight, 24, 24);
        dial.Add(new UiImage { Sprite = camera.Target, IsRound = true });
        AddRadar(dial, canvas);
        dial.Add(
            new UiImage
            {
                Sprite = Shapes.Ring,
                Colour = Theme.Ink,
                Inset = -7,
            }
        );
        dial.Add(
            new UiImage
            {
                Sprite = Shapes.Ring,
                Colour = Theme.Paper,
                Inset = -3,
            }
        );
        AddBearings(dial);

        var minimap = canvas.Add(new Minimap { topDownCamera = camera });
        dial.IconButton("Zoom out", Icons.Minus, minimap.Click_ZoomOut, size: 32, colour: Theme.Panel)
            .At(Anchor.BottomLeft, -4, -4)
            .Key = Key.Minus;
        dial.IconButton("Zoom in", Icons.Plus, minimap.Click_ZoomIn, size: 32, colour: Theme.Panel)
            .At(Anchor.BottomRight, -4, -4)
            .Key = Key.Equal;

        // The dial ends at 24 + 168 = 192 from the top, so an offset of 168 + 40 = 208 leaves a
        // gap of 16. A change of Diameter moves the clock along with it.
        var clock = canvas.Pill("Clock").Sized(Diameter, 36).At(Anchor.TopRight, 24, Diameter + 40);
        var sky = clock.Icon(Icons.Sun, 24);
        (Time, Day) = (clock.Text().Bolded(), clock.Note());
        // Without a DayNightManager the pattern fails and the sun is shown.
        clock.Add(
            new Live(() => sky.Sprite = DayNightManager.Instance is { IsBedtime: true } ? Icons.Moon : Icons.Sun)
        );

        // Set in from the right by 168 + 48 = 216, which clears the dial's left side at 192 by 24.
        var buttons = canvas.Column().At(Anchor.TopRight, Diameter + 48, Theme.Margin);
        // The lambda looks up CityHud.Rules when the button is pressed, so the rules need not
        // exist while the corner is being built.
        PauseButton = buttons.IconButton("Pause", Icons.Pause, () => CityHud.Rules.Click_ButtonPause()).Owner;
        // The map has to be made before the manager below, which takes its panel and its camera.
        Map = new();
        canvas.Add(
            new MapAndRadarManager
            {
                ButtonMap = buttons.IconButton("Map", Icons.Map, MapScreen.Toggle, Key.M).KeyOnlyShown().Owner,
                Panel_Map = Map.Panel,
                Panel_Radar = dial,
                TopDownCameraForMap = Map.Camera.Owner,
            }
        );
    }

    public UiText Time { get; }
    public UiText Day { get; }
    public MapScreen Map { get; }

    internal SceneObject PauseButton { get; }

    // The radar follows the minimap's zoom, so that each blip lies on its place in the picture.
    private void AddRadar(SceneObject dial, SceneObject canvas)
    {
        var face = dial.Box("Blips", RadarWidth, RadarWidth);
        // The face is laid out 100 wide and scaled by 168 / 100 = 1.68 to fill the dial, so a blip
        // of size 7 appears about 11.8 wide.
        face.LocalScale = new(Diameter / RadarWidth);
        var radar = canvas.Add(
            new RadarSystem
            {
                RadarCamera = new SceneObject("Radar camera").Add(new Camera { Orthographic = true, Enabled = false }),
                Background = face.Rect,
                PlayerView = face.Icon(Cone, RadarWidth * 0.7f).Owner,
                Root = face,
                RadarPoint = new("Blip", blip => blip.Add(new UiRect { Size = new(7) }).Owner.Add(new UiImage())),
            }
        );
        dial.Add(
            new Live(() =>
            {
                // The radar's camera is disabled and paints nothing; it is there to give the radar
                // a size to work from.
                radar.RadarCamera.OrthographicSize = camera.OrthographicSize;
                // At the starting half height of 60 this is 0.94 * 60 / 0.458, about 123.
                // Multiplied by the reach of 0.458 that gives 56.4, or 94% of the half height,
                // which keeps the farthest blips just inside the rim.
                radar.RadarDistance = 0.94f * camera.OrthographicSize / ReachPerHeight;
            })
        );
    }

    private void AddBearings(SceneObject dial)
    {
        var north = dial.Icon(Shapes.Disc, 22, Theme.Ink);
        north.Owner.Note("N", Theme.Paper).Bolded();
        var objective = dial.Icon(Blips.Objective, 24);
        // No updater places this mark, so it stays where it is put while the map moves beneath it.
        dial.Icon(Blips.Player, 22);
        dial.Add(
            new Live(() =>
            {
                // North has no place of its own, so a point far ahead of the camera stands in for
                // it, and Place pulls the sign back to the rim.
                Place(north, camera.Position + Vector3.Forward * Places.WorldReach);
                Place(objective, MapScreen.Objective?.Position);
            })
        );
    }

    /// <summary>Puts a sign over its place, or on the rim if that is out of view.</summary>
    private void Place(UiImage sign, Vector3? place)
    {
        sign.Owner.SetActive(place is not null);
        // Taking off the centre makes the middle of the dial (0, 0) and its rim a distance of 0.5.
        // A place seen at (1.5, 0.5) becomes (1, 0), is cut to (0.5, 0), and lands 84 to the
        // right, on the rim. A missing place gives a position too, but its sign has just been
        // hidden.
        var seen = camera.WorldToViewport(place ?? default).AsVector2() - Anchor.Centre;
        sign.Rect.AnchoredPosition = seen.Limited(0.5f) * Diameter;
    }
}
