/*
 * Gives the colour of a fill at any point, in the painter's own coordinates, so a gradient moves
 * and turns with the transform. The factories store a gradient as an origin and a reach scaled in
 * advance, which leaves At little to work out for each pixel. Paints that do not vary need asking
 * only once per shape.
 */
namespace Quillmere.Platform;

/// <summary>What a shape is filled with: a colour, a gradient or the eraser. A colour converts to one.</summary>
public readonly struct Paint
{
    private readonly Colour first;
    private readonly Colour last;
    private readonly Vector2 origin;
    private readonly Vector2 reach;
    private readonly Kind kind;

    private Paint(Kind kind, Colour first, Colour last = default, Vector2 origin = default, Vector2 reach = default) =>
        (this.kind, this.first, this.last, this.origin, this.reach) = (kind, first, last, origin, reach);

    private enum Kind
    {
        Plain,
        Linear,
        Radial,
        Eraser,
    }

    /// <summary>Cuts the shape out of what is already painted.</summary>
    public static Paint Eraser => new(Kind.Eraser, Colour.White);

    internal bool Erases => kind == Kind.Eraser;
    internal bool Varies => kind is Kind.Linear or Kind.Radial;

    public static implicit operator Paint(Colour colour) => new(Kind.Plain, colour);

    public static implicit operator Paint(int rgb) => new(Kind.Plain, rgb);

    /// <summary>
    /// Dividing by the squared length makes the dot product in At run from 0 to 1. From y = 10 to y
    /// = 30 the reach is 20 / 400 = 0.05, so y = 20 gives 0.5.
    /// </summary>
    public static Paint Linear(Vector2 from, Colour first, Vector2 to, Colour last) =>
        new(Kind.Linear, first, last, from, (to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-9f));

    public static Paint Vertical(float top, Colour first, float bottom, Colour last) =>
        Linear(new(0, top), first, new(0, bottom), last);

    public static Paint Radial(Vector2 centre, float radius, Colour inner, Colour outer) =>
        new(Kind.Radial, inner, outer, centre, new(1 / radius));

    internal Colour At(Vector2 point) =>
        kind switch
        {
            Kind.Linear => Colour.Lerp(first, last, Vector2.Dot(point - origin, reach)),
            Kind.Radial => Colour.Lerp(first, last, ((point - origin) * reach).Length()),
            _ => first,
        };
}
