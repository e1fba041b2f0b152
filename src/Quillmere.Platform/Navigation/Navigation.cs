namespace Quillmere.Platform;

/// <summary>Where people walk and cars drive in this scene. The scene's builder sets both.</summary>
public static class Navigation
{
    public static WalkSurface? Surface
    {
        get => PerScene.Find<WalkSurface>();
        set => PerScene.Set(value);
    }

    public static LaneNetwork? Lanes
    {
        get => PerScene.Find<LaneNetwork>();
        set => PerScene.Set(value);
    }

    /// <summary>The nearest place where a person can stand, if there is one within the radius.</summary>
    public static bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var patch = Surface?.PatchNear(point, radius);
        nearest = patch?.Nearest(point) ?? point;
        return patch is not null;
    }

    /// <summary>
    /// The corners of a walk, both ends included, or null if either end is farther than the radius from the surface.
    /// It searches at once and allocates, so it is not for every tick.
    /// </summary>
    public static List<Vector3>? FindPath(Vector3 from, Vector3 to, float radius = 1)
    {
        if (Surface?.PatchNear(from, radius) is not { } first || Surface.PatchNear(to, radius) is not { } last)
        {
            return null;
        }

        var search = new PathSearch(Surface);
        List<Foothold> corners = [];
        search.Begin(Foothold.On(first, from), Foothold.On(last, to));
        search.Continue(int.MaxValue);
        search.WritePath(corners);
        return corners.ConvertAll(corner => corner.Position);
    }
}
