/*
 * Flies the flyers of the showcase scene through a whole trip and checks height, heading, landing
 * and what is left behind. A Pilot starts the scene, walks to the flyer and boards it, and turns
 * each request into keys or touches. Climb, Turn and Descend pick the controls by the pilot's
 * flyer id, so the tests share one script for flyers that steer quite differently. They follow in
 * that order: Climb needs a boarded flyer, and Turn and Descend expect it in the air. Time moves
 * on only as the run ticks or passes seconds, so readings are compared before and after such a
 * wait.
 */
namespace Quillmere.Play.Tests;

public sealed class FlyingTests
{
    /// <summary>
    /// One on-screen button serves for both directions, so Climb and Descend share its name. The
    /// keyboard layout ignores it and sends the key given beside it.
    /// </summary>
    private const string TakeOff = "Take off or land";

    /// <summary>
    /// Taken from the stands, so a flyer given a stand is tested without a change here. It may
    /// still need its own case in Climb, Turn or Descend.
    /// </summary>
    public static TheoryData<FlyerId> EveryFlyer => [.. Stands.All.Select(stand => stand.Id)];

    /// <summary>
    /// Pairs each id with false and true, the keyboard and the touch layout, so one stand yields
    /// two runs.
    /// </summary>
    public static MatrixTheoryData<FlyerId, bool> EveryFlyerInBothLayouts =>
        new(Stands.All.Select(stand => stand.Id), [false, true]);

    [Theory]
    [MemberData(nameof(EveryFlyerInBothLayouts))]
    public void A_flyer_is_boarded_flown_landed_and_handed_back(FlyerId id, bool touch)
    {
        using var pilot = new Pilot(id, touch);
        var (run, flyer) = (pilot.Run, pilot.Flyer);
        var parked = flyer.Position;
        pilot.Board();
        run.AssertSees(FlyerHelp.For(id).Advice);
        Assert.Same(flyer.characterCamera, Camera.Main);

        Climb(pilot);
        run.Until(() => flyer.takeOff && flyer.Position.Y > 20, "it is high in the air");
        Assert.True(flyer.audioSource.IsPlaying);
        // Right first, then left, each measured from the heading that the turn before left behind.
        foreach (var way in (int[])[1, -1])
        {
            var before = pilot.Heading;
            Turn(pilot, way);
            // Multiplying by the way makes a correct turn positive on both sides: a left turn of
            // 40 degrees reads -40, and -1 * -40 is 40. A turn to the wrong side comes out below
            // zero and fails.
            Assert.InRange(way * Maths.AngleBetween(before, pilot.Heading), 8, 170);
        }

        Descend(pilot);
        // All three must hold at once: a low pass is still moving, and a flyer that has only just
        // switched to landing may still be high.
        run.Until(
            () => !flyer.takeOff && flyer.Position.Y < 3 && pilot.Velocity.Length() < 0.2f,
            "it rests on the ground",
            within: 30
        );
        // The body may touch down before the mesh has levelled, so the tilt is read two seconds
        // later.
        run.Pass(2);
        Assert.InRange(flyer.Model.meshRootTransform.Up.AngleTo(Vector3.Up), 0, 8);

        pilot.Tap(Key.R, "Get off");
        run.Until(() => !pilot.Hub.resetCameraLogic, "the camera is back behind the walker");
        Assert.Same(pilot.Walker.characterCamera, Camera.Main);
        Assert.Equal(FlyerId.None, pilot.Hub.possessedControllerId);
        Assert.False(flyer.audioSource.IsPlaying || run.Sees(FlyerHelp.For(id).Advice));
        // Getting off puts the flyer back where it was parked before boarding, not where it
        // landed.
        Near.Equal(parked, flyer.Position);
    }

    [Theory]
    [InlineData(FlyerId.Duck)]
    [InlineData(FlyerId.Glider)]
    public void Rising_air_lifts_a_level_flyer_until_it_leaves(FlyerId id)
    {
        using var pilot = new Pilot(id).Board();
        var model = (SoaringFlightModel)pilot.Flyer.Model;
        // The glider drifts into rising air with no input, while the duck has to take off and be
        // steered there.
        if (id == FlyerId.Duck)
        {
            pilot.Run.Tap(Key.Space);
            pilot.Run.Pass(2);
            // The target takes the duck's height at this moment, so it is steered across to the
            // thermal and not down to its foot.
            pilot.HeadFor(
                Thermals.Places[1] with
                {
                    Y = pilot.Flyer.Position.Y,
                },
                () => model.inAirflow,
                "it is in the thermal"
            );
        }

        pilot.Run.Until(() => model.inAirflow, "it is in the thermal", within: 15);
        // The height is taken on entry, so the gain of 30 checked below is made from there on. The
        // two seconds after leaving let the climb die away before the vertical speed is read.
        var height = pilot.Flyer.Position.Y;
        pilot.Run.Until(() => !model.inAirflow, "it is out again");
        pilot.Run.Pass(2);

        Assert.True(pilot.Flyer.Position.Y > height + 30);
        Assert.InRange(pilot.Velocity.Y, -2, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_eagle_carries_off_a_pumpkin_and_lands_only_after_dropping_it(bool touch)
    {
        using var pilot = new Pilot(FlyerId.Eagle, touch).Board();
        var eagle = (EagleController)pilot.Flyer;
        var unladen = eagle.Model.currentCarryingWeight;
        // Aims 2.5 above the pumpkin, since the eagle flies above what it takes hold of.
        pilot.HeadFor(Pumpkins.Places[0] + Vector3.Up * 2.5f, () => eagle.isGrabbing, "it holds the pumpkin");
        var pumpkin = eagle.targetGrabObjectRigidbody!;
        Assert.Equal(unladen + 3, eagle.Model.currentCarryingWeight);

        // Looking down for four seconds brings the eagle low, yet it must still count as flying:
        // with a load it does not land.
        pilot.Look(0, -30);
        pilot.Run.Pass(4);
        Assert.True(eagle.takeOff && eagle.Position.Y < 6);
        Assert.InRange(pumpkin.Owner.DistanceTo(eagle.Owner), 3, 3.3f);

        // Climbs for a second before letting go, then looks down again, so that the same dive now
        // ends in a landing.
        pilot.Look(0, 60);
        pilot.Run.Pass(1);
        pilot.Tap(Key.Space, "Drop");
        pilot.Look(0, -60);
        pilot.Run.Until(() => pumpkin.Position.Y < 2 && !eagle.takeOff, "both are on the ground");
        Assert.Equal(unladen, eagle.Model.currentCarryingWeight);

        pilot.Run.Tick();
        // Space now means take-off, where it meant dropping a moment ago. In the touch layout the
        // button's name changes with it.
        pilot.Tap(Key.Space, "Fly");
        pilot.Run.Until(() => eagle.Position.Y > 8, "it flies again");
    }

    [Fact]
    public void The_helicopters_blades_meet_a_trunk_that_its_cabin_passes()
    {
        using var pilot = new Pilot(FlyerId.Helicopter).Board();
        Climb(pilot);
        pilot.Run.Until(() => pilot.Flyer.takeOff && pilot.Flyer.Position.Y > 20, "it is high in the air");
        var hub = ((HelicopterController1)pilot.Flyer).topRotorTransform;
        var way = pilot.Velocity.Flat.Normalized;
        Assert.True(pilot.Velocity.Flat.Length() > 5, "It keeps going the way it was sent.");

        // The trunk stands 25 ahead on the line of flight and 3 to the side, so the hub passes
        // beside it while the blades reach towards it. GapTo takes half the trunk's width and the
        // rotor's reach off the distance from the hub.
        var trunk = new Trunk(hub.Position + way * 25 + Vector3.Cross(way, Vector3.Up) * 3);
        var nearest = float.PositiveInfinity;
        // Ends after eight seconds of flight or once the trunk lies more than 1 behind the hub.
        // The dot product starts at 25 and falls as the helicopter comes on; the sideways 3 adds
        // nothing to it.
        for (
            var flown = 0f;
            flown < 8 && Vector3.Dot(trunk.Position - hub.Position, way) > -1;
            flown += Engine.TickLength
        )
        {
            pilot.Run.Tick();
            nearest = MathF.Min(nearest, trunk.GapTo(hub));
        }

        // A gap below zero means that the blades overlap the bark, and up to 0.3 of that is
        // allowed. The upper limit catches the opposite error, a helicopter turned aside too
        // early, and also a loop that never ran, as the gap would still be infinite.
        Assert.True(nearest > -0.3f, $"The blades swept {-nearest:0.00} m into the trunk.");
        Assert.True(nearest < 0.5f, $"The blades came no nearer than {nearest:0.00} m to the trunk.");
    }

    [Fact]
    public void The_flying_car_drives_and_steers_on_the_ground()
    {
        using var pilot = new Pilot(FlyerId.FlyingCar).Board();
        var (start, heading) = (pilot.Flyer.Position, pilot.Heading);
        pilot.Run.Pass(2);
        // The keys stay down for the rest of the test, so the turn checked below is what two
        // seconds of full steering give.
        pilot.Run.Press(Key.W, Key.D);
        pilot.Run.Pass(2);

        Assert.True(Vector3.Distance(start, pilot.Flyer.Position) > 15);
        Assert.InRange(Maths.AngleBetween(heading, pilot.Heading), 60, 120);
        Assert.Equal(start.Y, pilot.Flyer.Position.Y, 0.1f);
    }

    [Fact]
    public void A_jet_at_full_speed_stays_in_the_valley()
    {
        using var pilot = new Pilot(FlyerId.Jet).Board();
        Climb(pilot);
        pilot.Run.Tap(Key.LeftShift);
        // Looks once a second and not only at the end, so a jet found outside at one of these
        // moments fails even if it comes back.
        for (var second = 0; second < 40; second++)
        {
            pilot.Run.Pass(1);
            Assert.InRange(pilot.Flyer.Position.Y, 0, 750);
            Assert.InRange(Valley.Outwardness(pilot.Flyer.Position), 0, 1.65f);
        }
    }

    [Theory]
    [MemberData(nameof(EveryFlyer))]
    public void Wild_steering_never_takes_a_flyer_or_its_camera_under_the_ground(FlyerId id)
    {
        // W stands twice in the list to be drawn more often. Both picks of a move may give the
        // same key.
        Key[] keys = [Key.W, Key.W, Key.S, Key.A, Key.D, Key.Q, Key.E, Key.Z, Key.C, Key.Space, Key.LeftShift];
        // Seeded by the id, so a failing flight can be repeated exactly. Changing the keys or the
        // order of the draws gives a different flight.
        var random = new Random((int)id);
        using var pilot = new Pilot(id).Board();
        Climb(pilot);
        for (var move = 0; move < 90; move++)
        {
            pilot.Look(random.Between(-50, 50), random.Between(-40, 40), ticks: 5);
            pilot.Run.Hold(random.Between(0.1f, 1.2f), random.Pick(keys), random.Pick(keys));
            Assert.InRange(pilot.Flyer.Position.Y, -0.3f, 750);
            Assert.InRange(pilot.Flyer.characterCamera.Position.Y, 0, 800);
        }
    }

    /// <summary>
    /// Gets a boarded flyer off the ground. A flyer without a case here gets no input, because it
    /// is already in the air after boarding, as the eagle is.
    /// </summary>
    private static void Climb(Pilot pilot)
    {
        switch (pilot.Id)
        {
            case FlyerId.Duck or FlyerId.Dragon:
                pilot.Tap(Key.Space, TakeOff);
                break;
            case FlyerId.Airliner or FlyerId.Jet or FlyerId.FlyingCar:
                // These need speed first, so forward stays held through the run-up, the take-off
                // tap and the climb. A jet is still too slow after 3 seconds; hence 4.2.
                using (pilot.Pushing(Key.W, 0, 1))
                {
                    pilot.Run.Pass(pilot.Id == FlyerId.FlyingCar ? 1 : 4.2f);
                    pilot.Tap(Key.Space, TakeOff);
                    pilot.Hold(0.5f, Key.Q, "Up");
                    pilot.Run.Pass(2.5f);
                }

                break;
            case FlyerId.Helicopter or FlyerId.Drone:
                pilot.Hold(2.5f, Key.W, "Up");
                break;
            // The jet pack rises before C is tapped; Descend taps C again to bring it down.
            case FlyerId.JetPack:
                pilot.Hold(2.5f, Key.Space, "Up");
                pilot.Tap(Key.C, TakeOff);
                break;
        }
    }

    /// <summary>
    /// Turns right for 1 and left for -1. The first case relies on the order of the ids: Dragon and
    /// those before it steer by the view, as in Pilot's choice of mode.
    /// </summary>
    private static void Turn(Pilot pilot, int way)
    {
        var key = way > 0 ? Key.D : Key.A;
        switch (pilot.Id)
        {
            case <= FlyerId.Dragon:
                pilot.Look(40 * way, 0);
                pilot.Run.Pass(0.7f);
                break;
            case FlyerId.JetPack:
                pilot.Look(40 * way, 0);
                using (pilot.Pushing(Key.W, 0, 1))
                {
                    pilot.Run.Pass(0.7f);
                }

                break;
            case FlyerId.FlyingCar:
                using (pilot.Pushing(key, way, 0))
                {
                    pilot.Run.Pass(1.2f);
                }

                break;
            default:
                pilot.Hold(1.8f, key, way > 0 ? "Turn right" : "Turn left");
                break;
        }

        // Lets the game take in the released controls before the caller reads the heading.
        pilot.Run.Tick();
    }

    private static void Descend(Pilot pilot)
    {
        switch (pilot.Id)
        {
            case <= FlyerId.Dragon:
                pilot.Look(0, -40);
                break;
            // The aerial screw's up button is the one that tips its nose down.
            case >= FlyerId.Parachute:
                pilot.Hold(1.2f, Key.E, pilot.Id == FlyerId.AerialScrew ? "Up" : "Down");
                break;
            // The button that marks a flight as begun also ends it, so one tap starts the landing
            // and the caller waits for the ground.
            default:
                pilot.Tap(pilot.Id == FlyerId.JetPack ? Key.C : Key.Space, TakeOff);
                break;
        }
    }
}
