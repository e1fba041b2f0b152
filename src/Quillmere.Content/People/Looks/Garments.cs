/*
 * Describes clothes and bags as meshes in metres on the resting body, with +z to the front. Each
 * method returns a Piece holding a function that builds the mesh later, for a given number of
 * sides. They start from OnBody, which takes the piece off the head, and some then use a
 * with-expression to add bone weights or to mark it as a detail.
 */
namespace Quillmere.Content;

/// <summary>Clothes and luggage that stand away from the body.</summary>
internal static class Garments
{
    /// <summary>A skirt or the tails of a coat, whose hem follows the thighs.</summary>
    public static Piece Skirt(Colour cloth, float hem = 0.56f)
    {
        // Rings run from the waist down, so the hem must stay below 0.85 or its upper ring would
        // rise past the one at 0.89.
        Section[] flare =
        [
            new(1.03f, 0.165f, 0.118f),
            new(0.89f, 0.205f, 0.15f),
            new(hem + 0.04f, 0.25f, 0.2f),
            new(hem, 0.255f, 0.205f),
        ];
        // Row 2 is the strip between the last two rings, a paler border 4 cm high. The upper two
        // rings keep the default weight. Lower points are shared between the hips and the thigh on
        // their own side, but those within 1 cm of the middle are split evenly between both
        // thighs, so the cloth there favours neither leg.
        return OnBody(
            (mesh, sides) =>
                mesh.Loft(
                    [.. flare.Select(section => section.Ring(sides))],
                    (row, _) => row == 2 ? cloth.Lighter(0.35f) : cloth,
                    smooth: true,
                    capped: false
                )
        ) with
        {
            Skin = point =>
                point.Y > 0.85f ? default
                : MathF.Abs(point.X) < 0.01f ? new((byte)Bone.LeftThigh, (byte)Bone.RightThigh, 0.5f)
                : new((byte)Bone.Hips, (byte)(point.X < 0 ? Bone.LeftThigh : Bone.RightThigh), 0.85f),
        };
    }

    public static Piece Rucksack(Colour canvas) =>
        OnBody(
            (mesh, _) =>
            {
                mesh.Box(new(0, 1.22f, -0.17f), new(0.26f, 0.32f, 0.14f), canvas, 0.04f);
                // The pocket is sunk 1.5 cm into the bag, whose back face is at z = -0.24, and
                // stands out by 2.5 cm.
                mesh.Box(new(0, 1.16f, -0.245f), new(0.17f, 0.12f, 0.04f), canvas.Darker(0.2f));
            }
        ) with
        {
            IsDetail = true,
        };

    /// <summary>A hood, let down.</summary>
    public static Piece Hood(Colour cloth) =>
        OnBody((mesh, _) => mesh.Ball(new(0, 1.42f, -0.085f), new Vector3(0.14f, 0.075f, 0.09f), cloth)) with
        {
            IsDetail = true,
        };

    /// <summary>A thick roll round the neck: a scarf or a fur collar.</summary>
    public static Piece Collar(Colour cloth) =>
        OnBody(
            (mesh, _) =>
                mesh.Loft(
                    [
                        new Section(1.405f, 0.12f, 0.108f).Ring(8),
                        new Section(1.45f, 0.125f, 0.11f).Ring(8),
                        new Section(1.485f, 0.06f, 0.06f).Ring(8),
                    ],
                    cloth,
                    smooth: true,
                    capped: false
                )
        ) with
        {
            IsDetail = true,
        };

    /// <summary>
    /// Each half is a cone that narrows towards the knot and runs 1 cm past the middle, so that the
    /// mirrored halves overlap there.
    /// </summary>
    public static Piece BowTie(Colour silk) =>
        OnBody(
            (mesh, _) =>
                mesh.Mirrored(() =>
                    mesh.Cylinder(new(0.07f, 1.41f, 0.1f), new(-0.01f, 1.41f, 0.105f), 0.038f, silk, 4, 0.008f)
                )
        ) with
        {
            IsDetail = true,
        };

    /// <summary>Spiked pads, which make a brute of anyone.</summary>
    public static Piece ShoulderPads(Colour leather) =>
        OnBody(
            (mesh, sides) =>
                mesh.Mirrored(() =>
                {
                    mesh.Ball(new(0.225f, 1.405f, 0), new Vector3(0.11f, 0.07f, 0.105f), leather, sides / 2 + 1);
                    mesh.Cylinder(new(0.25f, 1.45f, 0), new(0.31f, 1.55f, 0), 0.032f, Palette.Steel, 4, 0);
                })
        );

    /// <summary>
    /// A Piece belongs to the head unless told otherwise, so clothes must be made through here to
    /// follow the body.
    /// </summary>
    private static Piece OnBody(Action<MeshMaker, int> describe) => new(describe) { IsOnHead = false };
}
