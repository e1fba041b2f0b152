namespace Quillmere.Content;

/// <summary>Variety for scenery, which must come out the same in every run.</summary>
public static class Chance
{
    extension(Random random)
    {
        public float Between(float least, float most) => least + (most - least) * random.NextSingle();

        public bool OneIn(int count) => random.Next(count) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
