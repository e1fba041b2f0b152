namespace Quillmere.Play.Tests;

/// <summary>What the eye meets along a line: the nearest drawn surface, as the camera would show it.</summary>
internal static class Sight
{
    /// <summary>How far along the ray the first drawn triangle of any shown mesh lies, or null if none does within reach.</summary>
    public static float? Distance(Vector3 origin, Vector3 direction, float reach)
    {
        direction = direction.Normalized;
        float? nearest = null;
        foreach (var visual in Visual.All)
        {
            if (visual is not MeshView view || !Crosses(view.WorldBounds, origin, direction, reach))
            {
                continue;
            }

            var (mesh, matrix) = (view.Mesh, view.Owner.WorldMatrix);
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var hit = Meets(
                    origin,
                    direction,
                    Vector3.Transform(vertices[indices[i]].Position, matrix),
                    Vector3.Transform(vertices[indices[i + 1]].Position, matrix),
                    Vector3.Transform(vertices[indices[i + 2]].Position, matrix)
                );
                if (hit is { } along && along <= reach && along < (nearest ?? float.MaxValue))
                {
                    nearest = along;
                }
            }
        }

        return nearest;
    }

    private static bool Crosses(Bounds box, Vector3 origin, Vector3 direction, float reach)
    {
        var (enter, leave) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, way, low, high) = (origin[axis], direction[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (from < low || from > high)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((low - from) / way, (high - from) / way);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }

    // Either face of the triangle counts: the eye sees a surface from whichever side it stands.
    private static float? Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return null;
        }

        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        var along = Vector3.Dot(ac, q) / determinant;
        return u < 0 || v < 0 || u + v > 1 || along < 0 ? null : along;
    }
}
