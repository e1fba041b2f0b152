/*
 * Builds one small scene in code and shows it under different suns, skies and weather, so that the
 * pictures differ in light alone. Quay sets the light and then calls BuildQuay for the solid
 * things and BuildEffects for the smoke, sparks, line and rain. The same scene serves the gallery
 * through Views and the bench through Cases.
 */
namespace Quillmere.Lab;

/// <summary>One small quay with every kind of surface and effect, at each time of day and in rain.</summary>
public sealed class LightViews : IGalleryViews, IBenchCases
{
    private static readonly Colour[] Walls =
    [
        Palette.Cream,
        Palette.Terracotta,
        Palette.Sage,
        Palette.DustyBlue,
        Palette.Mustard,
    ];

    public IEnumerable<View> Views =>
        [
            Quay("light-noon", sun: 0.8f),
            Quay("light-morning", sun: 0.47f),
            Quay("light-dusk", sun: 0.16f, heading: 200),
            Quay("light-twilight", sun: 0.11f, exposure: 0.12f, heading: 200),
            Quay("light-night", sun: -0.1f, exposure: -0.1f, heading: 200),
            Quay("light-rain", sun: 0.7f, overcast: 1),
        ];

    public IEnumerable<View> Cases => [Quay("quay", sun: 0.8f)];

    /// <summary>
    /// Exposure and overcast also act as switches: an exposure below 1 lights the lamps, and any
    /// overcast above 0 starts the rain. Dusk keeps the exposure of 1, so its lamps stay dark,
    /// while twilight at 0.12 has them lit.
    /// </summary>
    private static View Quay(string name, float sun, float exposure = 1, float overcast = 0, float heading = -60) =>
        View.Of(
            name,
            () =>
            {
                new SceneObject("Sun") { Euler = new(52, heading, 0) }.Add(
                    new Light { Kind = LightKind.Sun, Intensity = sun }
                );
                Atmosphere.Current.Sky.SetFloat(Atmosphere.Exposure, exposure);
                Atmosphere.Current.Overcast = overcast;
                BuildQuay(new SceneObject("Quay"), lampsAreLit: exposure < 1);
                BuildEffects(new SceneObject("Effects"), rains: overcast > 0);
            },
            take =>
            {
                // Two seconds match the smoke's lifetime, so the plume has reached its full length
                // when the picture is taken.
                take.Pass(2);
                take.Look(new(2, 3.2f, -9), new(1, 3, 10));
            }
        );

    private static void BuildQuay(SceneObject quay, bool lampsAreLit)
    {
        // The sea lies a metre below the top of the stones, which end at X 6, so that the quay's
        // edge and the water beyond it are in view.
        var sea = MeshMaker.Make(mesh => mesh.Floor(new(0, -1, 0), new(4000), Palette.Sea));
        quay.AddPart("Sea", sea, material: new() { Shading = Shading.Water });
        quay.AddPart(
            "Stones",
            MeshMaker.Make(mesh => mesh.Block(new(-44, -2, 60), new(100, 2, 160), Palette.Pavement))
        );
        // The road lies at the same height as the top of the stones, hence the decal material,
        // which keeps the two from flickering through each other.
        quay.AddPart(
            "Road",
            MeshMaker.Make(mesh => mesh.Floor(new(-2, 0, 60), new(6, 160), Palette.Asphalt)),
            material: Materials.Decal
        );
        quay.AddPart(
            "Ball",
            MeshMaker.Make(mesh => mesh.Ball(Vector3.Up, 1, Palette.Red, sides: 20)),
            new(-1, 0, 1),
            Materials.Glossy
        );
        quay.AddPart(
            "Pane",
            MeshMaker.Make(mesh => mesh.Block(default, new(2, 2, 0.1f), Palette.Glass.WithAlpha(0.4f))),
            new(-4.5f, 0, 2),
            Materials.Glass
        );
        for (var i = 0; i < 10; i++)
        {
            // Houses 9 m wide stand every 12 m, which leaves gaps of 3 m. The product is taken
            // before the remainder, so the storeys run 2, 4, 3 and then repeat, while the five
            // wall colours come round twice.
            BuildHouse(quay.AddChild("House", new(-13, 0, i * 12)), Walls[i % Walls.Length], storeys: 2 + i * 2 % 3);
            // Lamps alternate between X -6 and X 3, on either side of the road, which spans -5 to
            // 1.
            var lamp = quay.AddPart(
                "Lamp",
                MeshMaker.Make(mesh => mesh.Block(default, new(0.15f, 4, 0.15f), Palette.Iron)),
                new(i % 2 * 9 - 6, 0, i * 9)
            );
            lamp.AddPart(
                    "Bulb",
                    MeshMaker.Make(mesh => mesh.Ball(default, 0.3f, Palette.Lamplight)),
                    new(0, 4.2f, 0),
                    Materials.NightGlow
                )
                .Add(new Light { Colour = Palette.Lamplight, Enabled = lampsAreLit });
        }
    }

    private static void BuildHouse(SceneObject house, Colour wall, int storeys)
    {
        house.Show(MeshMaker.Make(mesh => mesh.Block(default, new(9, storeys * 3, 9), wall, bevel: 0.1f)));
        // The windows are a mesh of their own, because they need a different material from the
        // walls. They sit on the face towards the road.
        var windows = MeshMaker.Make(mesh =>
        {
            for (var i = 0; i < storeys * 3; i++)
            {
                // Whole division gives the storey and the remainder gives the column: window 4 is
                // at height 1 + 3 = 4 and in the middle, at Z 0. Half of each pane's thickness
                // stands out from the wall, so it is not hidden.
                mesh.Block(new(4.5f, 1 + i / 3 * 3, i % 3 * 2.6f - 2.6f), new(0.1f, 1.4f, 1.2f), Palette.Glass);
            }
        });
        var glass = new Material
        {
            Gloss = 1,
            Emission = Palette.Lamplight,
            GlowsOnlyAtNight = true,
        };
        // A single white pixel lets the emission colour cover the whole pane evenly.
        glass.SetTexture(Material.EmissionMap, new(1, 1, [Colour.White]));
        house.Show(windows, glass);
    }

    private static void BuildEffects(SceneObject effects, bool rains)
    {
        effects
            .AddChild("Smoke", new(4.5f, 0, 3))
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Rate = 14,
                    Lifetime = 2,
                    Speed = (1, 2),
                    Size = 0.6f,
                    Growth = 3,
                }
            );
        effects
            .AddChild("Sparks", new(3, 0, -1))
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Sparks,
                    Rate = 60,
                    Speed = (3, 5),
                    Gravity = 9,
                    Size = 0.06f,
                    Streak = 0.05f,
                    StartColour = Palette.Orange,
                }
            );
        var line = effects.Add(
            new LineView
            {
                Material = Materials.Veil,
                LiesFlat = true,
                StartColour = Palette.Yellow,
                EndColour = Palette.Teal,
            }
        );
        // The points are 3 cm above the stones, so that the flat line does not sink into them.
        line.Points.AddRange([new(1.5f, 0.03f, -4), new(1.5f, 0.03f, 2), new(0, 0.03f, 6), new(0, 0.03f, 20)]);
        // Drops live 0.8 seconds at a speed of 16, so they fall 12.8 m, just enough to reach the
        // ground from 12 m up. About 900 * 0.8 = 720 are alive at once, below the limit of 900; a
        // longer lifetime would need a higher limit.
        effects
            .AddChild("Rain", new(0, 12, 2))
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Enabled = rains,
                    Rate = 900,
                    MaxParticles = 900,
                    Lifetime = 0.8f,
                    Box = new(24, 0, 24),
                    Direction = Vector3.Down,
                    Spread = 2,
                    Speed = 16,
                    Size = 0.025f,
                    Streak = 0.04f,
                    StartColour = Colour.White.WithAlpha(0.6f),
                    EndColour = Colour.White.WithAlpha(0.6f),
                }
            );
    }
}
