namespace Quillmere.Platform;

/// <summary>The objects that exist now. Searches see the active ones only.</summary>
public static class Stage
{
    /// <summary>Objects are being destroyed because their scene, or the game, is ending.</summary>
    public static bool IsClosing => Graph.IsClosing;

    /// <summary>Every object, active or not, in the order of making.</summary>
    public static Roster<SceneObject> Objects => Graph.Objects;

    private static SceneGraph Graph => Engine.Current.Graph;

    /// <summary>Runs a builder, whose components come to life together when it is done.</summary>
    public static void Build(Action build) => Graph.Build(build);

    public static SceneObject? Find(string name)
    {
        foreach (var candidate in Objects)
        {
            if (candidate.IsActive && candidate.Name == name)
            {
                return candidate;
            }
        }

        return null;
    }

    public static SceneObject? FindTagged(string tag)
    {
        foreach (var candidate in Graph.Tagged(tag))
        {
            if (candidate.IsActive)
            {
                return candidate;
            }
        }

        return null;
    }

    public static List<SceneObject> FindAllTagged(string tag) =>
        Graph.Tagged(tag).ToList().FindAll(found => found.IsActive);

    public static T? Find<T>()
        where T : class
    {
        foreach (var candidate in Objects)
        {
            if (candidate.IsActive && candidate.Find<T>() is { } component)
            {
                return component;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Objects
                .ToList()
                .Where(found => includeInactive || found.IsActive)
                .SelectMany(found => found.Components.OfType<T>()),
        ];
}
