namespace Quillmere.Content;

/// <summary>How finely a person is made: for a near view, for one from down the street, and as a mere outline.</summary>
internal sealed record Fineness(Fineness.Part Torso, Fineness.Part Arm, Fineness.Part Leg, Fineness.Part Skull)
{
    public static readonly Fineness Near = new(new(10), new(6), new(8), new(12)) { PieceSides = 12, HasDetails = true };

    public static readonly Fineness Far = new(
        new(6, 1, 3, 5, 7, 8),
        new(3, 0, 1, 4, 7, 9),
        new(4, 0, 1, 3, 5, 8),
        new(6, 0, 2, 4, 6, 7)
    )
    {
        PieceSides = 6,
    };

    /// <summary>Seen from so far that only the shape of the limbs and the colours of the clothes show.</summary>
    public static readonly Fineness Outline = new(
        new(4, 1, 3, 6, 8),
        new(4, 0, 2, 5, 9),
        new(4, 1, 3, 5, 8),
        new(6, 0, 3, 5, 7)
    )
    {
        PieceSides = 6,
    };

    public int PieceSides { get; private init; }

    /// <summary>Nose, ears, hands and whatever pieces are marked as detail.</summary>
    public bool HasDetails { get; private init; }

    /// <summary>So many sides round a part, and which of its sections are kept; all of them if none are named.</summary>
    public sealed record Part(int Sides, params int[] Kept)
    {
        public Section[] Of(Section[] sections) =>
            Kept.Length == 0 ? sections : Array.ConvertAll(Kept, index => sections[index]);
    }
}
