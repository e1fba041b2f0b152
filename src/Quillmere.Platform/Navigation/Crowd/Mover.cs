namespace Quillmere.Platform;

/// <summary>An agent's way of getting about.</summary>
internal abstract class Mover(NavAgent agent) : Occupant
{
    /// <summary>How far from the surface an agent may be put down and still find it.</summary>
    protected const float PlacingRadius = 6;

    /// <summary>The share of the stopping distance at which it rests, so that "nearer than that" comes true.</summary>
    protected const float RestingShare = 0.7f;

    public abstract bool IsPlaced { get; }
    public abstract bool HasPath { get; }
    public virtual bool IsPathPending => false;
    public abstract float RemainingDistance { get; }
    public abstract Vector3 SteeringTarget { get; }

    protected NavAgent Agent => agent;

    /// <summary>Where it last left its object. If the object is elsewhere, the rules or the physics have moved it.</summary>
    protected Vector3 LeftAt { get; private set; }

    /// <summary>How far its object may be moved before it looks for its place anew.</summary>
    protected abstract float Slack { get; }

    public bool Place()
    {
        Lift();
        LeftAt = agent.Position;
        Settle(agent.Position);
        return IsPlaced;
    }

    public void NoticeDisplacement()
    {
        if (Vector3.DistanceSquared(agent.Position, LeftAt) > Slack * Slack)
        {
            Place();
        }
    }

    public virtual void Halt() => Velocity = Vector2.Zero;

    public abstract void Lift();

    public abstract void HeadFor(Vector3 destination);

    public abstract void ClearPath();

    public abstract void Step(Crowd crowd, float seconds);

    protected abstract void Settle(Vector3 near);

    protected void MoveObject(Vector3 position) => agent.Position = LeftAt = position;
}
