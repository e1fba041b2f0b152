/*
 * Supplies the sea around the city. FarIslands lofts the distant islands into one mesh, and Build
 * takes that mesh whole for collision and in pieces for drawing, beside the waves. Build also adds
 * a solid sea bed, a trigger for deep water, and a ceiling and four walls without meshes.
 */
namespace Quillmere.Content;

/// <summary>The water, its bed, the far islands and the unseen bounds of the world.</summary>
internal static class OpenSea
{
    /// <summary>One wades this deep before one swims.</summary>
    private const float WadingDepth = 0.4f;

    /// <summary>
    /// Reaches 100 past WorldReach on each side, which is just where the outer faces of the
    /// boundary walls lie.
    /// </summary>
    private const float Span = 2 * Places.WorldReach + 200;

    private static readonly Material Water = new() { Shading = Shading.Water };

    /// <summary>Each by its bearing, its distance and its radius.</summary>
    private static readonly Vector3[] Skerries =
    [
        new(200, 640, 95),
        new(212, 720, 140),
        new(150, 760, 120),
        new(168, 900, 170),
        new(118, 800, 150),
        new(52, 820, 160),
        new(20, 760, 110),
        new(-12, 860, 180),
        new(-45, 800, 120),
        new(-110, 840, 170),
    ];

    public static Mesh FarIslands() =>
        MeshMaker.Make(maker =>
        {
            // The fixed seed gives the same islands on each call; an added or reordered draw
            // reshapes all that follow.
            var random = new Random(5);
            foreach (var skerry in Skerries)
            {
                // The yaw both swings the island out to its bearing and turns its frame, so that
                // local x runs across the view from the centre and the three peaks stand side by
                // side.
                using var _ = maker.At(
                    Quaternion.FromYaw(skerry.X) * new Vector3(0, 0, skerry.Y),
                    new Vector3(0, skerry.X, 0)
                );
                Peak(maker, random, 0, skerry.Z * 0.75f);
                Peak(maker, random, skerry.Z * random.Between(0.4f, 0.6f), skerry.Z * 0.55f);
                Peak(maker, random, skerry.Z * -random.Between(0.45f, 0.7f), skerry.Z * 0.42f);
            }
        });

    /// <param name="waves">The water and the far islands are each seen in pieces, and the islands are solid whole.</param>
    public static void Build(SceneObject island, Mesh[] waves, Mesh farIslands, Mesh[] farIslandsSeen)
    {
        var sea = island.AddChild("Open sea");
        sea.Tag = Tags.Ground;
        Array.ForEach(farIslandsSeen, piece => sea.Show(piece).CastsShadow = false);
        sea.Add(new MeshCollider { Mesh = farIslands });
        sea.Add(new BoxCollider { Centre = new(0, Places.SeaBed - 20, 0), Size = new(Span, 40, Span) });
        Array.ForEach(waves, piece => sea.Show(piece, Water).CastsShadow = false);
        var water = island.AddChild("Water", new(0, Places.SeaLevel, 0));
        (water.Tag, water.Layer) = (Tags.Water, Layers.Water);
        // The trigger's top lies WadingDepth below the surface, so shallower water does not set it
        // off.
        water.Add(
            new BoxCollider
            {
                Centre = new(0, -WadingDepth - 10, 0),
                Size = new(Span, 20, Span),
                IsTrigger = true,
            }
        );

        const float Thickness = 100;
        var bounds = island.AddChild("Bounds");
        bounds.Layer = Layers.Boundary;
        bounds.Add(
            new BoxCollider { Centre = new(0, Places.Ceiling + Thickness / 2, 0), Size = new(Span, Thickness, Span) }
        );
        foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            // Thin only along its own way: for Left, x is Span - (Span - 100) = 100, while y and z
            // keep Span. The inner face stands at WorldReach.
            bounds.Add(
                new BoxCollider
                {
                    Centre = way * (Places.WorldReach + Thickness / 2),
                    Size = new Vector3(Span) - Vector3.Abs(way) * (Span - Thickness),
                }
            );
        }
    }

    private static void Peak(MeshMaker maker, Random random, float x, float radius)
    {
        var height = radius * random.Between(0.35f, 0.55f);
        // The jitter scales y too, so rings are not level; x is added afterwards, so the peak
        // stays in place.
        Vector3[] Ring(float share, float y) =>
            [
                .. Outlines
                    .Ellipse(new Vector2(1, 0.75f) * radius * share, 9)
                    .Select(point =>
                        new Vector3(point.X, y, point.Y) * random.Between(0.85f, 1.15f) + Vector3.Right * x
                    ),
            ];
        // The tip repeats one point nine times because Loft needs equal rings; Panel drops the
        // repeated corners, leaving triangles. Its 1.05 clears the ring below, which jitter lifts
        // to 0.9 * 1.15 = 1.035 at most.
        maker.Loft(
            [
                Ring(1.2f, Places.SeaBed - 1),
                Ring(0.92f, 1.5f),
                Ring(0.62f, height * 0.5f),
                Ring(0.3f, height * 0.9f),
                [.. Enumerable.Repeat(new Vector3(x, height * 1.05f, 0), 9)],
            ],
            (band, side) =>
                band == 0 ? Palette.Sand : Colour.Lerp(Palette.Leaf, Palette.Grass, (side * 7 + band) % 5 / 6f),
            capped: false
        );
    }
}
