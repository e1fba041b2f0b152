namespace Quillmere.Platform;

/// <summary>Clips that stand along a parameter, in rising order. The two round its value play in step.</summary>
public sealed class Blend(string parameter, params (float At, Clip Clip)[] stops) : Motion
{
    /// <summary>
    /// The parameter is a speed over the ground and each clip a stride made for its own speed, the first for standing.
    /// The pace is then chosen so that feet do not slide at any speed.
    /// </summary>
    public bool IsGait { get; init; }

    internal override IEnumerable<Clip> Clips => stops.Select(stop => stop.Clip);

    internal override string Parameter => parameter;

    internal override Mixture MixtureAt(float value)
    {
        var next = 1;
        while (next < stops.Length - 1 && stops[next].At < value)
        {
            next++;
        }

        var (low, high) = (stops[next - 1], stops[next]);
        var share = Maths.Share(low.At, high.At, value);
        if (!IsGait)
        {
            return new(low.Clip, high.Clip, share, Maths.Lerp(low.Clip.Length, high.Clip.Length, share));
        }

        var stride = Maths.Lerp(low.At * low.Clip.Length, high.At * high.Clip.Length, share);
        return new(low.Clip, high.Clip, share, stride > 0 ? stride / value : high.Clip.Length, low.At == 0);
    }
}
