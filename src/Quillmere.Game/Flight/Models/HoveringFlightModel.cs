namespace FlyingSystem;

/// <summary>A machine that can stand in the air, and leans into a direction chosen relative to the camera.</summary>
public abstract class HoveringFlightModel : PoweredFlightModel
{
    private const float ReferenceReach = 10000;

    public required SceneObject springArmTransform;

    /// <summary>A child of the camera arm, moved far out to mark the direction that is asked for.</summary>
    public required SceneObject springArmLocalReferenceTransform;

    public float maximumMeshPitchAngle = 25;
    public float maximumMeshRollAngle = 25;
    public float meshPitchTurningRecoverySmoothingFactor = 0.25f;
    public float meshRollTurningRecoverySmoothingFactor = 0.25f;

    /// <summary>1 while the camera looks roughly along the nose, and otherwise -1.</summary>
    protected float ViewSide => Attitude.DeltaAngle(springArmTransform.Yaw, meshRootTransform.Yaw) < 90 ? 1 : -1;

    public void TakeOff() => inAir = true;

    /// <summary>The way from the craft towards an input of (right, forward), as the camera sees those.</summary>
    protected Vector3 WayTowards(Vector2 input)
    {
        springArmLocalReferenceTransform.LocalPosition = new Vector3(input.X, 0, input.Y) * ReferenceReach;
        return springArmLocalReferenceTransform.Position - rootTransform.Position;
    }

    protected void LeanIntoTravel()
    {
        rollRootTransform.EaseBank(targetMeshLocalRotationZ, meshRollTurningSmoothingFactor);
        meshRootTransform.EasePitch(targetMeshLocalRotationX, meshPitchTurningSmoothingFactor);
    }

    protected void RecoverFromLean()
    {
        rollRootTransform.EaseBank(0, meshRollTurningRecoverySmoothingFactor);
        meshRootTransform.EasePitch(0, meshPitchTurningRecoverySmoothingFactor);
    }
}
