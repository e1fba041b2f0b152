/*
 * Add builds the rideable two-wheelers, then fills in the fields of the GameManager that concern
 * them and adds their map pins, ride offers and inventory cards to the HUD. Motorbikes come before
 * their camera and screen, and the swap button comes last because it needs both the screen and a
 * pair of finished bikes. The bicycle follows the same pattern with its own fields.
 */
namespace Quillmere.Content;

/// <summary>Stands the two-wheelers in the city, and tells the director and the HUD of them.</summary>
internal static class CityBikes
{
    private const Key SwapKey = Key.Q;

    private static readonly Texture MotorbikePin = Blips.Badge(Icons.Motorbike, Palette.Blue);

    public static void Add(GameManager director, CityHud hud)
    {
        AddMotorbikes(director, hud);
        AddBicycle(director, hud);
    }

    private static void AddMotorbikes(GameManager director, CityHud hud)
    {
        // The jump pair stands 56 back from the first ramp, 5 apart.
        var runUp = Places.Ramps[0].Offset(0, 0, -56);
        // The last argument is the bike's place in this array. AllBikes keeps the same order and
        // the cards below summon 0 and 1, so reordering means changing all three.
        BikeControl[] bikes =
        [
            Motorbikes.Sports(Places.MotorbikeStand, 0),
            Motorbikes.Police(Places.PoliceBikeStand, 1),
            Motorbikes.Sports(runUp.Offset(-2.5f, 0, 0), 2),
            Motorbikes.Sports(runUp.Offset(2.5f, 0, 0), 3),
        ];
        // The scooter has its own offer and stays out of AllBikes; it joins the motorbikes just
        // for the map pins.
        var scooter = Scooters.Build(
            Places.ScooterStand,
            hud.RideOffer(director, "Ride scooter", Icons.MotorbikeIn(Palette.Yellow), SeatZone.BoardChosen)
        );
        foreach (var bike in bikes.Select(bike => bike.Owner).Append(scooter.Owner))
        {
            // The position is looked up when asked for, and is null while the bike is inactive.
            // The loop variable is new on each pass, so each pin follows its own bike.
            hud.Radar.Map.Pin("Motorbikes", MotorbikePin, () => bike.IsActive ? bike.Position : null);
        }

        var camera = BikeViews.MotorbikeCamera();
        var screen = BikeViews.MotorbikeScreen(director, camera);
        director.AllBikes = [.. bikes.Select(bike => bike.Owner)];
        (director.Driver, director.BikeCam, director.BikeViews) = (Motorbikes.Rider, camera, [camera.Owner, screen]);
        director.enterBikeBtn = hud.RideOffer(director, "Ride motorbike", Icons.Motorbike, director.EnterBike);
        hud.Inventory.Rides.Card("Motorbike", Icons.Motorbike, () => director.SpawnBikeBtn(0));
        hud.Inventory.Rides.Card("Police bike", Icons.MotorbikeIn(Palette.Blue), () => director.SpawnBikeBtn(1));
        // The slice renumbers the jump bikes: bikes[2] and bikes[3] become 0 and 1 of the pair.
        AddSwap(director, screen, screen.Add(new BikeSwitch { Bikes = bikes[2..], MyCamera = camera }));
    }

    /// <summary>Whoever has jumped with one bike of the pair can go straight back to the other.</summary>
    private static void AddSwap(GameManager director, SceneObject screen, BikeSwitch pair)
    {
        var button = screen.Button("Swap bike", Swap, key: SwapKey, width: 184, height: 48);
        button.At(Anchor.BottomRight, Theme.Margin, Input.TouchLayout ? 336 : 256);
        // The check hangs on the screen, not on the button, so hiding the button does not stop the
        // check that would show it again.
        screen.Add(new Live(() => button.Owner.SetActive(pair.Bikes[0].Enabled || pair.Bikes[1].Enabled)));

        void Swap()
        {
            // Chosen before ChangeBike, so that both calls below mean the same bike. With pair 0
            // enabled, other is 1 and the rider goes to bikes[3]; otherwise it is 0.
            var other = pair.Bikes[0].Enabled ? 1 : 0;
            director.ChangeBike(pair.Bikes[other].Owner);
            pair.CurrentBikeActive(other);
        }
    }

    private static void AddBicycle(GameManager director, CityHud hud)
    {
        // One Material is shared by the bicycle, the director and the skin chooser, so a new
        // texture set on it shows wherever it is worn.
        var paint = new Material { Gloss = 0.6f };
        var (bicycle, rider) = Bicycles.Build(Places.BicycleStand, paint);
        hud.Radar.Map.Pin(
            "Bicycle",
            Blips.Badge(Icons.Bicycle, Palette.Blue),
            () => bicycle.Owner.IsActive ? bicycle.Owner.Position : null
        );
        (director.Bicyle, director.Main, director.Cycle) = (bicycle.Owner, paint, Liveries.BicycleSkins);
        director.BicycleViews = [rider, Bicycles.Camera(bicycle), BikeViews.BicycleScreen(director, bicycle)];
        director.BicyleEnter = hud.RideOffer(director, "Ride bicycle", Icons.Bicycle, director.GetBicycle);
        // The skin's index is found when the card is used, from the texture worn at that time.
        hud.Inventory.Rides.Card(
            "Bicycle",
            Icons.Bicycle,
            () => director.SpawnDummyCycleNearPlayer(Array.IndexOf(director.Cycle, paint.MainTexture))
        );
        // Names and icons match the skins by position, which holds because BicycleSkins is made
        // from Liveries.Bicycle in order.
        hud.OfferSkins(
            bicycle.Owner.Add(
                new TextureSetVehicles
                {
                    type = TextureSetVehicles.VehicleType.Cycle,
                    Main = paint,
                    Skins = director.Cycle,
                }
            ),
            Liveries.Bicycle.Select(skin => (skin.Name, Icons.BicycleIn(skin.Main)))
        );
    }
}
