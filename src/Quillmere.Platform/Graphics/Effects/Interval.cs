namespace Quillmere.Platform;

/// <summary>The numbers between two bounds. A pair converts to one, and so does a single number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float share) => Min + (Max - Min) * share;
}
