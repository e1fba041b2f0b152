namespace Quillmere.Content;

/// <summary>The bat and the guns. Each has its origin where the fist closes; a muzzle points along +z, a bat along +y.</summary>
public static class HandWeapons
{
    /// <summary>The name of the child at the end of a gun's barrel.</summary>
    public const string Muzzle = "Muzzle";

    private static readonly Colour Ash = 0xE2B877;
    private static readonly Colour Gunmetal = 0x565E6E;

    public static readonly Mesh BatMesh = MeshMaker.Make(mesh =>
        mesh.Lathe(
            [
                new(0.032f, -0.17f),
                new(0.032f, -0.15f),
                new(0.018f, -0.14f),
                new(0.02f, 0.12f),
                new(0.038f, 0.36f),
                new(0.041f, 0.42f),
                new(0.048f, 0.66f),
                new(0.03f, 0.7f),
            ],
            (band, _) =>
                band switch
                {
                    2 => Palette.Iron,
                    4 => Palette.Red,
                    _ => Ash,
                },
            sides: 8
        )
    );

    public static readonly Mesh PistolMesh = MeshMaker.Make(mesh =>
    {
        mesh.Beam(new(0, -0.075f, -0.02f), new(0, 0.06f, 0.01f), new(0.036f, 0.056f), Palette.Wood);
        mesh.Box(new(0, 0.085f, 0.075f), new(0.044f, 0.052f, 0.25f), Palette.Steel, 0.008f);
        mesh.Box(new(0, 0.052f, 0.085f), new(0.036f, 0.024f, 0.2f), Palette.Iron);
        mesh.Cylinder(new(0, 0.087f, 0.19f), new(0, 0.087f, 0.215f), 0.014f, Palette.Rubber, 6);
        mesh.Tube([new(0, 0.045f, 0.1f), new(0, 0.005f, 0.09f), new(0, 0.005f, 0.03f)], 0.007f, Palette.Iron, 4);
        mesh.Box(new(0, 0.116f, 0.18f), new(0.008f, 0.014f, 0.016f), Palette.Orange);
    });

    public static readonly Mesh UziMesh = MeshMaker.Make(mesh =>
    {
        mesh.Box(new(0, 0, 0), new(0.04f, 0.13f, 0.056f), Palette.Rubber);
        mesh.Box(new(0, -0.125f, 0), new(0.028f, 0.13f, 0.042f), Palette.Steel);
        mesh.Box(new(0, 0.092f, 0.04f), new(0.056f, 0.08f, 0.32f), Gunmetal, 0.01f);
        mesh.Box(new(0, 0.066f, 0.15f), new(0.066f, 0.05f, 0.1f), Palette.Rubber);
        mesh.Cylinder(new(0, 0.097f, 0.2f), new(0, 0.097f, 0.3f), 0.015f, Palette.Steel, 6);
        mesh.Box(new(0, 0.142f, 0.175f), new(0.02f, 0.026f, 0.016f), Palette.Orange);
        mesh.Box(new(0, 0.142f, -0.09f), new(0.03f, 0.026f, 0.016f), Palette.Rubber);
    });

    /// <summary>Puts a bat in the hero's hand. While it is shown he shoulders it, and his blows are swings.</summary>
    public static SceneObject Bat(Figure hero)
    {
        var bat = hero.RightHand.AddPart("Baseball bat", BatMesh);
        bat.Add(new PoseSwitch { Animator = hero.Animator, Parameter = Moves.HoldsBat });
        return bat;
    }

    /// <summary>
    /// A leather holster hung from the belt by its loop, as deep as a pistol's barrel is long and a little wider and
    /// thicker than its slide and frame, so that the gun in it is hidden but for the grip.
    /// </summary>
    public static readonly Mesh HolsterMesh = MeshMaker.Make(mesh =>
    {
        mesh.Box(new(0, 0.005f, 0), new(0.05f, 0.05f, 0.05f), Palette.Rubber, 0.01f);
        mesh.Box(new(0.008f, -0.11f, 0.005f), new(0.054f, 0.2f, 0.084f), Palette.Wood, 0.012f);
        mesh.Box(new(0.036f, -0.06f, 0.005f), new(0.004f, 0.05f, 0.04f), Palette.Iron);
    });

    /// <summary>Gives whoever carries a pistol its holster, and the pistol in his hand while it is drawn.</summary>
    public static SceneObject Pistol(Figure holder)
    {
        Holster(holder);
        return Gun(holder, "Pistol", PistolMesh, new(0, 0.087f, 0.22f));
    }

    public static SceneObject Holster(Figure wearer) => wearer.Hip.AddPart("Holster", HolsterMesh);

    public static SceneObject Uzi(Figure holder) => Gun(holder, "Uzi", UziMesh, new(0, 0.097f, 0.31f));

    private static SceneObject Gun(Figure holder, string name, Mesh mesh, Vector3 muzzle)
    {
        var gun = holder.RightHand.AddPart(name, mesh, material: Materials.Glossy);
        gun.AddChild(Muzzle, muzzle);
        return gun;
    }
}
