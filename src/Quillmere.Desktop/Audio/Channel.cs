namespace Quillmere.Desktop;

/// <summary>One voice in the mix. Its gains and pitch glide to what is asked, so that no change is heard as a click.</summary>
internal sealed class Channel(SoundClip clip, float startSeconds)
{
    private const float Silent = 1e-4f;

    /// <summary>The share of the way that a gain goes in each sample: most of it in 5 ms.</summary>
    private const float GainGlide = 0.008f;

    /// <summary>Slow enough to smooth over the steps between ticks.</summary>
    private const float PitchGlide = 0.001f;

    private double cursor = startSeconds * SoundClip.SampleRate;
    private Vector2 gains;
    private float pitch;
    private bool hasBegun;

    /// <summary>Left and right.</summary>
    public Vector2 Gains { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    /// <summary>It keeps its place once it has faded.</summary>
    public bool IsHeld { get; set; }

    public bool IsSilent => IsQuiet || cursor >= clip.Samples.Length;

    private bool IsQuiet => Gains == Vector2.Zero && gains.X + gains.Y < Silent;

    public void AddTo(Span<Vector2> frames)
    {
        var samples = clip.Samples;
        if (!hasBegun)
        {
            // A clip that starts from silence keeps its attack; a loop may start anywhere in a wave, and fades in.
            (hasBegun, pitch, gains) = (true, Pitch, cursor == 0 && MathF.Abs(samples[0]) < Silent ? Gains : default);
        }

        if (IsQuiet)
        {
            cursor += IsHeld ? 0 : frames.Length * Pitch;
            cursor = Loops ? cursor % samples.Length : cursor;
            return;
        }

        for (var i = 0; i < frames.Length && cursor < samples.Length; i++)
        {
            var index = (int)cursor;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : Loops ? samples[0]
                : 0;
            gains += (Gains - gains) * GainGlide;
            pitch += (Pitch - pitch) * PitchGlide;
            frames[i] += gains * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += pitch;
            cursor = Loops && cursor >= samples.Length ? cursor % samples.Length : cursor;
        }
    }
}
