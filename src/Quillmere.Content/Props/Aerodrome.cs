namespace Quillmere.Content;

/// <summary>An airfield's buildings.</summary>
public static class Aerodrome
{
    /// <summary>26 m wide and 24 m deep, and open at the front.</summary>
    public static readonly Prop Hangar = new Prop(
        "Hangar",
        maker =>
        {
            var (outer, inner) = (Arch(13, 11), Arch(12.4f, 10.4f));
            Vector2[] shell = [.. outer, .. Enumerable.Reverse(inner)];
            maker.Loft(
                [.. new[] { -12f, -11, -4.5f, -3.5f, 3.5f, 4.5f, 11, 12 }.Select(z => shell.AtZ(z))],
                (band, side) =>
                    side >= outer.Length ? Palette.Slate
                    : band % 2 == 0 ? Palette.Terracotta
                    : 0xCBD3D8
            );
            maker.ExtrudeZ(inner, -11.8f, -11.4f, Palette.DustyBlue);
            maker.ExtrudeZ(inner[2..^2], 11.2f, 11.6f, Palette.Cream);
            maker.Disc(new(0, 8.7f, 11.7f), 1.1f, Vector3.Forward, Palette.Terracotta);
            maker.Mirrored(() => maker.Block(new(9.3f, 0, 11.9f), new(3.4f, 6.6f, 0.3f), Palette.DustyBlue));
        },
        [
            .. Shell(),
            Solid.Wall(new(9.3f, 0, 11.9f), new(3.4f, 6.6f, 0.3f)),
            Solid.Wall(new(-9.3f, 0, 11.9f), new(3.4f, 6.6f, 0.3f)),
        ]
    ).Landmark();

    public static readonly Prop ControlTower = new Prop(
        "Control tower",
        maker =>
        {
            maker.Lathe(
                [new(3.4f, 0), new(3, 4), new(2.8f, 8), new(2.6f, 12), new(2.5f, 16), new(5, 18), new(5, 19)],
                (band, _) => band % 2 == 1 ? 0xCF5A4C : Palette.Chalk,
                8,
                smooth: false
            );
            maker.Post(new(0, 19, 0), 2.8f, 4, 0x5C93B5, 8, 4.8f);
            maker.Around(
                Vector3.Up,
                8,
                _ => maker.Rod(new(3.7f, 19, 1.53f), new(4.44f, 21.8f, 1.84f), 0.14f, Palette.Chalk)
            );
            maker.Turned(new(0, 21.8f, 0), Palette.Chalk, 8, new(0, 0), new(5.3f, 0), new(5.3f, 0.4f), new(0, 1.4f));
            maker.Post(new(0, 23, 0), 4.5f, 0.1f, Palette.Iron);
        },
        Solid.Wall(default, new(5.8f, 18, 5.8f)),
        Solid.Wall(new(0, 18, 0), new(9, 4.6f, 9))
    ).Landmark().Glowing(maker => maker.Lump(new(0, 27.6f, 0), new(0.4f), Palette.Red, 4, 2));

    public static readonly Prop Windsock = new Prop(
        "Windsock",
        maker =>
        {
            maker.Post(default, 6.5f, 0.1f, Palette.Chalk);
            using var _ = maker.At(new(0, 6.2f, 0), new Vector3(100, 0, 0));
            maker.Lathe(
                [.. Enumerable.Range(0, 6).Select(i => new Vector2(0.55f - i * 0.07f, i * 0.7f))],
                (band, _) => band % 2 == 0 ? Palette.Orange : Palette.Chalk,
                6
            );
        },
        Solid.Post(0.25f, 6)
    ).Landmark();

    public static readonly Prop FuelTank = new Prop(
        "Fuel tank",
        maker =>
        {
            maker.Cylinder(new(-3.5f, 2, 0), new(3.5f, 2, 0), 1.5f, Palette.Chalk, 10);
            maker.Mirrored(() =>
            {
                maker.Block(new(2.2f, 0, 0), new(0.5f, 1.4f, 2.4f), Palette.Concrete);
                maker.Cylinder(new(1.9f, 2, 0), new(2.5f, 2, 0), 1.55f, 0xCF5A4C, 10);
            });
        },
        Solid.Wall(default, new(7, 3.5f, 3))
    ).Landmark();

    /// <summary>
    /// The hangar's solid, laid as steps along its drawn arch so that each step stays within the drawn shell: across the
    /// shallow roof they are slices stood side by side, down the steep walls slices laid one on another. Each step is at
    /// most <c>Step</c> short of the drawn surface, and neighbours overlap, so nothing can pass between them. The back
    /// wall and the panel above the doorway fill the arch's inside the same way.
    /// </summary>
    private static IEnumerable<Solid> Shell()
    {
        const float Step = 0.2f,
            Back = -11.8f,
            BackDepth = 0.4f,
            Front = 11.2f,
            FrontDepth = 0.4f,
            RidgeCap = 2.5f;
        var (outer, inner) = (Arch(13, 11), Arch(12.4f, 10.4f));
        var lintel = inner[2].Y;

        // From the ridge down to the ground on the right; each step is mirrored to the left.
        var along = new List<(Vector2 Outer, Vector2 Inner)>();
        for (var k = 4; k > 0; k--)
        {
            var (o, i, no, ni) = (outer[k], inner[k], outer[k - 1], inner[k - 1]);
            var drop = MathF.Min(MathF.Abs(no.X - o.X), MathF.Abs(no.Y - o.Y));
            var count = Math.Max(1, (int)MathF.Ceiling(drop / Step));
            for (var n = 0; n < count; n++)
            {
                along.Add((Vector2.Lerp(o, no, n / (float)count), Vector2.Lerp(i, ni, n / (float)count)));
            }
        }

        along.Add((outer[0], inner[0]));

        // A flat cap along the ridge, between the ridge's height and the roof's at its edges, so that whatever is set
        // down near the ridge rests there rather than sliding down the first steps.
        var edge = Maths.Lerp(outer[4].Y, outer[3].Y, RidgeCap / outer[3].X);
        var cap = (outer[4].Y + edge) / 2;
        yield return Solid.Wall(new(0, edge - 0.05f, 0), new(2 * RidgeCap, cap - edge + 0.05f, 24));
        for (var n = 0; n + 1 < along.Count; n++)
        {
            var ((oa, ia), (ob, ib)) = (along[n], along[n + 1]);
            var flat = MathF.Abs(ob.Y - oa.Y) < MathF.Abs(ob.X - oa.X);
            var (low, high) = flat ? (new Vector2(oa.X, ia.Y), ob) : (new Vector2(ib.X, ob.Y), oa);
            foreach (var side in (float[])[1, -1])
            {
                var middle = (low.X + high.X) / 2 * side;
                var width = high.X - low.X;
                yield return Solid.Wall(new(middle, low.Y, 0), new(width, high.Y - low.Y, 24));

                // The back wall fills the arch's inside up to the step, and so does the panel over the doorway.
                if (flat)
                {
                    yield return Solid.Wall(new(middle, 0, Back + BackDepth / 2), new(width, low.Y, BackDepth));
                    var reach = MathF.Min(high.X, inner[2].X) - low.X;
                    if (reach > 0 && low.Y > lintel)
                    {
                        yield return Solid.Wall(
                            new((low.X + reach / 2) * side, lintel, Front + FrontDepth / 2),
                            new(reach, low.Y - lintel, FrontDepth)
                        );
                    }
                }
                else if (low.X > outer[2].X)
                {
                    var inward = low.X - outer[2].X;
                    yield return Solid.Wall(
                        new((outer[2].X + inward / 2) * side, low.Y, Back + BackDepth / 2),
                        new(inward, high.Y - low.Y, BackDepth)
                    );
                }
            }
        }
    }

    private static Vector2[] Arch(float halfWidth, float height) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Vector2(Maths.Cos(i * 22.5f) * halfWidth, Maths.Sin(i * 22.5f) * height)),
        ];
}
