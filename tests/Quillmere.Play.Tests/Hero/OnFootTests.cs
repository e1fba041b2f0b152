/*
 * Plays the hero through the running game on foot, in water, on doors and beds, and checks how the
 * camera and the saved state behave around him. A test starts a PlayRun at a chosen place, drives
 * it with keys, mouse and scripted walks, lets game time go by with Pass, Tick or Until, then
 * reads the hero, the stage and singletons such as DayNightManager.Instance. The order matters:
 * settings go into a SettingsStore before the run is started from it, and the view must be turned
 * and settled before W is pressed, because W sends him where the camera looks. Disposing the run
 * ends that game.
 */
namespace Quillmere.Play.Tests;

public class OnFootTests
{
    /// <summary>The step of the story at which the captain's key lies on the beach.</summary>
    private const int KeyIsWanted = 8;

    [Theory]
    [InlineData(Key.None, 3)]
    [InlineData(Key.LeftShift, 6.5f)]
    public void The_hero_goes_where_the_camera_looks_and_stops_with_the_keys(Key modifier, float speed)
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        // The view is turned before he walks, so that following the camera and keeping his
        // starting heading give different answers.
        run.MoveMouse(400, 0);
        run.Pass(1);
        run.Press(Key.W, modifier);
        run.Pass(1);

        // Flattening drops the camera's downward tilt and normalising restores unit length, so one
        // comparison checks both heading and speed: 3 with W alone, 6.5 with Shift.
        Near.Equal(
            Camera.Main!.Owner.Forward.Flat.Normalized * speed,
            run.Hero.characterController.Velocity.Flat,
            0.1f
        );
        // Guards the check above: had the mouse turned nothing, he would still face within 20° of
        // the starting yaw and the comparison would prove little.
        Assert.NotEqual(Places.Start.Yaw, run.Hero.Owner.Yaw, 20f);

        run.Release(Key.W);
        // He gets 0.4 s to come to rest. Only the half second after that has to leave his position
        // unchanged.
        run.Pass(0.4f);
        var stop = run.Hero.Position;
        run.Pass(0.5f);
        Near.Equal(stop, run.Hero.Position);
    }

    /// <summary>
    /// Running along the shop fronts under their awnings, where the camera turns aside to keep him in sight, the hero
    /// keeps to the way he was sent: the turn of the view does not steer him into the shops.
    /// </summary>
    [Theory]
    [InlineData(-115, -10.5f, 1, 0)]
    [InlineData(-50, -10.5f, -1, 0)]
    public void A_hero_who_runs_along_the_shop_fronts_keeps_his_way_while_the_camera_turns_to_see_him(
        float x,
        float z,
        float east,
        float north
    )
    {
        using var run = PlayRun.InCityAt(new(x, StreetPlan.KerbHeight, z));
        var way = new Vector3(east, 0, north);
        // W follows the view, so the camera is lined up with the way and given half a second to
        // settle before he starts.
        AdvancedTPSCamera.Instance!.SwingTowards(way.Heading, 10, 1);
        run.Pass(0.5f);
        // The cross product with up gives the level direction at right angles to his way. For a
        // way of (1, 0, 0) it lies along Z, so the dot product with it below measures drift
        // towards or away from the shops.
        var (start, across) = (run.Hero.Position, Vector3.Cross(way, Vector3.Up));
        var (drift, turned) = (0f, 0f);

        run.Press(Key.W, Key.LeftShift);
        // At 6.5 m/s the 28 m take a little over 4 s, so the limit of 8 is reached only if
        // something holds him up.
        run.Until(
            () => Vector3.Dot(run.Hero.Position - start, way) > 28,
            () => $"he has run 28 m along the shops, not held at {run.Hero.Position}",
            within: 8,
            () =>
            {
                // The largest drift is kept, not the last one, since he could swerve and be back
                // on his line by the end.
                drift = MathF.Max(drift, MathF.Abs(Vector3.Dot(run.Hero.Position - start, across)));
                turned = MathF.Max(turned, MathF.Abs(Maths.AngleBetween(way.Heading, Camera.Main!.Owner.Yaw)));
            }
        );
        run.Release(Key.W, Key.LeftShift);

        // Without a real turn of the camera the drift check would pass for the wrong reason, so at
        // least one moment of more than 10° is demanded first.
        Assert.True(turned > 10, $"The camera never turned aside; it stood at most {turned}° off his way.");
        Assert.InRange(drift, 0, 0.25f);
    }

    [Fact]
    public void A_jump_is_as_high_as_it_is_set_and_ends_on_the_ground()
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        var (ground, top) = (run.Hero.Position.Y, 0f);

        run.Tap(Key.Space);
        // Lets him leave the ground. He still counts as grounded when the key is tapped, and the
        // wait below would otherwise end before the jump began.
        run.Tick(3);
        run.Until(
            () => run.Hero.thirdPersonController.Grounded,
            "he lands",
            eachTick: () => top = MathF.Max(top, run.Hero.Position.Y)
        );

        // The peak is sampled once a tick, so the true top may fall between two samples; the
        // tolerance of 0.08 leaves room for that.
        Assert.Equal(1.2f, top - ground, 0.08f);
        Assert.Equal(ground, run.Hero.Position.Y, 0.06f);
    }

    /// <summary>Walking up to one and jumping, from near and from further off, he never ends up standing on its top.</summary>
    [Theory]
    [InlineData("Hedge")]
    [InlineData("Hydrant")]
    public void The_hero_cannot_jump_onto_a_hedge_or_a_hydrant(string name)
    {
        var prop = name == "Hedge" ? Fences.Hedge : StreetFurniture.Hydrant;
        using var run = PlayRun.InCityAt(new(0, 0.2f, 10));
        // The prop is known in the scene only by the size of its box, so boxes of that exact size
        // are gathered and the one nearest the hero is taken. The result is the box's centre in
        // world space.
        var solid = Stage
            .FindAll<BoxCollider>()
            .Where(box => box.Size == prop.Solids[0].Size)
            .Select(box => box.Owner.ToWorld(box.Centre))
            .MinBy(centre => Vector3.Distance(centre, run.Hero.Position));
        // The centre less and plus half the height gives the bottom and the top, which holds as
        // long as the box stands upright.
        var (foot, top) = (solid.Y - prop.Solids[0].Size.Y / 2, solid.Y + prop.Solids[0].Size.Y / 2);
        // Both ends, and one long side: on the other a tree stands close at his back, and the camera that comes round it
        // keeps the view from lining up with the run-up.
        foreach (var side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward])
        {
            // Pairs of distance from the prop's centre and seconds of walking before the jump. At
            // 3 m/s the last pair covers at most 1.2 m of its 2.4 m before he takes off; the first
            // jumps from 1.3 m as soon as W is down.
            foreach (var (away, walk) in new[] { (1.3f, 0f), (1.8f, 0f), (1.8f, 0.15f), (2.4f, 0.15f), (2.4f, 0.4f) })
            {
                // Sets him beside the prop at its foot, a little above the ground so that he drops
                // onto it rather than starting inside it.
                run.Hero.Position = solid with { Y = foot + 0.1f } + side * away;
                run.Pass(0.3f);
                // The aim is 30 m past the prop, not at it, so the heading hardly changes as he
                // comes close and does not flip if he passes over.
                run.AimAt(() => solid - side * 30 + Vector3.Up * 1.4f);
                run.Press(Key.W);
                run.Pass(walk);
                run.Tap(Key.Space);
                // W stays down after the take-off, so that he keeps pushing towards the top of the
                // prop while in the air.
                run.Pass(0.35f);
                run.Release(Key.W);
                run.Until(
                    () => run.Hero.thirdPersonController.Grounded,
                    () => $"he lands, from {run.Hero.Position}",
                    within: 3
                );
                // Gives him time to slide off or settle before his height is judged; a brief touch
                // of the top is allowed, standing there is not.
                run.Pass(0.5f);
                Assert.True(
                    run.Hero.Position.Y < top - 0.3f,
                    $"He stands at {run.Hero.Position} on the {name}, whose top is at {top:F2}."
                );
            }
        }
    }

    /// <summary>
    /// The rows show a threshold and a flat cost: a 4 m drop leaves the full 150, while 9 m and 60
    /// m both take 10.
    /// </summary>
    [Theory]
    [InlineData(4, 150)]
    [InlineData(9, 140)]
    [InlineData(60, 140)]
    public void A_hard_landing_hurts(float height, int health)
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position + Vector3.Up * height);
        // The 60 m fall has to be over within this time too, for his health is read straight
        // afterwards.
        run.Pass(3);

        Assert.Equal(health, run.Hero.Health);
    }

    [Fact]
    public void Water_holsters_his_weapon_and_floats_him_until_he_wades_out()
    {
        using var run = PlayRun.InCityAt(Places.Beach.Position);
        var walker = run.Hero.thirdPersonController;
        // The same key is tapped here on land and again in the water, so the check below covers
        // both a weapon he carries in and one he asks for while swimming.
        run.Tap(Key.Digit2);

        run.WalkStraightTo(Places.Beach.Offset(0, 0, 60).Position);
        run.Tap(Key.Digit2);
        Assert.True(walker.isSwimming);
        Assert.False(run.Hero.WeaponsonHands || run.Hero.Weapon_Pistol.IsActive);
        // His position is held 0.75 below the sea's surface while he floats.
        Assert.Equal(Places.SeaLevel - 0.75f, run.Hero.Position.Y, 0.05f);

        run.WalkStraightTo(Places.Beach.Position);
        Assert.False(walker.isSwimming);
        Assert.Equal(150, run.Hero.Health);
    }

    [Fact]
    public void A_swimmer_who_drops_off_the_quay_climbs_out_up_a_slipway()
    {
        using var run = PlayRun.InCityAt(new(48, 0, -185));
        var walker = run.Hero.thirdPersonController;

        // Z falls towards the sea: the quay is at -185 here and -200 lies beyond its edge, so he
        // walks off it.
        run.WalkStraightTo(new(48, 0, -200));
        Assert.True(walker.isSwimming);
        // He first swims 34 m along the quay in open water, so that the last stretch meets the
        // slipway head on instead of scraping along the wall.
        run.WalkStraightTo(new(14, 0, -202));
        run.WalkStraightTo(new(14, 0, -186));

        Assert.False(walker.isSwimming);
        Assert.Equal(0, run.Hero.Position.Y, 0.3f);
    }

    [Fact]
    public void A_swimmer_who_falls_off_the_jetty_climbs_its_steps_close_by()
    {
        var watch = Places.Jetty.Offset(-8, 0, 0).Position;
        using var run = PlayRun.InCityAt(watch);
        var walker = run.Hero.thirdPersonController;

        // The goal lies beyond the rail, where a walker cannot arrive, so the walk may also end
        // once he is past X 58.6. He must still be dry at that point.
        run.WalkStraightTo(watch + new Vector3(-4, 0, 0), orUntil: () => run.Hero.Position.X < 58.6f);
        Assert.False(walker.isSwimming);
        // The rail holds a walker on the deck, but he may jump it.
        run.Press(Key.W);
        // W is already down when he jumps and stays down through the flight, which carries him
        // over the rail instead of straight up and back onto the deck.
        run.Tap(Key.Space);
        run.Pass(1.2f);
        run.Release(Key.W);
        Assert.True(walker.isSwimming);
        // Swims out past the side first and in line with the steps, 3.25 m along from where he
        // stood, then turns back in to climb them.
        run.WalkStraightTo(watch + new Vector3(-8, 0, -3.25f));
        run.WalkStraightTo(watch + new Vector3(0, 0, -3.25f));

        Assert.False(walker.isSwimming);
        Assert.Equal(watch.Y, run.Hero.Position.Y, 0.3f);
    }

    /// <summary>
    /// Whoever runs at the side of the jetty or its gangway, or at the quay's edge beside the gangway's head, is held on
    /// the deck or the quay by a rail, however he sprints.
    /// </summary>
    [Theory]
    [InlineData("the jetty's west side", 60, -205, 270)]
    [InlineData("the jetty's east side", 60, -210, 90)]
    [InlineData("the gangway's side", 60, -193, 270)]
    [InlineData("the quay west of the gangway", 55.5f, -188.3f, 180)]
    [InlineData("the quay east of the gangway", 65.5f, -188.3f, 180)]
    public void A_walker_who_runs_at_the_jetty_s_side_or_the_quay_s_edge_by_it_is_held_out_of_the_water(
        string edge,
        float x,
        float z,
        float heading
    )
    {
        using var run = PlayRun.InCityAt(new(x, 0.1f, z));
        // Both the hero and the camera are turned to the edge, so that he runs squarely at it from
        // the first step.
        run.Hero.Owner.SetPose(run.Hero.Position, Quaternion.FromYaw(heading));
        AdvancedTPSCamera.Instance!.SwingTowards(heading, 10, 1);
        run.Pass(0.5f);
        var height = run.Hero.Position.Y;

        run.Press(Key.LeftShift, Key.W);
        // Two seconds at 6.5 m/s would take him about 13 m if nothing stopped him.
        run.Pass(2);
        run.Release(Key.LeftShift, Key.W);

        Assert.False(run.Hero.thirdPersonController.isSwimming, $"He ran off {edge} into the water.");
        // Swimming alone would miss a drop onto something dry, so a change of height of 0.3 m or
        // more counts as leaving the edge too.
        Assert.True(MathF.Abs(height - run.Hero.Position.Y) < 0.3f, $"He left {edge} for {run.Hero.Position}.");
    }

    /// <summary>
    /// Wherever he falls into the harbour, a lit way out is a short swim off, the route leads him to it, and he climbs out
    /// by it.
    /// </summary>
    [Theory]
    [InlineData(-12, -193)]
    [InlineData(22, -193)]
    [InlineData(64, -214)]
    [InlineData(60, -242)]
    [InlineData(95, -194)]
    [InlineData(125, -193)]
    [InlineData(170, -193)]
    public void A_swimmer_anywhere_in_the_harbour_is_led_to_a_lit_way_out_close_by_and_climbs_it(float x, float z)
    {
        using var run = PlayRun.InCityAt(new(x, Places.SeaLevel, z));
        var walker = run.Hero.thirdPersonController;
        // The lights over the ways out are looked up only once he swims; the last check of this
        // test shows that they are gone again when he is out.
        run.Until(() => walker.isSwimming, "he is in the water");
        run.Pass(0.5f);
        Assert.True(Stage.Find("Ways out of the water")?.IsActive);

        // The guide's first leg leads to the foot of the way out and its second to the top, so at
        // least two legs must exist by now.
        var legs = Stage.Find<RouteGuide>()!.Legs;
        var (foot, top) = (legs[0].target!.Position, legs[1].target!.Position);
        // Compared on the level only, within 0.1 m, so a difference in height between the guide's
        // target and the listed foot does not matter.
        Assert.Contains(Places.WaysOut, way => Vector3.Distance(way.Foot.Flat, foot.Flat) < 0.1f);
        // This is what "close by" means here: no more than 20 m across the water from where he
        // floats.
        Assert.InRange(Vector3.Distance(foot.Flat, run.Hero.Position.Flat), 0, 20);
        run.WalkStraightTo(foot, near: 0.9f);
        run.WalkStraightTo(top);

        Assert.False(walker.isSwimming, $"He is still in the water at {run.Hero.Position}, led from {foot} to {top}.");
        Assert.InRange(run.Hero.Position.Y, top.Y - 0.5f, top.Y + 0.3f);
        Assert.Null(Stage.Find("Ways out of the water"));
    }

    /// <summary>
    /// A swimmer who makes straight for the light over a way out, from the sea, along the wall or the jetty beside it, or
    /// up it along the wall, climbs out there: the quay's first two flights, the jetty's two, the first slipway and the
    /// ramp at the jetty's end, from either side of it.
    /// </summary>
    [Theory]
    [InlineData(-3.5f, -197, 0)]
    [InlineData(-13, -190.4f, 0)]
    [InlineData(3, -190.35f, 0)]
    [InlineData(38.5f, -197, 1)]
    [InlineData(32, -190.35f, 1)]
    [InlineData(57.6f, -209, 8)]
    [InlineData(57.6f, -222, 8)]
    [InlineData(62.4f, -197, 9)]
    [InlineData(62.4f, -210, 9)]
    [InlineData(7, -190.5f, 5)]
    [InlineData(8, -197.5f, 5)]
    [InlineData(55, -229, 10)]
    [InlineData(66, -232, 10)]
    [InlineData(65, -229, 10)]
    [InlineData(63, -231, 10)]
    public void A_swimmer_who_makes_for_the_lit_steps_from_any_side_climbs_them(float x, float z, int way)
    {
        using var run = PlayRun.InCityAt(new(x, Places.SeaLevel, z));
        var walker = run.Hero.thirdPersonController;
        run.Until(() => walker.isSwimming, "he is in the water");
        run.Pass(0.5f);
        // The rows name a way out by its index in Places.WaysOut: 0 and 1 are quay flights, 5 the
        // slipway, 8 and 9 the jetty's flights, 10 its ramp. Reordering that list would silently
        // point the rows at other places.
        var (foot, top) = Places.WaysOut[way];
        var light = Stage
            .Find("Ways out of the water")!
            .Children.MinBy(column => Vector3.Distance(column.Position, foot))!;
        // A line from 1 m above the light to 1 m below it must meet something on the ground layer,
        // which shows that the light stands over the steps and not beside them.
        Assert.True(
            Physics.Linecast(light.Position + Vector3.Up, light.Position + Vector3.Down, out _, Layers.Ground),
            $"The light at {light.Position} stands in open water."
        );

        SwimStraightAt(run, light.Position, top);
        // The swim ends as soon as he stops swimming, which can be at the lowest step, so the rest
        // of the climb is walked.
        run.WalkStraightTo(top);

        Assert.False(walker.isSwimming, $"He is still in the water at {run.Hero.Position}, making for {foot}.");
        Assert.InRange(run.Hero.Position.Y, top.Y - 0.5f, top.Y + 0.3f);
    }

    /// <summary>
    /// A swimmer near the light over a way out, who swings the view round him, never has the light drawn round the lens,
    /// where it would wash the whole picture orange.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(10)]
    public void A_light_over_a_way_out_is_not_drawn_round_the_camera(int way)
    {
        var (foot, top) = Places.WaysOut[way];
        // From the top to the foot points out to sea; 4 m further that way puts him in the water
        // in front of the light.
        var seaward = (foot - top).Flat.Normalized;
        using var run = PlayRun.InCityAt(foot + seaward * 4);
        run.Until(() => run.Hero.thirdPersonController.isSwimming, "he is in the water");
        var lights = Stage.Find("Ways out of the water")!.Children.ToList();
        var inside = new List<string>();
        // Twenty-four views, 15° apart, take the camera once round him, with half a second for it
        // to settle at each.
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            AdvancedTPSCamera.Instance!.SwingTowards(yaw, 10, 1);
            run.Pass(0.5f);
            var lens = Camera.Main!.Position;
            // Only the level distance counts, since a light is a tall column that can surround the
            // lens at any height. Hits are gathered instead of failing at once, so that the
            // message can tell how many views were spoilt.
            inside.AddRange(
                lights
                    .Where(light => light.IsActive && (light.Position - lens).Flat.Length() < 1.3f)
                    .Select(light => $"{light.Position} round {lens}")
            );
        }

        Assert.True(
            inside.Count == 0,
            $"{inside.Count} times a light stood round the lens, as at {inside.FirstOrDefault()}."
        );
    }

    /// <summary>
    /// A swimmer who comes along the quay's wall to the foot of its steps, his face to the wall and W held with the key
    /// towards the steps, slides along it and up the flight to its top, both keys held all the way.
    /// </summary>
    [Theory]
    [InlineData(4, -190.4f, 0, Key.A)]
    [InlineData(30, -190.4f, 1, Key.D)]
    [InlineData(201, -190.4f, 4, Key.A)]
    public void A_swimmer_who_hugs_the_quay_wall_comes_up_the_steps_along_it(float x, float z, int way, Key along)
    {
        using var run = PlayRun.InCityAt(new(x, Places.SeaLevel, z));
        var walker = run.Hero.thirdPersonController;
        run.Until(() => walker.isSwimming, "he is in the water");
        // Yaw 0 looks along +Z, straight at the wall, so W presses him against it while A takes
        // him towards -X and D towards +X.
        AdvancedTPSCamera.Instance!.SwingTowards(0, 10, 1);
        run.Pass(0.5f);

        run.Press(Key.W, along);
        run.Until(() => !walker.isSwimming, () => $"he has climbed out, not held at {run.Hero.Position}", within: 15);
        // Out of the water he may still be at the bottom of the flight. The keys are not released
        // in between, so he must also climb while pressed to the wall.
        run.Until(
            () => run.Hero.Position.Y > Places.WaysOut[way].Top.Y - 0.2f,
            () => $"he has come up the steps, still pressed to the wall, not held at {run.Hero.Position}",
            within: 5
        );
        run.Release(Key.W, along);
    }

    /// <summary>
    /// A swimmer who swims on against the jetty's side, its gangway or a moored boat stays in the open water beside it:
    /// neither his head nor his hands go in under the deck or into the hull as he strokes.
    /// </summary>
    [Theory]
    [InlineData("the jetty's west side", 55, -208, 90)]
    [InlineData("the jetty's east side", 65, -212, 270)]
    [InlineData("the gangway", 65, -193, 270)]
    [InlineData("a yacht's flank", 123.5f, -197.5f, 270)]
    [InlineData("a yacht's stern", 56.5f, -205, 270)]
    [InlineData("a trawler's flank", 84, -198.5f, 0)]
    public void A_swimmer_against_the_jetty_or_a_moored_boat_keeps_his_head_and_hands_out_of_it(
        string against,
        float x,
        float z,
        float heading
    )
    {
        using var run = PlayRun.InCityAt(new(x, Places.SeaLevel, z));
        run.Until(() => run.Hero.thirdPersonController.isSwimming, "he is in the water");
        run.Hero.Owner.SetPose(run.Hero.Position, Quaternion.FromYaw(heading));
        AdvancedTPSCamera.Instance!.SwingTowards(heading, 10, 1);
        run.Press(Key.W);
        // Long enough to bring him up against the obstacle; W stays down during the sampling
        // below, so he goes on pushing.
        run.Pass(2.5f);

        var head = run.Hero.Owner.FindChild(nameof(Bone.Head))!;
        var hands = new[] { nameof(Bone.LeftHand), nameof(Bone.RightHand) }.Select(run.Hero.Owner.FindChild).ToList();
        var inside = new List<string>();
        // His hands move with the stroke, so one look is not enough; 90 ticks in a row are
        // checked.
        for (var tick = 0; tick < 90; tick++)
        {
            run.Tick();
            // The offset runs along the head bone's own up, so the point stays within the skull
            // when the head tilts.
            var skull = head.Position + head.Rotation * (Vector3.Up * 0.175f);
            foreach (var point in hands.Select(hand => hand!.Position).Append(skull))
            {
                inside.AddRange(Physics.Overlaps(point, 0.05f, Layers.Ground) ? [$"{point}"] : []);
            }
        }

        run.Release(Key.W);
        Assert.True(
            inside.Count == 0,
            $"Against {against}, {inside.Count} times inside, as at {inside.FirstOrDefault()}."
        );
    }

    /// <summary>A moored boat is solid to a swimmer wherever its hull is drawn about the water line.</summary>
    [Theory]
    [InlineData("yacht")]
    [InlineData("trawler")]
    public void A_moored_boat_is_solid_as_far_out_as_its_hull_is_drawn_at_the_water(string kind)
    {
        // Works on the boat's definition without starting a game: its mesh and its solids are
        // compared in the same local space.
        var boat = kind == "yacht" ? Seaside.Yachts[0] : Seaside.Trawlers[0];
        var hull = boat.Solids.Where(solid => solid.Kind == SolidKind.Furniture).ToList();
        // The larger of the two opposite differences is the absolute distance on each axis. With a
        // centre at X 2 and a point at 0.5 they are -1.5 and 1.5, so 1.5 is kept; a box 3 wide
        // holds that point, with 0.02 to spare for rounding. All three axes must fit in the same
        // box.
        bool IsHeld(Vector3 point) =>
            hull.Any(solid =>
                Vector3.Max(point - solid.Centre, solid.Centre - point) is var off
                && off.X <= solid.Size.X / 2 + 0.02f
                && off.Y <= solid.Size.Y / 2 + 0.02f
                && off.Z <= solid.Size.Z / 2 + 0.02f
            );

        var outside = new List<Vector3>();
        foreach (var vertex in boat.Mesh.Vertices)
        {
            var point = vertex.Position;
            // Only vertices within 0.6 of the model's zero height are judged, the band about the
            // water line; the rest of the hull may stand out from its boxes.
            outside.AddRange(point.Y is > -0.6f and < 0.6f && !IsHeld(point) ? [point] : []);
        }

        Assert.True(
            outside.Count == 0,
            $"{outside.Count} drawn points lie outside, such as {outside.FirstOrDefault()}."
        );
    }

    /// <summary>Swims at a light with W held, never turning aside however he is held up, then on up to the top.</summary>
    private static void SwimStraightAt(PlayRun run, Vector3 light, Vector3 top)
    {
        var goal = light;
        run.Press(Key.W);
        run.Until(
            () => !run.Hero.thirdPersonController.isSwimming,
            () => $"he has climbed out, not held at {run.Hero.Position} on his way to {goal}",
            within: 20,
            eachTick: () =>
            {
                // Once he has been within 1 m of the light the goal becomes the top and stays so,
                // even if he is pushed away again, because the other branch keeps whatever goal is
                // set.
                goal = run.DistanceTo(light) < 1 ? top : goal;
                // Aimed afresh on each tick, so W keeps driving him at the goal wherever he
                // slides. Zeroing Y leaves only the sideways part of the turn.
                run.TurnView(PlayRun.ViewAngleTo(goal) with { Y = 0 });
            }
        );
        run.Release(Key.W);
    }

    [Fact]
    public void The_captain_s_key_opens_his_door_and_his_bed_leads_to_the_next_morning()
    {
        var (house, store) = (Places.LockedHouse, new SettingsStore());
        // The clock is stored in seconds: 20.5 × 3600 is half past eight in the evening, late
        // enough for the bed to be used.
        store.SetFloat(StoredKeys.SavedTime, 20.5f * 3600);
        store.SetInt(StoredKeys.Objective, KeyIsWanted);
        using var run = PlayRun.InCityAt(house.Doorstep.Position, store: store);
        run.WalkStraightTo(house.Doorway.Position, near: 0.8f);
        run.AssertSees("PRESS BUTTON TO OPEN");
        run.Tap(Key.E);
        // The refusal comes first, which shows that the door's later opening is due to the key.
        run.AssertSees("LOCKED!");

        var key = Stage.Find<KeyScript>()!;
        // The walk ends as soon as the key is the thing in his reach, which may be before he
        // stands on its exact spot.
        run.WalkTo(key.Position, orUntil: () => run.Hero.InteractedItem == key.Owner);
        run.Tap(Key.E);
        // Going by the doorstep brings him to the door from the front rather than slantwise from
        // the beach.
        run.WalkTo(house.Doorstep.Position);
        run.WalkStraightTo(house.Doorway.Position, near: 0.8f);
        run.Tap(Key.E);
        run.Pass(1.5f);
        run.WalkStraightTo(house.Spot.Position);
        run.WalkStraightTo(house.Bedside.Position);
        run.Tap(Key.E);
        run.Pass(1.2f);

        run.AssertSees("DAY 2");
        // Matches 08:00 to 08:09, since the clock runs on after he wakes.
        run.AssertSees("08:0");
        Assert.False(DayNightManager.Instance!.isDark);
        // The walk away from the bed shows that he has control of himself again.
        run.WalkStraightTo(house.Spot.Position);
    }

    /// <summary>
    /// The captain's door, opened from the doorstep, folds back against the front wall and leaves nobody room to stand
    /// behind it, where a hero who stepped in and turned along the wall was once caught.
    /// </summary>
    [Fact]
    public void The_captain_s_open_door_leaves_no_room_behind_it()
    {
        var (house, store) = (Places.LockedHouse, new SettingsStore());
        // A later step of the story, with key 1 already stored, so the door opens without the trip
        // to the beach.
        store.SetInt(StoredKeys.Objective, KeyIsWanted + 4);
        store.SetString(StoredKeys.Keys, "1");
        using var run = PlayRun.InCityAt(house.Doorstep.Position, store: store);
        var door = Stage.FindAll<DoorScript>().MinBy(door => run.DistanceTo(door.Position))!;
        run.WalkStraightTo(house.Doorway.Position, near: 0.8f);
        run.Until(() => door.isOpened, "the door is open", eachTick: () => run.Tap(Key.E));
        // The door counts as opened before its leaf has come to rest, and the spots below are
        // measured from where the leaf ends up.
        run.Pass(1.5f);

        var leaf = door.Owner.FindChild("Door")!;
        // Six spots from 0.25 to 1.5 m along the leaf, 0.9 m up and 0.36 m off it. A ball of 0.3
        // clears the leaf's own plane by 0.06, so a spot counts as blocked only by what stands
        // near it. Those left in the list are places he could fit.
        var room = Enumerable
            .Range(1, 6)
            .Select(step => leaf.Position + leaf.Rotation * new Vector3(step * 0.25f, 0.9f, -0.36f))
            .Where(spot => !Physics.Overlaps(spot, 0.3f))
            .ToList();
        Assert.True(room.Count == 0, $"He could stand behind the open door at {string.Join(", ", room)}.");

        // Shows that closing the gap behind the leaf has not closed the way in or out.
        run.WalkStraightTo(house.Spot.Position);
        run.WalkStraightTo(house.Doorstep.Position);
    }

    [Fact]
    public void A_thing_to_take_that_holds_no_key_is_offered_but_gives_nothing()
    {
        using var run = PlayRun.InCityAt(Places.Airfield.Centre.Position);
        // Has the item tag and a trigger to be noticed by, but no KeyScript, so there is nothing
        // for the hero to pick up.
        var thing = new SceneObject("Trinket") { Tag = Tags.Item, Position = run.Hero.Position + Vector3.Right * 3 };
        thing.Add(new SphereCollider { Radius = 1, IsTrigger = true });

        run.WalkStraightTo(thing.Position, near: 0.5f);
        run.AssertSees("PRESS BUTTON TO INTERACT");
        run.Tap(Key.E);
        run.Tick(5);

        Assert.Equal((true, 0), (thing.Exists(), run.Hero.Keys_Grabbed.Count));
        // Four metres on he is well outside the 1 m trigger, and the prompt has to go with him.
        run.WalkStraightTo(thing.Position + Vector3.Right * 4);
        Assert.False(run.Sees("PRESS BUTTON"));
    }

    /// <summary>
    /// At noon he is refused and the clock stays. From 23:00 he wakes at eight on the next day,
    /// while from 02:00 the day number stays 1, because midnight is already behind him.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 12)]
    [InlineData(23, 2, 8)]
    [InlineData(2, 1, 8)]
    public void A_bed_can_be_used_only_at_night(int hour, int day, int wakingHour)
    {
        var store = new SettingsStore();
        store.SetFloat(StoredKeys.SavedTime, hour * 3600);
        using var run = PlayRun.InCityAt(Places.HerosHouse.Bedside.Position, store: store);

        run.Tap(Key.E);

        // An hour that equals the waking hour stands for a refused sleep, so the message is
        // expected in the noon row and in neither of the others.
        Assert.Equal(hour == wakingHour, run.Sees("You can't sleep before Sun Set!"));
        // Dividing by 3600 and cutting off the fraction leaves the whole hour, so the seconds that
        // have run since do not matter.
        Assert.Equal((day, wakingHour), (DayNightManager.Instance!.day, (int)(DayNightManager.Instance.time / 3600)));
    }

    [Fact]
    public void A_sleeper_can_call_no_ride_and_is_not_told_off_for_pressing_again()
    {
        var store = new SettingsStore();
        store.SetFloat(StoredKeys.SavedTime, 23 * 3600);
        using var run = PlayRun.InCityAt(Places.HerosHouse.Bedside.Position, store: store);
        run.Tap(Key.E);
        run.Tick(3);
        // He is already asleep, so this second press must not be answered as a new request.
        run.Tap(Key.E);
        Assert.False(run.Sees("You can't sleep"));
        var bikes = Stage.FindAll<BikeControl>().Count;
        run.Choose("Rides", "Police bike");
        run.Tap(Key.Tab);

        // Asking for the bike adds none, brings no scolding, and leaving the menu has put time
        // back to its full rate, without which he could not wake below.
        Assert.Equal((bikes, false, 1), (Stage.FindAll<BikeControl>().Count, run.Sees("You can't sleep"), Time.Scale));
        run.Until(() => run.Sees("PRESS BUTTON TO SLEEP"), "he is up again", within: 2);
    }

    [Fact]
    public void A_settled_camera_keeps_out_of_walls()
    {
        using var run = PlayRun.InCityAt(Places.HerosHouse.Bedside.Position);
        for (var turn = 0; turn < 16; turn++)
        {
            // The view goes round in steps while the vertical movement alternates, so high and low
            // angles are both tried in the small room.
            run.MoveMouse(130, turn % 2 == 0 ? 250 : -250);
            run.Pass(0.6f);
            AssertSeesHimClearly(run);
        }
    }

    [Fact]
    public void A_camera_that_looks_along_the_shopfronts_keeps_out_of_their_awnings()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var awnings = Physics
            .Colliders.ToList()
            .Where(collider => collider.Owner.Layer == Layers.CameraSense)
            .Select(collider => collider.Bounds)
            .OrderBy(bounds => Vector3.Distance(bounds.Centre, Places.Start.Position))
            .Take(3);
        foreach (var awning in awnings)
        {
            run.Hero.Position = awning.Centre with { Y = 0 };
            // The longer side of the awning tells which way the shop front runs: wider in X means
            // looking along it at 90°, otherwise at 0°.
            var along = awning.Size.X > awning.Size.Z ? 90 : 0;
            foreach (var (yaw, pitch) in new[] { (along, 8), (along + 180, 14), (along, 20), (along + 180, 4) })
            {
                AdvancedTPSCamera.Instance!.SwingTowards(yaw, pitch, 1);
                run.Pass(0.8f);
                AssertSeesHimClearly(run);
            }
        }
    }

    [Fact]
    public void The_porch_posts_keep_out_of_the_view_of_a_hero_at_his_own_door()
    {
        var house = Places.HerosHouse;
        using var run = PlayRun.InCityAt(house.Doorstep.Position);
        run.WalkStraightTo(house.Doorway.Position, near: 0.8f);
        // The doorway faces out, so half a turn more looks into the house. The mask also takes in
        // furniture and posts, which the clear-sight helper leaves out.
        var (inward, everything) = (
            house.Doorway.Yaw + 180,
            LayerMask.Of(Layers.World, Layers.CameraSense, Layers.Furniture, Layers.Posts)
        );
        foreach (var (turn, pitch) in new[] { (0, 10), (-20, 10), (20, 10), (-35, 12), (35, 12), (-50, 6), (50, 6) })
        {
            AdvancedTPSCamera.Instance!.SwingTowards(inward + turn, pitch, 1);
            run.Pass(0.8f);
            var (chest, eye) = (run.Hero.Position + Vector3.Up * 1.1f, Camera.Main!.Position);
            var hidden = Physics.Linecast(chest, eye, out var hit, everything);
            // The hit is read only when the line met something; otherwise there is no object to
            // name.
            Assert.False(hidden, hidden ? $"Looking {turn}° aside, {hit.Object.Name} hides his chest." : null);
            // A camera could also keep the posts out of sight by closing right up to him, so it
            // has to stay more than 2.5 m from his chest.
            Assert.True(Vector3.Distance(eye, chest) > 2.5f, $"Looking {turn}° aside, the camera is in his face.");
        }
    }

    /// <summary>
    /// Expects a settled camera. It checks two things, since either can fail alone: a ball of 0.15
    /// round the eye must be free of walls and awnings, and so must the straight line from above
    /// his camera root to the eye.
    /// </summary>
    private static void AssertSeesHimClearly(PlayRun run)
    {
        var walls = LayerMask.Of(Layers.World, Layers.CameraSense);
        var eye = Camera.Main!.Position;
        Assert.False(Physics.Overlaps(eye, 0.15f, walls), $"The eye at {eye} is in a wall.");
        Assert.False(Physics.Linecast(run.Hero.playerCameraRoot.Position + Vector3.Up * 0.65f, eye, out _, walls));
    }

    [Fact]
    public void A_new_run_finds_everything_as_it_was_left()
    {
        using var folder = new TemporaryFolder();
        // Each call makes a new store over the same folder, so the second run can know only what
        // the first has written to disk. Any complaint from the settings file fails the test.
        SettingsStore Open() => new(new SettingsFile(folder.Path, (_, line) => Assert.Fail(line)));
        (Vector3 Place, int Coins, float Clock) left;
        var first = Open();
        first.SetInt(StoredKeys.Objective, KeyIsWanted);
        using (var run = PlayRun.InCityAt(Places.Beach.Position, store: first))
        {
            // At this step of the story the key lies where he starts, and this press takes it; the
            // second run must find him holding just that one.
            run.Tap(Key.E);
            var before = run.Hero.Coin;
            var cash = Stage.FindAll<CashScript>().MinBy(coin => run.DistanceTo(coin.Position))!;
            run.WalkTo(cash.Position, orUntil: () => !cash.Exists());
            run.WalkTo(Places.Beach.Position);
            run.Tap(Key.Escape);
            run.Click("Settings");
            run.Click(Stage.Find<SettingsScript>()!.Toggle_SoundFX);
            run.Tap(Key.Escape);
            run.Tap(Key.Escape);
            // His place is stored from time to time, not at once, so he stands still long enough
            // for the stored place to match the one noted next.
            run.Pass(3.1f);
            left = (run.Hero.Position, run.Hero.Coin, DayNightManager.Instance!.time);
            // Had he gained nothing, finding the same coins again could merely mean that both runs
            // began with the same sum.
            Assert.True(left.Coins > before);
        }

        using (var run = PlayRun.Start(SceneNames.GamePlay, store: Open()))
        {
            Near.Equal(left.Place, run.Hero.Position, 0.05f);
            Assert.Single(run.Hero.Keys_Grabbed);
            run.AssertSees($"{left.Coins}");
            Assert.Equal(left.Clock, DayNightManager.Instance!.time, 3f);
            // The sound switched off in the first run's settings must still be off.
            Assert.Equal(0, Listener.Current.Volume);
        }
    }

    [Fact]
    public void His_place_is_written_alike_in_every_language()
    {
        var language = System.Globalization.CultureInfo.CurrentCulture;
        // A culture in use may be read-only, so a copy is altered. It has a decimal comma and a
        // minus sign other than the plain hyphen, the two marks that would spoil a stored number.
        var commas = (System.Globalization.CultureInfo)language.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NegativeSign) = (",", "\u2212");
        System.Globalization.CultureInfo.CurrentCulture = commas;
        try
        {
            var store = new SettingsStore();
            store.SetInt(StoredKeys.Objective, KeyIsWanted);
            using var run = PlayRun.InCityAt(Places.Beach.Position, store: store);
            run.Tap(Key.E);
            run.Pass(3.1f);

            var pieces = run.Store.GetString(StoredKeys.LastLocation).Split('_');
            // Reading by the invariant culture exposes local writing: "12,5" would come back as
            // 125, its comma taken for a thousands mark, and the other minus sign would throw.
            var place = pieces.Select(piece => float.Parse(piece, System.Globalization.CultureInfo.InvariantCulture));
            Near.Equal(run.Hero.Position, new(place.ElementAt(0), place.ElementAt(1), place.ElementAt(2)), 0.01f);
            Assert.Equal("1", run.Store.GetString(StoredKeys.Keys));
        }
        finally
        {
            // The culture belongs to the thread, not to the run, so it is put back even after a
            // failure, or later tests would inherit it.
            System.Globalization.CultureInfo.CurrentCulture = language;
        }
    }

    /// <summary>
    /// The places have too few parts, a value that is no number, a decimal comma, or one too large
    /// for a float. The key lists mix 4 and 7 with letters, empty parts and a number beyond the
    /// range of an int.
    /// </summary>
    [Theory]
    [InlineData("1_2", "4_x__7")]
    [InlineData("1_NaN_3", "4_7_")]
    [InlineData("1,5_2_3", "4_99999999999_7")]
    [InlineData("1e99_0_0", "_4_7")]
    public void Stored_nonsense_is_passed_over(string location, string keys)
    {
        var store = new SettingsStore();
        store.SetString(StoredKeys.LastLocation, location);
        store.SetString(StoredKeys.Keys, keys);
        store.SetInt(StoredKeys.QualitySetting, 9);

        using var run = PlayRun.Start(SceneNames.GamePlay, store: store);

        // A place that cannot be read as a whole is dropped for the usual start, while the key
        // list is sifted entry by entry and keeps its good numbers in order.
        Near.Equal(Places.Start.Position, run.Hero.Position, 0.1f);
        Assert.Equal([4, 7], run.Hero.Keys_Grabbed);
        // The stored quality of 9 ends up as High.
        Assert.Equal(QualityLevel.High, Quality.Level);
    }
}
