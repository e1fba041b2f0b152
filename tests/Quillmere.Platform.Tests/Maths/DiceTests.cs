/*
 * Checks that a named dice stream is independent of the main dice and depends on both the seed and
 * its name. Roll opens a run, mixes draws from the two and returns them as arrays, so tests can
 * compare whole sequences.
 */
namespace Quillmere.Platform.Tests;

public class DiceTests
{
    [Fact]
    public void A_stream_of_ones_own_leaves_the_main_dice_as_they_were_and_repeats_from_run_to_run()
    {
        var (alone, _) = Roll(seed: 3, streamName: null);
        var (beside, stream) = Roll(seed: 3, streamName: "Bays");

        Assert.Equal(alone, beside);
        Assert.Equal(stream, Roll(seed: 3, streamName: "Bays").Stream);
        Assert.NotEqual(stream, Roll(seed: 3, streamName: "Kiosks").Stream);
        Assert.NotEqual(stream, Roll(seed: 4, streamName: "Bays").Stream);
        // The stream gives three numbers for each main draw, 60 against 20, so it is cut to equal
        // length; otherwise the lengths alone would make them differ.
        Assert.NotEqual(alone, stream[..alone.Length]);
    }

    /// <summary>Twenty draws from the main dice, each after three from the named stream when there is one.</summary>
    private static (float[] Main, float[] Stream) Roll(int seed, string? streamName)
    {
        using var run = TestRun.Of(seed: seed);
        var own = streamName is null ? null : Dice.Stream(streamName);
        var (main, stream) = (new List<float>(), new List<float>());
        for (var i = 0; i < 20; i++)
        {
            if (own is not null)
            {
                // Three kinds of draw are mixed in, as any of them could disturb the main dice.
                stream.AddRange([own.Value, own.Range(0, 1000), own.Pick([1f, 2f, 3f])]);
            }

            main.Add(Dice.Value);
        }

        return ([.. main], [.. stream]);
    }
}
