namespace Quillmere.Content;

/// <summary>A place on the ground, and the way that something standing there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float y, float z, float yaw = 0)
        : this(new Vector3(x, y, z), yaw) { }

    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Another spot, given as seen from this one.</summary>
    public Spot Offset(float right, float up, float ahead, float turn = 0) =>
        new(Position + Rotation * new Vector3(right, up, ahead), Yaw + turn);
}
