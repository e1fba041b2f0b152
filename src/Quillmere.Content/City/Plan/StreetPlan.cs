namespace Quillmere.Content;

/// <summary>The town's grid. North is +z; blocks are counted from the south-west.</summary>
public static class StreetPlan
{
    public const int Columns = 5;
    public const int Rows = 4;

    /// <summary>From one crossing to the next.</summary>
    public const float Pitch = 80;

    public const float RoadWidth = 14;
    public const float PavementWidth = 4.2f;
    public const float KerbHeight = 0.15f;

    /// <summary>From the road's centre line to the middle of a lane.</summary>
    public const float LaneOffset = 2.2f;

    /// <summary>From the road's centre line to the middle of a parking bay.</summary>
    public const float BayOffset = 5.7f;

    /// <summary>A block's side, from kerb to kerb.</summary>
    public const float BlockSize = Pitch - RoadWidth;

    /// <summary>A block's side within its pavements.</summary>
    public const float PlotSize = BlockSize - 2 * PavementWidth;

    /// <summary>The park takes two blocks, and the street between them.</summary>
    private static readonly Street Grassed = new(Crossing(1, 0), Crossing(1, 1));

    public static IReadOnlyList<Vector3> Crossings { get; } =
    [
        .. from column in Enumerable.Range(0, Columns + 1)
        from row in Enumerable.Range(0, Rows + 1)
        select Crossing(column, row),
    ];

    /// <summary>Each runs east or north.</summary>
    public static IReadOnlyList<Street> Streets { get; } =
    [
        .. from start in Crossings
        from way in new[] { Vector3.Right, Vector3.Forward }
        let street = new Street(start, start + way * Pitch)
        where Crossings.Contains(street.To) && street != Grassed
        select street,
    ];

    /// <summary>Every street in each direction, so that each kerb is on the right of one.</summary>
    public static IEnumerable<Street> Kerbs => Streets.Concat(Streets.Select(street => street.Reversed));

    /// <summary>The crossing at a block's south-west corner.</summary>
    public static Vector3 Crossing(int column, int row) =>
        new((column - Columns / 2f) * Pitch, 0, (row - Rows / 2f) * Pitch);

    /// <summary>The middle of a block, at the height of its pavement.</summary>
    public static Vector3 Block(int column, int row) =>
        Crossing(column, row) + new Vector3(Pitch / 2, KerbHeight, Pitch / 2);
}
