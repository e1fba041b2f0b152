/*
 * Builds the clips for guns, blows and the explosion, each from a recipe that lays timed layers on
 * a track. Shot makes one clip; Takes makes an array of three, and its recipe also gets the take's
 * number, so that repeats differ. Sounds.All finds the fields by reflection and casts each value,
 * so a public static field added here must hold a SoundClip or an array of them, or listing the
 * sounds throws.
 */
using static Quillmere.Content.Track;

namespace Quillmere.Content;

public static partial class Sounds
{
    public static readonly SoundClip PistolShot = Shot(
        nameof(PistolShot),
        0.7f,
        0.8f,
        track =>
        {
            track.Bang(0, 110, 0.3f);
            track.Strike(0.06f, 2300, 0.05f, 0.2f);
            // The echo comes last, once the layers it is to carry are on the track.
            track.Reverberate(0.8f, 0.5f);
        }
    );

    public static readonly SoundClip UziShot = Shot(
        nameof(UziShot),
        0.3f,
        0.6f,
        track =>
        {
            track.Bang(0, 170, 0.11f);
            track.Strike(0.03f, 1700, 0.05f, 0.3f);
            track.Reverberate(0.35f, 0.35f);
        }
    );

    public static readonly SoundClip GunEmpty = Shot(
        nameof(GunEmpty),
        0.14f,
        0.4f,
        track =>
        {
            track.Strike(0, 2600, 0.03f, 0.5f);
            // Starts 0.015 after the first strike has run out at 0.03, so that two clicks are
            // heard, not one.
            track.Strike(0.045f, 1800, 0.07f);
        }
    );

    public static readonly SoundClip Reload = Shot(
        nameof(Reload),
        1.4f,
        0.5f,
        track =>
        {
            track.Strike(0, 1900, 0.06f, 0.6f);
            track.Rush(0.04f, 2800, 0.22f, 0.2f);
            track.Rush(0.5f, 2200, 0.16f, 0.2f);
            track.Strike(0.64f, 800, 0.1f);
            track.Strike(1.02f, 1500, 0.06f, 0.6f);
            track.Rush(1.03f, 3600, 0.16f, 0.3f);
            // Follows the rush that ends at 1.03 + 0.16 = 1.19, and is itself over at 1.36, inside
            // the clip's 1.4.
            track.Strike(1.2f, 1150, 0.16f);
        }
    );

    public static readonly SoundClip DrawWeapon = Shot(
        nameof(DrawWeapon),
        0.4f,
        0.4f,
        track =>
        {
            track.Rush(0, 2600, 0.26f, 0.4f);
            track.Strike(0.21f, 1650, 0.16f);
        }
    );

    public static readonly SoundClip HolsterWeapon = Shot(
        nameof(HolsterWeapon),
        0.4f,
        0.35f,
        track =>
        {
            track.Strike(0, 1300, 0.05f, 0.5f);
            track.Rush(0.02f, 1300, 0.26f, 0.4f);
            track.Thump(0.24f, 130, 0.14f, 0.8f);
        }
    );

    /// <summary>
    /// From one take to the next the pitch rises by 220 and the rush shortens by 0.03: 750 for
    /// 0.31, then 970 for 0.28.
    /// </summary>
    public static readonly SoundClip[] Whooshes = Takes(
        "Whoosh",
        3,
        0.32f,
        0.45f,
        (track, take) => track.Rush(0, 750 + take * 220, 0.31f - take * 0.03f)
    );

    public static readonly SoundClip[] BatHits = Takes(
        "BatHit",
        3,
        0.3f,
        0.75f,
        (track, take) =>
        {
            track.Strike(0, 430 + take * 55, 0.14f);
            track.Thump(0, 85, 0.26f, 0.8f);
        }
    );

    public static readonly SoundClip[] Punches = Takes(
        "Punch",
        3,
        0.22f,
        0.7f,
        (track, take) =>
        {
            track.Thump(0, 80 + take * 12, 0.2f);
            track.Burst(0, 1100 + take * 200, 0.07f, 0.7f);
            track.Burst(0, 320, 0.15f, 0.5f);
        }
    );

    public static readonly SoundClip[] MetalHits = Takes(
        "MetalHit",
        3,
        0.6f,
        0.55f,
        (track, take) => track.Strike(0, 720 + take * 170, 0.6f)
    );

    public static readonly SoundClip Explosion = Shot(
        nameof(Explosion),
        3,
        0.95f,
        track =>
        {
            track.Bang(0, 48, 2.2f);
            // Spans the whole clip, so its 3 goes with the clip's own length.
            track.Add(0, 3, track.Noise().Below(150) * track.Wander(12, 0.6f) * Waves.Decay(4.5f) * 7);
            // Dividing by the time makes later bursts fainter: 0.2 at 0.3, but 0.03 at 2. The
            // range must therefore start above zero.
            track.Scatter(24, 0.3f, 2, at => track.Burst(at, track.Between(900, 3500), 0.07f, 0.06f / at));
            track.Reverberate(1.6f, 0.4f);
        }
    );
}
