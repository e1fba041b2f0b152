namespace Quillmere.Platform;

/// <summary>
/// A smooth line through keys in order of time. It never overshoots a key, and holds its ends beyond them.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    /// <summary>A straight line over [0, 1].</summary>
    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    /// <summary>Its first and last keys are left and reached at rest, where they would otherwise be at full pace.</summary>
    public bool EasesEnds { get; init; }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        var next = 1;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == keys.Length)
        {
            return keys[^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var share = (time - from.Time) / span;
        var bow = (1 - share) * SlopeAt(next - 1) - share * SlopeAt(next);
        return Maths.Lerp(from.Value, to.Value, Maths.Ease(share)) + span * share * (1 - share) * bow;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return EasesEnds ? 0 : SlopeAfter(Math.Max(key - 1, 0));
        }

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
