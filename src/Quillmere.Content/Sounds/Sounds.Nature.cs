/*
 * Synthesises the sounds of weather, water, animals and the street. A field gives Loop or Shot a
 * name, a length in seconds, a peak level and a recipe that mixes shaped noise and tones into a
 * track. Flap and Chirp are recipes shared between a sound of their own and a longer scene, so a
 * change to either is heard in both. Event times are seconds from the start of the track and have
 * to be weighed against its length.
 */
using static Quillmere.Content.Track;
using static Quillmere.Content.Waves;

namespace Quillmere.Content;

public static partial class Sounds
{
    public static readonly SoundClip Wind = Loop(
        nameof(Wind),
        8,
        0.45f,
        track =>
        {
            // One curve moves both the pitch of the noise and its loudness, so a stronger gust
            // also sounds higher.
            var gust = track.Wander(0.7f, 0.4f);
            track.Wash(
                (track.Noise().Around(480 * gust, 2.5f) + track.Noise().Around(1100 * gust, 12) * 0.6f).Below(2500)
                    * gust
            );
            track.Wash(track.Noise().Below(160));
        }
    );

    public static readonly SoundClip WingBeat = Shot(nameof(WingBeat), 0.5f, 0.45f, track => Flap(track, 0));

    public static readonly SoundClip Wings = Loop(
        nameof(Wings),
        2.1f,
        0.4f,
        track =>
        {
            track.Wash(track.Noise().Around(600) * 0.2f);
            // Flaps 0.7 seconds apart in a loop of 2.1 put the next one exactly at the seam, so
            // the rhythm does not stumble when it repeats. A change of spacing needs a matching
            // length.
            Array.ForEach([0, 0.7f, 1.4f], at => Flap(track, at));
        }
    );

    public static readonly SoundClip BirdCall = Shot(nameof(BirdCall), 0.9f, 0.35f, track => Chirp(track, 0, 3000, 1));

    public static readonly SoundClip EagleCall = Shot(
        nameof(EagleCall),
        1.5f,
        0.45f,
        track =>
        {
            var pitch = Contour(1.1f, 2100, 2900, 2700, 2450, 2200, 1900) * track.Wander(160, 0.035f);
            track.Add(0, 1.1f, (Sine(pitch) + Sine(pitch * 2) * 0.25f) * Waver(70, 0.4f) * Swell(1.1f, 0.05f, 0.7f));
            track.Reverberate(1, 0.5f);
        }
    );

    public static readonly SoundClip DragonCall = Shot(
        nameof(DragonCall),
        2.2f,
        0.75f,
        track =>
        {
            new Throat(58, 1.8f, 1).Say(track, 0, 1.8f, "oaaou", 0.8f, 1.5f, 1.4f, 1.1f, 0.7f);
            // The higher voice starts 0.1 seconds after the low one. The low one stops at 1.8
            // seconds, which leaves 0.4 of the clip for the echo.
            new Throat(150, 1.1f, 1).Say(track, 0.1f, 1.4f, "eaao", 0.9f, 1.4f, 1.3f, 0.8f);
            track.Reverberate(1.3f, 0.6f);
        }
    );

    public static readonly SoundClip Rain = Loop(
        nameof(Rain),
        6,
        0.4f,
        track =>
        {
            track.Wash(track.Noise().Around(3500, 0.4f).Below(8000) * 0.6f + track.Noise().Below(400) * 0.6f);
            track.Scatter(
                700,
                0,
                6,
                at => track.Burst(at, track.Between(1500, 6000), 0.02f, track.Between(0.05f, 0.4f), 4)
            );
        }
    );

    /// <summary>Breakers that build, fall and hiss back, and a gull.</summary>
    public static readonly SoundClip Sea = Loop(
        nameof(Sea),
        14,
        0.45f,
        track =>
        {
            track.Wash(track.Noise().Below(300) * 0.8f);
            // A breaker lasts 7 seconds, so neighbours overlap. The third runs to 16.4, 2.4
            // seconds past the loop's length, so its tail depends on how a loop treats sound
            // beyond its end.
            foreach (var at in (float[])[0, 4.3f, 9.4f])
            {
                var surf = track.Noise().Below(Contour(7, 250, 700, 2600, 3400, 2600, 1800));
                track.Add(at, 7, surf * Contour(7, 0, 0.7f, 1, 0.4f, 0.15f, 0) * track.Between(0.7f, 1));
            }

            foreach (var at in (float[])[8.6f, 9.05f, 9.4f])
            {
                track.Add(
                    at,
                    0.3f,
                    Saw(Contour(0.3f, 900, 1350, 1150, 850)).Around(2400, 2) * Swell(0.3f, 0.04f, 0.2f) * 0.12f
                );
            }
        }
    );

    /// <summary>Far traffic, cars that pass a street away, and sparrows.</summary>
    public static readonly SoundClip City = Loop(
        nameof(City),
        18,
        0.35f,
        track =>
        {
            track.Wash(track.Noise().Below(170) * track.Wander(0.5f, 0.3f) * 3 + track.Noise().Around(700) * 0.2f);
            // The last car starts at 12 and takes at most 6 seconds, so it is gone by the end of
            // the 18-second loop.
            Array.ForEach([1, 6.5f, 12], at => track.Rush(at, track.Between(500, 900), track.Between(4, 6), 0.1f));
            Array.ForEach([0.5f, 5.2f, 6.3f, 13], at => Chirp(track, at, track.Between(2800, 4000), 0.06f));
            track.Reverberate(1.2f, 0.5f);
        }
    );

    private static void Flap(Track track, float at)
    {
        track.Rush(at, 330, 0.36f);
        // The airy second stroke ends 0.46 seconds after the flap begins, just inside the half
        // second of WingBeat.
        track.Rush(at + 0.1f, 2000, 0.36f, 0.15f);
    }

    private static void Chirp(Track track, float start, float hertz, float level)
    {
        for (var note = 0; note < 6; note++)
        {
            var pitch = hertz * Contour(0.09f, track.Between(0.8f, 1), track.Between(1.2f, 1.5f), 1);
            // Whole-number division of note by 2 gives 0, 0, 1, 1, 2, 2, so the notes come in
            // pairs with a longer gap between pairs: 0, 0.13, 0.3, 0.43, 0.6 and 0.73 seconds. The
            // last ends at 0.82, inside the 0.9 of BirdCall.
            track.Add(start + note * 0.13f + note / 2 * 0.04f, 0.09f, Sine(pitch) * Swell(0.09f, 0.02f, 0.04f) * level);
        }
    }
}
