/*
 * Checks that the built city holds together as a place to walk, drive, fly and swim in. The
 * constructor builds a whole city for each test, as xUnit makes a new instance every time, and
 * Dispose ends that run. The tests take their spots from Places and StreetPlan and probe them with
 * rays, spheres and a walker that Walk moves stride by stride.
 */
namespace Quillmere.Play.Tests;

public sealed class IslandTests : IDisposable
{
    private readonly TestRun run;
    /// <summary>
    /// Set inside the callback given to TestRun.Of, where the compiler cannot see it, hence the
    /// null!.
    /// </summary>
    private City city = null!;

    public IslandTests() => run = TestRun.Of(() => city = City.Build());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_door_bed_jetty_and_district_can_be_walked_to_from_the_start()
    {
        Spot[] goals =
        [
            .. Places.Houses.SelectMany(house => new[] { house.Doorstep, house.Bedside, house.Hearth }),
            .. Places.Districts.Select(district => district.Centre),
            Places.Jetty,
            Places.Beach,
            Places.Helipad,
            Places.RunwayStart,
        ];
        // Beds and hearths are among the goals, so the doors are swung open before any path is
        // sought.
        foreach (var home in city.Homes)
        {
            home.Hinge.LocalEuler = new(0, Home.OpenYaw, 0);
        }

        var walker = Yard.Walker();
        Assert.All(
            goals,
            goal =>
            {
                // A path on the navigation map is not enough: the walker must then get to each of
                // its corners past the real colliders.
                var path = Navigation.FindPath(Places.Start.Position, goal.Position, radius: 0.4f);
                Assert.NotNull(path);
                walker.Position = Places.Start.Position;
                Assert.All(path, corner => Assert.True(Walk(walker, corner), $"Stuck at {walker.Position}."));
                // Walk measures only level distance, so a walker on the wrong floor is caught
                // here.
                Assert.Equal(goal.Position.Y, walker.Position.Y, 0.1f);
            }
        );
    }

    [Fact]
    public void Every_road_leads_to_every_other_and_nothing_stands_in_a_lane()
    {
        Assert.True(Navigation.Lanes!.IsAllJoined);
        var places = Navigation.Lanes.Places(every: 2).Select(place => place.Position).ToList();
        // Each kerb's middle, moved over into its lane, must have a sampled place within 2 of it,
        // so a street without a lane fails.
        Assert.All(
            StreetPlan.Kerbs,
            kerb =>
                Assert.Contains(
                    places,
                    place => Vector3.Distance(place, kerb.Middle.Offset(StreetPlan.LaneOffset, 0, 0).Position) < 2
                )
        );
        // The sphere spans from 0.1 to 2.9 above the lane, so the road's own surface does not
        // count as an obstacle.
        Assert.All(places, place => Assert.False(Physics.Overlaps(place + Vector3.Up * 1.5f, 1.4f)));
    }

    [Fact]
    public void Named_places_lie_on_the_ground_with_room_round_them()
    {
        (Spot Spot, float Room)[] places =
        [
            .. Places.Districts.SelectMany(district => district.FreeSpots).Select(spot => (spot, 1.9f)),
            .. Places.PavementSpots.Select(spot => (spot, 0.45f)),
            .. Places.ParkingBays.Select(spot => (spot, 1.2f)),
            .. Places.MotorbikeBays.Select(bay => (bay.Kerb.BayAt(bay.Along), 1.2f)),
            (Places.Start, 1),
            (Places.Helipad, 8),
            (Places.FlatRoof, 1),
            (Places.RunwayStart, 8),
            (Places.Balloon, 6),
            (Places.Yard.Centre, 18),
        ];
        Assert.All(
            places,
            place =>
            {
                var position = place.Spot.Position;
                // The ray takes the first thing it meets from 2 above, so anything lying over the
                // spot fails the tag check.
                Assert.True(Physics.Raycast(position + Vector3.Up * 2, Vector3.Down, out var ground));
                Assert.True(ground.Collider.HasTag(Tags.Ground));
                Assert.Equal(position.Y, ground.Point.Y, 0.02f);
                // A sphere wider than 0.6 dips into the ground, which is why colliders tagged as
                // ground are let through.
                Assert.All(
                    Physics.OverlapSphere(position + Vector3.Up * 0.6f, place.Room),
                    near => Assert.True(near.HasTag(Tags.Ground))
                );
            }
        );
    }

    [Fact]
    public void The_runway_its_approaches_and_the_ramps_are_clear()
    {
        // The swept sphere's underside is at height less radius: 6.1 - 6 leaves 0.1 over the
        // runway.
        static bool IsClear(Spot start, float height, float radius, float length) =>
            !Physics.SphereCast(start.Position + Vector3.Up * height, radius, start.Forward, out _, length);

        Assert.True(IsClear(Places.RunwayStart, 6.1f, 6, Places.RunwayLength));
        // Starts 300 before the runway and ends 300 past it, with the underside 6 up.
        Assert.True(IsClear(Places.RunwayStart.Offset(0, 0, -300), 18, 12, Places.RunwayLength + 600));
        // Sweeps the 40 up to the ramp's spot and 45 from 13 beyond it, leaving out the stretch
        // between.
        Assert.All(
            Places.Ramps,
            ramp =>
                Assert.True(
                    IsClear(ramp.Offset(0, 0, -40), 1.5f, 1.2f, 40) && IsClear(ramp.Offset(0, 0, 13), 1.5f, 1.2f, 45)
                )
        );
    }

    [Fact]
    public void A_swimmer_gets_out_by_any_beach_or_slipway()
    {
        var afloat = Places.SeaLevel - 0.75f;
        var swimmer = Yard.Walker();
        // Judges by the height reached and not by Walk's answer, so a swimmer who is stopped short
        // but stands above -0.3 counts as ashore.
        bool GetsAshore(Vector3 start, Vector3 to)
        {
            swimmer.Position = start with { Y = afloat };
            Walk(swimmer, to, lowest: afloat);
            return swimmer.Position.Y > -0.3f;
        }

        Assert.All([14, 60, 104, 176], x => Assert.True(GetsAshore(new(x, 0, -245), new(x, 0, -186))));
        // Up a flight of steps along the quay's wall, and on to the quay.
        Assert.All(
            Places.QuaySteps,
            top =>
                Assert.True(
                    GetsAshore(top.Offset(0, 0, 6).Position, top.Offset(0, 0, 0.2f).Position)
                        && Walk(swimmer, top.Offset(0, 0, 0.2f).Position + Vector3.Forward * 3)
                        && swimmer.Position.Y > -0.05f
                )
        );

        // Rocks and the harbour's walls may bar one way in, but never two that are next to each other.
        var bearings = Enumerable
            .Range(0, 100)
            .Select(i => 192 + i * 3f)
            .Select(bearing => Quaternion.FromYaw(bearing) * Vector3.Forward);
        // The list keeps the bearings in order, 3 degrees apart, so zipping it with itself shifted
        // by one pairs neighbours. It also keeps the swims from being run twice.
        var landings = bearings.Select(way => GetsAshore(way * 520, way * 190)).ToList();
        Assert.DoesNotContain((false, false), landings.Zip(landings.Skip(1)));
    }

    [Fact]
    public void Nobody_can_fall_or_fly_out_of_the_world()
    {
        // The grid is fine near the middle and coarse further out, to keep the number of rays
        // down.
        for (var x = -990f; x < 1000; x += MathF.Abs(x) < 450 ? 7.3f : 90)
        {
            for (var z = -990f; z < 1000; z += MathF.Abs(z) < 450 ? 7.3f : 90)
            {
                var above = new Vector3(x, 200, z);
                // The ray is just long enough to end 1 below the sea bed.
                Assert.True(
                    Physics.Raycast(above, Vector3.Down, out var below, 200 - Places.SeaBed + 1),
                    $"A hole under {above}."
                );
                // The small sphere hangs clear of the surface that was hit and finds only water,
                // trigger volumes included.
                var isWet = Physics.Overlaps(
                    below.Point + Vector3.Up * 0.1f,
                    0.05f,
                    LayerMask.Of(Layers.Water),
                    triggers: true
                );
                // Dry ground may lie up to 0.6 under sea level, but wet ground must be below it.
                Assert.True(
                    isWet ? below.Point.Y < Places.SeaLevel : below.Point.Y > Places.SeaLevel - 0.6f,
                    $"Wrong water at {below.Point}."
                );
            }
        }

        Vector3[] ways =
        [
            Vector3.Up,
            Vector3.Left,
            Vector3.Right,
            Vector3.Forward,
            Vector3.Back,
            new(1, 0.2f, 1),
            new(-1, 0.2f, -1),
        ];
        Assert.All(
            ways,
            way => Assert.True(Physics.Raycast(new(0, 200, 0), way, out _, layers: LayerMask.Of(Layers.Boundary)))
        );
    }

    [Fact]
    public void The_funfairs_seats_go_round_and_stay_upright()
    {
        // ToList copies the positions now; a lazy query would read them after the ride and find no
        // movement.
        var before = city.FunfairSeats.Select(seat => seat.Position).ToList();
        run.Pass(3);
        // Assert.All passes on an empty list, so having seats is checked first.
        Assert.NotEmpty(before);
        Assert.All(
            city.FunfairSeats.Zip(before),
            seat => Assert.True(Vector3.Distance(seat.First.Position, seat.Second) > 1 && seat.First.Up.Y > 0.99f)
        );
    }

    /// <summary>
    /// Heads straight for the goal, ignoring height, and returns false when the strides run out.
    /// </summary>
    private static bool Walk(CharacterController walker, Vector3 goal, float lowest = -100)
    {
        const float Stride = 0.2f;
        // Allows half as many strides again as the straight line needs, plus 20: 10 m gives 50 *
        // 1.5 + 20 = 95.
        for (var strides = (goal - walker.Position).Length() / Stride * 1.5f + 20; strides > 0; strides--)
        {
            var ahead = (goal - walker.Position).Flat;
            if (ahead.Length() < Stride)
            {
                return true;
            }

            // The downward push holds the walker to slopes and steps, and fades to nothing at the
            // lowest height, so a swimmer is not pushed under.
            walker.Move(ahead.Normalized * Stride + Vector3.Down * Maths.Clamp(walker.Position.Y - lowest, 0, 0.1f));
        }

        return false;
    }
}
