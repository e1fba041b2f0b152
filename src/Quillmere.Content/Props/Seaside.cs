/*
 * Models the props of a shore and its harbour as static values, each pairing a mesh-building
 * callback with the solids that stand for it. Private recipes turn one shared list of paints into
 * families of huts, parasols and boats, so a family's order follows the list. The boats and the
 * freighter draw their sides through one hull routine; yachts and trawlers also share a stepped
 * set of hull boxes, with a canopy solid above for cameras alone. Dimensions in a mesh and its
 * solids are separate numbers and have to be changed together.
 */
namespace Quillmere.Content;

/// <summary>What belongs to a beach and a harbour. Boats have their origin on the waterline.</summary>
public static class Seaside
{
    /// <summary>
    /// Must stay above the lists below: static fields are initialised in textual order, and those
    /// lists read the paints at once. The order matters too, since yachts take the first three,
    /// trawlers the first two and dinghies the second to fourth.
    /// </summary>
    private static readonly Colour[] Paints = [0xDB6B58, 0x5BA8B5, 0xEBC15C, 0x7FB589, 0xE79BB0];

    public static readonly IReadOnlyList<Prop> BeachHuts = [.. Paints.Select(BeachHut)];
    public static readonly IReadOnlyList<Prop> Parasols = [.. Paints.Select(Parasol)];
    public static readonly IReadOnlyList<Prop> Yachts = [.. Paints.Take(3).Select(Yacht)];
    public static readonly IReadOnlyList<Prop> Trawlers = [.. Paints.Take(2).Select(Trawler)];

    /// <summary>Rowing boats, drawn up on the sand.</summary>
    public static readonly IReadOnlyList<Prop> Dinghies = [.. Paints.Skip(1).Take(3).Select(Dinghy)];

    /// <summary>Sells ices and drinks over its counter, which faces along z.</summary>
    public static readonly Prop Kiosk = new Prop(
        "Kiosk",
        maker =>
        {
            // Blocks are placed by the middle of their base and boxes by their centre, so this
            // body ends at 2.6, where the roof block starts.
            maker.Block(default, new(3.4f, 2.6f, 2.6f), Palette.Chalk);
            maker.Block(new(0, 0, 1.35f), new(3, 1.05f, 0.3f), Paints[1]);
            maker.Box(new(0, 1.8f, 1.31f), new(2.6f, 1.2f, 0.05f), Palette.Glass);
            maker.Block(new(0, 2.6f, 0), new(3.8f, 0.2f, 3), Paints[1].Darker(0.2f));
            maker.Block(new(0, 2.8f, 0.9f), new(2.4f, 0.8f, 0.2f), Paints[2]);
            // Six strips 0.6 wide, centred from -1.5 to 1.5, make an awning 3.6 wide. The
            // placement is disposed at the end of each pass, so one strip's tilt does not carry
            // over to the next.
            for (var stripe = 0; stripe < 6; stripe++)
            {
                using var _ = maker.At(new(stripe * 0.6f - 1.5f, 2.35f, 1.85f), new Vector3(25, 0, 0));
                maker.Box(default, new(0.6f, 0.05f, 1.1f), stripe % 2 == 0 ? Paints[0] : Palette.Chalk);
            }
        },
        Solid.Wall(default, new(3.4f, 2.6f, 3.2f))
    ).Landmark();

    public static readonly Prop Bollard = new(
        "Bollard",
        maker =>
            maker.Turned(default, Palette.Iron, 6, new(0.24f, 0), new(0.16f, 0.5f), new(0.3f, 0.62f), new(0, 0.75f)),
        Solid.Slim(0.45f, 0.7f, 0.45f)
    );

    /// <summary>
    /// Five profile points make four bands, numbered from the bottom; band 2, from 0.5 to 1.3 high,
    /// is the pale one. The profile starts at -0.3 to reach below the waterline.
    /// </summary>
    public static readonly Prop Buoy = new Prop(
        "Buoy",
        maker =>
            maker.Lathe(
                [new(0.7f, -0.3f), new(0.8f, 0.3f), new(0.35f, 0.5f), new(0.25f, 1.3f), new(0, 2.2f)],
                (band, _) => band == 2 ? Palette.Chalk : 0xD9503F,
                6
            )
    ).Landmark();

    public static readonly Prop Lighthouse = new Prop(
        "Lighthouse",
        maker =>
        {
            // Eight profile points give seven bands. The tower narrows from 3.6 at the ground to
            // 2.2 at height 20, in five bands of alternating colour; bands 5 and 6 are the flared
            // gallery. The iron test has to come first, or those two would take the stripes as
            // well.
            maker.Lathe(
                [
                    .. Enumerable.Range(0, 6).Select(i => new Vector2(3.6f - i * 0.28f, i * 4)),
                    new(3.3f, 21),
                    new(3.3f, 21.9f),
                ],
                (band, _) =>
                    band > 4 ? Palette.Iron
                    : band % 2 == 0 ? Palette.Chalk
                    : 0xD2503F,
                12
            );
            // The roof starts at 24.6, exactly where the lamp ends: its base is at 21.9 and it is
            // 2.7 tall.
            maker.Turned(new(0, 24.6f, 0), 0xD2503F, 8, new(0, 0), new(2.5f, 0), new(0.3f, 1.8f), new(0, 3.2f));
            maker.Block(new(0, 0, 3.3f), new(1.3f, 2.4f, 0.5f), Palette.Slate);
            // The wall's radius is about 2.9 at this height and 2.4 at the upper window, so each
            // box is set in to bring its front face just to the wall. A change of taper means
            // moving both.
            maker.Box(new(0, 10, 2.7f), new(0.7f, 1.2f, 0.4f), Palette.Glass);
            maker.Box(new(0, 17.5f, 2.2f), new(0.7f, 1.2f, 0.4f), Palette.Glass);
        },
        Solid.Wall(default, new(6, 26, 6))
    )
    {
        Pool = (Vector3.Zero, 12),
    }
        .Landmark()
        .Glowing(maker => maker.Post(new(0, 21.9f, 0), 2.7f, 1.8f, Palette.Lamplight, 8));

    public static readonly Prop LifeguardTower = new Prop(
        "Lifeguard tower",
        maker =>
        {
            maker.Around(Vector3.Up, 4, _ => maker.Rod(new(1.4f, -0.6f, 1.4f), new(1, 5, 1), 0.1f, Palette.Chalk, 4));
            maker.Block(new(0, 2.5f, 0), new(2.7f, 1.1f, 2.7f), Paints[0]);
            maker.Turned(new(0, 5, 0), Paints[2], 4, new(0, 0), new(2.4f, 0), new(0, 1));
            // Stands the ring upright against the cabin's front face at 1.35. The placement lasts
            // to the end of the callback, so anything added after it would be turned too.
            using var _ = maker.At(new(0, 3.05f, 1.4f), new Vector3(90, 0, 0));
            maker.Torus(0.35f, 0.1f, Palette.Chalk, 8, 4);
        },
        // As wide as the cabin and the feet of the legs, so that a camera backed against it is not inside their paint.
        Solid.Slim(2.95f, 3.6f, 2.95f)
    ).Landmark();

    public static readonly Prop Freighter = new Prop(
        "Freighter",
        maker =>
        {
            Hull(maker, 13, 64, 4.5f, 0x39506B, 0xA9705A);
            maker.Block(new(0, 4.5f, -23), new(10, 8, 8), Palette.Chalk);
            maker.Block(new(0, 12.5f, -22), new(13, 2.6f, 5), Palette.Chalk);
            maker.Block(new(0, 13.3f, -21.8f), new(12, 1.1f, 5), Palette.Glass);
            maker.Cylinder(new(0, 12, -26), new(0, 18, -26.6f), 1.4f, 0xD2503F);
            // Stacks two layers of three across and five along, by integer division. For i = 17
            // the remainder 2 gives x = 2.7, 17 / 15 lifts it one container, and 17 / 3 % 5 = 0
            // puts it in the aftmost row at z = -14.
            for (var i = 0; i < 30; i++)
            {
                using var _ = maker.At(
                    new(i % 3 * 2.7f - 2.7f, 4.5f + i / 15 * Freight.ContainerHeight, i / 3 % 5 * 6.4f - 14)
                );
                // Scatters the kinds without a random source: i = 0, 1, 2, 3 pick 0, 2, 3, 0. The
                // index stays within 0 to 4, so the list needs five entries, each with a far mesh.
                maker.Add(Freight.Containers[i * 7 % 11 % 5].FarMesh!);
            }
        },
        Solid.Wall(new(0, -4, -5), new(12, 9, 54)),
        Solid.Wall(new(0, 4.5f, -23), new(10, 10, 8))
    ).Landmark();

    private static Prop BeachHut(Colour paint) =>
        new Prop(
            "Beach hut",
            maker =>
            {
                for (var plank = 0; plank < 7; plank++)
                {
                    // Plank edges run from -1.4 to 1.4 in steps of 0.4. Each top corner drops 0.6
                    // per unit from the middle, so the outermost edge stands at 3.2 - 0.84 = 2.36,
                    // which is inside the thickness of the roof slab.
                    var (left, right) = (plank * 0.4f - 1.4f, plank * 0.4f - 1);
                    maker.ExtrudeZ(
                        [
                            new(left, -0.3f),
                            new(left, 3.2f - MathF.Abs(left) * 0.6f),
                            new(right, 3.2f - MathF.Abs(right) * 0.6f),
                            new(right, -0.3f),
                        ],
                        -1.4f,
                        1.4f,
                        plank % 2 == 0 ? paint : Palette.Chalk
                    );
                }

                maker.Block(new(0, 0, 1.4f), new(1, 2.05f, 0.1f), paint.Darker(0.3f));
                // Only the right-hand slope is written out; mirroring supplies the left. It
                // overhangs the walls by 0.3 at the sides and further in front than behind.
                maker.Mirrored(() =>
                    maker.ExtrudeZ(
                        [new(0, 3.15f), new(0, 3.35f), new(1.7f, 2.33f), new(1.7f, 2.15f)],
                        -1.6f,
                        1.8f,
                        paint.Darker(0.15f)
                    )
                );
            },
            Solid.Wall(default, new(2.8f, 2.8f, 2.8f))
        ).FromAfar(maker =>
            maker.ExtrudeZ(
                [new(-1.4f, 0), new(-1.4f, 2.3f), new(0, 3.3f), new(1.4f, 2.3f), new(1.4f, 0)],
                -1.4f,
                1.4f,
                paint
            )
        );

    private static Prop Parasol(Colour canvas) =>
        new Prop(
            "Parasol",
            maker =>
            {
                // Laid before the tilt below, so it stays level while the pole and canvas lean by
                // 8 degrees.
                maker.Block(new(1.2f, -0.1f, 0.6f), new(0.9f, 0.17f, 2), canvas.Lighter(0.2f));
                using var _ = maker.At(default, new Vector3(8, 0, 0));
                maker.Post(new(0, -0.4f, 0), 3, 0.04f, Palette.Chalk);
                maker.Striped(default, canvas, Palette.Chalk, 10, new(0, 2.6f), new(1.7f, 2.25f), new(0, 2.9f));
            },
            // The canvas, tipped a little, for the cameras to keep out of; people walk under it and past its pole.
            Solid.Wall(new(0, 1.95f, 0.3f), new(3.5f, 1.05f, 3.5f)) with
            {
                Kind = SolidKind.Canopy,
            }
        ).FromAfar(maker => maker.Turned(default, canvas, 5, new(1.7f, 2.25f), new(0, 2.9f)));

    private static Prop Dinghy(Colour paint) =>
        new Prop(
            "Dinghy",
            maker =>
            {
                Hull(maker, 1.5f, 4.2f, 0.5f, paint, paint.Lighter(0.35f));
                maker.Block(new(0, 0.5f, 0.3f), new(1.3f, 0.06f, 0.35f), Palette.Wood.Darker(0.2f));
                maker.Mirrored(() => maker.Rod(new(0.25f, 0.58f, -1.4f), new(0.4f, 0.58f, 1.3f), 0.04f, Palette.Wood));
            },
            Solid.Slim(1.4f, 1, 4, new(0, -0.5f, 0))
        ).Landmark();

    private static Prop Yacht(Colour trim) =>
        new Prop(
            "Yacht",
            maker =>
            {
                // The deck is at 0.9, and the hull boxes' height of 2.4 is counted up from Keel,
                // ending at 1.0, just over it. Raise the freeboard and that height must rise too;
                // the trawler's 1.5 and 3 pair up likewise.
                Hull(maker, 2.8f, 8.5f, 0.9f, Palette.Chalk, 0xC79B62);
                maker.Block(new(0, 0.9f, -0.3f), new(1.6f, 0.5f, 2.8f), trim);
                maker.Post(new(0, 0.9f, 0.8f), 9.5f, 0.08f, Palette.Wood);
                maker.Sheet(Palette.Chalk, new(0, 2, 0.7f), new(0, 10.2f, 0.7f), new(0.6f, 2.1f, -3.6f));
                maker.Sheet(trim, new(0, 1.3f, 4), new(0, 9, 0.9f), new(0.5f, 1.7f, 1));
            },
            [.. HullSolids(2.8f, 8.5f, 2.4f), AboveDeck(Solid.Wall(new(0.3f, 1.2f, 0.2f), new(0.8f, 9, 7.8f)))]
        ).Landmark();

    private static Prop Trawler(Colour paint) =>
        new Prop(
            "Trawler",
            maker =>
            {
                Hull(maker, 4, 12, 1.5f, paint, 0xC79B62);
                maker.Block(new(0, 1.5f, 1), new(2.4f, 2.3f, 3), Palette.Chalk);
                // Wider than the cabin by 0.03 a side and as much proud of its front, so the glass
                // shows instead of being buried in the wall.
                maker.Block(new(0, 2.7f, 1.3f), new(2.46f, 0.7f, 2.46f), Palette.Glass);
                maker.Block(new(0, 3.8f, 1), new(2.8f, 0.15f, 3.5f), paint.Darker(0.2f));
                maker.Post(new(0, 1.5f, -1.2f), 5.5f, 0.1f, Palette.Wood);
                maker.Rod(new(0, 2.6f, -1.2f), new(0, 5.4f, -5.2f), 0.09f, Palette.Wood);
                maker.Lump(new(0, 1.7f, -3.6f), new(1, 0.5f, 1.1f), Palette.Sage, 5, 2);
            },
            [.. HullSolids(4, 12, 3), AboveDeck(Solid.Wall(new(0, 1.5f, 1), new(2.8f, 2.5f, 3.5f)))]
        ).Landmark();

    /// <summary>
    /// Boxes that hold a hull's plan from below the keel to the deck: the full beam aft, narrowing in two steps to the
    /// bow, so that a swimmer stops at the painted side rather than inside it, or an arm's length off the bow.
    /// </summary>
    private static Solid[] HullSolids(float beam, float length, float height) =>
        [
            Solid.Slim(beam, height, length * 0.72f, new(0, Keel, length * -0.14f)),
            Solid.Slim(beam * 0.92f, height, length * 0.14f, new(0, Keel, length * 0.29f)),
            Solid.Slim(beam * 0.48f, height, length * 0.14f, new(0, Keel, length * 0.43f)),
        ];

    /// <summary>How deep a moored boat's solid reaches, below any swimmer's feet.</summary>
    private const float Keel = -1.4f;

    /// <summary>The sails or the wheelhouse above a boat's solid hull, which only the cameras need to keep out of.</summary>
    private static Solid AboveDeck(Solid part) => part with { Kind = SolidKind.Canopy };

    /// <summary>
    /// Draws a hull with its bow towards positive z, open at the top until the deck face closes it.
    /// The stepped boxes in HullSolids follow this outline: the aft one ends at 0.22 of the length,
    /// where the plan starts to draw in, so reshape both together.
    /// </summary>
    private static void Hull(MeshMaker maker, float beam, float length, float freeboard, Colour paint, Colour deck)
    {
        // Scales a unit outline to beam and length. Fullness shrinks both, so lower rings are
        // shorter as well as narrower and the bow rakes: at 0.78 it reaches 0.39 of the length,
        // against 0.5 at the deck.
        Vector2[] Plan(float fullness) =>
            [
                .. Outlines
                    .Symmetric(new(0.38f, -0.5f), new(0.5f, -0.2f), new(0.46f, 0.22f), new(0.02f, 0.5f))
                    .Select(point => point * new Vector2(beam, length) * fullness),
            ];
        maker.Loft(
            [Plan(0.78f).AtY(-0.5f), Plan(0.9f).AtY(freeboard * 0.25f), Plan(1).AtY(freeboard)],
            (band, _) => band == 0 ? 0x8F4038 : paint,
            capped: false
        );
        // Uses the same full outline and height as the top ring, so the deck's edge meets the
        // sides without a gap.
        maker.FaceTowards(Vector3.Up, deck, Plan(1).AtY(freeboard));
    }
}
