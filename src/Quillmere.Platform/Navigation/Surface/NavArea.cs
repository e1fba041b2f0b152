namespace Quillmere.Platform;

/// <summary>A rectangle of the map (its y is the world's z) where each metre counts as so many. Elsewhere it counts as 1.</summary>
public readonly record struct NavArea(Rect Ground, float Cost)
{
    /// <summary>A strip between two points that lie north and south, or east and west, of each other.</summary>
    public static NavArea Strip(Vector3 from, Vector3 to, float width, float cost)
    {
        var side = (to - from).OnMap.Normalized.TurnedRight * (width / 2);
        var (corner, opposite) = (from.OnMap - side, to.OnMap + side);
        return new(Rect.Between(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)), cost);
    }
}
