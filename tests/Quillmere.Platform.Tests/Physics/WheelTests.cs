/*
 * Drives a small vehicle built from a box collider, a body and wheels over test ground and checks
 * its motion against numbers worked out by hand. A test opens a TestRun, builds a Ride inside it,
 * sets the wheels through Control, advances time, then reads the body and wheels. Wheel settings
 * persist between ticks, so a Control call holds until the next one replaces it.
 */
namespace Quillmere.Platform.Tests;

public class WheelTests
{
    [Theory]
    [InlineData("car", 0)]
    [InlineData("car", 90)]
    [InlineData("bike", 0)]
    public void A_braked_vehicle_stays_put_on_a_slope_and_rolls_when_let_go(string kind, float heading)
    {
        using var run = TestRun.Of(() => Yard.Ground(slope: 10));
        var ride = new Ride(kind, Quaternion.FromEuler(-10, 0, 0) * Quaternion.FromYaw(heading));
        ride.Control(brake: 3000);
        run.Pass(3);
        // The place is noted only after three seconds, so settling onto the springs does not count
        // as creeping.
        var place = ride.Body.Position;
        run.Pass(10);

        Near.Equal(place, ride.Body.Position, 0.005f);
        Assert.True(ride.Body.Speed < 0.002f && ride.Body.AngularVelocity.Length() < 0.002f);

        ride.Control();
        run.Pass(2);
        // Pointing downhill, two seconds of frictionless sliding at standard gravity would give
        // 9.81 × sin 10° × 2 ≈ 3.4 m/s, which is outside 3.1 ± 0.2. Turned 90 degrees, the
        // unbraked tyres must still hold the vehicle sideways.
        Assert.Equal(heading == 0 ? 3.1f : 0, ride.Body.Speed, 0.2f);
    }

    [Theory]
    [InlineData("car", 1200)]
    [InlineData("bike", 250)]
    [InlineData("heavy-wheeled bike", 10000)]
    public void It_reaches_30_m_s_corners_at_full_lock_without_rolling_or_spinning_and_stops(string kind, float torque)
    {
        using var run = TestRun.Of(() => Yard.Ground());
        var ride = new Ride(kind);
        ride.Control(torque);
        run.Until(() => ride.Body.Speed > 30, "it is fast", within: 12);
        Assert.Equal(0, ride.Body.Position.X, 0.5f);
        // Rim speed must match road speed: with a radius of 0.3, 30 m/s is about 955 turns a
        // minute.
        Assert.InRange(ride.Wheels[0].Rpm * ride.Wheels[0].Radius * MathF.Tau / 60, 29, 31);
        Assert.InRange(ride.Wheels[^1].Rpm / ride.Wheels[0].Rpm, 0.99f, 1.5f);

        // The corners follow one another without a reset, so each change of sign also throws the
        // vehicle from one side to the other.
        foreach (var steer in new[] { 30f, -30, 8, -8 })
        {
            ride.Control(torque / 3, steer: steer);
            for (var tick = 0; tick < 120; tick++)
            {
                run.Tick();
                Assert.InRange(ride.Body.Owner.Up.AngleTo(Vector3.Up), 0, 6);
                Assert.InRange(ride.Body.Owner.Forward.AngleTo(ride.Body.Velocity), 0, 25);
            }

            // Yaw rate times speed is the sideways acceleration, and the sign of the steering
            // makes both directions positive. At 20 m/s, 0.4 rad/s gives 8, well inside the range.
            Assert.InRange(ride.Body.AngularVelocity.Y * MathF.Sign(steer) * ride.Body.Speed, 4, 13);
        }

        ride.Control(brake: 8000);
        run.Until(() => ride.Body.Speed < 0.01f, "it stands", within: 12);
    }

    [Theory]
    [InlineData("car", 3)]
    [InlineData("car", 25)]
    [InlineData("heavy-wheeled bike", 15)]
    public void It_takes_a_kerb_without_a_jolt(string kind, float speed)
    {
        using var run = TestRun.Of(() => Yard.Ground());
        // The block's top lies at 0.3 / 2 = 0.15 and its near edge at 105 - 100 = 5. Even at 3 m/s
        // the car's rear wheels, 1.3 behind its middle, reach it after 6.3 m, about 2.1 of the 4
        // seconds.
        Yard.Block(new(0, 0, 105), new(20, 0.3f, 200));
        var ride = new Ride(kind);
        ride.Body.Velocity = new(0, 0, speed);
        for (var tick = 0; tick < 240; tick++)
        {
            var before = ride.Body.Velocity;
            run.Tick();
            Near.Equal(before, ride.Body.Velocity, 0.3f);
        }

        Assert.Equal(0.15f, ride.Body.Position.Y, 0.02f);
        Assert.Equal(0.15f + ride.Wheels[0].Radius, ride.Wheels[0].WorldPose.Position.Y, 0.005f);
    }

    [Fact]
    public void A_car_dropped_sideways_lands_reports_its_slide_and_settles()
    {
        using var run = TestRun.Of(() => Yard.Terrain((_, _) => 0));
        var ride = new Ride("car");
        (ride.Body.Position, ride.Body.Velocity) = (new(0, 4, 0), new(12, 0, 0));
        run.Tick();
        Assert.False(ride.Wheels[0].TryGetGroundHit(out _));

        // The car faces along Z but moves along X, so it lands in a pure sideways slide. Falling 4
        // m takes about 0.9 seconds, just within the limit.
        run.Until(() => ride.Wheels[0].TryGetGroundHit(out var hit) && hit.SidewaysSlip > 1, "it slides", within: 1);
        ride.Control(brake: 1000);
        run.Pass(4);
        Near.Equal(Vector3.Up, ride.Body.Owner.Up, 0.02f);
        Assert.Equal(0, ride.Body.Position.Y, 0.01f);
        Assert.True(ride.Body.Speed < 0.01f);
    }

    /// <summary>A vehicle that steers at the front and drives at the rear.</summary>
    private sealed class Ride
    {
        public Ride(string kind, Quaternion? rotation = null)
        {
            var root = new SceneObject(kind) { Rotation = rotation ?? Quaternion.Identity };
            var isCar = kind == "car";
            root.Add(
                new BoxCollider { Centre = new(0, 0.8f, 0), Size = isCar ? new(1.8f, 1.1f, 4.2f) : new(0.5f, 1, 2) }
            );
            // Two wheels in line cannot hold a bike upright, so its roll is frozen.
            Body = root.Add(isCar ? new Body { Mass = 1200 } : new Body { Mass = 220, Frozen = FrozenAxes.Roll });
            // Each hub is X and Z, front ones first: Wheels[0] is a front wheel and Wheels[^1] a
            // driven rear one.
            Vector2[] hubs = isCar
                ? [new(-0.8f, 1.3f), new(0.8f, 1.3f), new(-0.8f, -1.3f), new(0.8f, -1.3f)]
                : [new(0, 0.7f), new(0, -0.7f)];
            Wheels =
            [
                .. hubs.Select(hub => root.AddChild("Wheel", new(hub.X, 0.3f, hub.Y)).Add(new Wheel { Radius = 0.3f })),
            ];
            if (kind == "heavy-wheeled bike")
            {
                (Body.CentreOfMass, Body.AngularDamping) = (new(0, -0.6f, 0), 10);
                Array.ForEach(Wheels, wheel => (wheel.Mass, wheel.Travel) = (1000, 0.2f));
            }
        }

        public Body Body { get; }
        public Wheel[] Wheels { get; }

        /// <summary>
        /// An argument left out becomes zero, so a bare Control() lets go of motor, brake and
        /// steering together.
        /// </summary>
        public void Control(float motor = 0, float brake = 0, float steer = 0)
        {
            foreach (var wheel in Wheels)
            {
                (wheel.SteerAngle, wheel.MotorTorque) = wheel.Owner.LocalPosition.Z > 0 ? (steer, 0f) : (0f, motor);
                wheel.BrakeTorque = brake;
            }
        }
    }
}
