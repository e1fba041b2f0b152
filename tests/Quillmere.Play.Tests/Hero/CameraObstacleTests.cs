/*
 * Checks that the third-person camera keeps its view of the hero near solid things, under tree
 * crowns and behind a car he drives. Each test puts him on open ground beside a thing, turns the
 * camera with SwingTowards, lets time pass and then tests the eye's position against the physics
 * layers. The camera stands opposite to the direction it looks in, so looking from the thing
 * towards the hero places it on the thing's side. Distances are measured from OrbitCentre, the
 * raised point above the view target.
 */
using static Quillmere.Play.Tests.CityThings;

namespace Quillmere.Play.Tests;

/// <summary>The hero's camera among the city's cars, trees, lamps and rides.</summary>
public sealed class CameraObstacleTests
{
    public static TheoryData<string> Obstacles => ["parked car", "tree", "bench", "carousel"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_camera_swung_round_behind_a_thing_comes_to_rest_in_front_of_it(string obstacle)
    {
        var place = obstacle == "carousel" ? Places.Funfair.Centre.Position : Places.Start.Position;
        using var run = PlayRun.InCityAt(place);
        foreach (var thing in Nearest(obstacle, place).Take(3))
        {
            run.Hero.Position = OpenGroundBeside(thing);
            run.Pass(0.3f);
            // The heading from the thing to the hero, with height left out. Looking along it pulls
            // the camera back towards the thing: an offset of (1, 0, 0) gives a yaw of 90 degrees.
            var away = (run.Hero.Position - thing.Centre).Flat;
            foreach (var pitch in new[] { 10, -5, -20 })
            {
                AdvancedTPSCamera.Instance!.SwingTowards(MathF.Atan2(away.X, away.Z) * 180 / MathF.PI, pitch, 1);
                run.Pass(0.8f);
                var (centre, eye) = (OrbitCentre(), Camera.Main!.Position);
                // The line runs from the orbit centre to the eye, so a hit means that something
                // solid stands between the hero and the camera.
                var hidden = Physics.Linecast(centre, eye, out var hit, Solids);
                Assert.False(
                    Physics.Overlaps(eye, 0.1f, Solids),
                    $"Pitched {pitch}°, the eye at {eye} is in a {obstacle}."
                );
                Assert.False(hidden, hidden ? $"Pitched {pitch}°, {hit.Object.Name} hides him." : null);
            }
        }
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(3)]
    public void A_camera_swinging_past_a_lamp_post_looks_past_it_without_a_leap(float gap)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var lamp = Nearest("lamp post", Places.Start.Position).First();
        run.Hero.Position = OpenGroundBeside(lamp, gap);
        var away = (run.Hero.Position - lamp.Centre).Flat;
        var behind = MathF.Atan2(away.X, away.Z) * 180 / MathF.PI;
        // The camera settles at the start of the sweep first, otherwise its way there would be
        // measured as part of the sweep.
        AdvancedTPSCamera.Instance!.SwingTowards(behind - 60, 8, 1);
        run.Pass(1);

        var (nearest, inPost) = (float.MaxValue, 0);
        // The sweep passes the post in half-degree steps with one tick each, so a leap lasting a
        // single frame still lowers the nearest distance.
        for (var turn = -60f; turn <= 60; turn += 0.5f)
        {
            AdvancedTPSCamera.Instance.SwingTowards(behind + turn, 8, 1);
            run.Tick();
            var eye = Camera.Main!.Position;
            nearest = MathF.Min(nearest, Vector3.Distance(OrbitCentre(), eye));
            inPost += Physics.Overlaps(eye, 0.1f, LayerMask.Of(Layers.Posts)) ? 1 : 0;
        }

        Assert.True(nearest > 4, $"The camera leapt to {nearest:0.0} m from him.");
        Assert.Equal(0, inPost);
    }

    [Fact]
    public void Under_a_tree_s_crown_the_camera_looking_a_little_down_stays_well_behind_him()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        // Crowns are recognised by the shape of the oak's second solid together with the leaves
        // layer, then ordered by distance from the start.
        var crowns = Physics
            .Colliders.ToList()
            .Where(collider => IsShapedLike(collider, Trees.Oak.Solids[1]) && collider.Owner.Layer == Layers.Leaves)
            .Select(collider => collider.Bounds)
            .OrderBy(bounds => Vector3.Distance(bounds.Centre, Places.Start.Position));
        var (nearest, tried) = (float.MaxValue, 0);
        foreach (var crown in crowns.Take(3))
        {
            // A box without size makes the gap the whole distance, so he stands 1.6 from the
            // trunk's axis, under the crown, and not outside its edge.
            run.Hero.Position = OpenGroundBeside(new Bounds(crown.Centre.Flat, crown.Centre.Flat), gap: 1.6f);
            run.Pass(0.3f);
            var trunk = (crown.Centre - run.Hero.Position).Flat.Heading;
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                // The camera stands at yaw + 180 from the hero. With the trunk at 90, a yaw of 270
                // gives 450, which is 90 again, and is skipped; 225 gives 45, exactly 45 away, and
                // is tried.
                if (MathF.Abs(Maths.AngleBetween(yaw + 180, trunk)) < 45)
                {
                    continue; // The trunk itself is in the way there.
                }

                AdvancedTPSCamera.Instance!.SwingTowards(yaw, 10, 1);
                run.Pass(0.6f);
                var reach = Vector3.Distance(OrbitCentre(), Camera.Main!.Position);
                (nearest, tried) = (MathF.Min(nearest, reach), tried + 1);
            }
        }

        // Without any crowns the nearest distance would keep its huge first value and pass the
        // next assertion, so the number of views is checked as well.
        Assert.True(tried >= 12, $"Only {tried} views were tried.");
        Assert.True(nearest > 2.5f, $"The camera drew in to {nearest:0.0} m from him.");
    }

    [Fact]
    public void A_camera_low_behind_a_car_taken_from_the_traffic_looks_past_it_and_never_sits_on_it()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var car = Stage
            .FindAll<CarController>()
            .Where(car => car.Owner.Name == "Saloon")
            .MinBy(car => run.DistanceTo(car.Position))!;
        run.WalkTo(car.Position, orUntil: () => run.Sees("Take car"));
        run.UseRideButton("Take car");
        run.Until(() => run.Hero.Seat == car, "he sits in it");
        // Turns are relative to the car's own heading: 0 looks along it from behind, 180 looks
        // back from in front. The pitch of -4 brings the camera low, where the car's body is most
        // in the way.
        foreach (var (turn, pitch) in new[] { (0, 5), (0, -4), (40, -4), (90, -4), (180, -4) })
        {
            AdvancedTPSCamera.Instance!.SwingTowards(car.Owner.Yaw + turn, pitch, 1);
            run.Pass(0.8f);
            var eye = Camera.Main!.Position;
            // Only parts of the hero's own car count, so passing traffic within the sphere does
            // not fail the test.
            var onIt = Physics
                .OverlapSphere(eye, 1, LayerMask.Of(Layers.Vehicles))
                .Any(part => part.Owner == car.Owner);
            Assert.False(onIt, $"Looking {turn}° round at {pitch}°, the camera at {eye} sits on the car.");
        }
    }

    private static Vector3 OrbitCentre()
    {
        var camera = AdvancedTPSCamera.Instance!;
        return camera.viewTarget!.Position + Vector3.Up * camera.height;
    }

    /// <summary>The things of a kind in the city, nearest first, as the boxes that make them solid.</summary>
    /// <summary>Level ground a few steps from a thing, where the hero has room to stand.</summary>
    private static Vector3 OpenGroundBeside(Bounds thing, float gap = 3)
    {
        // Half the longer side plus the gap keeps him clear at any angle: a box of 4.6 by 1.8 with
        // a gap of 3 gives 5.3.
        var reach = MathF.Max(thing.Size.X, thing.Size.Z) / 2 + gap;
        for (var turn = 0; turn < 360; turn += 30)
        {
            var spot = thing.Centre.Flat + Quaternion.FromYaw(turn) * Vector3.Forward * reach;
            // The sphere shrinks with the gap, to 0.6 for a gap of 0.7, so that the thing itself
            // does not rule out the spot. The ray starts 3 above and is 4 long, so ground more
            // than 1 below the spot's level is refused.
            if (
                !Physics.Overlaps(spot + Vector3.Up, MathF.Min(gap - 0.1f, 0.8f), Solids)
                && Physics.Raycast(spot + Vector3.Up * 3, Vector3.Down, out var ground, 4, LayerMask.Of(Layers.World))
            )
            {
                return ground.Point;
            }
        }

        // Failing here names the thing that has no room, where a poor spot would only show up
        // later as a camera fault.
        throw new InvalidOperationException($"No room beside the thing at {thing.Centre}.");
    }
}
