/*
 * Turns text such as 1280x720 into a window size within fixed bounds, and words the refusal when
 * the text is malformed or out of range.
 */
namespace Quillmere.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// Caps the longer side, whichever it is: 8192x180 still parses, while 8193x720 gives null.
    /// </summary>
    private const int Greatest = 8192;

    public static WindowSize Usual => new(Screen.Width, Screen.Height);

    public static WindowSize Least => new(320, 180);

    /// <summary>Reads a size such as "1280x720", or gives nothing.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && width >= Least.Width
        && height >= Least.Height
        && Math.Max(width, height) <= Greatest
            ? new(width, height)
            : null;

    public static string Complaint(string text) =>
        $"\"{text}\" is not a size from {Least} to {Greatest}x{Greatest}, such as {Usual}.";

    public override string ToString() => $"{Width}x{Height}";
}
