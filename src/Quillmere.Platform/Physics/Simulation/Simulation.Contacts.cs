/*
 * Decides which touches the solver acts on, and notes them. The broad phase drops pairs by layer
 * or attachment; the narrow phase filter then drops seams unheard, notes the other touches in
 * contacts, and lets the solver act only where the obstacle is not soft.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

internal sealed partial class Simulation : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float SeamDepth = 0.03f;

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((Piece)proxyA).Collider, ((Piece)proxyB).Collider);
        // The table reads the same both ways, so one look is enough.
        return Layers.MetBy(first.Owner).Contains(second.Owner.Layer) && !AreAttached(first, second);
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // Of two moving pieces the second is the obstacle, otherwise the one that does not move;
        // outward leads from it to the mover.
        var (mover, obstacle, point, outward) = ((Piece)shapeA).IsDynamic
            ? ((Piece)shapeA, (Piece)shapeB, pointB, -normal)
            : ((Piece)shapeB, (Piece)shapeA, pointA, normal);
        if (!obstacle.IsDynamic && penetration < SeamDepth && IsSeam(obstacle, point, outward))
        {
            return false;
        }

        NoteContact(mover.Collider, obstacle.Collider, point, outward);
        return !obstacle.Collider.IsSoft;
    }

    private static bool CanEverCollide(Piece first, Piece second) =>
        (first.IsDynamic || second.IsDynamic)
        && first.RigidBody != second.RigidBody
        && !first.Collider.IsTrigger
        && !second.Collider.IsTrigger;

    /// <summary>A body does not collide with what hangs below it, such as a rider or a limb.</summary>
    private static bool AreAttached(Collider first, Collider second) =>
        Holds(first.Carrier, second) || Holds(second.Carrier, first);

    private static bool Holds(Body? body, Collider collider) => body is not null && collider.Owner.IsWithin(body.Owner);

    private void NoteContact(Collider own, Collider other, Vector3 point, Vector3 normal) =>
        contacts.Note(new Contact(other, own, point, normal, other.VelocityAt(point) - own.VelocityAt(point)));

    /// <summary>Whether a side face is covered by a neighbour, as between two slabs of one floor.</summary>
    private bool IsSeam(Piece obstacle, Vector3 point, Vector3 outward)
    {
        // Normals within about 45 degrees of the vertical belong to floors and ceilings, which
        // must keep their contacts.
        if (MathF.Abs(outward.Y) > 0.7f)
        {
            return false;
        }

        // The ball spans 0.015 to 0.045 out from the touched point, so it stays clear of the
        // obstacle's own flat side.
        var beside = Solid.Rounded(point + outward * SeamDepth, default, SeamDepth / 2);
        foreach (var piece in space.Overlapping(beside, new Sieve(null)))
        {
            // Pieces are compared, not colliders, so a neighbouring triangle of the same mesh
            // covers the face too.
            if (piece != obstacle && !piece.IsDynamic)
            {
                return true;
            }
        }

        return false;
    }
}
