/*
 * Drives one car in two modes that share their controls, heading and speed. The input methods
 * store flags and target angles, and Step spends them: Hover in the air, Drive on the ground, and
 * neither while the car falls or bounces. Both modes ease the visible parts first and then call
 * Propel, which turns currentSpeed into targetVelocity along the nose. Hover writes that velocity
 * whole, so the nose's pitch makes the car climb or sink, while Drive leaves the vertical part to
 * physics.
 */
namespace FlyingSystem;

/// <summary>A car that drives on the ground and, with the same controls, hovers through the air.</summary>
public sealed class FlyingVehicleFlyingSystem : PoweredFlightModel
{
    /// <summary>
    /// A held input between -0.01 and 0.01 leaves currentSpeed as it is, neither driving nor
    /// braking.
    /// </summary>
    private const float DeadZone = 0.01f;
    /// <summary>
    /// Below this vertical speed, a car that is not in the air counts as standing on its wheels.
    /// </summary>
    private const float RestingVerticalSpeed = 0.1f;
    private const float GroundPitchFactor = 2;

    public required Body flyingVehicleRigidbody;

    public float normalGroundForwardSpeed = 40;
    public float maximumGroundForwardSpeed = 50;
    public float groundBoostAcceleration = 10;
    /// <summary>
    /// The backward speeds are magnitudes; Propel negates them for its lower limit.
    /// </summary>
    public float groundBackwardSpeed = 30;
    public float groundSlowDownAcceleration = 25;

    public float normalForwardSpeed = 60;
    public float maximumForwardSpeed = 75;
    public float boostAcceleration = 10;
    public float backwardSpeed = 30;
    public float slowDownAcceleration = 25;

    public bool remainPitchZeroWhenHovering = true;
    public float meshYawTurningSpeed = 30;
    public float meshPitchTurningSpeed = 45;
    public float meshPitchTurningRecoverySmoothingFactor = 0.5f;
    public float maximumMeshRollAngle = 30;
    public float meshRollTurningRecoverySmoothingFactor = 0.75f;
    public float meshTurningRecoveryDelay = 0.5f;

    public Vector3 targetVelocity;

    /// <summary>Negative when reversing.</summary>
    public float currentSpeed;

    /// <summary>A forward or a reverse input is held.</summary>
    public bool isMovingForward;

    public float forwardDirection = 1;
    public bool isTurning;

    /// <summary>A pitch input is held.</summary>
    public bool isLookingUp;

    public FlyingVehicleFlyingSystem()
    {
        meshPitchTurningSmoothingFactor = 4;
        maximumCarryingWeight = 200;
    }

    public void TakeOff()
    {
        inAir = true;
        targetMeshLocalRotationZ = rollRootTransform.LocalEuler.Z;

        // Read as 359°, a slightly raised nose would somersault on the target's way back to 0.
        targetMeshLocalRotationX = Maths.AngleBetween(0, meshRootTransform.LocalEuler.X);
    }

    /// <summary>
    /// The value's sign picks forward or reverse. Its size does not scale the speed, only
    /// flyingDirection.
    /// </summary>
    public void AddForwardInput(float value) => (forwardDirection, isMovingForward) = (value, true);

    public void StopMovingForward() => isMovingForward = false;

    /// <summary>
    /// The heading target grows by each call's share of a second, so this has to be called every
    /// frame while the input is held: a value of 1 adds 30° in a second. In reverse the heading
    /// change is mirrored, as with a steered car, but the bank is not.
    /// </summary>
    public void AddYawInput(float value)
    {
        var isReversing = isMovingForward && forwardDirection <= 0;
        isTurning = true;
        targetMeshLocalRotationY += meshYawTurningSpeed * (isReversing ? -value : value) * Time.Delta;
        targetMeshLocalRotationZ = -value * maximumMeshRollAngle;
    }

    /// <summary>
    /// A car that is moving or pitching levels out at once. Otherwise isTurning stays set for the
    /// delay, which holds the bank and also keeps Hover from easing the pitch target back.
    /// </summary>
    public void StopTurning()
    {
        if (isMovingForward || isLookingUp)
        {
            LateStopTurning();
        }
        else
        {
            After(meshTurningRecoveryDelay, LateStopTurning);
        }
    }

    public void LateStopTurning() => (isTurning, targetMeshLocalRotationZ) = (false, 0);

    public void AddPitchInput(float value)
    {
        isLookingUp = true;
        targetMeshLocalRotationX += meshPitchTurningSpeed * value * Time.Delta;
    }

    public void StopPitchInput() => isLookingUp = false;

    public override void Rest()
    {
        base.Rest();
        isMovingForward = isTurning = isLookingUp = false;
        currentSpeed = 0;
    }

    protected override void Step()
    {
        var velocity = flyingVehicleRigidbody.Velocity;
        if (inAir)
        {
            Hover();
        }
        else if (MathF.Abs(velocity.Y) < RestingVerticalSpeed)
        {
            Drive(velocity.Y);
        }
        else
        {
            // The velocity is left to physics here. Its length becomes the speed from which Drive
            // goes on after touchdown; it includes the fall and is never negative, so 30 across
            // and 40 down give 50.
            currentSpeed = velocity.Length();
        }
    }

    private void Hover()
    {
        rootTransform.EaseLevel();
        rollRootTransform.EaseHeading(targetMeshLocalRotationY, meshYawTurningSmoothingFactor);
        rollRootTransform.EaseBank(
            isTurning ? targetMeshLocalRotationZ : 0,
            isTurning ? meshRollTurningSmoothingFactor : meshRollTurningRecoverySmoothingFactor
        );
        // Only the target is eased here, and the mesh then follows it, so the nose comes back
        // softly. With a frame of 0.02 s the share is 0.01, and a target of 30° becomes 29.7°.
        if (remainPitchZeroWhenHovering && !isMovingForward && !isTurning && !isLookingUp)
        {
            var share = meshPitchTurningRecoverySmoothingFactor * Time.Delta;
            targetMeshLocalRotationX = Maths.Lerp(targetMeshLocalRotationX, 0, share);
        }

        meshRootTransform.EasePitch(targetMeshLocalRotationX, meshPitchTurningSmoothingFactor);
        DrainPower(boosting);
        Propel(normalForwardSpeed, maximumForwardSpeed, boostAcceleration, backwardSpeed, slowDownAcceleration);
        flyingVehicleRigidbody.Velocity = targetVelocity;
    }

    private void Drive(float verticalSpeed)
    {
        rollRootTransform.EaseTo(0, targetMeshLocalRotationY, 0, meshYawTurningSmoothingFactor);
        meshRootTransform.EasePitch(0, GroundPitchFactor);
        // On the ground a held boost counts only while the car moves or turns; in the air it
        // counts even when standing still.
        DrainPower(boosting && (isMovingForward || isTurning));
        Propel(
            normalGroundForwardSpeed,
            maximumGroundForwardSpeed,
            groundBoostAcceleration,
            groundBackwardSpeed,
            groundSlowDownAcceleration
        );
        // Keeping the body's own vertical speed lets gravity and bumps act, which a velocity along
        // the nose would overwrite.
        flyingVehicleRigidbody.Velocity = targetVelocity with { Y = verticalSpeed };
    }

    /// <summary>
    /// Changes the signed speed and then applies the factors, so currentSpeed itself stays free of
    /// power and load and they cannot compound from frame to frame.
    /// </summary>
    private void Propel(float normal, float maximum, float acceleration, float backward, float braking)
    {
        if (!isMovingForward)
        {
            // Letting go brakes towards 0 from either side, but the clamp also ends a boost at
            // once: in the air, 75 drops to 60 in the first frame.
            currentSpeed = Maths.Clamp(Maths.Approach(currentSpeed, 0, braking * Time.Delta), -backward, normal);
        }
        else if (forwardDirection > DeadZone)
        {
            // The negative lower limit lets a forward input start from a reversing speed.
            currentSpeed = Ramp(currentSpeed, normal, maximum, acceleration, lowest: -backward);
        }
        else if (forwardDirection < -DeadZone)
        {
            currentSpeed = Maths.Clamp(currentSpeed - acceleration * Time.Delta, -backward, maximum);
        }

        WeighLoad();
        // This carries the input's sign, whereas the velocity below takes its sign from
        // currentSpeed. They differ while a car that still rolls forward is put into reverse.
        flyingDirection = forwardDirection * meshRootTransform.Forward;
        flyingSpeed = currentSpeed * powerFactor * weightFactor;
        targetVelocity = meshRootTransform.Forward * flyingSpeed;
    }
}
