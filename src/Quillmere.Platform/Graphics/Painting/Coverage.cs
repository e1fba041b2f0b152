/*
 * Works out, for one shape at a time, what share of each pixel it covers, from 0 to 1. Edges are
 * first stored as signed changes between neighbouring cells, and CloseOutlines sums them along
 * each row into coverage. Capsules write finished coverage into the same cells, so they must come
 * after CloseOutlines when a shape has both. Touch records which rows and columns are in use, so
 * that closing, reading and clearing visit only those.
 */
using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>How much of each pixel the shape in hand covers. Whoever reads a row clears it for the next shape.</summary>
internal sealed class Coverage(int width, int height)
{
    private readonly int width = width;
    private readonly int height = height;
    /// <summary>
    /// Two spare columns, because a step clamped to x = width still writes to the cells at width
    /// and width + 1.
    /// </summary>
    private readonly int stride = width + 2;
    private readonly float[] cells = new float[(width + 2) * height];
    private readonly int[] starts = [.. Enumerable.Repeat(int.MaxValue, height)];
    private readonly int[] ends = new int[height];

    public int Top { get; private set; } = int.MaxValue;
    public int Bottom { get; private set; }

    /// <summary>Notes an edge of a closed outline as the changes of coverage that it causes along each row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddEdge(Vector2 from, Vector2 to)
    {
        // Downward edges count as plus and upward ones as minus, so a hole that runs the other way
        // round cancels the outline about it.
        var sign = from.Y < to.Y ? 1 : -1;
        var (upper, lower) = sign > 0 ? (from, to) : (to, from);
        var slope = (lower.X - upper.X) / (lower.Y - upper.Y);
        // A level edge divides by zero here, and can be dropped because it spans no height and so
        // changes no row's sum.
        if (!float.IsFinite(slope))
        {
            return;
        }

        for (var y = (int)MathF.Max(upper.Y, 0); y < height && y < lower.Y; y++)
        {
            var (enters, leaves) = (MathF.Max(upper.Y, y), MathF.Min(lower.Y, y + 1));
            var (a, b) = (upper.X + (enters - upper.Y) * slope, upper.X + (leaves - upper.Y) * slope);
            AddCrossing(y, MathF.Min(a, b), MathF.Max(a, b), sign * (leaves - enters));
        }
    }

    /// <summary>Turns the noted edges into coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CloseOutlines()
    {
        for (var y = Top; y < Bottom; y++)
        {
            var sum = 0f;
            foreach (ref var cell in Row(y, out _))
            {
                // The sum must take the raw change before the cell is overwritten, so a second
                // call would sum finished coverage as if it were changes.
                sum += cell;
                cell = MathF.Min(MathF.Abs(sum), 1);
            }
        }
    }

    /// <summary>Covers all that lies within a radius of a line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddCapsule(Vector2 from, Vector2 to, float radius)
    {
        var (along, reach) = (to - from, radius + 0.5f);
        // The floor keeps a line of no length from dividing by zero, and it comes out as a round
        // dot.
        var toShare = along / MathF.Max(along.LengthSquared(), 1e-9f);
        var last = MathF.Min(MathF.Max(from.Y, to.Y) + reach, height);
        for (var y = (int)MathF.Max(MathF.Min(from.Y, to.Y) - reach, 0); y < last; y++)
        {
            // Only the stretch of the line within reach of this row's centre can touch the row,
            // which keeps slanting lines from scanning their whole width.
            var (a, b) = along.Y == 0 ? (from.X, to.X) : (XAt(y + 0.5f - reach), XAt(y + 0.5f + reach));
            var start = (int)Maths.Clamp(MathF.Min(a, b) - reach, 0, width);
            var end = (int)Maths.Clamp(MathF.Max(a, b) + reach + 1, 0, width);
            Touch(y, start, end);
            for (var x = start; x < end; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - along * Maths.Clamp01(Vector2.Dot(offset, toShare))).Length();
                ref var cell = ref cells[y * stride + x];
                // Overlapping capsules keep the larger value, so joints do not darken. A line
                // thinner than a pixel peaks at its thickness: radius 0.25 gives at most 0.5.
                cell = MathF.Max(cell, MathF.Min(reach - distance, MathF.Min(1, 2 * radius)));
            }
        }

        float XAt(float y) => from.X + along.X * Maths.Clamp01((y - from.Y) / along.Y);
    }

    /// <summary>The touched part of a row, which may reach past the picture's right edge.</summary>
    public Span<float> Row(int y, out int start)
    {
        start = starts[y];
        return start < ends[y] ? cells.AsSpan(y * stride + start, ends[y] - start) : [];
    }

    public void Clear()
    {
        for (var y = Top; y < Bottom; y++)
        {
            Row(y, out _).Clear();
            (starts[y], ends[y]) = (int.MaxValue, 0);
        }

        (Top, Bottom) = (int.MaxValue, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCrossing(int y, float left, float right, float rise)
    {
        var length = right - left;
        if (length < 1e-4f)
        {
            AddStep(y, left, rise);
            return;
        }

        for (var x = left; x < right; )
        {
            // Splits the crossing at pixel borders, but takes what lies beyond either side of the
            // picture as one piece.
            var next = MathF.Min(
                right,
                x < 0 ? 0
                    : x >= width ? right
                    : MathF.Floor(x) + 1
            );
            AddStep(y, (x + next) / 2, rise * (next - x) / length);
            x = next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddStep(int y, float x, float rise)
    {
        // Clamping keeps the rise of an edge left of the picture, so the row is still filled from
        // column 0.
        x = Maths.Clamp(x, 0, width);
        var column = (int)x;
        // At x = 3.25 a rise of 1 puts 0.75 in cell 3 and 0.25 in cell 4, so the sum is 0.75 there
        // and 1 from then on.
        cells[y * stride + column] += rise * (column + 1 - x);
        cells[y * stride + column + 1] += rise * (x - column);
        Touch(y, column, column + 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Touch(int y, int start, int end)
    {
        (starts[y], ends[y]) = (Math.Min(starts[y], start), Math.Max(ends[y], end));
        (Top, Bottom) = (Math.Min(Top, y), Math.Max(Bottom, y + 1));
    }
}
