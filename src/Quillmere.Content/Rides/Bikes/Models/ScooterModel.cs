/*
 * Builds a scooter whose colour lies in its meshes, not in a texture. A shell and a steering
 * column are made for every entry of Paints when the class is first used, and Build picks a pair
 * by index, so scooters of one colour share meshes. The shell stays with the body, while the
 * column turns with the steering and carries the front wheel. Both are written in the whole
 * scooter's coordinates, with z forwards and the ground at y 0.
 */
namespace Quillmere.Content;

/// <summary>A round-tailed scooter with a leg shield, on which one sits upright.</summary>
public static class ScooterModel
{
    public const float WheelRadius = 0.26f;

    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.7f);
    public static readonly Vector3 RearHub = new(0, WheelRadius, -0.62f);
    public static readonly Vector3 Exhaust = new(0.2f, 0.27f, -0.92f);

    private const float Rake = -23;

    /// <summary>The rideable scooter's, then the quieter ones of those that only stand at the kerb.</summary>
    public static readonly Colour[] Paints =
    [
        Palette.Yellow,
        Palette.DustyBlue,
        Palette.Sage,
        Palette.Cream,
        Palette.Terracotta,
    ];

    private static readonly Vector3 Grip = new(0.3f, 1.16f, 0.2f);
    private static readonly Mesh Wheel = BikeShapes.Wheel(WheelRadius, 0.07f, 4, 0.05f, Palette.Chalk);

    /// <summary>
    /// Shells and Columns follow the order of Paints, so one index serves all three. They must
    /// stand below Paints, because static fields are set from top to bottom.
    /// </summary>
    private static readonly Mesh[] Shells = [.. Paints.Select(Shell)];
    private static readonly Mesh[] Columns = [.. Paints.Select(Column)];

    private static Mesh Shell(Colour paint) =>
        MeshMaker.MakeWithFar(mesh =>
        {
            mesh.Hull(
                [
                    new(-1, 0.5f, 0.06f, 0.05f),
                    new(-0.88f, 0.52f, 0.22f, 0.16f),
                    new(-0.58f, 0.52f, 0.3f, 0.22f),
                    new(-0.25f, 0.5f, 0.22f, 0.23f),
                    new(-0.08f, 0.48f, 0.13f, 0.21f),
                ],
                paint
            );
            mesh.Box(new(0, 0.76f, -0.4f), new(0.33f, 0.12f, 0.72f), Palette.Wood, 0.05f);
            mesh.Box(new(0, 0.25f, 0.08f), new(0.5f, 0.07f, 0.62f), paint, 0.03f);
            // The mat's middle lies on the top face of the floor, 0.25 + 0.035, so half its
            // thickness stands proud.
            mesh.Box(new(0, 0.285f, 0.1f), new(0.4f, 0.02f, 0.46f), Palette.Rubber);
            // The leg shield, lofted from the floor up. It bulges forwards to z 0.45, then leans
            // back and narrows to a half width of 0.13 at the top.
            mesh.Loft(
                [
                    Shield(0.25f, 0.35f, 0.26f),
                    Shield(0.45f, 0.45f, 0.29f),
                    Shield(0.8f, 0.44f, 0.27f),
                    Shield(1, 0.38f, 0.13f),
                ],
                paint,
                smooth: true
            );
            mesh.Box(new(0, 0.72f, 0.51f), new(0.1f, 0.22f, 0.05f), Palette.Chalk, 0.02f);
            mesh.Box(new(0, 0.6f, -0.95f), new(0.14f, 0.08f, 0.08f), Palette.Red, 0.02f);
            mesh.Tube(
                [new(0.13f, 0.72f, -0.75f), new(0.13f, 0.84f, -1), new(-0.13f, 0.84f, -1), new(-0.13f, 0.72f, -0.75f)],
                0.016f,
                Palette.Steel
            );
            mesh.Cylinder(new(0.17f, 0.22f, -0.45f), Exhaust, 0.05f, Palette.Steel);

            // One level slice of the shield: a flat ellipse moved to z and lifted to y.
            static Vector3[] Shield(float y, float z, float halfWidth) =>
                Outlines.Ellipse(new(halfWidth, 0.065f), 8).Moved(0, z).AtY(y);
        });

    private static Mesh Column(Colour paint) =>
        MeshMaker.MakeWithFar(mesh =>
        {
            // With the line below, this lets the column be written in whole-scooter coordinates. A
            // point first moves by -FrontHub, then turns by -Rake, which is the reverse of how
            // Build places the headstock. The order of the two lines matters: swapped, the turn
            // would be about the ground's origin and the column would miss the wheel.
            using var _ = mesh.At(Vector3.Zero, new Vector3(-Rake, 0, 0));
            using var whole = mesh.At(-FrontHub);
            var head = new Vector3(0, 1.14f, 0.32f);
            // Part of the column, so it turns with the steering but does not move with the front
            // axle.
            mesh.Mudguard(FrontHub, WheelRadius + 0.03f, 0.28f, (-60, 62), paint);
            mesh.Cylinder(new(0, 0.55f, 0.56f), head, 0.05f, paint);
            mesh.Ball(head, new Vector3(0.19f, 0.085f, 0.11f), paint);
            mesh.Cylinder(head, head + Vector3.Forward * 0.13f, 0.09f, Palette.Steel, 10);
            // Lies 0.005 in front of the steel housing and inside its rim, so that the lens is not
            // lost in the housing's end face.
            mesh.Disc(head + Vector3.Forward * 0.135f, 0.072f, Vector3.Forward, Palette.Lamplight, 10);
            mesh.Mirrored(() =>
            {
                mesh.Cylinder(FrontHub with { X = 0.09f }, new(0.08f, 0.55f, 0.57f), 0.022f, Palette.Steel, 5);
                mesh.Tube([head, Grip with { X = 0.2f }, Grip with { X = 0.35f }], 0.025f, Palette.Iron);
                mesh.Cord(head with { X = 0.14f }, new(0.27f, 1.38f, 0.3f), Palette.Steel, 0.01f);
                mesh.Ball(new(0.28f, 1.41f, 0.3f), new Vector3(0.055f, 0.055f, 0.015f), Palette.Steel);
            });
        });

    /// <param name="paint">An index into <see cref="Paints"/>.</param>
    public static TwoWheeler Build(SceneObject parent, int paint = 0)
    {
        // The index must lie within Paints, from 0 to 4; anything else throws.
        var body = parent.AddPart("Scooter body", Shells[paint], material: Materials.Glossy);
        // The headstock holds the rake, so the steering below it starts with no turn of its own
        // and can be set to a plain angle about its up axis.
        var steering = body.AddChild("Headstock", FrontHub, new(Rake, 0, 0))
            .AddPart("Steering", Columns[paint], material: Materials.Glossy);
        // Paintwork is empty because there is no skin to change: another colour means other
        // meshes.
        return new TwoWheeler(
            body,
            steering,
            steering.AddChild("Front axle").AddPart("Front wheel", Wheel),
            body.AddChild("Rear axle", RearHub).AddPart("Rear wheel", Wheel),
            body.AddChild("Seat", new(0, 0.78f, -0.24f), new(6, 0, 0)),
            BikeShapes.Holds(steering, Grip, body, new(0.14f, 0.3f, 0.2f)),
            []
        ).SeenFromNearby();
    }
}
