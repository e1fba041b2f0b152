/*
 * Build sets four separate rotors over a fixed body, at the corners where DescribeArm puts the
 * motors. AddRotorSweeps is a second step, which takes the finished model and reads its rotors'
 * positions to place a collider at each. RotorReach sizes both the blades and those colliders, so
 * the two stay equal.
 */
namespace Quillmere.Content;

/// <summary>A camera drone on four guarded rotors, 3 m across.</summary>
public static class DroneModel
{
    private const float Arm = 0.95f;
    private const float Deck = 0.75f;

    /// <summary>How far each rotor's blades reach from its hub.</summary>
    public const float RotorReach = 0.56f;

    private static readonly Mesh Blades = Airframes.Blades(2, RotorReach, 0.11f, Palette.Orange);

    /// <summary>The disc that one rotor's blades sweep, a little thicker than they are.</summary>
    private static readonly Mesh RotorSweep = MeshMaker.Make(mesh =>
        mesh.Cylinder(Vector3.Down * 0.06f, Vector3.Up * 0.06f, RotorReach, Palette.Orange, 12)
    );

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        mesh.Hull(
            [
                new(-0.65f, Deck, 0.14f, 0.08f),
                new(-0.4f, Deck, 0.36f, 0.2f),
                new(0.25f, Deck, 0.42f, 0.23f),
                new(0.55f, Deck, 0.3f, 0.15f),
                new(0.7f, Deck, 0.1f, 0.06f),
            ],
            (_, height) =>
                height > 0.9f ? Palette.Teal
                : height < -0.3f ? Palette.Iron
                : Palette.Chalk
        );
        mesh.Ball(new(0, 0.38f, 0.32f), 0.19f, Palette.Iron);
        mesh.Cylinder(new(0, 0.38f, 0.4f), new(0, 0.37f, 0.56f), 0.12f, Palette.Steel, 10);
        // Stands 0.005 ahead of the barrel's end, so that the two flat faces do not fight for the
        // same pixels.
        mesh.Disc(new(0, 0.37f, 0.565f), 0.09f, Vector3.Forward, Palette.Blue);
        mesh.Mirrored(() =>
        {
            // With the mirroring, these two calls make all four arms: teal guards in front, orange
            // behind.
            DescribeArm(mesh, Arm, Palette.Teal);
            DescribeArm(mesh, -Arm, Palette.Orange);
            mesh.Tube(
                [new(0.25f, 0.65f, 0.3f), new(0.5f, 0.04f, 0.4f), new(0.5f, 0.04f, -0.4f), new(0.25f, 0.65f, -0.3f)],
                0.035f,
                Palette.Iron
            );
        });
    });

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Drone model", Body, material: Materials.Glossy);
        // The hubs lie at a height of 0.99, just above the motors' tops at 0.95. Corners are taken
        // in turn round the square, so neighbouring rotors get opposite axes and spin against each
        // other.
        SceneObject[] rotors =
        [
            .. Outlines
                .Rectangle(new(2 * Arm))
                .AtY(Deck + 0.24f)
                .Select((hub, i) => root.AddRotor("Rotor", Blades, hub, i % 2 == 0 ? Vector3.Up : Vector3.Down)),
        ];
        // Relies on AddRotor making the blur the rotor's first child; another child put before it
        // would be switched in its place.
        return new(root) { Rotors = rotors, Effects = [.. rotors.Select(rotor => rotor.Children[0])] };
    }

    /// <summary>Makes the discs that the rotors sweep solid, so that the blades meet what the frame would.</summary>
    public static void AddRotorSweeps(FlyerModel model)
    {
        foreach (var rotor in model.Rotors)
        {
            // A child of the root and not of the rotor, so the collider does not spin with the
            // blades.
            var sweep = model.Root.AddChild("Rotor sweep", rotor.LocalPosition);
            sweep.Layer = Layers.Rotors;
            sweep.Add(new MeshCollider { Mesh = RotorSweep, IsConvex = true });
        }
    }

    private static void DescribeArm(MeshMaker mesh, float z, Colour guard)
    {
        var motor = new Vector3(Arm, Deck + 0.05f, z);
        mesh.Cylinder(new(0.2f, Deck, z * 0.25f), motor, 0.1f, Palette.Chalk, 6, 0.06f);
        // Lasts to the end of the method, so the ring's offset below adds to the motor's, and both
        // are undone before the next arm is described.
        using var _ = mesh.At(motor);
        mesh.Cylinder(Vector3.Down * 0.1f, Vector3.Up * 0.15f, 0.11f, Palette.Iron);
        mesh.Around(Vector3.Up, 3, _ => mesh.Cord(Vector3.Zero, new(0.62f, 0.16f, 0), Palette.Chalk, 0.02f));
        using var ring = mesh.At(Vector3.Up * 0.17f);
        // The ring's inner edge is at 0.595, which leaves the blades, at 0.56, a gap of 0.035.
        mesh.Torus(0.63f, 0.035f, guard, section: 4);
    }
}
