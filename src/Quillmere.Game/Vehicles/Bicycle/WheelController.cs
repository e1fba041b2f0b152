namespace Dovrantic.BicycleController;

/// <summary>
/// A bicycle's wheel: a ray to the ground, a spring, and as much grip as the spring's load allows. It rolls the way that
/// its own object faces, so the front wheel is steered by turning its object.
/// </summary>
public sealed class WheelController : Component, IWheel
{
    public required SceneObject wheelVisual;
    public LayerMask groundLayer = LayerMask.Of(Layers.World);
    public bool isPoweredWheel;
    public bool applySuspensionForce = true;
    public float wheelRadius = 0.42f;
    public float suspensionRestDistance = 0.3f;
    public float suspensionTravel = 0.1f;
    public float suspensionStiffness = 1500;
    public float suspensionDamper = 50;
    public float raycastStartOffset;
    public float sidewaysGripFactor = 2.5f;
    public float forwardGripFactor = 1.5f;

    public float CurrentSteerAngle;
    public float CurrentAccelerationTorque;
    public float CurrentBrakeTorque;

    private Hit GroundHit;
    private float _currentVisualRotation;

    public bool IsGrounded { get; private set; }

    public float CurrentSuspensionCompression { get; private set; }

    private Body mainRigidbody => field ??= Owner.FindAbove<Body>()!;

    protected override void OnPhysicsStep()
    {
        var (origin, reach) = (Position + Owner.Up * raycastStartOffset, raycastStartOffset + suspensionRestDistance);
        IsGrounded =
            Physics.Raycast(origin, -Owner.Up, out GroundHit, reach, groundLayer)
            || Physics.SphereCast(origin, wheelRadius / 2, -Owner.Up, out GroundHit, reach, groundLayer);

        // Measured to the point that was met: the sphere stops short of it, and the bicycle would float on that.
        var depth = Vector3.Dot(origin - GroundHit.Point, Owner.Up);
        var lastCompression = CurrentSuspensionCompression;
        CurrentSuspensionCompression = IsGrounded ? Maths.Clamp(reach - depth, 0, suspensionTravel) : 0;
        if (IsGrounded)
        {
            var damping = suspensionDamper * (CurrentSuspensionCompression - lastCompression) / Time.Delta;

            // A spring that springs back faster than it pushes carries nothing, and gives no grip either: a negative
            // load would turn the grip's limits inside out and push the wheel sideways when it does not slide at all.
            Bear(MathF.Max(0, suspensionStiffness * CurrentSuspensionCompression + damping));
        }
    }

    protected override void OnFrame()
    {
        if (IsGrounded && wheelRadius > 0)
        {
            // The rolling speed is in radians a second; the wheel's angle is kept in degrees.
            var speed = Vector3.Dot(mainRigidbody.VelocityAt(GroundHit.Point), Owner.Forward);
            _currentVisualRotation += Time.Delta * speed / wheelRadius * Maths.ToDegrees;
        }
        else
        {
            _currentVisualRotation *= 1 - 5 * Time.Delta;
        }

        wheelVisual.LocalEuler = new(_currentVisualRotation, 0, 0);
    }

    private void Bear(float load)
    {
        var (point, normal) = (GroundHit.Point, GroundHit.Normal);
        var forward = Vector3.Cross(Owner.Right, normal).Normalized;
        var side = Vector3.Cross(normal, forward).Normalized;
        var velocity = mainRigidbody.VelocityAt(point);
        var holding = -Vector3.Dot(velocity, side) * mainRigidbody.Mass / Time.Delta;

        // A brake does no more than stop this wheel's half of the mass within the step. Pushing against the way it rolls
        // with its whole torque, it would throw a slow bicycle back and forth, and a braked one would never stand still.
        var stopping = -Vector3.Dot(velocity, forward) * mainRigidbody.Mass / 2 / Time.Delta * wheelRadius;
        var torque =
            (isPoweredWheel ? CurrentAccelerationTorque : 0)
            + Maths.Clamp(stopping, -CurrentBrakeTorque, CurrentBrakeTorque);
        var pulling = wheelRadius > 0 ? torque / wheelRadius : 0;
        var force =
            normal * (applySuspensionForce ? load : 0)
            + side * Maths.Clamp(holding, -sidewaysGripFactor * load, sidewaysGripFactor * load)
            + forward * Maths.Clamp(pulling, -forwardGripFactor * load, forwardGripFactor * load);
        mainRigidbody.AddForceAt(force, point);
    }
}
