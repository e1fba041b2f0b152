/*
 * Exercises what is particular to the two-wheelers and the boat: kerbs and water, getting ashore,
 * competing offers, boosts and wheelies, a thrown rider, horn, police lights, swapping bikes and
 * chosen skins. Each test starts a PlayRun of its own in the city, boards through it, and often
 * uses PlayRun.SetDown to move the ride to where the behaviour can be seen. Keys and time then go
 * through the run, and the checks read the game's components directly. Most waits are there to let
 * physics or animation settle before a check.
 */
namespace Quillmere.Play.Tests;

public sealed class TwoWheelerAndBoatTests
{
    /// <summary>
    /// Forty metres along from the runway's start, for tests that need open, level ground.
    /// </summary>
    private static readonly Spot Runway = Places.RunwayStart.Offset(0, 0, 40);

    private static GameManager Director => GameManager.Instance!;

    [Theory]
    [InlineData("Motorbike")]
    [InlineData("Scooter")]
    [InlineData("Bicycle")]
    public void A_two_wheeler_takes_a_kerb_and_comes_back_out_of_the_sea(string name)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var ride = run.GetOn(name);
        // Yaw 180 faces it towards falling z, so from -82 it meets the kerb before it reaches -100
        // in the park.
        PlayRun.SetDown(ride, new(-120, 0, -82, 180));
        run.WorkRide(1, 0);
        run.Until(() => ride.Position.Z < -100, "it is in the park", within: 4);
        // Its height must be that of the pavement: a wheel that sank into the kerb, or a ride
        // thrown up by it, would miss by more than 6 cm.
        Assert.Equal(StreetPlan.KerbHeight, ride.Position.Y, 0.06f);

        PlayRun.SetDown(ride, new(104, 0, -172, 180));
        // Either sign will do, as a splash may be gone again by the time it is looked for.
        run.Until(
            () => Stage.Find<WaterSplashScript>() is not null || ride.Position.Y < -2.4f,
            "it has run down the slipway"
        );
        run.GetOff();
        run.Pass(1);
        // Getting off must bring the ride up to the surface or ashore, and the hero must not be
        // left in the water.
        Assert.True(
            ride.Position.Y > Places.SeaLevel - 0.4f && !run.Hero.thirdPersonController.isSwimming,
            $"It lies at {ride.Position}."
        );
    }

    /// <summary>
    /// One caught with both wheels off the ground, as on a bollard after a knock, stays where it is with its rider: it
    /// is not put back where he got on.
    /// </summary>
    [Fact]
    public void A_motorbike_caught_on_a_bollard_stays_there_with_its_rider()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var bike = run.GetOn("Motorbike");
        var caught = Runway.Position;
        var bollard = new SceneObject("Bollard") { Position = caught + new Vector3(0, 0.4f, 0) };
        bollard.Add(new BoxCollider { Size = new(0.4f, 0.8f, 0.4f) });
        // The box is 0.8 m high with its centre at 0.4, so its top is at 0.8 and the bike starts
        // just above it, at 0.9.
        PlayRun.SetDown(bike, new(caught + new Vector3(0, 0.9f, 0), 0));

        // Four seconds leave time for any rescue of a stuck bike to act; the 1 m limit and the
        // director's current bike then show that none did.
        run.Pass(4);
        Assert.InRange(Vector3.Distance(caught, bike.Position), 0, 1);
        Assert.Same(bike, Director.Currentbike);
    }

    /// <summary>Beside the jetty, or alongside the quay's wall, "Get off" sets him ashore, where a step is safe.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Getting_off_the_boat_at_a_jetty_or_a_quay_sets_him_ashore(bool atTheWall)
    {
        using var run = PlayRun.InCityAt(Places.Jetty.Offset(-8, 0, 0).Position);
        var boat = run.GetOn("Boat");
        if (atTheWall)
        {
            // Alongside the wall there is no jetty beside the boat, so the place to land has to be
            // found anew.
            PlayRun.SetDown(boat, new(120, Places.SeaLevel, -192.4f, 90));
            run.Pass(1);
        }

        run.GetOff();
        run.Pass(0.5f);
        // The ray starts 1 m above his feet and is 1.5 m long, so it finds ground no more than
        // half a metre below them. The check also refuses the boat itself and anything with a
        // body, which could move away under him.
        var below = Physics.Raycast(run.Hero.Position + Vector3.Up, Vector3.Down, out var ground, 1.5f, Layers.Ground);
        Assert.True(
            below && ground.Object != boat && ground.Collider.Body is null,
            $"He stands at {run.Hero.Position}."
        );

        var landed = run.Hero.Position;
        // A quarter of a second's walk forward shows that he was not set down on the very edge.
        run.Hold(0.25f, Key.W);
        run.Pass(1.5f);
        Assert.False(
            run.Hero.thirdPersonController.isSwimming,
            $"He fell in at {run.Hero.Position}, from {landed}, boat at {boat.Position}."
        );
    }

    [Fact]
    public void A_burst_of_presses_leaves_the_boat_once_beside_it()
    {
        using var run = PlayRun.InCityAt(Places.Jetty.Offset(-8, 0, 0).Position);
        var boat = run.GetOn("Boat");
        run.Pass(0.5f);
        Assert.True(run.Hero.IsSeated);

        // The first press gets him off beside the boat, within reach of its offer. The two that
        // follow at once must not board it again.
        run.Tap(Key.E);
        run.Tap(Key.E);
        run.Tap(Key.E);
        run.Pass(1);
        Assert.False(Director.IsRiding);
        // Set ashore a stride in from the jetty's edge, which lies a metre off the moored boat's side.
        Assert.InRange(run.DistanceTo(boat.Position), 0.5f, 4.5f);
    }

    /// <summary>Beside two rides only the offer of the one he came to last shows, and the one key boards that one.</summary>
    [Fact]
    public void Between_two_rides_the_ride_key_offers_and_boards_one_the_latest_first()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var (motorbike, bicycle) = (Stage.Find("Motorbike")!, Stage.Find("Bicycle")!);
        // At 1.6 m apart both rides have the hero in reach at once, which is what makes their
        // offers compete.
        PlayRun.SetDown(bicycle, Places.MotorbikeStand.Offset(-1.6f, 0, 0));
        run.WalkTo(motorbike.Position, orUntil: () => run.Sees("Ride motorbike"));
        run.WalkTo(bicycle.Position, orUntil: () => run.Sees("Ride bicycle"));
        run.Tick(2);
        // He is still in the motorbike's zone, so its offer is missing because the bicycle's took
        // its place, and not because he walked out.
        Assert.True(motorbike.Get<BikeTrigger>().playerInTrigger);
        Assert.False(run.Sees("Ride motorbike"));

        // With the bicycle gone the motorbike's offer must return by itself, without his leaving
        // the zone and coming back.
        PlayRun.SetDown(bicycle, Places.MotorbikeStand.Offset(-20, 0, 0));
        run.Pass(0.5f);
        Assert.Equal((true, false), (run.Sees("Ride motorbike"), run.Sees("Ride bicycle")));
        run.Tap(GameManager.RideKey);
        run.Until(() => Director.IsRiding, "he is riding", within: 1);
        // Either sign proves that he is on the motorbike: it carries the player's tag, or he sits
        // below its BikeControl.
        Assert.True(motorbike.HasTag(Tags.Player) || run.Hero.Owner.FindAbove<BikeControl>()?.Owner == motorbike);
    }

    [Fact]
    public void A_rider_is_offered_no_other_ride_and_his_key_only_gets_him_off()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var bicycle = run.GetOn("Bicycle");
        Assert.False(run.Sees("Ride bicycle"));
        // Beside the parked motorbike, whose offer would show to a hero on foot.
        PlayRun.SetDown(bicycle, Places.MotorbikeStand.Offset(-1.6f, 0, 0));
        run.Pass(1);
        Assert.False(run.Sees("Ride motorbike") || run.Sees("Drive") || run.Sees("Interact"));

        run.Tap(GameManager.RideKey);
        run.Until(() => !Director.IsRiding, "he is on foot", within: 1);
        run.Pass(0.5f);
        // Half a second later he must still be on foot: the press that got him off must not also
        // board the motorbike next to him.
        Assert.False(run.Hero.IsSeated || Director.AllBikes.Any(bike => bike.HasTag(Tags.Player)));
    }

    [Fact]
    public void The_motorbike_shifts_up_and_boosts_for_ten_seconds_in_all()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var bike = run.GetOn("Motorbike").Get<BikeControl>();
        PlayRun.SetDown(bike.Owner, Places.RunwayStart);
        run.Press(Key.W);
        // The gears are awaited in turn, so skipping one, or sticking in it for two seconds,
        // fails. The throttle stays pressed for the whole test.
        foreach (var gear in Enumerable.Range(1, 5))
        {
            run.Until(() => bike.currentGear == gear, $"it is in gear {gear}", within: 2);
        }

        run.Tap(Key.E);
        run.Pass(5);
        // Five seconds of boost leave 50, which is 10 a second from a full 100. The 5.5 seconds
        // further down use up the other half with a little to spare.
        Assert.Equal(50, bike.powerShift, 1f);
        Assert.True(PlayRun.SpeedOf(bike.Owner) > 40 && bike.bikeSetting.MainBody.Forward.Y > 0.3f);

        // Moved back to the start so that the second half of the boost does not run out of runway.
        bike.Position = Places.RunwayStart.Position;
        run.Pass(5.5f);
        Assert.False(bike.shifting || bike.powerShift > 0);
    }

    [Fact]
    public void The_bicycle_reaches_its_top_speeds_hops_and_wheelies()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var bicycle = run.GetOn("Bicycle").Get<Bicycle>();
        PlayRun.SetDown(bicycle.Owner, Runway);
        run.WorkRide(1, 0, seconds: 5);
        Assert.Equal(11.18f, bicycle.rb.Speed, 0.15f);
        run.Hold(2, Key.LeftShift);
        // A quarter more than the speed without the key: 11.18 × 1.25 is about 13.97.
        Assert.Equal(13.97f, bicycle.rb.Speed, 0.2f);

        run.Hold(0.6f, Key.F);
        run.Until(() => bicycle.Position.Y > 0.8f, "it is in the air", within: 1);
        run.Pass(1.5f);
        run.Hold(3, Key.C);
        Assert.True(bicycle.rearWheel.IsGrounded && !bicycle.frontWheel.IsGrounded);
        // The upward part of its forward direction: 0.3 to 0.7 is a nose raised by about 17 to 44
        // degrees.
        Assert.InRange(bicycle.Owner.Forward.Y, 0.3f, 0.7f);

        // The raised wheel shows beside the rider, and not hidden behind his back.
        var rider = Director.BicycleViews[0];
        var (wheel, back) = (OnScreen(bicycle.frontWheel.Owner.Position), OnScreen(rider.Position + Vector3.Up * 1.2f));
        Assert.InRange(MathF.Abs(wheel.X - back.X), 25, 400);
        run.Pass(1.5f);
        Assert.Equal(0, bicycle.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData("Motorbike")]
    [InlineData("Bicycle")]
    public void A_setting_of_zero_breaks_no_ride(string name)
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var ride = run.GetOn(name);
        PlayRun.SetDown(ride, Runway);
        ride.FindAllBelow<WheelController>().ForEach(wheel => wheel.wheelRadius = 0);
        // Shifting up at the idling speed leaves no span of revs between the two, so a division by
        // that span would be by zero. A ride without a BikeControl passes over this step.
        if (ride.Find<BikeControl>()?.bikeSetting is { } setting)
        {
            (setting.maxSteerAngle, setting.slipBrake, setting.shiftUpRPM) = (0, 0, setting.idleRPM);
        }

        run.Hold(1, Key.W, Key.D, Key.E);
        run.Hold(1, Key.W, Key.Space);
        // One sum tests both vectors, because a NaN or infinity in either carries through the
        // addition. The pitch and volume below are tested in the same way.
        Assert.All(ride.SelfAndDescendants(), part => Assert.True((part.Position + part.Forward).AllFinite, part.Path));
        Assert.All(ride.FindAllBelow<SoundSource>(), sound => Assert.True(float.IsFinite(sound.Pitch + sound.Volume)));
    }

    [Fact]
    public void A_thrown_rider_lies_in_the_road_and_is_put_back_in_the_saddle()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var bike = run.GetOn("Motorbike").Get<BikeControl>();
        PlayRun.SetDown(bike.Owner, Runway);
        run.WorkRide(1, 0, seconds: 1.5f);
        var rider = bike.player!.Get<BikeAnimation>();
        var head = rider.player.FindChild($"{Bone.Head}")!;
        // Kept in the bike's own coordinates, so that it can be compared later, when the bike is
        // somewhere else and may face another way.
        var seated = bike.Owner.ToLocal(head.Position);

        rider.ThrowOff();
        run.Pass(4.5f);
        Assert.True(bike.crash);
        Assert.InRange(head.Position.Y, 0, 0.7f);
        // Head and foot must be a body's length apart at most, and not in one spot: a limp figure
        // may curl up, but not collapse or stretch.
        Assert.InRange(head.DistanceTo(rider.player.FindChild($"{Bone.LeftFoot}")!), 0.3f, 1.6f);

        run.Pass(3);
        // Seven and a half seconds after the throw he is back to within 15 cm of his first
        // posture, and the bike is upright and under way.
        Assert.InRange(Vector3.Distance(seated, bike.Owner.ToLocal(head.Position)), 0, 0.15f);
        Assert.True(PlayRun.SpeedOf(bike.Owner) > 8 && bike.Owner.Up.Y > 0.98f);
    }

    [Fact]
    public void A_rider_backing_his_motorbike_lets_go_with_his_right_hand_to_look_round()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var bike = run.GetOn("Motorbike");
        var animator = bike.Get<BikeControl>().player!.Get<BikeAnimation>().player.Get<Animator>();
        // How far the limb's point of contact is from the named grip, both in world space: near
        // zero while he holds it.
        float Gap(Limb limb, string grip)
        {
            var chain = animator.Limbs[limb];
            return Vector3.Distance(chain.End.ToWorld(chain.Contact), bike.FindChild(grip)!.Position);
        }

        run.WorkRide(1, 0, seconds: 1);
        Assert.InRange(Gap(Limb.RightHand, "Right grip"), 0, 0.01f);

        run.WorkRide(-1, 0);
        run.Until(() => animator.StateName() == Clips.LookBack.Name, "he looks back", within: 5);
        // Half a second lets the arms finish moving, since the state changes before the pose has
        // blended in.
        run.Pass(0.5f);
        Assert.InRange(Gap(Limb.LeftHand, "Left grip"), 0, 0.01f);
        Assert.InRange(Gap(Limb.RightHand, "Right grip"), 0.2f, 1);

        run.WorkRide(1, 0);
        run.Until(() => animator.StateName() != Clips.LookBack.Name, "he faces ahead", within: 5);
        run.Pass(0.5f);
        Assert.InRange(Gap(Limb.RightHand, "Right grip"), 0, 0.01f);
    }

    [Fact]
    public void The_scooters_horn_sounds_once_for_a_press_and_stops_when_the_key_is_let_go()
    {
        using var run = PlayRun.InCityAt(Places.Start.Position);
        var horn = run.GetOn("Scooter").Get<BikeController>().audioSource_Horn!;

        run.Press(Key.H);
        run.Tick();
        Assert.True(horn.IsPlaying);
        // The key is held for a second longer than the sound lasts, so a horn that loops or starts
        // again would still be heard here.
        run.Pass(Sounds.Horn.Seconds + 1);
        Assert.False(horn.IsPlaying);
        run.Release(Key.H);

        run.Press(Key.H);
        run.Pass(0.2f);
        run.Release(Key.H);
        run.Tick();
        Assert.False(horn.IsPlaying);
    }

    [Fact]
    public void The_police_bike_comes_when_called_and_flashes_until_it_is_left()
    {
        using var run = PlayRun.InCityAt(Runway.Position);
        run.Choose("Rides", "Police bike");
        var police = run.GetOn("Police bike").Get<PoliceLights>();
        Assert.True(police.policeAudioSource.Muted);

        run.Tap(Key.E);
        // Red is awaited before blue, and blue counts only once red is dark, so lights that burn
        // together fail.
        run.Until(() => police.RedLights[0].IsRunning, "red shows", within: 0.7f);
        run.Until(() => police.BlueLights[0].IsRunning && !police.RedLights[0].IsRunning, "blue shows", within: 0.7f);
        Assert.False(police.policeAudioSource.Muted);
        run.Tap(Key.E);
        run.Tick();
        Assert.Equal((false, true), (police.activeLight, police.policeAudioSource.Muted));

        // The camera counts the presses itself: lights that were switched on otherwise stay on at its next odd one.
        police.activeLight = true;
        run.Tap(Key.E);
        run.Tick();
        Assert.True(police.activeLight);
        // Getting off must silence the siren even though the lights were still switched on.
        run.GetOff();
        run.Tick();
        Assert.True(police.policeAudioSource.Muted);
    }

    [Fact]
    public void One_of_the_pair_jumps_the_ramp_and_is_swapped_for_the_other()
    {
        var runUp = Places.Ramps[0].Offset(0, 0, -56);
        using var run = PlayRun.InCityAt(runUp.Offset(-6, 0, 0).Position);
        var (first, second) = (Director.AllBikes[2], Director.AllBikes[3]);
        run.WalkTo(first.Position, orUntil: () => run.Sees("Ride motorbike"));
        run.UseRideButton("Ride motorbike");
        // The drive ends as soon as the bike is above 2.5 m, a height that shows it has taken off
        // from the ramp. Two seconds without input then let it land.
        run.DriveThrough(
            [Places.Ramps[0].Offset(0, 0, -20).Position, Places.Ramps[0].Offset(0, 0, 60).Position],
            speed: 24,
            orUntil: () => first.Position.Y > 2.5f
        );
        run.WorkRide(0, 0, seconds: 2);
        Assert.True(first.Up.Y > 0.95f && first.Position.Y < 0.3f);

        run.Tap(Key.Q);
        run.WorkRide(1, 0, seconds: 1.5f);
        // The throttle must now work the second bike, and the first must have lost the player's
        // tag. The single BikeAnimation below shows that no second rider was left behind.
        Assert.True(PlayRun.SpeedOf(second) > 8 && first.HasTag(Tags.Bike));
        Assert.InRange(Camera.Main!.Owner.DistanceTo(second), 3, 6);
        Assert.Single(Stage.FindAll<BikeAnimation>());
    }

    [Fact]
    public void A_chosen_skin_is_kept_and_a_stored_one_out_of_range_is_clamped()
    {
        var store = new SettingsStore();
        // An index past the last skin must end up as the last one, and not fail when the skin is
        // looked up.
        store.SetInt("balloon", 99);
        using var run = PlayRun.InCityAt(Runway.Position, store: store);
        var balloon = Stage.Find("Tethered balloon")!.Get<TextureSetVehicles>();
        Assert.Same(balloon.Skins[^1], balloon.Main.MainTexture);

        run.Choose("Skins", "Sunset bicycle");
        run.Click("Rides");
        run.Click("Bicycle");
        // The choice is checked twice: in the store, where a later run would read it, and on the
        // material in use.
        Assert.Equal(1, store.GetInt("Bicycle"));
        Assert.Same(Director.Cycle[1], Director.Main!.MainTexture);
        Assert.InRange(run.DistanceTo(Director.Bicyle!.Position), 1.9f, 2.1f);
    }

    private static Vector2 OnScreen(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is var seen ? new(seen.X, seen.Y) : default;
}
