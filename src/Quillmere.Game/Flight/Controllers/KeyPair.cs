namespace Quillmere.Game;

/// <summary>Reads pairs of opposed keys.</summary>
public static class KeyPair
{
    /// <summary>The value of the first of two opposed keys that is held, if either is.</summary>
    public static float? Held(Key first, Key second, float firstValue = -1) =>
        Input.IsHeld(first) ? firstValue
        : Input.IsHeld(second) ? -firstValue
        : null;

    public static bool WasEitherReleased(Key first, Key second) =>
        Input.WasReleased(first) || Input.WasReleased(second);
}
