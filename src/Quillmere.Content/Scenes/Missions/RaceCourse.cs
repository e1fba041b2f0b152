namespace Quillmere.Content;

/// <summary>
/// A race from one end of a road to the other, and the country that it runs through. A road of about 420 m from the grid
/// to the line leaves a careful driver room for a spin within the minute, and the opponents home in time.
/// </summary>
/// <param name="Corners">The road's middle, before its corners are rounded; it starts heading along +z.</param>
public sealed record RaceCourse(
    string Scene,
    IReadOnlyList<Vector3> Corners,
    Colour Ground,
    Colour Road,
    Colour Verge,
    IReadOnlyList<Prop> Scenery
)
{
    public const float Width = 16;

    /// <summary>The painted kerb along either edge of the road, on which a car may still run.</summary>
    public const float KerbWidth = 1.2f;

    /// <summary>
    /// From the road's edge to the middle of the barrier: the barrier's foot stands just behind the kerb, so that the
    /// road, kerbs and all, is what a car races on, and the grass lies outside.
    /// </summary>
    public const float BarrierSetback = KerbWidth + 0.4f;

    /// <summary>Between the finish and the end of the road, so that a car can stop after crossing the line.</summary>
    public const float RunOff = 40;

    /// <summary>From the start of the road to the front row of the grid.</summary>
    private const float FrontRow = 30;

    public static readonly RaceCourse Circuit = new(
        SceneNames.RacingTrack,
        [new(0, 0, -20), new(0, 0, 120), new(50, 0, 200), new(50, 0, 270), new(0, 0, 350), new(0, 0, 440)],
        Palette.Grass,
        Palette.Asphalt,
        Palette.Red,
        [Trees.Oak, Trees.Pine, Trees.Poplar, Trees.Bush]
    );

    public static readonly RaceCourse Dunes = new(
        SceneNames.Desert,
        [new(0, 0, -20), new(0, 0, 110), new(-50, 0, 190), new(-50, 0, 260), new(10, 0, 340), new(10, 0, 440)],
        Palette.Sand,
        Colour.Lerp(Palette.Asphalt, Palette.Sand, 0.25f),
        Palette.Orange,
        [Trees.Cactus, Rocks.Sandstone, Rocks.Sandstone, Trees.Palm]
    );

    /// <summary>The middle of the road with its corners rounded, as the racers' lane has it.</summary>
    public IReadOnlyList<Vector3> Line { get; } = LaneNetwork.TrackLine(Corners, isCircuit: false);

    public Vector3 Finish => Line[^1] - Heading(Line.Count - 1) * RunOff;

    /// <summary>The middle of the road where the race starts, a little ahead of the front row of the grid.</summary>
    public Vector3 Start => Line[0] + Vector3.Forward * (FrontRow + 6);

    /// <summary>Along the road at a point of <see cref="Line"/>.</summary>
    public Vector3 Heading(int index) =>
        (Line[Math.Min(index + 1, Line.Count - 1)] - Line[Math.Max(index - 1, 0)]).Flat.Normalized;

    /// <summary>A place on the starting grid: two abreast, with room behind each car to pull out past it.</summary>
    public Spot Grid(int place) => new(Line[0] + new Vector3(place % 2 == 0 ? -3 : 3, 0, FrontRow - 16 * (place / 2)));
}
