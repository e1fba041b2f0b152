/*
 * Checks how control passes between the walker and the flyers, and how the keyboard and touch
 * layouts, the camera and the on-screen buttons follow it. Most tests let a Pilot start the scene,
 * dismiss the start screen and board; the two that are about the first view start a PlayRun
 * themselves. Getting off takes time: the hub's resetCameraLogic stays true while the camera
 * returns, so tests wait for it to clear, or for a few seconds, before they board again. To walk
 * into a ring anew, the walker first steps back out of it with S.
 */
namespace Quillmere.Play.Tests;

public sealed class HubTests
{
    [Fact]
    public void The_start_screen_holds_the_walker_and_is_dismissed_on_every_visit()
    {
        using var run = PlayRun.Start(SceneNames.Flyers);
        // The second round comes back through the main menu, so a start screen that remembered its
        // dismissal would fail there.
        for (var visit = 0; visit < 2; visit++)
        {
            // Looked up in each round, because loading the scene again makes a new walker.
            var walker = Stage.Find(FlightNames.Walker)!;
            var start = walker.Position;
            // The same push on W is given before and after the click: first it must leave the
            // walker in place, then carry him more than 1 forward.
            run.Hold(0.3f, Key.W);
            run.AssertSees("Click to begin");
            Near.Equal(start, walker.Position, 0.05f);

            run.ClickAt(Screen.Size / 2);
            run.Hold(0.3f, Key.W);
            Assert.False(run.Sees("Click to begin"));
            Assert.True(walker.Position.Z > start.Z + 1 && Cursor.IsCaptured);

            run.Tap(Key.Escape);
            Assert.Equal(SceneNames.MainMenu, Scenes.CurrentName);
            Assert.False(Cursor.IsCaptured);
            Scenes.Load(SceneNames.Flyers);
            run.Tick(2);
        }
    }

    /// <summary>Seen from where the machines' walker starts, each hangar stands clear of the next, with sky between.</summary>
    [Fact]
    public void The_hangars_behind_the_machines_stand_apart_as_the_walker_first_sees_them()
    {
        var store = new SettingsStore();
        // Mode 2 is the one that Pilot stores for flyers between the creatures and the gliders; it
        // must be in the store before the scene starts.
        store.SetInt(StoredKeys.Mode, 2);
        using var run = PlayRun.Start(SceneNames.Flyers, store: store);
        run.ClickAt(Screen.Size / 2);
        run.Pass(0.5f);

        var spans = Hangars.AcrossThePicture(wallsApartAlongX: true);
        Assert.Equal(3, spans.Length);
        // Compares neighbours only, which is enough when the spans run from left to right.
        // Starting at 1 also suits the message: for i = 1 it names hangars 1 and 2.
        for (var i = 1; i < spans.Length; i++)
        {
            Assert.True(spans[i - 1].Right < spans[i].Left, $"Hangars {i} and {i + 1} run into each other on screen.");
        }
    }

    // Each kind reads its own flag for the face: the rotorcraft and the flying car read theirs the other way round, so
    // they show the land face on the ground; the drone's flag reads taken off until it first takes off or lands.
    // Faces after each tap of the button: T for take-off, L for land.
    [Theory]
    [InlineData(FlyerId.Jet, "TTTT")]
    [InlineData(FlyerId.Helicopter, "LTLT")]
    [InlineData(FlyerId.Drone, "TTLT")]
    [InlineData(FlyerId.FlyingCar, "LTLT")]
    [InlineData(FlyerId.JetPack, "LTLT")]
    public void The_take_off_button_shows_the_face_of_its_flyers_flag(FlyerId id, string faces)
    {
        using var pilot = new Pilot(id, touch: true).Board();
        var hud = pilot.Hub.Hud;
        // The face is read before the tap, so the first letter is the face on boarding and the
        // last tap goes unchecked. For the drone, TTLT means T on boarding, T after one tap, L
        // after two and T after three.
        foreach (var face in faces)
        {
            pilot.Run.Tick();
            Assert.Equal(face == 'L', hud.landImage.IsSwitchedOn);
            Assert.Equal(face == 'T', hud.takeOffImage.IsSwitchedOn);
            pilot.Tap(Key.Space, "Take off or land");
        }
    }

    // The aerial screw's on-screen up button tips its nose down; its keys are a glider's.
    [Theory]
    [InlineData(FlyerId.Glider, false, true)]
    [InlineData(FlyerId.Glider, true, true)]
    [InlineData(FlyerId.AerialScrew, false, true)]
    [InlineData(FlyerId.AerialScrew, true, false)]
    public void The_up_control_raises_the_nose_except_the_aerial_screws_button(FlyerId id, bool touch, bool raises)
    {
        using var pilot = new Pilot(id, touch).Board();
        var glider = (GliderFlyingSystem)pilot.Flyer.Model;
        // A smaller angle means a higher nose, so raising it gives a negative change: from 0 to
        // -10 is a change of -10 and passes the limit of -3. Reading the target saves waiting for
        // the mesh to follow.
        var before = glider.targetMeshLocalRotationX;
        pilot.Hold(0.3f, Key.Q, "Up");
        var change = glider.targetMeshLocalRotationX - before;
        Assert.True(raises ? change < -3 : change > 3, $"the nose's target went from {before} by {change}");
    }

    [Fact]
    public void A_reset_hands_back_to_the_walker_in_the_keyboard_layout_with_its_keys_shown()
    {
        using var pilot = new Pilot(FlyerId.Drone, touch: true).Board();
        pilot.Run.Click("Get off");
        pilot.Run.Until(() => !pilot.Hub.resetCameraLogic, "the camera is back behind the walker");

        // The reset leaves the touch layout although the run began in it. The pilot's own choice
        // of layout does not change, so from here on its helpers would still look for buttons; the
        // checks ask the run instead.
        Assert.False(pilot.Hub.mobileInputControl || pilot.Flyer.activated);
        Assert.True(pilot.Walker.activated && pilot.Run.Sees("Board a flyer in its ring"));
        Assert.False(pilot.Run.CanReach("Forward"));
    }

    [Fact]
    public void A_reset_during_the_glide_cancels_it_and_leaves_the_flyer_parked()
    {
        using var pilot = new Pilot(FlyerId.Parachute);
        var parked = pilot.Flyer.Position;
        pilot.WalkToStand();
        // Taps F itself, because Board would wait until the flyer is active and the glide would be
        // over.
        pilot.Run.Tap(Key.F);
        pilot.Run.Pass(0.3f);
        // The parachute is moved to its launch place as soon as the glide begins, so the reset has
        // to bring it back as well as stop the camera.
        Near.Equal(Manager.GliderLaunch, pilot.Flyer.Position);

        pilot.Run.Tap(Key.R);
        // Waits longer than the three seconds that Board allows for a glide, so one that was not
        // cancelled would have activated the flyer by now.
        pilot.Run.Pass(4);

        Assert.False(pilot.Flyer.activated);
        Near.Equal(parked, pilot.Flyer.Position);
        Near.Equal(ThirdPersonCharacter.CameraRest, pilot.Walker.characterCamera.Owner.LocalPosition);
    }

    [Fact]
    public void A_flyer_answers_the_layout_on_screen_however_that_was_reached()
    {
        using var pilot = new Pilot(FlyerId.Drone).Board();
        var run = pilot.Run;
        // M brings up the on-screen buttons in a run begun with the keyboard. The pilot would
        // still send keys, so the button is held through the run.
        run.Tap(Key.M);
        run.Hold(1, "Up");
        Assert.True(pilot.Flyer.Position.Y > 4);

        run.Click("Get off");
        run.Pass(3);
        // Steps back out of the ring, so that Board can walk into it again. Getting off restored
        // the keyboard layout, so W must now lift the drone.
        run.Hold(0.6f, Key.S);
        pilot.Board();
        run.Hold(1, Key.W);
        Assert.True(pilot.Flyer.Position.Y > 4);
    }

    [Fact]
    public void A_walker_set_down_in_the_ring_he_boarded_from_can_board_that_flyer_again_at_once()
    {
        using var pilot = new Pilot(FlyerId.Duck).Board();
        var run = pilot.Run;
        pilot.Tap(Key.R, "Get off");
        run.Until(() => !pilot.Hub.resetCameraLogic, "the camera is back behind the walker");

        // Getting off clears the selection, and it has to come back within a second although the
        // walker does not move.
        run.Until(() => pilot.Hub.possessedControllerId == FlyerId.Duck, "the duck he stands at is his to board", 1);
        run.Tap(Key.F);
        run.Until(() => pilot.Flyer.activated, "he flies the duck again", within: 5);
    }

    [Fact]
    public void The_walker_drifts_to_rest_on_boarding_and_the_selection_holds()
    {
        using var pilot = new Pilot(FlyerId.Eagle);
        var perch = pilot.Flyer.Position;
        pilot.WalkToStand();
        Near.Equal(perch, pilot.Flyer.Position);

        // D is still down when F is tapped, so he boards while moving sideways. He must neither
        // stop dead nor slide on, hence a drift between 0.5 and 4 and then no speed.
        pilot.Run.Press(Key.D);
        pilot.Run.Tap(Key.F);
        var boardedAt = pilot.Walker.Position;
        pilot.Run.Pass(4);

        Assert.InRange(Vector3.Distance(boardedAt, pilot.Walker.Position), 0.5f, 4);
        Near.Equal(Vector3.Zero, pilot.Walker.characterBody.Velocity, 0.05f);
        // The drift may carry him away from the stand, but the flyer he has boarded stays
        // selected.
        Assert.Equal(FlyerId.Eagle, pilot.Hub.possessedControllerId);
        Assert.True(pilot.Flyer.takeOff);
    }

    [Fact]
    public void An_aeroplane_starts_afresh_from_the_runway_however_it_was_left()
    {
        using var pilot = new Pilot(FlyerId.Jet).Board();
        var run = pilot.Run;
        // Three seconds give too little speed for a take-off. The further 1.5 with W still down at
        // the tap get the jet off, and the keys after that leave it tilted and boosting for the
        // reset to undo.
        run.Hold(3, Key.W);
        run.Tap(Key.Space);
        Assert.False(pilot.Flyer.takeOff, "It is still too slow.");
        run.Press(Key.W);
        run.Pass(1.5f);
        run.Tap(Key.Space);
        run.Release(Key.W);
        run.Hold(1, Key.Q, Key.C, Key.LeftShift);

        run.Tap(Key.R);
        run.Pass(3.5f);
        run.Hold(0.6f, Key.S);
        pilot.Board();
        run.Pass(1);

        // Place, attitude and flags are checked together, since each could survive from the flight
        // before.
        Near.Equal(Manager.RunwayStart, pilot.Flyer.Position, 0.1f);
        Near.Equal(Vector3.Up, pilot.Flyer.Model.meshRootTransform.Up);
        Assert.False(pilot.Flyer.takeOff || pilot.Flyer.boosting);
    }

    // Read back as angles, a view past the vertical would turn its heading round in every frame: it stops short.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_walker_looking_far_up_or_down_stops_short_of_the_vertical_and_keeps_his_heading(int way)
    {
        using var pilot = new Pilot(FlyerId.Drone);
        var arm = pilot.Walker.springArmTransform;
        var heading = arm.Yaw;
        for (var i = 0; i < 60; i++)
        {
            pilot.Run.MoveMouse(0, 40 * way);
            pilot.Run.Tick();
            // Checked in every tick against the first heading, so one frame in which the view
            // flips over is enough to fail.
            Assert.InRange(MathF.Abs(Maths.AngleBetween(heading, arm.Yaw)), 0, 0.5f);
            Assert.True(
                pilot.Walker.characterCamera.Owner.Position.Y > pilot.Walker.Position.Y + 0.2f,
                "the camera has gone under the ground"
            );
        }

        // The distance from zero without its sign lets one range serve for looking up and looking
        // down.
        Assert.InRange(MathF.Abs(Maths.AngleBetween(0, arm.Euler.X)), 80, 89);
    }

    // The flying car, the rotorcraft and the jet pack turn their view about its own axes, so a drag up and then
    // across leaves it rolled, where the others' view keeps level.
    [Theory]
    [InlineData(FlyerId.Drone, true)]
    [InlineData(FlyerId.FlyingCar, true)]
    [InlineData(FlyerId.JetPack, true)]
    [InlineData(FlyerId.Jet, false)]
    public void In_the_touch_layout_a_drag_turns_the_view_about_its_own_axes_or_keeps_it_level(FlyerId id, bool rolls)
    {
        using var pilot = new Pilot(id, touch: true).Board();
        var arm = pilot.Flyer.springArmTransform;
        // The order matters: from a level view, a turn about its own upright axis causes no roll.
        // After 40 up, a turn of 60 about the view's own axis rolls it by about 36 degrees, well
        // over the limit of 10.
        pilot.Look(0, 40);
        pilot.Look(60, 0);
        var roll = MathF.Abs(Maths.AngleBetween(0, arm.Euler.Z));
        Assert.True(rolls ? roll > 10 : roll < 1, $"the view is rolled by {roll}");
    }

    /// <summary>
    /// A long push is cut to 1, while a short one keeps its direction: 30 and 40 give 0.387 and
    /// 0.516, still 3 to 4, with a length of 0.645.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 1, 0)]
    [InlineData(30, 40, 0.387f, 0.516f)]
    public void The_stick_gives_its_offset_and_springs_back(float right, float up, float x, float y)
    {
        using var pilot = new Pilot(FlyerId.Drone, touch: true).Board();
        var stick = pilot.Flyer.joystick!;
        // The block's end lifts the finger. The stick must then return to exactly zero, and the
        // drone must come to rest within 1.5 seconds.
        using (var finger = pilot.Run.Touch("Stick"))
        {
            finger.Move(right, up);
            Near.Equal(new(x, y, 0), new(stick.inputAxisX, stick.inputAxisY, 0));
            pilot.Run.Pass(1);
            Assert.True(pilot.Velocity.Flat.Length() > 5);
        }

        pilot.Run.Pass(1.5f);
        Assert.Equal((0, 0), (stick.inputAxisX, stick.inputAxisY));
        Near.Equal(Vector3.Zero, pilot.Velocity);
    }
}
