namespace Quillmere.Platform;

public enum ForceKind
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>As a force, but the same for any mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, all at once.</summary>
    Impulse,
}
