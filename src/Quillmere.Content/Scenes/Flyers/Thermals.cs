/*
 * Sets up the columns of rising air. Build gives each place an Airflow with a trigger capsule, a
 * painted patch, turning ribbons and drifting particles, all sized from Radius and Height so that
 * what is seen matches where the trigger reaches. Farmland reads Places and Radius too, to keep
 * fields off the patches.
 */
namespace Quillmere.Content;

/// <summary>Columns of rising air, each shown by ribbons that wind upwards over a patch of sun-baked ground.</summary>
public static class Thermals
{
    public const float Radius = 24;
    private const float Height = 300;

    /// <summary>The first lies ahead of the gliders' launch, and the second ahead of the creatures.</summary>
    public static readonly Vector3[] Places =
    [
        new(88, 0, 570),
        new(-190, 0, 250),
        new(-70, 0, 760),
        new(290, 0, 240),
        new(330, 0, 900),
    ];

    /// <summary>
    /// One full turn per loop, so it repeats without a jump. The ribbons climb with growing yaw, so
    /// turning them the negative way makes them seem to rise; the opposite sign would make them
    /// sink.
    /// </summary>
    private static readonly Clip Winding = new Clip("Winding", 7, loops: true).Turn(
        Clip.Self,
        t => new(0, -360 * t, 0)
    );

    private static readonly Mesh Patch = MeshMaker.Make(mesh =>
    {
        mesh.Disc(Vector3.Zero, Radius, Vector3.Up, Palette.Sand, 20);
        mesh.Disc(Vector3.Zero, Radius * 0.6f, Vector3.Up, Palette.Mustard, 20);
    });

    private static readonly Mesh Ribbons = MeshMaker.Make(mesh =>
        mesh.Around(Vector3.Up, 3, _ => DescribeRibbon(mesh))
    );

    public static void Build()
    {
        foreach (var place in Places)
        {
            var column = new SceneObject(FlightNames.Airflow) { Position = place };
            column.Add(
                new Airflow
                {
                    intensity = 16,
                    acceleration = 24,
                    fadeOutAcceleration = 10,
                }
            );
            // The capsule runs from -24 to 300. Its lower dome is sunk below ground, so the column
            // has its full radius from the ground up.
            column.Add(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = Radius,
                    Height = Height + Radius,
                    Centre = Vector3.Up * (Height - Radius) / 2,
                }
            );
            column.Show(Patch, FlyersField.Paint);
            column.AddPart("Ribbons", Ribbons, material: Materials.Veil).Add(Animator.Playing(Winding));
            // Centred at 120 and 240 high, the box starts at the ground. Its half-diagonal, about
            // 23.8, keeps the corners inside the radius of 24.
            column
                .AddChild("Thistledown", Vector3.Up * Height * 0.4f)
                .Add(
                    new ParticleEmitter
                    {
                        Material = Materials.Smoke,
                        Box = new(Radius * 1.4f, Height * 0.8f, Radius * 1.4f),
                        Rate = 40,
                        Lifetime = 2,
                        FadeIn = 0.3f,
                        Speed = (22, 30),
                        Spread = 4,
                        Size = 0.35f,
                        Streak = 0.22f,
                        FarthestDistance = 250,
                    }
                );
        }
    }

    private static void DescribeRibbon(MeshMaker mesh)
    {
        const int Steps = 64;
        for (var step = 0; step <= Steps; step++)
        {
            // The cast matters, as whole-number division would give 0 until the last step.
            var share = (float)step / Steps;
            // Winds three and a half turns up the column, widening from 16.8 at the foot to 24 a
            // third of the way up.
            var point =
                Quaternion.FromYaw(1260 * share)
                * new Vector3(Radius * Maths.Lerp(0.7f, 1, share * 3), Height * share, 0);
            // Fades the ribbon in and out at its ends; it holds the full 0.5 from about share 0.08
            // to 0.92.
            var colour = Palette.Chalk.WithAlpha(0.5f * MathF.Min(1, 4 * Maths.Sin(180 * share)));
            // Each step adds a pair, a clear lower vertex and a coloured one 5 above, so the
            // ribbon's lower edge is soft.
            var edge = mesh.AddVertex(point, Vector3.Up, colour.WithAlpha(0));
            mesh.AddVertex(point + Vector3.Up * 5, Vector3.Up, colour);
            // The first pair has nothing to join to; without this test a ribbon would be tied to
            // the one before. Later, edge - 2 and edge - 1 are the previous pair, so no other
            // vertex may be added in between.
            if (step > 0)
            {
                mesh.AddTriangle(edge - 2, edge - 1, edge);
                mesh.AddTriangle(edge - 1, edge + 1, edge);
            }
        }
    }
}
