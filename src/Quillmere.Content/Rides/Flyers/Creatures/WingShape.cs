/*
 * Makes the meshes and joint offsets of a bird's wing from a few measures. Feathered builds the
 * right arm and pinion, laying rows of single feathers over a solid core, and the constructor
 * mirrors both for the left. Only the meshes are mirrored here: WingedRig.AddWings flips the
 * offsets when it hangs the wings.
 */
namespace Quillmere.Content;

/// <summary>A right wing in two parts that hinge at the wrist. Each point is given from the joint before it.</summary>
public sealed record WingShape(Vector3 Shoulder, Mesh Arm, Vector3 Wrist, Mesh Pinion, Vector3 Tip)
{
    /// <summary>
    /// Both mirrors are made once, from the meshes given to the constructor. A copy made by "with"
    /// keeps them, even if it is given another Arm or Pinion.
    /// </summary>
    public Mesh LeftArm { get; } = Mirror(Arm);
    public Mesh LeftPinion { get; } = Mirror(Pinion);

    /// <summary>A bird's wing, each of whose parts is so long and so broad.</summary>
    public static WingShape Feathered(
        Vector3 shoulder,
        float length,
        float chord,
        Colour covert,
        Colour secondary,
        Colour primary
    )
    {
        var wrist = new Vector3(length, 0, chord * 0.15f);
        var arm = MeshMaker.Make(mesh =>
        {
            mesh.Wing(
                [new(new(-0.2f, 0, 0), chord * 0.6f, chord * 0.2f), new(wrist, chord * 0.55f, chord * 0.11f)],
                covert
            );
            for (var i = 0; i < 7; i++)
            {
                // Dividing by 6.5 stops the last quill at 6 / 6.5, about 0.92 of the way to the
                // wrist, where the pinion's feathers take over.
                var quill = wrist * (i / 6.5f) + Vector3.Back * chord * 0.2f;
                Feather(
                    mesh,
                    quill + Vector3.Down * 0.004f * i,
                    184 - 2 * i,
                    chord * 0.88f,
                    length / 5,
                    secondary.Darker(i % 2 * 0.12f)
                );
                // This upper row is shorter, 0.56 of the chord against 0.88, so the ends of the
                // row below show behind it.
                Feather(
                    mesh,
                    quill + Vector3.Up * chord * 0.045f,
                    182 - 2 * i,
                    chord * 0.56f,
                    length / 6,
                    covert.Lighter(0.1f + i % 2 * 0.1f)
                );
            }
        });
        var pinion = MeshMaker.Make(mesh =>
        {
            var knuckle = new Vector3(length * 0.55f, 0, -chord * 0.04f);
            mesh.Wing(
                [new(Vector3.Zero, chord * 0.55f, chord * 0.11f), new(knuckle, chord * 0.25f, chord * 0.04f)],
                covert
            );
            for (var i = 0; i < 8; i++)
            {
                var share = i / 7f;
                // The headings sweep from 170 degrees, close to the arm's last at 172, to 92,
                // almost straight out. The outermost feather starts at 0.44 of the length and
                // reaches 0.85 more, so it ends at about 1.29, just past Tip at 1.25.
                var quill = knuckle * share * 0.8f + new Vector3(0, -0.004f * i, -chord * 0.12f);
                var reach = Maths.Lerp(chord * 0.98f, length * 0.85f, share);
                Feather(mesh, quill, Maths.Lerp(170, 92, share), reach, length / 5.5f, primary.Darker(i % 2 * 0.15f));
            }
        });
        return new(shoulder, arm, wrist, pinion, new(length * 1.25f, 0, -chord * 0.2f));
    }

    /// <summary>A flat feather that points along a heading. It needs a two-sided material.</summary>
    public static void Feather(MeshMaker mesh, Vector3 quill, float heading, float length, float width, Colour colour)
    {
        // The outline is one unit long and at most one wide, so the scale is the feather's true
        // size. The frame ends with the method, which leaves the caller's own frame as it was.
        using var _ = mesh.At(quill, new Vector3(0, heading, 0), new Vector3(width, 1, length));
        mesh.FaceTowards(
            Vector3.Up,
            colour,
            Outlines.Symmetric(new(0.3f, 0), new(0.5f, 0.6f), new(0.42f, 0.88f), new(0.1f, 1)).AtY(0)
        );
    }

    private static Mesh Mirror(Mesh right) =>
        MeshMaker.Make(mesh =>
        {
            using var _ = mesh.At(Vector3.Zero, scale: new(-1, 1, 1));
            mesh.Add(right);
        });
}
