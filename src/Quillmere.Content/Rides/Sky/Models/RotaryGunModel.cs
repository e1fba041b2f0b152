/*
 * Builds a gun that fires by the clock and needs no target. The carriage stands still, while the
 * barrels and the hidden flash are separate parts that GatelingGun works. A Live callback switches
 * the firing on and off, and the gun's Fired callback plays the shot.
 */
namespace Quillmere.Content;

/// <summary>A six-barrelled gun on a tripod, which fires a burst every few seconds.</summary>
public static class RotaryGunModel
{
    /// <summary>
    /// The height of the barrels' axis. Carriage, barrels and flash are all placed from it, so they
    /// move together.
    /// </summary>
    public const float Height = 1.5f;

    private const float Period = 6;
    private const float Burst = 1.6f;

    private static readonly Mesh Carriage = MeshMaker.Make(mesh =>
    {
        mesh.Around(Vector3.Up, 3, _ => mesh.Cylinder(new(0, 0, -1), new(0, Height - 0.3f, 0), 0.06f, Palette.Leaf, 6));
        mesh.Box(new(0, Height, -0.2f), new(0.5f, 0.5f, 1), Palette.Iron, 0.08f);
        mesh.Cylinder(new(0.25f, Height - 0.1f, -0.2f), new(0.7f, Height - 0.1f, -0.2f), 0.35f, Palette.Mustard, 10);
        mesh.Mirrored(() =>
            mesh.Tube(
                [new(0.15f, Height, -0.7f), new(0.25f, Height, -1), new(0.25f, Height - 0.3f, -1)],
                0.035f,
                Palette.Wood
            )
        );
    });

    /// <summary>
    /// Modelled around its own forward axis, so that the barrels can spin in place.
    /// </summary>
    private static readonly Mesh Barrels = MeshMaker.Make(mesh =>
    {
        mesh.Around(
            Vector3.Forward,
            6,
            _ => mesh.Cylinder(new(0.14f, 0, 0), new(0.14f, 0, 1.7f), 0.045f, Palette.Steel, 6)
        );
        mesh.Cylinder(new(0, 0, 0.6f), new(0, 0, 0.68f), 0.21f, Palette.Iron);
        mesh.Cylinder(new(0, 0, 1.45f), new(0, 0, 1.53f), 0.21f, Palette.Iron);
    });

    private static readonly Mesh Flash = MeshMaker.Make(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Forward * 1.3f, 0.2f, Palette.Lamplight, 5, 0);
        mesh.Around(
            Vector3.Forward,
            5,
            _ => mesh.Cylinder(Vector3.Zero, new(0.55f, 0, 0.45f), 0.12f, Palette.Orange, 4, 0)
        );
    });

    public static void Build(SceneObject root)
    {
        root.Show(Carriage);
        var report = root.Add(new SoundSource { IsInWorld = true, Volume = 0.4f });
        var gun = root.Add(
            new GatelingGun
            {
                barrel = root.AddPart("Barrels", Barrels, new(0, Height, 0.3f), Materials.Glossy),
                flash = root.AddPart("Flash", Flash, new(0, Height, 2), Materials.Glowing).Hidden(),
                spinSpeed = 900,
                fireSpeed = 0.04f,
                Fired = () => report.PlayOnce(Sounds.UziShot),
            }
        );
        // The gun rests for 4.4 seconds and fires for the last 1.6 of every 6, for example from
        // 10.4 to 12. Guns built here read the same clock, so their bursts coincide.
        root.Add(new Live(() => gun.gunFiring = Time.Now % Period > Period - Burst));
    }
}
