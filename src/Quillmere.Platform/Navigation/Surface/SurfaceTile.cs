using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>
/// The workbench on which one square of the map is baked: facets are drawn into a grid of floor heights, and the
/// cells where one can stand are gathered into patches. Its loops run once, at load, so they are optimised at once.
/// </summary>
internal sealed class SurfaceTile(SurfaceRecipe recipe)
{
    public const float CellSize = 0.25f;
    public const float Size = Cells * CellSize;

    private const int Cells = 128;

    /// <summary>A rim of one cell shows what lies just beyond the tile.</summary>
    private const int Stride = Cells + 2;

    private const float Headroom = 1.8f;
    private const float HighestStep = 0.36f;
    private const float PlaneTolerance = 0.04f;
    private const float Closed = 0;
    private const float SlitCost = 10;

    private readonly float[] floors = new float[Stride * Stride];
    private readonly float[] ceilings = new float[Stride * Stride];
    private readonly float[] costs = new float[Stride * Stride];
    private readonly float waterline = recipe.Waterline;
    private Vector2 origin;

    public Patch[] Bake(Vector2 corner, List<Facet> facets)
    {
        origin = corner - new Vector2(CellSize);
        Array.Fill(floors, waterline - 1);
        Array.Fill(ceilings, float.MaxValue);
        foreach (var facet in facets.OrderBy(facet => facet.Min.Y))
        {
            Draw(facet);
        }

        PaintCosts();
        CloseEdges();
        DiscourageSlits();
        return GatherPatches();
    }

    private static int CellAt(float offset) => (int)MathF.Floor(Maths.Clamp(offset / CellSize, -1, Stride));

    /// <summary>
    /// Facets come from the lowest up. Each raises the floor of the cells that it touches, unless it leaves room to
    /// walk beneath: then it is their ceiling, and nothing above counts.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(Facet facet)
    {
        var (min, max, normal) = (facet.Min, facet.Max, facet.Normal);
        var isGround = normal.Y > 0.5f;
        var isUnderside = normal.Y < -0.5f;
        var isWall = MathF.Abs(normal.Y) < 0.01f;
        var slope = isWall ? Vector2.Zero : normal.OnMap / -normal.Y;
        var spread =
            isGround ? 0
            : isWall ? max.Y - min.Y
            : (MathF.Abs(slope.X) + MathF.Abs(slope.Y)) * CellSize / 2;
        var lastRow = Math.Min(CellAt(max.Z - origin.Y), Stride - 1);
        for (var row = Math.Max(CellAt(min.Z - origin.Y), 0); row <= lastRow; row++)
        {
            var south = origin.Y + row * CellSize;
            var (west, east) = facet.Between(south, south + CellSize);
            var rowHeight =
                facet.A.Y + slope.Along(new Vector2(origin.X, south) + new Vector2(CellSize / 2) - facet.A.OnMap);
            var lastColumn = Math.Min(CellAt(east - origin.X), Stride - 1);
            for (var column = Math.Max(CellAt(west - origin.X), 0); column <= lastColumn; column++)
            {
                var cell = row * Stride + column;
                var height = rowHeight + slope.X * CellSize * column;
                var bottom = float.MaxNative(height - spread, min.Y);
                if (!isGround && floors[cell] >= waterline && bottom > floors[cell] + Headroom)
                {
                    ceilings[cell] = float.MinNative(ceilings[cell], bottom);
                }
                else if (!isUnderside && bottom < ceilings[cell])
                {
                    floors[cell] = float.MaxNative(floors[cell], float.MinNative(height + spread, max.Y));
                }
            }
        }
    }

    private void PaintCosts()
    {
        Array.Fill(costs, 1);
        foreach (var (ground, cost) in recipe.Areas)
        {
            var (from, to) = (ground.Min - origin, ground.Max - origin);
            var (west, east) = (Math.Max(CellAt(from.X), 0), CellAt(to.X));
            for (var row = Math.Max(CellAt(from.Y), 0); row < CellAt(to.Y) && west < east; row++)
            {
                costs.AsSpan(row * Stride + west, east - west).Fill(MathF.Max(cost, 1));
            }
        }
    }

    /// <summary>Closes cells that are wet, or beside a wall or a drop. That keeps a walker's shoulders off the walls.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CloseEdges()
    {
        ReadOnlySpan<int> around = [-Stride - 1, -Stride, -Stride + 1, -1, 1, Stride - 1, Stride, Stride + 1];
        for (var row = 1; row <= Cells; row++)
        {
            for (var cell = row * Stride + 1; cell <= row * Stride + Cells; cell += Vector<float>.Count)
            {
                var floor = new Vector<float>(floors, cell);
                var isOpen = Vector.GreaterThanOrEqual(floor, new Vector<float>(waterline));
                foreach (var offset in around)
                {
                    var step = Vector.Abs(new Vector<float>(floors, cell + offset) - floor);
                    isOpen &= Vector.LessThan(step, new Vector<float>(HighestStep));
                }

                Vector
                    .ConditionalSelect(isOpen, new Vector<float>(costs, cell), new Vector<float>(Closed))
                    .CopyTo(costs, cell);
            }
        }
    }

    /// <summary>Two cannot pass in a gap of one cell, so it is taken only when there is no fair way round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DiscourageSlits()
    {
        for (var cell = Stride; cell < costs.Length - Stride; cell++)
        {
            if (
                costs[cell] != Closed
                && (
                    costs[cell - 1] + costs[cell + 1] == Closed || costs[cell - Stride] + costs[cell + Stride] == Closed
                )
            )
            {
                costs[cell] = SlitCost;
            }
        }
    }

    private Patch[] GatherPatches()
    {
        List<Patch> patches = [];
        for (var row = 1; row <= Cells; row++)
        {
            var line = costs.AsSpan(row * Stride + 1, Cells);
            while (line.IndexOfAnyExcept(Closed) is var skipped and >= 0)
            {
                line = line[skipped..];
                patches.Add(Grow(Cells + 1 - line.Length, row));
            }
        }

        return [.. patches];
    }

    /// <summary>Grows east and north by turns, since searches find straighter ways over squares than over strips.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Patch Grow(int column, int row)
    {
        var first = row * Stride + column;
        var (cost, floor) = (costs[first], floors[first]);
        var rise = new Vector2(RiseAt(first, 1), RiseAt(first, Stride));
        var (width, depth) = (1, 1);
        for (bool widens = true, deepens = true; widens || deepens; )
        {
            widens =
                widens
                && column + width <= Cells
                && Fits(first + width, Stride, depth, cost, floor + rise.X * width, rise.Y);
            width += widens ? 1 : 0;
            deepens =
                deepens
                && row + depth <= Cells
                && Fits(first + depth * Stride, 1, width, cost, floor + rise.Y * depth, rise.X);
            depth += deepens ? 1 : 0;
        }

        for (var taken = 0; taken < depth; taken++)
        {
            costs.AsSpan(first + taken * Stride, width).Fill(Closed);
        }

        var min = origin + new Vector2(column, row) * CellSize;
        return new(
            min,
            min + new Vector2(width, depth) * CellSize,
            floor - (rise.X + rise.Y) / 2,
            rise / CellSize,
            cost
        );
    }

    /// <summary>The rise to the next cell where the ground slopes, and 0 where it is a kerb.</summary>
    private float RiseAt(int cell, int offset)
    {
        var (before, after) = (floors[cell] - floors[cell - offset], floors[cell + offset] - floors[cell]);
        return MathF.Abs(after - before) < PlaneTolerance ? after : 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Fits(int cell, int offset, int count, float cost, float floor, float rise)
    {
        for (var i = 0; i < count; i++, cell += offset)
        {
            if (costs[cell] != cost || MathF.Abs(floors[cell] - floor - rise * i) > PlaneTolerance)
            {
                return false;
            }
        }

        return true;
    }
}
