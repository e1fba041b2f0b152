namespace Quillmere.Platform;

/// <summary>
/// Something that may move, which people step round and cars wait for or pass: the hero, a parked car. Its object's
/// colliders are left out of the walk surface. While an agent moves the same object, the agent stands for it.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>Half its width.</summary>
    public float Radius = 0.35f;

    /// <summary>From end to end along its forward axis, for something that is not round.</summary>
    public float Length;

    private NavAgent? agent;

    internal Occupant Occupant { get; } = new();

    internal bool Counts => agent is not { IsRunning: true, IsOnSurface: true };

    public static NavObstacle ForCar(float length = 4.4f, float width = 1.9f) =>
        new() { Length = length, Radius = width / 2 };

    internal void Measure(float seconds)
    {
        Occupant.Velocity = (Position.OnMap - Occupant.Centre) / seconds;
        Occupant.Stand(Position, (Rotation * Vector3.Forward).OnMap, Radius, Length);
    }

    protected override void OnEnabled()
    {
        agent = Owner.Find<NavAgent>();
        Occupant.Centre = Position.OnMap;
        Crowd.Current.Obstacles.Add(this);
    }

    protected override void OnDisabled() => Crowd.Current.Obstacles.Remove(this);
}
