namespace Quillmere.Content;

/// <summary>A part of the island.</summary>
/// <param name="Centre">Open ground at its heart, facing its best view.</param>
/// <param name="FreeSpots">Each has two metres of clear ground round it, for a ride, a pickup, a marker or a person.</param>
public sealed record District(string Name, Spot Centre, IReadOnlyList<Spot> FreeSpots)
{
    /// <summary>Where the map shows its name.</summary>
    public Vector3 Label { get; init; } = Centre.Position;
}
