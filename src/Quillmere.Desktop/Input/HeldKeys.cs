namespace Quillmere.Desktop;

/// <summary>Tells the feed of each change in what one device holds.</summary>
internal sealed class HeldKeys(InputFeed feed, KeySource source)
{
    private readonly HashSet<Key> held = [];

    public void Set(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
        {
            feed.SetKey(key, down, source);
        }
    }

    /// <summary>A press that is known to be new, even if the release before it went unseen.</summary>
    public void Press(Key key)
    {
        Set(key, false);
        Set(key, true);
    }
}
