/*
 * Makes the sounds of bodies and voices: steps, falls, water, cries and talk. Sounds that repeat
 * often are made as several takes, and the recipe receives the take's number, from 0, to vary its
 * vowels, length or pitch, or ignores it and relies on the ranges drawn by the track. Pain and
 * Death hold one recipe each for three throats, so a change there alters the man, the woman and
 * the brute together. Where a take picks its vowels from a list, the list must be as long as the
 * number of takes.
 */
using static Quillmere.Content.Track;

namespace Quillmere.Content;

public static partial class Sounds
{
    public static readonly SoundClip[] Footsteps = Takes(
        "Footstep",
        4,
        0.18f,
        0.3f,
        (track, _) =>
        {
            track.Thump(0, track.Between(85, 110), 0.09f, 0.7f);
            track.Burst(0, track.Between(700, 1000), 0.07f, 0.6f);
            // The second, higher burst follows the first by 0.04 to 0.06 seconds, like the rest of
            // the foot coming down. At the latest it ends at 0.17, inside the clip's 0.18.
            track.Burst(track.Between(0.04f, 0.06f), track.Between(1800, 2600), 0.11f, 0.3f);
        }
    );

    public static readonly SoundClip Landing = Shot(
        nameof(Landing),
        0.35f,
        0.55f,
        track =>
        {
            track.Thump(0, 65, 0.25f);
            track.Burst(0, 500, 0.14f, 0.7f);
            track.Burst(0.035f, 1600, 0.28f, 0.3f);
        }
    );

    public static readonly SoundClip Swimming = Loop(
        nameof(Swimming),
        2.4f,
        0.4f,
        track =>
        {
            track.Wash(track.Noise().Around(500) * track.Wander(5, 0.6f) * 0.5f);
            // Strokes 1.2 seconds apart divide the 2.4-second loop evenly, so the swimmer keeps
            // time across the seam. The bubbles of the second stroke start no later than 2.2.
            foreach (var stroke in (float[])[0, 1.2f])
            {
                track.Rush(stroke, 1500, 0.8f, 0.4f);
                track.Scatter(22, stroke + 0.3f, stroke + 1, at => track.Bubble(at, track.Between(350, 1500), 0.25f));
            }
        }
    );

    public static readonly SoundClip[] Splashes = Takes(
        "Splash",
        3,
        1.1f,
        0.65f,
        (track, _) =>
        {
            track.Bubble(0, track.Between(130, 190));
            track.Burst(0, 1200, 0.3f, 0.7f);
            track.Burst(0.07f, track.Between(2600, 3600), 1, 0.6f, sharpness: 0.6f);
            // Later bubbles are quieter: the level falls from 0.27 at 0.1 seconds to 0.03 at 0.9.
            // A scatter that ran past 1 second would make it negative.
            track.Scatter(36, 0.1f, 0.9f, at => track.Bubble(at, track.Between(500, 2400), 0.3f * (1 - at)));
        }
    );

    public static readonly SoundClip[] ManPain = Pain(nameof(ManPain), Throat.Man);
    public static readonly SoundClip[] ManDeath = Death(nameof(ManDeath), Throat.Man);
    public static readonly SoundClip[] WomanPain = Pain(nameof(WomanPain), Throat.Woman);
    public static readonly SoundClip[] WomanDeath = Death(nameof(WomanDeath), Throat.Woman);
    public static readonly SoundClip[] EnemyPain = Pain(nameof(EnemyPain), Throat.Brute);
    public static readonly SoundClip[] EnemyDeath = Death(nameof(EnemyDeath), Throat.Brute);

    public static readonly SoundClip[] EnemyAttack = Takes(
        nameof(EnemyAttack),
        3,
        0.36f,
        0.6f,
        (track, take) =>
            Throat.Brute.Say(track, 0, 0.26f + take * 0.04f, ((string[])["ua", "ia", "a"])[take], 1.3f, 1.7f, 1.5f)
    );

    /// <summary>"Hey!" and "Oi!"</summary>
    public static readonly SoundClip[] EnemyAlert = Takes(
        nameof(EnemyAlert),
        2,
        0.55f,
        0.65f,
        (track, take) => Throat.Brute.Say(track, 0, 0.54f, take == 0 ? "eei" : "ooi", 1.4f, 2.1f, 2, 1.5f)
    );

    /// <summary>A few friendly syllables of no language.</summary>
    public static readonly SoundClip[] Speech = Takes(
        nameof(Speech),
        4,
        0.8f,
        0.4f,
        (track, take) =>
        {
            var speaker = new Throat(175, 0.92f, 0.05f);
            string[] phrases = ["e uo ia a", "ua i o ue", "o ia e uo", "ia ua i e"];
            // Syllables start 0.17 seconds apart and last 0.16, but the fourth is drawn out to
            // 0.28 and ends at 0.79, just inside the clip's 0.8. The phrases therefore need
            // exactly four syllables.
            foreach (var (index, syllable) in phrases[take].Split(' ').Index())
            {
                // The range drops by 0.04 with each syllable, 0.12 by the fourth, so a phrase
                // tends to sink towards its end.
                var pitch = track.Between(0.95f, 1.3f) - index * 0.04f;
                speaker.Say(
                    track,
                    index * 0.17f,
                    index == 3 ? 0.28f : 0.16f,
                    syllable,
                    pitch,
                    track.Between(0.9f, 1.2f)
                );
            }
        }
    );

    /// <summary>
    /// Later takes are shorter and rise less: 0.35, 0.3 and 0.25 seconds, with a second value of
    /// 1.75, 1.65 and 1.55.
    /// </summary>
    private static SoundClip[] Pain(string name, Throat throat) =>
        Takes(
            name,
            3,
            0.36f,
            0.6f,
            (track, take) =>
                throat.Say(
                    track,
                    0,
                    0.35f - take * 0.05f,
                    ((string[])["au", "ou", "a"])[take],
                    1.5f,
                    1.75f - take * 0.1f,
                    1.3f,
                    1
                )
        );

    private static SoundClip[] Death(string name, Throat throat) =>
        Takes(
            name,
            2,
            1.1f,
            0.65f,
            (track, take) =>
                throat.Say(track, 0, 1.08f, take == 0 ? "aao" : "eaou", 1.6f, 1.9f + take * 0.2f, 1.5f, 1.05f, 0.7f)
        );
}
