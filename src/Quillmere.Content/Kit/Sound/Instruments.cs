/*
 * Builds the notes of the instruments out of oscillators multiplied by envelopes. The methods have
 * the shape of the Instrument delegate, so a score or an arpeggio takes one by name and calls it
 * afresh for each note, as it must, since a signal keeps state and is read once. No sample is
 * worked out here; that happens as the track reads the signal.
 */
using static Quillmere.Content.Waves;

namespace Quillmere.Content;

/// <summary>One note of an instrument, which is over when its time is.</summary>
public delegate Signal Instrument(float hertz, float seconds);

public static class Instruments
{
    public static Signal Bell(float hertz, float seconds) =>
        Sine(hertz) * Decay(seconds * 1.3f)
        + Sine(hertz * 2) * Decay(seconds * 0.7f) * 0.35f
        + Sine(hertz * 4.2f) * Decay(seconds * 0.25f) * 0.15f;

    public static Signal Marimba(float hertz, float seconds) =>
        Sine(hertz) * Decay(MathF.Min(seconds * 2.5f, 1.4f)) + Sine(hertz * 4) * Decay(0.18f) * 0.3f;

    /// <summary>An electric piano: a tine whose bark mellows as it rings.</summary>
    public static Signal Keys(float hertz, float seconds) =>
        Sine(hertz * (1 + Sine(hertz) * Settle(1.3f, 0.3f, 1.2f))) * Decay(4) * Swell(seconds, 0.004f, seconds / 4);

    public static Signal Guitar(float hertz, float seconds) =>
        Saw(hertz).Below(Settle(hertz * 8, hertz * 1.6f, 0.7f)) * Decay(2.6f) * Swell(seconds, 0.004f, seconds / 3);

    public static Signal Flute(float hertz, float seconds)
    {
        // The vibrato fades in over 0.6 s to 0.6 percent of the pitch and stays there, as Contour
        // holds its last value.
        var pitch = hertz * (1 + Sine(5) * Contour(0.6f, 0, 0.006f));
        return (Sine(pitch) + Sine(pitch * 2) * 0.22f + Sine(pitch * 3) * 0.07f) * Swell(seconds, 0.05f, seconds / 3);
    }

    /// <summary>
    /// The two saws beat slowly: at 250 Hz they lie 1 Hz apart.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        (Saw(hertz) + Saw(hertz * 1.004f)).Below(Contour(0.14f, hertz, hertz * 5, hertz * 3.5f))
        * Swell(seconds, 0.02f, seconds * 0.7f);

    public static Signal Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.997f) + Saw(hertz * 1.003f)).Below(1100) * Swell(seconds, seconds / 3, seconds / 3);

    public static Signal Bass(float hertz, float seconds) =>
        (Sine(hertz) + Sine(hertz * 2) * 0.45f + Sine(hertz * 3) * Decay(0.8f) * 0.25f)
        * Decay(3.5f)
        * Swell(seconds, 0.008f, seconds / 4);
}
