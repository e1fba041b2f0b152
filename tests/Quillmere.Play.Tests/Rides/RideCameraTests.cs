/*
 * Checks that the main camera keeps a clear view of a ride when scenery, a passing camper or a
 * roof crowds it. Each test boards a ride, moves it into an awkward place, lets the game run, and
 * then asks Fault whether the eye is inside something solid or hidden from the point it looks
 * from. The private Board hands the first two tests that point as a function, since ride and
 * camera move between checks; the roof test takes the rider's position instead. RoomInFrontOf
 * finds places where a ride can stand with its back to an obstacle.
 */
using static Quillmere.Play.Tests.CityThings;

namespace Quillmere.Play.Tests;

/// <summary>The cameras that chase the rides, among the city's cars, trees, benches and kiosks.</summary>
public sealed class RideCameraTests
{
    public static TheoryData<string, string> RidesAndObstacles =>
        new()
        {
            { "car", "tree" },
            { "car", "parked car" },
            { "car", "bus shelter" },
            { "motorbike", "tree" },
            { "motorbike", "parked car" },
            { "bicycle", "tree" },
            { "bicycle", "parked car" },
            { "jet pack", "tree" },
        };

    [Theory]
    [MemberData(nameof(RidesAndObstacles))]
    public void A_ride_stopped_with_a_thing_behind_it_is_seen_from_in_front_of_the_thing(string ride, string obstacle)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var (vehicle, eyeFrom) = Board(run, ride);
        var (tried, seen) = (0, new List<string>());
        foreach (var thing in Nearest(obstacle, run.Hero.Position).Take(6))
        {
            // At most two spots by each of six things, so twelve places at the most. The car is
            // given 3.2 m of gap, the other rides 1.2 m.
            foreach (var (spot, heading) in RoomInFrontOf(thing, gap: ride == "car" ? 3.2f : 1.2f).Take(2))
            {
                tried++;
                vehicle.SetPose(spot + Vector3.Up * 0.05f, Quaternion.FromYaw(heading));
                vehicle.Get<Body>().Velocity = Vector3.Zero;
                // A ride with a FlyerController has its spring arm turned to the same heading, so
                // that the obstacle lies behind the arm as well as behind the craft.
                vehicle.Find<FlyerController>()?.springArmTransform.Rotation = Quaternion.FromYaw(heading);
                run.Pass(2.5f);
                if (Fault(eyeFrom(), vehicle) is { } fault)
                {
                    seen.Add(fault);
                }
            }
        }

        // Without this floor the test would pass when no obstacle had room in front of it, since
        // no fault can be seen where nothing was tried.
        Assert.True(tried >= 4, $"Only {tried} places were tried.");
        Assert.True(seen.Count == 0, $"Of {tried} places: {string.Join("; ", seen)}.");
    }

    [Theory]
    // So close behind the motorbike, the camper leaves its camera no room to draw in: it rises over the roof instead.
    [InlineData("car", 3.4f, 1)]
    [InlineData("motorbike", 1.9f, 0)]
    [InlineData("bicycle", 2.2f, 1)]
    public void A_camper_crossing_close_behind_draws_the_camera_in_once_and_lets_it_out_once(
        string ride,
        float behind,
        int timesDrawnIn
    )
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var (vehicle, eyeFrom) = Board(run, ride);
        PlayRun.SetDown(vehicle, PlayRun.OpenGround);
        var camper = Stage
            .FindAll<Body>()
            .Select(body => body.Owner)
            .First(car => car.Name == "Camper" && !car.IsWithin(vehicle));
        // Its own driving is switched off because the loop below places the camper afresh for each
        // frame.
        camper.Find<CarAI>()?.Enabled = false;
        run.Pass(2.5f);

        // The settled distance is the measure for the rest of the test: reach is a share of it, so
        // the same limits serve every ride.
        var rest = Vector3.Distance(Camera.Main!.Position, eyeFrom());
        var (drawnIn, faults, isIn, lastFault) = (0, 0, false, "");
        var across = vehicle.Right;
        // The camper starts 12 m to the ride's left and travels 24 m, so it is straight behind the
        // ride halfway through.
        var path = vehicle.Position - vehicle.Forward * behind - across * 12;
        for (var travelled = 0f; travelled < 24; travelled += 7 * Time.Delta)
        {
            camper.SetPose(path + across * travelled, Quaternion.Facing(across));
            camper.Get<Body>().Velocity = across * 7;
            run.Tick();
            var reach = Vector3.Distance(Camera.Main!.Position, eyeFrom()) / rest;
            // Two limits keep a trembling camera from being counted twice: it is in below 0.8 and
            // out again only from 0.95. Reaches of 0.9, 0.7, 0.85, 0.7 and 0.96 count once. The
            // count must come before isIn is updated, or a new approach would never be seen.
            drawnIn += !isIn && reach < 0.8f ? 1 : 0;
            isIn = reach < 0.8f || (isIn && reach < 0.95f);
            faults += Fault(eyeFrom(), vehicle) is { } fault ? 1 : 0;
            lastFault = Fault(eyeFrom(), vehicle) ?? lastFault;
        }

        run.Pass(2);
        Assert.True(faults == 0, $"For {faults} frames, {lastFault}.");
        Assert.Equal(timesDrawnIn, drawnIn);
        Assert.True(
            Vector3.Distance(Camera.Main!.Position, eyeFrom()) > rest * 0.95f,
            "The camera has not drawn out again."
        );
    }

    public static MatrixTheoryData<CityFlyer, string> FlyersAndRoofs =>
        new([CityFlyer.Dragon, CityFlyer.Eagle, CityFlyer.AirTaxi], ["hangar", "hotel"]);

    [Theory]
    [MemberData(nameof(FlyersAndRoofs))]
    public void A_flyer_set_down_on_a_roof_is_seen_with_its_rider_from_out_of_the_roof(CityFlyer flyer, string roof)
    {
        using var run = Aviator.Boarded(flyer, out var aviator);
        var top = roof == "hangar" ? new Vector3(84, 10.4f, 191) : Places.FlatRoof.Position;

        // Downtown it comes in over the towers, so that no other roof on the way stops it short of this one.
        var (cruise, hover) = (roof == "hotel" ? Aviator.AboveTheTowers : top.Y + 15, top.Y + 15);
        aviator.ClimbTo(cruise);
        aviator.FlyTo(top with { Y = cruise }, near: 25);
        Vector3 Way() => (top - aviator.Craft.Position).Flat;
        float Speed() => aviator.Craft.Get<Body>().Velocity.Flat.Length();
        // Positive while the craft is below its hovering height, so that its sign can serve
        // directly as the climb input.
        float Low() => hover - aviator.Craft.Position.Y;
        run.Until(
            () => Way().Length() < 3 && Speed() < 1 && MathF.Abs(Low()) < 4,
            "it hovers over the roof",
            within: 40,
            () =>
            {
                var off = Maths.AngleBetween(aviator.Heading, Way().Heading);
                // Small errors get no input, which keeps the craft from hunting to and fro. It
                // goes forward only when turned within 30 degrees of the roof and slower than 0.6
                // of the distance left: at 10 m it pushes on below 6 m/s, at 3 m below 1.8, so it
                // arrives slowly enough to meet the condition above.
                aviator.Work(
                    MathF.Abs(Low()) < 4 ? 0 : MathF.Sign(Low()),
                    MathF.Abs(off) < 8 ? 0 : MathF.Sign(off),
                    MathF.Abs(off) < 30 && Speed() < Way().Length() * 0.6f
                );
            }
        );
        aviator.Land();
        // A landing in the street would give an easy view and prove nothing about the roof, so the
        // height is checked first.
        Assert.True(MathF.Abs(aviator.Craft.Position.Y - top.Y) < 1.5f, $"It came down at {aviator.Craft.Position}.");

        var rider = aviator.Craft.SelfAndDescendants().FirstOrDefault(part => part.Name == "Rider") ?? aviator.Craft;
        var faults = new List<string>();
        for (var look = 0; look < 3; look++)
        {
            run.Pass(1);
            if (Fault(rider.Position + Vector3.Up * 0.8f, aviator.Craft) is { } fault)
            {
                faults.Add($"at {aviator.Craft.Position}, eye {Camera.Main!.Position}: {fault}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Gets on, and gives back what to set down and whence its camera looks.</summary>
    private static (SceneObject Vehicle, Func<Vector3> EyeFrom) Board(PlayRun run, string ride)
    {
        switch (ride)
        {
            case "car":
                run.GetInto(GameManager.Instance!.carManager!.carList[0]);
                var car = StreetCar.Driven!.Owner;
                return (car, Boom);
            case "motorbike":
                var bike = run.GetOn("Motorbike");
                var camera = Stage.Find<BikeCamera>()!;
                // The motorbike's camera has a height of its own, which is read at each call along
                // with the bike's position.
                return (bike, () => bike.Position + Vector3.Up * camera.height);
            case "bicycle":
                return (run.GetOn("Bicycle"), Boom);
            default:
                var aviator = new Aviator(run, CityFlyer.JetPack);
                run.Hero.Position = FlyingMounts.JetPackPlace.Offset(-3, 0.2f, 0).Position;
                run.Pass(0.5f);
                aviator.Board();
                return (aviator.Craft, Boom);
        }

        // Looked up at each call, so it follows whichever camera is the main one at that moment.
        static Vector3 Boom() => Camera.Main!.Owner.FindAbove<CameraBoom>()!.Position;
    }

    /// <summary>What is wrong with the view of a ride from the main camera, if anything.</summary>
    /// <param name="from">Where the camera looks from.</param>
    private static string? Fault(Vector3 from, SceneObject vehicle)
    {
        var eye = Camera.Main!.Position;
        // The test point lies 5 cm in front of the eye. A solid around it is a fault even if it
        // belongs to the ride; a solid between it and the point looked from is a fault only if it
        // does not.
        var lens = eye + (from - eye).Normalized * 0.05f;
        return Physics.OverlapSphere(lens, 0.03f, Solids).FirstOrDefault() is { } inside
                ? $"the eye is in {Describe(inside, vehicle)}"
            : Physics.Linecast(lens, from, out var hit, Solids) && !hit.Object.IsWithin(vehicle)
                ? $"{Describe(hit.Collider, vehicle)} hides it"
            : null;
    }

    private static string Describe(Collider collider, SceneObject vehicle) =>
        collider.Owner.IsWithin(vehicle) ? "its own ride" : $"{collider.Owner.Root.Name} ({collider.Owner.Name})";

    /// <summary>Level ground a little way from a thing, with room for a car, and the heading away from the thing.</summary>
    private static IEnumerable<(Vector3 Spot, float Heading)> RoomInFrontOf(Bounds thing, float gap)
    {
        // The spots are found one at a time as the caller asks, so the second is looked for after
        // the ride has been set down at the first.
        for (var turn = 0; turn < 360; turn += 30)
        {
            var away = Quaternion.FromYaw(turn) * Vector3.Forward;
            // Half the box's extent in this direction, plus the gap. For a box 4 m along x and 2 m
            // along z, straight along x with a gap of 3.2 gives 2 + 3.2 = 5.2 m from its centre.
            var reach = MathF.Abs(away.X) * thing.Size.X / 2 + MathF.Abs(away.Z) * thing.Size.Z / 2 + gap;
            var spot = thing.Centre.Flat + away * reach;
            // Four spheres of 1 m radius, at 0, 1.2, 2.4 and 3.6 m outward, cover the length of a
            // car. Their centres are 1.3 m up, so their undersides clear a kerb.
            var room = Enumerable.Range(0, 4).Select(step => spot + Vector3.Up * 1.3f + away * step * 1.2f);
            if (
                !room.Any(point => Physics.Overlaps(point, 1, Solids.Without(Layers.Leaves)))
                && Physics.Raycast(spot + Vector3.Up * 3, Vector3.Down, out var ground, 4, LayerMask.Of(Layers.World))
            )
            {
                yield return (ground.Point, turn);
            }
        }
    }
}
