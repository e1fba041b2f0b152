/*
 * The canopy's mesh counts heights from the wearer's shoulders, where Build hangs it, so its sway
 * pivots there while the pack stays still. The model has no seat, so a rider is put at its origin,
 * and it has no effects to switch.
 */
namespace Quillmere.Content;

/// <summary>A round striped canopy over a harness, whose wearer stands at the origin.</summary>
public static class ParachuteModel
{
    /// <summary>
    /// Must be even, or two red gores would meet where the circle closes.
    /// </summary>
    private const int Gores = 16;
    private const float Radius = 3.2f;
    private const float Skirt = 4;

    private static readonly Vector3 Shoulders = new(0, 1.45f, 0);

    private static readonly Mesh Canopy = MeshMaker.Make(mesh =>
    {
        Vector2[] dome =
        [
            new(Radius - 0.1f, 0),
            new(Radius, 0.5f),
            new(2.75f, 1.35f),
            new(1.8f, 2.05f),
            new(0.9f, 2.35f),
            new(0.25f, 2.42f),
        ];
        using (mesh.At(Vector3.Up * Skirt))
        {
            mesh.Lathe(
                dome,
                (band, gore) =>
                    band == 4 ? Palette.Yellow
                    : gore % 2 == 0 ? Palette.Red
                    : Palette.Chalk,
                Gores,
                smooth: false,
                capped: false
            );
        }

        // The radius and the count match the canopy's lowest ring, so there is one line to each
        // gore.
        foreach (var hem in Outlines.Circle(Radius - 0.1f, Gores).AtY(Skirt))
        {
            // Each line runs to the strap on its own side. CopySign gives 0.24 or -0.24 even for
            // an X of 0, where a plain sign would end the line between the straps.
            mesh.Cord(new(MathF.CopySign(0.24f, hem.X), 0.6f, 0), hem, Palette.Chalk, 0.014f);
        }

        mesh.Mirrored(() =>
            mesh.Beam(new(0.17f, -0.1f, -0.05f), new(0.24f, 0.62f, 0), new(0.06f, 0.03f), Palette.Iron)
        );
    });

    private static readonly Mesh Pack = MeshMaker.Make(mesh =>
        mesh.Box(new(0, 1.15f, -0.24f), new(0.4f, 0.55f, 0.22f), Palette.Red, 0.07f)
    );

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Parachute model", Pack);
        root.AddPart("Canopy", Canopy, Shoulders, Materials.Thin).Sway(new(2, 5, 4), period: 5);
        return new(root);
    }
}
