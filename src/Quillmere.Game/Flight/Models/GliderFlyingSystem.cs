/*
 * Flies a craft whose speed comes from its launch and changes only through dives. The input
 * methods shift clamped target angles. Each Step eases the parts towards them, settles the dive,
 * and sends the body along the nose with sink or lift added. Last, it turns the root by the
 * difference between the yaw and bank targets, so both rudder and roll steer. TakeOff must set the
 * speed before Step does anything.
 */
namespace FlyingSystem;

/// <summary>A flyer without an engine. It keeps the speed of its launch, and steers as an aeroplane does.</summary>
public sealed class GliderFlyingSystem : SoaringFlightModel
{
    public required Body gliderRigidbody;
    public required SceneObject rollRootTransform;

    public float turningSpeed = 45;
    public float meshYawTurningSpeed = 45;
    public float meshYawTurningSmoothingFactor = 2;
    public float maximumMeshYawAngle = 15;
    public float meshPitchTurningSpeed = 60;
    public float meshPitchTurningSmoothingFactor = 4;
    public float maximumMeshRollAngle = 30;
    public float meshRollTurningSpeed = 30;
    public float meshRollTurningSmoothingFactor = 2;

    /// <summary>How far rising air lifts the nose.</summary>
    public float lookUpAngle = 15;

    /// <summary>The speed to which it returns after a dive.</summary>
    public float originalFlyingSpeed;

    public float targetMeshLocalRotationX;
    public float targetMeshLocalRotationY;
    public float targetMeshLocalRotationZ;
    /// <summary>
    /// The demand of the last frame, yaw target minus bank target, and not a sum of the turns made.
    /// </summary>
    public float totalTurningDegree;

    public GliderFlyingSystem() => (airDrag, decelerationAfterDiving, maximumCarryingWeight) = (9.75f, 2, 100);

    public void TakeOff(float takeOffSpeed)
    {
        originalFlyingSpeed = currentFlyingSpeed = takeOffSpeed;
        inAir = true;
    }

    public void AddYawInput(float value) =>
        Shift(ref targetMeshLocalRotationY, meshYawTurningSpeed * value * Time.Delta, maximumMeshYawAngle);

    /// <summary>
    /// Only the rudder springs back; pitch and roll targets stay where the input left them.
    /// </summary>
    public void StopYawInput() => targetMeshLocalRotationY = 0;

    public void AddPitchInput(float value) =>
        Shift(ref targetMeshLocalRotationX, meshPitchTurningSpeed * value * Time.Delta, SteepestPitch);

    /// <summary>
    /// The sign is reversed because TurnByDemand subtracts the bank. A full roll of 30 gives a
    /// target of -30, a demand of 30, and a turn of 45 * 30 / 180 = 7.5° per second.
    /// </summary>
    public void AddRollInput(float value) =>
        Shift(ref targetMeshLocalRotationZ, -meshRollTurningSpeed * value * Time.Delta, maximumMeshRollAngle);

    /// <summary>
    /// A negative pitch raises the nose. The shift is added at each call and remains after the air
    /// is left, until pitch input or Rest changes it.
    /// </summary>
    public override void AddAirflowForce(float intensity, float acceleration, float fadeOutAcceleration)
    {
        base.AddAirflowForce(intensity, acceleration, fadeOutAcceleration);
        Shift(ref targetMeshLocalRotationX, -lookUpAngle, SteepestPitch);
    }

    public override void Rest()
    {
        base.Rest();
        targetMeshLocalRotationX = targetMeshLocalRotationY = targetMeshLocalRotationZ = 0;
    }

    protected override void Step()
    {
        if (!inAir)
        {
            return;
        }

        // The parts are eased before the nose is read, so that the velocity follows this frame's
        // attitude.
        rollRootTransform.EaseHeading(targetMeshLocalRotationY, meshYawTurningSmoothingFactor);
        rollRootTransform.EaseBank(targetMeshLocalRotationZ, meshRollTurningSmoothingFactor);
        meshRootTransform.EasePitch(targetMeshLocalRotationX, meshPitchTurningSmoothingFactor);
        if (canDive && !inAirflow)
        {
            DiveOrRecover();
        }

        WeighLoad();
        flyingDirection = meshRootTransform.Forward;
        flyingSpeed = currentFlyingSpeed * weightFactor;
        flyingVelocity = flyingDirection * flyingSpeed;
        // Rising air replaces both sink and fading lift. Outside it, drag holds the craft up by
        // the cosine of its pitch: 9.75 when level, but 4.875 at 60°, so a steep nose sinks
        // faster.
        gliderRigidbody.Velocity =
            flyingVelocity + (inAirflow ? GrowingLift() : Sink(airDrag * Maths.Cos(Pitch) - g) + FadingLift());
        totalTurningDegree = rootTransform.TurnByDemand(
            targetMeshLocalRotationY,
            targetMeshLocalRotationZ,
            turningSpeed
        );
    }

    private static void Shift(ref float angle, float by, float limit) => angle = Maths.Clamp(angle + by, -limit, limit);

    private void DiveOrRecover()
    {
        // The speed is stored only in the frame in which a dive begins. Stored in later frames, it
        // would take in the speed gained, and nothing would be lost after the dive.
        if (IsSteepEnoughToDive && !diving)
        {
            originalFlyingSpeed = currentFlyingSpeed;
        }

        diving = IsSteepEnoughToDive;
        if (diving)
        {
            AccelerateInDive(g * Maths.Sin(Pitch));
            return;
        }

        // The gained speed wears off step by step once the nose is up, and the loss stops when the
        // stored speed is reached.
        RecoverFromSink();
        if (currentFlyingSpeed > originalFlyingSpeed)
        {
            currentFlyingSpeed -= LossAfterDiving;
        }
    }
}
