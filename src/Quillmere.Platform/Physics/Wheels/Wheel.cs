namespace Quillmere.Platform;

/// <summary>
/// A sprung wheel that carries the nearest body above it. Its object marks the hub of the vehicle at rest: the spring
/// is preloaded with the wheel's share of the weight, whatever that is.
/// </summary>
public sealed partial class Wheel : Component, IWheel
{
    public float Radius = 0.35f;

    /// <summary>Sets how quickly the wheel spins up and slows down once it has lost its hold on the ground.</summary>
    public float Mass = 20;

    /// <summary>The suspension's whole range: half above the place of rest, and half below.</summary>
    public float Travel = 0.3f;

    public float Spring = 35000;
    public float Damper = 4000;
    public FrictionCurve ForwardFriction = new(0.4f, 1, 0.8f, 0.5f);
    public FrictionCurve SidewaysFriction = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>In newton metres; above 0 drives forwards.</summary>
    public float MotorTorque;

    public float BrakeTorque;

    /// <summary>In degrees; above 0 steers to the right.</summary>
    public float SteerAngle;

    /// <summary>How far the hub is above its place of rest.</summary>
    private float lift;

    /// <summary>How fast the tread runs round, in metres per second.</summary>
    private float treadSpeed;

    private float spinAngle;
    private WheelHit ground;

    public bool IsGrounded { get; private set; }

    /// <summary>Turns per minute; above 0 when rolling forwards.</summary>
    public float Rpm => treadSpeed / (MathF.Tau * Radius) * 60;

    /// <summary>Where the wheel is to be drawn: sprung, steered and spun.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose =>
        (Position + Owner.Up * lift, Rotation * Quaternion.FromEuler(spinAngle, SteerAngle, 0));

    public bool TryGetGroundHit(out WheelHit hit)
    {
        hit = IsGrounded ? ground : default;
        return IsGrounded;
    }

    protected override void OnEnabled() => Simulation.Current.Wheels.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Current.Wheels.Remove(this);
        Idle();
    }

    private void Idle()
    {
        (lift, treadSpeed) = (0, 0);
        LeaveGround();
    }

    private void LeaveGround() => (IsGrounded, spring, drive, side) = (false, default, default, default);
}
