/*
 * Measures how far points, lines and rays are from a solid. Gap is the base: it sends a point to
 * the box, triangle or hull measure, and the gap of a line follows the normals from there. Sweep
 * steps a capsule forward by such gaps; Raycast uses Sweep for rounded boxes, a plane test for
 * triangles and the narrow phase for hulls. Directions must have unit length, since travel is
 * counted as distance.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

// Distances are worked out directly, since a general search loses centimetres on a box as large as a city's ground.
internal readonly partial record struct Solid
{
    /// <summary>
    /// How near counts as touching in a sweep, and how far past a triangle's edge a ray may still
    /// hit it.
    /// </summary>
    private const float Touching = 5e-4f;
    private const float Grazing = 1e-3f;

    /// <summary>How far a point is from the surface, negative inside; the normal leads out and away.</summary>
    public float Gap(Vector3 point, out Vector3 normal)
    {
        if (Corners is not null && !IsTriangle)
        {
            return GapToHull(point, out normal);
        }

        var local = Rotation.Inverted * (point - Centre);
        var gap = Corners is null ? GapToBox(local, out normal) : GapToTriangle(Corners, local, out normal);
        normal = Rotation * normal;
        // The box is measured without its rounding, which comes off here: a point 3 from the
        // centre of a ball of radius 0.5 has a gap of 2.5.
        return gap - Radius;
    }

    /// <summary>The least gap of the line that reaches <paramref name="reach"/> to each side of its middle.</summary>
    public float Gap(Vector3 middle, Vector3 reach, out Vector3 normal, out Vector3 nearest)
    {
        nearest = middle;
        var gap = Gap(nearest, out normal);
        var lean = Vector3.Dot(normal, reach);
        if (MathF.Abs(lean) < 1e-5f)
        {
            return gap;
        }

        // The gap grows along the normal, so the least one lies the other way. Along a line, a
        // convex solid's gap has a single valley; if it still falls at the end, the end is the
        // answer.
        var downhill = lean > 0 ? -reach : reach;
        nearest = middle + downhill;
        gap = Gap(nearest, out normal);
        if (Vector3.Dot(normal, downhill) <= 0)
        {
            return gap;
        }

        // The valley now lies between the middle and the end. Halving strides (0.5, 0.25 and so
        // on, 13 in all) close in on it from the end.
        for (var stride = 0.5f; stride > 1e-4f; stride /= 2)
        {
            nearest += downhill * (Vector3.Dot(normal, downhill) > 0 ? -stride : stride);
            gap = Gap(nearest, out normal);
        }

        return gap;
    }

    /// <summary>
    /// Moves a capsule along a ray until it touches. One that touches already is stopped only from going deeper.
    /// </summary>
    public bool Sweep(Ray path, float length, float radius, Vector3 reach, out Hit hit)
    {
        hit = default;
        var travelled = 0f;
        for (var tries = 24; travelled <= length; tries--)
        {
            var gap = Gap(path.At(travelled), reach, out var normal, out var nearest);
            var closing = -Vector3.Dot(normal, path.Direction);
            // The solid is convex, so the approach only slows along the path: once it is this
            // weak, the rest counts as a miss.
            if (closing < Grazing)
            {
                return false;
            }

            // Stopping just short keeps the normal meaningful for a ray, which has no radius to hold it off.
            var left = gap - radius;
            if (left <= Touching || tries == 0)
            {
                var distance = MathF.Max(0, travelled + MathF.Min(left / closing, Touching));
                hit = new Hit(null!, nearest - normal * gap, normal, distance);
                return true;
            }

            // The gap will not shrink faster later on, so this step cannot pass the surface: 1
            // left at a closing rate of 0.5 allows a move of almost 2.
            travelled += (left - Touching / 2) / closing;
        }

        return false;
    }

    public bool Raycast(Ray ray, float length, out Hit hit)
    {
        hit = default;
        if (Corners is null)
        {
            return Gap(ray.Origin, out _) > 0 && Sweep(ray, length, 0, default, out hit);
        }

        Vector3 normal;
        float distance;
        if (IsTriangle)
        {
            var local = new Ray(Rotation.Inverted * (ray.Origin - Centre), Rotation.Inverted * ray.Direction);
            var face = FaceNormal(Corners);
            var slope = Vector3.Dot(face, local.Direction);
            // Corners are measured from their mean, so the plane runs through the local origin. A
            // height of 2 and a slope of -0.5 give 4; a ray along the plane divides by zero and is
            // turned away below.
            distance = -Vector3.Dot(face, local.Origin) / slope;
            if (!float.IsFinite(distance) || GapToTriangle(Corners, local.At(distance), out _) > Touching)
            {
                return false;
            }

            normal = Rotation * (slope < 0 ? face : -face);
        }
        else if (NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var found))
        {
            normal = found;
        }
        else
        {
            return false;
        }

        hit = new Hit(null!, ray.At(distance), normal, distance);
        return distance > 0 && distance <= length;
    }

    private static Vector3 FaceNormal(Vector3[] corners) =>
        Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));

    private static float GapToTriangle(Vector3[] corners, Vector3 point, out Vector3 normal)
    {
        var face = FaceNormal(corners);
        var height = Vector3.Dot(point, face);
        normal = height < 0 ? -face : face;
        var gap = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var (edge, offset) = (corners[(i + 1) % 3] - corners[i], point - corners[i]);
            // The point lies beyond this edge. It can lie beyond two, and then the nearer counts;
            // beyond none, the height over the face does.
            if (Vector3.Dot(Vector3.Cross(edge, offset), face) < 0)
            {
                var away = offset - edge * Maths.Clamp01(Vector3.Dot(offset, edge) / edge.LengthSquared());
                if (away.Length() is var length && length < gap)
                {
                    (gap, normal) = (length, away.Vanishes ? normal : away / length);
                }
            }
        }

        return gap == float.MaxValue ? MathF.Abs(height) : gap;
    }

    private float GapToBox(Vector3 point, out Vector3 normal)
    {
        var beyond = Vector3.Abs(point) - HalfSize;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        if (outside.Length() is var gap and > 1e-6f)
        {
            normal = Vector3.CopySign(outside / gap, point);
            return gap;
        }

        // Inside, the nearest face has the largest value: with a half size of 1 on each axis, the
        // point (0.5, 0, 0) gives -0.5 and the X axis.
        var depth = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        var axis =
            depth == beyond.X ? Vector3.UnitX
            : depth == beyond.Y ? Vector3.UnitY
            : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, point);
        return depth;
    }

    private float GapToHull(Vector3 point, out Vector3 normal)
    {
        var hull = this with { Centre = default };
        var (probe, level) = (SupportPrimitives.CreatePoint(), JQuaternion.Identity);
        // Distance finds nothing to measure when the point is inside the hull; the depth then
        // comes from the penetration search, negated.
        if (!NarrowPhase.Distance(hull, probe, level, point - Centre, out _, out _, out var away, out var gap))
        {
            NarrowPhase.MprEpa(hull, probe, level, point - Centre, out _, out _, out away, out var depth);
            gap = -depth;
        }

        normal = away;
        return gap;
    }
}
