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

    /// <summary>
    /// Panels beside the corners that come and go or grow, such as a column of offers or the prompt at the foot of the
    /// screen: while one is shown the marks keep off it too.
    /// </summary>
    public List<UiRect> keepOff = [];

    /// <summary>The room kept round those panels, for the keys and badges that stand out at their edges.</summary>
    public float keepOffMargin;

    private const int Passes = 4;

    public static TargetPointer? Instance => Singleton.Of<TargetPointer>();

    private float halfSize => size / 2;

    private Rect Square => new(-halfSize, -halfSize, size, size);

    /// <summary>What the arrow covers at the edge, where it turns to point: its square at any angle.</summary>
    private Rect Turned => new(-halfSize * Diagonal, -halfSize * Diagonal, size * Diagonal, size * Diagonal);

    private const float Diagonal = 1.4142135f;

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
        return OutOfThePanels(Vector2.Clamp(centre + offset * stretch, low, high), frame, Square, Turned);
    }

    /// <summary>
    /// Where a mark over a point in view may stand (GUI pixels): within the frame and out of its corners and the
    /// panels, so that it neither covers the HUD nor hides under it. The mark spans <paramref name="mark"/> about the
    /// point (the arrow's square when none is given).
    /// </summary>
    public Vector2 KeepClearOfHud(Vector2 point, Rect? mark = null)
    {
        if (edgeFrame.Width <= 0)
        {
            return point;
        }

        var span = mark ?? Square;
        return OutOfThePanels(
            Vector2.Clamp(point, edgeFrame.Min - span.Min, edgeFrame.Max - span.Max),
            edgeFrame,
            span,
            span
        );
    }

    /// <summary>
    /// Moves a point whose mark would lie over a corner of the frame, or over a shown panel, out of it the shorter way
    /// that keeps the mark within the frame; by a panel the mark may cover more than it does in the corners, where the
    /// arrow at the edge points along the frame.
    /// </summary>
    private Vector2 OutOfThePanels(Vector2 point, Rect frame, Rect mark, Rect byPanels)
    {
        var (low, high) = (frame.Min - mark.Min, frame.Max - mark.Max);
        var count = 0;
        if (cornersClear != Vector2.Zero)
        {
            var (near, far) = (frame.Min, frame.Max - cornersClear);
            blocked[count++] = Grown(new(near.X, near.Y, cornersClear.X, cornersClear.Y), mark);
            blocked[count++] = Grown(new(far.X, near.Y, cornersClear.X, cornersClear.Y), mark);
            blocked[count++] = Grown(new(near.X, far.Y, cornersClear.X, cornersClear.Y), mark);
            blocked[count++] = Grown(new(far.X, far.Y, cornersClear.X, cornersClear.Y), mark);
        }

        foreach (var panel in keepOff)
        {
            if (count < blocked.Length && panel.Owner.IsActive && panel.ScreenBounds is { Width: > 0, Height: > 0 } b)
            {
                var shown = new Rect(b.X, Screen.Height - b.Max.Y, b.Width, b.Height).Inset(-keepOffMargin);
                blocked[count++] = Grown(shown, byPanels);
            }
        }

        // The nearest place that lies out of every panel: a way out of one may lead into its neighbour, so the ways
        // out are followed on from there.
        var (best, shortest) = (point, float.PositiveInfinity);
        Follow(point, point, 0);
        return best;

        void Follow(Vector2 at, Vector2 start, int depth)
        {
            var length = Vector2.Distance(at, start);
            if (length >= shortest || at != Vector2.Clamp(at, low, high))
            {
                return;
            }

            var inside = -1;
            for (var i = 0; i < count && inside < 0; i++)
            {
                inside = Within(at, blocked[i]) ? i : -1;
            }

            if (inside < 0)
            {
                (best, shortest) = (at, length);
            }
            else if (depth < Passes)
            {
                var area = blocked[inside];
                Follow(at with { X = area.X }, start, depth + 1);
                Follow(at with { X = area.Max.X }, start, depth + 1);
                Follow(at with { Y = area.Y }, start, depth + 1);
                Follow(at with { Y = area.Max.Y }, start, depth + 1);
            }
        }
    }

    private readonly Rect[] blocked = new Rect[16];

    /// <summary>Where a mark's point may not stand if the mark is to keep off the panel.</summary>
    private static Rect Grown(Rect panel, Rect mark) => Rect.Between(panel.Min - mark.Max, panel.Max - mark.Min);

    private static bool Within(Vector2 point, Rect area) =>
        point.X > area.X && point.X < area.Max.X && point.Y > area.Y && point.Y < area.Max.Y;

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
