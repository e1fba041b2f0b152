/*
 * Models the cargo, vehicles and cranes of quays and yards as props that stand on y = 0. Each
 * pairs a drawing with a few plain boxes as its solids, which leave out finer parts such as jibs,
 * cables and forks. Dimensions are in metres and are mostly written out in place, so parts that
 * rest on one another have to be moved together. Containers come from one factory, and the gantry
 * reuses the first of them as its load.
 */
namespace Quillmere.Content;

/// <summary>What stands about on quays and in yards.</summary>
public static class Freight
{
    public const float ContainerHeight = 2.6f;

    /// <summary>
    /// The gantry crane carries the mesh at index 0, so reordering the list also changes the colour
    /// of its load. It stands above Gantry and is therefore filled first.
    /// </summary>
    public static readonly IReadOnlyList<Prop> Containers =
    [
        Container(0xB9573F),
        Container(0x3F7FA6),
        Container(0xD9A441),
        Container(0x4F8F6E),
        Container(0xD8D4C8),
    ];

    public static readonly Prop Crate = new(
        "Crate",
        maker =>
        {
            maker.Block(default, new(1.2f), 0xC79B62);
            // Each quarter turn adds one corner post and one diagonal brace, so four turns frame
            // all the sides without drawing a post twice.
            maker.Around(
                Vector3.Up,
                4,
                _ =>
                {
                    maker.Post(new(0.57f, 0, 0.57f), 1.2f, 0.1f, Palette.Wood);
                    maker.Rod(new(-0.55f, 0.05f, 0.6f), new(0.55f, 1.15f, 0.6f), 0.07f, Palette.Wood);
                }
            );
        },
        Solid.Slim(1.2f, 1.2f, 1.2f)
    );

    /// <summary>
    /// Four points make three bands, and band 1, between the heights 0.4 and 0.7, is the pale
    /// stripe.
    /// </summary>
    public static readonly Prop Barrel = new(
        "Barrel",
        maker =>
            maker.Lathe(
                [new(0.38f, 0), new(0.4f, 0.4f), new(0.4f, 0.7f), new(0.38f, 1.1f)],
                (band, _) => band == 1 ? Palette.Chalk : 0x3F7FA6,
                8
            ),
        Solid.Slim(0.75f, 1.1f, 0.75f)
    );

    /// <summary>
    /// The solid reaches only to z = 1.15, so the forks, which end at 2.15, can slide under or into
    /// a load without colliding.
    /// </summary>
    public static readonly Prop Forklift = new(
        "Forklift",
        maker =>
        {
            maker.Block(new(0, 0.25f, -0.2f), new(1.2f, 0.8f, 2), Palette.Mustard, 0.12f);
            maker.Block(new(0, 1.05f, -0.5f), new(0.6f, 0.5f, 0.2f), Palette.Rubber);
            maker.Block(new(0, 2.1f, -0.1f), new(1.2f, 0.08f, 1.4f), Palette.Iron);
            maker.Mirrored(() =>
            {
                // Each wheel's height equals its radius, 0.33 in front and 0.28 behind, so that
                // both sizes touch the ground.
                maker.Cylinder(new(0.45f, 0.33f, 0.45f), new(0.7f, 0.33f, 0.45f), 0.33f, Palette.Rubber);
                maker.Cylinder(new(0.45f, 0.28f, -0.8f), new(0.7f, 0.28f, -0.8f), 0.28f, Palette.Rubber);
                // These posts run from 1 to 2.1, the underside of the roof.
                maker.Post(new(0.52f, 1, -0.7f), 1.1f, 0.05f, Palette.Iron);
                maker.Post(new(0.52f, 1, 0.5f), 1.1f, 0.05f, Palette.Iron);
                maker.Block(new(0.3f, 0.1f, 0.95f), new(0.12f, 2.5f, 0.14f), Palette.Iron);
                maker.Block(new(0.3f, 0.15f, 1.55f), new(0.14f, 0.06f, 1.2f), Palette.Steel);
            });
        },
        Solid.Slim(1.4f, 2.2f, 2.3f)
    );

    public static readonly Prop Silo = new Prop(
        "Silo",
        maker =>
        {
            // The points at 10 and 12 leave the radius at 4 and serve only to cut the wall into
            // bands for colouring. Band 1 between them is the terracotta stripe, and band 3 is the
            // roof in the same colour.
            maker.Lathe(
                [new(4, 0), new(4, 10), new(4, 12), new(4, 16), new(0.6f, 18.5f)],
                (band, _) => band % 2 == 1 ? Palette.Terracotta : 0xD5D8DA,
                12
            );
            maker.ShadeFoot(6);
            maker.Rod(new(0, 0, 4.1f), new(0, 16.2f, 4.1f), 0.25f, Palette.Slate);
        },
        Solid.Wall(default, new(7, 17, 7))
    ).Landmark();

    /// <summary>
    /// The points from 24 to 33 keep roughly to the shaft's taper and split it into 3 m stripes,
    /// pale on bands 1 and 3. The last point widens to 1.6 for the crown. Adding a point shifts the
    /// colours of the bands above it.
    /// </summary>
    public static readonly Prop Chimney = new Prop(
        "Chimney",
        maker =>
            maker.Lathe(
                [new(2.2f, 0), new(1.5f, 24), new(1.42f, 27), new(1.34f, 30), new(1.26f, 33), new(1.6f, 34)],
                (band, _) => band % 2 == 1 ? Palette.Chalk : 0xB25B45,
                8
            ),
        Solid.Wall(default, new(3.4f, 34, 3.4f))
    ).Landmark();

    /// <summary>Stands on a portal 8 m square, and reaches 24 m along z.</summary>
    public static readonly Prop DockCrane = new Prop(
        "Dock crane",
        maker =>
        {
            // Mirroring covers left and right only, so the front and back legs are both written
            // out. The solids leave a passage 6 m wide between the two sides.
            maker.Mirrored(() =>
            {
                maker.Beam(new(3.6f, 0, -3.6f), new(1.5f, 9, -1.5f), new(0.7f), Palette.Terracotta);
                maker.Beam(new(3.6f, 0, 3.6f), new(1.5f, 9, 1.5f), new(0.7f), Palette.Terracotta);
                maker.Block(new(3.6f, 0, 0), new(1.2f, 0.8f, 8.6f), Palette.Iron);
            });
            maker.Block(new(0, 9, 0), new(3.6f, 1, 3.6f), Palette.Terracotta);
            // The tower is a stack in which each block starts where the last one ends: 9, 10, 26
            // and then 29 for the post. A change in one height has to be carried through to all
            // above it.
            maker.Block(new(0, 10, 0), new(2, 16, 2), Palette.Mustard);
            maker.Block(new(0, 26, 0), new(4, 3, 5), Palette.Chalk);
            maker.Box(new(0, 27.6f, 2.55f), new(3.2f, 1.2f, 0.1f), Palette.Glass);
            maker.Beam(new(0, 28.2f, 2.5f), new(0, 29.4f, 26), new(1.1f), Palette.Mustard);
            maker.Beam(new(0, 28.6f, -2.5f), new(0, 28.6f, -10), new(1.1f), Palette.Mustard);
            maker.Block(new(0, 26.6f, -9.2f), new(2.4f, 2.2f, 2), Palette.Concrete);
            // Both stays start at 31.5, the top of the post that stands on the cab at 29 and is
            // 2.5 high.
            maker.Rod(new(0, 31.5f, 0), new(0, 29.4f, 25), 0.06f, Palette.Iron);
            maker.Rod(new(0, 31.5f, 0), new(0, 28.6f, -9.5f), 0.06f, Palette.Iron);
            maker.Post(new(0, 29, 0), 2.5f, 0.12f, Palette.Mustard);
            // The cable starts inside the jib, which is about 29.3 high at z = 24, and ends at 14,
            // the top of the hook block below.
            maker.Rod(new(0, 29, 24), new(0, 14, 24), 0.05f, Palette.Iron);
            maker.Block(new(0, 13.2f, 24), new(0.8f, 0.8f, 0.8f), Palette.Iron);
        },
        Solid.Wall(new(3.6f, 0, 0), new(1.2f, 9, 8.6f)),
        Solid.Wall(new(-3.6f, 0, 0), new(1.2f, 9, 8.6f)),
        Solid.Wall(new(0, 9, 0), new(3.6f, 20, 3.6f))
    ).Landmark();

    /// <summary>Straddles 22 m along x.</summary>
    public static readonly Prop Gantry = new Prop(
        "Gantry crane",
        maker =>
        {
            maker.Mirrored(() =>
            {
                maker.Beam(new(11, 0, -4), new(11, 16, -1), new(0.9f), Palette.Mustard);
                maker.Beam(new(11, 0, 4), new(11, 16, 1), new(0.9f), Palette.Mustard);
                maker.Box(new(11, 6, 0), new(0.6f, 0.6f, 6), Palette.Mustard);
                maker.Block(new(11, 0, 0), new(1.4f, 1, 9.6f), Palette.Iron);
                // The mirrored slings spread from the trolley to x = 2 and x = -2 at 12.5, which
                // is the top of the hanging container: 9.9 + ContainerHeight.
                maker.Rod(new(1, 15, 0), new(2, 12.5f, 0), 0.07f, Palette.Iron);
            });
            maker.Box(new(0, 16.6f, 0), new(28, 1.6f, 3), Palette.Mustard);
            maker.Box(new(0, 15.2f, 0), new(3.6f, 1.4f, 3.4f), Palette.Iron);
            maker.Box(new(7.5f, 14.7f, 0), new(2.6f, 2.2f, 2.6f), Palette.Chalk);
            // Slightly larger than the cab in z and shifted towards the middle, so the glass shows
            // 0.05 proud on three sides and stays hidden on the outer one.
            maker.Box(new(7.4f, 14.8f, 0), new(2.5f, 1, 2.7f), Palette.Glass);
            // Turns the container so that its 6.1 m length runs along the beam. The shift lasts
            // until the lambda ends, so anything drawn after this would be moved and turned with
            // it.
            using var _ = maker.At(new(0, 9.9f, 0), new Vector3(0, 90, 0));
            maker.Add(Containers[0].Mesh);
        },
        Solid.Wall(new(11, 0, 0), new(1.4f, 6, 9.6f)),
        Solid.Wall(new(-11, 0, 0), new(1.4f, 6, 9.6f)),
        Solid.Wall(new(0, 15.8f, 0), new(28, 1.6f, 3))
    ).Landmark();

    /// <summary>
    /// The one size serves the mesh, the solid and the plain box shown from afar, so the three
    /// cannot drift apart. That far box is painted a little darker, as it lacks the dark panels.
    /// </summary>
    private static Prop Container(Colour paint)
    {
        var size = new Vector3(2.5f, ContainerHeight, 6.1f);
        return new Prop(
            "Container",
            maker =>
            {
                maker.Block(default, size, paint);
                maker.Mirrored(() =>
                {
                    // Gives nine ribs, from -2.6 to 2.6. The limit lies a little past the last one
                    // so that rounding in the repeated additions cannot drop it.
                    for (var z = -2.6f; z < 2.7f; z += 0.65f)
                    {
                        // The side is at 1.25, and the picture floats 0.015 outside it so that the
                        // two do not flicker through each other. The end panels keep the same
                        // distance from 3.05.
                        maker.Picture(new(1.265f, 1.3f, z), new(0.26f, 2.2f), Vector3.Right, tint: paint.Darker(0.18f));
                    }

                    // Covers x from 0.055 to 1.105, and its mirror image makes the second door
                    // leaf, with a gap of 0.11 between them.
                    maker.Picture(
                        new(0.58f, 1.3f, 3.065f),
                        new(1.05f, 2.25f),
                        Vector3.Forward,
                        tint: paint.Darker(0.14f)
                    );
                    maker.Picture(
                        new(0.58f, 1.3f, -3.065f),
                        new(1.05f, 2.25f),
                        Vector3.Back,
                        tint: paint.Darker(0.14f)
                    );
                });
            },
            Solid.Wall(default, size)
        ).FromAfar(maker => maker.Block(default, size, paint.Darker(0.05f)));
    }
}
