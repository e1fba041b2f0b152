/*
 * Pictures the city's flyers on the ground and in the air, some craft models in the studio, and
 * the drone field. The Flyers table drives the city views: each row gives a place, a boarding key
 * and a flight script. Visit brings the hero to the place, Board builds on Visit and taps the key,
 * and Hold plays the flight as timed steps.
 */
namespace Quillmere.Lab;

/// <summary>The city's flyers, parked and flown, what dresses the sky, and the drone field.</summary>
public sealed class SkyViews : IGalleryViews, IBenchCases
{
    /// <summary>The whole island as a flyer sees it from 150 m up, off its south-western shore.</summary>
    private static readonly View IslandFromAbove = new(
        "sky-island-from-150-m",
        SceneNames.GamePlay,
        take => take.Look(new(-420, 150, -460), new(0, 0, 40))
    );

    /// <summary>
    /// One row yields a parked and a flown view, and a touch view as well if its Board key is V.
    /// The six rows here therefore make 6 + 6 + 4 = 16 views, and changing a row's key can add or
    /// drop one.
    /// </summary>
    private static readonly (string Name, Spot Place, Key Board, Action<Take> Fly)[] Flyers =
    [
        ("jet", Places.RunwayStart, Key.E, take => Hold(take, (3, [Key.Space]), (3, [Key.W]), (1, [Key.D]))),
        ("helicopter", Places.Helipad, Key.E, take => Hold(take, (8, [Key.Space]), (2, [Key.W, Key.D]))),
        ("air-taxi", FlyingMounts.HelicopterPlace, Key.V, take => Hold(take, (7, [Key.Space]), (1, [Key.W, Key.D]))),
        ("eagle", FlyingMounts.EaglePlace, Key.V, take => Hold(take, (3, [Key.I]), (2, [Key.W]))),
        (
            "dragon",
            FlyingMounts.DragonPlace,
            Key.V,
            take => Hold(take, (4, [Key.I]), (1.3f, [Key.J]), (1, [Key.W, Key.A]))
        ),
        ("jet-pack", FlyingMounts.JetPackPlace, Key.V, take => Hold(take, (4, [Key.Space]), (1, [Key.Space, Key.W]))),
    ];

    /// <summary>
    /// Builds the whole list of views to find one by name, and First throws if that name is changed
    /// in Views and not here.
    /// </summary>
    public IEnumerable<View> Cases => [IslandFromAbove, Views.First(view => view.Name == "sky-field-drone")];

    public IEnumerable<View> Views =>
        [
            IslandFromAbove,
            .. Flyers.Select(flyer => new View(
                $"sky-parked-{flyer.Name}",
                SceneNames.GamePlay,
                take => Visit(take, flyer.Place)
            )),
            .. Flyers.Select(flyer => new View(
                $"sky-flown-{flyer.Name}",
                SceneNames.GamePlay,
                take =>
                {
                    // Boarding has to come first, since the flight script holds only the steering
                    // keys.
                    Board(take, flyer.Place, flyer.Board);
                    flyer.Fly(take);
                }
            )),
            .. Flyers
                .Where(flyer => flyer.Board == Key.V)
                .Select(flyer => new View(
                    $"sky-touch-{flyer.Name}",
                    SceneNames.GamePlay,
                    take => Board(take, flyer.Place, flyer.Board)
                )
                {
                    TouchLayout = true,
                }),
            View.InStudio(
                "sky-model-blimp",
                model => BlimpModel.Build(model.AddChild("Craft", Vector3.Up * 10)),
                yaw: 60
            ),
            View.InStudio("sky-model-tourer", model => LightPlanes.Tourer(Standing(model), running: false)),
            View.InStudio("sky-model-fighter", model => LightPlanes.Fighter(Standing(model), running: true)),
            View.InStudio("sky-model-stunt-plane", model => LightPlanes.Stunt(Standing(model)), yaw: 140),
            View.InStudio("sky-model-gun", RotaryGunModel.Build, yaw: 70, script: take => take.Pass(4.44f)),
            new(
                "sky-field-board",
                SceneNames.Flyers,
                take => take.Look(GazeBoard.Place + new Vector3(6, -1, 14), GazeBoard.Place)
            ),
            new("sky-field-drone", SceneNames.DroneField, take => take.Pass(1)),
            new("sky-field-drone-touch", SceneNames.DroneField, take => take.Hold(0.5f, Key.L)) { TouchLayout = true },
            new(
                "sky-field-stunts",
                SceneNames.DroneField,
                take => Hold(take, (0.1f, [Key.V]), (2, []), (0.1f, [Key.S, Key.Down]), (2, []), (1.6f, [Key.Down]))
            ),
            new("sky-field-stunts-touch", SceneNames.DroneField, take => Hold(take, (0.1f, [Key.V]), (0.5f, [])))
            {
                TouchLayout = true,
            },
        ];

    /// <summary>
    /// Raises the craft's origin by the planes' stance above the studio floor.
    /// </summary>
    private static SceneObject Standing(SceneObject floor) => floor.AddChild("Craft", Vector3.Up * LightPlanes.Stance);

    private static void Visit(Take take, Spot place)
    {
        // Runs the scene for one tick before the hero is looked up through its static instance.
        take.Tick();
        // The hero stands 2.3 to one side of the place and a little above it, then has 1.2 to
        // settle before the camera is aimed.
        HeroController.instance!.Position = place.Offset(-2.3f, 0.2f, 0).Position;
        take.Pass(1.2f);
        take.Look(place.Offset(-9, 4, 9).Position, place.Position + Vector3.Up);
    }

    private static void Board(Take take, Spot place, Key key)
    {
        Visit(take, place);
        // Visit ends by aiming a camera at the parked craft. Its object is destroyed before the
        // key is tapped, so that view does not carry on into the flight.
        take.Camera!.Owner.Destroy();
        take.Tap(key);
        take.Pass(1);
    }

    private static void Hold(Take take, params (float Seconds, Key[] Keys)[] steps)
    {
        // Steps run in order, and the keys of one step are held together. A step with no keys just
        // lets time go by: "sky-field-stunts" runs 0.1 + 2 + 0.1 + 2 + 1.6 = 5.8 seconds, with two
        // such pauses.
        foreach (var (seconds, keys) in steps)
        {
            take.Hold(seconds, keys);
        }
    }
}
