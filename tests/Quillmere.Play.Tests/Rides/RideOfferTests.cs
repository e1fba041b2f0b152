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
}
