namespace Quillmere.Play.Tests;

public sealed class RideOfferTests
{
    private static GameManager Director => GameManager.Instance!;

    /// <summary>
    /// Another ride comes up beside the hero while he stands at one, and goes again: it drives off, or is cleared away.
    /// The offer on the screen is then the ride he stands at, and its key boards that one.
    /// </summary>
    [Theory]
    [InlineData("Scooter", false)]
    [InlineData("Scooter", true)]
    [InlineData("Parked car", false)]
    [InlineData("Parked car", true)]
    public void The_ride_key_boards_the_ride_he_stands_at_after_another_came_and_went(string standing, bool cleared)
    {
        var isScooter = standing == "Scooter";
        using var run = PlayRun.InCityAt((isScooter ? Places.ScooterStand : Places.Start).Position);
        var (ride, offer) = isScooter
            ? (Stage.Find("Scooter")!, "Ride scooter")
            : (Director.carManager!.carList.MinBy(run.Hero.Owner.DistanceTo)!, "Drive");
        run.WalkTo(ride.Position, orUntil: () => run.Sees(offer) && ride.Get<EntryZone>().playerInTrigger);
        run.Tick(2);

        var visitor = isScooter
            ? Stage.Find<TrafficFlow>()!.Cars.MinBy(car => run.DistanceTo(car.Position))!.Owner
            : Director.carManager!.carList.Where(car => car != ride).MinBy(run.Hero.Owner.DistanceTo)!;
        visitor.Find<NavAgent>()?.Enabled = false;
        visitor.Find<CarAI>()?.Enabled = false;
        var side = (run.Hero.Position - ride.Position).Flat.Normalized;
        visitor.SetPose(run.Hero.Position + side * 2.2f, Quaternion.Facing(Vector3.Cross(side, Vector3.Up)));
        visitor.Get<Body>().Velocity = Vector3.Zero;
        run.Until(() => visitor.FindBelow<EntryZone>()!.playerInTrigger, "the other ride stands beside him", within: 1);
        run.Tick(2);

        if (cleared)
        {
            visitor.Destroy();
        }
        else
        {
            run.Until(
                () => run.DistanceTo(visitor.Position) > 15,
                "the other ride has driven off",
                within: 5,
                () => visitor.Position += visitor.Forward * 0.2f
            );
        }

        run.Tick(2);
        run.AssertSees(offer);
        run.UseRideButton(offer);
        run.Until(() => Director.IsRiding, $"he has taken the {standing}", within: 1);
        Assert.True(isScooter ? run.Hero.Seat?.Owner == ride : !ride.IsActive && StreetCar.Driven is not null);
    }

    /// <summary>
    /// A traffic car that drives close past the hero at the scooter flashes no offer of its own, and leaves the
    /// scooter's offer, which still boards the scooter.
    /// </summary>
    [Fact]
    public void A_car_driving_close_past_offers_nothing_and_leaves_the_offer_he_stands_at()
    {
        using var run = PlayRun.InCityAt(Places.ScooterStand.Position);
        var scooter = Stage.Find("Scooter")!;
        run.WalkTo(
            scooter.Position,
            orUntil: () => run.Sees("Ride scooter") && scooter.Get<EntryZone>().playerInTrigger
        );
        run.Tick(2);

        var car = Stage.Find<TrafficFlow>()!.Cars.MinBy(each => run.DistanceTo(each.Position))!.Owner;
        car.Find<NavAgent>()?.Enabled = false;
        car.Find<CarAI>()?.Enabled = false;
        var across = (run.Hero.Position - scooter.Position).Flat.Normalized;
        var along = Vector3.Cross(across, Vector3.Up);
        car.SetPose(run.Hero.Position + across * 1.8f - along * 14, Quaternion.Facing(along));
        var (zone, passed) = (car.FindBelow<EntryZone>()!, false);
        for (var tick = 0; tick < 3.2f / Engine.TickLength; tick++)
        {
            // The traffic drives a car by placing it, as here.
            car.Position += along * 9 * Engine.TickLength;
            run.Tick();
            passed |= zone.playerInTrigger;
            Assert.False(run.Sees("Take car"), "the passing car offered itself");
        }

        Assert.True(passed, "the car passed by within reach");
        run.Tick(2);
        run.AssertSees("Ride scooter");
        run.UseRideButton("Ride scooter");
        run.Until(() => Director.IsRiding, "he has taken the scooter", within: 1);
        Assert.Equal(scooter, run.Hero.Seat?.Owner);
    }

    /// <summary>
    /// A zone notes a ridden bicycle or motorbike that comes into it, as it does the hero, but offers nothing to a
    /// hero who already rides. Once he is off, its offer shows and boards that car.
    /// </summary>
    [Theory]
    [InlineData("Bicycle")]
    [InlineData("Motorbike")]
    public void A_car_s_zone_notes_a_ridden_two_wheeler_and_offers_its_car_once_he_is_off(string name)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var ride = run.GetOn(name);
        var car = Director.carManager!.carList.MinBy(ride.DistanceTo)!;
        var zone = car.Get<CarEntryTrigger>();
        Director.currentCarIndex = -1;

        PlayRun.SetDown(ride, new(car.Position + car.Right * 2.6f, car.Yaw + 180));
        run.Until(() => zone.playerInTrigger, $"the {name} is in the car's zone", within: 1);
        Assert.Equal(zone.carIndex, Director.currentCarIndex);
        Assert.False(run.Sees("Drive"));

        run.GetOff();
        run.Until(() => run.Sees("Drive"), "the car is offered", within: 1);
        run.UseRideButton("Drive");
        run.Until(() => StreetCar.Driven is not null, "he drives the car", within: 1);
        Assert.False(car.IsActive);
    }

    private const int TakingTheVan = 3;

    /// <summary>
    /// After a ride in a car from the traffic, taken beside Bram's van and left a little way down the road, the van is
    /// offered to a hero who stops a couple of steps off its nose, either side or its tail, as it looks from behind
    /// him, and its key takes it.
    /// </summary>
    [Theory]
    [InlineData("nose")]
    [InlineData("lane side")]
    [InlineData("kerb side")]
    [InlineData("tail")]
    public void After_a_ride_in_a_traffic_car_the_van_is_taken_from_a_step_or_two_off_any_side(string side)
    {
        using var run = PlayRun.AtObjective(TakingTheVan, Places.Park.Centre.Position);
        var objective = run.Chain.Objective_Current!;
        var car = Stage.Find(objective.RelatedObjectName)!;
        run.WalkTo(car.Position + Lane(car) * 6);
        run.TakeFromTraffic([car.Position + Lane(car) * 3.5f + car.Forward * 2]);
        run.WorkCar(1, 0, 2.5f);
        run.StopCar();
        run.GetOutOfCar();

        var (outward, reach) = side switch
        {
            "nose" => (car.Forward, CarModels.BlueCamper.Body.Length / 2),
            "tail" => (-car.Forward, CarModels.BlueCamper.Body.Length / 2),
            "lane side" => (-car.Right, CarModels.BlueCamper.Body.Width / 2),
            _ => (car.Right, CarModels.BlueCamper.Body.Width / 2),
        };
        run.WalkTo(car.Position + outward * (reach + 9), near: 1);
        run.WalkStraightTo(car.Position + outward * (reach + 2), near: 0.3f);
        run.Tick(2);
        run.AssertSees("Drive");
        run.UseRideButton("Drive");
        run.Until(() => objective.isDone, "the van is his", within: 1);
        Assert.False(car.IsActive);
    }

    /// <summary>
    /// A car from the traffic that comes up beside the hero at a parked car, and stops there or crawls on, leaves him
    /// the offer of the car that he walked up to, and its key takes that one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_car_coming_up_beside_him_leaves_him_the_parked_car_he_stands_at(float crawl)
    {
        using var run = PlayRun.AtObjective(TakingTheVan, Places.Park.Centre.Position);
        var van = Stage.Find(run.Chain.Objective_Current!.RelatedObjectName)!;
        ComeUpBeside(run, van, crawl);
        run.UseRideButton("Drive");
        run.Until(() => StreetCar.Driven is not null, "he drives the parked car", within: 1);
        Assert.False(van.IsActive);
    }

    /// <summary>
    /// Once he walks on along the parked car to the one that has stopped beside him, and is nearer to that, that one is
    /// offered.
    /// </summary>
    [Fact]
    public void Walking_on_from_a_parked_car_to_one_that_stopped_beside_him_he_is_offered_that_one()
    {
        using var run = PlayRun.AtObjective(TakingTheVan, Places.Park.Centre.Position);
        var van = Stage.Find(run.Chain.Objective_Current!.RelatedObjectName)!;
        var visitor = ComeUpBeside(run, van, crawl: 0);
        run.WalkStraightTo(run.Hero.Position + van.Forward * 2 + Lane(van) * 0.3f, near: 0.3f);
        Assert.True(van.Get<EntryZone>().playerInTrigger, "he has walked out of the parked car's reach");
        run.AssertSees("Take car");
        run.UseRideButton("Take car");
        run.Until(() => run.Hero.Seat?.Owner == visitor, "he is in the car that came up", within: 1);
    }

    /// <summary>
    /// Brings a car from the traffic up the lane to stand, or crawl on, beside the hero, who waits at the parked car's
    /// side, in its offer. The car's offer must not take the place of that one.
    /// </summary>
    private static SceneObject ComeUpBeside(PlayRun run, SceneObject parked, float crawl)
    {
        run.WalkTo(parked.Position + Lane(parked) * 6);
        run.WalkStraightTo(parked.Position + Lane(parked) * 2.6f, near: 0.3f);
        run.Pass(1);
        run.AssertSees("Drive");

        var visitor = Stage.Find<TrafficFlow>()!.Cars.MinBy(each => run.DistanceTo(each.Position))!.Owner;
        visitor.Find<NavAgent>()?.Enabled = false;
        visitor.Find<CarAI>()?.Enabled = false;
        var beside = run.Hero.Position + Lane(parked) * 1.7f;
        var (zone, speed, cameUp) = (visitor.FindBelow<EntryZone>()!, 8f, false);
        visitor.SetPose(beside - parked.Forward * 25, parked.Rotation);
        for (var tick = 0; tick < 8 / Engine.TickLength; tick++)
        {
            // It brakes to stand, or to crawl, beside him; the traffic drives a car by placing it, as here.
            var left = Vector3.Dot(beside - visitor.Position, parked.Forward);
            speed = MathF.Max(MathF.Min(speed, MathF.Sqrt(MathF.Max(left, 0) * 2 * 2)), crawl);
            visitor.Position += parked.Forward * speed * Engine.TickLength;
            run.Tick();
            cameUp |= zone.playerInTrigger;
            run.AssertSees("Drive");
            Assert.False(run.Sees("Take car"), "the car that came up took the offer");
        }

        Assert.True(cameUp, "the car came up beside him");
        return visitor;
    }

    /// <summary>
    /// A car that has stopped for the hero waits while he walks round to its door and makes up his mind, and drives on
    /// once he walks away.
    /// </summary>
    [Fact]
    public void A_car_that_stopped_for_him_waits_at_its_door_and_drives_on_when_he_leaves()
    {
        using var run = PlayRun.InCityAt(new(-139, 0, StreetPlan.LaneOffset));
        var car = run.StopCarFor([new(-145, 0, StreetPlan.LaneOffset)]);
        run.WalkToDoorOf(car);
        var stood = car.Position;
        run.Pass(3);
        run.AssertSees("Take car");
        Assert.InRange(Vector3.Distance(car.Position, stood), 0, 0.05f);

        run.WalkStraightTo(car.Position + car.Owner.Right * 7 - car.Owner.Forward * 3);
        run.Until(() => Vector3.Distance(car.Position, stood) > 3, "the car has driven on", within: 6);
        Assert.False(run.Sees("Take car"));
    }

    /// <summary>The side of a car parked at the kerb that faces the traffic.</summary>
    private static Vector3 Lane(SceneObject parked) => -parked.Right;
}
