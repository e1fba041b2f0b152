namespace Quillmere.Play.Tests;

/// <summary>Cars driven about the quay where its slipways run down into the harbour.</summary>
public sealed class SlipwayTests
{
    private const float SlipwayWidth = 8;

    /// <param name="aside">Along the quay from the slipway's middle to where the car comes to the edge.</param>
    /// <param name="angle">Between the car's way and the quay's edge.</param>
    /// <param name="goesDown">It comes at the slipway's mouth nearly head on, and so runs down it into the water.</param>
    [Theory]
    [InlineData("Camper", 7, 45, 6, false)]
    [InlineData("Camper", -6, 30, 8, false)]
    [InlineData("Camper", 0, 90, 5, true)]
    [InlineData("Camper", 2, 45, 8, false)]
    [InlineData("Pick-up", -7, 60, 6, false)]
    [InlineData("Pick-up", 5, 20, 8, false)]
    [InlineData("Pick-up", 1, 80, 8, true)]
    [InlineData("Saloon", 0, 45, 8, false)]
    public void A_car_driven_off_the_quay_by_a_slipway_goes_down_it_or_stays_on_the_quay_on_its_wheels(
        string model,
        float aside,
        float angle,
        float speed,
        bool goesDown
    )
    {
        var slipway = new Vector3(Places.Slipways[1], 0, Places.QuayEdge);
        using var run = PlayRun.InCityAt(slipway + new Vector3(-20, 0.2f, 4));
        run.Choose("Rides", model);
        run.Pass(0.5f);
        run.GetInto(run.Hero.triggeredCar!);
        var heading = Quaternion.FromYaw(90 + angle);
        run.Car.SetPose(slipway + new Vector3(aside, 0.05f, 0) - heading * Vector3.Forward * 9, heading);
        run.Car.Get<Body>().Velocity = heading * Vector3.Forward * speed;
        var (driven, lowest, deepest) = (0f, 1f, 0f);
        run.Until(
            () => (driven += Time.Delta) > 4,
            "the car has come to the edge of the quay",
            eachTick: () =>
            {
                run.WorkCar(run.CarSpeed < speed ? 1 : 0, 0);
                (lowest, deepest) = (MathF.Min(lowest, run.Car.Up.Y), MathF.Min(deepest, run.Car.Position.Y));
            }
        );

        Assert.True(lowest > 0.8f, $"It leant until its up was {lowest}, at {run.Car.Position}.");
        if (goesDown)
        {
            Assert.True(deepest < Places.SeaLevel, $"It came down the slipway no further than {deepest}.");
        }
    }

    /// <param name="angle">Toward the water, from the line of the quay's edge.</param>
    /// <param name="flank">Which side of the slipway it comes to: -1 on the near side, 1 across its mouth.</param>
    [Theory]
    [InlineData("Camper", 5, 15)]
    [InlineData("Pick-up", 3, 15)]
    [InlineData("Saloon", 8, 12)]
    [InlineData("Camper", 20, 15)]
    [InlineData("Camper", 5, 15, 1)]
    [InlineData("Camper", 10, 15, 1)]
    [InlineData("Pick-up", 8, 15, 1)]
    public void A_car_run_along_the_quay_into_a_slipways_guard_backs_off_and_drives_on(
        string model,
        float angle,
        float speed,
        int flank = -1
    )
    {
        var slipway = new Vector3(Places.Slipways[0], 0, Places.QuayEdge);
        using var run = PlayRun.InCityAt(slipway + new Vector3(-30, 0.2f, 6));
        run.Choose("Rides", model);
        run.Pass(0.5f);
        run.GetInto(run.Hero.triggeredCar!);
        var heading = Quaternion.FromYaw(90 + angle);
        var edge = slipway + new Vector3(flank < 0 ? -SlipwayWidth / 2 - 6 : SlipwayWidth / 2 + 1, 0.05f, 1.3f);
        run.Car.SetPose(edge - heading * Vector3.Forward * 20, heading);
        run.Car.Get<Body>().Velocity = heading * Vector3.Forward * speed;
        var driven = 0f;
        run.Until(
            () => (driven += Time.Delta) > 2.5f,
            "the car has run along the quay to the slipway",
            eachTick: () => run.WorkCar(run.CarSpeed < speed ? 1 : 0, 0)
        );

        run.WorkCar(-1, 0, seconds: 1.5f);
        run.WorkCar(1, -1);
        var from = run.Car.Position;
        run.Until(
            () => run.CarSpeed > 3 && Vector3.Distance(run.Car.Position, from) > 4,
            "the car is under way again",
            within: 5
        );
        Assert.True(run.Car.Up.Y > 0.95f);
    }

    /// <summary>
    /// Sent to the quay by the first slipway, the van is driven flat out along it past the goal and swerved toward the
    /// water, where a bench once stood a car's width from the slipway's bollards: it is never held there.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.6f)]
    [InlineData(0.4f, 1.8f)]
    public void A_van_swerved_toward_the_water_at_the_first_slipway_is_never_held_there(float swerve, float after)
    {
        using var run = PlayRun.InCityAt(new(-30, 0.2f, -180));
        run.Choose("Rides", "Camper");
        run.Pass(0.5f);
        run.GetInto(run.Hero.triggeredCar!);
        run.WorkCar(1, 0, seconds: 2.5f + after);
        run.WorkCar(1, 1, swerve);
        run.WorkCar(1, 0, seconds: 1.6f);

        var held = run.Car.Position;
        run.WorkCar(1, -1, seconds: 1.4f);
        var forward = Vector3.Distance(run.Car.Position, held);
        held = run.Car.Position;
        run.WorkCar(-1, 0, seconds: 1.2f);
        var back = Vector3.Distance(run.Car.Position, held);
        Assert.True(forward > 2 || back > 2, $"At {held} it went {forward:0.0} m forward and {back:0.0} m back.");
    }
}
