using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Platform;

public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Tests for references that may be unset or may have outlived their object.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
