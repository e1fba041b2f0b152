using Jitter2.Dynamics.Constraints;

namespace Quillmere.Platform;

/// <summary>
/// Hangs its object's body from another by a ball joint at the object's origin, as a limb of a ragdoll. It holds while
/// both bodies are dynamic, and its limits count from the pose in which they became so.
/// </summary>
public sealed class Joint : Component
{
    public required Body Connected;

    /// <summary>The limb's length runs along this axis of its object.</summary>
    public Vector3 Axis = Vector3.Up;

    /// <summary>How far the limb may swing from its pose, in degrees.</summary>
    public float SwingLimit = 50;

    /// <summary>How far it may turn about its length either way, in degrees.</summary>
    public float TwistLimit = 20;

    private Constraint[] constraints = [];

    internal void TieIfLoose(Jitter2.World world)
    {
        if (
            constraints is [{ IsValid: true }, ..]
            || Connected.Rigid is not { } upper
            || Owner.Find<Body>()?.Rigid is not { } limb
        )
        {
            return;
        }

        var axis = Rotation * Axis.Normalized;
        var socket = world.CreateConstraint<BallSocket>(upper, limb);
        socket.Initialize(Position);
        var swing = world.CreateConstraint<ConeLimit>(upper, limb);
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        var twist = world.CreateConstraint<TwistAngle>(upper, limb);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        constraints = [socket, swing, twist];
    }

    protected override void OnEnabled() => Simulation.Current.Joints.Add(this);

    protected override void OnDisabled()
    {
        Simulation.Current.Joints.Remove(this);
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
        {
            Simulation.Current.World.Remove(constraint);
        }

        constraints = [];
    }
}
