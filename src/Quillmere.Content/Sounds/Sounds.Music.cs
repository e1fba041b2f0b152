/*
 * Composes the two looping tunes, one in three and one with eight steps to the bar. Both give a
 * Score 24 bars of chords, as verse, bridge and verse, then add accompaniments that pick chord
 * notes by number and melodies that enter at bar 0, 8 or 16. A section is eight bars long, and a
 * melody has to fill it bar by bar to stay with its chords.
 */
using static Quillmere.Content.Instruments;
using static Quillmere.Content.Track;

namespace Quillmere.Content;

public static partial class Sounds
{
    /// <summary>A harbour waltz in F: the piano states the tune, and a flute answers it.</summary>
    public static readonly SoundClip MenuMusic = Loop(
        nameof(MenuMusic),
        45,
        0.7f,
        track =>
        {
            const string Verse = """
                F2 A3 C4 F4 | A2 G3 C4 E4 | Bb2 F3 Bb3 D4 | F2 A3 C4 F4 | G2 Bb3 D4 F4 | D2 A3 D4 F4 | Bb2 F3 Bb3 D4 | C3 G3 C4 E4
                """;
            const string Bridge = """
                D2 A3 D4 F4 | A2 A3 C4 E4 | Bb2 Bb3 D4 F4 | F2 A3 C4 F4 | G2 G3 Bb3 D4 | A2 A3 C4 F4 | Bb2 Bb3 D4 F4 | C3 Bb3 C4 E4
                """;
            const string Opening = "A4 - - C5 F5 - | E5 - - - C5 - | D5 - - F5 D5 Bb4 | C5 - - - A4 - | ";

            // 24 bars in 45 seconds make 1.875 seconds a bar, so a pattern of six steps moves
            // every 0.3125 seconds and one of three every 0.625.
            var score = new Score(track, $"{Verse} | {Bridge} | {Verse}");
            score.Accompany(Bass, 0.4f, "0 - -");
            // The digits are places in the bar's chord, counted from 0: over the first bar, F2 A3
            // C4 F4, this picks A3, C4, F4, C4, A3 after an empty step. The 3 needs chords of at
            // least four notes.
            score.Accompany(Guitar, 0.24f, ". 1 2 3 2 1");
            score.Accompany(Strings, 0.045f, "123");
            score.Melody(Keys, 0.55f, 0, Opening + "Bb4 - - D5 G5 - | F5 - - E5 D5 - | D5 - C5 - Bb4 - | G4 - - - - .");
            score.Melody(
                Flute,
                0.3f,
                8,
                """
                F5 - - G5 A5 - | E5 - - - C5 - | D5 - F5 - Bb5 - | A5 - - - - . |
                Bb5 - - A5 G5 - | A5 - F5 - C5 - | D5 - - E5 F5 - | G5 - - - - .
                """
            );
            score.Melody(
                Keys,
                0.55f,
                16,
                Opening + "Bb4 - - D5 G5 - | A5 - - G5 F5 - | F5 - D5 - Bb4 - | C5 - - - G4 -"
            );
            score.Melody(Bell, 0.14f, 16, ". A5 C6 | G6 - - | . F6 D6 | A5 - - | . Bb5 D6 | F6 - - | . D6 F6 | E6 - -");
            track.Reverberate(2, 0.55f);
        }
    );

    /// <summary>A stroll in G for marimba, piano and brushes. It plays very softly, so it is mastered full.</summary>
    public static readonly SoundClip CityMusic = Loop(
        nameof(CityMusic),
        60,
        0.98f,
        track =>
        {
            const string Verse = """
                G2 D3 B3 D4 F#4 | E2 B2 B3 D4 G4 | A2 E3 C4 E4 G4 | D2 A2 A3 C4 F#4 |
                B2 F#3 A3 D4 F#4 | E2 B2 B3 D4 G4 | A2 E3 C4 E4 G4 | D2 A2 A3 C4 F#4
                """;
            const string Bridge = """
                C3 G2 B3 E4 G4 | D3 A2 A3 D4 F#4 | B2 F#2 A3 D4 F#4 | E2 B2 B3 E4 G4 |
                C3 G2 B3 E4 G4 | B2 D3 B3 D4 G4 | A2 E3 C4 E4 G4 | D2 A2 A3 C4 F#4
                """;
            const string Opening =
                "B4 - D5 - . G5 - F#5 | E5 - - B4 - - . . | C5 - E5 - . A5 - G5 | F#5 - - D5 - - . . | ";
            const string Tune =
                Opening + "D5 - F#5 - . B5 - A5 | G5 - E5 - . B4 D5 E5 | C5 - - E5 - G5 E5 C5 | A4 - - - - - . .";

            var score = new Score(track, $"{Verse} | {Bridge} | {Verse}");
            // 24 bars in 60 seconds make 2.5 seconds a bar and 0.3125 a step. The chords here have
            // five notes, which the piano's 234 needs.
            score.Accompany(Bass, 0.4f, "0 - - 1 1 - - 0");
            score.Accompany(Keys, 0.17f, "234 - . 234 - . 234 -");
            score.Melody(Marimba, 0.65f, 0, Tune);
            score.Melody(
                Flute,
                0.36f,
                8,
                """
                E5 - - - G5 - B5 - | A5 - - - - - F#5 E5 | D5 - - - F#5 - A5 - | G5 - - - - - . . |
                E5 - G5 - C6 - B5 A5 | B5 - - G5 - - D5 - | E5 - - G5 - - C5 - | D5 - - - - - . .
                """
            );
            score.Melody(Marimba, 0.6f, 16, Tune);
            score.Melody(Flute, 0.16f, 16, "D5 - | G4 B4 | A4 - | A4 C5 | B4 - | B4 G4 | A4 G4 | F#4 -");
            // The echo comes before the beats are laid, which keeps it off the drums. The
            // compression comes last, to take in the whole mix.
            track.Reverberate(1.4f, 0.4f);
            // Strikes steps 0, 3 and 4, where the bass plays too, so the two patterns belong
            // together.
            score.Beat("x..xx...", at => track.Thump(at, 58, 0.2f, 0.3f));
            score.Beat("..x..x..", at => track.Strike(at, 900, 0.05f, 0.14f));
            score.Beat("xxxxxxxx", at => track.Burst(at, 6500, 0.11f, track.Between(0.04f, 0.09f)));
            track.Compress(1.3f);
        }
    );
}
