/*
 * Hands a traffic car over to the hero and parks it when he leaves. Boarding switches off the
 * CarAI and its agent and frees the body for the wheels; each physics step then runs ReadInput,
 * which fills three input fields, and Drive, which passes them to the wheels. Leaving sets those
 * fields to a braked standstill and calls Drive one last time. The CarAI stays off afterwards, so
 * TrafficFlow can count a car of its own as abandoned and remove it once it is far off and unseen.
 */
namespace Marrowfen;

/// <summary>A car that the hero takes out of the traffic. It starts disabled, and stays where he leaves it.</summary>
public sealed class CarController : SimpleVehicle
{
    private const float TouchEasing = 4;
    private const float CameraHeight = 1.75f;
    private const float CameraDistance = 9;

    public float motorForce;
    public float breakForce;
    public float maxSteerAngle;

    public required Wheel frontLeftWheelCollider;
    public required Wheel frontRightWheelCollider;
    public required Wheel rearLeftWheelCollider;
    public required Wheel rearRightWheelCollider;
    public required SceneObject frontLeftWheelTransform;
    public required SceneObject frontRightWheelTransform;
    public required SceneObject rearLeftWheelTransform;
    public required SceneObject rearRightWheelTransform;

    public required CarRescue Rescue;

    private Vector3 door;
    private float horizontalInput;
    private float verticalInput;
    private bool isBreaking;

    /// <summary>
    /// The front pair must stay first, because Drive powers and steers the first two.
    /// </summary>
    private Wheel[] Wheels =>
        field ??= [frontLeftWheelCollider, frontRightWheelCollider, rearLeftWheelCollider, rearRightWheelCollider];

    /// <summary>
    /// Remembered before any exit moves the point, so that later exits do not build on earlier
    /// ones.
    /// </summary>
    protected override void OnCreate() => door = playerGetOutPoint.LocalPosition;

    /// <summary>
    /// The driver and agent go off first, so that they do not steer against the player. The Player
    /// tag keeps TrafficFlow from taking the car for abandoned, and makes other cars stop and honk
    /// for it.
    /// </summary>
    protected override void OnBoarded()
    {
        Owner.Find<CarAI>()?.Enabled = false;
        Owner.Find<NavAgent>()?.Enabled = false;
        base.OnBoarded();
        (rb.IsKinematic, rb.Frozen) = (false, FrozenAxes.None);
        Array.ForEach(Wheels, static wheel => wheel.Enabled = true);
        (Owner.Tag, Rescue.Enabled) = (Tags.Player, true);
        AdvancedTPSCamera.Instance?.Follow(Owner, CameraHeight, CameraDistance, Layers.ViewObstacles);
    }

    protected override void BeforeLeaving()
    {
        Rescue.Settle();
        playerGetOutPoint.Position = Alighting.Beside(Owner, door);
    }

    protected override void OnLeft()
    {
        base.OnLeft();
        (Owner.Tag, Rescue.Enabled, rb.Frozen) = (Tags.Car, false, FrozenAxes.Position);
        (horizontalInput, verticalInput, isBreaking) = (0, 0, true);
        // Needed here because the physics step no longer drives once he is out, and the wheels
        // would keep their last torques and steering angle.
        Drive();
    }

    protected override void OnPhysicsStep()
    {
        if (isPlayerDriving && CarriesHero)
        {
            ReadInput();
            Drive();
            // With no throttle the note sinks towards 0; minPitch is the target for reverse only.
            TuneEngine(
                verticalInput > 0 ? maxPitch
                : verticalInput < 0 ? minPitch
                : 0
            );
            Follow(frontLeftWheelTransform, frontLeftWheelCollider);
            Follow(frontRightWheelTransform, frontRightWheelCollider);
            Follow(rearRightWheelTransform, rearRightWheelCollider);
            Follow(rearLeftWheelTransform, rearLeftWheelCollider);
        }
    }

    protected override void AfterFrame() => KeepViewBehind(rb);

    private void ReadInput()
    {
        if (GameManager.UsesKeyboard)
        {
            (horizontalInput, verticalInput, isBreaking) = (Steering.X, Steering.Y, IsHandBrakeKeyHeld);
        }
        else if (MobileCarInput.Instance is { } touch)
        {
            // Buttons give only -1, 0 or 1, so the values are eased: 0 to 1 takes 1 / 4 = 0.25 s.
            // With no touch input present, the last values stand.
            horizontalInput = Maths.Approach(horizontalInput, touch.horizontal, TouchEasing * Time.Delta);
            verticalInput = Maths.Approach(verticalInput, touch.vertical, TouchEasing * Time.Delta);
            // Tests the eased value, so from full throttle the brakes come on only after about
            // 0.25 s, once it has fallen below 0.
            isBreaking = verticalInput < 0;
        }
    }

    private void Drive()
    {
        foreach (var wheel in Wheels)
        {
            wheel.BrakeTorque = isBreaking ? breakForce : 0;
        }

        foreach (var front in Wheels.AsSpan(0, 2))
        {
            (front.MotorTorque, front.SteerAngle) = (motorForce * verticalInput, maxSteerAngle * horizontalInput);
        }
    }
}
