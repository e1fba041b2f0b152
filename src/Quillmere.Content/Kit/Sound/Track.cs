namespace Quillmere.Content;

/// <summary>
/// The tape on which a sound's layers are laid. A loop's tape is a ring: what runs over the end comes in at the
/// start, so it has no seam. Its chance is seeded by the sound's name.
/// </summary>
public sealed class Track
{
    private const int Rate = SoundClip.SampleRate;
    private const float OnsetSeconds = 0.0008f;
    private const float OverlapSeconds = 0.25f;

    private static readonly int[] EchoLengths = [1117, 1277, 1423, 1559, 1801, 2053];

    private readonly float[] samples;
    private readonly bool isLoop;
    private readonly Random random;

    private Track(string name, float[] samples, bool isLoop)
    {
        this.samples = samples;
        this.isLoop = isLoop;
        random = new Random(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));
    }

    public float Seconds => samples.Length / (float)Rate;

    /// <summary>A sound that is played once, and whose loudest sample is its peak.</summary>
    public static SoundClip Shot(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, samples => new Track(name, samples, isLoop: false).Master(compose, peak));

    public static SoundClip Loop(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, samples => new Track(name, samples, isLoop: true).Master(compose, peak));

    /// <summary>Several takes of one sound; each is told its number and has its own luck.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, float peak, Action<Track, int> compose) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take => Shot($"{name}{take + 1}", seconds, peak, track => compose(track, take))),
        ];

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public Signal Noise() => new(_ => Between(-1, 1));

    /// <summary>Wanders about 1, changing its mind so many times a second.</summary>
    public Signal Wander(float hertz, float depth)
    {
        float from = 0,
            to = Between(-1, 1);
        var leg = 0;
        return new(time =>
        {
            if (time * hertz >= leg + 1)
            {
                (leg, from, to) = (leg + 1, to, Between(-1, 1));
            }

            return 1 + depth * Maths.Lerp(from, to, Maths.Ease(time * hertz - leg));
        });
    }

    /// <summary>Lays a signal down, with both ends rounded so that neither clicks.</summary>
    public void Add(float start, float seconds, Signal signal) =>
        Lay(start, seconds, signal * Waves.Swell(seconds, OnsetSeconds, seconds / 10));

    /// <summary>Lays a signal over the whole tape. In a loop it must repeat a whole number of times.</summary>
    public void Fill(Signal signal)
    {
        // Filters ring as they start, so the first stretch is thrown away.
        const int RunUp = Rate / 4;
        for (var i = 0; i < RunUp + samples.Length; i++)
        {
            var value = signal.At(i * Signal.Step);
            samples[i % samples.Length] += i < RunUp ? 0 : value;
        }
    }

    /// <summary>Lays a noisy signal round a loop, blending its end into its start at even power.</summary>
    public void Wash(Signal signal)
    {
        var seconds = Seconds + OverlapSeconds;
        var blend = new Signal(time => Maths.Sin(90 * Maths.Clamp01(MathF.Min(time, seconds - time) / OverlapSeconds)));
        Lay(0, seconds, signal * blend);
    }

    /// <summary>Does something so many times, at chance moments of a stretch.</summary>
    public void Scatter(int count, float from, float to, Action<float> lay)
    {
        for (var i = 0; i < count; i++)
        {
            lay(Between(from, to));
        }
    }

    /// <summary>Puts all that was laid so far in a room, whose echoes take so long to die.</summary>
    public void Reverberate(float seconds, float level)
    {
        var dry = (float[])samples.Clone();
        var runUp = isLoop ? Math.Min(dry.Length, (int)(seconds * 2 * Rate)) : 0;
        foreach (var length in EchoLengths)
        {
            var (line, dulled) = (new float[length], 0f);
            var kept = MathF.Exp(-6.9f * length / Rate / seconds);
            for (var i = 0; i < runUp + dry.Length; i++)
            {
                var place = (i - runUp + dry.Length) % dry.Length;
                dulled += (line[i % length] - dulled) * 0.45f;
                line[i % length] = dry[place] + dulled * kept;
                samples[place] += i < runUp ? 0 : dulled * level / EchoLengths.Length;
            }
        }
    }

    /// <summary>Rounds off the peaks of all that was laid so far, so that the rest can be louder.</summary>
    public void Compress(float drive)
    {
        var gain = drive / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample * gain);
        }
    }

    private void Lay(float start, float seconds, Signal signal)
    {
        var first = (int)(start * Rate);
        var count = Math.Min((int)(seconds * Rate), isLoop ? int.MaxValue : samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            samples[(first + i) % samples.Length] += signal.At(i * Signal.Step);
        }
    }

    private void Master(Action<Track> compose, float peak)
    {
        compose(this);
        RemoveOffset();
        if (!isLoop)
        {
            var ends = Waves.Swell(Seconds - Signal.Step, OnsetSeconds, Seconds / 12);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= ends.At(i * Signal.Step);
            }
        }

        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Takes out what is too low to hear, which would only use up the loudspeaker's travel.</summary>
    private void RemoveOffset()
    {
        const float Following = MathF.Tau * 25 / Rate;
        var offset = 0f;
        foreach (var sample in isLoop ? samples : [])
        {
            offset += (sample - offset) * Following;
        }

        foreach (ref var sample in samples.AsSpan())
        {
            offset += (sample - offset) * Following;
            sample -= offset;
        }
    }
}
