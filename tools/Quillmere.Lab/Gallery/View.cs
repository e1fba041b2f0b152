namespace Quillmere.Lab;

/// <summary>A named moment of the game: a scene, and a script that plays up to the moment.</summary>
public sealed record View(string Name, string Scene, Action<Take>? Script = null)
{
    /// <summary>Builds a scene that is not in the game's catalogue.</summary>
    public Action? Build { get; init; }

    /// <summary>Fills the store before the scene opens.</summary>
    public Action<SettingsStore>? Stored { get; init; }

    public bool TouchLayout { get; init; }

    /// <summary>For the bench: how many times to go through all the other scenes and back, once it has measured.</summary>
    public int Rounds { get; init; }

    /// <summary>A view of a scene of its own.</summary>
    public static View Of(string name, Action build, Action<Take>? script = null) =>
        new(name, name, script) { Build = build };

    /// <summary>
    /// A view of whatever is built on an object in the <see cref="Studio"/>, framed after the script has run. A yaw of
    /// 0 looks at its front, and one of 90 at its right side.
    /// </summary>
    public static View InStudio(
        string name,
        Action<SceneObject> build,
        float yaw = 35,
        float pitch = 16,
        Action<Take>? script = null
    ) =>
        Of(
            name,
            () => build(Studio.Build()),
            take =>
            {
                script?.Invoke(take);
                Studio.Frame(take, yaw, pitch);
            }
        );
}

/// <summary>A class of pictures for the gallery, which finds it by itself.</summary>
public interface IGalleryViews
{
    IEnumerable<View> Views { get; }
}
