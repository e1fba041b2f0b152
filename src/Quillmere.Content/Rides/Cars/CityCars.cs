namespace Quillmere.Content;

/// <summary>The city's street cars: those at the kerbs, those in the inventory, and the way in and out of them.</summary>
public static class CityCars
{
    private const float Health = 150;

    /// <summary>How far from a parked car it is offered: a step or two, as near as it looks from behind the hero.</summary>
    private const float ZoneReach = 2.4f;

    /// <summary>The bays in which no car stands, nearest to the start first.</summary>
    public static IReadOnlyList<Spot> FreeBays { get; } = [.. Places.ParkingBays.Where((_, index) => index % 3 == 1)];

    public static void Add(GameManager director)
    {
        director.entryCarButtonUI = CityHud.Current.RideOffer(director, "Drive", Icons.Car, director.EnterCar);
        director.braskCars = [.. CarModels.Parked.Select(Armed)];
        director.CarCamera = CarViews.Camera().Hidden();
        director.CarCanvas = CarViews.Screen(director.ExitCar).Hidden();
        director.carManager = LineKerbs();
        StockInventory(director);
        Cars.AddSkidMarks();
        CityTraffic.Add(director);
    }

    /// <summary>
    /// Parks one of <see cref="CarModels.Parked"/> for the hero to take. Nothing can wreck it, so a story may hang its
    /// <see cref="ObjectiveChecker"/> and its <see cref="Target"/> on it.
    /// </summary>
    public static SceneObject Park(CarModel model, Spot spot)
    {
        var car = model.Standing().Create(spot.Position, spot.Rotation);
        car.AddDoorZone(model, ZoneReach);
        car.Add(new CarEntryTrigger { carIndex = CarModels.Parked.Index().First(each => each.Item == model).Index });
        return car;
    }

    internal static SceneObject AddDoorZone(this SceneObject car, CarModel model, float reach) =>
        car.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up,
                Size = new(model.Body.Width + 2 * reach, 3, model.Body.Length + 2 * reach),
            }
        ).Owner;

    private static CarSpawnerManager LineKerbs()
    {
        List<SceneObject> cars =
        [
            .. Places
                .ParkingBays.Except(FreeBays)
                .Select((bay, index) => ParkWreckable(CarModels.Parked[index % CarModels.Parked.Count], bay)),
        ];
        return new SceneObject("Parked cars").Add(new CarSpawnerManager { carList = cars, maxCarActive = cars.Count });
    }

    private static SceneObject ParkWreckable(CarModel model, Spot spot)
    {
        var car = Park(model, spot);
        model.AddHealth(car, CarHealth.Typeofcar.CarDummy, Health);
        return car;
    }

    private static void StockInventory(GameManager director)
    {
        director.dummyCars = [.. CarModels.Summoned.Select(Dummy)];
        foreach (var (index, model) in CarModels.Summoned.Index())
        {
            CityHud.Current.Inventory.Rides.Card(model.Body.Name, CarIcons[index], () => Summon(index, model));
        }

        void Summon(int index, CarModel model)
        {
            director.dummyCars[index] = director.dummyCars[index].OrNull() ?? Dummy(model);
            director.SpawnCarBtn(index);
        }
    }

    private static Texture[] CarIcons { get; } = [.. CarModels.Summoned.Select(CarIcon.Of)];

    private static SceneObject Dummy(CarModel model)
    {
        var car = ParkWreckable(model, Places.Start).Hidden();
        if (model == CarModels.YellowTaxi)
        {
            car.Add(new DummyCarSetting());
        }

        return car;
    }

    /// <summary>The pick-up carries a charge on its bull bar.</summary>
    private static Template Armed(CarModel model) =>
        model.Drivable(car =>
        {
            if (model.Body == CarBodies.Truck)
            {
                car.Add(
                    new CarDamager
                    {
                        blastRadius = 6,
                        enemyLayer = LayerMask.Of(Layers.People),
                        explosionEffect = Effects.Explosion,
                        explosionSound = car.Add(new SoundSource { Clip = Sounds.Crash, Volume = 0.6f }),
                    }
                );
            }
        });
}
