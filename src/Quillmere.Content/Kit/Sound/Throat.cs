using static Quillmere.Content.Waves;

namespace Quillmere.Content;

/// <summary>A voice: buzzing cords and breath, shaped into vowels by three resonances of the mouth.</summary>
/// <param name="Pitch">Where it speaks, in hertz.</param>
/// <param name="Size">Above 1 for a longer throat, whose vowels are darker.</param>
/// <param name="Rasp">From 0 for a clear voice to 1 for a growl.</param>
public sealed record Throat(float Pitch, float Size, float Rasp)
{
    public static readonly Throat Man = new(125, 1, 0.15f);
    public static readonly Throat Woman = new(235, 0.85f, 0.08f);
    public static readonly Throat Brute = new(92, 1.12f, 0.6f);

    /// <summary>Glides through some vowels, and through multiples of the pitch.</summary>
    public void Say(Track track, float at, float seconds, string vowels, params float[] melody)
    {
        var pitch = Pitch * Contour(seconds, melody) * track.Wander(45, 0.015f + Rasp * 0.07f);
        var breath = track.Noise() * (0.08f + Rasp * 0.25f + Decay(0.12f) * 0.5f);
        var cords = Saw(pitch) * Waver(pitch * 0.5f, Rasp) + breath;
        var mouth =
            cords.Around(Formant(0), 6)
            + cords.Around(Formant(1), 9) * 0.9f
            + cords.Around(Formant(2), 12) * 0.5f
            + cords.Below(Pitch * 2) * 0.12f;
        track.Add(at, seconds, mouth.Below(4500) * Swell(seconds, 0.025f, seconds * 0.6f));

        Signal Formant(int index) =>
            Contour(seconds, [.. vowels.Append(vowels[^1]).Select(vowel => FormantsOf(vowel)[index] / Size)]);
    }

    private static float[] FormantsOf(char vowel) =>
        vowel switch
        {
            'a' => [730, 1090, 2440],
            'e' => [530, 1840, 2480],
            'i' => [290, 2250, 3000],
            'o' => [520, 840, 2410],
            'u' => [320, 870, 2240],
            _ => throw new ArgumentException($"'{vowel}' is no vowel."),
        };
}
