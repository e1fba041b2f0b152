namespace Quillmere.Game;

/// <summary>
/// Stands between a camera arm and its camera, and shrinks to keep the camera in front of whatever would come between
/// it and the ride that it follows: the ground, walls, cars, trees, furniture. The camera's local pose stays free for
/// others to set.
/// </summary>
public sealed class CameraBoom : Component
{
    private const float Clearance = 0.35f;
    private const float ShortestReach = 0.2f;
    private const float GrowingSpeed = 1.5f;

    /// <summary>How long the way back must stay clear before the boom grows, so that passing cars and a row of trees do not pump it in and out.</summary>
    private const float Patience = 0.5f;

    /// <summary>Where the camera rests, in the boom's space.</summary>
    public required Vector3 Reach;

    public float FullScale = 1;

    /// <summary>The ride whose own colliders the camera looks past; unless given, whatever carries the boom.</summary>
    public Func<SceneObject?>? Follows;

    private float clearFor;

    protected override void AfterFrame()
    {
        var reach = Rotation * Reach;
        var length = reach.Length();
        var ride = (Follows?.Invoke() ?? Owner).FindAbove<Body>();
        var room = Physics.SphereCast(
            Position,
            Clearance,
            reach / length,
            out var hit,
            length * FullScale,
            Layers.ViewObstacles,
            except: ride
        )
            ? MathF.Max(hit.Distance, ShortestReach) / length
            : FullScale;
        var scale = Owner.LocalScale.X;
        clearFor = room > scale ? clearFor + Time.Delta : 0;
        var grown = clearFor > Patience ? MathF.Min(room, scale + GrowingSpeed * Time.Delta) : scale;
        Owner.LocalScale = new Vector3(MathF.Min(room, grown));
    }
}
