/*
 * Tests the drone field: the board that opens it, the drone's sound and flight, the hoop course
 * and the stunt plane that shares the scene. Each test starts its own run and drives it through
 * keys, a controller feed or buttons on the screen, then reads the state of the craft. Small local
 * functions hide which input is in use, so that one flight can be checked with several. Waits
 * between inputs let a craft settle before it is measured.
 */
namespace Quillmere.Play.Tests;

public sealed class DroneFieldTests
{
    /// <summary>
    /// Looked up again at each use, so it belongs to the scene now on the stage.
    /// </summary>
    private static DroneMovementScript Drone => Stage.Find<DroneMovementScript>()!;

    [Fact]
    public void Gazing_at_the_board_opens_the_field_but_a_glance_does_not()
    {
        using var run = PlayRun.Start(SceneNames.Flyers);
        run.ClickAt(Screen.Size / 2);
        var gaze = Stage.Find<VRSelectScript>()!;
        // Turns the view a little each tick and stops as soon as the gaze begins to fill.
        void FaceTheBoard() =>
            run.Until(() => gaze.buttonFill > 0, "he looks at the board", eachTick: () => run.MoveMouse(4, 0));

        FaceTheBoard();
        // A gaze of 1.5 seconds must not be enough: after he looks away, the fill falls back to 0
        // and the scene stays.
        run.Pass(1.5f);
        run.AssertSees("Keep looking");
        run.MoveMouse(-100, 0);
        run.Pass(4);
        Assert.Equal((SceneNames.Flyers, 0), (Scenes.CurrentName, gaze.buttonFill));

        FaceTheBoard();
        // A gaze of 2.1 seconds is enough, and looking away afterwards no longer cancels the
        // change of scene.
        run.Pass(2.1f);
        run.MoveMouse(-100, 0);
        run.Pass(2.1f);
        Assert.Equal(SceneNames.DroneField, Scenes.CurrentName);
        run.Click("Back to the flyers");
        Assert.Equal(SceneNames.Flyers, Scenes.CurrentName);
    }

    [Fact]
    public void The_drones_hum_is_heard_from_its_place_at_rest_and_by_degrees_less_so_under_way()
    {
        using var run = PlayRun.Start(SceneNames.DroneField);
        var hum = Drone.Owner.FindChild(FlightNames.DroneSound)!.Get<SoundSource>();
        run.Pass(1);
        Assert.Equal(1, hum.SpatialBlend, 0.01f);

        run.Hold(1, Key.W);
        // After one second under way the blend has left 1 but not dropped to 0, which shows that
        // it changes by degrees. After the rest below it is close to 1 again.
        Assert.InRange(hum.SpatialBlend, 0.2f, 0.9f);

        run.Pass(6);
        Assert.InRange(hum.SpatialBlend, 0.9f, 1);
    }

    /// <summary>Seen from the pad where the drone starts, one hangar stands clear of the other.</summary>
    [Fact]
    public void The_hangars_stand_apart_as_seen_from_the_pad()
    {
        using var run = PlayRun.Start(SceneNames.DroneField);
        run.Pass(0.5f);

        // Turned to face the strip, a hangar's walls run along x and stand apart along z.
        var spans = Hangars.AcrossThePicture(wallsApartAlongX: false);
        Assert.Equal(2, spans.Length);
        // Relies on the spans coming in order from left to right.
        Assert.True(spans[0].Right < spans[1].Left, "The hangars run into each other on screen.");
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("controller")]
    [InlineData("screen")]
    public void The_drone_hovers_climbs_flies_ahead_turns_and_stops(string controls)
    {
        using var run = PlayRun.Start(SceneNames.DroneField, touch: controls == "screen");
        var start = Drone.Position;
        run.Pass(3);
        Near.Equal(start, Drone.Position, 0.05f);

        // The order matters: the turn comes last, because the check on Z needs the drone to fly
        // ahead still facing along z. The trigger is a key, so the value 1 becomes pressed and 0
        // released.
        Work("Up", Key.I, held => run.Engine.Feed.SetKey(Key.PadRightTrigger, held > 0));
        Assert.True(Drone.Position.Y > start.Y + 3);
        Work("Forward", Key.W, held => run.Engine.Feed.SetStick(Axis.Vertical, held));
        Assert.True(Drone.Position.Z > start.Z + 10);
        Work("Turn right", Key.L, held => run.Engine.Feed.SetStick(Axis.HorizontalRight, held));
        Assert.InRange(Drone.currentYRotation, 60, 120);
        Assert.True(Drone.velocity < 0.5f);

        void Work(string button, Key key, Action<float> controller)
        {
            if (controls == "keys")
            {
                run.Hold(1, key);
            }
            else if (controls == "screen")
            {
                run.Hold(1, button);
            }
            else
            {
                // The feed keeps a value until it is set again, so the control must be returned to
                // 0.
                controller(1);
                run.Pass(1);
                controller(0);
            }

            // Time to come to rest, which the check on velocity at the end depends on.
            run.Pass(2);
        }
    }

    [Fact]
    public void A_third_finger_is_ignored()
    {
        using var run = PlayRun.Start(SceneNames.DroneField, touch: true);
        using TestRun.Finger first = run.Touch("Right"),
            second = run.Touch("Up"),
            third = run.Touch("Forward");
        run.Tick();
        Assert.Equal(DroneControls.D | DroneControls.I, Drone.Held);
    }

    [Fact]
    public void The_course_can_be_flown_round()
    {
        using var run = PlayRun.Start(SceneNames.DroneField);
        var course = Stage.Find<HoopCourse>()!;
        run.Until(() => run.Sees("Round 2"), "every hoop is passed", within: 120, Steer);

        void Steer()
        {
            // Worked out afresh each tick, since the next hoop changes as hoops are passed. At 40
            // degrees off the drone turns without going ahead, at 20 it does both, and within 8 it
            // flies straight, which keeps it from swinging to and fro.
            var way = course.Next.Position - Drone.Position;
            var off = Maths.AngleBetween(Drone.currentYRotation, way.Heading);
            run.Engine.Feed.SetKey(Key.L, off > 8);
            run.Engine.Feed.SetKey(Key.J, off < -8);
            run.Engine.Feed.SetKey(Key.I, way.Y > 3);
            run.Engine.Feed.SetKey(Key.K, way.Y < -1);
            run.Engine.Feed.SetKey(Key.W, MathF.Abs(off) < 30);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stunt_plane_loops_and_starts_again_after_a_crash_while_the_drone_waits(bool touch)
    {
        using var run = PlayRun.Start(SceneNames.DroneField, touch);
        // The drone's place is noted before the switch, to show later that it stayed put while the
        // plane flew.
        var (plane, hovering) = (Stage.Find<EdgePlaneControl>()!, Drone.Position);
        var strip = plane.Position;
        run.Click("Stunt plane");
        run.Pass(2);
        // A short pull lifts the plane off, and the wait gives it height for the loop.
        Hold(0.15f, "Pull up", Key.Down);
        run.Pass(2);
        Hold(0.9f, "Pull up", Key.Down);
        // Half a loop leaves the plane upside down and facing back along z. The limit of 0.7
        // allows about 45 degrees either way.
        Assert.True(plane.Owner.Up.Y < -0.7f && plane.Owner.Forward.Z < -0.7f, "It is on its back.");
        Assert.InRange(plane.WingBR.LocalEuler.X, 25, 38);
        Hold(0.85f, "Pull up", Key.Down);
        Assert.True(plane.Owner.Up.Y > 0.7f && plane.Owner.Forward.Z > 0.7f, "It has come round.");
        Hold(0.1f, "Smoke", Key.S);
        run.Pass(0.5f);
        Assert.True(plane.smoke.IsActive);
        // Half a second after the pull the surface is back near 0. Taken as an angle from 0, a
        // reading of 359 counts as -1.
        Assert.InRange(Maths.AngleBetween(0, plane.WingBR.LocalEuler.X), -3, 3);

        Hold(0.4f, "Dive", Key.Up);
        // An exact match with the starting place means that the plane was put back there, not that
        // it happened to come near.
        run.Until(() => plane.Position == strip, "it is back on its strip");
        run.Click("Drone");
        // A plane key is held while the drone is chosen, and the plane must not stir.
        run.Hold(2, Key.Down);
        Assert.Equal(strip, plane.Position);
        Assert.Equal(hovering.X, Drone.Position.X, 0.1f);

        void Hold(float seconds, string button, Key key)
        {
            if (touch)
            {
                run.Hold(seconds, button);
            }
            else
            {
                run.Hold(seconds, key);
            }
        }
    }
}
