/*
 * Works out by reflection which of the engine's calls a component class has code for, and keeps
 * the answer for each class in a static table. Of looks up the entry for a component's run-time
 * type, and the constructor fills it in. SceneGraph reads Broadcasts to choose the rosters a
 * component joins, and calls CheckReferences before a component is created.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>What reflection tells of a component class, worked out once.</summary>
internal sealed class ComponentClass
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentClass> Known = new();

    private readonly Type type;
    private readonly FieldInfo[] requiredReferences;

    private ComponentClass(Type type)
    {
        this.type = type;
        // Create and the moments after it are left out, as SceneGraph keeps no roster for them.
        Broadcasts = [.. Enum.GetValues<Moment>().Where(moment => moment < Moment.Create && Overrides(moment))];
        HearsTriggers = Overrides("OnTriggerEntered", "OnTriggerStay", "OnTriggerLeft");
        HearsContacts = Overrides("OnContactBegan", "OnContactStay", "OnContactEnded");
        requiredReferences =
        [
            .. type.GetFields()
                .Where(field => !field.FieldType.IsValueType && field.IsDefined(typeof(RequiredMemberAttribute))),
        ];
    }

    /// <summary>The moments for all that this class answers; it is spared the others.</summary>
    public Moment[] Broadcasts { get; }

    /// <summary>Whether it listens to triggers; a large object may carry thousands of components that don't.</summary>
    public bool HearsTriggers { get; }

    public bool HearsContacts { get; }

    public static ComponentClass Of(Component component) =>
        Known.GetOrAdd(component.GetType(), static type => new(type));

    public void CheckReferences(Component component)
    {
        foreach (var field in requiredReferences)
        {
            if (field.GetValue(component) is null)
            {
                throw new InvalidOperationException($"{component} lacks its {field.Name}.");
            }
        }
    }

    public MethodInfo? Receiver(string message) => type.GetMethod(message, Members, Type.EmptyTypes);

    /// <summary>
    /// PhysicsStep becomes "OnPhysicsStep"; AfterFrame alone goes without the prefix.
    /// </summary>
    private bool Overrides(Moment moment) =>
        Overrides(moment == Moment.AfterFrame ? nameof(Moment.AfterFrame) : $"On{moment}");

    /// <summary>
    /// GetMember returns inherited members too, so an override in a class between Component and
    /// this one counts, while Component's own empty method doesn't.
    /// </summary>
    private bool Overrides(params string[] names) =>
        names.Any(name => type.GetMember(name, Members).Any(method => method.DeclaringType != typeof(Component)));
}
