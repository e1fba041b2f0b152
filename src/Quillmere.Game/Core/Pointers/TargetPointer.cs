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

    /// <summary>
    /// Where on the screen the arrow for a target out of view may stand (GUI pixels; empty: the whole screen), and the
    /// size of the corners of that frame that it keeps out of: the HUD's panels lie there.
    /// </summary>
    public Rect edgeFrame;

    public Vector2 cornersClear;

    public static TargetPointer? Instance => Singleton.Of<TargetPointer>();

    private float halfSize => size / 2;

    /// <summary>Where the arrow stands for a point beyond the screen.</summary>
    public Vector2 ProjectToEdge(Vector2 point)
    {
        var (centre, offset) = (Screen.Size / 2, AwayFromCentre(point));
        var frame = edgeFrame.Width > 0 ? edgeFrame : new Rect(0, 0, Screen.Width, Screen.Height);
        var (low, high) = (frame.Min + new Vector2(halfSize), frame.Max - new Vector2(halfSize));
        var room = new Vector2(
            offset.X > 0 ? high.X - centre.X : centre.X - low.X,
            offset.Y > 0 ? high.Y - centre.Y : centre.Y - low.Y
        );
        var stretch =
            MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? room.X / MathF.Abs(offset.X) : room.Y / MathF.Abs(offset.Y);
        return OutOfTheCorners(Vector2.Clamp(centre + offset * stretch, low, high), frame);
    }

    /// <summary>
    /// Where a mark over a point in view may stand (GUI pixels): within the frame and out of its corners, so that it
    /// neither covers the HUD's panels nor hides under them.
    /// </summary>
    public Vector2 KeepClearOfHud(Vector2 point)
    {
        if (edgeFrame.Width <= 0)
        {
            return point;
        }

        var (low, high) = (edgeFrame.Min + new Vector2(halfSize), edgeFrame.Max - new Vector2(halfSize));
        return OutOfTheCorners(Vector2.Clamp(point, low, high), edgeFrame);
    }

    /// <summary>Moves a point that lies in a corner of the frame out of it, the shorter way, along the frame's side.</summary>
    private Vector2 OutOfTheCorners(Vector2 point, Rect frame)
    {
        var inward = new Vector2(point.X < frame.Centre.X ? 1 : -1, point.Y < frame.Centre.Y ? 1 : -1);
        var corner = new Vector2(inward.X > 0 ? frame.X : frame.Max.X, inward.Y > 0 ? frame.Y : frame.Max.Y);
        var clear = cornersClear + new Vector2(halfSize);
        var into = clear - Vector2.Abs(point - corner);
        if (cornersClear == Vector2.Zero || into.X <= 0 || into.Y <= 0)
        {
            return point;
        }

        return into.X < into.Y
            ? point with
            {
                X = corner.X + inward.X * clear.X,
            }
            : point with
            {
                Y = corner.Y + inward.Y * clear.Y,
            };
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
            point = KeepClearOfHud(point + new Vector2(Maths.Cos(hover), -Maths.Sin(hover)) * size);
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
