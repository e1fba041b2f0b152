/*
 * Steers an aeroplane in the air through target angles: the input methods move the targets, and
 * Step eases the mesh towards them. Step then sets the body's velocity along the mesh's nose and
 * turns the root by the yaw and roll targets. It does nothing until TakeOff has set inAir.
 */
namespace FlyingSystem;

/// <summary>An aeroplane: it flies where its nose points, and rudder and bank turn it. Its controller taxis it.</summary>
public sealed class AircraftFlyingSystem : PoweredFlightModel
{
    public required Body aircraftRigidbody;

    public float minimumTakeOffSpeed = 79.5f;
    public float normalFlyingSpeed = 80;
    public float maximumFlyingSpeed = 110;
    public float boostAcceleration = 15;
    public float turningSpeed = 25;
    public float meshYawTurningSpeed = 10;
    public float maximumMeshYawAngle = 5;
    public float meshPitchTurningSpeed = 20;
    public float meshRollTurningSpeed = 75;

    public Vector3 flyingVelocity;
    public float currentFlyingSpeed;
    public float totalTurningDegree;

    public AircraftFlyingSystem()
    {
        meshYawTurningSmoothingFactor = 0.5f;
        meshRollTurningSmoothingFactor = 1.5f;
        currentPower = maximumPower = 1000;
        maximumCarryingWeight = 2000;
    }

    /// <summary>Takes off if the ground speed is enough, and tells whether the aeroplane is in the air.</summary>
    public bool TakeOff(float groundMovementSpeed)
    {
        // The speed must exceed 79.5, and flight then starts at 80 whatever it was. Once in the
        // air, a slower call still returns true.
        if (groundMovementSpeed > minimumTakeOffSpeed)
        {
            inAir = true;
            currentFlyingSpeed = normalFlyingSpeed;
        }

        return inAir;
    }

    /// <summary>
    /// A steady input of 1 moves the target by 10 degrees a second, so from 0 it meets the limit of
    /// 5 after half a second.
    /// </summary>
    public void AddYawInput(float value) =>
        targetMeshLocalRotationY = Maths.Clamp(
            targetMeshLocalRotationY + meshYawTurningSpeed * value * Time.Delta,
            -maximumMeshYawAngle,
            maximumMeshYawAngle
        );

    /// <summary>
    /// Only the target is reset here, and the mesh eases back over the following steps.
    /// </summary>
    public void StopYawInput() => targetMeshLocalRotationY = 0;

    /// <summary>
    /// Pitch and roll have no limit here, and a positive input lowers the target: 1 held for a
    /// second takes off 20 degrees of pitch.
    /// </summary>
    public void AddPitchInput(float value) => targetMeshLocalRotationX -= meshPitchTurningSpeed * value * Time.Delta;

    public void AddRollInput(float value) => targetMeshLocalRotationZ -= meshRollTurningSpeed * value * Time.Delta;

    protected override void Step()
    {
        if (!inAir)
        {
            return;
        }

        EaseAttitude();
        DrainPower(boosting);
        WeighLoad();
        currentFlyingSpeed = Ramp(currentFlyingSpeed, normalFlyingSpeed, maximumFlyingSpeed, boostAcceleration);
        // The factors scale a separate result, so they don't compound from step to step in
        // currentFlyingSpeed.
        flyingSpeed = currentFlyingSpeed * powerFactor * weightFactor;
        flyingVelocity = meshRootTransform.Forward * flyingSpeed;
        aircraftRigidbody.Velocity = flyingVelocity;
        totalTurningDegree = rootTransform.TurnByDemand(
            targetMeshLocalRotationY,
            targetMeshLocalRotationZ,
            turningSpeed
        );
    }

    private void EaseAttitude()
    {
        rollRootTransform.EaseTo(0, 0, targetMeshLocalRotationZ, meshRollTurningSmoothingFactor);
        var angles = meshRootTransform.LocalEuler;
        meshRootTransform.EaseTo(targetMeshLocalRotationX, angles.Y, angles.Z, meshPitchTurningSmoothingFactor);
        // The angles are read again so that the yaw step keeps the pitch just eased. The two are
        // eased apart because each has its own smoothing factor.
        angles = meshRootTransform.LocalEuler;
        meshRootTransform.EaseTo(angles.X, targetMeshLocalRotationY, angles.Z, meshYawTurningSmoothingFactor);
    }
}
