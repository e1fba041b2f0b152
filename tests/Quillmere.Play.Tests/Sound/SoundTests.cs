namespace Quillmere.Play.Tests;

public class SoundTests
{
    [Fact]
    public void No_sound_clips_or_clicks_at_its_ends_or_its_seam() =>
        Assert.All(
            Sounds.All.AsParallel().Select(clip => (clip.Name, Samples: clip.Samples.ToArray())),
            sound =>
            {
                var samples = sound.Samples;
                Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.99f);
                Assert.InRange(samples.Average(), -0.01f, 0.01f);

                // Played round, the step from the end to the start is no greater than those beside it.
                var steepest = MathF.Max(Steepest(samples[..200]), Steepest(samples[^200..]));
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest * 1.2f, sound.Name);
            }
        );

    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
