namespace Quillmere.Play.Tests;

/// <summary>Cars driven about the quay where its slipways run down into the harbour.</summary>
public sealed class SlipwayTests
{
    /// <param name="aside">Along the quay from the slipway's middle to where the car comes to the edge.</param>
    /// <param name="angle">Between the car's way and the quay's edge.</param>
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
}
