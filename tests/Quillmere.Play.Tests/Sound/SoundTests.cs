/*
 * Holds the clips in Sounds to rules that can be measured, so that a change to a sound that spoils
 * its character fails a test. The first test reads raw samples for loudness, balance and the seam.
 * The others look a clip up by name or group and compare the figures that Spectrum works out from
 * it, either with a fixed limit or with those of another clip.
 */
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
                // The lower limit catches a clip that is nearly silent, the upper one a clip that
                // reaches full scale, and the mean below must stay near zero.
                Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.99f);
                Assert.InRange(samples.Average(), -0.01f, 0.01f);

                // Played round, the step from the end to the start is no greater than those beside it.
                var steepest = MathF.Max(Steepest(samples[..200]), Steepest(samples[^200..]));
                // The seam is judged against the clip's own steps near its ends, since a jump that
                // would click in a smooth hum is ordinary in a hiss.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest * 1.2f, sound.Name);
            }
        );

    /// <summary>
    /// Brightness is the mean frequency, and the margin is a quarter: against a darker sound at 400
    /// Hz, the brighter must lie above 500 Hz.
    /// </summary>
    [Theory]
    [InlineData("MotorbikeHigh", "MotorbikeLow")]
    [InlineData("MotorbikeLow", "MotorbikeIdle")]
    [InlineData("Jet", "Propeller")]
    [InlineData("BicycleBell", "Horn")]
    [InlineData("BirdCall", "EagleCall")]
    [InlineData("EagleCall", "DragonCall")]
    [InlineData("Rain", "Sea")]
    [InlineData("Sea", "City")]
    [InlineData("MetalHit1", "BatHit1")]
    [InlineData("DrawWeapon", "HolsterWeapon")]
    [InlineData("Coin", "Refusal")]
    [InlineData("Reward", "Failure")]
    public void One_sound_is_brighter_than_another_as_their_names_say(string brighter, string darker) =>
        Assert.True(Of(brighter).Centroid > Of(darker).Centroid * 1.25f);

    /// <summary>
    /// Purity is the energy share of the strongest 20 of 1024 bins. Both kinds are checked against
    /// the same limit, so a hiss that gathers into a few bins fails as well.
    /// </summary>
    [Theory]
    [InlineData("BicycleBell", true)]
    [InlineData("Horn", true)]
    [InlineData("Siren", true)]
    [InlineData("Coin", true)]
    [InlineData("Countdown", true)]
    [InlineData("MetalHit2", true)]
    [InlineData("CityMusic", true)]
    [InlineData("Rain", false)]
    [InlineData("Sea", false)]
    [InlineData("Wind", false)]
    [InlineData("Jet", false)]
    [InlineData("PistolShot", false)]
    [InlineData("Explosion", false)]
    [InlineData("Crash", false)]
    public void Notes_are_pure_and_hisses_and_bangs_are_not(string name, bool isNote) =>
        Assert.Equal(isNote, Of(name).Purity > 0.9f);

    [Theory]
    [InlineData("PistolShot", "Dies")]
    [InlineData("Explosion", "Dies")]
    [InlineData("Punch1", "Dies")]
    [InlineData("MetalHit1", "Dies")]
    [InlineData("BicycleBell", "Dies")]
    [InlineData("Footstep1", "Dies")]
    [InlineData("CarEngine", "Holds")]
    [InlineData("Propeller", "Holds")]
    [InlineData("Rotor", "Holds")]
    [InlineData("Horn", "Holds")]
    [InlineData("Siren", "Wails")]
    public void A_blow_dies_away_a_loop_holds_on_and_a_siren_wails(string name, string manner)
    {
        var spectrum = Of(name);
        // Together the two checks leave a gap: a tail of 0.3 fails whichever manner is expected.
        Assert.Equal(manner == "Dies", spectrum.Tail < 0.05f);
        Assert.Equal(manner != "Dies", spectrum.Tail is > 0.7f and < 1.4f);
        if (manner != "Dies")
        {
            // A sweep from 600 to 1000 Hz is a ratio of 1.67 and counts as a wail; a sound that
            // holds must stay at 1.5 or below.
            Assert.Equal(manner == "Wails", spectrum.Sweep > 1.5f);
        }
    }

    [Fact]
    public void A_woman_cries_out_higher_than_a_man()
    {
        static IEnumerable<float> Pitches(params SoundClip[][] sounds) =>
            sounds.SelectMany(takes => takes).Select(clip => new Spectrum(clip.Samples).Pitch);

        // The lowest of the women's cries is set against the highest of the men's, so one stray
        // take is enough to fail. Spectrum seeks pitches between about 60 and 600 Hz only.
        Assert.True(
            Pitches(Sounds.WomanPain, Sounds.WomanDeath).Min() > Pitches(Sounds.ManPain, Sounds.ManDeath).Max() * 1.4f
        );
    }

    /// <summary>
    /// Single throws when no clip or more than one has the name, so a renamed clip fails its rows.
    /// </summary>
    private static Spectrum Of(string name) => new(Sounds.All.Single(clip => clip.Name == name).Samples);

    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
