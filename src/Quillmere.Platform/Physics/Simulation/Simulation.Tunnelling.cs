using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

// A fast body is followed along the step just taken, and taken back to the first thing in its way. It is left a little
// way into that thing with its speed intact, so that the next step deals with the blow.
internal sealed partial class Simulation
{
    /// <summary>The step alone copes with a body that gets no deeper than this into an obstacle.</summary>
    private const float HarmlessDepth = 0.12f;

    private const float LargestMissile = 0.3f;

    private readonly List<Piece> obstacles = [];

    private void StopTunnelling(Body body)
    {
        var (rigid, travel) = (body.Rigid!, body.Travel);
        if (!body.IsContinuous || travel.Vanishes)
        {
            return;
        }

        var (first, striker) = (default(Hit) with { Distance = travel.Length() }, default(Collider));
        foreach (var shape in rigid.Shapes)
        {
            var piece = (Piece)shape;
            var isMissile = rigid.Shapes.Count == 1 && piece.Solid.OuterRadius <= LargestMissile;
            if (
                !piece.Collider.IsTrigger
                && (isMissile ? TraceMissile(piece, travel) : TraceHull(piece, travel)) is { } hit
                && hit.Distance < first.Distance
            )
            {
                (first, striker) = (hit, piece.Collider);
            }
        }

        if (striker is not null)
        {
            rigid.Position -= (JVector)(travel - travel.Normalized * first.Distance);
            NoteContact(striker, first.Collider, first.Point, first.Normal);
        }
    }

    /// <summary>A small thing could skip anything, people and other bodies too. Its core is followed.</summary>
    private Hit? TraceMissile(Piece piece, Vector3 travel)
    {
        var (own, core) = (piece.Collider, piece.Solid.InnerRadius / 2);
        var path = new Ray(piece.InWorld.Centre - travel, travel.Normalized);
        var sieve = new Sieve(Layers.MetBy(own.Owner), Except: own.Carrier);
        return
            travel.Length() > core
            && space.SphereCast(path, core, travel.Length(), sieve, out var hit)
            && !AreAttached(own, hit.Collider)
            ? hit
            : null;
    }

    /// <summary>A large thing must not swallow a post, or it would be pushed off sideways and drive on.</summary>
    private Hit? TraceHull(Piece piece, Vector3 travel)
    {
        if (travel.Length() < HarmlessDepth)
        {
            return null;
        }

        var (own, hull, level) = (piece.Collider, piece.InWorld, JQuaternion.Identity);
        var start = hull.Centre - travel;
        var swept = piece.Bounds.Including(piece.Bounds.Min - travel).Including(piece.Bounds.Max - travel);
        var first = default(Hit?);
        obstacles.Clear();
        obstacles.AddRange(space.Near(swept, new Sieve(Layers.MetBy(own.Owner), FirmOnly: true)));
        foreach (var obstacle in obstacles)
        {
            var solid = obstacle.InWorld.Placed(-start, Quaternion.Identity);
            if (
                obstacle.IsDynamic
                || AreAttached(own, obstacle.Collider)
                || !NarrowPhase.Sweep(
                    solid,
                    hull with
                    {
                        Centre = default,
                    },
                    level,
                    JVector.Zero,
                    travel,
                    out var at,
                    out _,
                    out var normal,
                    out var share
                )
            )
            {
                continue;
            }

            var (point, closing) = (start + (Vector3)at, -Vector3.Dot(normal, travel));
            var distance = (share + SeamDepth / closing) * travel.Length();
            var goesDeep = share < 1 && closing * (1 - share) > HarmlessDepth;
            if (goesDeep && (first is null || distance < first.Value.Distance) && !IsSeam(obstacle, point, normal))
            {
                first = new Hit(obstacle.Collider, point, normal, distance);
            }
        }

        return first;
    }
}
