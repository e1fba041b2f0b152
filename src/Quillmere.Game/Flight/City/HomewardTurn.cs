namespace Quillmere.Game;

/// <summary>Turns a fast craft back towards the origin before it meets the unseen walls of the world.</summary>
public sealed class HomewardTurn : Component
{
    private const float DegreesPerSecond = 80;

    public required float Reach;

    public bool IsTurning =>
        Position.Flat.Length() > Reach && Vector3.Dot(Owner.Forward, Position.Flat.Normalized) > -0.5f;

    protected override void OnFrame()
    {
        if (IsTurning)
        {
            var side = MathF.CopySign(1, Maths.AngleBetween(Owner.Yaw, (-Position).Heading));
            Rotation = Quaternion.FromYaw(side * DegreesPerSecond * Time.Delta) * Rotation;
        }
    }
}
