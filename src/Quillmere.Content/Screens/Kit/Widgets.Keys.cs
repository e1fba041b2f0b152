/*
 * Draws keys as small caps, singly or in captioned hints gathered in a strip. Keycap picks one of
 * three looks: a mouse picture, an arrow on a cap, or a cap with a short legend. KeycapWidth makes
 * the same choice, so buttons can reserve room for a cap before it is drawn. The touch layout is
 * read as a widget is built, and Keycap itself does not check it: its callers do.
 */
namespace Quillmere.Content;

// Telling the player which keys to press. None of it shows in the touch layout.
public static partial class Widgets
{
    private const float KeycapSize = 26;
    private const float KeycapTextSize = 13;

    /// <summary>The strip along the screen's foot that lists the keys of whatever the player controls.</summary>
    public static SceneObject KeyHints(this SceneObject parent, params Hint[] hints)
    {
        var strip = parent.Row(16, name: "Key hints").Padded(12, 6).At(Anchor.Bottom, 0, Theme.Margin).Backed();
        // More than 8 hints are split over two rows, the upper taking the odd one: 9 hints give (9
        // + 1) / 2 = 5 and then 4. Up to 8 stay in one row.
        strip.Get<UiStack>().PerRow = hints.Length > 8 ? (hints.Length + 1) / 2 : int.MaxValue;
        strip.Get<UiStack>().Gap = hints.Length > 8 ? 10 : 16;
        Array.ForEach(hints, hint => strip.KeyHint(hint));
        return strip.ShownIf(!Input.TouchLayout);
    }

    public static SceneObject KeyHint(this SceneObject parent, Hint hint)
    {
        var pair = parent.Row(6, name: hint.Action);
        var caps = pair.Row(2);
        // A hint without keys still gets one cap, for Key.None, which MouseIcon turns into the
        // plain mouse.
        Array.ForEach(hint.Keys.Length > 0 ? hint.Keys : [Key.None], key => caps.Keycap(key));
        pair.Note(hint.Action, Theme.Paper);
        return pair.ShownIf(!Input.TouchLayout);
    }

    /// <summary>A key as it looks on the keyboard, or the mouse with one of its buttons lit.</summary>
    public static SceneObject Keycap(this SceneObject parent, Key key)
    {
        var cap = parent.Box($"{key} key", KeycapWidth(key), KeycapSize);
        if (MouseIcon(key) is { } mouse)
        {
            // The mouse picture stands alone, without the raised face that other keys get.
            return cap.Add(new UiImage { Sprite = mouse }).Owner;
        }

        cap.Add(
            new UiImage
            {
                Sprite = Shapes.Raised,
                Corner = 9,
                Colour = Theme.Paper,
            }
        );
        UiWidget legend = ArrowIcon(key) is { } arrow
            ? cap.Icon(arrow, 14, Theme.Ink)
            : cap.Text(Legend(key), Theme.Ink, KeycapTextSize).Bolded();
        legend.At(Anchor.Centre, 0, 1);
        return cap;
    }

    /// <summary>
    /// Here Key.None means that a button has no key, whereas Keycap would draw a mouse for it. Ask
    /// this before calling Keycap for a button.
    /// </summary>
    private static bool ShowsKeycap(Key key) => key != Key.None && !Input.TouchLayout;

    /// <summary>
    /// Halving, rounding and doubling makes the text's width even, then 14 is added for the sides:
    /// a legend of 31.2 becomes 32 and the cap 46. Short legends keep the square 26, as pictures
    /// do.
    /// </summary>
    private static float KeycapWidth(Key key) =>
        (MouseIcon(key) ?? ArrowIcon(key)) is null
            ? MathF.Max(KeycapSize, MathF.Round(Font.Standard.Measure(Legend(key)) * KeycapTextSize / 2) * 2 + 14)
            : KeycapSize;

    private static Texture? MouseIcon(Key key) =>
        key switch
        {
            Key.None => Icons.Mouse,
            Key.MouseLeft => Icons.MouseLeft,
            Key.MouseRight => Icons.MouseRight,
            Key.MouseMiddle => Icons.MouseWheel,
            _ => null,
        };

    private static Texture? ArrowIcon(Key key) =>
        key switch
        {
            Key.Up => Icons.Up,
            Key.Down => Icons.Down,
            Key.Left => Icons.Left,
            Key.Right => Icons.Right,
            _ => null,
        };

    /// <summary>
    /// Digits are found by their distance from Digit0, which needs those keys to follow one another
    /// in the enum. A key that is not listed shows its enum name.
    /// </summary>
    private static string Legend(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            Key.LeftAlt or Key.RightAlt => "Alt",
            Key.PageUp => "PgUp",
            Key.PageDown => "PgDn",
            Key.Minus => "–",
            Key.Equal => "+",
            Key.Comma => ",",
            Key.Period => ".",
            _ => key.ToString(),
        };
}
