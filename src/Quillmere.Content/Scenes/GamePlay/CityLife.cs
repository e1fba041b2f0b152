namespace Quillmere.Content;

/// <summary>The island's people: the crowd, the gang in its yard, and those who ride at the funfair.</summary>
internal static class CityLife
{
    /// <summary>The name under which those who guard the warehouse yard report their deaths.</summary>
    public const string YardGang = "Yard gang";

    public static void Build(City city)
    {
        var player = new SceneObject("Whereabouts");
        player.Add(new PlayerShadow());
        AddCrowd(player);
        AddYardGang();
        RouteLine.Build(player);
        FunfairRiders.Seat(city.FunfairSeats);
        ShootingGallery.Build(Places.TargetShelf);
    }

    private static void AddCrowd(SceneObject player)
    {
        var crowd = new SceneObject("Crowd");
        District[] promenades = [Places.Park, Places.Harbour, Places.Funfair, Places.Downtown];
        var haunts = promenades.SelectMany(district => district.FreeSpots).Select(spot => spot.Offset(0, 0, 3));
        player.Add(
            new Neighbourhood
            {
                AllPoints = Points(crowd, [.. Places.PavementSpots.Select(AsideFromRides), .. haunts]),
                Points = crowd.Add(new CityPointsManager()),
                Spawner = crowd.Add(
                    new CivilianSpawner
                    {
                        civilianPrefabs = Civilians.PassersBy,
                        spawnRange = 40,
                        maxDistance = 68,
                        civiliansPerWave = 40,
                        waveInterval = 1,
                    }
                ),
            }
        );
        crowd.Add(
            new SpawnerManager
            {
                npcList =
                [
                    .. Personas.Regulars.Select(who =>
                        Civilians.Of(who).Create(Places.Start.Offset(0, 0, 20).Position)
                    ),
                ],
                maxNPCActive = 2,
            }
        );
    }

    private static void AddYardGang()
    {
        var yard = new SceneObject(YardGang) { Position = Places.Yard.Centre.Position };
        var brawler = Enemies.Brawler(YardGang, beat: Points(yard, Places.Yard.FreeSpots.Skip(2)));
        Template[] gang = [brawler, brawler, Enemies.Gunman(YardGang)];
        // The mission markers stand at the edge of the yard, where a player stops to read their offers and comes back
        // from their scenes: the gang comes out only for one who walks on into the middle. They come one by one, so
        // that a hero who is set down there again after losing to them has a fight he can win.
        yard.Add(
            new Fight
            {
                Radius = 12,
                LeavingRadius = 40,
                NewSpawner = () =>
                    new Qel_EnemyManager
                    {
                        enemyPrefabs = gang,
                        spawnRange = 20,
                        maxDistance = 45,
                        maxEnemies = gang.Length,
                        enemiesPerWave = 1,
                        waveInterval = 12,
                    },
            }
        );
    }

    /// <summary>
    /// A passer-by who is sent to, or comes out at, the spot where a bike stands on the pavement walks into it, so such a
    /// spot moves a few steps along the kerb.
    /// </summary>
    private static Spot AsideFromRides(Spot spot)
    {
        const float Clearance = 3;
        const float Step = 4;
        Spot[] stands = [Places.BicycleStand, Places.MotorbikeStand, Places.ScooterStand];
        return stands.Any(stand => Vector3.Distance(stand.Position, spot.Position) < Clearance)
            ? spot.Offset(0, 0, Step)
            : spot;
    }

    // A point that cannot be stood on would never be reached, so each is moved to where one can.
    private static List<SceneObject> Points(SceneObject parent, IEnumerable<Spot> spots)
    {
        List<SceneObject> points = [];
        foreach (var spot in spots)
        {
            if (Navigation.TryFindNearest(spot.Position, 2, out var place))
            {
                points.Add(new("Point", parent) { Position = place });
            }
        }

        return points;
    }
}
