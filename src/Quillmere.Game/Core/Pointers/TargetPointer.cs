namespace Marrowfen;

/// <summary>An arrow to the objective: above it while it is in view, and at the screen's edge while it is not.</summary>
public sealed class TargetPointer : Component
{
    /// <summary>It points to the right.</summary>
    public required Texture arrow;

    public SceneObject? PointedTarget;
    public float size = 30;
    public bool hoverOnScreen = true;
    public float distanceAbove = 20;
    public float hoverAngle = 270;

    public static TargetPointer? Instance => Singleton.Of<TargetPointer>();

    private float halfSize => size / 2;

    /// <summary>Where the arrow stands for a point beyond the screen.</summary>
    public Vector2 ProjectToEdge(Vector2 point)
    {
        var (centre, offset) = (Screen.Size / 2, AwayFromCentre(point));
        var room = centre - new Vector2(halfSize);
        var stretch =
            MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? room.X / MathF.Abs(offset.X) : room.Y / MathF.Abs(offset.Y);
        return centre + Vector2.Clamp(offset * stretch, -room, room);
    }

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnGui()
    {
        // The GUI lies over every panel, so the arrow keeps away while one is up.
        if (
            MapAndRadarManager.Instance is not { ActorCamera: { } cam, Panel_Map.IsActive: false }
            || !PointedTarget.Exists()
            || !GameCanvas_Controller.IsInPlay
        )
        {
            return;
        }

        var hover = hoverAngle - 180;
        var seen = cam.WorldToViewport(
            PointedTarget.Position
                + (Maths.Cos(hover) * cam.Owner.Right + Maths.Sin(hover) * cam.Owner.Up) * distanceAbove
        );
        if (seen.Z == 0 || !seen.AllFinite)
        {
            return;
        }

        // Behind the camera the picture is mirrored about the middle of the view.
        var point = (seen.Z < 0 ? new Vector2(1 - seen.X, seen.Y) : new Vector2(seen.X, 1 - seen.Y)) * Screen.Size;
        if (seen.Z < 0 || point != Vector2.Clamp(point, Vector2.Zero, Screen.Size))
        {
            DrawAtEdge(point);
        }
        else if (hoverOnScreen)
        {
            point += new Vector2(Maths.Cos(hover), -Maths.Sin(hover)) * size;
            Draw(new(point.X, point.Y - halfSize, size, size), 180 - hover, point);
        }
    }

    private void DrawAtEdge(Vector2 point)
    {
        var (offset, place) = (AwayFromCentre(point), ProjectToEdge(point));
        Draw(
            new(place.X - halfSize, place.Y - halfSize, size, size),
            MathF.Atan2(offset.Y, offset.X) * Maths.ToDegrees,
            place
        );
    }

    // A point straight behind the camera lies at the very middle, which gives no way to point: it is taken as below.
    private static Vector2 AwayFromCentre(Vector2 point) =>
        point == Screen.Size / 2 ? Vector2.UnitY : point - Screen.Size / 2;

    private void Draw(Rect place, float degrees, Vector2 pivot)
    {
        Gui.RotateAbout(degrees, pivot);
        Gui.DrawTexture(place, arrow);
        Gui.RotateAbout(-degrees, pivot);
    }
}
