namespace Quillmere.Game;

/// <summary>Keeps a camera at an offset in its target's axes, looking at the target.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;
    public Vector3 offset = new(0, 5, -10);
    public float followSpeed = 5;
    public float rotationSpeed = 5;

    protected override void AfterFrame()
    {
        if (target.Exists())
        {
            Position = Maths.Lerp(Position, target.Position + target.Rotation * offset, followSpeed * Time.Delta);
            Rotation = Maths.Slerp(Rotation, Quaternion.Facing(target.Position - Position), rotationSpeed * Time.Delta);
        }
    }
}
