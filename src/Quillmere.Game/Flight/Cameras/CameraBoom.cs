namespace Quillmere.Game;

/// <summary>
/// Stands between a camera arm and its camera, and shrinks to keep the camera in front of whatever would come between
/// it and the ride that it follows: the ground, walls, cars, trees, furniture. Where that would bring the camera too
/// close to show the ride, as with a wall just behind it, the boom turns up or round to where there is room. The
/// camera's local pose stays free for others to set.
/// </summary>
public sealed class CameraBoom : Component
{
    private const float ShortestReach = 0.2f;
    private const float GrowingSpeed = 1.5f;

    /// <summary>How far beyond the ride's own length the camera must stand to show it whole.</summary>
    private const float ViewBeyondRide = 1.2f;

    /// <summary>How far the boom may turn down, to pass under an awning, and up, to look over a wall.</summary>
    private static readonly Vector2 PitchRoom = new(-20, 55);

    /// <summary>How long the way back must stay clear before the boom grows, so that passing cars and a row of trees do not pump it in and out.</summary>
    private const float Patience = 0.5f;

    /// <summary>Where the camera rests, in the boom's space.</summary>
    public required Vector3 Reach;

    public float FullScale = 1;

    /// <summary>The ride whose own colliders the camera looks past; unless given, whatever carries the boom.</summary>
    public Func<SceneObject?>? Follows;

    private float clearFor;
    private OpenView openView;
    private bool hasLens;

    protected override void AfterFrame()
    {
        if (!hasLens && Owner.FindBelow<Camera>() is { } lens)
        {
            (openView, hasLens) = (new OpenView(lens), true);
        }

        var frame = Owner.Parent?.Rotation ?? Quaternion.Identity;
        var length = Reach.Length();
        var ride = (Follows?.Invoke() ?? Owner).FindAbove<Body>();
        var (eye, turn) = openView.Place(
            Position,
            frame,
            Reach * FullScale,
            ViewBeyondRide + openView.LengthOf(ride),
            PitchRoom,
            Layers.ViewObstacles,
            ride
        );
        Owner.LocalRotation = Quaternion.FromEuler(turn.X, turn.Y, 0);
        var room = MathF.Max(Vector3.Distance(eye, Position), ShortestReach) / length;
        var scale = Owner.LocalScale.X;
        clearFor = room > scale ? clearFor + Time.Delta : 0;
        var grown = clearFor > Patience ? MathF.Min(room, scale + GrowingSpeed * Time.Delta) : scale;
        Owner.LocalScale = new Vector3(MathF.Min(room, grown));
    }
}
