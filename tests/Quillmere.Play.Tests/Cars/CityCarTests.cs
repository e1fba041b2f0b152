/*
 * Plays through the city with cars that are summoned, wrecked, sunk, overturned or taken from
 * traffic, and checks what the hero and the other drivers meet. Most tests start a PlayRun at a
 * chosen place, get a car through Summon, board it and let game time pass. The traffic tests
 * instead watch the cars of TrafficFlow over many short steps and check them at each one.
 */
namespace Quillmere.Play.Tests;

public sealed class CityCarTests
{
    private static GameManager Director => GameManager.Instance!;

    [Fact]
    public void A_summoned_car_crosses_the_town_through_its_traffic()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        run.GetInto(Summon(run, "Sports car"));
        Assert.Equal("Sports car", run.Car.Name);
        run.DriveTo(Places.Yard.Centre.Position);
        run.GetOutOfCar();
        Assert.InRange(run.DistanceTo(Places.Yard.Centre.Position), 0, 8);
    }

    [Fact]
    public void A_wrecked_car_can_be_summoned_again_and_the_taxi_leaves_after_its_fare()
    {
        using var run = PlayRun.InCityAt(PlayRun.OpenGround.Position);
        Summon(run, "Taxi").Get<CarHealth>().GetDamage(1000);
        run.Pass(11);
        var taxi = Summon(run, "Taxi");
        // The taxi waits longer here than it later takes to leave, so it is the end of the ride
        // that sends it away.
        run.Pass(6);
        run.GetInto(taxi);
        run.GetOutOfCar();
        run.Pass(4);
        Assert.True(taxi.IsActive);
        // This makes 5.5 seconds since he got out; at 4 the taxi was still there.
        run.Pass(1.5f);
        Assert.False(taxi.IsActive || run.Sees("Drive"));
    }

    [Theory]
    [InlineData("sea", false)]
    [InlineData("sea", true)]
    [InlineData("roof", false)]
    [InlineData("roof", true)]
    public void A_car_in_the_sea_or_on_its_roof_comes_back_to_its_wheels(string mishap, bool leavesAtOnce)
    {
        using var run = PlayRun.InCityAt(Places.Beach.Position);
        var parked = Summon(run, "Saloon");
        run.GetInto(parked);
        var car = run.Car;
        if (mishap == "sea")
        {
            car.Rotation = Places.Beach.Rotation;
            run.WorkCar(1, 0);
            run.Until(() => car.Position.Y < Places.SeaLevel - 1.5f, "the car is under water");
            run.WorkCar(0, 0);
        }
        else
        {
            // It is lifted before being turned over so that it drops onto its roof.
            car.SetPose(car.Position + Vector3.Up * 2, Quaternion.FromEuler(0, 0, 180));
            car.Get<StreetCar>().Enabled = false;
            run.Pass(1);
        }

        if (leavesAtOnce)
        {
            run.GetOutOfCar();
            // Once he is out, the summoned car is the one to watch, in place of the one he was
            // driving.
            car = parked;
        }

        run.Pass(3);
        // An upward part of 0.95 allows a lean of about 18 degrees.
        Assert.True(car.Up.Y > 0.95f && car.Position.Y > Places.SeaLevel - 0.5f, $"It lies at {car.Position}.");
    }

    [Fact]
    public void With_a_wall_at_his_door_the_hero_gets_out_on_the_other_side()
    {
        using var run = PlayRun.InCityAt(PlayRun.OpenGround.Position);
        run.GetInto(Summon(run, "Saloon"));
        var (door, other) = (run.Car.ToWorld(new(1.75f, 0, 0)), run.Car.ToWorld(new(-1.75f, 0, 0)));
        // The wall is centred on the door's exit and runs 10 m each way along the car, so that
        // side is blocked for its whole length.
        new SceneObject("Wall") { Position = door, Rotation = run.Car.Rotation }.Add(
            new BoxCollider { Size = new(1, 8, 20) }
        );
        run.GetOutOfCar();
        Assert.InRange(run.DistanceTo(other), 0, 0.2f);
    }

    [Fact]
    public void Driving_at_speed_through_a_passer_by_is_deadly_and_does_not_stop_the_car()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        run.GetInto(Summon(run, "Saloon"));
        run.Car.SetPose(PlayRun.OpenGround.Position, PlayRun.OpenGround.Rotation);
        var walker = Civilians.PassersBy[0].Create(PlayRun.OpenGround.Position).Get<Human>();
        run.WorkCar(1, 0, seconds: 3);
        walker.Owner.Get<NavAgent>().Warp(run.Car.ToWorld(Vector3.Forward * 6));
        // At 20 m/s half a second covers 10 m, enough to pass through a walker placed 6 m ahead.
        run.Pass(0.5f);
        Assert.Equal(0, walker.Health);
        Assert.InRange(run.CarSpeed, 20, 30);
    }

    [Fact]
    public void Traffic_keeps_moving_on_its_own_side_for_ten_minutes()
    {
        using var run = PlayRun.InCityAt(Places.Downtown.Centre.Position);
        var traffic = Stage.Find<TrafficFlow>()!;
        // Holds the last second at which each car was seen moving.
        var lastMoved = new Dictionary<CarAI, float>();
        for (var second = 0; second < 600; second++)
        {
            run.Pass(1);
            var cars = traffic.Cars.Where(car => car.Exists()).ToArray();
            Assert.InRange(cars.Length, 13, 15);
            foreach (var car in cars)
            {
                var isMoving = car.Owner.Get<NavAgent>().Velocity.Length() > 2;
                // A car first seen standing is counted from that second: seen at 100 and still
                // unmoved, it fails at 145.
                lastMoved[car] = isMoving ? second : lastMoved.GetValueOrDefault(car, second);
                Assert.True(second - lastMoved[car] < 45, $"A car is stuck at {car.Position}.");
                Assert.DoesNotContain(cars, other => other != car && other.Owner.DistanceTo(car.Owner) < 2.2f);
                // Cars turn at crossings, so the side of the road is checked only more than 14 m
                // from them.
                if (StreetPlan.Crossings.All(crossing => Vector3.Distance(crossing, car.Position) > 14))
                {
                    // Picks the nearest kerb that runs roughly the car's way, so the kerb across
                    // the street is not taken for its own.
                    var kerb = StreetPlan
                        .Kerbs.Where(kerb => kerb.Middle.Forward.AngleTo(car.Owner.Forward) < 45)
                        .MinBy(kerb => Vector3.Distance(kerb.Middle.Position, car.Position))
                        .Middle;
                    Assert.InRange(
                        (kerb.Rotation.Inverted * (car.Position - kerb.Position)).X,
                        0,
                        StreetPlan.BayOffset
                    );
                }
            }
        }
    }

    /// <summary>The traffic behind a car that the hero has taken and left across its lane waits for it, or is led round.</summary>
    [Fact]
    public void No_traffic_car_drives_through_one_left_across_its_lane()
    {
        using var run = PlayRun.InCityAt(new(-40, 0.2f, -3));
        var cars = Stage.Find<TrafficFlow>()!.Cars;
        run.TakeFromTraffic();
        run.Pass(0.5f);
        var left = run.Car;
        run.StopCar();
        run.UseRideButton("Get out");
        run.Until(() => !GameManager.Instance!.IsRiding, "he is on foot");
        // Turned a quarter and moved 0.4 m to its right, the car now lies across the lane.
        left.SetPose(left.ToWorld(new(0.4f, 0, 0)), left.Rotation * Quaternion.FromYaw(90));
        // Moves the hero well away, so that traffic meets the car and not him.
        run.Hero.Position = left.Position + new Vector3(0, 0, 30);

        for (var tick = 0; tick < 120 * 10; tick++)
        {
            run.Pass(0.1f);
            foreach (var other in cars.Where(other => other.Exists() && other.Owner != left))
            {
                // In the left car's own frame X runs along the lane and Z along its body. Another
                // car at X 2, Z 0.5 is inside it, while one at X 2, Z 2 is passing its end.
                var inside = left.Rotation.Inverted * (other.Position - left.Position);
                Assert.False(
                    MathF.Abs(inside.X) < 2.6f && MathF.Abs(inside.Z) < 1.9f,
                    $"{other.Owner.Name} drives through the car left at {left.Position}."
                );
            }
        }
    }

    /// <summary>The first car that a player ever takes is on the house; later ones may bring an advertisement.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_car_after_the_first_brings_an_advertisement_and_only_while_they_are_on(bool othersOn)
    {
        var store = PlayRun.Consenting();
        // The saved location puts the hero on open ground; the invariant format keeps a decimal
        // point whatever the system's language.
        store.SetString(
            StoredKeys.LastLocation,
            FormattableString.Invariant($"{PlayRun.OpenGround.Position.X}_0.2_{PlayRun.OpenGround.Position.Z}")
        );
        var remote = FixedSettings.With("IsShowInterstitialAds SecondNetAppOpen" + (othersOn ? " IsOtherAds" : ""));
        using var run = PlayRun.Start(SceneNames.GamePlay, store: store, remote: remote);
        run.Pass(1.1f);
        var car = Summon(run, "Taxi");
        run.GetInto(car);
        run.Pass(0.5f);
        Assert.False(run.SeesFullScreenAd, "The first car is free of advertisements.");
        // The free ride is now stored as used, so the next boarding counts as a later one.
        Assert.Equal(1, run.Store.GetInt(StoredKeys.FreeCar));

        run.GetOutOfCar();
        run.Pass(0.5f);
        // Boarding the same taxi again is enough to count, and half a second is too short for it
        // to have left.
        run.GetInto(car);
        run.Pass(0.5f);
        Assert.Equal(othersOn, run.SeesFullScreenAd);
    }

    /// <summary>
    /// Picks the car from the "Rides" choice, then gives it half a second to appear and become the
    /// hero's triggeredCar, which must not be null by then.
    /// </summary>
    private static SceneObject Summon(PlayRun run, string name)
    {
        run.Choose("Rides", name);
        run.Pass(0.5f);
        return run.Hero.triggeredCar!;
    }
}
