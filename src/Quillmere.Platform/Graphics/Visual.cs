namespace Quillmere.Platform;

/// <summary>Something in the world that is drawn while it runs.</summary>
public abstract class Visual : Component
{
    public required Material Material;

    /// <summary>It is drawn by a camera from this far away...</summary>
    public float NearestDistance;

    /// <summary>...up to this far, as measured to its bounds. Two visuals can so take turns, in more and in less detail.</summary>
    public float FarthestDistance = float.PositiveInfinity;

    public static Roster<Visual> All => PerRun.Get<Roster<Visual>>();

    public abstract Bounds WorldBounds { get; }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
