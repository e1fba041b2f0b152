namespace Quillmere.Platform;

/// <summary>What a walk surface is made from.</summary>
public sealed record SurfaceRecipe
{
    /// <summary>The layers whose colliders are ground or stand in the way.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Leaves out colliders that will not stay where they are, such as doors.</summary>
    public Predicate<Collider>? Ignores { get; init; }

    /// <summary>Ground below this height is under water.</summary>
    public float Waterline { get; init; } = -1000;

    /// <summary>Where they overlap the later one holds: lay the roads, then the crossings at a cost of 1.</summary>
    public IReadOnlyList<NavArea> Areas { get; init; } = [];
}
