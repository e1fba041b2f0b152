namespace Quillmere.Platform;

/// <summary>The run's seeded randomness.</summary>
public static class Dice
{
    private static DiceStream Main => Engine.Current.Dice;

    /// <summary>A number in [0, 1].</summary>
    public static float Value => Main.Value;

    /// <summary>A whole number that may be the lower bound and is never the upper.</summary>
    public static int Range(int min, int limit) => Main.Range(min, limit);

    public static float Range(float min, float max) => Main.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Main.Pick(choices);

    public static Vector3 InCube(float reach) => Main.InCube(reach);

    public static Vector3 InSphere(float radius) => Main.InSphere(radius);

    /// <summary>
    /// Draws of one's own, seeded from the run's seed and a name. Whoever rolls them repeats his choices from run to
    /// run, and moves nothing that the others draw from the dice.
    /// </summary>
    public static DiceStream Stream(string name) =>
        new(unchecked(Engine.Current.Options.Seed * 16777619) ^ StableHash(name));

    // The framework's string hash differs from one process to the next.
    private static int StableHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }
}
