/*
 * The car is one glossy mesh, with a see-through windscreen shown on the same root in a material
 * of its own. DescribeSide gives the right-hand half of the paired parts, and its last section
 * works in the jet's own space. Jet places both the pods in the mesh and the flames in Build, so
 * moving it moves them together. Both flames hang from a single effect, so one switch lights them.
 */
namespace Quillmere.Content;

/// <summary>An open roadster with tail fins, stub wings and two jets.</summary>
public static class FlyingCarModel
{
    private static readonly Colour Paint = Palette.Teal;
    private static readonly Vector3 Jet = new(1.75f, 0.8f, -0.55f);

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        (float Z, float Width, float Top)[] stations =
        [
            (-2.3f, 1.6f, 0.8f),
            (-2, 1.86f, 0.98f),
            (0.7f, 1.9f, 1),
            (1.9f, 1.84f, 0.9f),
            (2.3f, 1.6f, 0.76f),
        ];
        // Each section is centred halfway between 0.3 and its top, so the floor stays level at 0.3
        // while the top varies. A top of 0.8 gives a height of 0.5 around 0.55.
        mesh.Loft(
            [
                .. stations.Select(at =>
                    Outlines.Rectangle(new(at.Width, at.Top - 0.3f), 0.14f).Moved(0, (at.Top + 0.3f) / 2).AtZ(at.Z)
                ),
            ],
            Paint
        );
        // The body is solid, and the cockpit is only this dark slab, whose top at 1.015 shows just
        // above the bodywork.
        mesh.Box(new(0, 0.99f, -0.3f), new(1.5f, 0.05f, 1.7f), Palette.Rubber);
        mesh.Beam(new(0, 1, 0.8f), new(0, 0.905f, 1.9f), new(0.4f, 0.02f), Palette.Chalk);
        mesh.Box(new(0, 0.58f, 2.3f), new(0.8f, 0.2f, 0.06f), Palette.Iron);
        mesh.Box(new(0, 0.38f, 2.32f), new(1.8f, 0.14f, 0.18f), Palette.Steel, 0.05f);
        mesh.Box(new(0, 0.38f, -2.32f), new(1.8f, 0.14f, 0.18f), Palette.Steel, 0.05f);
        // The windscreen's corners repeat these four points, so that the glass fills the frame;
        // change both lists together.
        mesh.Tube(
            [new(-0.8f, 1, 0.7f), new(-0.72f, 1.45f, 0.42f), new(0.72f, 1.45f, 0.42f), new(0.8f, 1, 0.7f)],
            0.035f,
            Palette.Chalk
        );
        mesh.Mirrored(() => DescribeSide(mesh));
    });

    private static readonly Mesh Windscreen = MeshMaker.Make(mesh =>
        mesh.Face(
            Palette.DustyBlue.WithAlpha(0.45f),
            new(-0.8f, 1, 0.7f),
            new(-0.72f, 1.45f, 0.42f),
            new(0.72f, 1.45f, 0.42f),
            new(0.8f, 1, 0.7f)
        )
    );

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Flying car model", Body, material: Materials.Glossy);
        root.Show(Windscreen, Materials.Veil);
        var flames = root.AddEffect("Jets");
        foreach (var side in (float[])[-1, 1])
        {
            // The pod's tail ends 0.95 behind Jet, so the flame starts 0.05 clear of it and blows
            // backwards.
            flames
                .AddChild("Flame", new(Jet.X * side, Jet.Y, Jet.Z - 1))
                .AddFlame(Vector3.Back, 0.6f, 1.5f, Palette.Blue);
        }

        // On the left, in front of that side's backrest. At 0.78 the hips are below the cockpit
        // slab, which hides what is under it.
        return new(root) { Seat = root.AddChild("Seat", new(-0.38f, 0.78f, -0.4f)), Effects = [flames] };
    }

    private static void DescribeSide(MeshMaker mesh)
    {
        // The centre's height equals the radius, so the tyres touch the ground at zero.
        mesh.Tyre(new(0.86f, 0.38f, 1.45f), 0.38f, 0.28f);
        mesh.Tyre(new(0.86f, 0.38f, -1.45f), 0.38f, 0.28f);
        mesh.Ball(new(0.6f, 0.64f, 2.26f), 0.15f, Palette.Lamplight);
        mesh.Box(new(0.58f, 0.64f, -2.3f), new(0.34f, 0.14f, 0.06f), Palette.Red);
        mesh.Box(new(0.38f, 1.12f, -0.72f), new(0.58f, 0.5f, 0.18f), Palette.Cream, 0.06f);
        mesh.Fin(
            new(0.76f, 0.92f, -1),
            [new(Vector3.Zero, 1.2f, 0.14f), new(new(0.7f, 0, -1.1f), 0.4f, 0.07f)],
            14,
            Palette.Chalk
        );
        mesh.Wing(
            [
                new(new(0.9f, 0.72f, 0.6f), 1.6f, 0.18f),
                new(new(2.6f, 0.8f, -0.2f), 1, 0.12f),
                new(new(3.1f, 1.05f, -0.8f), 0.5f, 0.08f),
            ],
            Palette.Chalk,
            Palette.Pink
        );
        // From here to the end of the method, positions count from the jet, so parts placed by the
        // car's own origin belong above.
        using var _ = mesh.At(Jet);
        mesh.Hull(
            [
                new(-0.95f, 0, 0.2f, 0.2f),
                new(-0.55f, 0, 0.3f, 0.3f),
                new(0.6f, 0, 0.34f, 0.34f),
                new(0.9f, 0, 0.28f, 0.28f),
            ],
            (band, _) => band == 1 ? Paint : Palette.Steel
        );
        // Lies 0.01 ahead of the pod's front and inside its rim of 0.28, so it reads as a dark
        // intake with a steel edge.
        mesh.Disc(new(0, 0, 0.91f), 0.23f, Vector3.Forward, Palette.Rubber);
    }
}
