/*
 * Makes the sounds of doors, locks and things picked up. A recipe places a few strikes, thumps,
 * creaks or bubbles by hand, in seconds from the start, and the order and gaps between them tell
 * what is happening, so moving one changes the story as well as the timing.
 */
using static Quillmere.Content.Track;

namespace Quillmere.Content;

public static partial class Sounds
{
    public static readonly SoundClip WoodenDoor = Shot(
        nameof(WoodenDoor),
        0.9f,
        0.45f,
        track =>
        {
            track.Strike(0, 1100, 0.06f, 0.8f);
            track.Strike(0.06f, 260, 0.1f, 0.6f);
            // The creak waits until the latch has clicked twice, then runs from 0.14 to 0.86
            // seconds, just inside the clip.
            track.Creak(0.14f, 75, 620, 0.72f, 0.8f);
        }
    );

    public static readonly SoundClip MetalDoor = Shot(
        nameof(MetalDoor),
        1.2f,
        0.5f,
        track =>
        {
            track.Strike(0, 310, 0.9f);
            track.Creak(0.2f, 480, 1500, 0.75f, 0.2f);
            track.Reverberate(0.8f, 0.4f);
        }
    );

    public static readonly SoundClip DoorClose = Shot(
        nameof(DoorClose),
        0.5f,
        0.6f,
        track =>
        {
            // The rush of air lasts until 0.16 and so overlaps the impact at 0.12, which leaves no
            // gap before the slam.
            track.Rush(0, 400, 0.16f, 0.15f);
            track.Thump(0.12f, 70, 0.3f);
            track.Strike(0.12f, 190, 0.2f);
            track.Strike(0.17f, 1400, 0.05f, 0.4f);
        }
    );

    public static readonly SoundClip LockedDoor = Shot(
        nameof(LockedDoor),
        0.6f,
        0.5f,
        track =>
        {
            // Two pairs of tugs with a pause between them, like a handle tried twice. The last
            // knock ends at 0.53 seconds, inside the clip's 0.6.
            foreach (var tug in (float[])[0, 0.1f, 0.3f, 0.39f])
            {
                track.Strike(tug, track.Between(850, 1050), 0.07f, 0.7f);
                track.Strike(tug + 0.02f, 180, 0.12f);
            }
        }
    );

    public static readonly SoundClip Unlock = Shot(
        nameof(Unlock),
        0.6f,
        0.5f,
        track =>
        {
            track.Scatter(7, 0, 0.22f, at => track.Strike(at, track.Between(3000, 4600), 0.12f, 0.25f));
            // The key's rattle starts no piece after 0.22, so the lock's click at 0.3 and the bolt
            // at 0.39 stand out.
            track.Strike(0.3f, 1400, 0.05f, 0.5f);
            track.Strike(0.39f, 620, 0.18f);
        }
    );

    public static readonly SoundClip Grab = Shot(
        nameof(Grab),
        0.3f,
        0.45f,
        track =>
        {
            track.Rush(0, 2000, 0.12f, 0.3f);
            track.Bubble(0.05f, 420);
            track.Bubble(0.13f, 640, 0.8f);
        }
    );
}
