/*
 * Takes the rides through a whole outing: boarding, full throttle, swerves both ways, reversing,
 * getting off and being offered the ride again. Board and Leave hide the difference between cars,
 * which have helpers of their own in PlayRun, and the other rides. The long test depends on its
 * order, since each stage starts from the place and motion the one before left. A second test
 * checks on which side the hero is put down.
 */
namespace Quillmere.Play.Tests;

public sealed class RideTests
{
    /// <summary>On the runway, with room to swerve.</summary>
    /// <summary>
    /// Up the street that leads north from the start, out of the town past the end of the airfield's railing, across the
    /// taxiway between two of the runway's lamps, and along the runway heading east, with most of its length ahead.
    /// </summary>
    private static readonly Vector3 LeavingTown = new(-120, 0, 150);

    /// <summary>
    /// Driven in this order, after LeavingTown. The last two points lead along the runway, so the
    /// ride arrives already facing the length it needs for the speed and steering checks.
    /// </summary>
    private static readonly Vector3[] OntoTheRunway =
    [
        new(-144, 0, 172),
        new(-144, 0, 205),
        new(-136, 0, 240),
        new(-125, 0, 262),
        new(-80, 0, 268),
    ];

    /// <summary>Straight out from the mooring, past the harbour's moles and buoys.</summary>
    private static readonly Vector3[] OutToSea =
    [
        Places.Mooring.Offset(0, 0, 40).Position,
        Places.Mooring.Offset(0, 0, 120).Position,
    ];

    private static GameManager Director => GameManager.Instance!;

    /// <param name="pace">The least speed after three seconds at full throttle, in metres a second.</param>
    [Theory]
    [InlineData("Street car", 12, false)]
    [InlineData("Street car", 12, true)]
    [InlineData("Traffic car", 12, false)]
    [InlineData("Traffic car", 12, true)]
    [InlineData("Motorbike", 18, false)]
    [InlineData("Motorbike", 18, true)]
    [InlineData("Scooter", 10, false)]
    [InlineData("Scooter", 10, true)]
    [InlineData("Bicycle", 9, false)]
    [InlineData("Bicycle", 9, true)]
    [InlineData("Boat", 15, false)]
    [InlineData("Boat", 15, true)]
    public void Every_ride_is_boarded_ridden_every_way_and_left(string name, float pace, bool touch)
    {
        // Both "Street car" and "Traffic car" end in " car", so one flag covers them.
        var (isBoat, isCar) = (name == "Boat", name.EndsWith(" car", StringComparison.Ordinal));
        using var run = PlayRun.InCityAt((isBoat ? Places.Jetty.Offset(-8, 0, 0) : Places.Start).Position, touch);
        var ride = Board(run, name);
        if (isCar)
        {
            Assert.Equal(Tags.Player, ride.Tag);
        }

        if (isBoat)
        {
            run.DriveThrough(OutToSea, speed: 12);
            run.StopCar();
        }
        else
        {
            run.DriveTo(LeavingTown, thenThrough: OntoTheRunway);
        }

        var rest = ride.Position;
        run.Pass(1);
        // A ride left alone for a second must not creep: 1 cm is allowed for a car, 5 mm for the
        // others. The height check passes over the boat, which does not rest on the ground.
        Assert.True(
            Vector3.Distance(rest, ride.Position) < (isCar ? 0.01f : 0.005f) && (isBoat || MathF.Abs(rest.Y) < 0.1f),
            $"It went from {rest} to {ride.Position}."
        );

        if (isCar)
        {
            run.WorkCar(1, 0, seconds: 2.5f);
            Assert.InRange(run.CarSpeed, pace, 25);
        }
        else
        {
            run.WorkRide(1, 0, seconds: 3);
            // The upper limit catches a ride that runs away: for the motorbike, 18 m/s at least
            // and 25.2 at most.
            Assert.InRange(PlayRun.SpeedOf(ride), pace, pace * 1.4f);
            run.Tap(Key.Escape);
            run.Tick(5);
            run.Tap(Key.Escape);
        }

        foreach (var side in new[] { 1, -1 })
        {
            var yaw = ride.Yaw;
            run.WorkRide(isCar ? 0 : 1, side, seconds: isCar ? 0.8f : 0.7f);
            run.WorkRide(isCar ? 0 : 1, 0, seconds: 0.4f);
            // Multiplying by the side makes a turn the right way positive for both: -30 degrees on
            // side -1 counts as 30. A ride that steers the wrong way comes out negative and fails.
            Assert.InRange(Maths.AngleBetween(yaw, ride.Yaw) * side, isCar ? 15 : 20, 90);
            Assert.True(ride.Up.Y > (isCar ? 0.97f : 0.9f) && MathF.Abs(ride.Position.Y - rest.Y) < 0.1f);
        }

        Assert.InRange(Camera.Main!.Owner.Forward.Flat.AngleTo(ride.Forward.Flat), 0, 30);
        if (isCar)
        {
            run.StopCar();
            run.WorkCar(-1, 0, seconds: 2);
            Assert.True(run.CarSpeed < -3);
        }
        else
        {
            // Reverse is held from full speed, so the ride has to brake to a stop before it can
            // back up; the car above is stopped first.
            run.WorkRide(-1, 0);
            run.Until(() => PlayRun.SpeedOf(ride) < -2, "it has stopped and backs up", within: 5);
        }

        // Taken before he leaves, because for a car the variable is about to be given another
        // object.
        var away = ride.Right;
        Leave(run, isCar);

        // The car that was driven gives way to the one that stands at the kerb.
        ride = isCar ? Stage.FindAllTagged(Tags.Car).MinBy(run.Hero.Owner.DistanceTo)! : ride;
        Assert.InRange(run.DistanceTo(ride.Position), isCar ? 1.5f : 0.5f, isCar ? 2 : 2.5f);
        run.Pass(isCar ? 0.2f : 1.5f);
        Assert.True(ride.Get<Body>().Speed < (isCar ? 1 : 0.1f));
        Assert.Same(Director.MainCamera, Camera.Main!.Owner);
        Assert.Same(run.Hero.Owner, Stage.FindTagged(Tags.Player));
        Assert.True(touch ? run.CanReach("Jump") && run.CanReach("Inventory") : run.Sees("Sprint"));
        Assert.False(run.Sees("Get off") || run.Sees("Get out"));
        if (isCar)
        {
            // A car from the traffic keeps its own wording after it has been driven, so the two
            // kinds must not be mixed up in the offer.
            run.AssertSees(name == "Traffic car" ? "Take car" : "Drive");
            run.WalkStraightTo(run.Hero.Position + away * 5);
        }
        else
        {
            // He walks 7 m straight off and gets on again, which shows that leaving has put the
            // ride back in a state to be boarded.
            run.WalkStraightTo(run.Hero.Position + (run.Hero.Position - ride.Position).Flat.Normalized * 7);
            run.GetOn(name);
            Assert.False(run.Hero.thirdPersonController.isSwimming);
        }
    }

    /// <summary>
    /// A car and a bicycle let the hero out on their right; a motorbike lets him out along the world's x, whichever way
    /// it faces.
    /// </summary>
    [Theory]
    [InlineData("Street car", 90, 1.75f, false)]
    [InlineData("Street car", 200, 1.75f, false)]
    [InlineData("Bicycle", 200, 1, false)]
    [InlineData("Motorbike", 90, 1.5f, true)]
    [InlineData("Motorbike", 200, 1.5f, true)]
    public void The_hero_gets_off_on_his_ride_s_own_side(string name, float yaw, float aside, bool alongWorldX)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var ride = Board(run, name);
        PlayRun.SetDown(ride, new(PlayRun.OpenGround.Position, yaw));
        run.Pass(1.5f);
        // Noted before he leaves, since a driven car is replaced by a parked one when he gets out.
        var (stood, heading) = (ride.Position, ride.Yaw);

        Leave(run, name == "Street car");
        run.Pass(1);

        // At yaw 200 the motorbike still wants (1.5, 0, 0), while the bicycle's 1 m is turned with
        // it, to about -0.94 along x. The 90 and 200 degree cases make the two rules give
        // different answers.
        var wanted = alongWorldX ? new Vector3(aside, 0, 0) : Quaternion.FromYaw(heading) * new Vector3(aside, 0, 0);
        Near.Equal(wanted, (run.Hero.Position - stood).Flat, 0.25f);
    }

    private static SceneObject Board(PlayRun run, string name)
    {
        switch (name)
        {
            case "Street car":
                run.GetInto(Director.carManager!.carList[0]);
                return run.Car;
            case "Traffic car":
                run.TakeFromTraffic();
                return run.Car;
            default:
                return run.GetOn(name);
        }
    }

    private static void Leave(PlayRun run, bool isCar)
    {
        if (isCar)
        {
            run.GetOutOfCar();
        }
        else
        {
            run.GetOff();
        }
    }
}
