namespace Quillmere.Content;

/// <summary>Prize pumpkins for the eagle to carry off, on pillars that keep it clear of the ground as it grabs them.</summary>
public static class Pumpkins
{
    /// <summary>Any larger, and a dropped one would touch the eagle and be grabbed again.</summary>
    private const float Size = 2.2f;

    /// <summary>The pillars' tops.</summary>
    public static readonly Vector3[] Places =
    [
        new(-104, 18, 300),
        new(-60, 24, 250),
        new(-125, 30, 205),
        new(-10, 16, 300),
        new(-20, 34, 170),
    ];

    private static readonly Mesh Pumpkin = MeshMaker.Make(mesh =>
    {
        mesh.Around(
            Vector3.Up,
            7,
            lobe =>
                mesh.Ball(new(0.62f, 0, 0), new Vector3(0.72f, 1.08f, 0.62f), Palette.Orange.Darker(lobe % 2 * 0.08f))
        );
        mesh.Tube([new(0, 0.7f, 0), new(0, 1.3f, 0), new(0.25f, 1.55f, 0)], 0.2f, Palette.Leaf, 5, 0.1f);
    });

    private static readonly Mesh Pillar = MeshMaker.Make(mesh =>
        mesh.Lathe(
            [new(2.6f, -1), new(1.7f, -0.75f), new(1.9f, -0.55f), new(1.2f, -0.3f), new(1.3f, -0.1f), new(1, 0)],
            (band, _) => band % 2 == 0 ? Palette.Terracotta.Lighter(0.2f) : Palette.Sand,
            6,
            smooth: false
        )
    );

    public static void Build()
    {
        foreach (var top in Places)
        {
            var pillar = new SceneObject("Pillar") { Position = top, LocalScale = new(1, top.Y, 1) };
            pillar.Show(Pillar);
            pillar.Add(new BoxCollider { Centre = Vector3.Down / 2, Size = new(1.8f, 1, 1.8f) });

            var load = new SceneObject(FlightNames.Weight)
            {
                Position = top + Vector3.Up * Size / 2,
                Layer = Layers.Furniture,
            };
            load.Show(Pumpkin, Materials.Glossy);
            load.Add(new SphereCollider { Radius = Size / 2 });
            load.Add(new Body { Mass = 400, AngularDamping = 4 });
        }
    }
}
