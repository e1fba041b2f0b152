/*
 * Makes the short signals of the menus and the game's events. The click and the wheel's tick are
 * struck directly; the rest are runs of notes that Jingle plays on one instrument and then echoes.
 * A jingle is set by its length, peak, instrument, the seconds between notes, and its keys, where
 * higher numbers are higher notes.
 */
using static Quillmere.Content.Instruments;
using static Quillmere.Content.Track;

namespace Quillmere.Content;

public static partial class Sounds
{
    public static readonly SoundClip Click = Shot(
        nameof(Click),
        0.08f,
        0.35f,
        track =>
        {
            track.Thump(0, 700, 0.07f);
            track.Burst(0, 3000, 0.015f, 0.2f);
        }
    );

    public static readonly SoundClip WheelTick = Shot(
        nameof(WheelTick),
        0.05f,
        0.35f,
        track => track.Strike(0, 1250, 0.045f)
    );

    public static readonly SoundClip Coin = Jingle(nameof(Coin), 0.5f, 0.35f, Bell, 0.055f, 91, 96, 100);
    public static readonly SoundClip Refusal = Jingle(nameof(Refusal), 0.45f, 0.4f, Guitar, 0.13f, 55, 51);
    public static readonly SoundClip Healing = Jingle(
        nameof(Healing),
        1.2f,
        0.4f,
        Flute,
        0.09f,
        65,
        69,
        72,
        77,
        81,
        84
    );
    public static readonly SoundClip ObjectiveNew = Jingle(nameof(ObjectiveNew), 1, 0.45f, Marimba, 0.13f, 74, 79, 86);
    public static readonly SoundClip ObjectiveCompleted = Jingle(
        nameof(ObjectiveCompleted),
        1.4f,
        0.5f,
        Brass,
        0.11f,
        60,
        64,
        67,
        72,
        76,
        79
    );
    /// <summary>
    /// Nine keys 0.07 seconds apart put the last at 0.56, leaving most of the 1.5 seconds for it to
    /// ring. More keys or wider spacing eat into that.
    /// </summary>
    public static readonly SoundClip Reward = Jingle(
        nameof(Reward),
        1.5f,
        0.5f,
        Bell,
        0.07f,
        72,
        76,
        79,
        84,
        79,
        84,
        88,
        91,
        96
    );
    public static readonly SoundClip Failure = Jingle(nameof(Failure), 1.8f, 0.45f, Keys, 0.26f, 67, 63, 60, 55);
    public static readonly SoundClip Countdown = Jingle(nameof(Countdown), 0.25f, 0.4f, Flute, 0, 74);
    /// <summary>
    /// Twelve keys above Countdown on the same flute, so the start is heard as the same signal an
    /// octave up. With a single key the spacing of 0 has no effect.
    /// </summary>
    public static readonly SoundClip StartSignal = Jingle(nameof(StartSignal), 0.7f, 0.45f, Flute, 0, 86);

    private static SoundClip Jingle(
        string name,
        float seconds,
        float peak,
        Instrument instrument,
        float spacing,
        params int[] keys
    ) =>
        Shot(
            name,
            seconds,
            peak,
            track =>
            {
                track.Arpeggio(instrument, spacing, keys);
                // Comes after the notes so that it has something to echo, and grows with the clip:
                // 0.3 seconds for Coin, 1.08 for Failure.
                track.Reverberate(seconds * 0.6f, 0.3f);
            }
        );
}
