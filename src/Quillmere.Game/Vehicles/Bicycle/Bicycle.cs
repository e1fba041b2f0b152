/*
 * Reads the rider's input each frame and turns it into steering, pedal movement and hops, while
 * OnPhysicsStep applies the drive, lean and stunt forces. Being enabled means being ridden:
 * OnEnabled tags the owner as Player and hands the body to physics, and OnDisabled undoes both and
 * clears the held actions. The public state is shared with IKHandler, which poses the rider by it,
 * and CyclistRig follows the bicycle's rotation and speed.
 */
namespace Dovrantic.BicycleController;

/// <summary>A bicycle that pedals, sprints, hops and wheelies. It is ridden while this is enabled.</summary>
public sealed partial class Bicycle : Component
{
    private const float MovingSpeed = 0.2f;
    private const float DeadZone = 0.1f;

    public required WheelController frontWheel;
    public required WheelController rearWheel;
    public required SceneObject mainPedal;
    public required SceneObject handle;
    public required SceneObject centerOfMassTransform;
    public required SceneObject stuntCenterOfMassTransform;
    public required Curve steeringCurve;
    public float pedalRotationSpeed = 0.5f;
    public float initialHandleRotationX = -20;
    public bool disableCounterSteering;
    public float maxSteerAngle = 20;
    public float steeringSpeed = 5;
    public float maxHopForce = 800;
    public float hopChargeRate = 300;

    private float verticalInput;
    private bool brakeInput;
    private float currentSteerAngle;
    private float targetSteerAngle;
    private float hopCharge;
    private float lastRearWheelRotationSpeed;

    public Body rb => field ??= Owner.Get<Body>();

    public float HorizontalInput { get; private set; }
    public float PedalAngle { get; private set; }
    public bool IsSprinting { get; private set; }
    public bool IsAccelerating { get; private set; }
    public bool IsReversing { get; private set; }
    public bool IsHopKeyDown { get; private set; }
    public bool IsWheelieKeyDown { get; private set; }

    public bool IsMoving => rb.Speed > MovingSpeed;

    /// <summary>The side to which the rider steers: 1 for right or straight on, -1 for left.</summary>
    public float SteeringSide => HorizontalInput >= 0 ? 1 : -1;

    public void EnableCounterSteering(bool value) => disableCounterSteering = value;

    protected override void OnCreate()
    {
        rb.CentreOfMass = centerOfMassTransform.LocalPosition;
        (frontWheel.isPoweredWheel, rearWheel.isPoweredWheel) = (false, true);
        // The first physics step limits the velocity before Pedal runs, so a start from zero would
        // stop the bicycle dead.
        currentSpeed = maxSpeedMph;
    }

    protected override void OnEnabled()
    {
        Owner.Tag = Tags.Player;
        // Done at each mounting, so that a choice of player changed since the last ride takes
        // effect. An owner without an IKHandler is allowed.
        Owner.Find<IKHandler>()?.SetActivePlayer(Store.GetInt(StoredKeys.SelectedPlayer));
        rb.IsKinematic = false;
    }

    protected override void OnDisabled()
    {
        Owner.Tag = Tags.Bicycle;
        rb.IsKinematic = true;
        // Cleared so that the next ride does not begin with a charged hop, leftover torque or the
        // pose of a key no longer held.
        IsHopKeyDown = IsWheelieKeyDown = IsAccelerating = IsReversing = false;
        hopCharge = currentTorque = 0;
    }

    protected override void OnFrame()
    {
        (verticalInput, HorizontalInput) = (Input.Value(Axis.Vertical), Input.Value(Axis.Horizontal));
        brakeInput = Input.IsHeld(Key.Space);
        // The brake wins over the pedals. This must be set before TurnPedals, which reads it.
        IsAccelerating = verticalInput > DeadZone && !brakeInput;
        Hop();
        TurnPedals();
        // At a near standstill the wheel and handle keep their last angle.
        if (rb.Speed >= MovingSpeed)
        {
            Steer();
        }

        // Backward input alone is not enough: while the bicycle still rolls forward, or its rear
        // wheel is in the air, this stays false.
        IsReversing =
            Vector3.Dot(rb.Velocity, Owner.Forward) < -0.01f && verticalInput < -DeadZone && rearWheel.IsGrounded;
    }

    private void Hop()
    {
        // Charging needs both wheels down. At the default rate one second gives 300, and the cap
        // of 800 is reached after about 2.7 seconds.
        if (Input.IsHeld(Key.F) && frontWheel.IsGrounded && rearWheel.IsGrounded)
        {
            IsHopKeyDown = true;
            hopCharge = MathF.Min(hopCharge + hopChargeRate * Time.Delta, maxHopForce);
        }
        else if (IsHopKeyDown && !Input.IsHeld(Key.F))
        {
            // The hop fires on release. If the rear wheel is off the ground by then, the impulse
            // is zero and the charge is spent all the same.
            rb.AddForce(Vector3.Up * (rearWheel.IsGrounded ? hopCharge : 0), ForceKind.Impulse);
            (hopCharge, IsHopKeyDown) = (0, false);
        }
    }

    private void TurnPedals()
    {
        var rearWheelRotationSpeed = rearWheel.wheelVisual.LocalEuler.X;
        if (!IsAccelerating)
        {
            PedalAngle = Maths.Lerp(PedalAngle, HorizontalInput > DeadZone ? -90 : 90, 5 * Time.Delta);
        }
        else if (rearWheel.IsGrounded)
        {
            var turn = Maths.AngleBetween(lastRearWheelRotationSpeed, rearWheelRotationSpeed);
            // The root makes the pedals turn less than in proportion to the wheel: at full input a
            // turn of 8 degrees gives sqrt(0.5 * 8) = 2. IsAccelerating guarantees a positive
            // input, so the root is defined.
            PedalAngle = (PedalAngle + MathF.Sqrt(verticalInput * MathF.Abs(pedalRotationSpeed * turn))) % 360;
        }

        // Stored while coasting and in the air too, so that renewed pedalling measures one frame's
        // turn and not the whole pause.
        lastRearWheelRotationSpeed = rearWheelRotationSpeed;
        mainPedal.LocalEuler = new(PedalAngle, 0, 0);
    }

    private void Steer()
    {
        // The curve takes the input's size and SteeringSide restores its sign. This eased path
        // also serves during a wheelie; otherwise disableCounterSteering makes the target
        // proportional, so half input gives 10 of 20 degrees.
        targetSteerAngle =
            !disableCounterSteering || IsWheelieKeyDown
                ? Maths.Lerp(
                    targetSteerAngle,
                    SteeringSide * steeringCurve.Evaluate(MathF.Abs(HorizontalInput)) * maxSteerAngle,
                    Time.Delta * (IsSprinting ? 8 : 4)
                )
                : HorizontalInput * maxSteerAngle;
        currentSteerAngle = Maths.Lerp(currentSteerAngle, targetSteerAngle, steeringSpeed * Time.Delta);
        frontWheel.CurrentSteerAngle = currentSteerAngle;
        handle.LocalEuler = new(initialHandleRotationX, currentSteerAngle, 0);
    }
}
