using System.Numerics;

namespace Quillmere.Play.Tests;

/// <summary>What a spectrogram of a sound shows, in a few numbers.</summary>
public sealed class Spectrum
{
    private const int Window = 2048;
    private const int Rate = SoundClip.SampleRate;
    private const float LowestVoice = 60,
        HighestVoice = 600;

    /// <summary>The weighted mean frequency in hertz: how bright the sound is.</summary>
    public float Centroid { get; }

    /// <summary>The share of the energy in the strongest fiftieth of the bins: near 1 for notes, low for hiss.</summary>
    public float Purity { get; }

    /// <summary>How far the strongest frequency of the loud moments travels, as the ratio of its extremes.</summary>
    public float Sweep { get; }

    /// <summary>The energy of the second half over that of the first.</summary>
    public float Tail { get; }

    /// <summary>The fundamental of the loudest moment, by autocorrelation.</summary>
    public float Pitch { get; }

    public Spectrum(ReadOnlySpan<float> sound)
    {
        var samples = new float[Math.Max(sound.Length, Window * 4)];
        sound.CopyTo(samples);
        var frames = new List<(double Energy, double Centre, double Strongest, double Peak)>();
        double first = 0,
            second = 0;
        for (var start = 0; start + Window <= samples.Length; start += Window / 2)
        {
            var power = Power(samples.AsSpan(start, Window));
            var energy = power.Sum();
            var centre = power.Select((p, bin) => p * bin).Sum() * Rate / Window;
            var strongest = power.OrderDescending().Take(power.Length / 50).Sum();
            frames.Add((energy, centre, strongest, Array.IndexOf(power, power.Max()) * (double)Rate / Window));
            (first, second) = start < sound.Length / 2 ? (first + energy, second) : (first, second + energy);
        }

        var total = frames.Sum(frame => frame.Energy);
        Centroid = (float)(frames.Sum(frame => frame.Centre) / total);
        Purity = (float)(frames.Sum(frame => frame.Strongest) / total);
        Tail = (float)(second / first);

        var loudest = frames.MaxBy(frame => frame.Energy);
        var peaks = frames.Where(frame => frame.Energy > loudest.Energy / 4).Select(frame => frame.Peak).ToList();
        Sweep = (float)(peaks.Max() / peaks.Min());

        var at = Math.Min(frames.IndexOf(loudest) * Window / 2, samples.Length - Window - (int)(Rate / LowestVoice));
        Pitch = Fundamental(samples.AsSpan(at));
    }

    private static float Fundamental(ReadOnlySpan<float> samples)
    {
        var (best, bestLag) = (0.0, 1);
        for (var lag = (int)(Rate / HighestVoice); lag < Rate / LowestVoice; lag++)
        {
            double together = 0,
                early = 0,
                late = 0;
            for (var i = 0; i < Window; i++)
            {
                together += samples[i] * samples[i + lag];
                early += samples[i] * samples[i];
                late += samples[i + lag] * samples[i + lag];
            }

            var likeness = together / (Math.Sqrt(early * late) + 1e-12);
            (best, bestLag) = likeness > best ? (likeness, lag) : (best, bestLag);
        }

        return (float)Rate / bestLag;
    }

    private static double[] Power(ReadOnlySpan<float> frame)
    {
        var bins = new Complex[Window];
        for (var i = 0; i < Window; i++)
        {
            bins[i] = frame[i] * (0.5 - 0.5 * Math.Cos(Math.Tau * i / Window));
        }

        Transform(bins);
        var power = new double[Window / 2];
        for (var bin = 1; bin < power.Length; bin++)
        {
            power[bin] = bins[bin].Magnitude * bins[bin].Magnitude;
        }

        return power;
    }

    /// <summary>The fast Fourier transform, in place, for a length that is a power of two.</summary>
    private static void Transform(Complex[] values)
    {
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < values.Length; start += length)
            {
                Complex turn = 1;
                for (var k = 0; k < length / 2; k++)
                {
                    var odd = values[start + k + length / 2] * turn;
                    values[start + k + length / 2] = values[start + k] - odd;
                    values[start + k] += odd;
                    turn *= step;
                }
            }
        }
    }
}
