/*
 * Lays out the drone field and the hoop course flown round it. Build shows the painted ground, the
 * masts, the fittings, the gun and the planes, while AddCourse adds the hoops themselves for a
 * given flyer and tally. Both draw on static fields made once from the Hoops table, Pad, Strip and
 * Gun. Static fields are filled from top to bottom, so each mesh or batch must stay below the
 * values it reads.
 */
namespace Quillmere.Content;

/// <summary>What stands on the drone field: the pad, the hoops, the strip, parked planes and the gun's range.</summary>
public static class DroneGrounds
{
    public static readonly Vector3 Pad = new(100, 0, 385);
    public static readonly Vector3 Strip = new(141, 0, 430);

    /// <summary>
    /// Shared by the ring mesh, the masts and the radius handed to HoopCourse, so the three agree.
    /// A hoop's centre must be higher than this to clear the ground; the lowest are at 6.
    /// </summary>
    private const float HoopRadius = 4.5f;
    private const float StripLength = 600;

    /// <summary>A drone climbs as it flies ahead, so the round rises for long and comes down by a few steep steps.</summary>
    private static readonly Spot[] Hoops =
    [
        new(100, 6, 408),
        new(96, 11, 438, -15),
        new(78, 17, 466, -50),
        new(46, 22, 478, -90),
        new(12, 26, 466, -130),
        new(-6, 22, 434, -170),
        new(0, 17, 398, 160),
        new(22, 12, 366, 130),
        new(56, 8, 350, 90),
        new(88, 6, 360, 40),
    ];

    private static readonly Material LitHoop = new() { Shading = Shading.Unlit, Colour = Palette.Yellow };
    private static readonly Material UnlitHoop = new() { Colour = Palette.Blue.Lighter(0.3f) };

    private static readonly Mesh Hoop = MeshMaker.Make(mesh =>
    {
        // Turned a quarter about X so that a hoop's yaw alone decides which way it faces.
        using var _ = mesh.At(Vector3.Zero, new Vector3(90, 0, 0));
        mesh.Torus(HoopRadius, 0.32f, Colour.White, sides: 24);
    });

    private static readonly Mesh Masts = MeshMaker.Make(mesh =>
    {
        foreach (var hoop in Hoops.Select(hoop => hoop.Position))
        {
            // The mast stops at the ring's lower edge: a hoop centred at 11 gets one that ends at
            // 6.5.
            mesh.Cylinder(hoop.Flat, hoop + Vector3.Down * HoopRadius, 0.25f, Palette.Chalk, 6, 0.14f);
            mesh.Cylinder(hoop.Flat, hoop.Flat + Vector3.Up * 0.8f, 1, Palette.Orange, 8, 0.3f);
        }
    });

    private static readonly Mesh Paint = MeshMaker.Make(mesh =>
    {
        for (var x = -174; x < 180; x += 12)
        {
            mesh.Floor(new(x, 0, 410), new(6, 220), Palette.Grass.Lighter(0.09f));
        }

        for (var i = 0; i < Hoops.Length; i++)
        {
            // The remainder joins the last hoop back to the first, so the dotted trail closes.
            // Each gap gets nine dots, at shares 0.1 to 0.9, and none under the hoops.
            var (from, to) = (Hoops[i].Position.Flat, Hoops[(i + 1) % Hoops.Length].Position.Flat);
            for (var share = 0.1f; share < 1; share += 0.1f)
            {
                mesh.Disc(Maths.Lerp(from, to, share), 0.5f, Vector3.Up, Palette.Chalk, 8);
            }
        }

        // The centre lies 280 ahead of Strip, so the asphalt runs from 20 behind that point to 580
        // ahead.
        mesh.Floor(Strip + Vector3.Forward * (StripLength / 2 - 20), new(22, StripLength), Palette.Asphalt);
        // Spans x 115 to 131 and so overlaps the strip's edge at 130, leaving no grass between.
        // Both parked planes stand on it.
        mesh.Floor(Strip + new Vector3(-18, 0, -8), new(16, 56), Palette.Concrete);
        for (var z = 12; z < StripLength - 30; z += 24)
        {
            mesh.Floor(Strip + Vector3.Forward * z, new(0.8f, 12), Palette.Chalk);
        }

        // Order matters from here: the smaller asphalt disc covers all but a rim half a unit wide,
        // and the two bars then cross on top.
        mesh.Disc(Pad, 5, Vector3.Up, Palette.Orange, 32);
        mesh.Disc(Pad, 4.5f, Vector3.Up, Palette.Asphalt, 32);
        mesh.Floor(Pad, new(4, 0.6f), Palette.Chalk);
        mesh.Floor(Pad, new(0.6f, 4), Palette.Chalk);
    });

    private static readonly Spot Gun = new(91, 0, 398, -70);
    private static readonly PropBatch Fittings = Furnish();

    public static void Build()
    {
        var grounds = new SceneObject("Drone field");
        grounds.Show(Paint, FlyersField.Paint);
        grounds.Show(Masts);
        Fittings.Build(grounds);
        RotaryGunModel.Build(grounds.AddChild("Rotary gun", Gun.Position, new(0, Gun.Yaw, 0)));

        // Tail down, they stand on all three wheels.
        LightPlanes.Fighter(grounds.AddChild("Fighter", new(120, 1.15f, 408), new(-9, 235, 0)), running: true);
        LightPlanes.Tourer(grounds.AddChild("Tourer", new(121, 1.15f, 424), new(-9, 235, 0)), running: false);
    }

    public static void AddCourse(SceneObject flyer, UiText tally)
    {
        var course = new SceneObject("Course");
        // The hoops and the sound source are made while the initialiser runs, before the
        // HoopCourse itself is added. The hoops keep the table's order and start unlit.
        course.Add(
            new HoopCourse
            {
                Flyer = flyer,
                Hoops =
                [
                    .. Hoops.Select(at =>
                        course.AddChild("Hoop", at.Position, new(0, at.Yaw, 0)).Show(Hoop, UnlitHoop)
                    ),
                ],
                Radius = HoopRadius,
                Lit = LitHoop,
                Unlit = UnlitHoop,
                Tally = tally,
                Chime = course.Add(new SoundSource()),
                HoopSound = Sounds.Coin,
                RoundSound = Sounds.Reward,
            }
        );
    }

    private static PropBatch Furnish()
    {
        var batch = new PropBatch();
        var random = new Random(4);
        batch.Put(Aerodrome.ControlTower, new(48, 0, 420, 90));
        batch.Put(Aerodrome.Hangar, new(172, 0, 425, 270));
        batch.Put(Aerodrome.Hangar, new(172, 0, 520, 270));
        batch.Put(Aerodrome.Windsock, new(112, 0, 396, 60));
        foreach (var across in (float[])[-1.4f, 0, 1.4f])
        {
            // Placed relative to Gun, so moving it brings its targets along.
            batch.Put(Freight.Crate, Gun.Offset(across, 0, 14));
            batch.Put(Freight.Barrel, Gun.Offset(across * 2, 0, 12));
        }

        for (var bearing = 0; bearing < 360; bearing += 9)
        {
            // Every fourth bearing plants a tree within 30 of the centre, the rest at 80 or more.
            // The hoops lie about 51 to 69 out, so the round passes between the two rings.
            var reach = bearing % 36 == 0 ? random.Between(14, 30) : random.Between(80, 100);
            var place = new Vector3(48, 0, 416) + Quaternion.FromYaw(bearing) * Vector3.Forward * reach;
            // Leaves out trees that would reach the planes' concrete and the strip.
            if (place.X < 112)
            {
                var tree = random.Pick(Trees.Oak, Trees.Lime, Trees.Maple, Trees.Pine, Trees.Cherry);
                batch.Put(tree, new(place, bearing), random.Between(1.3f, 2));
            }
        }

        return batch;
    }
}
