namespace Quillmere.Content;

/// <summary>
/// Writes music on a track. A bar is a row of equal steps, each a note ("F#4"), a hold ("-") or a rest (".");
/// bars are parted by "|".
/// </summary>
public sealed class Score(Track track, string chords)
{
    /// <summary>Notes ring a little into the next, as a player's would.</summary>
    private const float Legato = 1.15f;

    private readonly int[][] harmony = [.. Bars(chords).Select(bar => bar.Select(KeyOf).ToArray())];

    private float BarSeconds => track.Seconds / harmony.Length;

    public void Melody(Instrument instrument, float level, int firstBar, string notes)
    {
        foreach (var (index, bar) in Bars(notes).Index())
        {
            Play(instrument, level, firstBar + index, bar, note => [KeyOf(note)]);
        }
    }

    /// <summary>Plays one figure in every bar. Its digits pick notes of the bar's chord, from 0 for the bass.</summary>
    public void Accompany(Instrument instrument, float level, string figure)
    {
        foreach (var (index, chord) in harmony.Index())
        {
            Play(instrument, level, index, Bars(figure)[0], digits => digits.Select(digit => chord[digit - '0']));
        }
    }

    /// <summary>Strikes at each "x" of a row of steps, in every bar.</summary>
    public void Beat(string steps, Action<float> strike)
    {
        for (var step = 0; step < harmony.Length * steps.Length; step++)
        {
            if (steps[step % steps.Length] == 'x')
            {
                strike(step * BarSeconds / steps.Length);
            }
        }
    }

    private static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))];

    private static int KeyOf(string note) =>
        "C D EF G A B".IndexOf(note[0])
        + note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        }
        + 12 * (note[^1] - '0' + 1);

    private void Play(
        Instrument instrument,
        float level,
        int bar,
        string[] steps,
        Func<string, IEnumerable<int>> keysOf
    )
    {
        var stepSeconds = BarSeconds / steps.Length;
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var seconds = (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * stepSeconds * Legato;
            foreach (var key in keysOf(step))
            {
                var at = bar * BarSeconds + index * stepSeconds + track.Between(0, 0.008f);
                track.Add(at, seconds, instrument(Waves.Hertz(key), seconds) * (level * track.Between(0.85f, 1)));
            }
        }
    }
}
