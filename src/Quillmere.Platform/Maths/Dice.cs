namespace Quillmere.Platform;

/// <summary>The run's seeded randomness.</summary>
public static class Dice
{
    private static Random Source => Engine.Current.Random;

    /// <summary>A number in [0, 1].</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number that may be the lower bound and is never the upper.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector3 InCube(float reach) => new(Range(-reach, reach), Range(-reach, reach), Range(-reach, reach));

    public static Vector3 InSphere(float radius)
    {
        Vector3 point;
        do
        {
            point = InCube(1);
        } while (point.LengthSquared() > 1);
        return point * radius;
    }
}
