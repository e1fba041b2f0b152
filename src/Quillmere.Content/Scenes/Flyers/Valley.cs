/*
 * Builds the valley that flyers cross: a flat oval floor, sectors of faceted mountain slope with
 * pines, and walls and a ceiling of bare colliders. The static fields describe the meshes once;
 * Build places them, adds the colliders and then hands over to Enclose and Farmland. Point turns a
 * bearing and an outwardness into a place on the oval, and Corner raises such places into
 * mountains. Slopes and trees both take their shape from Corner, so a change there moves both
 * together.
 */
namespace Quillmere.Content;

/// <summary>A level, oval valley inside a ring of snowy mountains, over whose ridge nothing flies.</summary>
public static class Valley
{
    public const float ViewDistance = 4200;

    /// <summary>
    /// Must be a multiple of Sectors: 96 / 12 gives each sector 8 sides, and a remainder would
    /// leave a gap in the ring.
    /// </summary>
    private const int Sides = 96;
    private const int Sectors = 12;
    private const int Rings = 14;
    private const float RingStep = 0.07f;
    private const float Ridge = 1.62f;
    private const float Ceiling = 750;

    /// <summary>
    /// Static fields are set in textual order, and the meshes below read the centre and radii
    /// through Point, so these two stay above them.
    /// </summary>
    private static readonly Vector3 Centre = new(60, 0, 720);
    private static readonly Vector3 Radii = new(680, 0, 950);

    private static readonly Mesh Floor = MeshMaker.Make(mesh =>
        mesh.FaceTowards(Vector3.Up, Palette.Grass, [.. Enumerable.Range(0, 24).Select(side => Point(15 * side, 1.1f))])
    );

    private static readonly Mesh[] Slopes =
    [
        .. Enumerable.Range(0, Sectors).Select(sector => MeshMaker.Make(mesh => DescribeSlope(mesh, sector))),
    ];
    private static readonly Mesh[] Woods =
    [
        .. Enumerable.Range(0, Sectors).Select(sector => MeshMaker.Make(mesh => DescribeWood(mesh, sector))),
    ];

    public static void Build()
    {
        new SceneObject("Sun") { Euler = new(50, 62, 0) }.Add(new Light { Kind = LightKind.Sun });
        (Atmosphere.Current.HazeStart, Atmosphere.Current.HazeEnd) = (250, 4000);

        // The whole floor is firm and level, so a flyer may land anywhere on it.
        var floor = new SceneObject(FlightNames.Road);
        floor.Show(Floor).CastsShadow = false;
        // Radii has no height, so the box is exactly 40 thick and, set 20 down, has its top at
        // height 0.
        floor.Add(new BoxCollider { Centre = Centre + Vector3.Down * 20, Size = Radii * 2.4f + Vector3.Up * 40 });

        var mountains = new SceneObject("Mountains");
        foreach (var (slope, wood) in Slopes.Zip(Woods))
        {
            mountains.Show(slope).CastsShadow = false;
            mountains.Show(wood);
            mountains.Add(new MeshCollider { Mesh = slope });
        }

        Enclose();
        Farmland.Build();
    }

    /// <summary>How far out a point lies: 0 in the valley's middle, and 1 where the slopes begin.</summary>
    public static float Outwardness(Vector3 point) => ((point - Centre).Flat / (Radii + Vector3.Up)).Length();

    /// <summary>
    /// The turned unit vector is stretched along each axis, so a bearing of 45 lies on the oval but
    /// not at 45 degrees from its centre.
    /// </summary>
    private static Vector3 Point(float bearing, float outwardness) =>
        Centre + Quaternion.FromYaw(bearing) * Vector3.Forward * Radii * outwardness;

    private static Vector3 Corner(int side, int ring)
    {
        // Side 96 becomes side 0, with the same random seed, so the ring closes without a crack.
        side %= Sides;
        var (bearing, share) = (360f * (side + ring % 2 * 0.5f) / Sides, (float)ring / Rings);
        // Whole multiples of the bearing make the waves meet again after 360 degrees.
        var spurs =
            0.5f * Maths.Sin(7 * bearing + 200 * share)
            + 0.3f * Maths.Sin(13 * bearing - 330 * share)
            + 0.3f * Maths.Sin(3 * bearing);
        // Seeding by side and ring alone gives a corner the same height for every facet and tree
        // that asks for it, though none is stored.
        var roughness = new Random(side * 131 + ring * 7919 + side * side * ring).Between(-0.09f, 0.09f);
        // The weights 0.22 and 0.78 add up to full height, a low foot and then the main climb; the
        // last term takes off 1 at the outermost ring, so the mountains fall away behind their
        // crest.
        var rise =
            0.22f * Maths.Ease(share * 2.6f)
            + 0.78f * Maths.Ease(Maths.Share(0.25f, 0.78f, share))
            - Maths.Share(0.8f, 1, share);
        return Point(bearing, 1 + ring * RingStep) + Vector3.Up * (400 * rise * (1 + 0.36f * spurs + roughness) - 1);
    }

    private static void DescribeSlope(MeshMaker mesh, int sector)
    {
        var random = new Random(sector);
        foreach (var side in Enumerable.Range(sector * Sides / Sectors, Sides / Sectors))
        {
            for (var ring = 0; ring < Rings; ring++)
            {
                var (a, b, c, d) = (
                    Corner(side, ring),
                    Corner(side + 1, ring),
                    Corner(side + 1, ring + 1),
                    Corner(side, ring + 1)
                );
                // Odd rings are shifted by half a side, so the corner above the middle of edge a-b
                // is d on even rings and c on odd ones. Splitting there keeps the triangles even.
                Facet(a, b, ring % 2 == 0 ? d : c);
                Facet(ring % 2 == 0 ? b : a, c, d);
            }
        }

        void Facet(params Span<Vector3> corners)
        {
            // The random shift blurs the borders between grass, rock and snow.
            var height = (corners[0].Y + corners[1].Y + corners[2].Y) / 3 + random.Between(-18, 18);
            var colour = height switch
            {
                > 345 => Palette.Chalk,
                > 190 => Colour.Lerp(Palette.Rock, Palette.Slate, 0.3f),
                _ => Colour.Lerp(Palette.Grass, Palette.Leaf, height / 130),
            };
            mesh.FaceTowards(Vector3.Up, colour.Darker(random.Between(0, 0.05f)), corners);
        }
    }

    private static void DescribeWood(MeshMaker mesh, int sector)
    {
        var random = new Random(sector);
        for (var tree = 0; tree < 90; tree++)
        {
            var (side, ring) = (sector * Sides / Sectors + random.Next(Sides / Sectors), random.Next(5));
            var edge = Maths.Lerp(Corner(side, ring), Corner(side + 1, ring), random.NextSingle());
            // The upper corner is the one that DescribeSlope joins to the same edge, so the foot
            // lies exactly on a facet; the trunk is then sunk by 2 to hide its base on the slope.
            var foot = Maths.Lerp(edge, Corner(side + ring % 2, ring + 1), random.NextSingle());
            using var _ = mesh.At(foot + Vector3.Down * 2, scale: new(random.Between(2, 3.4f)));
            mesh.Add(Trees.Pine.FarMesh!);
        }
    }

    private static void Enclose()
    {
        const int Walls = 16;
        const float Thickness = 60;
        var bounds = new SceneObject("Bounds") { Layer = Layers.Boundary };
        bounds.Add(
            new BoxCollider { Centre = Centre + Vector3.Up * Ceiling, Size = Radii * 4 + Vector3.Up * Thickness }
        );
        for (var i = 0; i < Walls; i++)
        {
            // Each wall spans a chord of the oval with its long Z side along the heading. The
            // extra thickness in its length makes neighbours overlap at the corners, and its
            // height, centred on the ground, reaches up to the ceiling.
            var (from, to) = (Point(360f * i / Walls, Ridge), Point(360f * (i + 1) / Walls, Ridge));
            bounds
                .AddChild("Wall", (from + to) / 2, new(0, (to - from).Heading, 0))
                .Add(new BoxCollider { Size = new(Thickness, 2 * Ceiling, Vector3.Distance(from, to) + Thickness) });
        }
    }
}
