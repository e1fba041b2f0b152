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

    /// <summary>
    /// A walker who heads for a part of a parked mount, from behind or beside it, comes up against it. The part is
    /// followed as it sways, and the distance is from his middle to the part's own centre.
    /// </summary>
    [Theory]
    [InlineData("Dragon", "Tail", -90)]
    [InlineData("Dragon", "Tail middle", 0)]
    [InlineData("Dragon", "Tail end", 90)]
    [InlineData("Eagle", "Left pinion", 0)]
    [InlineData("Eagle", "Right pinion", 90)]
    [InlineData("Air taxi", "Tail rotor", 90)]
    [InlineData("Air taxi", "Tail rotor", -90)]
    public void A_walker_comes_up_against_a_parked_mount(string mount, string part, float side)
    {
        Spot place = mount switch
        {
            "Dragon" => FlyingMounts.DragonPlace,
            "Eagle" => FlyingMounts.EaglePlace,
            _ => FlyingMounts.HelicopterPlace,
        };
        using var run = PlayRun.InCityAt(place.Position + new Vector3(12, 0, 12));
        var target = Stage.Find(mount)!.FindChild(part)!;
        var outwards = Vector3.Normalize((target.Position - place.Position).Flat);
        run.Hero.Owner.Position =
            target.Position.Flat + Quaternion.FromEuler(0, side, 0) * outwards * 5 + place.Position.Y * Vector3.Up;
        run.Tick(5);

        var closest = float.MaxValue;
        run.Press(Key.W);
        for (var tick = 0; tick < 4 / Engine.TickLength; tick++)
        {
            run.TurnView(PlayRun.ViewAngleTo(target.Position) with { Y = 0 });
            run.Tick();
            closest = MathF.Min(closest, run.DistanceTo(target.Position));
        }

        Assert.True(
            closest > 0.4f,
            $"He came within {closest:0.00} m of the {mount.ToLowerInvariant()}'s {part.ToLowerInvariant()}."
        );
    }
}
