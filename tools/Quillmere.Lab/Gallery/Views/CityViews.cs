namespace Quillmere.Lab;

/// <summary>The island alone, without its people and traffic.</summary>
public sealed class CityViews : IGalleryViews
{
    private static readonly Spot MarketStreet = new(-112, 0, 3, 94);
    private static readonly Spot Downtown = new(36, 0, -12, 62);
    private static readonly Spot Funfair = new(228, 0, -79, 94);

    private enum Weather
    {
        Fair,
        Night,
        Rain,
    }

    public IEnumerable<View> Views =>
        [
            Street("start", Places.Start.Offset(0, 0, -4)),
            Street("market", MarketStreet),
            Street("downtown", Downtown, rise: 5),
            Street("gardens", new(-186, 0, 78, 66)),
            Street("park", new(-100, 0, -119, 258)),
            Street("harbour", new(34, 0, -183, 125)),
            Street("waterfront", new(60, 0, -224, 20)),
            Street("beach", new(-56, 0, -203, 290)),
            Street("funfair", Funfair, rise: 3),
            Street("airfield", new(-108, 0, 212, 92)),
            Street("yard", new(236, 0, 70, 62), rise: 2),
            Street("interior", Places.HerosHouse.Spot.Offset(-0.5f, 0, 4.2f, 175), rise: -5, fieldOfView: 70),
            Street("house", Places.HerosHouse.Doorway.Offset(5, 0, 11, 200)),
            Street("market-night", MarketStreet, Weather.Night),
            Street("downtown-night", Downtown, Weather.Night, rise: 5),
            Street("funfair-night", Funfair, Weather.Night, rise: 3),
            Street("market-rain", MarketStreet, Weather.Rain),
            Shot("air", new(-250, 230, -430), new(0, 0, -20)),
            Shot("air-low", new(-40, 70, -230), new(70, 10, -20)),
            Shot("air-west", new(-90, 60, -50), new(-220, 0, 80)),
            Shot("air-night", new(-40, 70, -230), new(70, 10, -20), Weather.Night),
            View.Of("city-map", () => City.Build(), LookAtMap),
        ];

    private static View Street(
        string name,
        Spot spot,
        Weather weather = Weather.Fair,
        float rise = 0,
        float fieldOfView = 60
    ) => Shot(name, spot.Position + Vector3.Up * 2.4f, spot.Offset(0, 2.4f + rise, 20).Position, weather, fieldOfView);

    private static View Shot(
        string name,
        Vector3 from,
        Vector3 at,
        Weather weather = Weather.Fair,
        float fieldOfView = 60
    ) => View.Of($"city-{name}", () => Build(weather), take => take.Look(from, at, fieldOfView));

    private static void Build(Weather weather)
    {
        var city = City.Build();
        Atmosphere.Current.Overcast = weather == Weather.Rain ? 1 : 0;
        if (weather == Weather.Night)
        {
            city.Sun.Intensity = -0.1f;
            Atmosphere.Current.Sky.SetFloat(Atmosphere.Exposure, -0.1f);
            city.NightLights.ToList().ForEach(lights => lights.SetActive(true));
        }
    }

    private static void LookAtMap(Take take)
    {
        var camera = take.Look(new(0, 200, 30), default);
        camera.Owner.Euler = new(90, 0, 0);
        (camera.Orthographic, camera.OrthographicSize) = (true, Places.Island.Height / 2);
        (camera.Sees, camera.Background) = (LayerMask.Of(Layers.Map), Palette.Sea);
    }
}
