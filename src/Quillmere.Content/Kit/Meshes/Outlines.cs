namespace Quillmere.Content;

/// <summary>Closed flat shapes, the ways to set them in space as a loft's rings, and their geometry.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides) => Ellipse(new Vector2(radius), sides);

    /// <summary>With a multiple of four sides, it has a flat on each axis.</summary>
    public static Vector2[] Ellipse(Vector2 radii, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => 360f * (i + 0.5f) / sides)
                .Select(angle => new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radii),
        ];

    /// <summary>Four points, or eight where the corners are cut.</summary>
    public static Vector2[] Rectangle(Vector2 size, float cut = 0)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return cut == 0
            ? [new(x, y), new(-x, y), new(-x, -y), new(x, -y)]
            :
            [
                new(x, y - cut),
                new(x - cut, y),
                new(cut - x, y),
                new(-x, y - cut),
                new(-x, cut - y),
                new(cut - x, -y),
                new(x - cut, -y),
                new(x, cut - y),
            ];
    }

    /// <summary>A whole outline from the points of its right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];

    /// <summary>A wing's section, with its nose at x = 0 and its tail at x = -chord.</summary>
    public static Vector2[] Aerofoil(float chord, float thickness) =>
        [
            new(0, 0),
            new(-0.12f * chord, 0.48f * thickness),
            new(-0.4f * chord, 0.6f * thickness),
            new(-chord, 0),
            new(-0.4f * chord, -0.4f * thickness),
            new(-0.12f * chord, -0.32f * thickness),
        ];

    extension(Vector2[] outline)
    {
        public Vector2[] Moved(float x, float y) => [.. outline.Select(point => point + new Vector2(x, y))];

        /// <summary>Reads the points as (z, y).</summary>
        public Vector3[] AtX(float x) => [.. outline.Select(point => new Vector3(x, point.Y, point.X))];

        /// <summary>Reads the points as (x, z).</summary>
        public Vector3[] AtY(float y) => [.. outline.Select(point => new Vector3(point.X, y, point.Y))];

        /// <summary>Reads the points as (x, y).</summary>
        public Vector3[] AtZ(float z) => [.. outline.Select(point => new Vector3(point, z))];

        public Vector3[] Placed(Vector3 centre, Quaternion turn) =>
            [.. outline.Select(point => centre + turn * new Vector3(point, 0))];
    }

    internal static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        // Scaled up, so that the faces of buttons and fingers do not count as vanishing.
        return (Area(corners) * 1e4f).Normalized;
    }

    /// <summary>The volume inside a loft, which is negative if its rings run the wrong way round.</summary>
    internal static float Volume(IReadOnlyList<Vector3[]> rings)
    {
        var volume = 0f;
        for (var band = 0; band < rings.Count - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            volume += Vector3.Dot(Area(near) + Area(far), Centre(far) - Centre(near)) / 2;
        }

        return volume;
    }

    /// <summary>The normal of a loft's skin at one point, unless that is a crease or a tip.</summary>
    internal static Vector3 SmoothNormal(IReadOnlyList<Vector3[]> rings, int ring, int side, Vector3 panelNormal)
    {
        const float Crease = 0.64f;
        var (points, here) = (rings[ring], rings[ring][side]);
        var round = Tangent(
            points[(side + points.Length - 1) % points.Length],
            here,
            points[(side + 1) % points.Length]
        );
        var along = Tangent(rings[Math.Max(ring - 1, 0)][side], here, rings[Math.Min(ring + 1, rings.Count - 1)][side]);
        var normal = (
            round.Vanishes ? here - Centre(rings[ring == 0 ? 1 : ring - 1]) : Vector3.Cross(round, along)
        ).Normalized;
        var agreement = Vector3.Dot(normal, panelNormal);
        return MathF.Abs(agreement) < Crease ? panelNormal : normal * MathF.Sign(agreement);
    }

    /// <summary>Cuts a flat face into triangles, by clipping off its ears.</summary>
    internal static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            if (IsEar(corners, left, (a, b, c), normal) || ++misses > left.Count)
            {
                triangles.Add((a, b, c));
                left.Remove(b);
                misses = 0;
            }
            else
            {
                at++;
            }
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, (int A, int B, int C) ear, Vector3 normal)
    {
        var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
        foreach (var index in left)
        {
            var other = corners[index];
            if (
                other != a
                && other != b
                && other != c
                && Turn(a, b, other) >= 0
                && Turn(b, c, other) >= 0
                && Turn(c, a, other) >= 0
            )
            {
                return false;
            }
        }

        return Turn(a, b, c) >= 0;

        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }

    private static Vector3 Tangent(Vector3 before, Vector3 here, Vector3 after) =>
        (here - before).Normalized + (after - here).Normalized;

    private static Vector3 Centre(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]) / 2;
        }

        return area;
    }
}
