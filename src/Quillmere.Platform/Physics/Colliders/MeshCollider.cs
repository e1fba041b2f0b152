/*
 * Turns a mesh into solids for the simulation: Parts gives one per triangle, or the single hull
 * from Outline when the collider is convex or a trigger. Both place their vertices through Corner,
 * and the hull is kept until the mesh, centre or scale differs.
 */
namespace Quillmere.Platform;

/// <summary>A mesh's triangles; or its hull, when it is convex, a trigger or part of a dynamic body.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    private (Mesh Mesh, Vector3 Centre, Vector3 Scale, Solid Solid)? hull;

    internal override Solid Outline(Vector3 scale)
    {
        if (hull is not { } known || (known.Mesh, known.Centre, known.Scale) != (Mesh, Centre, scale))
        {
            // Vertices may share a position, and Distinct keeps a repeated corner from pulling the
            // hull's centre, a plain mean, towards it.
            var corners = Enumerable.Range(0, Mesh.Vertices.Length).Select(vertex => Corner(vertex, scale));
            hull = known = (Mesh, Centre, scale, Solid.Spanning([.. corners.Distinct()]));
        }

        return known.Solid;
    }

    private protected override IEnumerable<Solid> Parts(Vector3 scale) =>
        IsConvex || IsTrigger ? base.Parts(scale) : Triangles(scale);

    private IEnumerable<Solid> Triangles(Vector3 scale)
    {
        for (var i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var a = Corner(Mesh.Indices[i], scale);
            var b = Corner(Mesh.Indices[i + 1], scale);
            var c = Corner(Mesh.Indices[i + 2], scale);
            // A triangle without area has no face normal to measure by, so it is left out.
            if (!Vector3.Cross(b - a, c - a).Vanishes)
            {
                yield return Solid.Spanning([a, b, c]);
            }
        }
    }

    private Vector3 Corner(int vertex, Vector3 scale) => (Mesh.Vertices[vertex].Position + Centre) * scale;
}
