/*
 * One half of the dart is described and mirrored, with Nose and Keel at X of 0 so that the halves
 * join along the centre line. Build makes it a single swaying part, and since the seat and the
 * vapour are its children, they sway too.
 */
namespace Quillmere.Content;

/// <summary>A dart folded from a page of a giant's exercise book.</summary>
public static class PaperAeroplaneModel
{
    private static readonly Vector3 Nose = new(0, 0.95f, 3.6f);
    private static readonly Vector3 Keel = new(0, 0, -2.4f);
    private static readonly Vector3 Fold = new(0.28f, 1.05f, -2.4f);
    private static readonly Vector3 Tip = new(2.5f, 1.35f, -2.4f);

    private static readonly Mesh Paper = MeshMaker.Make(mesh =>
        mesh.Mirrored(() =>
        {
            mesh.FaceTowards(Vector3.Right, Palette.Chalk.Darker(0.1f), Nose, Fold, Keel);
            mesh.FaceTowards(Vector3.Up, Colour.White, Nose, Tip, Fold);
            mesh.FaceTowards(
                Vector3.Right,
                Palette.Chalk,
                Tip,
                Tip + new Vector3(0.15f, 0.45f, 0),
                Maths.Lerp(Tip, Nose, 0.35f)
            );
            for (var line = 1; line < 12; line++)
            {
                var share = line / 13f;
                mesh.Cord(
                    Maths.Lerp(Fold, Nose, share),
                    Maths.Lerp(Tip, Nose, share),
                    line == 2 ? Palette.Red : Palette.Blue.Lighter(0.4f),
                    0.018f
                );
            }
        })
    );

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddPart("Paper aeroplane model", Paper, material: Materials.Thin);
        root.Sway(new(1, 0.5f, 3), period: 3);
        return new(root)
        {
            Seat = root.AddChild("Seat", new(0, 1.1f, -0.8f)),
            Effects = [root.AddWingVapour(Tip, 0.06f)],
        };
    }
}
