/*
 * Describes a shape by a box or corner points, a pose and a radius, and answers for it to the
 * narrow phase. Rounded and Spanning make solids without a turn, and Placed carries them into
 * another frame. SupportMap and GetCenter are what the narrow phase learns a shape by; Overlaps
 * relies on them only when neither solid is round, and otherwise measures a gap.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quillmere.Platform;

/// <summary>
/// A convex shape at a pose: a triangle, a hull, or a box grown by a radius, which also makes spheres and capsules.
/// </summary>
internal readonly partial record struct Solid : ISupportMappable
{
    public Vector3 Centre { get; init; }
    public Quaternion Rotation { get; init; }
    public Vector3 HalfSize { get; init; }
    public float Radius { get; init; }

    /// <summary>The points of a triangle or a hull, measured from the centre.</summary>
    public Vector3[]? Corners { get; init; }

    /// <summary>
    /// Any three points count as a triangle, which is measured as a flat face with no inside.
    /// </summary>
    public bool IsTriangle => Corners is { Length: 3 };

    /// <summary>Half of the shape's least width.</summary>
    public float InnerRadius => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    public float OuterRadius => HalfSize.Length() + Radius;

    public Bounds Bounds
    {
        get
        {
            if (Corners is null)
            {
                var box = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
                // The radius is added after the turn, since rounding reaches equally far every
                // way.
                return Bounds.Around(Centre, box.Size + new Vector3(2 * Radius));
            }

            var bounds = Bounds.Empty;
            foreach (var corner in Corners)
            {
                bounds = bounds.Including(Centre + Rotation * corner);
            }

            return bounds;
        }
    }

    private bool IsRound => Radius > 0;

    public static Solid Rounded(Vector3 centre, Vector3 halfSize, float radius) =>
        new()
        {
            Centre = centre,
            Rotation = Quaternion.Identity,
            HalfSize = halfSize,
            Radius = radius,
        };

    /// <summary>The hull of some points. It takes the array for its own.</summary>
    public static Solid Spanning(Vector3[] points)
    {
        var (sum, bounds) = (Vector3.Zero, Bounds.Empty);
        foreach (var point in points)
        {
            (sum, bounds) = (sum + point, bounds.Including(point));
        }

        // The mean lies within the hull, as the narrow phase needs of a centre: (0, 0, 0), (3, 0,
        // 0) and (0, 3, 0) give (1, 1, 0). There must be at least one point, or this divides by
        // zero.
        var centre = sum / points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            points[i] -= centre;
        }

        return Rounded(centre, bounds.Size / 2, 0) with
        {
            Corners = points,
        };
    }

    /// <summary>The shape as seen from outside a frame that has this pose.</summary>
    public Solid Placed(Vector3 position, Quaternion rotation) =>
        this with
        {
            Centre = position + rotation * Centre,
            Rotation = rotation * Rotation,
        };

    public bool Overlaps(in Solid other)
    {
        if (other.IsRound)
        {
            // The round solid is taken as a line along its half size with a radius about it, so
            // its box may have length on one axis only.
            return Gap(other.Centre, other.Rotation * other.HalfSize, out _, out _) <= other.Radius;
        }

        // If only this one is round, the two change places and the branch above settles it.
        return IsRound ? other.Overlaps(this) : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var way = Rotation.Inverted * (Vector3)direction;
        var farthest = Corners is null ? Vector3.CopySign(HalfSize, way) : FarthestCorner(Corners, way);
        // The direction need not have unit length, so it is scaled: (0, 2, 0) with a radius of 0.5
        // adds (0, 0.5, 0). A zero direction would divide by zero, and gets no rounding.
        if (Radius > 0 && way.Length() is var length and > 0)
        {
            farthest += way * (Radius / length);
        }

        result = Centre + Rotation * farthest;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private static Vector3 FarthestCorner(Vector3[] corners, Vector3 way)
    {
        var (farthest, record) = (Vector3.Zero, float.MinValue);
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner, way) is var reach && reach > record)
            {
                (farthest, record) = (corner, reach);
            }
        }

        return farthest;
    }
}
