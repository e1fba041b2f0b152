/*
 * Defines the props that line streets and squares, each a mesh callback with solids sized apart
 * from it. Solids are often smaller than the picture, leaving room to walk under a roof or canopy,
 * and the cone has none. Café tables and market stalls come from recipes that vary only the canvas
 * colour, and the planter borrows its flowers from the tree props.
 */
namespace Quillmere.Content;

public static class StreetFurniture
{
    public static readonly Prop Bench = new(
        "Bench",
        maker =>
        {
            maker.Box(new(0, 0.45f, 0), new(1.9f, 0.07f, 0.5f), 0xB5804F);
            maker.Beam(new(-0.95f, 0.76f, -0.28f), new(0.95f, 0.76f, -0.28f), new(0.06f, 0.32f), 0xB5804F);
            // Gives the legs of one end only; mirroring across x makes the other pair.
            maker.Mirrored(() =>
            {
                maker.Rod(new(0.75f, 0, -0.24f), new(0.75f, 0.9f, -0.35f), 0.05f, Palette.Iron);
                maker.Rod(new(0.75f, 0, 0.22f), new(0.75f, 0.44f, 0.16f), 0.05f, Palette.Iron);
            });
        },
        Solid.Slim(1.9f, 0.9f, 0.6f)
    );

    public static readonly Prop Bin = new(
        "Bin",
        maker => maker.Turned(default, 0x46695C, 6, new(0.25f, 0), new(0.32f, 0.85f), new(0.2f, 1), new(0, 0.9f)),
        // Like the hydrant, it gives no footing: whoever lands on its lid slides off rather than running in place.
        Solid.Footless(0.55f, 1, 0.55f)
    );

    public static readonly Prop Hydrant = new(
        "Hydrant",
        maker =>
        {
            maker.Turned(default, 0xC9503F, 6, new(0.19f, 0), new(0.13f, 0.12f), new(0.15f, 0.65f), new(0, 0.82f));
            maker.Beam(new(-0.25f, 0.5f, 0), new(0.25f, 0.5f, 0), new(0.12f), Palette.Steel);
        },
        Solid.Footless(0.35f, 0.8f, 0.35f)
    );

    public static readonly Prop PostBox = new(
        "Post box",
        maker =>
        {
            maker.Turned(default, 0xC2473C, 8, new(0.3f, 0), new(0.3f, 1.25f), new(0.37f, 1.3f), new(0, 1.5f));
            // The eight-sided body has flats about 0.277 from its axis (0.3 times the cosine of
            // 22.5 degrees), so at 0.285 the slot lies just clear of the paint. A wider body would
            // swallow it.
            maker.Picture(new(0, 1.08f, 0.285f), new(0.2f, 0.06f), Vector3.Forward, tint: Palette.Rubber);
        },
        Solid.Slim(0.6f, 1.4f, 0.6f)
    );

    public static readonly Prop Planter = new(
        "Planter",
        maker =>
        {
            maker.Post(default, 0.55f, 0.45f, Palette.Terracotta, 6, 0.62f);
            // Sets the flowers 0.05 below the pot's rim, so their flat base is hidden inside. The
            // mesh is the one used for roses, so a change to those changes the planter too.
            using var _ = maker.At(new(0, 0.5f, 0), scale: new(0.85f));
            maker.Add(Trees.Roses.Mesh);
        },
        Solid.Footless(0.95f, 0.8f, 0.95f)
    );

    /// <summary>
    /// The solid covers only the back panel and bench, from z = -0.55 to -0.05, while the roof
    /// reaches forward to 0.85. People can therefore stand under it.
    /// </summary>
    public static readonly Prop BusShelter = new(
        "Bus shelter",
        maker =>
        {
            maker.Box(new(0, 2.6f, 0.1f), new(4, 0.14f, 1.5f), 0x4E8A8B);
            maker.Box(new(0, 1.45f, -0.45f), new(3.6f, 1.9f, 0.05f), 0xB7D7E0);
            maker.Box(new(0, 0.5f, -0.2f), new(2.6f, 0.08f, 0.4f), Palette.Wood);
            maker.Mirrored(() => maker.Post(new(1.85f, 0, -0.45f), 2.6f, 0.08f, Palette.Iron));
        },
        Solid.Slim(3.8f, 2.6f, 0.5f, new(0, 0, -0.3f))
    );

    public static readonly Prop Cone = new(
        "Cone",
        maker =>
        {
            maker.Block(default, new(0.5f, 0.05f, 0.5f), Palette.Orange);
            // Four points make three bands; the middle one, from 0.3 to 0.5 high, is the pale
            // stripe.
            maker.Lathe(
                [new(0.19f, 0), new(0.13f, 0.3f), new(0.09f, 0.5f), new(0.03f, 0.75f)],
                (band, _) => band == 1 ? Palette.Chalk : Palette.Orange,
                6
            );
        }
    );

    /// <summary>
    /// Two crossed boxes, 7.6 by 4.6 each way, approximate the round basin, whose radius is 4.2,
    /// without the far corners a single square would have. The slim box in the middle holds the
    /// column.
    /// </summary>
    public static readonly Prop Fountain = new Prop(
        "Fountain",
        maker =>
        {
            Colour water = 0x7FD6DE;
            maker.Turned(default, Palette.Cream, 12, new(4.2f, 0), new(4.2f, 0.7f), new(3.7f, 0.7f), new(3.7f, 0.4f));
            // Reaches 0.1 beyond the basin's inner wall at 3.7, so the water's edge is hidden
            // under the rim.
            maker.Disc(new(0, 0.5f, 0), 3.8f, Vector3.Up, 0x4FBCCB);
            maker.Turned(default, Palette.Cream, 8, new(0.9f, 0.4f), new(0.4f, 1.6f), new(2, 2.2f), new(1.8f, 2.3f));
            // Halfway up the bowl's inner lip, where the radius falls from 2 to 1.8, it is exactly
            // 1.9. Eight sides match the bowl's, so the edges meet.
            maker.Disc(new(0, 2.25f, 0), 1.9f, Vector3.Up, water, 8);
            maker.Turned(default, Palette.Cream, 8, new(0.3f, 2.2f), new(0.2f, 3.1f), new(1, 3.5f), new(0, 3.55f));
            maker.Turned(default, water.Lighter(0.5f), 5, new(0.08f, 3.5f), new(0.3f, 4.6f), new(0, 4.9f));
            // Eight jets leave the bowl's lip at 2.3 and end at the pool's surface at 0.5,
            // widening from 0.06 to 0.12 as they fall.
            maker.Around(
                Vector3.Up,
                8,
                _ =>
                    maker.Tube(
                        [new(1.8f, 2.3f, 0), new(2.4f, 2.1f, 0), new(2.8f, 1.4f, 0), new(3, 0.5f, 0)],
                        0.06f,
                        water.Lighter(0.5f),
                        3,
                        0.12f
                    )
            );
        },
        Solid.Wall(default, new(7.6f, 0.7f, 4.6f)),
        Solid.Wall(default, new(4.6f, 0.7f, 7.6f)),
        Solid.Slim(1, 3.5f, 1)
    ).Landmark();

    public static readonly IReadOnlyList<Prop> CafeTables =
    [
        CafeTable(0xD4614F),
        CafeTable(0x4E9A94),
        CafeTable(0xE6B84F),
    ];
    public static readonly IReadOnlyList<Prop> MarketStalls =
    [
        Stall(0xD4614F),
        Stall(0x4E9A94),
        Stall(0xE6B84F),
        Stall(0x6C8FC9),
    ];

    private static Prop CafeTable(Colour canvas) =>
        new(
            "Cafe table",
            maker =>
            {
                maker.Post(default, 2.6f, 0.04f, Palette.Chalk);
                maker.Striped(default, canvas, Palette.Chalk, 8, new(0, 2.6f), new(1.4f, 2.25f), new(0, 2.85f));
                maker.Turned(default, Palette.Chalk, 6, new(0, 0.6f), new(0.55f, 0.75f), new(0, 0.76f));
                // One seat and its back, repeated on the other side of the table. The solid is 0.9
                // high, so the canvas above blocks nobody.
                maker.Mirrored(() =>
                {
                    maker.Turned(new(0.9f, 0, 0), Palette.Wood, 4, new(0.2f, 0), new(0.3f, 0.45f), new(0, 0.45f));
                    maker.Box(new(1.1f, 0.68f, 0), new(0.05f, 0.46f, 0.42f), Palette.Wood);
                });
            },
            Solid.Slim(2.2f, 0.9f, 0.9f)
        );

    private static Prop Stall(Colour canvas) =>
        new Prop(
            "Market stall",
            maker =>
            {
                Colour[] produce = [0xE5573F, 0xF2B33D, 0x7DB04F, 0x9A5FA8];
                maker.Block(default, new(3.2f, 0.9f, 1.4f), Palette.Wood);
                // Four heaps, centred from -1.14 to 1.14, stand on the counter's top at 0.9. The
                // count must not exceed the number of produce colours.
                for (var i = 0; i < 4; i++)
                {
                    maker.Turned(
                        new(i * 0.76f - 1.14f, 0.9f, 0.2f),
                        produce[i],
                        5,
                        new(0.4f, 0),
                        new(0.28f, 0.2f),
                        new(0, 0.3f)
                    );
                }

                // Six strips of 0.6 cover -1.8 to 1.8, overhanging the counter by 0.2 at each end.
                // The gable reaches 1.3 in front but 1.2 behind, and only the counter is solid, up
                // to 1.2.
                for (var i = 0; i < 6; i++)
                {
                    Vector2[] gable =
                    [
                        new(-1.2f, 2.3f),
                        new(-1.2f, 2.5f),
                        new(0, 3.1f),
                        new(1.3f, 2.5f),
                        new(1.3f, 2.3f),
                    ];
                    maker.ExtrudeX(gable, i * 0.6f - 1.8f, i * 0.6f - 1.2f, i % 2 == 0 ? canvas : Palette.Chalk);
                }

                maker.Mirrored(() => maker.Post(new(1.55f, 0, 0), 2.4f, 0.07f, Palette.Wood));
            },
            Solid.Slim(3.2f, 1.2f, 1.4f)
        ).FromAfar(maker => maker.Turned(default, canvas, 4, new(2.2f, 2.3f), new(0, 3.1f)));
}
