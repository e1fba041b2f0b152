namespace Quillmere.Platform;

/// <summary>Turns quadratic curves into short straight lines.</summary>
internal static class Contour
{
    private const int StepsPerCurve = 6;

    /// <summary>The points of a curve after its first.</summary>
    public static IEnumerable<Vector2> Bow(Vector2 from, Vector2 towards, Vector2 to, int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            var share = (float)step / steps;
            yield return Vector2.Lerp(Vector2.Lerp(from, towards, share), Vector2.Lerp(towards, to, share), share);
        }
    }

    /// <summary>A closed curve that passes through the points marked as lying on it, and bows towards the others.</summary>
    public static Vector2[] Smooth(ReadOnlySpan<Vector2> points, ReadOnlySpan<bool> liesOn = default)
    {
        var line = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            if (IsOn(liesOn, i))
            {
                line.Add(points[i]);
                continue;
            }

            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            var from = IsOn(liesOn, before) ? points[before] : (points[before] + points[i]) / 2;
            var to = IsOn(liesOn, after) ? points[after] : (points[after] + points[i]) / 2;
            line.AddRange(Bow(from, points[i], to, StepsPerCurve));
        }

        return [.. line];

        static bool IsOn(ReadOnlySpan<bool> marks, int index) => index < marks.Length && marks[index];
    }
}
