/*
 * Pictures the island in three ways. Street opens the game, moves the hero to the spot and lets
 * the crowd and traffic gather before it places the camera. Flight opens the game too, but only
 * places a camera. Shot and the map build the city by itself, without the game around it, so Build
 * must set up the night there by hand, where Street gets it from stored settings.
 */
namespace Quillmere.Lab;

/// <summary>The island from its streets and from the air.</summary>
public sealed class CityViews : IGalleryViews
{
    /// <summary>
    /// Spots used by more than one view are named, so that the day, night and rain pictures are
    /// taken from the same place. The last number is the heading in degrees.
    /// </summary>
    private static readonly Spot MarketStreet = new(-112, 0, 3, 94);
    private static readonly Spot Downtown = new(36, 0, -12, 62);
    private static readonly Spot Funfair = new(228, 0, -79, 94);

    /// <summary>
    /// The hours are turned into seconds when they are stored, while the gathering time is in
    /// seconds already.
    /// </summary>
    private const float DayHour = 11,
        NightHour = 23,
        EyeHeight = 2.4f,
        GatheringTime = 20;

    /// <summary>
    /// Looked up by name once the game is running; a name that is not found makes the view fail.
    /// </summary>
    private static readonly string[] Overlays = ["HUD", "Markers"];

    public IEnumerable<View> Views =>
        [
            Street("start", Places.Start.Offset(0, 0, -4)),
            Street("market", MarketStreet),
            Street("downtown", Downtown, rise: 5),
            Street("gardens", new(-186, 0, 78, 66)),
            Street("park", new(-150, 0, -121, 90)),
            Street("harbour", new(34, 0, -183, 125)),
            Street("waterfront", new(60, 0, -224, 20)),
            Street("beach", new(-84, -0.8f, -204, 292)),
            Street("funfair", Funfair, rise: 3),
            Street("airfield", new(-108, 0, 212, 92)),
            Street("yard", new(236, 0, 70, 62), rise: 2),
            Street("bays", new(193, 0, 120, 61)),
            Street("interior", Places.HerosHouse.Spot.Offset(-0.5f, 0, 4.2f, 175), rise: -5, fieldOfView: 70),
            Street("house", Places.HerosHouse.Doorway.Offset(5, 0, 11, 200)),
            Street("market-night", MarketStreet, atNight: true),
            Street("downtown-night", Downtown, atNight: true, rise: 5),
            Street("funfair-night", Funfair, atNight: true, rise: 3),
            Street("market-rain", MarketStreet, isRaining: true),
            Street("square", new(58, 0, -14, 135), rise: 2),
            Street("court", new(-84, 0, 4, 15), rise: 1),
            Shot("air-park", new(-110, 45, -185), new(-122, 0, -120)),
            Street("rides", new(268, 0, -90, 215), rise: 2),
            Street("hangars", new(112, 0, 232, 235), rise: 1),
            Shot("air-roof", new(118, 42, -84), Places.FlatRoof.Position),
            Shot("air-harbour", new(250, 45, -330), new(170, 0, -190)),
            Shot("air", new(-250, 230, -430), new(0, 0, -20)),
            Shot("air-low", new(-40, 70, -230), new(70, 10, -20)),
            Shot("air-west", new(-90, 60, -50), new(-220, 0, 80)),
            Flight("air-airfield", new(-30, 110, 90), new(-20, 0, 215)),
            Flight("air-yard", new(190, 95, 0), new(258, 0, 80)),
            Flight("air-beach", new(-120, 85, -300), new(-120, 0, -195)),
            Shot("air-night", new(-40, 70, -230), new(70, 10, -20), atNight: true),
            View.Of("city-map", () => City.Build(), LookAtMap),
        ];

    /// <summary>The street as the player finds it, with its crowd and traffic, and without the HUD.</summary>
    private static View Street(
        string name,
        Spot spot,
        bool atNight = false,
        float rise = 0,
        float fieldOfView = 60,
        bool isRaining = false
    ) =>
        new($"city-{name}", SceneNames.GamePlay, take => Stand(take, spot, rise, fieldOfView, isRaining))
        {
            Stored = store =>
            {
                store.SetInt(StoredKeys.IsNight, atNight ? 1 : 0);
                // By day this stores 11 * 3600 = 39600 seconds, and by night 82800. Both the flag
                // and the time are written, so that they agree.
                store.SetFloat(StoredKeys.SavedTime, (atNight ? NightHour : DayHour) * 3600);
            },
        };

    // The hero waits just behind the camera, since the crowd and the traffic gather round him.
    private static void Stand(Take take, Spot spot, float rise, float fieldOfView, bool isRaining)
    {
        HeroController.instance!.Owner.SetPose(spot.Offset(0, 0, -3).Position, spot.Rotation);
        take.Tick();
        // Set before the long wait, so that the weather has those 20 seconds to take hold.
        Stage.Find<WeatherManager>()!.SetRaining(isRaining);
        Array.ForEach(Overlays, overlay => Stage.Find(overlay)!.SetActive(false));
        take.Pass(GatheringTime);
        // Aims at a point 20 m ahead, so rise tilts the view without moving the eye: a rise of 5
        // looks up by about 14 degrees, and -5 looks down by as much.
        take.Look(spot.Position + Vector3.Up * EyeHeight, spot.Offset(0, EyeHeight + rise, 20).Position, fieldOfView);
    }

    /// <summary>The island as a pilot sees it, with all that stands and flies in it.</summary>
    private static View Flight(string name, Vector3 from, Vector3 at) =>
        new($"city-{name}", SceneNames.GamePlay, take => take.Look(from, at));

    /// <summary>
    /// The name serves as the scene's name as well, through View.Of, so it has to differ from those
    /// of the other scenes.
    /// </summary>
    private static View Shot(string name, Vector3 from, Vector3 at, bool atNight = false, float fieldOfView = 60) =>
        View.Of($"city-{name}", () => Build(atNight), take => take.Look(from, at, fieldOfView));

    private static void Build(bool atNight)
    {
        var city = City.Build();

        if (atNight)
        {
            // By night the sun and the sky's exposure both go slightly below zero, and the night
            // lights are switched on here because no game runs to do it.
            city.Sun.Intensity = -0.1f;
            Atmosphere.Current.Sky.SetFloat(Atmosphere.Exposure, -0.1f);
            city.NightLights.ToList().ForEach(lights => lights.SetActive(true));
        }
    }

    private static void LookAtMap(Take take)
    {
        // Look gives the position and the reused camera, but its slanting aim at the origin is
        // replaced on the next line by one straight down. The map is therefore centred on X 0 and
        // Z 30. Half the island's height as the orthographic size fits the island from top to
        // bottom, and only the two map layers are drawn, over a sea-coloured background.
        var camera = take.Look(new(0, 200, 30), default);
        camera.Owner.Euler = new(90, 0, 0);
        (camera.Orthographic, camera.OrthographicSize) = (true, Places.Island.Height / 2);
        (camera.Sees, camera.Background) = (LayerMask.Of(Layers.Map, Layers.MapNames), Palette.Sea);
    }
}
