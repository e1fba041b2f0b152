/*
 * Turns the rider's input into torque, lean and stunts, once per physics step. The input fields
 * are filled by OnFrame, and the step uses whatever the latest frame left there. Pedal comes first
 * because Sway needs its sprint flag, and Sway precedes Lean, which adds the sway to the lean from
 * steering. Fly comes last and switches the body between its ground and air settings.
 */
namespace Dovrantic.BicycleController;

public sealed partial class Bicycle
{
    private const float MphPerMetrePerSecond = 2.23694f;
    private const float SprintBonus = 1.25f;
    private const float SwayTime = 0.2f;

    public float maxSpeedMph = 25;
    public float brakeTorque = 300;
    public float pedalTorque = 200;
    public float sprintTorque = 250;
    public float reverseTorque = 5;
    public float reverseSpeedMultiplier = 0.5f;
    public float wheelieTorque = 300;
    public float forwardStuntTorque = 200;
    public float rightStuntTorque = 100;
    public float leanAmount = 14;
    public float leanMultiplier = 2;
    public float sprintSwayAmount = 5;
    public float swayAmount = 2.5f;

    /// <summary>The top speed that is in force, in miles per hour.</summary>
    private float currentSpeed;

    private float currentTorque;
    private float targetLean;
    private float movementBasedLean;
    private float vel;

    protected override void OnPhysicsStep()
    {
        // The limit is in miles per hour and the velocity in metres per second: 25 / 2.23694 is
        // about 11.2. Pedal has not run yet, so this is the previous step's limit.
        rb.Velocity = rb.Velocity.Limited(currentSpeed / MphPerMetrePerSecond);
        Pedal();
        Sway();
        Lean();
        IsWheelieKeyDown = Input.IsHeld(Key.C);
        if (IsWheelieKeyDown && rb.Speed > 1)
        {
            rb.AddLocalTorque(Vector3.Left * wheelieTorque);
        }

        Fly();
    }

    private void Pedal()
    {
        IsSprinting = Input.IsHeld(Key.LeftShift);
        // Backward input is tested first, so the sprint key adds nothing in reverse. By default
        // the limits are 12.5 mph in reverse, 31.25 in a sprint and 25 otherwise.
        var (torque, torqueRate, speedShare) =
            verticalInput < -DeadZone ? (-reverseTorque, 15, reverseSpeedMultiplier)
            : IsSprinting ? (sprintTorque * verticalInput, 5, SprintBonus)
            : (pedalTorque * verticalInput, 5, 1);
        currentTorque = Maths.Lerp(currentTorque, torque, torqueRate * Time.Delta);
        currentSpeed = Maths.Lerp(currentSpeed, maxSpeedMph * speedShare, 5 * Time.Delta);
        // Braking cuts the drive at the wheel, but currentTorque keeps following the input, so the
        // drive is back at once on release.
        rearWheel.CurrentAccelerationTorque = brakeInput ? 0 : currentTorque;
        frontWheel.CurrentBrakeTorque = rearWheel.CurrentBrakeTorque = brakeInput ? brakeTorque : 0;
    }

    private void Sway()
    {
        if (IsAccelerating && !IsWheelieKeyDown)
        {
            // The sine swings between -1 and 1 with the pedals, so the default sway peaks at 2.5 *
            // 2 = 5 degrees, or 10 in a sprint.
            var sway = Maths.Sin(PedalAngle) * (IsSprinting ? sprintSwayAmount : swayAmount) * leanMultiplier;
            targetLean = Maths.Lerp(targetLean, sway, 10 * Time.Delta);
            movementBasedLean = Maths.SmoothDamp(movementBasedLean, targetLean, ref vel, SwayTime);
        }
        else if (IsReversing)
        {
            movementBasedLean = Maths.SmoothDamp(movementBasedLean, SteeringSide, ref vel, SwayTime);
        }
        else
        {
            (targetLean, movementBasedLean) = (0, Maths.Lerp(movementBasedLean, 0, 10 * Time.Delta));
        }
    }

    private void Lean()
    {
        // Without pedalling, the bicycle tips with its vertical speed: rising at 0.5 gives -5
        // degrees, and rising at 1 is held at -7.
        var pitch = MathF.Abs(verticalInput) < DeadZone ? Maths.Clamp(-10 * rb.Velocity.Y, -7, 7) : 0;
        var target =
            rb.Speed < 0.5f
                ? Quaternion.FromYaw(Owner.Yaw)
                : Quaternion.FromEuler(pitch, Owner.Yaw, movementBasedLean - HorizontalInput * leanAmount);
        Rotation = Maths.Slerp(Rotation, target, 5 * Time.Delta);
    }

    private void Fly()
    {
        var isAirborne = !frontWheel.IsGrounded && !rearWheel.IsGrounded;
        // One wheel on the ground is enough to count as grounded, so a wheelie keeps the roll axis
        // frozen and gets no stunt torque.
        rb.Frozen = isAirborne ? FrozenAxes.None : FrozenAxes.Roll;
        rb.CentreOfMass = (isAirborne ? stuntCenterOfMassTransform : centerOfMassTransform).LocalPosition;
        if (isAirborne)
        {
            rb.AddLocalTorque(new(verticalInput * forwardStuntTorque, HorizontalInput * rightStuntTorque, 0));
        }
    }
}
