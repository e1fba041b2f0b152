/*
 * Builds a duck as a tree of named parts: a trunk that carries head, tail, legs and wings, so that
 * they follow its every rise and turn. The meshes, the wing and the state machine are static and
 * shared between ducks, while each call of Build makes fresh scene objects and a fresh Animator.
 * The clips in WingedRig find the joints by name, so the parts have to bear the names that
 * WingedRig gives.
 */
namespace Quillmere.Content;

/// <summary>A mallard the size of a pony.</summary>
public static class DuckModel
{
    /// <summary>
    /// Build lifts the trunk by this much and Feet reaches down by the same, which puts the soles
    /// level with the root.
    /// </summary>
    private const float HipHeight = 0.6f;

    private static readonly Colour Bottle = 0x11905A;
    private static readonly Colour Chestnut = 0x8A4A30;
    private static readonly Colour Flank = 0xDAD6CC;
    private static readonly Colour Mantle = 0x96826C;

    private static readonly Mesh Body = MeshMaker.Make(mesh =>
    {
        // The first match wins: band 0 and the bands from 4 up have one colour at any height, and
        // only bands 1 to 3 are split by height into back and flank.
        mesh.Hull(
            [
                new(-1.45f, 0.85f, 0.08f, 0.04f),
                new(-1.05f, 0.6f, 0.42f, 0.3f),
                new(-0.5f, 0.46f, 0.68f, 0.52f),
                new(0.1f, 0.42f, 0.74f, 0.58f),
                new(0.6f, 0.45f, 0.66f, 0.56f),
                new(1, 0.52f, 0.47f, 0.44f),
                new(1.22f, 0.56f, 0.15f, 0.16f),
            ],
            (band, height) =>
                band == 0 ? Palette.Rubber
                : band > 3 ? Chestnut
                : height > 0.6f ? Mantle
                : Flank
        );
        mesh.Cylinder(new(0, 0.7f, 0.8f), new(0, 1.1f, 0.92f), 0.33f, Chestnut, 10, 0.25f);
    });

    private static readonly Mesh Head = MeshMaker.Make(mesh =>
    {
        mesh.Cylinder(new(0, -0.08f, -0.02f), new(0, 0.1f, 0.02f), 0.265f, Palette.Chalk, 10, 0.25f);
        mesh.Cylinder(new(0, 0.1f, 0.02f), new(0, 0.5f, 0.1f), 0.245f, Bottle, 10);
        mesh.Ball(new(0, 0.6f, 0.18f), new Vector3(0.34f, 0.36f, 0.42f), Bottle, 12);
        mesh.Hull(
            [
                new(0.48f, 0.55f, 0.17f, 0.14f),
                new(0.72f, 0.47f, 0.18f, 0.07f),
                new(0.98f, 0.45f, 0.2f, 0.045f),
                new(1.08f, 0.45f, 0.1f, 0.02f),
            ],
            Palette.Yellow,
            8
        );
        mesh.Mirrored(() => mesh.Eye(new(0.24f, 0.7f, 0.34f), 0.095f, Palette.Chalk));
    });

    private static readonly Mesh TailFeathers = MeshMaker.Make(mesh =>
    {
        using var _ = mesh.At(Vector3.Zero, new Vector3(22, 0, 0));
        for (var i = -2; i <= 2; i++)
        {
            // As i goes from -2 to 2 the headings fan from 146 to 214 degrees, with 180 straight
            // back. The heights step from 0.012 down to -0.012, so that overlapping feathers do
            // not share a plane.
            WingShape.Feather(mesh, Vector3.Down * 0.006f * i, 180 + 17 * i, 0.8f, 0.26f, Palette.Chalk);
        }
    });

    private static readonly Mesh Feet = MeshMaker.Make(mesh =>
        mesh.Mirrored(() =>
        {
            using var _ = mesh.At(new(0.3f, -HipHeight, 0), new Vector3(0, 12, 0));
            // The shank runs 0.1 past the hip into the body, which hides its end when the legs
            // swing.
            mesh.Cylinder(Vector3.Zero, Vector3.Up * (HipHeight + 0.1f), 0.06f, Palette.Orange, 6);
            mesh.ExtrudeY(
                Outlines.Symmetric(new(0.06f, -0.1f), new(0.28f, 0.45f), new(0.12f, 0.42f), new(0.02f, 0.54f)),
                0,
                0.06f,
                Palette.Orange
            );
        })
    );

    private static readonly WingShape Wing = WingShape.Feathered(
        new(0.72f, 0.72f, 0.55f),
        1.35f,
        1.15f,
        Mantle,
        Palette.Blue,
        0x6B5A4A
    );

    /// <summary>
    /// The rig's Idle has no wing tracks until Folding adds them, so that call belongs before
    /// ToMachine.
    /// </summary>
    private static readonly StateMachine Moves = new WingedRig(beat: 0.42f, bob: 0.06f, stance: 4, tuck: 80)
        .Folding()
        .ToMachine();

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddChild("Duck model");
        var trunk = root.AddPart(WingedRig.Trunk, Body, Vector3.Up * HipHeight);
        trunk.AddPart(WingedRig.Skull, Head, new(0, 1.1f, 0.92f), Materials.Glossy);
        trunk.AddPart(WingedRig.Tail, TailFeathers, new(0, 0.68f, -1.05f), Materials.Thin);
        trunk.AddPart(WingedRig.Legs, Feet);
        var tips = WingedRig.AddWings(trunk, Wing);
        root.Add(new Animator(Moves));
        return new(root) { WingTips = tips, Seat = trunk.AddChild("Seat", new(0, 1.05f, -0.15f)) };
    }
}
