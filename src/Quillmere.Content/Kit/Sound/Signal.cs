namespace Quillmere.Content;

/// <summary>
/// A value that changes with time: a wave, an envelope or a pitch. Signals add and multiply, and a number is a steady
/// one. Waves and filters keep state, so a signal is read once, sample by sample, from time 0.
/// </summary>
public sealed class Signal(Func<float, float> valueAt)
{
    internal const float Step = 1f / SoundClip.SampleRate;

    private float lastTime = -1;
    private float lastValue;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public static implicit operator Signal(float value) => new(_ => value);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time));

    /// <summary>The last value is remembered, so that one signal can feed several others.</summary>
    public float At(float time)
    {
        if (time != lastTime)
        {
            (lastTime, lastValue) = (time, valueAt(time));
        }

        return lastValue;
    }

    public Signal Below(Signal hertz, float sharpness = 0.7f) => Filtered(Pass.Low, hertz, sharpness);

    public Signal Above(Signal hertz, float sharpness = 0.7f) => Filtered(Pass.High, hertz, sharpness);

    public Signal Around(Signal hertz, float sharpness = 1) => Filtered(Pass.Band, hertz, sharpness);

    /// <summary>Rounds off the peaks, which makes a sound denser and rougher.</summary>
    public Signal Driven(float gain) => new(time => MathF.Tanh(At(time) * gain));

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Signal Filtered(Pass pass, Signal hertz, float sharpness)
    {
        float first = 0,
            second = 0,
            tuned = 0,
            slope = 0,
            damping = 1 / sharpness;
        return new(time =>
        {
            if (hertz.At(time) is var wanted && wanted != tuned)
            {
                (tuned, slope) = (wanted, MathF.Tan(MathF.PI * Step * Maths.Clamp(wanted, 1, 19000)));
            }

            var input = At(time);
            var band = (first + slope * (input - second)) / (1 + slope * (slope + damping));
            var low = second + slope * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => input - damping * band - low,
            };
        });
    }
}
