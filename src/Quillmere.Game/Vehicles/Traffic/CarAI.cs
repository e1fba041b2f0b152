namespace Marrowfen;

/// <summary>Drives a car from waypoint to waypoint. It stops and honks for people, and blows up when shot to pieces.</summary>
public sealed class CarAI : Component, ICarDamage
{
    private const float TurningRate = 4;

    /// <summary>With its new waypoint behind it, it first drives on this far, for this long.</summary>
    private const float RunOn = 6,
        RunOnTime = 1.5f;

    public IReadOnlyList<SceneObject> waypoints = [];
    public int wayPointIndex;
    public float detectionRange = 10;
    public int Health = 200;
    public required Template ExplosinParticle;
    public SoundClip? hornClip;

    private SceneObject? target;
    private SoundSource? hornSource;
    private bool hasExploded;

    /// <summary>
    /// It has chosen a waypoint behind it, and passing the point ahead is no arrival: on the lanes that point can lie
    /// within the stopping distance, and a car that took it for one would choose again in every frame and never move.
    /// </summary>
    private bool isRunningOn;

    public bool isStopped { get; private set; }

    private NavAgent agent => field ??= Owner.Get<NavAgent>();

    public void GetDamage(int damage)
    {
        if (Health < 0 || hasExploded)
        {
            return;
        }

        Health -= damage;
        if (Health <= 0)
        {
            (Health, hasExploded) = (0, true);
            ExplosinParticle.Create(Position);
            agent.Enabled = false;
            Owner.Destroy();
        }
    }

    public void SetFinalDestination()
    {
        isRunningOn = false;
        if (target.Exists() && agent.IsRunning)
        {
            agent.SetDestination(target.Position);
        }
    }

    public void PlayHorn() => hornSource?.SetPlaying(true);

    public void StopHorn() => hornSource?.Stop();

    protected override void OnFirstFrame()
    {
        hornSource = Owner.Find<SoundSource>();
        if (hornSource is null)
        {
            Log.Error($"The car \"{Owner.Name}\" has no sound source for its horn. Add one where it is built.");
        }

        hornSource?.Clip = hornClip;
        if (waypoints.Count > 0)
        {
            target = waypoints[wayPointIndex];
            wayPointIndex = (wayPointIndex + 1) % waypoints.Count;
            SetFinalDestination();
        }
    }

    protected override void OnFrame()
    {
        LookAhead();
        if (agent.HasPath)
        {
            Rotation = Maths.Lerp(
                Rotation,
                Quaternion.Facing(agent.SteeringTarget - Position),
                TurningRate * Time.Delta
            );
        }

        if (
            !isRunningOn
            && !agent.IsPathPending
            && agent.RemainingDistance < agent.StoppingDistance
            && waypoints.Count > 0
        )
        {
            ChooseWaypoint();
        }
    }

    private void LookAhead()
    {
        var isBlocked =
            Physics.Raycast(Position + Vector3.Up, Owner.Forward, out var hit, detectionRange)
            && hit.Object.Tag is Tags.Npc or Tags.Player;
        if (isBlocked != isStopped)
        {
            agent.IsStopped = isStopped = isBlocked;
            if (isBlocked)
            {
                PlayHorn();
            }
            else
            {
                StopHorn();
            }
        }
    }

    private void ChooseWaypoint()
    {
        target = Dice.Pick(waypoints);
        if (Vector3.Dot(Owner.Forward, target.Position - Position) < 0)
        {
            agent.SetDestination(Position + Owner.Forward * RunOn);
            isRunningOn = true;
            After(RunOnTime, SetFinalDestination);
        }
        else
        {
            SetFinalDestination();
        }
    }
}
