namespace Quillmere.Platform;

/// <summary>A scene: a name, and a method that builds its objects.</summary>
public sealed record SceneEntry(string Name, Action Build);

/// <summary>Changes of scene. Each takes effect at the end of a tick.</summary>
public static class Scenes
{
    public static int CurrentIndex => Loader.CurrentIndex;

    public static string CurrentName => Catalogue[CurrentIndex].Name;

    /// <summary>How many scenes this run has opened.</summary>
    public static int LoadCount => Loader.LoadCount;

    private static SceneLoader Loader => Engine.Current.Loader;

    private static IReadOnlyList<SceneEntry> Catalogue => Engine.Current.Options.Scenes;

    /// <summary>Asks for a scene. A load that is held waits until it is released.</summary>
    public static SceneLoad Load(int index, bool held = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Catalogue.Count);
        return Loader.Pending = new SceneLoad(index) { IsHeld = held };
    }

    public static SceneLoad Load(string name, bool held = false)
    {
        var index = Catalogue.Select(scene => scene.Name).ToList().IndexOf(name);
        return index >= 0 ? Load(index, held) : throw new ArgumentException($"There is no scene \"{name}\".");
    }
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }
}
