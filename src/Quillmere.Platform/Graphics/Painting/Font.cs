using System.Collections.Concurrent;

namespace Quillmere.Platform;

/// <summary>A typeface's letters and measures, all at size 1.</summary>
public sealed class Font
{
    private readonly TrueTypeFile file;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        file = new(bytes);
        CapHeight = this['H'].Bounds.Height;
    }

    public static Font Standard { get; } = new("ui.ttf");

    public float CapHeight { get; }

    /// <summary>A letter that the typeface lacks is drawn as an empty box.</summary>
    public Glyph this[char letter] => glyphs.GetOrAdd(letter, static (letter, file) => file.Read(letter), file);

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
        {
            width += this[letter].Advance;
        }

        return width;
    }
}
