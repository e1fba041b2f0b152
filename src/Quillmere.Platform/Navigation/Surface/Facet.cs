/*
 * Breaks colliders down into world-space triangles for SurfaceTile to draw into its grid of
 * heights. Boxes and meshes are yielded lazily, so corners are placed by the owner's transform at
 * the time of enumeration. The tile then sorts facets by lowest point, reads the normal to tell
 * ground, wall and underside apart, and asks row by row which columns a facet touches.
 */
namespace Quillmere.Platform;

/// <summary>A triangle of something solid, in the world. Its corners run clockwise as seen from outside.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Min => Vector3.MinNative(A, Vector3.MinNative(B, C));
    public Vector3 Max => Vector3.MaxNative(A, Vector3.MaxNative(B, C));
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    /// <summary>The facets of a collider. A round one is taken as the box that holds it.</summary>
    public static IEnumerable<Facet> Of(Collider collider) =>
        collider switch
        {
            BoxCollider box => OfBox(box.Owner, box.Centre, box.Size),
            SphereCollider ball => OfBox(ball.Owner, ball.Centre, new Vector3(ball.Radius * 2)),
            CapsuleCollider post => OfBox(post.Owner, post.Centre, new(post.Radius * 2, post.Height, post.Radius * 2)),
            MeshCollider shell => OfMesh(shell.Owner, shell.Mesh),
            _ => [],
        };

    /// <summary>How far west and east it reaches between two lines of latitude.</summary>
    public (float West, float East) Between(float south, float north)
    {
        // If no edge meets the band, west stays above east and the caller's column loop runs zero
        // times.
        var (west, east) = (float.MaxValue, float.MinValue);
        Include(A, B);
        Include(B, C);
        Include(C, A);
        return (west, east);

        void Include(Vector3 from, Vector3 to)
        {
            (from, to) = from.Z <= to.Z ? (from, to) : (to, from);
            if (to.Z >= south && from.Z <= north)
            {
                // An edge with equal Z divides by zero here, but then neither end needs clipping,
                // so run goes unused. From (0, 0) to (4, 8) in X and Z, a band of 2 to 4 gives run
                // 0.5, first 1 and last 2.
                var run = (to.X - from.X) / (to.Z - from.Z);
                var first = from.Z < south ? from.X + (south - from.Z) * run : from.X;
                var last = to.Z > north ? to.X - (to.Z - north) * run : to.X;
                west = float.MinNative(west, float.MinNative(first, last));
                east = float.MaxNative(east, float.MaxNative(first, last));
            }
        }
    }

    private static IEnumerable<Facet> OfBox(SceneObject owner, Vector3 centre, Vector3 size)
    {
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        for (var face = 0; face < 6; face++)
        {
            var sign = face < 3 ? 1 : -1;
            // Negating outward and u but not v turns u × v round with the face, so the normals of
            // opposite faces both point out.
            var (outward, u, v) = (axes[face % 3] * sign, axes[(face + 1) % 3] * sign, axes[(face + 2) % 3]);
            var (first, third) = (Corner(outward - u - v), Corner(outward + u + v));
            yield return new(first, Corner(outward + u - v), third);
            yield return new(first, third, Corner(outward - u + v));
        }

        Vector3 Corner(Vector3 way) => owner.ToWorld(centre + way * size / 2);
    }

    private static IEnumerable<Facet> OfMesh(SceneObject owner, Mesh mesh)
    {
        // Three indices make a triangle, so their count must be a multiple of three.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            yield return new(Corner(i), Corner(i + 1), Corner(i + 2));
        }

        Vector3 Corner(int index) => owner.ToWorld(mesh.Vertices[mesh.Indices[index]].Position);
    }
}
