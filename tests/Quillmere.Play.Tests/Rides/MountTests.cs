using static Quillmere.Play.Tests.CityFlyer;

namespace Quillmere.Play.Tests;

public sealed class MountTests
{
    /// <summary>The eagle sets the hero down facing back the way it flew; the air taxi, the way it faces.</summary>
    [Theory]
    [InlineData(Eagle, 180)]
    [InlineData(AirTaxi, 0)]
    public void A_mount_sets_the_hero_down_facing_its_own_way(CityFlyer flyer, float turn)
    {
        using var run = Aviator.Boarded(flyer, out var aviator);
        aviator.ClimbTo(4);
        var heading = aviator.Heading;

        aviator.GetOff();
        run.Tick();

        Assert.InRange(MathF.Abs(Maths.AngleBetween(heading + turn, run.Hero.Owner.Yaw)), 0, 3);
    }
}
