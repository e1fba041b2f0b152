namespace Quillmere.Platform;

/// <summary>A touch between two solid colliders, as one side hears of it.</summary>
/// <param name="Other">The other side's collider.</param>
/// <param name="Own">The hearer's collider.</param>
/// <param name="Normal">Points from the other side towards the hearer.</param>
/// <param name="RelativeVelocity">The other side's velocity less the hearer's, before the impact.</param>
public readonly record struct Contact(
    Collider Other,
    Collider Own,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>What was touched: the object of the other collider's body, or else its own.</summary>
    public SceneObject Object => Other.Body?.Owner ?? Other.Owner;

    internal Contact Reversed => new(Own, Other, Point, -Normal, -RelativeVelocity);
}
