using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

/// <summary>One convex part of a collider, as the simulation knows it.</summary>
internal sealed class Piece(Collider collider, Solid solid, bool isDynamic) : RigidBodyShape
{
    /// <summary>How far ahead the box held for a moving piece reaches, counted in moves like its last.</summary>
    private const int MovesAhead = 12;

    /// <summary>How far the box held for a moving piece reaches past it on every side.</summary>
    private const float Margin = 0.15f;

    /// <summary>A longer move than this is a leap to another place, which says nothing of the next one.</summary>
    private const float LongestStride = 1;

    // The broad phase asks again for the bounds of every awake holder each step, most of which have not moved.
    private (JQuaternion Orientation, JVector Position, JBoundingBox Box)? lastBounds;

    /// <summary>The tree holds this piece in a box grown by so much on each side, while it moves about on its own.</summary>
    private (Vector3 Below, Vector3 Above) slack;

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

    /// <summary>The box that holds the piece where it is now. The tree may hold a larger one for it.</summary>
    public JBoundingBox Box =>
        slack == default ? WorldBoundingBox : Fitted(RigidBody.Data.Orientation, RigidBody.Data.Position);

    public Bounds Bounds
    {
        get
        {
            var box = Box;
            return new(box.Min, box.Max);
        }
    }

    /// <summary>The box round all the pieces of one simulated body.</summary>
    public static Bounds AllOf(RigidBody holder)
    {
        var whole = Bounds.Empty;
        foreach (var shape in holder.Shapes)
        {
            var piece = ((Piece)shape).Bounds;
            whole = whole.Including(piece.Min).Including(piece.Max);
        }

        return whole;
    }

    /// <summary>
    /// Follows a move of its holder in the tree. A piece that moves on its own is held there in a box with room round
    /// it, most of all ahead, so that its place in the tree need not change with every small move.
    /// </summary>
    public void Follow(DynamicTree tree, Vector3 travel)
    {
        ref var holder = ref RigidBody.Data;
        var (now, held) = (Fitted(holder.Orientation, holder.Position), WorldBoundingBox);
        var fits =
            slack == default
                ? now.Min == held.Min && now.Max == held.Max
                : Vector3.LessThanOrEqualAll(held.Min, now.Min) && Vector3.LessThanOrEqualAll(now.Max, held.Max);
        if (fits)
        {
            return;
        }

        var ahead = travel.Length() <= LongestStride ? travel * MovesAhead : default;
        slack = (Vector3.Max(-ahead, default) + new Vector3(Margin), Vector3.Max(ahead, default) + new Vector3(Margin));
        tree.Update(this);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        Solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Solid.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // The tree keeps the box at the holder's own pose; sweeps also ask for the piece's extent elsewhere.
        box = Fitted(orientation, position);
        if (
            slack != default
            && RigidBody is { } holder
            && holder.Data.Position == position
            && holder.Data.Orientation == orientation
        )
        {
            box = new JBoundingBox(box.Min - slack.Below, box.Max + slack.Above);
        }
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var found = Solid.Raycast(new Ray(origin, direction), Physics.FarthestReach, out var hit);
        (normal, lambda) = (hit.Normal, hit.Distance);
        return found;
    }

    /// <summary>The least box that holds the piece at a pose.</summary>
    private JBoundingBox Fitted(in JQuaternion orientation, in JVector position)
    {
        if (
            lastBounds is var (lastOrientation, lastPosition, lastBox)
            && lastOrientation == orientation
            && lastPosition == position
        )
        {
            return lastBox;
        }

        var bounds = Solid.Placed(position, orientation).Bounds;
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        lastBounds = (orientation, position, box);
        return box;
    }
}
