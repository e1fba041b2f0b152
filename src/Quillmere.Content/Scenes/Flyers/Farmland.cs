/*
 * Covers the valley floor with farmland. A grid of field centres is sifted by IsOpen, and the
 * surviving Fields feed both the painted Ground and the Hedgerows, so a change to IsOpen alters
 * crops and trees alike. Lake and Villages must stay above Fields, which reads them as it is
 * filled. Build then shows the meshes and has Village and Balloons add theirs to the same parent.
 */
namespace Quillmere.Content;

/// <summary>What there is to see from the air: fields and hedgerows, a lake, two villages, and balloons.</summary>
public static class Farmland
{
    private const float FieldSize = 90;
    private const float LakeRadius = 130;
    private const float VillageRadius = 75;

    private static readonly Vector3 Lake = new(-300, 0, 560);
    private static readonly Vector3[] Villages = [new(110, 0, 130), new(-120, 0, 980)];
    private static readonly Colour[] Crops = [0xE3C765, 0xA9C95F, 0x6FA955, 0xB98E62, 0x97C26A, 0xD9D078, 0xA99BD0];
    private static readonly Material Water = new() { Shading = Shading.Water, IsDecal = true };

    private static readonly Vector3[] Fields =
    [
        .. from column in Enumerable.Range(-8, 18)
        from row in Enumerable.Range(-3, 22)
        let centre = new Vector3(column + 0.2f, 0, row) * FieldSize
        where IsOpen(centre, FieldSize / 2)
        select centre,
    ];

    private static readonly Mesh Ground = MeshMaker.Make(mesh =>
    {
        var random = new Random(3);
        // One random source runs through the fields in order, so adding or dropping a field
        // changes the crops of those after it.
        Array.ForEach(Fields, centre => DescribeField(mesh, centre, random));
        // Uses the water's own outline pushed out by 9, which leaves a beach of even width.
        mesh.FaceTowards(Vector3.Up, Palette.Sand, Shore(LakeRadius + 9));
        Array.ForEach(Villages, centre => mesh.Disc(centre, 26, Vector3.Up, Palette.Pavement));
    });

    private static readonly Mesh LakeWater = MeshMaker.Make(mesh =>
        mesh.FaceTowards(Vector3.Up, Palette.Sea, Shore(LakeRadius))
    );

    private static readonly (Mesh Near, Mesh Far)[] Hedgerows =
    [
        .. Fields
            .GroupBy(centre => Vector3.Round(centre / (4 * FieldSize)))
            .Select(group => (Hedgerow(group, tree => tree.Mesh), Hedgerow(group, tree => tree.FarMesh!))),
    ];

    public static void Build()
    {
        var land = new SceneObject("Farmland");
        land.Show(Ground, Materials.Decal).CastsShadow = false;
        land.AddPart("Lake", LakeWater, Vector3.Up * 0.3f, Water).Get<MeshView>().CastsShadow = false;
        foreach (var (near, far) in Hedgerows)
        {
            var trees = land.Show(near);
            (trees.FarMesh, trees.DetailDistance) = (far, 110);
        }

        Array.ForEach(Villages, centre => Village.Build(land, centre));
        Balloons.Build(land);
    }

    private static bool IsOpen(Vector3 point, float margin) =>
        Valley.Outwardness(point) < 0.94f
        && !FlyersField.Covers(point, margin)
        && Vector3.Distance(point, Lake) > LakeRadius * 1.2f + margin
        && Villages.All(centre => Vector3.Distance(point, centre) > VillageRadius)
        && Thermals.Places.All(centre => Vector3.Distance(point, centre) > Thermals.Radius + margin * 1.3f);

    private static Vector3[] Shore(float radius) =>
        [
            .. Enumerable
                .Range(0, 36)
                .Select(i =>
                    Lake
                    + Quaternion.FromYaw(10 * i)
                        * Vector3.Forward
                        * (radius + 22 * Maths.Cos(20 * i) + 12 * Maths.Sin(30 * i))
                ),
        ];

    private static void DescribeField(MeshMaker mesh, Vector3 centre, Random random)
    {
        const int Furrows = 7;
        // Seven furrows fill 82 of the plot's 90, leaving a strip 8 wide between fields for the
        // hedgerows.
        const float Width = (FieldSize - 8) / Furrows;
        var crop = random.Pick(Crops);
        using var _ = mesh.At(centre, new Vector3(0, 90 * random.Next(2), 0));
        for (var i = 0; i < Furrows; i++)
        {
            mesh.Floor(
                Vector3.Right * Width * (i - Furrows / 2),
                new(Width, Width * Furrows),
                crop.Darker(i % 2 * 0.06f)
            );
        }
    }

    private static Mesh Hedgerow(IEnumerable<Vector3> fields, Func<Prop, Mesh> meshOf)
    {
        // Near and far meshes come from separate calls, and the same seed makes both plant the
        // same trees in the same spots. Any new draw must therefore not depend on meshOf.
        var (mesh, random) = (new MeshMaker(), new Random(5));
        // Runs lazily, so its draws mix with those in the loop body; turning it into a list first
        // would change the layout.
        foreach (var centre in fields.Where(_ => !random.OneIn(3)))
        {
            var side = Quaternion.FromYaw(90 * random.Next(2));
            // Whatever is picked here needs a FarMesh, since the far call reads it unchecked.
            var kind = random.Pick(Trees.Oak, Trees.Lime, Trees.Oak, Trees.Maple, Trees.Lime);
            // Steps of 13 to 26 give a hedge three to six trees.
            for (var along = -32f; along < 36; along += random.Between(13, 26))
            {
                using var _ = mesh.At(
                    centre + side * new Vector3(along, 0, FieldSize / 2),
                    new Vector3(0, along * 9, 0),
                    new(random.Between(1.3f, 2.1f))
                );
                mesh.Add(meshOf(kind));
            }
        }

        return mesh.ToMesh();
    }
}
