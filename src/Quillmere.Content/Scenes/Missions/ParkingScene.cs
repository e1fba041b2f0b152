/*
 * Builds the parking mission: the lot, the player's cars, the marked bay and the screens. A
 * trigger box over the bay carries the ParkingSlotTrigger, while CarParkingManager holds the cars,
 * the timer and the panels for success and failure. Lot and Paint both work from Bay, BaySize and
 * Pitch, so the parked cars, the painted lines and the trigger agree only while those values fit
 * each other.
 */
namespace Quillmere.Content;

/// <summary>A car park with one bay marked out, and a minute in which to stop inside it.</summary>
public static class ParkingScene
{
    /// <summary>Where the player's car starts, facing into the car park.</summary>
    public static readonly Spot Start = new(-20, 0, 0, 90);

    /// <summary>The marked bay, facing the way that a car drives into it.</summary>
    public static readonly Spot Bay = new(14.4f, 0, 18);

    /// <summary>
    /// Width, height and length of the trigger. The width equals Pitch, so the marked bay fills
    /// exactly one place in its row.
    /// </summary>
    public static readonly Vector3 BaySize = new(3.6f, 4, 6.6f);

    private const float Pitch = 3.6f;
    private const float LotSize = 90;

    public static readonly IReadOnlyList<CarModel> Entrants = RaceScene.Entrants;

    public static void Build()
    {
        Sunlight.Add();
        Lot();
        Cars.AddSkidMarks();
        CarViews.Camera();
        var screen = new MissionScreen();
        // The box is raised by half its height, so it reaches from the ground up to 4. The yellow
        // beacon takes its width and length from the same size, so what the player sees is what
        // the trigger covers.
        new SceneObject("Bay") { Position = Bay.Position }
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Up * BaySize.Y / 2,
                    Size = BaySize,
                }
            )
            .Owner.Add(new ParkingSlotTrigger())
            .Owner.Show(Beacons.Box(new(BaySize.X, BaySize.Z), Palette.Yellow), Materials.Veil)
            .CastsShadow = false;

        // The bay lies behind rows of parked cars, out of sight of the start.
        new SceneObject("Light over the bay") { Position = Bay.Position }
            .Show(Beacons.Pillar(18, Palette.Yellow), Materials.Veil)
            .CastsShadow = false;

        // Every entrant's car is created at the same start, and the manager receives them all, in
        // the order of Entrants.
        var parking = new SceneObject("Parking").Add(
            new CarParkingManager
            {
                playerCars = [.. Entrants.Select(model => model.Drivable().Create(Start.Position, Start.Rotation))],
                FillBar = screen.Loading.Bar,
                percentageText = screen.Loading.Percentage,
                loadingPanel = screen.Loading.Panel,
                timerText = screen.Timer,
            }
        );
        screen.Corner.Note("Park inside the yellow bay, under the column of light");
        // The panels are set after the manager is made because their buttons call its methods.
        parking.completePanel = screen.Result(
            "Parked!",
            "Neatly done.",
            won: true,
            parking.ParkingRetry,
            parking.GameplayScene
        );
        // The time is passed as a function, so the panel reads the timer afresh and can tell a
        // pause from a loss.
        parking.failPanel = screen.Failure(
            "The bay is still empty. Try again?",
            () => parking.timer,
            parking.ParkingRetry,
            parking.GameplayScene
        );
        screen.PauseButton(parking.Pause);
    }

    /// <summary>Rows of bays, most of them taken, round the marked one; a low wall all round.</summary>
    private static void Lot()
    {
        var ground = new SceneObject("Car park") { Layer = Layers.World, Tag = Tags.Ground };
        ground.Show(MeshMaker.Make(mesh => mesh.Floor(default, new(1200), Palette.Grass))).CastsShadow = false;
        ground.Show(MeshMaker.Make(Paint)).CastsShadow = false;
        // The box is 20 deep with its middle 10 down, so its top lies level with the ground at 0.
        ground.Add(new BoxCollider { Centre = Vector3.Down * 10, Size = new(1200, 20, 1200) });

        var batch = new PropBatch();
        // One loop lays all four walls, as the lot is square. Starting half a barrier in from the
        // corner at -45 makes the first piece begin at the corner itself.
        for (var x = -LotSize / 2 + Fences.Length / 2; x < LotSize / 2; x += Fences.Length)
        {
            batch.Put(Fences.Barrier, new(x, 0, -LotSize / 2));
            batch.Put(Fences.Barrier, new(x, 0, LotSize / 2));
            batch.Put(Fences.Barrier, new(-LotSize / 2, 0, x, 90));
            batch.Put(Fences.Barrier, new(LotSize / 2, 0, x, 90));
        }

        // The fixed seed gives the same lot on each visit. Cars and trees draw from it in turn, so
        // one more draw early on changes everything placed after it.
        var random = new Random(3);
        foreach (var row in new[] { -Bay.Position.Z, Bay.Position.Z })
        {
            for (var x = -36f; x <= 36; x += Pitch)
            {
                // Steps of 3.6 from -36 reach the bay at 14.4 on the fourteenth, but adding floats
                // may miss it slightly, hence the tolerance. The row is compared exactly because
                // it is the very same value.
                var isBay = MathF.Abs(x - Bay.Position.X) < 0.1f && row == Bay.Position.Z;
                // Three places in four are taken on average. The marked bay is always left free,
                // and draws no number.
                if (!isBay && random.Next(4) != 0)
                {
                    var model = CarModels.Parked[random.Next(CarModels.Parked.Count)];
                    // Cars stand 0.3 further from the middle aisle than their row, at 18.3 or
                    // -18.3, and the two rows face opposite ways.
                    model
                        .Standing()
                        .Create(
                            new Vector3(x, 0, row + (row > 0 ? 1 : -1) * 0.3f),
                            Quaternion.FromYaw(row > 0 ? 0 : 180)
                        );
                }
            }
        }

        for (var i = 0; i < 10; i++)
        {
            batch.Put(
                Trees.Oak,
                new(random.Between(-300, 300), 0, LotSize / 2 + random.Between(20, 200)),
                random.Between(0.9f, 1.4f)
            );
            batch.Put(
                Trees.Lime,
                new(random.Between(-300, 300), 0, -LotSize / 2 - random.Between(20, 200)),
                random.Between(0.9f, 1.4f)
            );
        }

        // This comes last, once the walls and the trees have all been put in the batch.
        batch.Build(ground);
    }

    /// <summary>The asphalt, the white lines between the bays, and the marked bay in yellow.</summary>
    private static void Paint(MeshMaker mesh)
    {
        // Each layer of paint lies a little above the one below, so that they do not flicker
        // through each other: grass at 0, asphalt at 0.02, white at 0.04 and yellow at 0.05.
        mesh.Floor(Vector3.Up * 0.02f, new(LotSize), Palette.Asphalt);
        foreach (var row in new[] { -Bay.Position.Z, Bay.Position.Z })
        {
            // Lines fall half a pitch to either side of a bay's middle, from -37.8 to 37.8. The
            // limit goes past 36 so that the last bay gets its far line.
            for (var x = -36f - Pitch / 2; x <= 36 + Pitch; x += Pitch)
            {
                mesh.Floor(new(x, 0.04f, row), new(0.15f, BaySize.Z), Palette.Chalk);
            }
        }

        // The second part of half is the bay's length along Z, not a height. At 0.3 wide, the
        // yellow side lines cover the white ones of 0.15 beneath them.
        var (half, lift) = (new Vector2(BaySize.X, BaySize.Z) / 2, 0.05f);
        var centre = Bay.Position + Vector3.Up * lift;
        mesh.Floor(centre + Vector3.Right * half.X, new(0.3f, BaySize.Z), Palette.Yellow);
        mesh.Floor(centre - Vector3.Right * half.X, new(0.3f, BaySize.Z), Palette.Yellow);
        mesh.Floor(centre + Vector3.Forward * half.Y, new(BaySize.X, 0.3f), Palette.Yellow);
        mesh.Floor(centre - Vector3.Forward * half.Y, new(BaySize.X, 0.3f), Palette.Yellow);
    }
}
