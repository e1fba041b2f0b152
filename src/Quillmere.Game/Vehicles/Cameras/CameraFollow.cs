namespace Quillmere.Game;

/// <summary>Keeps a camera at an offset in its target's axes, looking at the target.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;
    public Vector3 offset = new(0, 5, -10);
    public float followSpeed = 5;
    public float rotationSpeed = 5;

    /// <summary>Goes at once to where it would settle, as when the target has been set down somewhere else.</summary>
    public void CatchUp() => Ease(1, 1);

    protected override void AfterFrame() => Ease(followSpeed * Time.Delta, rotationSpeed * Time.Delta);

    private void Ease(float positionShare, float rotationShare)
    {
        if (target.Exists())
        {
            Position = Maths.Lerp(Position, target.Position + target.Rotation * offset, positionShare);
            Rotation = Maths.Slerp(Rotation, Quaternion.Facing(target.Position - Position), rotationShare);
        }
    }
}
