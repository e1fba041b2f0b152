/*
 * Moves a person by input that is gathered over a frame and spent in Step. With input, Travel
 * turns him to the camera's heading, leans him and raises his speed; without it he straightens up
 * and coasts along backupFlyingDirection. The velocity is built from that direction, and hoverMode
 * decides whether its vertical part counts. Step also steers him on the ground, where only the
 * power drain is left out.
 */
namespace FlyingSystem;

/// <summary>A person with a jet pack, who faces where the camera does. The height is gravity's unless he hovers.</summary>
public sealed class HumanoidAircraftFlyingSystem : HoveringFlightModel
{
    private const float DeadZone = 0.01f;

    public required Body humanoidAircraftRigidbody;

    public bool freezeMeshRotationX;
    public float normalFlyingSpeed = 30;
    public float maximumFlyingSpeed = 45;
    public float boostAcceleration = 12;
    public float slowDownAcceleration = 20;

    /// <summary>He flies along the camera's pitch too.</summary>
    public bool hoverMode;

    public Vector3 flyingVelocity;
    public float currentFlyingSpeed;

    /// <summary>The last direction of travel, along which he coasts to a stop.</summary>
    public Vector3 backupFlyingDirection;

    /// <summary>
    /// The sum of this frame's calls, as (right, forward). Step clears it, so a held key has to be
    /// added again each frame.
    /// </summary>
    private Vector2 input;

    public HumanoidAircraftFlyingSystem()
    {
        meshYawTurningSmoothingFactor = 4;
        meshPitchTurningRecoverySmoothingFactor = meshRollTurningRecoverySmoothingFactor = 0.5f;
        maximumCarryingWeight = 50;
    }

    /// <summary>Adds to this frame's sideways input.</summary>
    public void AddYawInput(float value) => input.X += value;

    /// <summary>Adds to this frame's forward input.</summary>
    public void AddPitchInput(float value) => input.Y += value;

    public override void Rest()
    {
        base.Rest();
        (hoverMode, currentFlyingSpeed, input) = (false, 0, Vector2.Zero);
    }

    protected override void Step()
    {
        rootTransform.EaseLevel();
        if (inAir)
        {
            DrainPower(boosting);
        }

        WeighLoad();
        // Beyond the dead zone only the input's direction matters: (0, 0.2) is normalized to (0,
        // 1) and flies as fast as a full push.
        if (MathF.Abs(input.X) > DeadZone || MathF.Abs(input.Y) > DeadZone)
        {
            Travel(input.Normalized);
        }
        else
        {
            RecoverFromLean();
            // Unlike a limit at the normal speed, the maximum lets a boost fade without a jump:
            // from 45, at 20 per second, he stops after 2.25 seconds.
            currentFlyingSpeed = Maths.Clamp(
                currentFlyingSpeed - slowDownAcceleration * Time.Delta,
                0,
                maximumFlyingSpeed
            );
        }

        // Without this the input would pile up, and he would fly on after the keys are released.
        input = Vector2.Zero;
        flyingSpeed = currentFlyingSpeed * powerFactor * weightFactor;
        flyingVelocity = backupFlyingDirection * flyingSpeed;
        // Outside hoverMode the body keeps its own vertical speed; writing the level direction's 0
        // each frame would cancel gravity.
        humanoidAircraftRigidbody.Velocity = hoverMode
            ? flyingVelocity
            : flyingVelocity with
            {
                Y = humanoidAircraftRigidbody.Velocity.Y,
            };
    }

    /// <summary>
    /// The heading follows the camera only here, so a person without input can be viewed from any
    /// side without turning.
    /// </summary>
    private void Travel(Vector2 towards)
    {
        targetMeshLocalRotationZ = -towards.X * maximumMeshRollAngle;
        targetMeshLocalRotationX = freezeMeshRotationX ? 0 : towards.Y * ViewSide * maximumMeshPitchAngle;
        targetMeshLocalRotationY = springArmTransform.Yaw;
        rollRootTransform.EaseHeading(targetMeshLocalRotationY, meshYawTurningSmoothingFactor);
        LeanIntoTravel();
        currentFlyingSpeed = Ramp(currentFlyingSpeed, normalFlyingSpeed, maximumFlyingSpeed, boostAcceleration);
        var way = WayTowards(towards);
        // Hovering keeps the camera's pitch in the direction. Flattening comes before normalizing,
        // so a steep view does not shorten the direction and slow him.
        backupFlyingDirection = (hoverMode ? way : way.Flat).Normalized;
    }
}
