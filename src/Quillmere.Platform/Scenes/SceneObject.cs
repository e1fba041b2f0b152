namespace Quillmere.Platform;

/// <summary>A thing in the scene: a name, a pose, children and components.</summary>
public sealed partial class SceneObject : IDestructible
{
    public const string NoTag = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool isRetired;

    /// <summary>A new, active object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        parent?.children.Add(this);
        Engine.Current.Graph.Objects.Add(this);
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            Engine.Current.Graph.Tagged(field).Remove(this);
            field = value;
            Engine.Current.Graph.Tagged(field).Add(this);
        }
    } = NoTag;

    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>The object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Holds for an object without a parent, and all below it.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool HasTag(string tag) => Tag == tag;

    public SceneObject AddChild(string name, Vector3 at = default, Vector3 euler = default) =>
        new(name, this) { LocalPosition = at, LocalEuler = euler };

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? FindChild(string name) =>
        SelfAndDescendants().Skip(1).FirstOrDefault(below => below.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        UpdateActivity();
    }

    /// <summary>Makes this the last child of another object, or of none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || isRetired)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"\"{Path}\" cannot become its own descendant.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }

        UpdateActivity();
    }

    /// <summary>Changes the object's place among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(Maths.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Destroys the object, with all below it, at the end of the tick.</summary>
    public void Destroy() => Engine.Current.Graph.Doom(this);

    public void DestroyAfter(float seconds) =>
        Engine.Current.Scheduler.Start(new Routine(null, Scheduler.Delayed(seconds, Destroy), isDelayedCall: true));

    public override string ToString() => $"{Name} ({nameof(SceneObject)})";

    internal void Retire()
    {
        isRetired = true;
        UpdateActivity();
    }

    internal void Bury()
    {
        IsDestroyed = isRetired = true;
        if (Parent.Exists())
        {
            Parent.children.Remove(this);
        }
    }

    private void UpdateActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActivity(affected);
        affected.ForEach(static component => component.CreateIfDue());
        affected.ForEach(static component => component.Settle());
    }

    private bool ShouldBeActive() => IsSwitchedOn && !isRetired && (Parent?.IsActive ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        if (!IsActive)
        {
            components.ForEach(static component => component.StopRoutines());
        }

        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
