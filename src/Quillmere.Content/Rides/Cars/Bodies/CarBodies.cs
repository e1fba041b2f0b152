/*
 * Describes the car bodies as data: outline, glasshouse, sizes and handling, with an optional
 * method that adds trimmings to the mesh. The trimmings methods are only referred to here and run
 * when a body's mesh is made, with the car's paint passed in. Static fields are set in the order
 * they are written, so Taxi must follow Saloon, and All must follow the bodies it lists.
 */
namespace Quillmere.Content;

public static class CarBodies
{
    /// <summary>
    /// The beltline is listed from tail to nose, as z and height. The cabin's intervals give the
    /// glasshouse's rear and front, at the foot and then at the roof, before its height and
    /// pillars.
    /// </summary>
    public static readonly CarBody Hatchback = new("Hatchback", new(1000, 30, 8.5f, 2.1f, Voice: 1.15f))
    {
        Beltline = [new(-1.8f, 0.9f), new(-1.66f, 1), new(0.85f, 0.98f), new(1.6f, 0.9f), new(1.8f, 0.78f)],
        Cabin = new((-1.68f, 0.9f), (-1.42f, 0.36f), 1.56f, -0.48f) { RoofPaint = Palette.Chalk },
        Width = 1.76f,
        Wheelbase = 2.3f,
        WheelRadius = 0.35f,
        HasRoundLamps = true,
    };

    public static readonly CarBody Saloon = new("Saloon", new(1300, 34, 8.5f, 2))
    {
        Beltline = [new(-2.2f, 0.86f), new(-2.05f, 0.97f), new(0.95f, 0.97f), new(2, 0.88f), new(2.2f, 0.76f)],
        Cabin = new((-1.5f, 1), (-0.98f, 0.34f), 1.5f, -0.3f),
        Wheelbase = 2.7f,
    };

    /// <summary>
    /// Copies the saloon, so a change to that one's shape or handling reaches the taxi too.
    /// </summary>
    public static readonly CarBody Taxi = Saloon with { Name = "Taxi", Trimmings = TaxiTrimmings };

    public static readonly CarBody Sports = new("Sports car", new(1200, 42, 11, 2.3f, Voice: 1.25f))
    {
        Beltline = [new(-2.1f, 0.84f), new(-1.4f, 0.94f), new(0, 0.87f), new(1.35f, 0.87f), new(2.1f, 0.62f)],
        Cabin = new((-1.62f, 0.92f), (-0.72f, 0.08f), 1.3f, -0.62f) { RoofPaint = Palette.Rubber },
        Width = 1.96f,
        Sill = 0.19f,
        WheelRadius = 0.36f,
        Trimmings = SportsTrimmings,
    };

    /// <summary>
    /// The beltline steps from 1.04 to 1.24 within 0.02 of length, which parts the low load bed
    /// from the cab. The cabin begins at that step and has no pillars.
    /// </summary>
    public static readonly CarBody Truck = new("Pick-up", new(1700, 31, 8, 1.85f, Voice: 0.8f))
    {
        Beltline =
        [
            new(-2.35f, 1.04f),
            new(-0.62f, 1.04f),
            new(-0.6f, 1.24f),
            new(1.1f, 1.24f),
            new(2.2f, 1.16f),
            new(2.35f, 1.04f),
        ],
        Cabin = new((-0.6f, 1.15f), (-0.5f, 0.68f), 1.84f),
        Width = 2,
        Wheelbase = 2.9f,
        WheelRadius = 0.44f,
        Sill = 0.38f,
        HasRoundLamps = true,
        Trimmings = PickupTrimmings,
    };

    /// <summary>
    /// Three pillars part the long side into four windows.
    /// </summary>
    public static readonly CarBody Van = new("Camper", new(1600, 27, 7, 1.75f, Voice: 0.88f))
    {
        Beltline = [new(-2.2f, 1.12f), new(-2.1f, 1.22f), new(1.85f, 1.22f), new(2.2f, 1.02f)],
        Cabin = new((-2.14f, 1.92f), (-2, 1.45f), 1.95f, -1.1f, -0.2f, 0.7f) { RoofPaint = Palette.Chalk },
        Width = 1.94f,
        Wheelbase = 2.7f,
        Sill = 0.28f,
        HasRoundLamps = true,
        Trimmings = VanTrimmings,
    };

    /// <summary>
    /// A body must be listed here to be found by code that goes through All.
    /// </summary>
    public static readonly IReadOnlyList<CarBody> All = [Saloon, Sports, Hatchback, Truck, Van, Taxi];

    private static void TaxiTrimmings(MeshMaker maker, Colour paint)
    {
        maker.Block(new(0, 1.49f, -0.3f), new(0.66f, 0.19f, 0.26f), Palette.Chalk, bevel: 0.04f);
        // Slightly deeper than the sign it crosses, 0.275 against 0.26, so the dark band shows on
        // the front and back.
        maker.Box(new(0, 1.585f, -0.3f), new(0.42f, 0.06f, 0.275f), Palette.Rubber);
        maker.Mirrored(() =>
        {
            for (var square = 0; square < 16; square++)
            {
                // Odd squares sit 0.1 higher than even ones, which makes a two-row chequer from z
                // -0.75 to 0.75.
                var centre = new Vector3(0.937f, 0.6f + square % 2 * 0.1f, square * 0.1f - 0.75f);
                maker.Picture(centre, new(0.1f), Vector3.Right, tint: Palette.Rubber);
            }
        });
    }

    private static void SportsTrimmings(MeshMaker maker, Colour paint)
    {
        maker.Box(new(0, 1.13f, -1.92f), new(1.8f, 0.05f, 0.36f), Palette.Rubber, bevel: 0.02f);
        maker.Mirrored(() =>
        {
            maker.Beam(new(0.55f, 0.85f, -1.8f), new(0.55f, 1.12f, -1.92f), new(0.05f, 0.16f), Palette.Rubber);
            maker.Box(new(0.9f, 1.15f, -1.92f), new(0.04f, 0.15f, 0.42f), paint);
            maker.FaceTowards(
                Vector3.Right,
                Palette.Rubber,
                [new(0.987f, 0.42f, -0.78f), new(0.987f, 0.68f, -0.84f), new(0.987f, 0.66f, -0.45f)]
            );
            // Stretches of the bonnet and tail stripes, leaving out the cabin. The front is split
            // at 1.35 because the beltline bends there: one flat face from 0.9 to 2.08 would not
            // follow the slope.
            foreach (var (from, to) in new[] { (0.9f, 1.35f), (1.35f, 2.08f), (-2.08f, -1.6f) })
            {
                maker.FaceTowards(
                    Vector3.Up,
                    Palette.Chalk,
                    [OnDeck(0.05f, from), OnDeck(0.26f, from), OnDeck(0.26f, to), OnDeck(0.05f, to)]
                );
            }
        });

        // Takes the height from the beltline, so the stripes follow if it is reshaped; the last
        // 0.008 keeps them clear of the paint. It reads the Sports field, which must be set before
        // this runs.
        static Vector3 OnDeck(float x, float z) => new(x, Sports.BeltAt(z) + Coachbuilder.Crown + 0.008f, z);
    }

    private static void PickupTrimmings(MeshMaker maker, Colour paint)
    {
        maker.Block(new(0, 1.04f, -1.46f), new(1.66f, 0.05f, 1.66f), Palette.Iron);
        maker.Block(new(0, 0.98f, -2.28f), new(1.7f, 0.3f, 0.1f), paint, bevel: 0.02f);
        // The bed's floor ends at 1.09, so crate and spare tyre, starting at 1.08, sink in a
        // little and leave no gap.
        maker.Block(new(-0.35f, 1.08f, -1.15f), new(0.62f, 0.42f, 0.62f), Palette.Wood, bevel: 0.03f);
        maker.Cylinder(new(0.36f, 1.08f, -1.7f), new(0.36f, 1.3f, -1.7f), 0.38f, Palette.Rubber, 10);
        // The bar stands in front of the nose, which ends at 2.35.
        maker.Tube(
            [new(-0.6f, 0.55f, 2.46f), new(-0.55f, 1.1f, 2.5f), new(0.55f, 1.1f, 2.5f), new(0.6f, 0.55f, 2.46f)],
            0.04f,
            Palette.Steel
        );
        maker.Mirrored(() =>
        {
            maker.Block(new(0.9f, 0.94f, -1.45f), new(0.16f, 0.34f, 1.74f), paint, bevel: 0.03f);
            // Half of the roll bar: it ends at x 0, where its mirror image meets it.
            maker.Tube(
                [new(0.86f, 1.26f, -0.85f), new(0.7f, 1.88f, -0.72f), new(0, 1.88f, -0.72f)],
                0.045f,
                Palette.Steel
            );
        });
    }

    private static void VanTrimmings(MeshMaker maker, Colour paint)
    {
        maker.Mirrored(() => maker.Box(new(0.972f, 0.99f, -0.1f), new(0.02f, 0.1f, 3.5f), Palette.Chalk));
        foreach (var z in new[] { -1.2f, 0.5f })
        {
            // The two roof bars end at 2.03, the height at which the wooden box is set on them.
            maker.Block(new(0, 1.94f, z), new(1.3f, 0.09f, 0.07f), Palette.Iron);
        }

        maker.Ball(new(0.22f, 2.07f, -0.3f), new Vector3(0.3f, 0.05f, 1.45f), Palette.Orange);
        maker.Block(new(-0.36f, 2.03f, -0.8f), new(0.44f, 0.22f, 0.9f), Palette.Wood, bevel: 0.04f);
    }
}
