/*
 * Models a funfair's tents and rides, splitting each ride into a standing Prop, which carries the
 * solids, and separate meshes for what turns. The turning meshes are drawn round their own axis at
 * the origin and have no solids, so whatever places them has to set them on the stand and turn
 * them. Public constants such as HubHeight, Saddle and SwingSeat tie the two halves together and
 * tell where riders belong. Static fields are filled from top to bottom, so the colours have to
 * stay above the models that use them.
 */
namespace Quillmere.Content;

/// <summary>A funfair's tents and rides. What turns is a mesh apart from what it stands on.</summary>
public static class Fairground
{
    /// <summary>
    /// The rim's lowest point is HubHeight - WheelRadius = 4 above the ground. A gondola hung there
    /// reaches 2.9 lower, to 1.1, which clears the stand's 0.9 plinth by only 0.2. Check that sum
    /// before changing any of these.
    /// </summary>
    public const float WheelRadius = 18;
    public const float HubHeight = 22;
    public const int Spokes = 12;
    public const int Mounts = 8;

    public static readonly Colour Scarlet = 0xD9504A;
    /// <summary>
    /// The place of mount 0, measured from the carousel's axis at ground level. The others follow
    /// by turning it about the vertical in steps of 360 / Mounts = 45 degrees, and SwingSeat works
    /// the same way.
    /// </summary>
    public static readonly Vector3 Saddle = new(-4.6f, 1.95f, 0);
    /// <summary>
    /// Lies 8.6 out, while the chains hang from about 4.8, so the seats are modelled as already
    /// flung outwards, at roughly 35 degrees from the vertical.
    /// </summary>
    public static readonly Vector3 SwingSeat = new(-8.6f, 5.2f, 0);

    private static readonly Colour Gold = 0xF0C04E;
    /// <summary>
    /// Must stay below Scarlet and Gold, which it copies when it is filled. Several models index it
    /// with % 4, so its length has to remain four.
    /// </summary>
    private static readonly Colour[] Paints = [Scarlet, Gold, 0x45A9A5, 0x5C86CF];

    public static readonly Mesh Duck = MeshMaker.Make(maker =>
    {
        maker.Lump(new(0, 0.1f, 0), new(0.18f, 0.15f, 0.28f), Palette.Chalk, 5, 2);
        maker.Lump(new(0, 0.33f, 0.18f), new(0.1f), Palette.Chalk, 4, 2);
        // The last two arguments are the sides and the end radius: a three-sided beak that narrows
        // to a point along +z, the way the duck faces.
        maker.Cylinder(new(0, 0.32f, 0.24f), new(0, 0.3f, 0.4f), 0.05f, Palette.Orange, 3, 0);
    });

    /// <summary>
    /// Three crossed boxes stand in for the round tent. Their corners lie 13.5 and 13.8 from the
    /// middle, beyond the wall at 13 but still under the eaves at 14. The fourth box fills the
    /// porch.
    /// </summary>
    public static readonly Prop BigTop = new Prop(
        "Big top",
        maker =>
        {
            // The points are (radius, height), from the foot of the wall to the peak. The step
            // from 13 out to 14 and up to 5.2 forms the hanging edge of the roof.
            maker.Striped(
                default,
                Scarlet,
                Palette.Chalk,
                24,
                new(13, 0),
                new(13, 4.6f),
                new(14, 4.4f),
                new(14, 5.2f),
                new(6, 9),
                new(0, 15)
            );
            maker.Post(new(0, 14, 0), 4, 0.12f, Gold);
            maker.Sheet(Gold, new(0, 18, 0), new(0, 16.6f, 0), new(2.8f, 17.3f, 0));
            // The porch begins at z = 11, well inside the curved wall, so that no gap opens at its
            // sides, where the wall has already curved back to about 12.65.
            maker.ExtrudeZ([new(-3, 0), new(-3, 3.4f), new(0, 5.4f), new(3, 3.4f), new(3, 0)], 11, 14.6f, Gold);
            // The dark doorway stands 0.1 proud of the porch's front, so the two faces never share
            // a plane.
            maker.ExtrudeZ([new(-2.2f, 0), new(0, 4.2f), new(2.2f, 0)], 14, 14.7f, 0x5A2A35);
        },
        Solid.Wall(default, new(25, 6, 10)),
        Solid.Wall(default, new(10, 6, 25)),
        Solid.Wall(default, new(19.5f, 7, 19.5f)),
        Solid.Wall(new(0, 0, 13), new(6, 4, 3.4f))
    )
    {
        Pool = (new(0, 0, 16), 9),
    }
        .Landmark()
        .Glowing(maker => Bulbs(maker, Vector3.Up, 24, new(14.1f, 4.4f, 0)));

    public static readonly Prop HelterSkelter = new Prop(
        "Helter-skelter",
        maker =>
        {
            maker.Striped(default, Paints[3], Palette.Chalk, 12, new(3.4f, 0), new(2, 14));
            maker.Striped(default, Scarlet, Gold, 12, new(0, 14), new(3.2f, 14), new(0, 18.5f));
            // The slide has 31 points at 30 degree steps, which is 900 degrees or two and a half
            // turns. It falls from 13 to 13 - 30 * 0.42 = 0.4 and widens from 2.6 to 4.1, keeping
            // just outside the tower, which widens downwards too.
            maker.Tube(
                [
                    .. Enumerable
                        .Range(0, 31)
                        .Select(i => Quaternion.FromYaw(i * 30) * new Vector3(0, 13 - i * 0.42f, 2.6f + i * 0.05f)),
                ],
                0.75f,
                Scarlet,
                4
            );
        },
        Solid.Wall(default, new(7, 14, 7))
    ).Landmark();

    public static readonly Prop WheelStand = new Prop(
        "Big wheel's stand",
        maker =>
        {
            foreach (var z in (float[])[-2.8f, 2.8f])
            {
                maker.Mirrored(() => maker.Beam(new(9, 0, z * 1.4f), new(0, HubHeight, z), new(0.7f), Paints[2]));
                // The crossbar meets the legs 40% of the way up: 0.4 * 22 = 8.8, where x is 9 *
                // 0.6 = 5.4 and the z factor has shrunk from 1.4 to 1.24. These are written out,
                // so a new HubHeight or foot position means working them out again.
                maker.Beam(new(-5.4f, 8.8f, z * 1.24f), new(5.4f, 8.8f, z * 1.24f), new(0.4f), Paints[2]);
            }

            maker.Cylinder(new(0, HubHeight, -3.4f), new(0, HubHeight, 3.4f), 1.3f, Gold);
            maker.Block(default, new(20, 0.9f, 9), Scarlet, 0.1f);
        },
        Solid.Wall(default, new(20, 0.9f, 9)),
        Solid.Slim(19, 5, 8)
    )
    {
        Pool = (new(0, 0, 6), 16),
    }.Landmark();

    /// <summary>
    /// Centred on the hub, so it has to be placed at HubHeight and turned about z. Its sides at z =
    /// -1.5 and 1.5 pass between the stand's frames at 2.8.
    /// </summary>
    public static readonly Mesh Wheel = MeshMaker.Make(maker =>
        maker.Around(
            Vector3.Forward,
            Spokes,
            _ =>
            {
                // Each step draws one spoke and the bars to the next, 30 degrees on. The angle
                // must match the step of Around for the twelve pieces to close into a ring.
                var next = Quaternion.About(Vector3.Forward, 360f / Spokes);
                foreach (var z in (float[])[-1.5f, 1.5f])
                {
                    var (rim, brace) = (new Vector3(0, WheelRadius, z), new Vector3(0, WheelRadius * 0.62f, z));
                    maker.Rod(new(0, 0, z), rim, 0.2f, Palette.Chalk);
                    maker.Rod(rim, next * rim, 0.3f, Scarlet);
                    maker.Rod(brace, next * brace, 0.18f, Gold);
                }

                maker.Rod(new(0, WheelRadius, -1.5f), new(0, WheelRadius, 1.5f), 0.15f, Palette.Chalk);
            }
        )
    );

    public static readonly Mesh WheelBulbs = MeshMaker.Make(maker =>
    {
        Bulbs(maker, Vector3.Forward, 3 * Spokes, new(0, WheelRadius * 0.985f, 2), size: 0.45f);
        // Rings 1 to 4 lie at 3.6, 7.2, 10.8 and 14.4 along the spokes. A fifth would fall on the
        // rim, which the 36 bulbs above already light.
        for (var ring = 1; ring < 5; ring++)
        {
            Bulbs(
                maker,
                Vector3.Forward,
                Spokes,
                new(0, WheelRadius * ring / 5, 1.85f),
                Paints[ring % 4].Lighter(0.3f),
                0.55f
            );
        }
    });

    /// <summary>
    /// How far a big wheel's seat hangs below its gondola's pivot: high enough over the bowl's floor for a rider's
    /// feet to reach it, and so high that he shows from the waist up over the rim.
    /// </summary>
    public const float GondolaSeat = 2;

    /// <summary>
    /// One gondola for each paint, with its pivot at the origin and everything hanging below. The
    /// seat's box is centred 0.2 under GondolaSeat and is 0.4 high, so its top lies exactly at that
    /// depth and its foot on the bowl's floor at -2.4.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Gondolas =
    [
        .. Paints.Select(paint =>
            MeshMaker.Make(maker =>
            {
                maker.Turned(default, paint, 6, new(0, -2.9f), new(1, -2.8f), new(1.35f, -1.9f), new(0, -2.4f));
                maker.Turned(default, paint.Lighter(0.3f), 6, new(0, -0.6f), new(1.4f, -0.7f), new(0, 0));
                maker.Mirrored(() => maker.Rod(new(1.1f, -2, 0), new(1.1f, -0.65f, 0), 0.06f, Palette.Chalk));
                maker.Box(new(0, -GondolaSeat - 0.2f, 0.02f), new(0.5f, 0.4f, 0.46f), Palette.Chalk, 0.04f);
                maker.Box(new(0, -GondolaSeat + 0.2f, -0.25f), new(0.5f, 0.6f, 0.08f), Palette.Chalk, 0.03f);
            })
        ),
    ];

    /// <summary>
    /// The deck's top at 0.3 is where the turning mesh begins. These solids, 4 high, also block the
    /// way into the ride above.
    /// </summary>
    public static readonly Prop CarouselBase = new Prop(
        "Carousel's base",
        maker => maker.Turned(default, Palette.Cream, 16, new(7, 0), new(7, 0.3f), new(0, 0.3f)),
        Solid.Slim(13, 4, 6),
        Solid.Slim(6, 4, 13),
        Solid.Slim(10.4f, 4, 10.4f)
    )
    {
        Pool = (Vector3.Zero, 14),
    }.Landmark();

    public static readonly Mesh Carousel = MeshMaker.Make(maker =>
    {
        maker.Striped(
            default,
            Scarlet,
            Gold,
            16,
            new(6.3f, 0.3f),
            new(6.3f, 0.55f),
            new(1.4f, 0.55f),
            new(1.4f, 4.8f),
            new(6.8f, 4.6f)
        );
        // Starts at the point where the first profile ended, (6.8, 4.6), so that roof and ceiling
        // join without a gap.
        maker.Striped(
            default,
            Paints[2],
            Palette.Chalk,
            16,
            new(6.8f, 4.6f),
            new(6.9f, 5.4f),
            new(2.4f, 7),
            new(0.2f, 8.6f),
            new(0, 9.6f)
        );
        maker.Around(
            Vector3.Up,
            Mounts,
            i =>
            {
                // Moves the origin to the saddle until the lambda returns, so the shift is undone
                // before the next mount is drawn.
                using var _ = maker.At(Saddle);
                // Runs from 0.45 to 4.85 above the ground, so that both ends are sunk, one in the
                // floor at 0.55 and the other in the ceiling at about 4.7.
                maker.Post(new(0, -1.5f, 0.35f), 4.4f, 0.06f, Gold);
                // Coats alternate and saddles cycle through the four paints, so mounts opposite
                // each other match: 1 and 5 both get the brown coat and gold.
                Horse(maker, i % 2 == 0 ? Palette.Chalk : 0xB98A5E, Paints[i % 4]);
            }
        );
    });

    public static readonly Mesh CarouselBulbs = MeshMaker.Make(maker => Bulbs(maker, Vector3.Up, 24, new(6.95f, 5, 0)));

    public static readonly Prop SwingsMast = new Prop(
        "Swings' mast",
        maker =>
            maker.Striped(default, Gold, Palette.Chalk, 12, new(3, 0), new(2.8f, 0.8f), new(1, 1.4f), new(0.7f, 11)),
        Solid.Wall(default, new(4.6f, 1, 4.6f)),
        Solid.Slim(1.6f, 11, 1.6f)
    )
    {
        Pool = (Vector3.Zero, 13),
    }
        .Landmark()
        .Glowing(maker => Bulbs(maker, Vector3.Up, 16, new(5.3f, 10.8f, 0)));

    public static readonly Mesh Swings = MeshMaker.Make(maker =>
    {
        maker.Striped(
            default,
            0x9A6BC9,
            Gold,
            16,
            new(0.7f, 10),
            new(5, 10.6f),
            new(5.2f, 11.5f),
            new(1.5f, 12.8f),
            new(0, 14.4f)
        );
        maker.Around(
            Vector3.Up,
            Mounts,
            i =>
            {
                maker.Rod(new(-4.7f, 10.6f, 0), SwingSeat + new Vector3(0.35f, 0, 0), 0.04f, Palette.Iron);
                maker.Rod(new(-4.9f, 10.6f, 0), SwingSeat - new Vector3(0.35f, 0, 0), 0.04f, Palette.Iron);
                maker.Box(SwingSeat + new Vector3(0, -0.12f, 0.1f), new(0.8f, 0.12f, 0.7f), Paints[i % 4]);
                maker.Box(SwingSeat + new Vector3(0, 0.2f, -0.28f), new(0.8f, 0.7f, 0.1f), Paints[i % 4]);
            }
        );
    });

    /// <summary>
    /// Drawn round the rider's seat, not the ground: the saddle's top is just under the origin and
    /// the head points along +z. The caller must have moved the maker to the mount first.
    /// </summary>
    private static void Horse(MeshMaker maker, Colour coat, Colour saddle)
    {
        maker.Lump(new(0, -0.35f, 0), new(0.3f, 0.33f, 0.8f), coat, 6, 2);
        maker.Box(new(0, -0.15f, -0.05f), new(0.58f, 0.26f, 0.5f), saddle);
        maker.Tube([new(0, -0.3f, 0.5f), new(0, 0.45f, 0.8f), new(0, 0.2f, 1.25f)], 0.24f, coat, 4, 0.11f);
        maker.Rod(new(0, -0.2f, -0.7f), new(0, -0.7f, -1.05f), 0.09f, saddle);
        maker.Mirrored(() =>
        {
            maker.Rod(new(0.16f, -0.5f, 0.45f), new(0.16f, -1, 0.9f), 0.08f, coat);
            maker.Rod(new(0.16f, -0.5f, -0.45f), new(0.16f, -1.15f, -0.75f), 0.08f, coat);
        });
    }

    /// <summary>
    /// Places one bulb at first and repeats it round the axis through the origin, so first sets
    /// both the ring's radius and its offset along the axis. Each bulb is a three-sided double
    /// cone, which keeps large rings cheap.
    /// </summary>
    private static void Bulbs(
        MeshMaker maker,
        Vector3 axis,
        int count,
        Vector3 first,
        Colour? colour = null,
        float size = 0.24f
    ) =>
        maker.Around(
            axis,
            count,
            _ => maker.Turned(first, colour ?? Palette.Lamplight, 3, new(0, -size), new(size, 0), new(0, size))
        );
}
