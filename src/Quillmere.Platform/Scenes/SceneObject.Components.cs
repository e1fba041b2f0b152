using System.Reflection;

namespace Quillmere.Platform;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private int triggerHearers;
    private int contactHearers;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. Outside a builder it comes to life at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        CountHearer(component, +1);
        Engine.Current.Graph.Admit(component);
        return component;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindBelow<T>();
        }

        return found;
    }

    public List<T> FindAllBelow<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(below => below.components.OfType<T>())];

    /// <summary>Calls the parameterless method of that name on each component that has one.</summary>
    public void Send(string message, bool requireReceiver = true)
    {
        var received = false;
        foreach (var component in IsActive ? components.ToArray() : [])
        {
            if (component.Class.Receiver(message) is { } receiver)
            {
                received = true;
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
        }

        if (requireReceiver && !received)
        {
            Log.Error($"The message \"{message}\" has no receiver on \"{Path}\".");
        }
    }

    /// <summary>Whether any of its components would hear a touch of that kind.</summary>
    internal bool Hears(bool ofTriggers) => (ofTriggers ? triggerHearers : contactHearers) > 0;

    internal void Detach(Component component)
    {
        if (components.Remove(component))
        {
            CountHearer(component, -1);
        }
    }

    private void CountHearer(Component component, int change)
    {
        triggerHearers += component.Class.HearsTriggers ? change : 0;
        contactHearers += component.Class.HearsContacts ? change : 0;
    }
}
