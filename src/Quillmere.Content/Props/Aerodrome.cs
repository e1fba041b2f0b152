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
        Solid.Wall(new(11.8f, 0, 0), new(2, 7, 24)),
        Solid.Wall(new(-11.8f, 0, 0), new(2, 7, 24)),
        Solid.Wall(new(9.3f, 0, 11.9f), new(3.4f, 7, 0.3f)),
        Solid.Wall(new(-9.3f, 0, 11.9f), new(3.4f, 7, 0.3f)),
        Solid.Wall(new(0, 0, -11.6f), new(24, 7, 0.6f)),
        Solid.Wall(new(0, 7, 0), new(17, 3.4f, 24))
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

    private static Vector2[] Arch(float halfWidth, float height) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Vector2(Maths.Cos(i * 22.5f) * halfWidth, Maths.Sin(i * 22.5f) * height)),
        ];
}
