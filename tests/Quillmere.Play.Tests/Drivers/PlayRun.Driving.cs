namespace Quillmere.Play.Tests;

// Drives a car as a player does: by W, A, S and D, or by the arrows and pedals on the screen.
public sealed partial class PlayRun
{
    /// <summary>What the brake that every ride but the boat has is called on the screen: for cars, motorbikes, bicycles.</summary>
    private static readonly string[] Brakes = ["Handbrake", "Skid", "Stop"];

    /// <summary>On the runway, with room to swerve.</summary>
    public static readonly Spot OpenGround = Places.RunwayStart.Offset(0, 0, 120);

    private readonly Dictionary<string, Finger> carFingers = [];

    /// <summary>The street car that is driven, the car that the hero has taken from the traffic, or his bike.</summary>
    public SceneObject Car => StreetCar.Driven?.Owner ?? Hero.Seat?.Owner ?? Stage.FindTagged(Tags.Player)!;

    /// <summary>Below 0 when it backs up.</summary>
    public float CarSpeed => SpeedOf(Car);

    /// <summary>Walks up to a parked car, and gets in.</summary>
    public void GetInto(SceneObject parked)
    {
        WalkTo(parked.Position, orUntil: () => parked.Get<CarEntryTrigger>().playerInTrigger);
        Tick(2);
        UseRideButton("Drive");
        Until(() => StreetCar.Driven is not null, "the car is his");
    }

    public void GetOutOfCar()
    {
        WorkCar(0, 0);
        if (StreetCar.Driven is not null)
        {
            UseRideButton("Get out");
        }
        else
        {
            UseRideButton("Get off");
        }

        Until(() => !GameManager.Instance!.IsRiding, "he is on foot");
    }

    public void UseRideButton(string label) => UseButton(label, GameManager.RideKey);

    /// <summary>Works a button in the way of the layout in use: by a click on the screen, or by its key.</summary>
    public void UseButton(string label, Key key)
    {
        if (Input.TouchLayout)
        {
            Click(label);
        }
        else
        {
            Tap(key);
        }
    }

    /// <summary>Holds the pedal and the wheel, each at -1, 0 or 1, until told otherwise.</summary>
    public void WorkCar(int pedal, int steer)
    {
        HoldCarControl("Go", Key.W, pedal > 0);
        HoldCarControl("Brake", Key.S, pedal < 0);
        HoldCarControl("Right", Key.D, steer > 0);
        HoldCarControl("Left", Key.A, steer < 0);
    }

    public void WorkCar(int pedal, int steer, float seconds)
    {
        WorkCar(pedal, steer);
        Pass(seconds);
    }

    /// <summary>Slows by the pedal, and then holds the brake, where the ride has one, until it stands.</summary>
    public void StopCar()
    {
        Until(
            () => MathF.Abs(CarSpeed) < 0.7f,
            "the car has stopped",
            eachTick: () => WorkRide(-MathF.Sign(CarSpeed), 0)
        );
        WorkRide(0, 0);
        var (brake, stood) = (Input.TouchLayout ? Brakes.FirstOrDefault(CanReach) : Brakes[0], 0f);
        Until(
            () => stood > 1.5f,
            "it has stood still for a second and a half",
            within: 10,
            eachTick: () =>
            {
                HoldBrake(brake, held: true);
                stood = Car.Get<Body>().Speed < 0.01f ? stood + Time.Delta : 0;
            }
        );
        HoldBrake(brake, held: false);
        Tick();
    }

    /// <summary>
    /// Drives through the city's streets to the one nearest a point, then straight to it and on through any points
    /// beyond, and stops at the last.
    /// </summary>
    public void DriveTo(
        Vector3 goal,
        float near = 4,
        Func<bool>? orUntil = null,
        IReadOnlyList<Vector3>? thenThrough = null
    )
    {
        DriveThrough([.. StreetsTo(goal), goal, .. thenThrough ?? []], speed: 14, near, orUntil);
        if (orUntil?.Invoke() != true)
        {
            StopCar();
        }
    }

    /// <summary>
    /// Follows a line of points, slowing for its corners, and backs away from whatever it gets stuck on. It steers for a
    /// point a little ahead on the line, so that it comes back to the line after a wide corner or a swerve.
    /// </summary>
    public void DriveThrough(IReadOnlyList<Vector3> line, float speed, float near = 4, Func<bool>? orUntil = null)
    {
        const float CornerCut = 7;
        const float LookAhead = 10;
        foreach (var (index, point) in line.Index())
        {
            var from = index == 0 ? Car.Position : line[index - 1];
            var isLast = index == line.Count - 1;
            var corner = isLast ? 90 : (point - Car.Position).Flat.AngleTo((line[index + 1] - point).Flat);
            var (cornerSpeed, stuckFor, backing) = (Maths.Lerp(speed, 7, corner / 80), 0f, 0f);
            Until(
                () => orUntil?.Invoke() == true || Way().Length() < (isLast ? near : CornerCut),
                $"the car has come from {Car.Position} to {point}",
                within: 40 + Way().Length() / 4,
                Steer
            );

            Vector3 Way() => (point - Car.Position).Flat;

            Vector3 Aim()
            {
                var along = (point - from).Flat;
                var ahead = Vector3.Dot((Car.Position - from).Flat, along.Normalized) + LookAhead;
                return ahead >= along.Length() ? Way() : (from + along.Normalized * ahead - Car.Position).Flat;
            }

            void Steer()
            {
                var off = Maths.AngleBetween(Car.Yaw, Aim().Heading);
                var lead = off - Car.Get<Body>().AngularVelocity.Y * Maths.ToDegrees * 0.2f;
                var steer = MathF.Abs(lead) < 2 ? 0 : MathF.Sign(lead);
                stuckFor = MathF.Abs(CarSpeed) < 1 && backing <= 0 ? stuckFor + Time.Delta : 0;
                backing = stuckFor > 1 ? Dice.Range(0.8f, 1.6f) : backing - Time.Delta;
                var wanted =
                    MathF.Abs(off) > 35 ? 7 : MathF.Min(speed, cornerSpeed + (Way().Length() - CornerCut) * 0.6f);
                var pedal =
                    CarSpeed < wanted ? 1
                    : CarSpeed > wanted + 1.5f ? -1
                    : 0;
                WorkRide(backing > 0 ? -1 : pedal, backing > 0 ? (off > 0 ? -1 : 1) : steer);
            }
        }

        if (StreetCar.Driven is not null || GameManager.Instance is { IsRiding: true })
        {
            WorkRide(0, 0);
        }
    }

    /// <summary>
    /// The crossings on the way, by the middle of the road, and the point at which to leave it. It sets off the way that
    /// the car faces, and turns at no crossing to come back.
    /// </summary>
    private List<Vector3> StreetsTo(Vector3 goal)
    {
        var (first, last) = (StreetNear(Car.Position), StreetNear(goal));
        var (behind, start) =
            Vector3.Dot(first.To - first.From, Car.Forward) > 0 ? (first.From, first.To) : (first.To, first.From);
        var ways = new Queue<List<Vector3>>([
            [behind, start],
        ]);
        while (ways.Peek()[^1] != last.From && ways.Peek()[^1] != last.To)
        {
            var way = ways.Dequeue();
            foreach (var onward in StreetPlan.Kerbs.Where(kerb => kerb.From == way[^1] && !way.Contains(kerb.To)))
            {
                ways.Enqueue([.. way, onward.To]);
            }
        }

        return
        [
            PointOn(first, Car.Position + Car.Forward * 12),
            .. first == last ? [] : ways.Peek()[1..],
            PointOn(last, goal),
        ];

        static Street StreetNear(Vector3 point) =>
            StreetPlan.Streets.MinBy(street => Vector3.Distance(PointOn(street, point), point));

        static Vector3 PointOn(Street street, Vector3 point) => Vector3.Clamp(point, street.From, street.To);
    }

    private void HoldBrake(string? label, bool held)
    {
        if (label is not null)
        {
            HoldCarControl(label, StreetCar.HandbrakeKey, held);
        }
    }

    private void HoldCarControl(string label, Key key, bool held)
    {
        if (!Input.TouchLayout)
        {
            Engine.Feed.SetKey(key, held);
        }
        else if (held && !carFingers.ContainsKey(label))
        {
            carFingers[label] = Touch(label);
        }
        else if (!held && carFingers.Remove(label, out var finger))
        {
            finger.Dispose();
        }
    }

    /// <summary>
    /// Stands in the way of a car until it stops and honks, walks round to its door, reads the offer for a moment, as a
    /// player does, and takes it.
    /// </summary>
    public void TakeFromTraffic() =>
        TakeFromTraffic([new(-139, 0, StreetPlan.LaneOffset), new(-145, 0, StreetPlan.LaneOffset)]);

    /// <param name="intoTheLane">The way to the spot in a lane at which he waits for a car.</param>
    public void TakeFromTraffic(IReadOnlyList<Vector3> intoTheLane)
    {
        var car = StopCarFor(intoTheLane);
        WalkToDoorOf(car);
        Pass(1);
        UseRideButton("Take car");
        Pass(0.3f);
        Assert.Same(car.Owner, Car);
    }

    /// <summary>Walks into a lane, and waits there until a car has stopped for him.</summary>
    public CarAI StopCarFor(IReadOnlyList<Vector3> intoTheLane)
    {
        var cars = Stage.Find<TrafficFlow>()!.Cars;
        foreach (var point in intoTheLane)
        {
            WalkStraightTo(point);
        }

        bool IsWaiting(CarAI car)
        {
            var ahead = car.Rotation.Inverted * (Hero.Position - car.Position);
            return ahead.Z is > 0 and < 12
                && MathF.Abs(ahead.X) < 1
                && car.Owner.Get<NavAgent>().Velocity.Length() < 0.05f;
        }

        Until(() => cars.Any(IsWaiting), "a car has stopped for him", within: 180);
        return cars.First(IsWaiting);
    }

    /// <summary>Steps out of the car's way, round to the door on its right, where it offers itself.</summary>
    public void WalkToDoorOf(CarAI car)
    {
        WalkStraightTo(car.Position + car.Owner.Forward * 3.5f + car.Owner.Right * 1.6f);
        WalkStraightTo(car.Position + car.Owner.Right * 1.6f, near: 0.3f);
        AssertSees("Take car");
    }
}
