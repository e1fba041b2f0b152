/*
 * Redraws a path from its object to the target after each frame. The points are gathered in
 * pathPoints, then copied to the world line and, at one fixed height, to the map line. Each step
 * is chosen by looking at the next stretch alone, so the path can end short of the target where no
 * step is clear.
 */
namespace Quillmere.Game;

/// <summary>
/// Despite its name it moves nothing: it draws a line from its object to a target, in steps that side-step what is in
/// the way.
/// </summary>
public sealed class PlayerController : Component
{
    private const float MapHeight = 0.05f;

    /// <summary>
    /// Tried in this order, so the smallest turn that is clear wins, to one side and then the
    /// other.
    /// </summary>
    private static readonly float[] SidestepAngles = [45, -45, 90, -90, 135, -135];

    private readonly List<Vector3> pathPoints = [];

    public LineView? mapLine;
    public SceneObject? target;
    public float worldLineWidth = 0.2f;
    public float mapLineWidth = 0.5f;
    public LayerMask obstacleLayer = LayerMask.All;
    public float pathfindingHeight = 1;
    public float stepDistance = 2;
    public int maxPathPoints = 50;
    public float avoidanceDistance = 1;

    public LineView worldLine => field ??= Owner.Get<LineView>();

    public bool IsPathClear(Vector3 from, Vector3 to)
    {
        // Both ends are raised, so things that stay below this line do not block the way.
        var lift = Vector3.Up * pathfindingHeight;
        return !Physics.Linecast(from + lift, to + lift, out _, obstacleLayer);
    }

    public void SetTarget(SceneObject newTarget) => target = newTarget;

    public void ClearTarget()
    {
        target = null;
        ClearPath();
    }

    protected override void OnEnabled()
    {
        worldLine.Width = worldLineWidth;
        mapLine?.Width = mapLineWidth;
        ClearPath();
    }

    protected override void AfterFrame()
    {
        // Comes before the test, so the line disappears when the target is gone.
        ClearPath();
        if (target.Exists())
        {
            CalculateSimplePath(target.Position);
            DrawPath();
        }
    }

    private void CalculateSimplePath(Vector3 goal)
    {
        var current = Position;
        pathPoints.Add(current);
        // With steps of 2 and a clear way to a goal 7 off, points fall at 0, 2, 4 and 6, and the
        // goal is added below. The limit counts the start but not the goal: 50 allows 50 steps, so
        // 52 points at most.
        while (
            Vector3.Distance(current, goal) > stepDistance
            && pathPoints.Count <= maxPathPoints
            && StepFrom(current, (goal - current).Normalized) is { } next
        )
        {
            pathPoints.Add(current = next);
        }

        // The last stretch is not tested, so an obstacle at the goal itself does not cut the path
        // off: with steps of 2, a path halted 3 short still joins the goal, and one halted 5 short
        // ends there.
        if (Vector3.Distance(current, goal) <= 2 * stepDistance)
        {
            pathPoints.Add(goal);
        }
    }

    /// <summary>
    /// A full step is tried first, then the side-steps, and half a step straight on last; null ends
    /// the path.
    /// </summary>
    private Vector3? StepFrom(Vector3 from, Vector3 direction) =>
        Reach(from, direction * stepDistance)
        ?? FindAvoidancePoint(from, direction)
        ?? Reach(from, direction * (stepDistance / 2));

    private Vector3? FindAvoidancePoint(Vector3 from, Vector3 direction)
    {
        foreach (var angle in SidestepAngles)
        {
            if (Reach(from, Quaternion.FromYaw(angle) * direction * avoidanceDistance) is { } point)
            {
                return point;
            }
        }

        return null;
    }

    private Vector3? Reach(Vector3 from, Vector3 step) => IsPathClear(from, from + step) ? from + step : null;

    private void DrawPath()
    {
        // A lone starting point makes no line, and both lines stay empty.
        if (pathPoints.Count < 2)
        {
            return;
        }

        foreach (var point in pathPoints)
        {
            worldLine.Points.Add(point);
            mapLine?.Points.Add(point with { Y = MapHeight });
        }
    }

    private void ClearPath()
    {
        pathPoints.Clear();
        worldLine.Points.Clear();
        mapLine?.Points.Clear();
    }
}
