namespace Quillmere.Game;

/// <summary>
/// Stands between a camera arm and its camera, and shrinks to keep the camera out of the ground and of walls. The
/// camera's local pose stays free for others to set.
/// </summary>
public sealed class CameraBoom : Component
{
    private const float Clearance = 0.35f;
    private const float ShortestReach = 0.2f;
    private const float GrowingSpeed = 1.5f;

    /// <summary>Where the camera rests, in the boom's space.</summary>
    public required Vector3 Reach;

    public float FullScale = 1;

    protected override void AfterFrame()
    {
        var reach = Rotation * Reach;
        var length = reach.Length();
        var room = Physics.SphereCast(
            Position,
            Clearance,
            reach / length,
            out var hit,
            length * FullScale,
            Layers.CameraObstacles
        )
            ? MathF.Max(hit.Distance, ShortestReach) / length
            : FullScale;
        Owner.LocalScale = new Vector3(MathF.Min(room, Owner.LocalScale.X + GrowingSpeed * Time.Delta));
    }
}
