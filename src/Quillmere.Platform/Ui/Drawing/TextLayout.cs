/*
 * Places the letters of a marked-up text on lines, in units of the font size, and records each
 * line's width. Update is the way in: if an input has changed, it runs Break, and again at smaller
 * sizes while the text does not fit. Break cuts the text at its tags and passes each run to Write,
 * with a pen that carries position, line and style. Write calls CarryLastWord when a line grows
 * too wide. Size, Extent, Letters and LineWidths describe the same last layout, so they must be
 * read together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Platform;

/// <summary>Breaks a text into lines of letters that fit a room, and does so again only when something changes.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.3f;
    private const float BoldSpacing = 0.02f;

    private (float Size, Vector2 Room, bool Wraps, bool Bold) asked;

    public string Text { get; private set; } = "";

    /// <summary>The size at which the text fits.</summary>
    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }
    public List<Letter> Letters { get; } = [];

    /// <summary>At size 1.</summary>
    public List<float> LineWidths { get; } = [];

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>How far a line's baseline lies below the text's top, at size 1.</summary>
    public static float Baseline(int line) => (line + 0.5f) * LineHeight + Font.Standard.CapHeight / 2;

    public void Update(string text, float size, Vector2 room, bool wraps, bool bold)
    {
        if (text == Text && (size, room, wraps, bold) == asked)
        {
            return;
        }

        (Text, Size, asked) = (text, size, (size, room, wraps, bold));
        Break();
        // Each try takes off 6% and breaks the lines anew, since a smaller size fits more on a
        // line. It gives up at a third of the size asked for: 30 falls to about 9.85 in at most 18
        // tries. A single line is not shrunk for its height.
        while (Size > size / 3 && (Extent.X > room.X + 0.5f || (LineWidths.Count > 1 && Extent.Y > room.Y + 0.5f)))
        {
            Size *= 0.94f;
            Break();
        }
    }

    [GeneratedRegex("</?b>|</color>|<color=[^<>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// An unknown name gives null, which leaves the letters in the text's own colour. Of eight hex
    /// digits the last two are ignored, so #FF000080 equals #FF0000.
    /// </summary>
    private static Colour? ColourNamed(ReadOnlySpan<char> name) =>
        name switch
        {
            ['#', .. var hex]
                when hex.Length is 6 or 8 && int.TryParse(hex[..6], NumberStyles.HexNumber, null, out var rgb) =>
                (Colour)rgb,
            "red" => (Colour)0xFF5A4F,
            "green" or "lime" => (Colour)0x5BDB7C,
            "blue" or "cyan" => (Colour)0x5CC8FF,
            "yellow" => (Colour)0xFFD84A,
            "orange" => (Colour)0xFFA23E,
            "grey" or "gray" => (Colour)0x9AA5B5,
            "white" => Colour.White,
            "black" => Colour.Black,
            _ => null,
        };

    private void Break()
    {
        Letters.Clear();
        LineWidths.Clear();
        // The pen is a letter without a symbol: its X is where the next letter goes, and so also
        // the width of the line so far.
        var pen = new Letter(default, 0, 0, null, asked.Bold);
        var next = 0;
        foreach (var tag in Tag().EnumerateMatches(Text))
        {
            Write(Text.AsSpan(next..tag.Index), ref pen);
            next = tag.Index + tag.Length;
            // Tags do not nest: an end tag returns to the weight asked for, or to no colour,
            // however many were opened.
            pen = Text.AsSpan(tag.Index..next) switch
            {
                "<b>" => pen with { Bold = true },
                "</b>" => pen with { Bold = asked.Bold },
                "</color>" => pen with { Colour = null },
                var opening => pen with { Colour = ColourNamed(opening["<color=".Length..^1].Trim('"')) },
            };
        }

        Write(Text.AsSpan(next), ref pen);
        LineWidths.Add(pen.X);
        Extent = new Vector2(LineWidths.Max(), LineWidths.Count * LineHeight) * Size;
    }

    private void Write(ReadOnlySpan<char> run, ref Letter pen)
    {
        foreach (var symbol in run)
        {
            if (symbol == '\n')
            {
                LineWidths.Add(pen.X);
                pen = pen with { X = 0, Line = pen.Line + 1 };
            }
            else if (!char.IsControl(symbol))
            {
                Letters.Add(pen with { Symbol = symbol });
                pen = pen with { X = pen.X + Font.Standard[symbol].Advance + (pen.Bold ? BoldSpacing : 0) };
                // X is at size 1, so it is scaled before it meets the room. A space does not start
                // a new line, as it may hang over the edge unseen.
                if (asked.Wraps && symbol != ' ' && pen.X * Size > asked.Room.X)
                {
                    CarryLastWord(ref pen);
                }
            }
        }
    }

    private void CarryLastWord(ref Letter pen)
    {
        var space = Letters.FindLastIndex(static letter => letter.Symbol == ' ');
        // With no space on this line there is nowhere to break; the word sticks out, and Update
        // shrinks the text instead.
        if (space < 0 || Letters[space].Line != pen.Line)
        {
            return;
        }

        // The letter after the space exists, because Write calls this only after a symbol that is
        // not a space. If each advance is 0.5 and the d of "ab cd" overflows, the old line is 1.0
        // wide, c moves from 1.5 to 0, and the pen from 2.5 to 1.0.
        var shift = Letters[space + 1].X;
        LineWidths.Add(Letters[space].X);
        pen = pen with { X = pen.X - shift, Line = pen.Line + 1 };
        for (var i = space + 1; i < Letters.Count; i++)
        {
            Letters[i] = Letters[i] with { X = Letters[i].X - shift, Line = pen.Line };
        }
    }

    /// <param name="X">From the start of its line, at size 1.</param>
    public readonly record struct Letter(char Symbol, float X, int Line, Colour? Colour, bool Bold);
}
