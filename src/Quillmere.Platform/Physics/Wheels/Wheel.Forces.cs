namespace Quillmere.Platform;

// Spring and tyre are solved for the velocity that the body will have, which keeps stiff ones steady without small
// steps. The tyre grips along and across independently, so that a vehicle can still be steered while it brakes.
public sealed partial class Wheel
{
    private const float RollingResistance = 0.015f;
    private const float SteepestGround = 0.4f;

    /// <summary>How fast a wheel rides up a kerb, in metres per second. A real tyre rolls over the edge.</summary>
    private const float ClimbingSpeed = 0.9f;

    /// <summary>Spring and damper of the stop at the top of the travel, per kilogram carried.</summary>
    private const float StopSpring = 250,
        StopDamper = 30;

    /// <summary>The share of their true leverage with which the tyres roll and pitch the body.</summary>
    private const float Leverage = 0.35f;

    /// <summary>Rear tyres hold a little better, so that at the limit a vehicle runs wide and does not spin.</summary>
    private const float RearGrip = 1.25f;

    /// <summary>Slip is measured against at least this speed.</summary>
    private const float WalkingPace = 4;

    private const float MostWheelspin = 0.45f;

    private Thrust spring;
    private Thrust drive;
    private Thrust side;
    private float springImpulse;
    private float springFirmness;
    private float sideGrip;
    private float sideGive;
    private float step;

    /// <summary>The dynamic body that the wheel carries in the step under way.</summary>
    internal Body? Chassis { get; private set; }

    private float HalfTravel => Travel / 2;

    /// <summary>The mass that the tread seems to have, the wheel being a disc.</summary>
    private float TreadMass => MathF.Max(Mass, 1) / 2;

    internal void FindChassis()
    {
        Chassis = Owner.FindAbove<Body>() is { Rigid: not null } body ? body : null;
        if (Chassis is null)
        {
            Idle();
        }
        else
        {
            Chassis.RestOnWheel();
        }
    }

    internal void Prepare(Space space, LayerMask layers, float seconds)
    {
        step = seconds;
        if (Chassis is not { } body)
        {
            return;
        }

        var up = Owner.Up;
        var headroom = HalfTravel + Radius;
        var sieve = new Sieve(layers, Except: body, FirmOnly: true);
        if (
            !space.Raycast(new Ray(Position + up * headroom, -up), 2 * headroom, sieve, out var hit)
            || Vector3.Dot(hit.Normal, up) < SteepestGround
        )
        {
            lift = Maths.Approach(lift, -HalfTravel, 2 * ClimbingSpeed * step);
            LeaveGround();
            return;
        }

        var lever = hit.Point - body.WorldCentreOfMass;
        var sinking = MathF.Max(0, -Vector3.Dot(body.VelocityAt(hit.Point), hit.Normal));
        var pressed = headroom + Radius - hit.Distance;
        lift = IsGrounded ? MathF.Min(pressed, lift + (sinking + ClimbingSpeed) * step) : pressed;
        ground = ground with { Collider = hit.Collider, Point = hit.Point, Normal = hit.Normal };
        IsGrounded = true;

        PrepareSpring(body, lever, sinking);
        PrepareTyre(body, lever - up * (Vector3.Dot(lever, up) * (1 - Leverage)));
    }

    /// <summary>Starts from the last step's answer.</summary>
    internal void Resume()
    {
        if (IsGrounded)
        {
            spring.Resume();
            drive.Resume();
            side.Resume();
        }
    }

    /// <summary>One round of refining the three impulses, in turn with the body's other wheels.</summary>
    internal void Solve()
    {
        if (!IsGrounded)
        {
            return;
        }

        var lacking = springImpulse - springFirmness * spring.Speed - spring.Impulse;
        spring.Add(lacking / (1 + springFirmness * spring.Response), 0, float.MaxValue);

        var grip = ForwardFriction.Limit(ground.ForwardSlip) * spring.Impulse;
        var motor = MotorTorque / Radius * step;
        var brake = MathF.Abs(BrakeTorque) / Radius * step + RollingResistance * spring.Impulse;
        drive.Add(
            -drive.Speed / drive.Response,
            Maths.Clamp(motor - brake, -grip, grip),
            Maths.Clamp(motor + brake, -grip, grip)
        );

        var hold = sideGrip * spring.Impulse;
        var softness = sideGive / MathF.Max(hold, 1e-3f);
        side.Add(-(side.Speed + softness * side.Impulse) / (side.Response + softness), -hold, hold);
    }

    internal void Finish()
    {
        if (Chassis is null)
        {
            return;
        }

        var travelSpeed = IsGrounded ? drive.Speed : Vector3.Dot(Chassis.Velocity, Owner.Forward);
        var pace = MathF.Max(MathF.Abs(travelSpeed), WalkingPace);
        treadSpeed = NextTreadSpeed(travelSpeed, pace);
        spinAngle = Maths.Wrap(spinAngle + treadSpeed / Radius * step * Maths.ToDegrees, 360);
        if (IsGrounded)
        {
            ground = ground with
            {
                Load = spring.Impulse / step,
                ForwardSlip = (treadSpeed - travelSpeed) / pace,
                SidewaysSlip = side.Speed / pace,
            };
        }
    }

    private void PrepareSpring(Body body, Vector3 lever, float sinking)
    {
        var carried = body.Mass / body.WheelCount;
        var force =
            -carried * Physics.Gravity.Y + Spring * lift + carried * StopSpring * MathF.Max(0, lift - HalfTravel);
        var (stiffness, damping) = (Spring, Damper);
        if (lift + sinking * step > HalfTravel)
        {
            (stiffness, damping) = (Spring + carried * StopSpring, Damper + carried * StopDamper);
        }

        (springImpulse, springFirmness) = (force * step, (damping + stiffness * step) * step);
        spring = new Thrust(body, ground.Normal, lever, spring.Impulse);
    }

    private void PrepareTyre(Body body, Vector3 lever)
    {
        var axle = Rotation * Quaternion.FromYaw(SteerAngle) * Vector3.Right;
        var forward = Vector3.Cross(axle, ground.Normal).Normalized;
        drive = new Thrust(body, forward, lever, drive.Impulse);
        side = new Thrust(body, Vector3.Cross(ground.Normal, forward), lever, side.Impulse);
        sideGrip = SidewaysFriction.Limit(ground.SidewaysSlip) * (Vector3.Dot(lever, Owner.Forward) < 0 ? RearGrip : 1);

        // Only a rolling tyre creeps sideways under load; one that stands holds fast.
        sideGive = MathF.Abs(drive.Speed) * SidewaysFriction.ExtremumSlip / 2;
    }

    /// <summary>The tread keeps pace with the ground until motor or brake asks for more than the tyre can pass on.</summary>
    private float NextTreadSpeed(float travelSpeed, float pace)
    {
        var (motor, brake) = (MotorTorque / Radius * step, MathF.Abs(BrakeTorque) / Radius * step);
        var grip = ForwardFriction.Limit(ground.ForwardSlip) * spring.Impulse;
        var isHeld = MathF.Abs(travelSpeed) < 0.01f && brake >= MathF.Abs(motor);
        if (IsGrounded && (isHeld || MathF.Abs(motor - MathF.CopySign(brake, travelSpeed)) <= grip))
        {
            return travelSpeed;
        }

        var free = Maths.Approach(treadSpeed + (motor - drive.Impulse) / TreadMass, 0, brake / TreadMass);
        var spin = MostWheelspin * pace;
        return brake > MathF.Abs(motor) ? free : Maths.Clamp(free, travelSpeed - spin, travelSpeed + spin);
    }
}
