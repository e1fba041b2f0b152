namespace Quillmere.Platform;

/// <summary>Moves its object to a destination: on foot over the walk surface, or as a car along the lanes.</summary>
public sealed class NavAgent : Component
{
    public float Speed = 3.5f;
    public float Acceleration = 8;

    /// <summary>Degrees a second. At 0 the agent leaves its object's rotation alone; a car otherwise follows its lane.</summary>
    public float AngularSpeed = 360;

    /// <summary>It comes to rest a little inside this distance of its destination.</summary>
    public float StoppingDistance;

    /// <summary>Half its width.</summary>
    public float Radius = 0.3f;

    /// <summary>A car's length, from bumper to bumper.</summary>
    public float Length;

    /// <summary>The sideways acceleration that a car allows itself in a bend.</summary>
    public float Cornering = 3.5f;

    /// <summary>When false, a car drives through its destination at speed, and on.</summary>
    public bool BrakesOnArrival = true;

    /// <summary>It halts, and keeps its path.</summary>
    public bool IsStopped;

    public bool FollowsLanes { get; init; }

    /// <summary>Where it was last sent. It goes to the nearest place that it can reach.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>It knows its way. That holds after arrival too, until the path is cleared.</summary>
    public bool HasPath => Mover.HasPath;

    public bool IsPathPending => Mover.IsPathPending;

    /// <summary>It stands on the walk surface, or a car in a lane.</summary>
    public bool IsOnSurface => Mover.IsPlaced;

    public Vector3 Velocity => Mover.Velocity.InSpace();

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance => HasPath ? Mover.RemainingDistance : 0;

    /// <summary>The point that it makes for just now.</summary>
    public Vector3 SteeringTarget => HasPath ? Mover.SteeringTarget : Position + Rotation * Vector3.Forward;

    private Mover Mover => field ??= FollowsLanes ? new Driver(this) : new Walker(this);

    /// <summary>An agent for a car of the usual size, which drives on until it is stopped.</summary>
    public static NavAgent ForCar(float speed, float length = 4.4f, float width = 1.9f) =>
        new()
        {
            FollowsLanes = true,
            Speed = speed,
            Acceleration = 4,
            StoppingDistance = 4,
            BrakesOnArrival = false,
            Length = length,
            Radius = width / 2,
        };

    /// <summary>Cheap enough to call in every frame. It does not resume a stopped agent.</summary>
    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        Mover.HeadFor(destination);
    }

    /// <summary>Forgets the destination, and resumes a stopped agent.</summary>
    public void ClearPath()
    {
        IsStopped = false;
        Mover.ClearPath();
    }

    /// <summary>Puts the object at a point, or on the surface near it, and says whether there was any.</summary>
    public bool Warp(Vector3 point)
    {
        Position = point;
        Mover.Halt();
        return IsRunning && Mover.Place();
    }

    protected override void OnEnabled()
    {
        Crowd.Current.Movers.Add(Mover);
        Mover.Place();
    }

    protected override void OnDisabled()
    {
        Crowd.Current.Movers.Remove(Mover);
        Mover.Halt();
        Mover.ClearPath();
        Mover.Lift();
    }
}
