/*
 * The wing is described around the point where it hangs, so heights in its mesh count from Apex
 * and the ground lies at -2.1. Build places it there and sways it about that point, with its
 * vapour as a child that moves along. The seat belongs to the root instead, so the pilot does not
 * sway with the sail.
 */
namespace Quillmere.Content;

/// <summary>A rainbow sail on a frame of tubes, with its pilot lying under it.</summary>
public static class HangGliderModel
{
    private static readonly Vector3 Apex = new(0, 2.1f, 0);
    private static readonly Vector3 Nose = new(0, 0.1f, 2.2f);
    private static readonly Vector3 Tip = new(4.8f, 0.15f, -1.5f);

    private static readonly Mesh Wing = MeshMaker.Make(mesh =>
    {
        Colour[] stripes = [Palette.Purple, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Orange, Palette.Red];
        mesh.Cylinder(Nose, new(0, 0, -2.1f), 0.04f, Palette.Steel, 6);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 1.1f, 0.03f, Palette.Steel, 6);
        mesh.Mirrored(() =>
        {
            for (var i = 0; i < stripes.Length; i++)
            {
                // A stripe's outer batten has the same share as the next one's inner batten, so
                // neighbours meet without a gap. Share 0 lies at X of 0, where the mirrored halves
                // join.
                var (inner, outer) = (Batten((float)i / stripes.Length), Batten((i + 1f) / stripes.Length));
                mesh.FaceTowards(Vector3.Up, Palette.Chalk, inner[0], outer[0], outer[1], inner[1]);
                mesh.FaceTowards(Vector3.Up, stripes[i], inner[1], outer[1], outer[2], inner[2]);
            }

            // Taking Apex.Y off cancels the height at which the wing is hung: the wheel's centre
            // ends up 0.14 above the ground, which is its radius.
            var corner = new Vector3(0.75f, 0.14f - Apex.Y, 0.75f);
            var spar = Maths.Lerp(Nose, Tip, 0.55f);
            mesh.Cylinder(Nose, Tip, 0.055f, Palette.Iron, 6);
            mesh.Cylinder(Vector3.Zero, spar, 0.035f, Palette.Steel, 6);
            mesh.Tube([Vector3.Zero, corner, corner with { X = 0 }], 0.035f, Palette.Steel);
            mesh.Tyre(corner, 0.14f, 0.08f);
            mesh.Cord(corner, spar, Palette.Iron, 0.01f);
            mesh.Cord(corner, Nose, Palette.Iron, 0.01f);
            mesh.Cord(Vector3.Up * 1.1f, spar, Palette.Iron, 0.01f);
            // With Apex added this ends at a height of 1.05, just above the seat at 0.95.
            mesh.Cord(Vector3.Zero, new(0.15f, -1.05f, -0.2f), Palette.Iron, 0.025f);
        });
    });

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddChild("Glider model");
        var wing = root.AddPart("Wing", Wing, Apex, Materials.Thin);
        wing.Sway(new(0.8f, 0, 1.5f), period: 4);
        return new(root)
        {
            Seat = root.AddChild("Seat", new(0, 0.95f, -0.2f)),
            Effects = [wing.AddWingVapour(Tip, 0.07f)],
        };
    }

    /// <summary>The sail's leading edge, crest and trailing edge, some share of the way to its tip.</summary>
    private static Vector3[] Batten(float share)
    {
        var front = Maths.Lerp(Nose, Tip, share);
        // The sine is zero at the root and the tip, so only the middle of the trailing edge
        // arches, by 0.3 up and 0.5 forward at a share of 0.5.
        var back =
            Maths.Lerp(new(0, 0.05f, -1.7f), Tip + Vector3.Back * 0.45f, share)
            + new Vector3(0, 0.3f, 0.5f) * Maths.Sin(180 * share);
        // The crest lies 0.22 of the way back, and its lift shrinks from 0.25 at the root to 0.075
        // at the tip.
        return [front, Maths.Lerp(front, back, 0.22f) + Vector3.Up * 0.25f * (1 - share * 0.7f), back];
    }
}
