namespace FlyingSystem;

public sealed partial class CreatureFlyingSystem
{
    private const float SmallestDrag = 0.025f;
    private const float SmallestBankedTurn = 10;
    private const float AlignedShare = 0.985f;

    public required SceneObject cameraTransform;

    /// <summary>The creature flies along the line from the camera through the point this far above its root.</summary>
    public float cameraLookAtMeshOffsetY = 0.5f;

    public float meshHorizontalTurningSpeed = 2.5f;
    public float meshVerticalTurningSpeed = 10;
    public float meshMaximumTurningRotationZ = 25;
    public float meshRotationZSmoothingFactor = 0.125f;

    public bool alignedToTargetDirection = true;
    public Quaternion targetMeshLocalRotation = Quaternion.Identity;

    /// <summary>The heading change made since the view last changed, and the change that it asked for.</summary>
    public float relativeRotationY,
        deltaRotationY;

    public float rotationYAlignmentPercentage;
    public float turningDirection;

    /// <summary>What the last <see cref="RotationLerp"/> counted as its step.</summary>
    public float increaseAngle;

    /// <summary>Takes up the camera's view as the new direction, given this frame's horizontal drag.</summary>
    public void AddYawInput(float value)
    {
        if (MathF.Abs(value) <= SmallestDrag)
        {
            return;
        }

        var aim = rootTransform.Position + Vector3.Up * cameraLookAtMeshOffsetY;
        flyingDirection = (aim - cameraTransform.Position).Normalized;
        targetMeshLocalRotation = Quaternion.Facing(flyingDirection, meshRootTransform.Up);
        relativeRotationY = rotationYAlignmentPercentage = 0;
        deltaRotationY = Attitude.DeltaAngle(meshRootTransform.LocalEuler.Y, targetMeshLocalRotation.Euler.Y);
        if (deltaRotationY > SmallestBankedTurn)
        {
            alignedToTargetDirection = false;
            turningDirection = value < 0 ? 1 : -1;
        }
    }

    /// <summary>One easing step between angles, across north where one lies on either side of it.</summary>
    public float RotationLerp(float angle, float targetAngle, float alpha)
    {
        if (angle > 270 && targetAngle < 90)
        {
            increaseAngle = (360 - angle + targetAngle) * alpha;
            return (angle + increaseAngle) % 360;
        }

        if (angle < 90 && targetAngle > 270)
        {
            increaseAngle = (360 - targetAngle + angle) * alpha;
            return (angle - increaseAngle + 360) % 360;
        }

        var gap = targetAngle - angle;
        increaseAngle = gap is > 0 and < 180 ? gap : -gap;
        return angle + gap * alpha;
    }

    private void TurnTowardsView()
    {
        var (angles, target) = (meshRootTransform.LocalEuler, targetMeshLocalRotation.Euler);
        var share = meshHorizontalTurningSpeed * Time.Delta;
        var heading = RotationLerp(angles.Y, target.Y, share);
        var bank = alignedToTargetDirection ? Maths.LerpAngle(angles.Z, 0, share) : BankIntoTurn(angles.Z);
        var pitch = RotationLerp(angles.X, target.X, meshVerticalTurningSpeed * Time.Delta);
        meshRootTransform.LocalEuler = new(pitch, heading, bank);
    }

    private float BankIntoTurn(float bank)
    {
        relativeRotationY += increaseAngle;
        rotationYAlignmentPercentage = deltaRotationY > 0 ? Maths.Clamp01(relativeRotationY / deltaRotationY) : 1;
        alignedToTargetDirection = rotationYAlignmentPercentage > AlignedShare;
        return RotationLerp(
            bank,
            turningDirection * meshMaximumTurningRotationZ,
            rotationYAlignmentPercentage * meshRotationZSmoothingFactor
        );
    }
}
