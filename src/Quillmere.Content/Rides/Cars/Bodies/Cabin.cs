namespace Quillmere.Content;

/// <summary>A car's glasshouse: from where to where it runs along z, at its foot and at its roof.</summary>
/// <param name="Pillars">Where posts part the side windows.</param>
public sealed record Cabin(Interval Foot, Interval Roof, float Height, params float[] Pillars)
{
    /// <summary>The roof's colour, if it is not the body's.</summary>
    public Colour? RoofPaint { get; init; }
}
