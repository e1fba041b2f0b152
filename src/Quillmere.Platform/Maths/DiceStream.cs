namespace Quillmere.Platform;

/// <summary>One sequence of seeded draws: the run's own behind <see cref="Dice"/>, or one from <see cref="Dice.Stream"/>.</summary>
public sealed class DiceStream(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>A number in [0, 1].</summary>
    public float Value => source.NextSingle();

    /// <summary>A whole number that may be the lower bound and is never the upper.</summary>
    public int Range(int min, int limit) => limit <= min ? min : source.Next(min, limit);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InCube(float reach) => new(Range(-reach, reach), Range(-reach, reach), Range(-reach, reach));

    public Vector3 InSphere(float radius)
    {
        Vector3 point;
        do
        {
            point = InCube(1);
        } while (point.LengthSquared() > 1);
        return point * radius;
    }
}
