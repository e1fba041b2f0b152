namespace Quillmere.Content;

/// <summary>
/// The chain of objectives, and what it sets out in the city. Saved games hold an index into it, so the order of its
/// steps is fixed: the director lets the hero's car report at steps 3 and 9, and the chain shows its special objects
/// at 2, 9, 11, 12, 14, 15 and 16. New steps go after those.
/// </summary>
internal static partial class Story
{
    private const string Gifts = "Baker's thanks";
    private const string Van = "Bram's van";
    private const string PickupTruck = "Brine's pick-up";

    private static readonly Spot Square = Places.Park.Centre;

    /// <summary>
    /// Down the middle of the pavement that runs from the baker's corner to the park, east of the road: the lamps and
    /// trees by the kerb stand to its west, the shops' tables and planters to its east.
    /// </summary>
    private static readonly float TakingsWalk =
        StreetPlan.Crossing(1, 1).X + StreetPlan.RoadWidth / 2 + StreetPlan.PavementWidth / 2;

    /// <summary>How far from a coin on that way he takes it: with his girth, from either edge of the walk.</summary>
    private const float TakingsReach = 2;

    /// <summary>Where along that way the coins lie, from his corner south, each clear of what stands by it.</summary>
    private static readonly float[] TakingsDropped = [-10, -19.5f, -28, -36, -42, -50, -59.5f, -67];

    /// <summary>The shallows of the bathing beach, where a boat can be left and the hero can wade ashore.</summary>
    private static readonly Spot Shallows = new(-100, Places.SeaLevel, -215);

    /// <param name="missions">The markers that lead to the mission scenes, by the name of the scene.</param>
    public static void Build(CityHud hud, IReadOnlyList<Home> homes, IReadOnlyDictionary<string, SceneObject> missions)
    {
        StoryCast.Place();
        var door = homes.Single(home => home.House == Places.LockedHouse).Doorway;
        door.Add(new ObjectiveChecker { Name = door.Name, objectiveType = ObjectiveType.Count });
        MarkCar(CarModels.BlueCamper, Van, Square.Position);
        var truck = MarkCar(CarModels.GreenPickup, PickupTruck, Places.Beach.Position);

        // The marker reports when its mission starts, so the dare is done, and saved, before the race has loaded.
        var track = missions[SceneNames.RacingTrack];
        track.Add(new ObjectiveChecker { Name = track.Name, objectiveType = ObjectiveType.Count });

        var chain = StoryScreen.Show(Chain(door.Name, track.Name), hud);
        chain.Mission9Object = Bundle("First aid", Pickups.Medkit, Places.Park.FreeSpots[0]);
        chain.Mission15Object = Bundle("Brine's spare rounds", Pickups.Ammo(WeaponType.Pistol, 36), Beside(truck));
        chain.Mission11Object = Bundle("Dropped spoon money", Pickups.Cash(15), Places.LockedHouse.Doorstep);
        chain.Mission12Object = Bundle(
            "Magpie's uzi rounds",
            Pickups.Ammo(WeaponType.Uzi, 60),
            Hoard[0].Offset(0, 0, 1.5f)
        );
        chain.Mission14Object = Bundle("Funfair first aid", Pickups.Medkit, Places.Funfair.FreeSpots[4]);
        chain.Mission17Object = Bundle(
            "Alonzo's tip jar",
            Pickups.Cash(40),
            StoryCast.Posts[StoryCast.Showman].Offset(2, 0, 0)
        );
        chain.Mission16Object = Getaway();

        var gift = Bundle("Gift", Pickups.Ammo(WeaponType.Pistol, 24), Square.Offset(2, 0, 0));
        new SceneObject(Gifts).Add(new SamplePotions { SamplePotionsOnScene = [gift] });
    }

    /// <summary>Three shiny things on the floor of the Captain's House.</summary>
    private static IReadOnlyList<Spot> Hoard { get; } =
    [
        Places.LockedHouse.Spot.Offset(-1.5f, 0, 1),
        Places.LockedHouse.Bedside,
        Places.LockedHouse.Spot.Offset(4, 0, 2.5f),
    ];

    /// <summary>Has a message sent to an object when the objective is done, and again when a game resumes after it.</summary>
    private static ObjectiveItem Then(this ObjectiveItem objective, string receiver, string message)
    {
        (objective.ObjectNameForTrigger, objective.EventNameForTrigger) = (receiver, message);
        return objective;
    }

    /// <summary>A hidden object with a pickup in it, which can still be shown and hidden after that is taken.</summary>
    private static SceneObject Bundle(string name, Template pickup, Spot spot)
    {
        var bundle = new SceneObject(name);
        pickup.LayAt(spot).SetParent(bundle);
        bundle.SetActive(false);
        return bundle;
    }

    /// <summary>
    /// Parks a car in the free bay nearest a place, under a name that the chain knows. The director has it report when
    /// the hero takes it at the steps that ask for a car; nothing can wreck it, so it is there whenever it is wanted.
    /// </summary>
    private static SceneObject MarkCar(CarModel model, string name, Vector3 near)
    {
        var bay = CityCars.FreeBays.MinBy(bay => Vector3.Distance(bay.Position, near));
        var car = CityCars.Park(model, bay);
        car.Name = name;
        car.Add(new ObjectiveChecker { Name = name, objectiveType = ObjectiveType.Count });
        car.Add(new RadarItem { TargetType = Blips.Ride });
        return car;
    }

    private static Spot Beside(SceneObject car) => new Spot(car.Position, car.Yaw).Offset(-3, 0, 0);

    private static SceneObject Getaway()
    {
        var yacht = Seaside.Yachts[2].Place(Shallows.Offset(-16, 0, -22).Position, yaw: 20);
        yacht.Name = "The Magpies' yacht";
        yacht.Add(new RadarItem { TargetType = Blips.Enemy });
        yacht.SetActive(false);
        return yacht;
    }
}
