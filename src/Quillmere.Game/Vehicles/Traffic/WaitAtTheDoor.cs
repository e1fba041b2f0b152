namespace Quillmere.Game;

/// <summary>
/// A traffic car that has stopped for the hero in its way gives him a few moments to come round to its door, and waits
/// as long as he stands there, free to take it. Its driver would otherwise drive off, or round him, as soon as he
/// stepped out of its way.
/// </summary>
public sealed class WaitAtTheDoor : Component
{
    /// <summary>Slower than this, a car stands.</summary>
    private const float Standing = 0.5f;

    /// <summary>Long enough to walk round from the front of the car, or to think twice at its door.</summary>
    public float Patience = 4;

    /// <summary>How far ahead of the car he may stand and still be the one that it stopped for.</summary>
    public float Reach = 12;

    /// <summary>How far to either side of its middle he is still in its way.</summary>
    public float Breadth = 2;

    public required SeatZone Door;
    public required CarAI Driver;

    private float heldAt = float.NegativeInfinity;
    private bool isWaiting;

    private NavAgent Agent => field ??= Owner.Get<NavAgent>();

    // After the driver's look ahead, which lets the car go again once the road in front of it is clear.
    protected override void AfterFrame()
    {
        var hero = GameManager.Instance is { CanBoard: true } ? HeroController.instance : null;
        var drives = Driver.Enabled && Agent.Enabled;
        if (drives && hero is not null && (Door.IsOffered || (Agent.Velocity.Length() < Standing && IsInTheWay(hero))))
        {
            heldAt = Time.Now;
        }

        var waits =
            drives
            && hero is not null
            && Time.Now - heldAt < Patience
            && Vector3.Distance(hero.Position, Position) < Reach;
        if (waits)
        {
            Agent.IsStopped = true;
        }
        else if (isWaiting)
        {
            Agent.IsStopped = Driver.isStopped;
        }

        isWaiting = waits;
    }

    private bool IsInTheWay(HeroController hero)
    {
        var offset = Rotation.Inverted * (hero.Position - Position);
        return offset.Z > 0 && offset.Z < Reach && MathF.Abs(offset.X) < Breadth;
    }
}
