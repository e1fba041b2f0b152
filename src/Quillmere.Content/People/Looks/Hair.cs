/*
 * Makes hair as pieces on the resting head, in metres, with +z to the front. The plain cuts differ
 * just in the numbers they give to Shell, which wraps a layer round the skull section by section;
 * the others are separate shapes of cones, balls, lofts or an extruded outline. Meshes are built
 * when a piece's function is called, and the number of sides passed to it sets how finely most of
 * them are cut.
 */
namespace Quillmere.Content;

/// <summary>Haircuts, and what can be added to them.</summary>
internal static class Hair
{
    private const float Crown = 1.8f;
    private const float Widest = 1.63f;

    public static Piece Short(Colour hair) => Shell(hair, front: 1.73f, side: 1.655f, back: 1.56f, puff: 0.018f);

    public static Piece Bob(Colour hair) =>
        Shell(hair, front: 1.72f, side: 1.52f, back: 1.5f, puff: 0.03f, hangs: true);

    public static Piece Long(Colour hair) =>
        Shell(hair, front: 1.725f, side: 1.47f, back: 1.38f, puff: 0.026f, hangs: true);

    public static Piece Curls(Colour hair) => Shell(hair, front: 1.715f, side: 1.635f, back: 1.56f, puff: 0.062f);

    /// <summary>Tufts that stand up and forward.</summary>
    public static Piece Quiff(Colour hair) =>
        new(
            (mesh, _) =>
            {
                foreach (
                    var (x, z, lean) in (ReadOnlySpan<(float, float, float)>)
                        [
                            (-0.06f, 0.07f, 0.09f),
                            (0, 0.08f, 0.11f),
                            (0.06f, 0.07f, 0.09f),
                            (-0.035f, 0, 0.05f),
                            (0.04f, -0.01f, 0.04f),
                            (0, -0.07f, -0.05f),
                        ]
                )
                {
                    // Roots follow the slope of the head: at z = 0.08 one starts at 1.749, at z =
                    // -0.07 at 1.779. The fixed 0.02 in the tip's offset pushes the tufts to one
                    // side, so the quiff is not symmetrical.
                    var root = new Vector3(x, 1.765f - z * 0.2f, z);
                    mesh.Cylinder(
                        root,
                        root + new Vector3(x * 0.5f + 0.02f, 0.105f, lean),
                        0.058f,
                        hair.Lighter(0.04f),
                        5,
                        0
                    );
                }
            }
        )
        {
            IsDetail = true,
        };

    public static Piece Ponytail(Colour hair, Colour band) =>
        new(
            (mesh, sides) =>
            {
                // The fourth number moves a ring behind the head. The first and last rings have no
                // width, which closes the tail to a point at both ends.
                Section[] tail =
                [
                    new(1.8f, 0, 0, -0.18f),
                    new(1.77f, 0.045f, 0.05f, -0.195f),
                    new(1.68f, 0.06f, 0.055f, -0.235f),
                    new(1.56f, 0.042f, 0.038f, -0.23f),
                    new(1.44f, 0, 0, -0.19f),
                ];
                mesh.Loft([.. tail.Select(section => section.Ring(sides / 2))], hair, smooth: true);
                mesh.Cylinder(new(0, 1.735f, -0.12f), new(0, 1.76f, -0.17f), 0.038f, band, sides / 2);
            }
        );

    public static Piece Bun(Colour hair) =>
        new((mesh, sides) => mesh.Ball(new(0, 1.82f, -0.08f), 0.072f, hair, sides / 2 + 1));

    public static Piece Puffs(Colour hair) =>
        new((mesh, sides) => mesh.Mirrored(() => mesh.Ball(new(0.125f, 1.8f, -0.025f), 0.082f, hair, sides / 2 + 2)));

    /// <summary>
    /// The outline is given as z and height, then made 4.8 cm thick. Its lowest edge, from 1.64 to
    /// 1.74, is below Crown and so is sunk in the head.
    /// </summary>
    public static Piece Mohawk(Colour hair) =>
        new(
            (mesh, _) =>
                mesh.ExtrudeX(
                    [
                        new(0.1f, 1.74f),
                        new(0.17f, 1.87f),
                        new(0.07f, 1.84f),
                        new(0.06f, 1.95f),
                        new(-0.02f, 1.86f),
                        new(-0.08f, 1.94f),
                        new(-0.1f, 1.82f),
                        new(-0.21f, 1.84f),
                        new(-0.16f, 1.74f),
                        new(-0.23f, 1.68f),
                        new(-0.11f, 1.64f),
                    ],
                    -0.024f,
                    0.024f,
                    hair
                )
        );

    public static Piece FullBeard(Colour hair) =>
        new((mesh, _) => mesh.Ball(new(0, 1.485f, 0.075f), new Vector3(0.095f, 0.055f, 0.07f), hair, 7))
        {
            IsDetail = true,
        };

    /// <summary>A layer over the skull, down to a height at the front, at the sides and at the back.</summary>
    public static Piece Shell(Colour colour, float front, float side, float back, float puff, bool hangs = false)
    {
        // Height of the lower edge by angle from the front. Hanging hair drops sooner: at 60
        // degrees Bob is already 0.8 of the way from 1.72 to 1.52, at 1.56, while Short has come
        // 0.45 of its way.
        var edge = new Curve(
            (0, front),
            (30, front - 0.004f),
            (60, Maths.Lerp(front, side, hangs ? 0.8f : 0.45f)),
            (90, side),
            (150, back)
        );
        // Rows go from the lower edge to the crown. With more than six sides the first row lies
        // inside the skull at the same height as the second, which gives the edge a thick
        // underside; with fewer there is no such lip, and three rows must do.
        return new(
            (mesh, sides) =>
            {
                (float Rise, float Puff)[] rows =
                    sides > 6
                        ? [(0, -0.3f), (0, 0.75f), (0.42f, 1.1f), (0.74f, 1), (0.94f, 0.6f), (1, 0)]
                        : [(0, 1), (0.7f, 1.4f), (1, 0)];
                // Angles start at the back, at -180, and stop one step short of 180, so that no
                // point of the ring is doubled.
                var rings = rows.Select(row =>
                    Enumerable.Range(0, sides).Select(i => Point(360f * i / sides - 180, row.Rise, row.Puff)).ToArray()
                );
                // Band 0 is the underside of the edge when the lip exists, hence its darker shade.
                mesh.Loft(
                    [.. rings],
                    (band, _) => colour.Darker(band == 0 && sides > 6 ? 0.2f : 0),
                    smooth: true,
                    capped: false
                );
            }
        );

        Vector3 Point(float angle, float rise, float swell)
        {
            // The absolute angle makes both sides alike. Below Widest, hanging hair keeps the
            // skull's widest section and so falls straight instead of closing in on the neck: the
            // side of Bob, at 1.52, uses the section at 1.63. The inner lip, with its negative
            // swell, still follows the skull. Puff also lifts the hair by the square of the rise,
            // from nothing at the edge to the full puff at the top.
            var y = Maths.Lerp(edge.Evaluate(MathF.Abs(angle)), Crown, rise);
            var skull = Section.At(Anatomy.Skull, hangs && swell >= 0 ? MathF.Max(y, Widest) : MathF.Max(y, 1.5f));
            return (skull.Grown(puff * swell) with { Y = y + puff * rise * rise }).Point(angle);
        }
    }
}
