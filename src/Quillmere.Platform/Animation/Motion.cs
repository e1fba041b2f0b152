namespace Quillmere.Platform;

/// <summary>What a state plays: a <see cref="Clip"/>, or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<Clip> Clips { get; }

    internal virtual string? Parameter => null;

    /// <summary>What is to be played while the parameter has this value.</summary>
    internal abstract Mixture MixtureAt(float value);
}

/// <summary>Two clips in step, the second one's share, and the seconds that one round of them takes.</summary>
/// <param name="FirstIsIdle">The first clip keeps its own time.</param>
internal readonly record struct Mixture(Clip First, Clip Second, float Share, float Length, bool FirstIsIdle = false)
{
    public Clip Leader => Share < 0.5f ? First : Second;
}
