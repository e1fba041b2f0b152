namespace Quillmere.Play.Tests;

public sealed class MotorbikeBayTests
{
    private const string SportsBike = "SportMotoBike";

    /// <summary>One on which the bay holds scooters, a motorbike and a sports bike.</summary>
    private const int Seed = 6;

    /// <summary>The bay in the side street off Market Street, and the pavement beside it, facing south.</summary>
    private static readonly (Street Kerb, float Along) SideStreet = Places.MotorbikeBays[1];

    private static readonly string[] Kinds = ["Parked scooter", "Parked motorbike", SportsBike];

    private static Vector3 Middle => SideStreet.Kerb.BayAt(SideStreet.Along).Position;

    private static List<SceneObject> BikesInTheBay =>
        [
            .. Stage
                .Objects.ToList()
                .Where(bike =>
                    bike.IsActive && Kinds.Contains(bike.Name) && Vector3.Distance(bike.Position, Middle) < 3.5f
                ),
        ];

    [Fact]
    public void The_bay_fills_as_the_hero_comes_near_and_only_its_sports_bikes_are_left_when_he_has_gone()
    {
        using var run = PlayRun.InCityAt(Pavement(away: 100), seed: Seed);
        Assert.Empty(BikesInTheBay);

        run.Hero.Position = Pavement(away: 50);
        run.Pass(0.5f);
        var placed = BikesInTheBay;
        Assert.NotEmpty(placed);
        Assert.All(
            placed,
            bike => Assert.InRange(Maths.AngleBetween(SideStreet.Kerb.Middle.Yaw - 90, bike.Yaw), -1, 1)
        );

        run.Hero.Position = Pavement(away: 90);
        run.Pass(0.5f);
        Assert.Equal(placed.Where(bike => bike.Name == SportsBike), BikesInTheBay);
    }

    [Fact]
    public void A_sports_bike_from_the_bay_is_ridden_away_and_stays_where_he_leaves_it()
    {
        using var run = PlayRun.InCityAt(Pavement(away: 8), seed: Seed);
        var bike = run.GetOn(SportsBike);
        var road = SideStreet.Kerb.Middle;
        run.DriveThrough([road.Offset(0, 0, SideStreet.Along + 6).Position, road.Offset(0, 0, 110).Position], 12);
        run.StopCar();
        run.GetOff();
        var left = bike.Position;
        Assert.True(Vector3.Distance(left, Middle) > 90, $"It was left at {left}.");

        run.Pass(2);
        Assert.True(bike.IsActive);
        Assert.True(Vector3.Distance(left, bike.Position) < 0.1f, $"It has moved to {bike.Position}.");
    }

    /// <summary>
    /// A driver who keeps to the kerb where the bay lies is not stopped dead by the scooters and the motorbike parked
    /// there: like a parked car, each is shoved aside, and he drives on.
    /// </summary>
    [Fact]
    public void A_car_driven_into_the_parked_bikes_shoves_them_aside_and_drives_on()
    {
        using var run = PlayRun.InCityAt(Pavement(away: 20), seed: OnlyParkedBikes);
        run.Pass(1);
        var parked = BikesInTheBay;
        Assert.Contains(parked, bike => bike.Name == "Parked motorbike");
        Assert.DoesNotContain(parked, bike => bike.Name == SportsBike);

        run.Choose("Rides", "Saloon");
        run.Pass(0.5f);
        run.GetInto(run.Hero.triggeredCar!);
        var start = SideStreet.Kerb.Middle.Offset(StreetPlan.BayOffset, 0.3f, SideStreet.Along - 16);
        run.Car.SetPose(start.Position, start.Rotation);
        run.Pass(0.5f);

        var ahead = start.Rotation * Vector3.Forward;
        run.WorkCar(1, 0);
        run.Until(() => Vector3.Dot(run.Car.Position - Middle, ahead) > 5, "the car is past the bay", within: 10);
        run.WorkCar(0, 0);
        Assert.Contains(parked, bike => Vector3.Distance(bike.Position.Flat, Middle.Flat) > 3);
    }

    /// <summary>One on which the bay holds two scooters and a motorbike, and no sports bike.</summary>
    private const int OnlyParkedBikes = 5;

    /// <summary>On the pavement across the road from the bay, some way south of it.</summary>
    private static Vector3 Pavement(float away) =>
        SideStreet.Kerb.Middle.Offset(-9.2f, StreetPlan.KerbHeight, SideStreet.Along - away).Position;
}
