/*
 * Reports key changes to the feed in two passes: first the presses queued since the last poll,
 * then the present state of each known key. The second pass must follow, since it releases a key
 * that was only tapped.
 */
using Raylib_cs;

namespace Quillmere.Desktop;

internal sealed class Keyboard(InputFeed feed)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key is > Key.None and < Key.MouseLeft)
        .ToDictionary(RaylibsNameFor);

    private readonly HeldKeys held = new(feed, KeySource.Device);

    public void Read()
    {
        // Only the queue knows of a key that went down and up again between two polls.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (Keys.TryGetValue(pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed, out var key))
            {
                held.Press(key);
            }
        }

        foreach (var (theirs, ours) in Keys)
        {
            held.Set(ours, Raylib.IsKeyDown(theirs));
        }
    }

    /// <summary>
    /// Other keys must bear the same name in both enums, or the parse throws while the table is
    /// built.
    /// </summary>
    private static KeyboardKey RaylibsNameFor(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9
            ? KeyboardKey.Zero + (key - Key.Digit0)
            : Enum.Parse<KeyboardKey>(key.ToString());
}
