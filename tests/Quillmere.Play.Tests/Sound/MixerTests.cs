/*
 * Checks the mixer by the frames it renders, with no sound device involved. Hear ticks the run,
 * lets the mixer follow the listener and collects stereo frames, X for the left ear and Y for the
 * right. Humming supplies a looping source of a known 100 Hz wave, so the expected loudness and
 * pitch can be worked out by hand. xUnit makes a new instance for each test, so successive Hear
 * calls within a test continue the same run and mixer.
 */
using Quillmere.Desktop;

namespace Quillmere.Play.Tests;

public sealed class MixerTests : IDisposable
{
    private const int FramesPerTick = SoundClip.SampleRate / 60;

    /// <summary>A second of 100 Hz that starts on a crest, where a bare start would click.</summary>
    private readonly SoundClip hum = new(
        "Hum",
        1,
        samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = 0.5f * MathF.Cos(MathF.Tau * 100 * i / SoundClip.SampleRate);
            }
        }
    );

    private readonly TestRun run = TestRun.Of(() => new SceneObject("Ears").Add(new Camera()));
    private readonly Mixer mixer = new();

    public MixerTests() => hum.Prepare();

    public void Dispose() => run.Dispose();

    // A partial blend lies between the placed sound and the same sound heard alike in both ears.
    [Theory]
    [InlineData(0, 3, 1, 0.5f, 0.5f)]
    [InlineData(6, 0, 1, 0.22f, 0.67f)]
    [InlineData(-6, 0, 1, 0.67f, 0.22f)]
    [InlineData(0, 33, 1, 0.045f, 0.045f)]
    [InlineData(0, 61, 1, 0, 0)]
    [InlineData(6, 0, 0.5f, 0.36f, 0.585f)]
    [InlineData(0, 61, 0, 0.5f, 0.5f)]
    public void A_source_in_the_world_pans_and_fades(float x, float z, float blend, float left, float right)
    {
        var source = Humming();
        (source.IsInWorld, source.SpatialBlend, source.Position) = (true, blend, new(x, 0, z));

        var heard = Hear(0.2f);

        // The hum crests at 0.5. At x = 6 with half a blend, the left ear gets the mean of 0.22
        // and 0.5, which is 0.36, and the right that of 0.67 and 0.5, which is 0.585.
        Assert.Equal(left, heard.Max(frame => frame.X), 0.01f);
        Assert.Equal(right, heard.Max(frame => frame.Y), 0.01f);
    }

    [Fact]
    public void A_loop_follows_its_pitch_and_starts_pauses_and_stops_without_a_click()
    {
        var source = Humming();
        source.Pitch = 2;
        var playing = Hear(1.5f);
        Listener.Current.IsPaused = true;
        var paused = Hear(0.2f);
        Listener.Current.IsPaused = false;
        var resumed = Hear(0.2f);
        source.Stop();
        var stopped = Hear(0.2f);

        // The silent frame in front makes the very first step count: a bare start on the crest
        // would be a jump of about 0.7.
        Vector2[] all = [default, .. playing, .. paused, .. resumed, .. stopped];
        // Pitch 2 turns 100 Hz into 200 Hz, which rises through zero 300 times in 1.5 seconds,
        // across the loop's seams.
        Assert.Equal(300, playing.Zip(playing.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0));
        Assert.True(all.Zip(all.Skip(1), Vector2.Distance).Max() < 0.025f);
        Assert.Equal(0.5f, resumed.Max(frame => frame.X), 0.01f);
        // Only the last frames must be silent, which leaves a fade 0.2 seconds to run out.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (paused[^1], stopped[^1]));
    }

    [Fact]
    public void A_din_does_not_clip_and_the_listener_can_silence_it()
    {
        var source = Humming();
        // Twenty shots and the loop, each with a crest of 0.5, could reach 10.5 if they were
        // simply added.
        for (var shot = 0; shot < 20; shot++)
        {
            source.PlayOnce(hum);
        }

        Assert.InRange(Hear(0.3f).Max(frame => MathF.Abs(frame.X)), 0.8f, 0.999f);

        Listener.Current.Volume = 0;
        Assert.Equal(Vector2.Zero, Hear(0.2f)[^1]);
    }

    private SoundSource Humming() =>
        new SceneObject("Source").Add(
            new SoundSource
            {
                Clip = hum,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );

    private Vector2[] Hear(float seconds)
    {
        // The length is in whole ticks, 12 for 0.2 seconds, and rounding keeps an inexact product
        // from losing one.
        var frames = new Vector2[(int)MathF.Round(seconds * 60) * FramesPerTick];
        for (var start = 0; start < frames.Length; start += FramesPerTick)
        {
            run.Tick();
            mixer.Follow(Listener.Current);
            mixer.Mix(frames.AsSpan(start, FramesPerTick));
        }

        return frames;
    }
}
