namespace Quillmere.Game;

/// <summary>Turns its object steadily about its own x axis.</summary>
public sealed class RotateX : Component
{
    public float rotationSpeed = 90;

    protected override void OnFrame() => Owner.LocalRotation *= Quaternion.FromEuler(rotationSpeed * Time.Delta, 0, 0);
}
