namespace Quillmere.Desktop;

/// <summary>Turns a loud mix down, and rounds off what gets through before it has, so that nothing clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 0.02f;
    private const float Release = 0.0001f;

    private float loudness;

    public void Tame(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Release);
            frame *= Knee / MathF.Max(loudness, Knee);
            frame = new(Rounded(frame.X), Rounded(frame.Y));
        }
    }

    private static float Rounded(float sample) =>
        MathF.Abs(sample) - Knee is var excess and > 0
            ? MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample)
            : sample;
}
