/*
 * Builds the airfield: painted ground, props and the perches under raised flyers. Paving and
 * Fittings are made once from static fields, so RunwayX and PackStand must stay above them. Stands
 * supplies the positions and radii for the boarding circles, the perches and the pack stand, so
 * moving a flyer there moves these too. Covers tells Farmland which ground to leave free: a
 * corridor along the runway with no far limit, and the rectangle of the lawn.
 */
namespace Quillmere.Content;

/// <summary>The runway, the apron on which the flyers stand, and what is built round them.</summary>
public static class FlyersField
{
    private const float RunwayWidth = 44;
    private const float RunwayFrom = 470;
    private const float RunwayTo = 1370;

    private static readonly float RunwayX = Manager.RunwayStart.X;

    /// <summary>Being blended, it leaves the depth alone, and so each coat covers those laid before it.</summary>
    public static readonly Material Paint = new() { IsDecal = true, Blending = Blending.Transparent };

    private static readonly Mesh Paving = MeshMaker.Make(mesh =>
    {
        // The lawn goes first because the runway and apron are painted over it.
        PaintLawn(mesh);
        PaintRunway(mesh);
        PaintApron(mesh);
    });

    private static readonly Prop PackStand = new(
        "Pack stand",
        mesh =>
            mesh.Lathe(
                [new(0.5f, 0), new(0.1f, 0.15f), new(0.1f, 0.8f), new(0.35f, 0.88f)],
                Palette.Wood,
                8,
                smooth: false
            )
    );

    private static readonly PropBatch Fittings = Furnish();

    private static readonly Mesh Perch = MeshMaker.Make(mesh =>
        mesh.Lathe(
            [new(1.15f, 0), new(1.08f, 0.6f), new(0.9f, 1)],
            (band, side) => Palette.Rock.Lighter(0.12f * band + side % 3 * 0.05f),
            7,
            smooth: false
        )
    );

    public static void Build()
    {
        var field = new SceneObject("Airfield");
        field.Show(Paving, Paint);
        Fittings.Build(field);

        // A creature that took off from a road would touch it, and land again at once.
        foreach (var stand in Stands.All.Where(stand => stand.Position.Y > 0))
        {
            var perch = field.AddPart("Perch", Perch, stand.Position.Flat);
            // The mesh is one unit high, so scaling by the stand's height puts its top exactly
            // where the flyer rests. The Dragon's, for example, is 0.6 high and about 3.8 in
            // radius at the top.
            perch.LocalScale = new(stand.Radius * 0.42f, stand.Position.Y, stand.Radius * 0.42f);
            perch.Add(new MeshCollider { Mesh = Perch, IsConvex = true });
        }
    }

    /// <summary>The ground that is kept clear of fields, woods and houses.</summary>
    public static bool Covers(Vector3 point, float margin = 0) =>
        (MathF.Abs(point.X - RunwayX) < 70 + margin && point.Z > 330 - margin)
        || (MathF.Abs(point.X) < 180 + margin && MathF.Abs(point.Z - 410) < 110 + margin);

    private static void Lay(MeshMaker mesh, float x, float z, float width, float length, Colour colour) =>
        mesh.Floor(new(x, 0, z), new(width, length), colour);

    private static void PaintLawn(MeshMaker mesh)
    {
        // Thirty stripes 6 wide with gaps of 6, from x -177 to 177, just inside the 180 that
        // Covers keeps clear.
        for (var x = -174; x < 180; x += 12)
        {
            Lay(mesh, x, 410, 6, 220, Palette.Grass.Lighter(0.09f));
        }
    }

    private static void PaintRunway(MeshMaker mesh)
    {
        var (middle, length) = ((RunwayFrom + RunwayTo) / 2, RunwayTo - RunwayFrom);
        // A link from z 422 to 472, which overlaps both the apron, ending at 458, and the runway,
        // starting at 470.
        Lay(mesh, RunwayX, 447, 20, 50, Palette.Asphalt);
        Lay(mesh, RunwayX, middle, RunwayWidth, length, Palette.Asphalt);
        // Dashes of 18 with gaps of 18. Starting 60 in and stopping 50 short keeps them clear of
        // the bars at either end.
        for (var z = RunwayFrom + 60; z < RunwayTo - 50; z += 36)
        {
            Lay(mesh, RunwayX, z, 1, 18, Palette.Chalk);
        }

        foreach (var side in (float[])[-1, 1])
        {
            // Sits 20.5 from the centre line, outside the threshold bars, whose outer edge is at
            // 18.3.
            Lay(mesh, RunwayX + side * (RunwayWidth / 2 - 1.5f), middle, 0.7f, length - 4, Palette.Chalk);
            // Five bars a side, at 3, 6.6, 10.2, 13.8 and 17.4, as wide as the gaps between them.
            for (var x = 3f; x < 19; x += 3.6f)
            {
                Lay(mesh, RunwayX + side * x, RunwayFrom + 16, 1.8f, 22, Palette.Chalk);
                Lay(mesh, RunwayX + side * x, RunwayTo - 16, 1.8f, 22, Palette.Chalk);
            }
        }
    }

    private static void PaintApron(MeshMaker mesh)
    {
        Lay(mesh, 72, 428, 160, 60, Palette.Asphalt.Lighter(0.12f));
        Lay(mesh, 66, 440, 140, 0.4f, Palette.Yellow);
        for (var x = -142; x < 120; x += 4)
        {
            // Three rows of tiles cover z 386 to 398, where the apron begins.
            for (var row = -1; row <= 1; row++)
            {
                Lay(
                    mesh,
                    x,
                    Stands.Promenade - 2 + 4 * row,
                    4,
                    4,
                    Palette.Pavement.Darker((x / 4 + row) % 2 == 0 ? 0 : 0.05f)
                );
            }
        }

        foreach (var stand in Stands.All)
        {
            // Compares ids by their order in the enum, not by their place in the row. A new member
            // falls into a colour by where it is declared, and those between Dragon and Parachute
            // get yellow.
            var (ring, floor) = stand.Id switch
            {
                <= FlyerId.Dragon => (Palette.Orange, Palette.Sand),
                >= FlyerId.Parachute => (Palette.Teal, Palette.Pavement),
                _ => (Palette.Yellow, Palette.Concrete),
            };
            mesh.Disc(stand.Position.Flat, stand.Radius, Vector3.Up, ring, 32);
            // Laid over the first disc, it leaves a rim 0.35 wide, whose outer edge marks the
            // radius at which boarding starts.
            mesh.Disc(stand.Position.Flat, stand.Radius - 0.35f, Vector3.Up, floor, 32);
        }
    }

    private static PropBatch Furnish()
    {
        var batch = new PropBatch();
        // The fixed seed plants the same trees on each run; an extra draw would shift all that
        // follow.
        var random = new Random(8);
        // Far enough apart that, from the promenade, the side of one never seems to run into the next.
        foreach (var x in (float[])[-2, 40, 82])
        {
            batch.Put(Aerodrome.Hangar, new(new(x, 0, 470), 180));
        }

        // Set relative to the Parachute's stand, so it follows if that moves.
        batch.Put(PackStand, new(Stands.Of(FlyerId.Parachute).Position + Vector3.Forward * 0.24f));
        batch.Put(Aerodrome.ControlTower, new(new(-22, 0, 452), 180));
        batch.Put(Aerodrome.FuelTank, new(new(104, 0, 466), 180));
        batch.Put(Aerodrome.Windsock, new(new(-14, 0, 412), 60));
        batch.Put(Aerodrome.Windsock, new(new(112, 0, 530), 60), 1.6f);
        // Places for a lamp, bench and flowers outside the boarding circles: -79, for one, lies
        // between the Dragon's, ending at -85, and the Parachute's, starting at -71.
        foreach (var x in (float[])[-138, -79, -12, 112])
        {
            batch.Put(Lamps.Lantern, new(new(x - 3, 0, Stands.Promenade + 5)));
            batch.Put(StreetFurniture.Bench, new(new(x, 0, Stands.Promenade + 5), 180));
            batch.Put(Trees.Marigolds, new(new(x + 2.5f, 0, Stands.Promenade + 5.5f)));
        }

        for (var x = -170; x < -35; x += 9)
        {
            var tree = random.Pick(Trees.Oak, Trees.Lime, Trees.Maple, Trees.Pine, Trees.Cherry);
            batch.Put(
                tree,
                new(new(x, 0, random.Between(442, 470)), random.Between(0, 360)),
                random.Between(1.2f, 1.9f)
            );
        }

        // Stepping by the panel's own length sets the panels end to end, in front of the trees.
        for (var x = -144f; x < -12; x += Fences.Length)
        {
            batch.Put(Fences.Paddock, new(new(x, 0, 436)));
        }

        return batch;
    }
}
