/*
 * Makes the conditions that guard a way between animation states. Each factory pairs a test with
 * the name of the parameter that it reads, or null when only playing time counts, and Holds runs
 * the test.
 */
namespace Quillmere.Platform;

/// <summary>A condition for a change of state.</summary>
public sealed class When
{
    private readonly Func<Animator, float, bool> test;

    private When(string? parameter, Func<Animator, float, bool> test) => (Parameter, this.test) = (parameter, test);

    /// <summary>The state has played through once.</summary>
    public static When Ended { get; } = Past(1);

    /// <summary>
    /// The state machine collects these names, so each must match what its test reads.
    /// </summary>
    internal string? Parameter { get; }

    /// <summary>The state has played this share of its length.</summary>
    public static When Past(float share) => new(null, (_, rounds) => rounds >= share);

    public static When Trigger(string name) => new(name, (animator, _) => animator.IsTriggered(name));

    public static When True(string name) => new(name, (animator, _) => animator.GetBool(name));

    public static When False(string name) => new(name, (animator, _) => !animator.GetBool(name));

    public static When Above(string name, float limit) => new(name, (animator, _) => animator.GetFloat(name) > limit);

    public static When Below(string name, float limit) => new(name, (animator, _) => animator.GetFloat(name) < limit);

    internal bool Holds(Animator animator, float rounds) => test(animator, rounds);
}
