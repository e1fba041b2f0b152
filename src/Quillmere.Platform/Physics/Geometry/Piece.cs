using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

/// <summary>One convex part of a collider, as the simulation knows it.</summary>
internal sealed class Piece(Collider collider, Solid solid, bool isDynamic) : RigidBodyShape
{
    // The broad phase asks again for the bounds of every awake holder each step, most of which have not moved.
    private (JQuaternion Orientation, JVector Position, JBoundingBox Box)? lastBounds;

    /// <summary>The shape, in the frame of the simulated body that holds it.</summary>
    public Solid Solid
    {
        get;
        set
        {
            field = value;
            lastBounds = null;
        }
    } = solid;

    public Collider Collider => collider;

    public bool IsDynamic => isDynamic;

    public Solid InWorld => Solid.Placed(RigidBody.Position, RigidBody.Orientation);

    public Bounds Bounds => new(WorldBoundingBox.Min, WorldBoundingBox.Max);

    public override void SupportMap(in JVector direction, out JVector result) =>
        Solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Solid.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        if (
            lastBounds is var (lastOrientation, lastPosition, lastBox)
            && lastOrientation == orientation
            && lastPosition == position
        )
        {
            box = lastBox;
            return;
        }

        var bounds = Solid.Placed(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
        lastBounds = (orientation, position, box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var found = Solid.Raycast(new Ray(origin, direction), Physics.FarthestReach, out var hit);
        (normal, lambda) = (hit.Normal, hit.Distance);
        return found;
    }
}
