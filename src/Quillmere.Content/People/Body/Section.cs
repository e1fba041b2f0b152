namespace Quillmere.Content;

/// <summary>A level slice through a part of the body: its height, its two radii, and where its middle lies.</summary>
internal readonly record struct Section(float Y, float Width, float Depth, float Forward = 0, float Aside = 0)
{
    private const float Squareness = 0.85f;

    /// <summary>The slice at some height of a part that is listed from the top down.</summary>
    public static Section At(Section[] part, float y)
    {
        var next = Math.Max(1, Array.FindIndex(part, section => section.Y <= y));
        var (above, below) = (part[next - 1], part[next]);
        var share = Maths.Share(above.Y, below.Y, y);
        return new(
            y,
            Maths.Lerp(above.Width, below.Width, share),
            Maths.Lerp(above.Depth, below.Depth, share),
            Maths.Lerp(above.Forward, below.Forward, share)
        );
    }

    /// <summary>A point of the outline, in degrees from the front towards the right of one who faces it.</summary>
    public Vector3 Point(float angle) =>
        new(Aside - Squared(Maths.Sin(angle)) * Width, Y, Squared(Maths.Cos(angle)) * Depth + Forward);

    public Vector3[] Ring(int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => 360f * side / sides).Select(Point)];

    public Section Grown(float by) => this with { Width = Width + by, Depth = Depth + by };

    private static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);
}
