using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

/// <summary>A run's physical world. It follows the scene lazily: what has changed is taken in before it is needed.</summary>
internal sealed partial class Simulation : IDisposable
{
    private readonly Space space;
    private readonly Queue<Body> staleBodies = new();
    private readonly Queue<Collider> staleColliders = new();
    private readonly TouchLedger contacts = new(ofTriggers: false);
    private readonly TouchLedger overlaps = new(ofTriggers: true);

    /// <summary>Where solids have moved or gone since the sleeping bodies were last looked at.</summary>
    private readonly List<Bounds> disturbed = [];
    private int lastTicket;

    public Simulation()
    {
        // Each body adds gravity to its own velocity, so that it acts in the same step as the other forces.
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            SolverIterations = (8, 4),
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
        World.DynamicTree.Filter = static (first, second) => CanEverCollide((Piece)first, (Piece)second);
        space = new Space(World.DynamicTree);
    }

    public static Simulation Current => PerRun.Get<Simulation>();

    public World World { get; }

    public LayerTable Layers { get; } = new();

    public Roster<Collider> Colliders { get; } = new();

    /// <summary>The colliders that set triggers off: those of bodies and of characters.</summary>
    public Roster<Collider> Movers { get; } = new();

    public Roster<Body> DynamicBodies { get; } = new();

    public Roster<Joint> Joints { get; } = new();

    /// <summary>How many steps have been completed.</summary>
    public int Steps { get; private set; }

    public int NextTicket() => ++lastTicket;

    public void Review(Body body) => staleBodies.Enqueue(body);

    public void Review(Collider collider) => staleColliders.Enqueue(collider);

    public Space UpToDateSpace()
    {
        while (staleBodies.Count + staleColliders.Count > 0)
        {
            if (staleBodies.TryDequeue(out var body))
            {
                body.CatchUp();
            }
            else
            {
                staleColliders.Dequeue().CatchUp();
            }
        }

        // Only a step wakes a body, so one look at the sleepers serves for all that moved meanwhile.
        if (disturbed.Count > 0)
        {
            foreach (var body in DynamicBodies)
            {
                body.WakeIfNear(disturbed);
            }

            disturbed.Clear();
        }

        return space;
    }

    public void Step(float seconds)
    {
        UpToDateSpace();
        foreach (var joint in Joints)
        {
            joint.TieIfLoose(World);
        }

        foreach (var body in DynamicBodies)
        {
            body.BeginStep(seconds);
        }

        SolveWheels(seconds);
        World.Step(seconds, multiThread: false);
        foreach (var body in DynamicBodies)
        {
            StopTunnelling(body);
        }

        foreach (var body in DynamicBodies)
        {
            body.EndStep();
        }

        Steps++;
        UpToDateSpace();
        FindOverlaps();
        overlaps.Announce();
        contacts.Announce();
    }

    /// <summary>Wakes the bodies near something that has moved or gone, before the next step.</summary>
    public void WakeAround(RigidBody holder) => disturbed.Add(Piece.AllOf(holder));

    public void Dispose() => World.Dispose();

    private void FindOverlaps()
    {
        foreach (var mover in Movers)
        {
            var sieve = new Sieve(Layers.MetBy(mover.Owner), Triggers: true, Except: mover.Carrier);
            foreach (var piece in mover.Pieces)
            {
                foreach (var near in space.Near(piece.Bounds, sieve))
                {
                    var other = near.Collider;
                    if (
                        (mover.IsTrigger || other.IsTrigger)
                        && other.Owner != mover.Owner
                        && piece.InWorld.Overlaps(near.InWorld)
                    )
                    {
                        overlaps.Note(new Contact(other, mover, default, default, default));
                    }
                }
            }
        }
    }
}
