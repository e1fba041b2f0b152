using static Quillmere.Play.Tests.CityThings;

namespace Quillmere.Play.Tests;

/// <summary>
/// The camera at the city's tightest places, on foot and on each ride that reaches them: under the awnings of Market
/// Street, backed against a wall, a tree trunk, a boat or the helicopter. Wherever the player swings it, it shows the
/// hero from the open air.
/// </summary>
public sealed class WorstPlacesCameraTests
{
    /// <summary>Off the bathing beach, where the shore errand has him wade ashore.</summary>
    private static readonly Vector3 BathingShallows = new(-100, 0, -200);

    /// <summary>Where the player may have swung the view, as a turn from straight behind him and a pitch.</summary>
    private static readonly (float Turn, float Pitch)[] Views = [(0, 10), (0, 35), (0, -20), (50, 5), (-50, 5)];

    public static TheoryData<string, string> RidesAndPlaces =>
        new()
        {
            { "on foot", "at the bakery's window" },
            { "on foot", "back to the bakery's wall" },
            { "on foot", "back to a tree trunk" },
            { "on foot", "back to a boat at the jetty" },
            { "on foot", "back to the parked helicopter" },
            { "on foot", "back to Bram's van" },
            { "on foot", "back to the captain's fireplace" },
            { "on foot", "back to the captain's fridge" },
            { "on foot", "in the captain's doorway, looking in" },
            { "on foot", "swimming, back to the jetty's deck" },
            { "on foot", "swimming, back to the quay's wall" },
            { "on foot", "swimming, back to the jetty's gangway" },
            { "on foot", "wading ashore, under a parasol at the water's edge" },
            { "on foot", "back to the lifeguard tower" },
            { "car", "back to the bakery's wall" },
            { "car taken from the traffic", "back to the bakery's wall" },
            { "motorbike", "back to the bakery's wall" },
            { "bicycle", "back to the bakery's wall" },
            { "helicopter", "back to a tree trunk" },
        };

    [Theory]
    [MemberData(nameof(RidesAndPlaces))]
    public void The_hero_stays_in_the_picture_seen_from_open_air(string ride, string place)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var (vehicle, seen) = Board(run, ride);
        var (spot, away) = Find(place, vehicle is null ? 0.45f : RideReach(vehicle));
        var faults = new List<string>();
        foreach (var (turn, pitch) in Views)
        {
            if (vehicle is null)
            {
                run.Hero.Owner.SetPose(spot, Quaternion.FromYaw(away));
            }
            else
            {
                PlayRun.SetDown(vehicle, new(spot.X, spot.Y + 0.05f, spot.Z, away));
            }

            AdvancedTPSCamera.Instance!.SwingTowards(away + turn, pitch, 1);
            run.Pass(1.5f);
            if (Fault(seen(), vehicle) is { } fault)
            {
                faults.Add($"looking {turn}° round at {pitch}°, {fault}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// A swimmer who makes for a way out of the water with the view turned to look along the quay's wall or a bank, and up
    /// from the water: the lens keeps out of the wall and the bank that it comes down beside.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -90, -20)]
    [InlineData(1, 1, 90, -20)]
    [InlineData(4, -1, -90, -20)]
    [InlineData(5, -1, -90, -30)]
    [InlineData(10, 1, 90, -30)]
    public void Looking_up_from_the_water_along_a_wall_or_a_bank_keeps_the_lens_out_of_it(
        int way,
        float side,
        float turn,
        float pitch
    )
    {
        var (foot, top) = Places.WaysOut[way];
        var up = (top - foot).Flat.Normalized;
        var start = Afloat(foot - up * 4 + Vector3.Cross(Vector3.Up, up) * side * 3);
        using var run = PlayRun.InCityAt(start);
        run.Until(() => run.Hero.thirdPersonController.isSwimming, "he is in the water");
        var faults = new List<string>();
        run.Press(Key.W);
        for (var tick = 0; tick < 300 && run.Hero.thirdPersonController.isSwimming; tick++)
        {
            AdvancedTPSCamera.Instance!.SwingTowards((top - run.Hero.Position).Flat.Heading + turn, pitch, 1);
            run.Tick();
            faults.AddRange(Fault(run.Hero.Position + Vector3.Up * 0.9f, null) is { } fault ? [fault] : []);
        }

        run.Release(Key.W);
        Assert.True(faults.Count == 0, $"For {faults.Count} frames: {faults.FirstOrDefault()}.");
    }

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    public void Sprinting_along_the_shop_fronts_under_their_awnings_keeps_him_in_the_picture(float towardsShops)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var (wall, outward) = ShopFrontNear(Places.Start.Position);
        var along = Vector3.Cross(Vector3.Up, outward);
        run.Hero.Owner.SetPose(Ground(wall + outward * 0.9f - along * 5), Quaternion.Facing(along));
        AdvancedTPSCamera.Instance!.SwingTowards(
            (along - outward * MathF.Tan(towardsShops * Maths.ToRadians)).Heading,
            8,
            1
        );
        run.Pass(1);
        var faults = new List<string>();
        run.Press(Key.LeftShift);
        run.Press(Key.W);
        for (var tick = 0; tick < 150; tick++)
        {
            run.Tick();
            faults.AddRange(Fault(run.Hero.Position + Vector3.Up * 1.6f, null) is { } fault ? [fault] : []);
        }

        run.Release(Key.W);
        run.Release(Key.LeftShift);
        Assert.True(faults.Count == 0, $"For {faults.Count} frames: {faults.FirstOrDefault()}.");
    }

    [Fact]
    public void Backing_the_boat_along_the_jetty_keeps_the_camera_out_of_boat_and_jetty()
    {
        using var run = PlayRun.InCityAt(Places.Jetty.Position);
        var boat = run.GetOn("Boat");
        var faults = new List<string>();
        run.Press(Key.S);
        for (var tick = 0; tick < 300; tick++)
        {
            if (tick % 60 == 0)
            {
                // The player looks across at the jetty, now high, now low.
                AdvancedTPSCamera.Instance!.SwingTowards(90, tick % 120 == 0 ? 10 : -10, 1);
            }

            run.Tick();
            faults.AddRange(tick > 30 && Fault(boat.Position + Vector3.Up * 1.5f, boat) is { } fault ? [fault] : []);
        }

        run.Release(Key.S);
        Assert.True(faults.Count == 0, $"For {faults.Count} frames: {faults.FirstOrDefault()}.");
    }

    public static TheoryData<string> Furniture => [.. Furnished.Keys];

    private static readonly Dictionary<string, Prop> Furnished = new()
    {
        ["sofa"] = Furnishings.Sofa,
        ["fireplace"] = Furnishings.Fireplace,
        ["bookcase"] = Furnishings.Bookcase,
        ["bedside lamp"] = Furnishings.BedsideLamp,
        ["table"] = Furnishings.Table,
        ["kitchen"] = Furnishings.Kitchen,
    };

    /// <summary>
    /// The camera keeps out of solids alone, so a piece of furniture in a house is solid as high as it is drawn: the
    /// fridge over a low counter, or a chimney breast over the hearth, would otherwise take the lens inside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Furniture))]
    public void A_house_s_furniture_is_solid_as_high_as_it_is_drawn(string name)
    {
        var piece = Furnished[name];
        var solidTop = piece.Solids.Max(solid => solid.Centre.Y + solid.Size.Y / 2);
        Assert.InRange(piece.Mesh.Bounds.Max.Y, 0, solidTop + 0.15f);
    }

    public static TheoryData<string> BeachThings => [.. OnTheBeach.Keys];

    /// <summary>Each thing by the water, its solid, and the heights between which that solid must hold all that is drawn.</summary>
    private static readonly Dictionary<string, (Prop Prop, SolidKind Kind, float From, float To)> OnTheBeach = new()
    {
        ["parasol's canvas"] = (Seaside.Parasols[0], SolidKind.Canopy, 2, 3),
        ["lifeguard tower's legs and cabin"] = (Seaside.LifeguardTower, SolidKind.Furniture, 0, 3.05f),
    };

    /// <summary>
    /// The cameras keep out of solids alone, and the bathing beach is where a hero wading ashore backs the camera into
    /// things: each is solid as wide as it is drawn, so that no painted face is left in reach of the lens.
    /// </summary>
    [Theory]
    [MemberData(nameof(BeachThings))]
    public void A_beach_thing_is_solid_to_the_cameras_as_wide_as_it_is_drawn(string name)
    {
        var (prop, kind, from, to) = OnTheBeach[name];
        var solid = Assert.Single(prop.Solids, solid => solid.Kind == kind);
        var half = solid.Size / 2 + new Vector3(0.02f);
        var outside = new List<Vector3>();
        foreach (var vertex in prop.Mesh.Vertices)
        {
            var off = vertex.Position - solid.Centre;
            if (vertex.Position.Y >= from && vertex.Position.Y <= to && Vector3.Max(off, -off) is var d)
            {
                outside.AddRange(d.X > half.X || d.Y > half.Y || d.Z > half.Z ? [vertex.Position] : []);
            }
        }

        Assert.True(
            outside.Count == 0,
            $"{outside.Count} drawn points lie outside, such as {outside.FirstOrDefault()}."
        );
    }

    /// <summary>Gets on, and gives back what to set down and the point that must be in the picture.</summary>
    private static (SceneObject? Vehicle, Func<Vector3> Seen) Board(PlayRun run, string ride)
    {
        switch (ride)
        {
            case "on foot":
                return (null, () => run.Hero.Position + Vector3.Up * 1.6f);
            case "car":
                run.GetInto(GameManager.Instance!.carManager!.carList[0]);
                var car = StreetCar.Driven!.Owner;
                return (car, () => car.Position + Vector3.Up);
            case "car taken from the traffic":
                var saloon = Stage
                    .FindAll<CarController>()
                    .Where(taken => taken.Owner.Name == "Saloon")
                    .MinBy(taken => run.DistanceTo(taken.Position))!;
                run.WalkTo(saloon.Position, orUntil: () => run.Sees("Take car"));
                run.UseRideButton("Take car");
                run.Until(() => run.Hero.Seat == saloon, "he sits in it");
                return (saloon.Owner, () => saloon.Position + Vector3.Up);
            case "helicopter":
                new Aviator(run, CityFlyer.Helicopter).Board();
                var craft = run.Hero.Seat!.Owner;
                return (craft, () => craft.Position + Vector3.Up);
            default:
                var bike = run.GetOn(ride == "bicycle" ? "Bicycle" : "Motorbike");
                return (bike, () => bike.Position + Vector3.Up);
        }
    }

    /// <summary>A spot on the ground a gap from the place's solid, and the heading that turns his back to it.</summary>
    private static (Vector3 Spot, float Away) Find(string place, float gap)
    {
        switch (place)
        {
            case "at the bakery's window":
                var (wall, outward) = BakeryWall();
                return (Ground(wall + outward * 0.45f), (-outward).Heading);
            case "back to the bakery's wall":
                (wall, outward) = BakeryWall();
                return (Ground(wall + outward * gap), outward.Heading);
            case "back to a boat at the jetty":
                // At the deck's edge, where the moored boat lies a little off it.
                var boat = Stage.Find("Boat")!.Get<Body>().Owner.FindBelow<Collider>()!.Bounds;
                var edge = MathF.Min(boat.Min.X, Places.Jetty.Position.X + 2);
                var deck = new Vector3(edge - 0.4f, Places.Jetty.Position.Y, boat.Centre.Z);
                return (Ground(deck), -90);
            case "swimming, back to the jetty's deck":
                return (Afloat(new(Places.Jetty.Position.X - 2 - gap, 0, -208)), -90);
            case "swimming, back to the jetty's gangway":
                return (Afloat(new(Places.Jetty.Position.X + 2 + gap, 0, Places.QuayEdge - 3)), 90);
            case "swimming, back to the quay's wall":
                return (Afloat(new(30, 0, Places.QuayEdge - gap)), 180);
            case "back to Bram's van":
                var van = Stage.Find("Bram's van")!;
                var flank = van.Rotation * Vector3.Right;
                return (Ground(van.Position + flank * (CarBodies.Van.Width / 2 + gap)), flank.Heading);
            case "wading ashore, under a parasol at the water's edge":
                var canvas = Physics
                    .Colliders.ToList()
                    .Where(collider => IsShapedLike(collider, Seaside.Parasols[0].Solids[0]))
                    .MinBy(collider => Vector3.Distance(collider.Bounds.Centre.Flat, BathingShallows))!
                    .Bounds;
                return (Ground(canvas.Centre + Vector3.Back * 1.2f), 180);
            case "back to the lifeguard tower":
                var tower = Physics
                    .Colliders.ToList()
                    .Where(collider => IsShapedLike(collider, Seaside.LifeguardTower.Solids[0]))
                    .MinBy(collider => Vector3.Distance(collider.Bounds.Centre.Flat, BathingShallows))!
                    .Bounds;
                return (Ground(new(tower.Centre.X, 0, tower.Min.Z - gap)), 180);
            case "back to the parked helicopter":
                var helicopter = Stage.FindAll<RadarItem>().Single(blip => blip.Owner.Name == "Helicopter").Owner;
                var body = helicopter.FindBelow<Collider>()!.Bounds;
                var side = new Vector3(body.Centre.X, 0, body.Min.Z - 0.45f);
                return (Ground(side), 180);
            case "back to the captain's fireplace":
                return Indoors(new(4.95f, 0, -1), Vector3.Left);
            case "back to the captain's fridge":
                return Indoors(new(5.55f, 0, 3.35f), Vector3.Back);
            case "in the captain's doorway, looking in":
                return Indoors(new(0, 0, House.Depth / 2 - 0.9f), Vector3.Back);
            default:
                var trunk = Nearest("tree", Places.Start.Position).First();
                var around = Vector3.Right;
                var radius = MathF.Max(trunk.Size.X, trunk.Size.Z) / 2;
                return (Ground(trunk.Centre.Flat + around * (radius + gap)), around.Heading);
        }
    }

    /// <summary>A spot in the captain's house, given as seen from the street, and the heading of a way in it.</summary>
    private static (Vector3 Spot, float Away) Indoors(Vector3 place, Vector3 way)
    {
        var house = Places.LockedHouse.Spot;
        return (house.Offset(place.X, 0, place.Z).Position, (house.Rotation * way).Heading);
    }

    /// <summary>The foot of the shop front under the awning nearest the baker, and the way out from it.</summary>
    private static (Vector3 Foot, Vector3 Outward) BakeryWall() =>
        ShopFrontNear(StoryCast.Posts[StoryCast.Baker].Position);

    /// <summary>The foot of the shop front under the awning nearest a place, and the way out from it.</summary>
    private static (Vector3 Foot, Vector3 Outward) ShopFrontNear(Vector3 place)
    {
        var awning = Physics
            .Colliders.ToList()
            .Where(collider => collider.Owner.Layer == Layers.CameraSense)
            .MinBy(collider => Vector3.Distance(collider.Bounds.Centre, place))!
            .Bounds;
        var across = awning.Size.X < awning.Size.Z ? Vector3.Right : Vector3.Forward;
        var pavement = Ground(awning.Centre).Y;
        var middle = awning.Centre with { Y = pavement + 1.2f };
        foreach (var way in new[] { across, -across })
        {
            if (Physics.Raycast(middle, way, out var hit, 3, LayerMask.Of(Layers.World)))
            {
                return (hit.Point with { Y = pavement }, -way);
            }
        }

        throw new InvalidOperationException($"No shop front stands behind the awning at {awning.Centre}.");
    }

    /// <summary>Where a swimmer is held, below the water's surface.</summary>
    private static Vector3 Afloat(Vector3 point) =>
        point with
        {
            Y = Places.SeaLevel - ThirdPersonController.SwimmingDepth,
        };

    private static Vector3 Ground(Vector3 point) =>
        Physics.Raycast(point.Flat + Vector3.Up * 30, Vector3.Down, out var ground, 60, LayerMask.Of(Layers.World))
            ? ground.Point
            : throw new InvalidOperationException($"No ground at {point}.");

    /// <summary>How far the ride's middle must stand from a wall for it to fit.</summary>
    private static float RideReach(SceneObject vehicle) =>
        vehicle
            .FindAllBelow<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Max(collider =>
                Vector3.Distance(collider.Bounds.Centre.Flat, vehicle.Position.Flat) + collider.Bounds.Size.Z / 2
            ) + 0.3f;

    /// <summary>What is wrong with the picture, if anything: a lens in a solid, or the hero out of it, hidden or too near.</summary>
    private static string? Fault(Vector3 seen, SceneObject? ride)
    {
        var camera = Camera.Main!;
        var eye = camera.Position;
        var tall = MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians);
        var nearReach = camera.Near * MathF.Sqrt(1 + tall * tall * (1 + camera.Aspect * camera.Aspect));
        var onScreen = camera.WorldToViewport(seen);
        return Physics.OverlapSphere(eye, nearReach, Solids).FirstOrDefault() is { } inside
                ? $"the lens at {eye} is in {Describe(inside)}"
            : onScreen.Z <= 0 || onScreen.X is < 0.05f or > 0.95f || onScreen.Y is < 0.05f or > 0.95f
                ? $"he is out of the picture ({onScreen})"
            : Vector3.Distance(eye, seen) < (ride is null ? 0.9f : 1.8f)
                ? $"the camera is {Vector3.Distance(eye, seen):0.00} m from him"
            : Physics.Linecast(eye, seen, out var hit, Solids) && (ride is null || !hit.Object.IsWithin(ride))
                ? $"{Describe(hit.Collider)} at {hit.Point} hides him from {eye}"
            : NearestFilling(camera, ride) is { } near
                ? $"{Describe(near)} fills a part of the picture a hand's breadth from the lens at {eye}"
            : null;
    }

    /// <summary>
    /// A wall that takes up more than a sixth of the picture within a hand's breadth of the lens, where the lens keeps
    /// clear of it but looks along it.
    /// </summary>
    private static Collider? NearestFilling(Camera camera, SceneObject? ride)
    {
        const int Across = 16;
        const int Down = 9;
        const float HandsBreadth = 0.8f;
        var near = new Dictionary<Collider, int>();
        for (var x = 0; x < Across; x++)
        {
            for (var y = 0; y < Down; y++)
            {
                var ray = camera.ViewportRay(new((x + 0.5f) / Across, (y + 0.5f) / Down));
                if (
                    Physics.Raycast(ray.Origin, ray.Direction, out var hit, HandsBreadth * 3, Solids)
                    && (ride is null || !hit.Object.IsWithin(ride))
                    && MathF.Abs(hit.Normal.Y) < 0.5f
                    && Vector3.Dot(hit.Point - ray.Origin, camera.Owner.Forward) < HandsBreadth
                )
                {
                    near[hit.Collider] = near.GetValueOrDefault(hit.Collider) + 1;
                }
            }
        }

        return near.Count > 0 && near.Values.Max() > Across * Down / 6 ? near.MaxBy(pair => pair.Value).Key : null;
    }

    private static string Describe(Collider collider) => $"{collider.Owner.Root.Name} ({collider.Owner.Name})";
}
