namespace Quillmere.Play.Tests;

// Drives a car as a player does: by W, A, S and D, or by the arrows and pedals on the screen.
public sealed partial class PlayRun
{
    private readonly Dictionary<string, Finger> carFingers = [];

    /// <summary>The street car that is driven, the car that the hero has taken from the traffic, or his bike.</summary>
    public SceneObject Car => StreetCar.Driven?.Owner ?? Hero.Seat?.Owner ?? Stage.FindTagged(Tags.Player)!;

    /// <summary>Below 0 when it backs up.</summary>
    public float CarSpeed => Vector3.Dot(Car.Get<Body>().Velocity, Car.Forward);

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

    public void StopCar()
    {
        Until(
            () => MathF.Abs(CarSpeed) < 0.7f,
            "the car has stopped",
            eachTick: () => WorkCar(-MathF.Sign(CarSpeed), 0)
        );
        WorkCar(0, 0, seconds: 0.5f);
    }

    /// <summary>Drives through the city's streets to the one nearest a point, then straight to it, and stops there.</summary>
    public void DriveTo(Vector3 goal, float near = 4, Func<bool>? orUntil = null)
    {
        DriveThrough([.. StreetsTo(goal), goal], speed: 14, near, orUntil);
        if (orUntil?.Invoke() != true)
        {
            StopCar();
        }
    }

    /// <summary>Follows a line of points, slowing for its corners, and backs away from whatever it gets stuck on.</summary>
    public void DriveThrough(IReadOnlyList<Vector3> line, float speed, float near = 4, Func<bool>? orUntil = null)
    {
        const float CornerCut = 7;
        foreach (var (index, point) in line.Index())
        {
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

            void Steer()
            {
                var off = Maths.AngleBetween(Car.Yaw, Way().Heading);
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
                WorkCar(backing > 0 ? -1 : pedal, backing > 0 ? (off > 0 ? -1 : 1) : steer);
            }
        }

        if (StreetCar.Driven is not null || GameManager.Instance is { IsRiding: true })
        {
            WorkCar(0, 0);
        }
    }

    /// <summary>The crossings on the way, by the middle of the road, and the point at which to leave it.</summary>
    private List<Vector3> StreetsTo(Vector3 goal)
    {
        var (first, last) = (StreetNear(Car.Position), StreetNear(goal));
        var start = Vector3.Dot(first.To - first.From, Car.Forward) > 0 ? first.To : first.From;
        var ways = new Queue<List<Vector3>>([
            [start],
        ]);
        while (ways.Peek()[^1] != last.From && ways.Peek()[^1] != last.To)
        {
            var way = ways.Dequeue();
            foreach (var onward in StreetPlan.Kerbs.Where(kerb => kerb.From == way[^1] && !way.Contains(kerb.To)))
            {
                ways.Enqueue([.. way, onward.To]);
            }
        }

        return [.. first == last ? [] : ways.Peek(), PointOn(last, goal)];

        static Street StreetNear(Vector3 point) =>
            StreetPlan.Streets.MinBy(street => Vector3.Distance(PointOn(street, point), point));

        static Vector3 PointOn(Street street, Vector3 point) => Vector3.Clamp(point, street.From, street.To);
    }

    private void UseButton(string label, Key key)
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
}
