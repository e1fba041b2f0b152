namespace Quillmere.Platform;

/// <summary>A point of the walk surface, with the patch that it lies in.</summary>
internal readonly record struct Foothold(Patch Patch, Vector2 Point)
{
    private const int MostPatchesCrossed = 400;

    public Vector3 Position => Point.InSpace(Patch.HeightAt(Point));

    public static Foothold On(Patch patch, Vector3 near) => new(patch, near.OnMap.Within(patch.Min, patch.Max));

    /// <summary>Where a step ends, sliding along whatever edge it meets.</summary>
    public Foothold Moved(Vector2 step)
    {
        var (here, goal) = (this, Point + step);
        for (var i = 0; i < MostPatchesCrossed && here.Exit(goal, out var edge, out var outward); i++)
        {
            var beyond = here.Beyond(edge, outward);
            here = new(beyond ?? here.Patch, edge);
            if (beyond is null)
            {
                goal = outward.X != 0 ? goal with { X = edge.X } : goal with { Y = edge.Y };
            }
        }

        return new(here.Patch, goal.Within(here.Patch.Min, here.Patch.Max));
    }

    /// <summary>What the straight way to a point costs: infinity if it leaves the surface.</summary>
    public float CostTo(Vector2 goal)
    {
        var (here, cost) = (this, 0f);
        for (var i = 0; here.Exit(goal, out var edge, out var outward); i++)
        {
            if (i == MostPatchesCrossed || here.Beyond(edge, outward) is not { } beyond)
            {
                return float.PositiveInfinity;
            }

            cost += Vector2.Distance(here.Point, edge) * here.Patch.Cost;
            here = new(beyond, edge);
        }

        return cost + Vector2.Distance(here.Point, goal) * here.Patch.Cost;
    }

    public bool Sees(Vector2 goal) => float.IsFinite(CostTo(goal));

    /// <summary>Going straight to a point costs no more than going by way of a corner.</summary>
    public bool CanSkip(Foothold corner, Vector2 after) =>
        CostTo(after) is var direct
        && float.IsFinite(direct)
        && direct <= CostTo(corner.Point) + corner.CostTo(after) + 0.01f;

    /// <summary>Where the straight way to a goal leaves this patch, if it does.</summary>
    private bool Exit(Vector2 goal, out Vector2 edge, out Vector2 outward)
    {
        var (inside, way) = (goal.Within(Patch.Min, Patch.Max), goal - Point);
        var shareX = inside.X == goal.X ? float.MaxValue : (inside.X - Point.X) / way.X;
        var shareY = inside.Y == goal.Y ? float.MaxValue : (inside.Y - Point.Y) / way.Y;
        if (inside == goal)
        {
            edge = outward = default;
            return false;
        }

        (edge, outward) =
            shareX <= shareY
                ? (new Vector2(inside.X, Point.Y + way.Y * shareX), new Vector2(way.X, 0))
                : (new Vector2(Point.X + way.X * shareY, inside.Y), new Vector2(0, way.Y));
        edge = edge.Within(Patch.Min, Patch.Max);
        return true;
    }

    private Patch? Beyond(Vector2 edge, Vector2 outward)
    {
        var probe = edge + new Vector2(MathF.Sign(outward.X), MathF.Sign(outward.Y)) * (SurfaceTile.CellSize / 2);
        foreach (var neighbour in Patch.Neighbours)
        {
            if (probe.Within(neighbour.Min, neighbour.Max) == probe)
            {
                return neighbour;
            }
        }

        return null;
    }
}
