namespace Quillmere.Platform;

/// <summary>A rectangle of the walk surface, all in one plane and of one cost.</summary>
internal sealed class Patch(Vector2 min, Vector2 max, float heightAtMin, Vector2 slope, float cost)
{
    public readonly Vector2 Min = min;
    public readonly Vector2 Max = max;
    public readonly float Cost = cost;

    /// <summary>Those that share a stretch of its edge.</summary>
    public Patch[] Neighbours = [];

    public int Index = -1;

    public float HeightAt(Vector2 point) => heightAtMin + slope.Along(point - Min);

    public Vector3 Nearest(Vector3 point) => Foothold.On(this, point).Position;

    /// <summary>The ends of the edge shared with a neighbour, the south-western one first.</summary>
    public (Vector2 Low, Vector2 High) GateTo(Patch other) =>
        (Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public bool Adjoins(Patch other)
    {
        var (low, high) = GateTo(other);
        return low.X <= high.X && low.Y <= high.Y && low != high && other != this;
    }
}
