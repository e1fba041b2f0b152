namespace Quillmere.Game;

/// <summary>A camera's pivot, which eases onto a vehicle and turns to its level heading.</summary>
public sealed class FollowTargetCamera : Component
{
    public SceneObject? Target;
    public float PositionFolowForce = 5;
    public float RotationFolowForce = 5;

    /// <summary>Goes at once to where it would settle.</summary>
    public void CatchUp() => Ease(1, 1);

    protected override void OnPhysicsStep() => Ease(PositionFolowForce * Time.Delta, RotationFolowForce * Time.Delta);

    private void Ease(float positionShare, float rotationShare)
    {
        if (Target.Exists())
        {
            Position = Maths.Lerp(Position, Target.Position, positionShare);
            Rotation = Maths.Slerp(Rotation, Quaternion.Facing(Target.Forward.Flat.Normalized), rotationShare);
        }
    }
}
