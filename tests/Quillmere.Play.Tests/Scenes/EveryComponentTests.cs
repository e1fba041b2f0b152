/*
 * Finds concrete component classes that no scene brings about. For each scene in the catalogue it
 * starts a supervised run, then searches by reflection outward from the components on the stage.
 * Collect records a component's type and hands its field values to Walk, which makes templates,
 * calls factories and opens lists and closures, and calls Collect again on the components that
 * come out. The set of types is shared by all the scenes, while the set of walked objects is new
 * for each scene and keeps cycles from looping for ever.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere.Play.Tests;

public sealed class EveryComponentTests
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Loads every scene as the program does and plays it a little, then makes every template that its components hold, directly, in a
    /// list or inside a delegate, and what those hold in turn. A component class that none of that brings about is one
    /// that no player meets.
    /// </summary>
    [Fact]
    public void Every_component_class_stands_in_some_scene_or_in_a_template_that_a_scene_holds()
    {
        var used = new HashSet<Type>();
        foreach (var scene in SceneCatalogue.All)
        {
            using var run = PlayRun.Start(scene.Name, supervised: true);
            run.Pass(1);
            // Compared by reference, so that two separate objects that happen to be equal are both
            // walked.
            var walked = new HashSet<object>(ReferenceEqualityComparer.Instance);
            foreach (var component in Stage.FindAll<Component>(includeInactive: true))
            {
                Collect(component, used, walked);
            }
        }

        var classes = typeof(GameManager)
            .Assembly.GetTypes()
            .Concat(typeof(SceneCatalogue).Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        // A class also counts as used when a type derived from it was found, so a concrete base
        // class is covered by its subclasses. Sorting keeps the failure message in a steady order.
        var unused = classes.Where(type => !used.Any(type.IsAssignableFrom)).Select(type => type.FullName).Order();
        Assert.True(!unused.Any(), $"No scene uses {string.Join(", ", unused)}.");
    }

    private static void Collect(Component component, HashSet<Type> used, HashSet<object> walked)
    {
        used.Add(component.GetType());
        // Reflection on a derived type leaves out the private fields of its base classes, so the
        // chain is climbed class by class, with DeclaredOnly to read a field once.
        for (var type = component.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                Walk(field.GetValue(component), used, walked);
            }
        }
    }

    private static void Walk(object? value, HashSet<Type> used, HashSet<object> walked)
    {
        // Strings are enumerable and would otherwise be walked letter by letter. The Add comes
        // last because it both tests and marks: it returns false for an object already walked.
        if (value is null || value is string || value.GetType().IsValueType || !walked.Add(value))
        {
            return;
        }

        switch (value)
        {
            case Template template:
                var made = template.Create();
                // The list is taken before the walk begins, since Collect may itself make and
                // destroy further objects.
                foreach (var component in made.SelfAndDescendants().SelectMany(each => each.Components).ToList())
                {
                    Collect(component, used, walked);
                }

                made.Destroy();
                break;
            // This case must stand before the one for Delegate, which would match a factory too
            // and leave it uncalled.
            case Func<Component> make:
                Collect(make(), used, walked);
                WalkClosure(make.Target, used, walked);
                break;
            case Delegate action:
                // A combined delegate gives the target of its last call alone, so its calls are
                // taken one by one.
                foreach (var call in action.GetInvocationList())
                {
                    WalkClosure(call.Target, used, walked);
                }

                break;
            case IEnumerable items:
                foreach (var item in items)
                {
                    if (item is Template or Delegate or IEnumerable)
                    {
                        Walk(item, used, walked);
                    }
                }

                break;
        }
    }

    /// <summary>What a lambda captured, which is where the city keeps the templates that it makes things of later.</summary>
    private static void WalkClosure(object? closure, HashSet<Type> used, HashSet<object> walked)
    {
        // A null target gives null here, not true, and so returns as well. A delegate bound to an
        // ordinary object is not followed into that object.
        if (closure?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) != true || !walked.Add(closure))
        {
            return;
        }

        foreach (var field in closure.GetType().GetFields(Fields))
        {
            var captured = field.GetValue(closure);
            // A lambda in an inner scope may hold the closure of the outer one. Walk has no case
            // for such an object and would mark it as walked without opening it.
            if (captured?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) == true)
            {
                WalkClosure(captured, used, walked);
            }
            else
            {
                Walk(captured, used, walked);
            }
        }
    }
}
