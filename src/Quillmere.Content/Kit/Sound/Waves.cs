namespace Quillmere.Content;

/// <summary>The oscillators and envelopes that every sound is made of. Times are in seconds.</summary>
public static class Waves
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Every harmonic of a pitch. The jump is rounded off, or the high ones would fold back as whistles.</summary>
    public static Signal Saw(Signal hertz) =>
        Oscillator(
            hertz,
            (phase, step) =>
                2 * phase
                - 1
                + (phase < step ? Squared(1 - phase / step) : 0)
                - (phase > 1 - step ? Squared(1 - (1 - phase) / step) : 0)
        );

    /// <summary>A bump from 0 to 1 in each cycle, the shorter the sharper: a piston's stroke or a blade's slap.</summary>
    public static Signal Throb(Signal hertz, float sharpness) =>
        Oscillator(hertz, (phase, _) => MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * phase)), sharpness));

    /// <summary>Swings about 1, to multiply a pitch or a level by.</summary>
    public static Signal Waver(Signal hertz, float depth) => 1 + Sine(hertz) * depth;

    /// <summary>Falls from 1, by 60 dB over its time.</summary>
    public static Signal Decay(float seconds) => new(time => MathF.Exp(-6.9f * time / seconds));

    /// <summary>Starts at one value and settles on another, fast at first.</summary>
    public static Signal Settle(float from, float to, float seconds) => to + (from - to) * Decay(seconds);

    /// <summary>Eases through values that are spread evenly over its time.</summary>
    public static Signal Contour(float seconds, params float[] values) =>
        new(time =>
        {
            var place = Maths.Clamp01(time / seconds) * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            return Maths.Lerp(values[index], values[index + 1], Maths.Ease(place - index));
        });

    /// <summary>Rises from 0, holds 1, and is back at 0 when its time is up.</summary>
    public static Signal Swell(float seconds, float attack, float release) =>
        new(time => Maths.Ease(time / attack) * Maths.Ease((seconds - time) / release));

    /// <summary>The pitch of a key of the piano, where 60 is middle C.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    private static float Squared(float value) => value * value;

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return new(time =>
        {
            var step = hertz.At(time) / (double)SoundClip.SampleRate;
            var value = shape((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }
}
