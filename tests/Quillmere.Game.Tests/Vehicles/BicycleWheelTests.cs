/*
 * Puts a WheelController on a moving body above a flat floor and checks how it rolls and grips.
 * Each test opens a run with Ground as its set-up, builds the frame and wheel with Wheel, then
 * ticks the run and reads the result. The wheel needs a Body above it, which gives it its speed.
 */
namespace Quillmere.Game.Tests;

public sealed class BicycleWheelTests
{
    [Fact]
    public void A_wheel_turns_once_for_each_length_of_its_rim_that_it_rolls()
    {
        using var run = TestRun.Of(Ground);
        var wheel = Wheel(height: 0.25f, velocity: Vector3.Forward * 2, mass: 10000);
        run.Tick();
        var (turned, last) = (0f, wheel.wheelVisual.Forward);
        for (var tick = 0; tick < 60; tick++)
        {
            run.Tick();
            // AngleTo gives the angle between two directions, so the turn is summed tick by tick;
            // measured from start to end, whole turns would be lost.
            turned += last.AngleTo(wheel.wheelVisual.Forward);
            last = wheel.wheelVisual.Forward;
        }

        Assert.True(wheel.IsGrounded);
        // Sixty ticks at 2 m/s cover 2 m, and distance over radius is the turn in radians.
        Assert.Equal(2 / wheel.wheelRadius * Maths.ToDegrees, turned, 3f);
    }

    [Fact]
    public void A_spring_that_springs_back_faster_than_it_pushes_gives_no_grip_and_pushes_nowhere()
    {
        using var run = TestRun.Of(Ground);
        var wheel = Wheel(height: 0.2f, velocity: Vector3.Up * 3, mass: 100);
        run.Tick(3);

        Assert.True(wheel.IsGrounded);
        var velocity = wheel.Owner.FindAbove<Body>()!.Velocity;
        Assert.Equal((0, 0), (velocity.X, velocity.Z));
    }

    private static void Ground() =>
        new SceneObject("Ground").Add(new BoxCollider { Centre = Vector3.Down, Size = new(100, 2, 100) });

    private static WheelController Wheel(float height, Vector3 velocity, float mass)
    {
        var frame = new SceneObject("Frame") { Position = Vector3.Up * height };
        frame.Add(
            new Body
            {
                UsesGravity = false,
                Mass = mass,
                Velocity = velocity,
            }
        );
        var wheel = frame.AddChild("Wheel", Vector3.Zero);
        return wheel.Add(
            new WheelController { wheelVisual = wheel.AddChild("Rim", Vector3.Zero), raycastStartOffset = 0.4f }
        );
    }
}
