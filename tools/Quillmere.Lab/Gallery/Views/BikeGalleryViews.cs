namespace Quillmere.Lab;

/// <summary>The two-wheelers and the boat: their models, and each as it is ridden in the city.</summary>
public sealed class BikeGalleryViews : IGalleryViews
{
    /// <summary>
    /// A third of the way down the runway, facing along it: open ground that stays clear, far past the jet at its head
    /// and the planes parked on the apron, with room ahead for a run at full speed.
    /// </summary>
    private static readonly Spot StuntGround = Places.RunwayStart.Offset(0, 0, 170);

    public IEnumerable<View> Views =>
        [
            View.InStudio("bike-motorbike", stand => MotorbikeModel.Build(stand), yaw: 60),
            View.InStudio("bike-scooter", stand => ScooterModel.Build(stand), yaw: 60),
            View.InStudio("bike-bicycle", stand => BicycleModel.Build(stand), yaw: 60),
            View.InStudio("bike-boat", stand => BoatModel.Build(stand, waterline: 0.5f), yaw: 60, pitch: 24),
            Ridden("bike-motorbike-ridden", Places.MotorbikeStand, 2),
            Ridden("bike-motorbike-touch", Places.MotorbikeStand, 2) with
            {
                TouchLayout = true,
            },
            Ridden("bike-police-ridden", Places.PoliceBikeStand, 0.3f, seenFromSide: true),
            Ridden("bike-scooter-ridden", Places.ScooterStand, 1, seenFromSide: true),
            Ridden("bike-bicycle-ridden", Places.BicycleStand, 1, seenFromSide: true),
            Ridden("bike-bicycle-touch", Places.BicycleStand, 1) with
            {
                TouchLayout = true,
            },
            Ridden("bike-boat-ridden", Places.Jetty.Offset(0, 0, 2.4f, 90), 4, board: Key.E),
            Stunt(
                "bike-boost",
                Places.MotorbikeStand,
                take =>
                {
                    take.Hold(2.5f, Key.W);
                    take.Hold(1.2f, Key.W, Key.E);
                },
                new(-4.5f, 1.2f, -1)
            ),
            Stunt(
                "bike-skid",
                Places.MotorbikeStand,
                take =>
                {
                    take.Hold(2.5f, Key.W);
                    take.Hold(1.3f, Key.W, Key.A, Key.Space);
                },
                new(-6, 5, 5)
            ),
            Stunt(
                "bike-thrown",
                Places.MotorbikeStand,
                take =>
                {
                    // Thrown in the middle of a swerve, so that nothing holds the riderless bike up.
                    take.Hold(1, Key.W);
                    take.Hold(0.4f, Key.W, Key.A);
                    Stage.Find<BikeAnimation>()!.ThrowOff();
                    take.Pass(2);
                },
                new(-9, 5, 3)
            ),
            Stunt("bike-wheelie", Places.BicycleStand, take => take.Hold(3, Key.W, Key.C), new(-4.5f, 1.2f, 0)),
            Stunt("bike-sprint", Places.BicycleStand, take => take.Hold(3, Key.W, Key.LeftShift), new(4.5f, 1.2f, 0)),
            Sight("bike-balloon", Places.Balloon.Position + Vector3.Up * 16, new(-30, -8, 36)),
            Sight("bike-pond", Places.Pond, new(10, 7, 18)),
        ];

    /// <summary>Takes a ride out onto the runway, and looks at it from a place in its level axes.</summary>
    private static View Stunt(string name, Spot stand, Action<Take> perform, Vector3 from)
    {
        var boarding = Ridden(name, stand, 0);
        return boarding with
        {
            Script = take =>
            {
                boarding.Script!(take);
                var ride = Stage.FindTagged(Tags.Player)!;
                ride.SetPose(StuntGround.Position, StuntGround.Rotation);
                perform(take);
                take.Look(ride.Position + Quaternion.FromYaw(ride.Yaw) * from, ride.Position + Vector3.Up, 45);
            },
        };
    }

    private static View Sight(string name, Vector3 place, Vector3 from) =>
        new(name, SceneNames.GamePlay, take => take.Look(place + from, place));

    private static View Ridden(
        string name,
        Spot stand,
        float seconds,
        bool seenFromSide = false,
        Key board = GameManager.RideKey
    ) =>
        new(
            name,
            SceneNames.GamePlay,
            take =>
            {
                take.Pass(1.2f);
                take.Tap(board);
                take.Pass(0.8f);
                take.Press(Key.W);
                take.Pass(seconds);
                if (seenFromSide && Stage.FindTagged(Tags.Player) is { } rider)
                {
                    take.Look(rider.Root.ToWorld(new(-3.2f, 1.5f, 1.4f)), rider.Root.ToWorld(Vector3.Up * 0.9f), 40);
                }
            }
        )
        {
            Stored = store =>
            {
                var place = stand.Offset(1.1f, 0.1f, 0).Position;
                store.SetString(StoredKeys.LastLocation, FormattableString.Invariant($"{place.X}_{place.Y}_{place.Z}"));
            },
        };
}
