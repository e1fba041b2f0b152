namespace Quillmere.Content;

public sealed partial class MeshMaker
{
    /// <summary>Joins closed rings of equally many points into a skin, and closes its ends. It always faces outwards.</summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Colour colour, bool smooth = false, bool capped = true) =>
        Loft(rings, (_, _) => colour, smooth, capped);

    /// <summary>A loft with a colour for each panel, by its band (from a ring to the next) and its side.</summary>
    public void Loft(
        IReadOnlyList<Vector3[]> rings,
        Func<int, int, Colour> colourOf,
        bool smooth = false,
        bool capped = true
    )
    {
        var sides = rings[0].Length;
        var isInsideOut = Outlines.Volume(rings) < 0;
        for (var band = 0; band < rings.Count - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                var (left, right) = isInsideOut ? (next, side) : (side, next);
                Panel(
                    rings,
                    [(band, left), (band, right), (band + 1, right), (band + 1, left)],
                    colourOf(band, side),
                    smooth
                );
            }
        }

        if (capped)
        {
            Face(colourOf(0, 0), isInsideOut ? rings[0] : [.. Enumerable.Reverse(rings[0])]);
            Face(colourOf(rings.Count - 2, 0), isInsideOut ? [.. Enumerable.Reverse(rings[^1])] : rings[^1]);
        }
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis.</summary>
    public void Lathe(Vector2[] profile, Colour colour, int sides = 10, bool smooth = true, bool capped = true) =>
        Lathe(profile, (_, _) => colour, sides, smooth, capped);

    public void Lathe(
        Vector2[] profile,
        Func<int, int, Colour> colourOf,
        int sides = 10,
        bool smooth = true,
        bool capped = true
    ) =>
        Loft(
            [.. profile.Select(point => Outlines.Circle(point.X, Sides(sides)).AtY(point.Y))],
            colourOf,
            smooth,
            capped
        );

    /// <summary>A slab whose outline, seen from the side as (z, y), runs across x.</summary>
    public void ExtrudeX(Vector2[] outline, float from, float to, Colour colour) =>
        Loft([outline.AtX(from), outline.AtX(to)], colour);

    /// <summary>A slab whose outline, seen from above as (x, z), rises along y.</summary>
    public void ExtrudeY(Vector2[] outline, float from, float to, Colour colour) =>
        Loft([outline.AtY(from), outline.AtY(to)], colour);

    /// <summary>A slab whose outline, as (x, y), runs along z.</summary>
    public void ExtrudeZ(Vector2[] outline, float from, float to, Colour colour) =>
        Loft([outline.AtZ(from), outline.AtZ(to)], colour);

    /// <summary>A pipe along a path, which tapers if it has another radius at its end.</summary>
    public void Tube(
        Vector3[] path,
        float radius,
        Colour colour,
        int sides = 6,
        float? endRadius = null,
        bool smooth = true
    )
    {
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Facing(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var along =
                (path[i] - path[Math.Max(i - 1, 0)]).Normalized
                + (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            turn = Quaternion.Between(turn * Vector3.Forward, along) * turn;
            rings[i] = Outlines
                .Circle(Maths.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f)), Sides(sides))
                .Placed(path[i], turn);
        }

        Loft(rings, colour, smooth && sides > 4);
    }

    /// <summary>A straight pipe; with an end radius of 0, a cone.</summary>
    public void Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        Colour colour,
        int sides = 8,
        float? endRadius = null
    ) => Tube([from, to], radius, colour, sides, endRadius);

    /// <summary>A ring that lies flat round the y axis.</summary>
    public void Torus(float radius, float thickness, Colour colour, int sides = 16, int section = 6)
    {
        var profile = Outlines
            .Circle(thickness, Sides(section))
            .Select(point => point + new Vector2(radius, 0))
            .ToArray();
        Lathe([.. profile, profile[0]], colour, sides, capped: false);
    }

    public void Ball(Vector3 centre, float radius, Colour colour, int sides = 8, bool smooth = true) =>
        Ball(centre, new Vector3(radius), colour, sides, smooth);

    public void Ball(Vector3 centre, Vector3 radii, Colour colour, int sides = 8, bool smooth = true)
    {
        var bands = Math.Max(3, Sides(sides) * 5 / 8);
        using (At(centre, scale: radii))
        {
            Lathe(
                [
                    .. Enumerable
                        .Range(0, bands + 1)
                        .Select(i => new Vector2(
                            i % bands == 0 ? 0 : Maths.Sin(180f * i / bands),
                            -Maths.Cos(180f * i / bands)
                        )),
                ],
                colour,
                sides,
                smooth
            );
        }
    }

    /// <summary>A box, with every edge cut back by the bevel.</summary>
    public void Box(Vector3 centre, Vector3 size, Colour colour, float bevel = 0)
    {
        var plan = new Vector2(size.X, size.Z);
        var half = size.Y / 2;
        bevel = IsCoarse ? 0 : MathF.Min(bevel, MathF.Min(size.Y, MathF.Min(size.X, size.Z)) * 0.45f);
        var waist = Outlines.Rectangle(plan, bevel);
        using var _ = At(centre);
        if (bevel == 0)
        {
            ExtrudeY(waist, -half, half, colour);
            return;
        }

        var lid = Outlines.Rectangle(plan - new Vector2(2 * bevel), bevel * 0.4f);
        Loft([lid.AtY(-half), waist.AtY(bevel - half), waist.AtY(half - bevel), lid.AtY(half)], colour);
    }

    /// <summary>A box that stands on a point.</summary>
    public void Block(Vector3 foot, Vector3 size, Colour colour, float bevel = 0) =>
        Box(foot + Vector3.Up * size.Y / 2, size, colour, bevel);

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, Vector2 section, Colour colour)
    {
        var (outline, turn) = (Outlines.Rectangle(section), Quaternion.Facing(to - from));
        Loft([outline.Placed(from, turn), outline.Placed(to, turn)], colour);
    }

    private void Panel(
        IReadOnlyList<Vector3[]> rings,
        ReadOnlySpan<(int Ring, int Side)> grid,
        Colour colour,
        bool smooth
    )
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = rings[grid[i].Ring][grid[i].Side];
        }

        var normal = Outlines.Normal(corners);
        var first = vertices.Count;
        for (var i = 0; i < 4 && !normal.Vanishes; i++)
        {
            if (corners[i] != corners[(i + 1) % 4])
            {
                AddVertex(
                    corners[i],
                    smooth ? Outlines.SmoothNormal(rings, grid[i].Ring, grid[i].Side, normal) : normal,
                    colour
                );
            }
        }

        for (var last = first + 2; last < vertices.Count; last++)
        {
            AddTriangle(first, last - 1, last);
        }
    }
}
