namespace Quillmere.Platform;

/// <summary>A recipe for one object. Its components come to life once the whole object is built.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy at a place in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Build(new SceneObject(name, parent) { Position = position, Rotation = rotation ?? Quaternion.Identity });

    /// <summary>Makes a copy at its parent's origin.</summary>
    public SceneObject Create(SceneObject? parent = null) => Build(new SceneObject(name, parent));

    private SceneObject Build(SceneObject copy)
    {
        Stage.Build(() => build(copy));
        return copy;
    }
}
