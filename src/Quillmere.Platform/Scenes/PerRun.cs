namespace Quillmere.Platform;

/// <summary>
/// The home of all class-wide state: one value of a type for one run of the game. A static field would leak into the
/// next run, so it may hold only what never changes. Values that are disposable are disposed with the run.
/// </summary>
public static class PerRun
{
    /// <summary>The run's value, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => Engine.Current.RunState.Get<T>();

    public static T? Find<T>()
        where T : class => Engine.Current.RunState.Find<T>();

    public static void Set<T>(T? value)
        where T : class => Engine.Current.RunState.Set(value);
}

/// <summary>As <see cref="PerRun"/>, for what is forgotten when the scene closes.</summary>
public static class PerScene
{
    public static T Get<T>()
        where T : class, new() => Engine.Current.SceneState.Get<T>();

    public static T? Find<T>()
        where T : class => Engine.Current.SceneState.Find<T>();

    public static void Set<T>(T? value)
        where T : class => Engine.Current.SceneState.Set(value);
}

/// <summary>The one published component of a class, which is missing once it is destroyed.</summary>
public static class Singleton
{
    public static T? Of<T>()
        where T : Component => PerRun.Find<T>().OrNull();

    public static void Publish<T>(T component)
        where T : Component => PerRun.Set(component);

    /// <summary>
    /// Publishes the first of its class and keeps its object across scenes; destroys the object of any later one.
    /// Says whether this is the first.
    /// </summary>
    public static bool KeepFirst<T>(T component)
        where T : Component
    {
        if (Of<T>() is not null)
        {
            component.Enabled = false;
            component.Owner.Destroy();
            return false;
        }

        Publish(component);
        component.Owner.IsKeptAcrossScenes = true;
        return true;
    }
}
