/*
 * Answers box, overlap, ray and sphere queries from the physics world's tree, with a sieve
 * choosing which colliders count. Near is the base of Overlapping and SphereCast: it gathers
 * candidates by bounds, and they then test the exact solids. Raycast goes to the tree directly.
 * The searches share their buffers and the ray's sieve, so one must not start while another's
 * result is still being read.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

/// <summary>Searches among the pieces of all colliders. A list that it returns is good until the next search.</summary>
internal sealed class Space
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre passesRaySieve;
    private readonly List<IDynamicTreeProxy> proxies = [];
    private readonly List<Piece> found = [];
    private Sieve raySieve;

    public Space(DynamicTree tree)
    {
        this.tree = tree;
        // The delegate is made once and reads the field, so Raycast must set raySieve before it
        // calls the tree.
        passesRaySieve = proxy => raySieve.Passes(((Piece)proxy).Collider);
    }

    /// <summary>The pieces whose bounds reach into a box.</summary>
    public List<Piece> Near(Bounds bounds, Sieve sieve, float margin = 0)
    {
        proxies.Clear();
        found.Clear();
        var box = new JBoundingBox(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));
        tree.Query(proxies, box);
        foreach (var proxy in proxies)
        {
            var piece = (Piece)proxy;
            // The tree's boxes may be looser than the piece's own, so the piece's box is tested
            // again.
            if (!JBoundingBox.Disjoint(box, piece.Box) && sieve.Passes(piece.Collider))
            {
                found.Add(piece);
            }
        }

        return found;
    }

    public List<Piece> Overlapping(in Solid solid, Sieve sieve)
    {
        Near(solid.Bounds, sieve);
        // Backwards, so that a removal shifts only entries already checked.
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!found[i].InWorld.Overlaps(solid))
            {
                found.RemoveAt(i);
            }
        }

        return found;
    }

    public bool Raycast(Ray ray, float length, Sieve sieve, out Hit hit)
    {
        hit = default;
        raySieve = sieve;
        length = MathF.Min(length, Physics.FarthestReach);
        if (
            ray.Direction.Vanishes
            || !tree.RayCast(
                ray.Origin,
                ray.Direction,
                length,
                passesRaySieve,
                null,
                out var met,
                out var normal,
                out var distance
            )
        )
        {
            return false;
        }

        hit = new Hit(((Piece)met!).Collider, ray.At(distance), normal, distance);
        return true;
    }

    public bool SphereCast(Ray ray, float radius, float length, Sieve sieve, out Hit hit)
    {
        hit = default;
        length = MathF.Min(length, Physics.FarthestReach);
        foreach (var piece in Near(new Bounds(ray.Origin, ray.Origin).Including(ray.At(length)), sieve, radius))
        {
            var solid = piece.InWorld;
            // Each hit shortens the sweep for the pieces after it, so the nearest wins: once a
            // cast of 10 has hit at 6, the rest are swept only to 6. A piece closer to the origin
            // than the radius is passed over.
            if (solid.Sweep(ray, length, radius, default, out var nearer) && solid.Gap(ray.Origin, out _) >= radius)
            {
                (hit, length) = (nearer with { Collider = piece.Collider }, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }
}
