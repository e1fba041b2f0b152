namespace Quillmere.Content;

/// <summary>A light helicopter on skids, with a main rotor and a tail rotor, in that order.</summary>
public static class HelicopterModel
{
    /// <summary>How far the main rotor's blades reach from its hub.</summary>
    public const float RotorReach = 4.6f;

    /// <summary>The main rotor's hub, on top of its mast.</summary>
    public static readonly Vector3 RotorHub = new(0, 3.25f, 0);

    /// <summary>The disc that the main rotor's blades sweep, a little thicker than they are.</summary>
    private static readonly Mesh RotorSweep = MeshMaker.Make(mesh =>
        mesh.Cylinder(RotorHub + Vector3.Down * 0.2f, RotorHub + Vector3.Up * 0.15f, RotorReach, Palette.Red, 16)
    );

    private static readonly Mesh MainBlades = Airframes.Blades(4, RotorReach, 0.3f, Palette.Red);
    private static readonly Mesh TailBlades = Airframes.Blades(2, 0.85f, 0.16f, Palette.Red);

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        mesh.Hull(
            [
                new(-6, 2.05f, 0.1f, 0.13f),
                new(-4.4f, 1.98f, 0.17f, 0.21f),
                new(-3.7f, 1.95f, 0.2f, 0.25f),
                new(-2.3f, 1.88f, 0.3f, 0.38f),
                new(-1.3f, 1.6f, 0.85f, 0.85f),
                new(-0.6f, 1.52f, 1, 1),
                new(0.35f, 1.52f, 1.02f, 1.02f),
                new(0.5f, 1.52f, 1.02f, 1.02f),
                new(1.3f, 1.45f, 0.92f, 0.92f),
                new(2, 1.22f, 0.64f, 0.6f),
                new(2.4f, 1.05f, 0.18f, 0.18f),
            ],
            (band, height) =>
                (band, height) switch
                {
                    (5 or 7, > -0.1f and < 0.8f) or (8, > -0.1f) => Palette.Glass,
                    (1, _) or (> 3, < -0.3f and > -0.5f) => Palette.Red,
                    (> 3, < -0.5f) => Palette.Chalk,
                    _ => Palette.Yellow,
                },
            sides: 16
        );
        mesh.Hull(
            [
                new(-2, 2.35f, 0.2f, 0.2f),
                new(-1.4f, 2.45f, 0.42f, 0.36f),
                new(0.1f, 2.5f, 0.46f, 0.38f),
                new(0.8f, 2.42f, 0.2f, 0.14f),
            ],
            (band, _) => band == 0 ? Palette.Iron : Palette.Red,
            8
        );
        mesh.Cylinder(new(0, 2.7f, 0), RotorHub, 0.1f, Palette.Steel);
        mesh.Fin(
            new(0, 2.05f, -5.3f),
            [
                new(new(-0.7f, 0, -0.5f), 0.35f, 0.08f),
                new(Vector3.Zero, 0.8f, 0.12f),
                new(new(1.2f, 0, -0.7f), 0.45f, 0.08f),
            ],
            0,
            Palette.Red
        );
        mesh.Cylinder(new(0, 2.15f, -5.8f), new(0.3f, 2.15f, -5.8f), 0.06f, Palette.Steel, 6);
        mesh.Mirrored(() =>
        {
            mesh.Wing([new(new(0, 2, -4.4f), 0.55f, 0.09f), new(new(1, 2, -4.5f), 0.4f, 0.06f)], Palette.Yellow);
            mesh.Tube(
                [new(1.05f, 0.07f, -1.4f), new(1.05f, 0.07f, 1.5f), new(1.05f, 0.3f, 1.95f)],
                0.07f,
                Palette.Iron
            );
            foreach (var z in (float[])[-0.7f, 0.9f])
            {
                mesh.Tube([new(0.4f, 0.7f, z), new(0.92f, 0.52f, z), new(1.05f, 0.07f, z)], 0.055f, Palette.Iron);
            }
        });
    });

    /// <summary>
    /// Makes the disc that the main rotor sweeps solid, so that the blades meet what the cabin would: a trunk, a wall, a
    /// roof. The model's foot is at the origin of the object that takes it.
    /// </summary>
    public static void AddRotorSweep(SceneObject craft)
    {
        var sweep = craft.AddChild("Rotor sweep");
        sweep.Layer = Layers.Rotors;
        sweep.Add(new MeshCollider { Mesh = RotorSweep, IsConvex = true });
        sweep.Add(new RotorDisc());
    }

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Helicopter model", Body, material: Materials.Glossy);
        SceneObject[] rotors =
        [
            root.AddRotor("Main rotor", MainBlades, RotorHub, Vector3.Up),
            root.AddRotor("Tail rotor", TailBlades, new(0.3f, 2.15f, -5.8f), Vector3.Right),
        ];
        return new(root)
        {
            Seat = root.AddChild("Seat", new(0, 1.15f, 0.6f)),
            Rotors = rotors,
            Effects = [.. rotors.Select(rotor => rotor.Children[0])],
        };
    }
}
