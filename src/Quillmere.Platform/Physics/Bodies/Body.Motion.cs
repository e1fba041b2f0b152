using Jitter2.Dynamics;

namespace Quillmere.Platform;

// How a body is kept in the simulation. A kinematic one is not: its colliders follow their objects by themselves.
public sealed partial class Body
{
    private const float RestingSpeed = 0.04f;
    private const float SteepestUpright = 0.9f;

    private Simulation? simulation;
    private bool isStale;
    private bool isStepping;
    private int knownPose;
    private Vector3 stepStart;

    /// <summary>The simulated body, while this one runs and is not kinematic.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal bool IsAsleep => Rigid is not { IsActive: true };

    /// <summary>How far the step under way has carried the centre of mass.</summary>
    internal Vector3 Travel => (Vector3)Rigid!.Position - stepStart;

    /// <summary>How many wheels share the weight in the step under way.</summary>
    internal int WheelCount { get; private set; }

    /// <summary>A body on wheels never sleeps, since nothing would tell it that the ground or a brake has changed.</summary>
    internal void RestOnWheel()
    {
        WheelCount++;
        Rigid!.SetActivationState(true);
    }

    internal void CatchUp()
    {
        isStale = false;
        if (Rigid is null || (!isMassStale && knownPose == Owner.PoseVersion))
        {
            return;
        }

        if (isMassStale)
        {
            Weigh(Rigid);
        }

        knownPose = Owner.PoseVersion;
        Rigid.Orientation = Rotation;
        Rigid.Position = WorldCentreOfMass;
        Rigid.SetActivationState(true);
    }

    /// <summary>Wakes a sleeping body that any of these boxes comes within a hair of.</summary>
    internal void WakeIfNear(List<Bounds> places)
    {
        if (!IsAsleep)
        {
            return;
        }

        var rigid = Rigid!;
        var whole = Piece.AllOf(rigid);
        foreach (var place in places)
        {
            if (!Reaches(whole, place))
            {
                continue;
            }

            foreach (var shape in rigid.Shapes)
            {
                if (Reaches(((Piece)shape).Bounds, place))
                {
                    rigid.SetActivationState(true);
                    return;
                }
            }
        }
    }

    private static bool Reaches(Bounds own, Bounds place) =>
        Vector3.LessThanAll(Vector3.Max(own.Min, place.Min), Vector3.Min(own.Max, place.Max) + new Vector3(0.1f));

    internal void BeginStep(float seconds)
    {
        var rigid = Rigid!;
        (stepStart, isStepping, WheelCount) = (rigid.Position, true, 0);
        var along = steadyPush.Along * seconds + suddenPush.Along;
        var about = steadyPush.About * seconds + suddenPush.About;
        steadyPush = suddenPush = default;

        var isDisturbed =
            (along, about) != default
            || Velocity != (Vector3)rigid.Velocity
            || AngularVelocity != (Vector3)rigid.AngularVelocity;
        if (isDisturbed)
        {
            rigid.SetActivationState(true);
        }
        else if (IsAsleep)
        {
            return;
        }

        var fall = UsesGravity ? Physics.Gravity * seconds : default;
        var velocity = (Velocity + fall + MotionFrom(along)) * FreeToMove / (1 + Damping * seconds);
        var spin = (AngularVelocity + SpinFrom(about)) / (1 + AngularDamping * seconds);
        spin = (Rotation * (FreeToTurn * (Rotation.Inverted * spin))).Limited(MaxAngularSpeed);

        // One bad number from the rules would otherwise spread to everything that the body touches.
        rigid.Data.Velocity = velocity.AllFinite ? velocity : default;
        rigid.Data.AngularVelocity = spin.AllFinite ? spin : default;
    }

    internal void EndStep()
    {
        if (!isStepping)
        {
            return;
        }

        // Moving an object drags its children along, so a limb must be placed after the body above it.
        isStepping = false;
        Owner.Parent?.FindAbove<Body>()?.EndStep();

        var rigid = Rigid!;
        if (IsAsleep)
        {
            // It fell asleep with this step's gravity added, and no contact will take that away again.
            rigid.Data.Velocity = rigid.Data.AngularVelocity = default;
        }

        (Velocity, AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        if (IsAsleep && knownPose == Owner.PoseVersion)
        {
            return;
        }

        Quaternion rotation = rigid.Data.Orientation = WithoutRollDrift(rigid.Orientation);
        Owner.SetPose((Vector3)rigid.Position - rotation * Pivot, rotation);
        knownPose = Owner.PoseVersion;
    }

    protected override void OnEnabled()
    {
        simulation = Simulation.Current;
        Owner.Moved += MarkStale;
        ChangeRole();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= MarkStale;
        ChangeRole();
        simulation = null;
    }

    /// <summary>Each side's first solid collider speaks for its surface.</summary>
    private static void MixSurfaces(Arbiter arbiter)
    {
        if (arbiter.Body1.Tag is Collider first && arbiter.Body2.Tag is Collider second)
        {
            arbiter.Handle.Data.Friction = MathF.Sqrt(first.Friction * second.Friction);
            arbiter.Handle.Data.Restitution = MathF.Max(first.Bounce, second.Bounce);
        }
    }

    /// <summary>Pitching and yawing by turns adds up to a roll, which would slowly lay a two-wheeler on its side.</summary>
    private Quaternion WithoutRollDrift(Quaternion rotation) =>
        (Frozen & FrozenAxes.Rotation) == FrozenAxes.Roll && MathF.Abs(Owner.Forward.Y) < SteepestUpright
            ? Quaternion.FromEuler(rotation.Euler with { Z = Owner.Euler.Z })
            : rotation;

    private void MarkStale()
    {
        if (!isStale && Rigid is not null)
        {
            isStale = true;
            simulation!.Review(this);
        }
    }

    private void ChangeRole()
    {
        if (simulation is null)
        {
            return;
        }

        foreach (var collider in Owner.FindAllBelow<Collider>())
        {
            collider.Rebuild();
        }

        if (Rigid is not null)
        {
            simulation.DynamicBodies.Remove(this);
            simulation.WakeAround(Rigid);
            while (Rigid.Shapes.Count > 0)
            {
                ((Piece)Rigid.Shapes[0]).Collider.Dismantle();
            }

            simulation.World.Remove(Rigid);
            Rigid = null;
            steadyPush = suddenPush = default;
        }

        if (IsRunning && !IsKinematic)
        {
            Rigid = simulation.World.CreateRigidBody();
            Rigid.Damping = (0, 0);
            Rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
            Rigid.BeginCollide += MixSurfaces;
            simulation.DynamicBodies.Add(this);
            ReviewShape();
        }
    }
}
