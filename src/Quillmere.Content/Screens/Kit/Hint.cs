namespace Quillmere.Content;

/// <summary>What some keys do. Without keys, it is what moving the mouse does.</summary>
public sealed record Hint(string Action, params Key[] Keys)
{
    public static Hint Wasd(string action) => new(action, Key.W, Key.A, Key.S, Key.D);
}
