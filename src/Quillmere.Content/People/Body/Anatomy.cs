/*
 * Builds the meshes of a body and a head from stacks of level sections, given in metres from the
 * ground and listed from the top down. Body fattens the torso, wraps it, adds the mirrored limbs
 * and then the clothing pieces; Head wraps the skull and adds pieces of its own. Both set Skin or
 * PlainUv on the MeshMaker before the shapes that depend on it. Fineness picks the rows by index,
 * so adding or removing a row here shifts what Far and Outline keep.
 */
namespace Quillmere.Content;

/// <summary>
/// The shapes of a body and a head. One mesh can serve several looks: the pieces of each lie on a swatch of their own,
/// which the textures of the others leave clear.
/// </summary>
internal static class Anatomy
{
    /// <summary>The swatch after those of the looks, for the nose and ears.</summary>
    public const int SkinSwatch = 8;

    /// <summary>
    /// Rows of zero width close the ends, and Wrap.Cover leaves out the triangles that would have
    /// no area there. The far skull keeps rows 0, 2, 4, 6 and 7, and so both ends.
    /// </summary>
    public static readonly Section[] Skull =
    [
        new(1.8f, 0, 0),
        new(1.785f, 0.064f, 0.068f),
        new(1.745f, 0.112f, 0.116f),
        new(1.68f, 0.134f, 0.136f),
        new(1.61f, 0.135f, 0.136f, 0.003f),
        new(1.55f, 0.124f, 0.125f, 0.009f),
        new(1.5f, 0.092f, 0.096f, 0.02f),
        new(1.468f, 0, 0, 0.04f),
    ];

    private static readonly Section[] Torso =
    [
        new(1.52f, 0.05f, 0.05f),
        new(1.455f, 0.058f, 0.056f),
        new(1.428f, 0.15f, 0.088f),
        new(1.37f, 0.195f, 0.112f),
        new(1.27f, 0.18f, 0.126f, 0.008f),
        new(1.12f, 0.155f, 0.11f, 0.004f),
        new(1, 0.166f, 0.116f),
        new(0.89f, 0.172f, 0.12f, -0.006f),
        new(0.8f, 0, 0),
    ];

    private static readonly Section[] Arm =
    [
        new(1.428f, 0, 0, Aside: -0.06f),
        new(1.402f, 0.06f, 0.058f, Aside: -0.024f),
        new(1.33f, 0.066f, 0.066f, Aside: -0.003f),
        new(1.16f, 0.053f, 0.054f),
        new(1.07f, 0.053f, 0.053f),
        new(0.9f, 0.04f, 0.041f),
        new(0.865f, 0.032f, 0.036f),
        new(0.825f, 0.044f, 0.056f),
        new(0.775f, 0.038f, 0.05f),
        new(0.755f, 0, 0),
    ];

    private static readonly Section[] Leg =
    [
        new(0.97f, 0.066f, 0.085f, Aside: -0.008f),
        new(0.85f, 0.093f, 0.11f),
        new(0.55f, 0.07f, 0.074f),
        new(0.45f, 0.066f, 0.07f),
        new(0.34f, 0.066f, 0.072f, -0.006f),
        new(0.125f, 0.05f, 0.054f),
        new(0.085f, 0.058f, 0.085f, 0.018f),
        new(0.055f, 0.066f, 0.135f, 0.052f),
        new(0.002f, 0.068f, 0.142f, 0.054f),
        new(0, 0, 0, 0.05f),
    ];

    public static Mesh Body(Look[] looks, Fineness fineness) =>
        MeshMaker.Make(mesh =>
        {
            // Only the first look's belly shapes the shared mesh, so there must be at least one
            // look.
            var torso = Array.ConvertAll(Torso, section => Fattened(section, looks[0].Belly));
            mesh.Skin = WeighTorso;
            Wrap.Torso.Cover(mesh, fineness.Torso.Of(torso), fineness.Torso.Sides);
            mesh.Mirrored(() => AddLimbs(mesh, fineness));
            mesh.Skin = WeighTorso;
            AddPieces(mesh, looks, onHead: false, fineness);
        });

    /// <summary>A head, whose origin is its joint.</summary>
    public static Mesh Head(Look[] looks, Fineness fineness) =>
        MeshMaker.Make(mesh =>
        {
            // The shift lasts to the end of the lambda, so skull, nose, ears and pieces can all
            // use heights from the ground: the crown at 1.8 ends up at 1.8 - 1.49 = 0.31.
            // SideBySide.Join adds the joint back.
            using var _ = mesh.At(-Bone.Head.Joint);
            Wrap.Head.Cover(mesh, fineness.Skull.Of(Skull), fineness.Skull.Sides);
            if (fineness.HasDetails)
            {
                mesh.PlainUv = Wrap.Swatch(SkinSwatch).Centre / Wrap.Sheet;
                mesh.Ball(new(0, 1.592f, 0.136f), new Vector3(0.02f, 0.019f, 0.022f), Colour.White, 6);
                mesh.Mirrored(() =>
                    mesh.Ball(new(0.136f, 1.61f, 0), new Vector3(0.02f, 0.036f, 0.026f), Colour.White, 5)
                );
            }

            AddPieces(mesh, looks, onHead: true, fineness);
        });

    private static void AddLimbs(MeshMaker mesh, Fineness fineness)
    {
        using (mesh.At(Vector3.Right * Skeleton.ShoulderWidth))
        {
            mesh.Skin = point => WeighLimb(point, point.X < 0 ? Bone.LeftArm : Bone.RightArm, 0.035f);
            Wrap.Arm.Cover(mesh, fineness.Arm.Of(Arm), fineness.Arm.Sides);
            if (fineness.HasDetails)
            {
                // Takes its colour from the arm's patch at 80 cm, so that it matches the sleeve,
                // glove or skin painted on the hand.
                mesh.PlainUv = Wrap.Arm.Uv(0, 0.8f);
                mesh.Ball(new(-0.014f, 0.825f, 0.052f), new Vector3(0.021f, 0.034f, 0.023f), Colour.White, 4);
            }
        }

        using (mesh.At(Vector3.Right * Skeleton.HipWidth))
        {
            // The side is read from the sign of X, so a leg must not cross the middle. The widest
            // row, 0.093 about a hip at 0.095, leaves 2 mm.
            mesh.Skin = point => WeighLimb(point, point.X < 0 ? Bone.LeftThigh : Bone.RightThigh, 0.04f);
            Wrap.Leg.Cover(mesh, fineness.Leg.Of(Leg), fineness.Leg.Sides);
        }
    }

    private static void AddPieces(MeshMaker mesh, Look[] looks, bool onHead, Fineness fineness)
    {
        foreach (var (index, look) in looks.Index())
        {
            // Swatches 0 to 7 are for looks and 8 is skin, so one mesh has room for eight looks.
            mesh.PlainUv = Wrap.Swatch(index).Centre / Wrap.Sheet;
            foreach (
                var piece in look.Pieces.Where(piece =>
                    piece.IsOnHead == onHead && (fineness.HasDetails || !piece.IsDetail)
                )
            )
            {
                // A head needs no weights: it hangs on its bone, or SideBySide.Join gives all its
                // vertices to that bone.
                mesh.Skin = onHead ? null : piece.Skin ?? WeighTorso;
                piece.Describe(mesh, fineness.PieceSides);
            }
        }
    }

    /// <summary>
    /// The spine's joint is at 1.04 and the chest's at 1.2, so blends of 0.08 either way just meet
    /// at 1.12. A wider blend would make the weights jump there.
    /// </summary>
    private static BoneWeight WeighTorso(Vector3 point) => Skeleton.Weigh(point.Y, Bone.Hips, Bone.Chest, 0.08f);

    /// <summary>
    /// Adding 2 reaches the hand or foot only because a limb's three bones follow each other in the
    /// enum.
    /// </summary>
    private static BoneWeight WeighLimb(Vector3 point, Bone upper, float blend) =>
        Skeleton.Weigh(point.Y, upper, upper + 2, blend);

    /// <summary>
    /// The swell centres on 1.08 and fades over 0.36 up and down. Radii grow by 0.6 of it and the
    /// middle moves forward by half, so the front comes out by 1.1 and the back by only 0.1. A row
    /// of zero width is left alone, or the closed end would open.
    /// </summary>
    private static Section Fattened(Section section, float belly)
    {
        var swell = belly * Maths.Ease(1 - MathF.Abs(section.Y - 1.08f) / 0.36f);
        return section.Width == 0
            ? section
            : section.Grown(swell * 0.6f) with
            {
                Forward = section.Forward + swell / 2,
            };
    }
}
