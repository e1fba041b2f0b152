/*
 * Grows the scenery's plants from posts, lumps and turned shapes. The taller trees pair one shared
 * trunk solid with a leaf box meant for cameras, and add a much simpler shape for viewing from
 * afar; bushes and flowers declare no solid. Broad-leaved trees and flower beds come from recipes
 * taking a colour, and the palm's drawing is a routine of its own.
 */
namespace Quillmere.Content;

/// <summary>Trees and other things that grow.</summary>
public static class Trees
{
    private static readonly Colour Bark = 0x7A5A40;
    /// <summary>
    /// Must stay above the trees: static fields are initialised in textual order, and each tree
    /// that uses this solid reads it while being constructed.
    /// </summary>
    private static readonly Solid Trunk = Solid.Slim(0.5f, 3.5f, 0.5f);

    /// <summary>The box round the leaves, which the cameras keep out of.</summary>
    private static Solid Crown(float bottom, float top, float width, float lean = 0) =>
        Solid.Wall(new(lean, bottom, 0), new(width, top - bottom, width)) with
        {
            Kind = SolidKind.Leaves,
        };

    public static readonly Prop Oak = Broadleaf("Oak", Palette.Leaf, 1.15f);
    public static readonly Prop Lime = Broadleaf("Lime tree", 0x7DB04F, 0.9f);
    public static readonly Prop Cherry = Broadleaf("Cherry tree", 0xEFB0BE, 0.85f);
    public static readonly Prop Maple = Broadleaf("Maple", 0xDE9A48, 1);

    public static readonly Prop Pine = new Prop(
        "Pine",
        maker =>
        {
            maker.Post(new(0, -0.5f, 0), 2.5f, 0.3f, Bark, 5);
            // Tiers start 1.6 apart but are 3 tall, so each overlaps the one below. Radii shrink
            // from 2.5 to 1.06, and each tier turns 25 degrees further so that the seven-sided
            // edges do not line up.
            for (var tier = 0; tier < 4; tier++)
            {
                using var _ = maker.At(new(0, 1.7f + tier * 1.6f, 0), new Vector3(0, tier * 25, 0));
                var green = ((Colour)0x37785A).Lighter(tier * 0.035f);
                maker.Turned(default, green, 7, new(0, 0.3f), new(2.5f - tier * 0.48f, 0), new(0, 3));
            }
        },
        Trunk,
        Crown(2.3f, 7.5f, 2.6f)
    ).FromAfar(maker =>
    {
        maker.Turned(default, 0x3A7A5C, 5, new(0, -0.5f), new(2.4f, 1.9f), new(0, 9.4f));
    });

    public static readonly Prop Poplar = new Prop(
        "Poplar",
        maker =>
        {
            maker.Post(new(0, -0.5f, 0), 2.6f, 0.2f, Bark, 5);
            // The leaves span 1.3 to 9.1 in height, so the trunk's top at 2.1 is hidden inside
            // them.
            maker.Lump(new(0, 5.2f, 0), new(1.35f, 3.9f, 1.35f), 0x5E9C55, rings: 4);
        },
        Trunk,
        Crown(2.6f, 8.2f, 1.6f)
    ).FromAfar(maker => maker.Turned(default, 0x62A059, 4, new(0, 0), new(1.6f, 4.4f), new(0, 9)));

    /// <summary>
    /// The three solids overlap in height to follow the lean without a gap: the trunk ends at 3.5,
    /// the bend runs from 3.3 to 6.4, and the crown starts at 6.1.
    /// </summary>
    public static readonly Prop Palm = new Prop(
        "Palm",
        maker => PalmTree(maker, 8),
        Trunk,
        // The trunk's bend above head height, up to the fronds, so that nothing flies through it.
        Solid.Slim(0.95f, 3.1f, 0.4f, new(0.575f, 3.3f, 0)),
        Crown(6.1f, 7.6f, 3.4f, lean: 0.9f)
    ).FromAfar(maker =>
    {
        // Ends at the same crown point as PalmTree uses; move one and the far shape no longer
        // matches the near.
        maker.Rod(default, new(0.9f, 6.6f, 0), 0.22f, Palette.Wood);
        maker.Turned(new(0.9f, 6, 0), 0x55A554, 5, new(0, 0.5f), new(2.6f, 0), new(0, 1.3f));
    });

    public static readonly Prop Bush = new(
        "Bush",
        maker =>
        {
            maker.Lump(new(0, 0.45f, 0), new(0.9f, 0.75f, 0.9f), Palette.Leaf, 6, 2);
            maker.Lump(new(0.7f, 0.3f, 0.3f), new(0.6f, 0.5f, 0.6f), 0x6BA655, 5, 2);
        }
    );

    public static readonly Prop Roses = Flowers(0xE8798F);
    public static readonly Prop Marigolds = Flowers(0xF2C14E);
    public static readonly Prop Lavender = Flowers(0xA593D8);

    public static readonly Prop Cactus = new Prop(
        "Cactus",
        maker =>
        {
            Colour green = 0x5E9A62;
            maker.Turned(default, green, 6, new(0.36f, -0.3f), new(0.4f, 3.3f), new(0.25f, 3.7f), new(0, 3.8f));
            maker.Tube([new(0, 1.4f, 0), new(0.9f, 1.5f, 0), new(1.05f, 2.8f, 0)], 0.24f, green, 5);
            maker.Tube([new(0, 2, 0), new(-0.8f, 2.1f, 0), new(-0.95f, 3.1f, 0)], 0.22f, green, 5);
        },
        Trunk
    ).Landmark();

    /// <summary>
    /// Spread widens the leaves and deepens their box but leaves the trunk alone. For the oak, at
    /// 1.15, the box runs from 3.51 to 7.6 and is 5.52 wide; its bottom sits just above the trunk
    /// solid's top at 3.5.
    /// </summary>
    private static Prop Broadleaf(string name, Colour leaves, float spread) =>
        new Prop(
            name,
            maker =>
            {
                maker.Turned(default, Bark, 5, new(0.42f, -0.5f), new(0.22f, 0.7f), new(0.17f, 3.6f));
                maker.Rod(new(0, 2.2f, 0), new(1.2f * spread, 3.8f, 0.4f), 0.11f, Bark);
                maker.Lump(new(0, 5.3f, 0), new Vector3(2.1f, 1.9f, 2.1f) * spread, leaves, 7);
                maker.Lump(new(1.5f * spread, 4.2f, 0.6f), new(1.35f * spread), leaves.Darker(0.06f), 5, 2);
                maker.Lump(new(-1.3f * spread, 4.3f, 0.8f), new(1.3f * spread), leaves.Lighter(0.05f), 5, 2);
                maker.Lump(new(-0.1f, 4.2f, -1.4f * spread), new(1.4f * spread), leaves.Darker(0.03f), 5, 2);
            },
            Trunk,
            // Only the tips of the lower clumps hang below it, so that a camera under the tree stays behind a walker
            // rather than dropping in on his head.
            Crown(4.2f - 0.6f * spread, 5.3f + 2 * spread, 4.8f * spread)
        ).FromAfar(maker =>
        {
            // A top radius of zero makes this a three-sided spike, its tip hidden in the leaves.
            maker.Post(new(0, -0.5f, 0), 4.2f, 0.36f, Bark, 3, 0);
            maker.Lump(new(0, 4.9f, 0), new Vector3(2.7f, 2.3f, 2.7f) * spread, leaves, 4, 2);
        });

    private static Prop Flowers(Colour petals) =>
        new(
            "Flowers",
            maker =>
            {
                maker.Turned(default, Palette.Leaf, 6, new(0.75f, 0), new(0.55f, 0.35f), new(0, 0.48f));
                for (var i = 0; i < 7; i++)
                {
                    // Blooms wind outwards in steps of 137, near the golden angle in degrees, so
                    // they do not fall into rows. Reach grows from 0.15 to 0.6 while height drops
                    // from 0.475 to 0.34, following the mound.
                    var reach = 0.15f + i * 0.075f;
                    var at = new Vector3(Maths.Cos(i * 137) * reach, 0.52f - reach * 0.3f, Maths.Sin(i * 137) * reach);
                    maker.Turned(at, petals.Lighter(i % 3 * 0.15f), 4, new(0.16f, 0), new(0, 0.12f));
                }
            }
        );

    private static void PalmTree(MeshMaker maker, int fronds)
    {
        var crown = new Vector3(0.9f, 6.6f, 0);
        maker.Tube([new(0, -0.5f, 0), new(0.1f, 2.2f, 0), new(0.45f, 4.6f, 0), crown], 0.28f, 0xA8835A, 5, 0.15f);
        // Moves the origin to the trunk's top for the rest of the method, so the fronds are
        // measured from there.
        using var _ = maker.At(crown);
        maker.Around(
            Vector3.Up,
            fronds,
            i =>
            {
                // Every other frond is raised and paler. An even count keeps the alternation
                // unbroken all the way round; an odd one would put two low fronds side by side.
                var lift = i % 2 * 0.6f;
                var green = ((Colour)0x4DA050).Lighter(i % 2 * 0.12f);
                var (ridge, tip) = (new Vector3(0, 0.6f + lift, 1.5f), new Vector3(0, lift * 1.6f - 0.8f, 3.3f));
                // Each half is two triangles sharing the line from ridge to edge. The edge lies
                // 0.35 below the ridge, which folds the frond along its middle.
                maker.Mirrored(() =>
                {
                    var edge = new Vector3(0.6f, 0.25f + lift, 1.6f);
                    maker.Sheet(green, default, ridge, edge);
                    maker.Sheet(green, ridge, tip, edge);
                });
            }
        );
    }
}
