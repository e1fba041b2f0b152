/*
 * Builds what furnishes a home, as meshes and props held in static fields and shared by whatever
 * places them. In each Prop a callback draws the shape in local space, with the floor at y = 0 and
 * the front towards +z, and the Solid.Slim boxes after it block the way in a simpler form. The rug
 * has no solids, so it can be walked over, and the bed is a bare mesh whose user must see to its
 * collider. Prop.Place then shows the mesh and any glow, and adds the solids.
 */
namespace Quillmere.Content;

/// <summary>What stands in a home.</summary>
public static class Furnishings
{
    /// <summary>
    /// Stays above the pieces that use it: static fields are set in the order they are written, so
    /// a mesh drawn earlier would get a default colour.
    /// </summary>
    private static readonly Colour Oak = 0xB5804F;

    /// <summary>
    /// Given apart because a bare mesh carries no Solid. The height is just over the blanket's top,
    /// 0.3 + 0.34 = 0.64, and leaves the headboard, at 1.2, standing above it.
    /// </summary>
    public static readonly Vector3 BedSize = new(1.7f, 0.65f, 2.3f);

    public static readonly Mesh Bed = MeshMaker.Make(maker =>
    {
        maker.Block(new(0, 0.1f, 0), new(1.7f, 0.25f, 2.25f), Oak);
        maker.Block(new(0, 0, -1.12f), new(1.8f, 1.2f, 0.1f), Oak, 0.04f);
        maker.Block(new(0, 0, 1.12f), new(1.8f, 0.7f, 0.1f), Oak, 0.04f);
        maker.Block(new(0, 0.35f, 0), new(1.6f, 0.22f, 2.15f), Palette.Chalk, 0.06f);
        // Starts below the mattress's top and is wider than it, 1.74 against 1.6, so that it wraps
        // the sides. It ends at z = 0.33 - 0.75 = -0.42, short of the pillows, which begin at
        // -0.57.
        maker.Block(new(0, 0.3f, 0.33f), new(1.74f, 0.34f, 1.5f), Palette.Blue, 0.08f);
        maker.Mirrored(() => maker.Block(new(0.4f, 0.56f, -0.78f), new(0.66f, 0.17f, 0.42f), Colour.White, 0.07f));
    });

    public static readonly Prop Rug = new(
        "Rug",
        maker =>
        {
            Colour[] stripes = [0xB5564A, Palette.Cream, Palette.Mustard, 0xB5564A, 0x4E8A8B];
            // Nine stripes of 0.4 make a rug 3.6 wide. The distance from the middle picks the
            // colour, so both halves match, and the bounds may not pass 4 while there are five
            // colours.
            for (var i = -4; i <= 4; i++)
            {
                maker.Block(new(i * 0.4f, 0, 0), new(0.4f, 0.035f, 2.8f), stripes[Math.Abs(i)]);
            }
        }
    );

    public static readonly Prop Sofa = new(
        "Sofa",
        maker =>
        {
            Colour cloth = 0x4E8A8B;
            maker.Block(new(0, 0, -0.35f), new(2.4f, 1, 0.3f), cloth, 0.1f);
            maker.Mirrored(() =>
            {
                // Reaches from x = 0 to 1.04, so the two seats meet in the middle and each runs
                // 0.01 into its arm, leaving no gap.
                maker.Block(new(0.52f, 0.05f, 0.08f), new(1.04f, 0.48f, 0.85f), cloth.Lighter(0.15f), 0.08f);
                maker.Block(new(1.18f, 0, 0), new(0.3f, 0.72f, 1), cloth, 0.1f);
                maker.Block(new(0.75f, 0.5f, -0.12f), new(0.45f, 0.42f, 0.18f), Palette.Mustard, 0.07f);
            });
        },
        Solid.Slim(2.6f, 0.9f, 1)
    );

    /// <summary>
    /// Two solids follow the outline: a low one for the hearth, and a thinner one up to the
    /// chimney's top at 1.4 + 2.5 = 3.9.
    /// </summary>
    public static readonly Prop Fireplace = new Prop(
        "Fireplace",
        maker =>
        {
            maker.Block(default, new(2, 1.4f, 0.7f), 0xB8654C);
            maker.Block(new(0, 1.4f, -0.1f), new(1.5f, 2.5f, 0.5f), Palette.Chalk);
            maker.Block(new(0, 1.4f, 0.05f), new(2.3f, 0.12f, 0.8f), Oak);
            maker.Block(new(0, 0, 0.3f), new(1.2f, 1, 0.14f), Palette.Rubber);
        },
        Solid.Slim(2, 1.5f, 0.7f),
        Solid.Slim(1.5f, 3.9f, 0.5f, new(0, 0, -0.1f))
    ).Glowing(maker =>
    {
        // A top radius of 0 draws the post to a point, which makes a flame and leaves no open end
        // on top.
        maker.Post(new(0, 0, 0.42f), 0.75f, 0.22f, Palette.Yellow, 4, 0);
        maker.Mirrored(() => maker.Post(new(0.25f, 0, 0.42f), 0.5f, 0.2f, Palette.Orange, 4, 0));
    });

    public static readonly Prop Bookcase = new(
        "Bookcase",
        maker =>
        {
            Colour[] spines = [Palette.Terracotta, Palette.Sage, Palette.Mustard, Palette.DustyBlue, Palette.Cream];
            maker.Block(default, new(1.5f, 2.2f, 0.4f), Oak.Darker(0.25f));
            for (var book = 0; book < 32; book++)
            {
                // The remainder runs from 0 to 3, so heights run from 0.3 to 0.405 and clear the
                // 0.5 between shelves.
                var height = 0.3f + book * 7 % 4 * 0.035f;
                // Eight books to a shelf, on four shelves; book / 8 must stay a whole-number
                // division. Book 13 is sixth on the second shelf: x = 5 * 0.165 - 0.58 = 0.245,
                // and its foot is at 0.15 + 0.5 = 0.65. The z of 0.21 holds the flat spines just
                // clear of the case's front at 0.2.
                var centre = new Vector3(book % 8 * 0.165f - 0.58f, 0.15f + book / 8 * 0.5f + height / 2, 0.21f);
                maker.Picture(centre, new(0.14f, height), Vector3.Forward, tint: spines[book * 3 % 7 % 5]);
            }
        },
        Solid.Slim(1.5f, 2.2f, 0.4f)
    );

    public static readonly Prop BedsideLamp = new Prop(
        "Bedside lamp",
        maker =>
        {
            maker.Block(default, new(0.6f), Oak, 0.03f);
            // Ends at 0.9, inside the shade, which starts at 0.88. The shade belongs to the glow
            // alone, so this mesh is only the cabinet and stem.
            maker.Post(new(0, 0.6f, 0), 0.3f, 0.1f, Palette.Slate, 6, 0.03f);
        },
        Solid.Slim(0.6f, 0.9f, 0.6f)
    ).Glowing(maker => maker.Post(new(0, 0.88f, 0), 0.3f, 0.25f, Palette.Lamplight, 8, 0.13f));

    public static readonly Prop Table = new(
        "Table",
        maker =>
        {
            // Each pair is a radius and a height, from the floor up. Turned adds no caps, so the
            // last point comes in to radius 0 to close the table top.
            maker.Turned(
                default,
                Oak,
                12,
                new(0.4f, 0),
                new(0.08f, 0.15f),
                new(0.08f, 0.72f),
                new(0.8f, 0.72f),
                new(0.8f, 0.8f),
                new(0, 0.8f)
            );
            maker.Lump(new(0, 0.9f, 0), new(0.2f, 0.13f, 0.2f), Palette.Orange, 5, 2);
            maker.Mirrored(() =>
            {
                maker.Block(new(1.05f, 0, 0), new(0.45f, 0.46f, 0.45f), Palette.Sage, 0.04f);
                maker.Block(new(1.28f, 0, 0), new(0.07f, 1, 0.45f), Oak);
            });
        },
        Solid.Slim(2.6f, 1, 1.5f)
    );

    /// <summary>
    /// The low solid spans the whole run, from -1.75 to 1.75, and the second raises only the tall
    /// cabinet at the left to 1.9.
    /// </summary>
    public static readonly Prop Kitchen = new(
        "Kitchen",
        maker =>
        {
            maker.Block(new(0.4f, 0, 0), new(2.6f, 0.86f, 0.66f), Palette.Sage);
            maker.Block(new(0.4f, 0.86f, 0), new(2.66f, 0.07f, 0.72f), Palette.Chalk);
            maker.Block(new(-1.35f, 0, 0), new(0.8f, 1.9f, 0.7f), Palette.Chalk, 0.06f);
            maker.Block(new(-1.1f, 0.9f, 0.36f), new(0.05f, 0.5f, 0.05f), Palette.Steel);
            maker.Block(new(1.2f, 0.2f, 0.32f), new(0.65f, 0.5f, 0.06f), Palette.Iron);
            maker.Turned(new(1.2f, 0.93f, 0), Palette.Terracotta, 8, new(0.17f, 0), new(0.15f, 0.2f), new(0, 0.26f));
        },
        Solid.Slim(3.5f, 1, 0.7f),
        Solid.Slim(0.8f, 1.9f, 0.7f, new(-1.35f, 0, 0))
    );
}
