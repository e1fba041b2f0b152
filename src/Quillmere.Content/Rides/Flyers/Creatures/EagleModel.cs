/*
 * Builds an eagle from static meshes hung on a trunk, and hands it back with its wing tips and a
 * seat. Each mesh is modelled around the point where its part turns, the neck for Head and the hip
 * for Talons, so a mesh and its offset in Build have to change together. The one state machine
 * serves all the eagles built here, each through an Animator of its own.
 */
namespace Quillmere.Content;

/// <summary>A white-headed eagle with a span of nine metres, whose <see cref="Animator"/> is on its root.</summary>
public static class EagleModel
{
    /// <summary>
    /// The height of the hip above the soles. Build raises the trunk by it and Talons lowers the
    /// feet by it, so the claw tips end level with the root.
    /// </summary>
    private const float HipHeight = 1.2f;

    private static readonly Colour Umber = 0x865834;
    private static readonly Colour Sepia = 0x5E3E28;

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
        mesh.Hull(
            [
                new(-1, 0.42f, 0.28f, 0.12f),
                new(-0.4f, 0.38f, 0.5f, 0.4f),
                new(0.4f, 0.34f, 0.68f, 0.62f),
                new(1.1f, 0.36f, 0.7f, 0.68f),
                new(1.7f, 0.48f, 0.52f, 0.54f),
                new(2.05f, 0.56f, 0.3f, 0.3f),
            ],
            (_, height) => height > 0.4f ? Umber : Sepia.Lighter(0.08f)
        )
    );

    private static readonly Mesh Head = MeshMaker.Make(mesh =>
    {
        mesh.Ball(Vector3.Zero, 0.52f, Palette.Chalk, 12);
        mesh.Hull(
            [
                new(0, 0.05f, 0.5f, 0.5f),
                new(0.4f, 0.22f, 0.41f, 0.42f),
                new(0.75f, 0.28f, 0.33f, 0.33f),
                new(1, 0.25f, 0.19f, 0.21f),
            ],
            Palette.Chalk
        );
        // Ten spikes, 36 degrees apart about the line of the neck, taper to points behind the head
        // and cover its join with the body.
        mesh.Around(
            Vector3.Forward,
            10,
            _ => mesh.Cylinder(new(0.36f, 0, 0.1f), new(0.62f, 0, -0.55f), 0.17f, Palette.Chalk, 4, 0)
        );
        mesh.Tube(
            [new(0, 0.27f, 0.92f), new(0, 0.28f, 1.2f), new(0, 0.19f, 1.42f), new(0, -0.06f, 1.48f)],
            0.21f,
            Palette.Yellow,
            8,
            0.01f
        );
        mesh.Cylinder(new(0, 0.11f, 0.88f), new(0, 0.07f, 1.3f), 0.12f, Palette.Mustard, 6, 0.03f);
        mesh.Mirrored(() =>
        {
            mesh.Eye(new(0.235f, 0.37f, 0.78f), 0.09f, Palette.Yellow);
            mesh.Beam(new(0.33f, 0.5f, 0.6f), new(0.19f, 0.42f, 0.96f), new(0.12f, 0.05f), Palette.Steel);
        });
    });

    private static readonly Mesh TailFeathers = MeshMaker.Make(mesh =>
    {
        for (var i = -3; i <= 3; i++)
        {
            // The fan runs from 150 to 210 degrees, each feather 0.006 below the last to keep
            // their faces apart. Abs is needed for the shade, since -3 % 2 is -1 in C#: with it,
            // odd feathers are darker by 0.07 on both sides of the middle.
            WingShape.Feather(
                mesh,
                Vector3.Down * 0.006f * i,
                180 + 10 * i,
                1.75f,
                0.38f,
                Palette.Chalk.Darker(Math.Abs(i) % 2 * 0.07f)
            );
        }
    });

    private static readonly Mesh Talons = MeshMaker.Make(mesh =>
        mesh.Mirrored(() =>
        {
            mesh.Tube(
                [new(0.3f, 0.3f, 0.15f), new(0.38f, -0.2f, 0.15f), new(0.38f, -0.65f, 0)],
                0.36f,
                Sepia,
                8,
                0.15f
            );
            using var _ = mesh.At(new(0.38f, -HipHeight, 0.1f));
            // The shank starts at -1.2 + 0.6 = -0.6, a little above the thigh's end at -0.65, so
            // the two overlap and leave no gap.
            mesh.Cylinder(new(0, 0.6f, -0.1f), new(0, 0.08f, 0), 0.1f, Palette.Yellow, 6);
            foreach (var heading in (float[])[-35, 0, 35, 180])
            {
                // This frame is nested in that of the foot and ends with each pass, so every toe
                // turns from the foot's own heading: three point forwards and one back.
                using var toe = mesh.At(Vector3.Zero, new Vector3(0, heading, 0));
                mesh.Cylinder(new(0, 0.09f, 0), new(0, 0.1f, 0.36f), 0.075f, Palette.Yellow, 5);
                mesh.Cylinder(new(0, 0.1f, 0.35f), new(0, 0, 0.56f), 0.06f, Palette.Rubber, 4, 0);
            }
        })
    );

    private static readonly WingShape Wing = WingShape.Feathered(
        new(0.55f, 0.72f, 1.45f),
        1.85f,
        1.7f,
        Umber,
        Umber.Darker(0.12f),
        Sepia
    );

    /// <summary>
    /// Mantling gives Idle its wing tracks. The shoulder's roll sways between 25 and 35 degrees and
    /// the wrist's between -49 and -35.
    /// </summary>
    private static readonly StateMachine Moves = new WingedRig(beat: 0.9f, bob: 0.1f, stance: 42, tuck: 38)
        .Mantling(shoulder: new(-18, -4, 30), wrist: -42)
        .ToMachine();

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddChild("Eagle model");
        var trunk = root.AddPart(WingedRig.Trunk, Body, Vector3.Up * HipHeight);
        trunk.AddPart(WingedRig.Skull, Head, new(0, 0.58f, 1.95f));
        trunk.AddPart(WingedRig.Tail, TailFeathers, new(0, 0.44f, -0.7f), Materials.Thin);
        trunk.AddPart(WingedRig.Legs, Talons);
        var tips = WingedRig.AddWings(trunk, Wing);
        root.Add(new Animator(Moves));
        // The seat hangs on the trunk and not on the root, so the rider leans back with the body
        // as it rears some 42 degrees to stand.
        return new(root) { WingTips = tips, Seat = trunk.AddChild("Seat", new(0, 1.08f, 0.8f)) };
    }
}
