using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

internal sealed partial class Simulation : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float SeamDepth = 0.03f;
    private const float LargestMissile = 0.3f;

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((Piece)proxyA).Collider, ((Piece)proxyB).Collider);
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
        if (MathF.Abs(outward.Y) > 0.7f)
        {
            return false;
        }

        var beside = Solid.Rounded(point + outward * SeamDepth, default, SeamDepth / 2);
        foreach (var piece in space.Overlapping(beside, new Sieve(null)))
        {
            if (piece != obstacle && !piece.IsDynamic)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Follows the core of each of a fast body's pieces along the step just taken, and takes the body back to the
    /// first thing in the way. It is then a little way into that thing, and the next step deals with the blow.
    /// </summary>
    private void StopTunnelling(Body body)
    {
        var travel = body.Travel;
        var (length, direction) = (travel.Length(), travel.Normalized);
        if (!body.IsContinuous || direction.Vanishes)
        {
            return;
        }

        var (first, striker) = (default(Hit) with { Distance = length }, default(Collider));
        foreach (var shape in body.Rigid!.Shapes)
        {
            var piece = (Piece)shape;
            var (own, radius) = (piece.Collider, piece.Solid.CoreRadius);
            if (own.IsTrigger || length < radius)
            {
                continue;
            }

            var isMissile = piece.Solid.HalfSize.Length() + piece.Solid.Radius <= LargestMissile;
            var sieve = new Sieve(Layers.MetBy(own.Owner), Except: body, FirmOnly: !isMissile);
            var path = new Ray(piece.InWorld.Centre - travel, direction);
            if (space.SphereCast(path, radius, first.Distance, sieve, out var hit) && IsInTheWay(hit, own, isMissile))
            {
                (first, striker) = (hit, own);
            }
        }

        if (striker is not null)
        {
            body.Rigid.Position -= (JVector)(direction * (length - first.Distance));
            NoteContact(striker, first.Collider, first.Point, first.Normal);
        }
    }

    /// <summary>Two large bodies that travel together would each find the other in its path; they cannot miss anyway.</summary>
    private static bool IsInTheWay(Hit hit, Collider own, bool isMissile) =>
        !AreAttached(own, hit.Collider) && (isMissile || !hit.Collider.IsDynamic);
}
