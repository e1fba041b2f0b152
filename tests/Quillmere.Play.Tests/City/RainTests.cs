namespace Quillmere.Play.Tests;

public sealed class RainTests
{
    /// <summary>
    /// While it rains, the streaks fall round the camera in the street, even beside a house, but not in the captain's
    /// room, where a roof stands over the lens; and the rain goes on all the while, so that it shows again outside.
    /// </summary>
    [Theory]
    [InlineData("the street before the captain's door", false)]
    [InlineData("the captain's hearth", true)]
    [InlineData("the captain's bedside", true)]
    public void Rain_falls_in_the_street_but_not_under_a_roof(string place, bool indoors)
    {
        var house = Places.LockedHouse;
        var spot = place switch
        {
            "the captain's hearth" => house.Hearth,
            "the captain's bedside" => house.Bedside,
            _ => house.Doorway.Offset(0, 0, 5),
        };
        using var run = PlayRun.InCityAt(spot.Position);
        var weather = Stage.Find<WeatherManager>()!;
        weather.SetRaining(true);
        run.Pass(1);
        var rain = weather.rainParticleSystem;
        Assert.Equal(indoors, HouseRoofOver(Camera.Main!.Owner.Position));
        Assert.True(weather.IsRaining && rain.IsPlaying && rain.Count > 0, $"It rains at {place}");
        Assert.Equal(!indoors, SeenFromTheLens(rain));
    }

    /// <summary>The emitter is drawn only within its sight distance of the camera.</summary>
    private static bool SeenFromTheLens(ParticleEmitter rain) =>
        Vector3.Distance(rain.WorldBounds.Centre, Camera.Main!.Owner.Position) < rain.FarthestDistance;

    private static bool HouseRoofOver(Vector3 lens)
    {
        var house = Places.LockedHouse.Spot.Position;
        var (across, along) = (House.Width / 2, House.Depth / 2);
        return MathF.Abs(lens.X - house.X) < across && MathF.Abs(lens.Z - house.Z) < along + 0.5f;
    }
}
