/*
 * Flies the city's craft and mounts as a player would and checks flight, landing, crashes, hints
 * and what becomes of the hero afterwards. Aviator.Boarded starts a run with the hero already
 * aboard and hands back the pilot, whose calls climb, steer, land, get off and board again. The
 * pilot's Craft is what is being flown, and Parked is read once the hero is off it. AssertWalksOn
 * is the shared ending that shows that control, camera and body have returned to the hero on foot.
 */
using static Quillmere.Play.Tests.CityFlyer;

namespace Quillmere.Play.Tests;

public sealed class CityFlightTests
{
    /// <summary>
    /// Pairs each value of the enum with both layouts, so a new flyer is tested without a change
    /// here.
    /// </summary>
    public static MatrixTheoryData<CityFlyer, bool> EveryFlyerInBothLayouts =>
        new(Enum.GetValues<CityFlyer>(), [false, true]);

    public static TheoryData<CityFlyer> EveryFlyer => [.. Enum.GetValues<CityFlyer>()];

    [Theory]
    [MemberData(nameof(EveryFlyerInBothLayouts))]
    public void It_rises_above_the_roofs_turns_lands_and_lets_the_hero_walk_on(CityFlyer flyer, bool touch)
    {
        using var run = Aviator.Boarded(flyer, out var aviator, touch);
        if (flyer == Jet)
        {
            aviator.ClimbTo(3);
            // The ground covered by the time the jet is 3 m up must leave at least 30 m of the
            // runway to spare.
            var rolled = (aviator.Craft.Position - Aviator.PlaceOf(Jet).Position).Flat.Length();
            Assert.InRange(rolled, 0, Places.RunwayLength - 30);
        }

        aviator.ClimbTo(Aviator.AboveTheTowers);
        // The jet is sent farther out, which gives it room to line up with the runway on its way
        // back.
        aviator.FlyTo(new(flyer == Jet ? 600 : 200, Aviator.AboveTheTowers, 265), near: 40);

        // Taken on the way out, to be compared with the heading on the way back.
        var heading = aviator.Heading;
        if (flyer == Jet)
        {
            // Lined up with the runway from afar, so that it comes down on it and not beside it.
            aviator.FlyTo(new(300, 15, Aviator.PlaceOf(Jet).Position.Z), near: 40);
            aviator.FlyTo(new(-50, 15, Aviator.PlaceOf(Jet).Position.Z), near: 150);
        }
        else
        {
            aviator.FlyTo(new(-20, 40, 265), near: 25);
        }

        Assert.True(MathF.Abs(Maths.AngleBetween(heading, aviator.Heading)) > 60);
        Assert.True(MathF.Abs(Maths.AngleBetween(Camera.Main!.Owner.Yaw, aviator.Heading)) < 30, "The view follows.");

        aviator.Land();
        // This low, it stands on the ground and not on a roof.
        Assert.InRange(aviator.Craft.Position.Y, -0.5f, 2.5f);
        aviator.GetOff();
        AssertWalksOn(run, awayFrom: aviator.Parked);
        Assert.Equal(run.Hero.TotalHealth, run.Hero.Health);

        // The craft that was left behind must still be fit to board and fly.
        aviator.Board();
        aviator.ClimbTo(10);
    }

    [Theory]
    [MemberData(nameof(EveryFlyer))]
    public void The_camera_of_a_flyer_just_boarded_stands_clear_of_the_parked_planes(CityFlyer flyer)
    {
        using var run = Aviator.Boarded(flyer, out _);
        run.Pass(1);

        var eye = Camera.Main!.Position;
        var parked = Stage.FindAll<Visual>().Where(visual => visual.Owner.Root.Name.StartsWith("Parked"));
        // Measured to the nearest point of the bounds and not to the centre, so that a long wing
        // counts. Min throws on an empty sequence, so the test also fails if no parked plane is
        // found.
        var nearest = parked.Min(visual => Vector3.Distance(eye, visual.WorldBounds.Nearest(eye)));
        Assert.True(nearest > 6, $"The camera at {eye} stands {nearest:0.0} m from a parked plane.");
    }

    [Theory]
    [InlineData(Jet)]
    [InlineData(Helicopter)]
    public void A_crash_kills_the_hero_on_his_feet_and_a_new_craft_is_put_out(CityFlyer flyer)
    {
        using var run = Aviator.Boarded(flyer, out var aviator);
        // Kept from before the crash, because the test must later tell this craft from the one
        // that replaces it.
        var wreck = aviator.Craft;
        aviator.ClimbTo(25);
        run.Until(() => run.Hero.Health == 0, "he has crashed", within: 30, () => aviator.Work(-1, 0, ahead: true));
        // Keys still held from the dive would go on steering the hero once he lives again.
        run.Release(Key.W, Key.S, Key.LeftShift);
        run.Until(() => run.CanReach("Revive"), "he may be revived");
        Assert.False(run.Hero.IsSeated || run.Sees("Get out"));
        // The upper bound lies below the 25 m climbed to, so he may not be left hanging where the
        // dive began.
        Assert.InRange(run.Hero.Position.Y, -0.1f, 20);

        run.Tap(Key.R);
        run.Until(() => run.Hero.Health > 0, "he lives");
        AssertWalksOn(run);
        run.Pass(5);
        Assert.True(wreck.IsDestroyed);
        // Parked is read after the wreck has gone, so this is the new craft, within half a metre
        // of its usual place.
        Near.Equal(Aviator.PlaceOf(flyer).Position, aviator.Parked.Position.Flat, 0.5f);
    }

    [Theory]
    [MemberData(nameof(EveryFlyer))]
    public void Leaving_high_over_the_sea_does_no_lasting_harm(CityFlyer flyer)
    {
        using var run = Aviator.Boarded(flyer, out var aviator);
        aviator.ClimbTo(Aviator.AboveTheTowers);
        aviator.FlyTo(new(-60, Aviator.AboveTheTowers, -330), near: 30);
        aviator.GetOff();
        run.Until(() => run.Hero.thirdPersonController.isSwimming, "he swims", within: 20);
        // Twelve more seconds give any slow harm time to show. Some loss of health is allowed, but
        // not death.
        run.Pass(12);

        Assert.True(run.Hero.Health > 0 && run.Hero.bodyVisual.IsActive);
        Assert.InRange(run.Hero.Position.Y, Places.SeaLevel - 1.5f, Places.SeaLevel);
        Assert.InRange(aviator.Parked.Position.Y, Places.SeaLevel - 0.6f, 2);

        // Far from land, a mount waits on the water beside him, to carry him back.
        if (flyer is Eagle or Dragon or JetPack)
        {
            Assert.InRange(run.DistanceTo(aviator.Parked.Position), 0, 6);
            aviator.Board();
            aviator.ClimbTo(15);
        }
    }

    [Fact]
    public void The_jet_turns_back_before_the_end_of_the_world_and_survives_its_ceiling()
    {
        using var run = Aviator.Boarded(Jet, out var aviator);
        aviator.ClimbTo(Aviator.AboveTheTowers);
        aviator.SetLever(60);
        // The test does not touch the controls again, so the turn back has to be the jet's own
        // doing.
        aviator.Work(lift: 1, turn: 0);
        run.Until(() => run.Sees("Turning back"), "it turns back", within: 30);
        // Measured from the world's origin, whatever the height.
        run.Until(() => aviator.Craft.Position.Flat.Length() < 700, "it is on its way home", within: 20);
    }

    [Fact]
    public void The_air_taxi_tells_a_pilot_on_the_ground_to_rise_and_one_in_the_air_that_he_sinks()
    {
        using var run = Aviator.Boarded(AirTaxi, out var aviator);
        run.AssertSees("Hold Rise until the rotor lifts you");
        aviator.ClimbTo(40);
        run.Until(() => run.Sees("so you sink"), "its rotor idles", within: 10, () => aviator.Work(lift: -1, turn: 0));
        // With the controls let go, it must still sink 5 m. The last check wants it above 10 m, so
        // that the warning is seen in the air and the hint for the ground is not.
        aviator.Work(0, 0);
        var height = aviator.Craft.Position.Y;
        run.Until(() => aviator.Craft.Position.Y < height - 5, "it sinks", within: 10);
        Assert.True(aviator.Craft.Position.Y > 10 && run.Sees("so you sink") && !run.Sees("Hold Rise until"));
    }

    [Theory]
    [InlineData(AirTaxi, "Air taxi")]
    [InlineData(Dragon, "Dragon")]
    [InlineData(JetPack, "Jet pack")]
    public void A_mount_can_be_called_from_the_inventory(CityFlyer flyer, string card)
    {
        using var run = PlayRun.InCityAt(Places.Yard.Centre.Position);
        run.Choose("Rides", card);
        run.Pass(1);
        // The pilot is made directly here, since the hero has called the mount but not yet boarded
        // it.
        var aviator = new Aviator(run, flyer);
        Assert.True(run.DistanceTo(aviator.Parked.Position) < 5);
        aviator.Board();
        aviator.ClimbTo(15);
    }

    [Fact]
    public void The_jet_packs_speed_readout_reads_nought_while_a_wall_holds_it_up()
    {
        using var run = Aviator.Boarded(JetPack, out var aviator);
        var ahead = Quaternion.FromYaw(aviator.Heading);
        // Put 3 m ahead of the craft and turned to face it, and 30 m wide, so that flying straight
        // on cannot pass it.
        var wall = new SceneObject("Wall")
        {
            Position = aviator.Craft.Position + ahead * new Vector3(0, 2, 3),
            Rotation = ahead,
        };
        wall.Add(new BoxCollider { Size = new(30, 12, 1) });
        // The speed is the second active text under "Instruments", so this depends on the order in
        // which the readouts are found.
        var speed = Stage
            .FindAll<UiText>()
            .Where(text => text.Owner.IsActive && text.Owner.Parent?.Name == "Instruments")
            .ElementAt(1);

        run.Press(Key.W);
        // Waiting for another figure first proves that the nought at the end is not merely the one
        // it started with.
        run.Until(() => speed.Text != "0", "it gets under way");
        run.Pass(3);
        // The body's velocity stays above 5 while the readout shows 0, so the readout must follow
        // real progress and not that velocity.
        Assert.True(aviator.Craft.Get<Body>().Velocity.Flat.Length() > 5, "Its controls still drive it ahead.");
        Assert.Equal("0", speed.Text);
    }

    /// <summary>He walks off on foot: away from the ride that he has left, as a player would, or else back.</summary>
    private static void AssertWalksOn(PlayRun run, SceneObject? awayFrom = null)
    {
        run.Pass(2.5f);
        Assert.True(run.Hero.bodyVisual.IsActive && CityHud.Current.Walking.IsActive);
        Assert.Same(GameManager.Instance!.MainCamera, Camera.Main!.Owner);
        Assert.Same(run.Hero.playerCameraRoot, AdvancedTPSCamera.Instance!.viewTarget);
        var off = awayFrom is null ? Vector3.Zero : (run.Hero.Position - awayFrom.Position).Flat;
        // Within a metre of the ride, or with none given, there is no clear direction away, so he
        // goes back instead. With the ride 3 m from him along x, the direction is one unit along x
        // and the goal lies 9 m farther on.
        var away = off.Length() > 1 ? off.Normalized : Vector3.Back;
        run.WalkTo(run.Hero.Position + away * 9, near: 1.5f);
    }
}
