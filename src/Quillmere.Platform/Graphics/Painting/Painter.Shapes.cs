namespace Quillmere.Platform;

public sealed partial class Painter
{
    /// <summary>A rectangle, given by its top left corner, with rounded corners if it has a radius.</summary>
    public Painter Rectangle(float x, float y, float width, float height, Paint paint, float radius = 0) =>
        Polygon(Box(x, y, width, height, radius), paint);

    public Painter Rectangle(Rect area, Paint paint, float radius = 0) =>
        Rectangle(area.X, area.Y, area.Width, area.Height, paint, radius);

    /// <summary>A border that lies just inside a rectangle.</summary>
    public Painter Frame(float x, float y, float width, float height, float thickness, Paint paint, float radius = 0)
    {
        var hole = Box(x + thickness, y + thickness, width - 2 * thickness, height - 2 * thickness, radius - thickness);
        Array.Reverse(hole);
        Trace(hole);
        return Rectangle(x, y, width, height, paint, radius);
    }

    public Painter Circle(float x, float y, float radius, Paint paint) => Ellipse(x, y, radius, radius, paint);

    /// <summary>An ellipse, given by its centre.</summary>
    public Painter Ellipse(float x, float y, float radiusX, float radiusY, Paint paint) =>
        Polygon(Bend(new(x, y), new(radiusX, radiusY), 0, 360), paint);

    public Painter Ring(float x, float y, float radius, float thickness, Paint paint) =>
        Arc(x, y, radius, 0, 360, thickness, paint);

    public Painter Arc(float x, float y, float radius, float from, float to, float thickness, Paint paint) =>
        Stroke(Bend(new(x, y), new(radius), from, to), thickness, paint);

    /// <summary>A slice of a disc.</summary>
    public Painter Sector(float x, float y, float radius, float from, float to, Paint paint) =>
        Polygon([new(x, y), .. Bend(new(x, y), new(radius), from, to)], paint);

    public Painter Star(float x, float y, float radius, float innerRadius, int points, Paint paint) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i => new Vector2(x, y) + Hand(180f * i / points) * (i % 2 == 0 ? radius : innerRadius))
                .ToArray(),
            paint
        );

    public Painter Polygon(ReadOnlySpan<Vector2> corners, Paint paint)
    {
        Trace(corners);
        return Flood(paint);
    }

    /// <summary>A polygon whose corners are given as x, y, x, y and so on.</summary>
    public Painter Polygon(Paint paint, params ReadOnlySpan<float> corners) => Polygon(Pairs(corners), paint);

    /// <summary>A rounded shape that touches the middle of each side of a polygon. A corner given twice stays sharp.</summary>
    public Painter Blob(Paint paint, params ReadOnlySpan<float> corners) =>
        Polygon(Contour.Smooth(Pairs(corners)), paint);

    public Painter Line(float x1, float y1, float x2, float y2, float thickness, Paint paint) =>
        Stroke([new(x1, y1), new(x2, y2)], thickness, paint);

    /// <summary>A line from one point to another that bows towards a third.</summary>
    public Painter Curve(Vector2 from, Vector2 towards, Vector2 to, float thickness, Paint paint) =>
        Stroke([from, .. Contour.Bow(from, towards, to, 16)], thickness, paint);

    /// <summary>A line through points, with round ends and joints.</summary>
    public Painter Stroke(ReadOnlySpan<Vector2> points, float thickness, Paint paint, bool closed = false)
    {
        Follow(points, thickness, closed);
        return Apply(paint);
    }

    /// <summary>A line through points that are given as x, y, x, y and so on.</summary>
    public Painter Stroke(Paint paint, float thickness, params ReadOnlySpan<float> points) =>
        Stroke(Pairs(points), thickness, paint);

    /// <summary>
    /// One line of text, whose capitals are centred on y. It starts at x for an alignment of 0 and ends there for 1;
    /// it shrinks to keep within a width; and its weight is how far the letters' edges grow.
    /// </summary>
    public Painter Text(
        string text,
        float x,
        float y,
        float size,
        Paint paint,
        float alignment = 0.5f,
        float maxWidth = float.MaxValue,
        float weight = 0
    )
    {
        var font = Font.Standard;
        size = MathF.Min(size, maxWidth / font.Measure(text));
        var pen = new Vector2(x - font.Measure(text) * size * alignment, y + font.CapHeight * size / 2);
        var outlines = new List<Vector2[]>();
        foreach (var letter in text)
        {
            var glyph = font[letter];
            outlines.AddRange(glyph.Contours.Select(contour => Array.ConvertAll(contour, point => pen + point * size)));
            pen.X += glyph.Advance * size;
        }

        return Shape(outlines, paint, weight);
    }

    /// <summary>Outlines filled as one shape, whose edges may grow. One that runs the other way round is a hole.</summary>
    public Painter Shape(IReadOnlyList<Vector2[]> outlines, Paint paint, float growth = 0)
    {
        foreach (var outline in outlines)
        {
            Trace(outline);
        }

        coverage.CloseOutlines();
        foreach (var outline in growth > 0 ? outlines : [])
        {
            Follow(outline, 2 * growth, closed: true);
        }

        return Apply(paint);
    }

    private static Vector2 Hand(float degrees) => new(Maths.Sin(degrees), -Maths.Cos(degrees));

    private static ReadOnlySpan<Vector2> Pairs(ReadOnlySpan<float> numbers) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(numbers);

    private void Follow(ReadOnlySpan<Vector2> points, float thickness, bool closed)
    {
        for (var i = closed ? 0 : 1; i < points.Length; i++)
        {
            coverage.AddCapsule(
                ToPixels(i == 0 ? points[^1] : points[i - 1]),
                ToPixels(points[i]),
                thickness * Magnification / 2
            );
        }
    }

    private Vector2[] Bend(Vector2 centre, Vector2 radii, float from, float to)
    {
        var pixelRadius = MathF.Max(MathF.Max(radii.X, radii.Y), 0) * Magnification;
        var points = new Vector2[3 + (int)(MathF.Abs(to - from) / 36 * MathF.Sqrt(pixelRadius))];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = centre + radii * Hand(from + (to - from) * i / (points.Length - 1));
        }

        return points;
    }

    private Vector2[] Box(float x, float y, float width, float height, float radius)
    {
        radius = Maths.Clamp(MathF.Min(radius, MathF.Min(width, height) / 2), 0, float.MaxValue);
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        return radius == 0
            ? [new(right, top), new(right, bottom), new(left, bottom), new(left, top)]
            :
            [
                .. Bend(new(right, top), new(radius), 0, 90),
                .. Bend(new(right, bottom), new(radius), 90, 180),
                .. Bend(new(left, bottom), new(radius), 180, 270),
                .. Bend(new(left, top), new(radius), 270, 360),
            ];
    }
}
