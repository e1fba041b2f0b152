/*
 * Describes the dragon's geometry as code: a skinned body with its saddle, and rigid meshes for
 * head, jaw, legs and wings. The body is laid out in the trunk's space, z forwards, and BonesAt
 * ties its vertices to the joints in Spine, so hull and skeleton have to be changed together. The
 * rigid parts are laid out about their own joints, which lets the animation turn them there.
 * Paired features are written for the right side and mirrored, while Teeth and Membrane are shared
 * by several parts.
 */
namespace Quillmere.Content;

public static partial class DragonModel
{
    private static void DescribeBody(MeshMaker mesh)
    {
        Airframes.Frame[] frames =
        [
            new(-9.6f, 0.2f, 0.07f, 0.07f),
            new(-8.5f, 0, 0.15f, 0.16f),
            new(-7.4f, -0.2f, 0.23f, 0.25f),
            new(-6.2f, -0.32f, 0.32f, 0.34f),
            new(-5, -0.32f, 0.42f, 0.45f),
            new(-3.8f, -0.18f, 0.55f, 0.58f),
            new(-2.6f, 0, 0.78f, 0.8f),
            new(-1.5f, 0, 0.98f, 0.98f),
            new(-0.5f, 0, 1.02f, 1.1f),
            new(0.5f, 0, 1.08f, 1.22f),
            new(1.4f, 0.05f, 1.05f, 1.22f),
            new(2.2f, 0.42f, 0.8f, 1),
            new(2.9f, 1, 0.6f, 0.8f),
            new(3.5f, 1.7f, 0.5f, 0.68f),
            new(4.05f, 2.25f, 0.45f, 0.54f),
            new(4.6f, 2.5f, 0.42f, 0.42f),
        ];
        // Set before any geometry, so that the spikes, the tail fin and the saddle bend with the
        // same joints as the hull.
        mesh.Skin = BonesAt;
        mesh.Hull(
            frames,
            (band, height) =>
                height < -0.6f ? Belly.Darker(band % 2 * 0.13f)
                : height > 0.9f ? Ridge
                : Scale
        );
        // Frames run from tail to head. Spikes whose rear frame lies from -0.5 to 2.9 are left
        // out, which keeps the saddle and the base of the neck clear.
        foreach (var (rear, front) in frames.Zip(frames.Skip(1)).Where(pair => pair.First.Z is < -0.6f or > 3.4f))
        {
            var (from, to) = (Crest(rear), Crest(front));
            // The peak stands almost over the rear frame, so the spike leans backwards, and it
            // grows with the girth: 0.89 above the crest at z -1.5, but 0.44 at the tail's end.
            var peak = Vector2.Lerp(from, to, 0.05f) + new Vector2(0, 0.4f + rear.HalfWidth * 0.5f);
            mesh.ExtrudeX([from, peak, Vector2.Lerp(from, to, 0.9f)], -0.05f, 0.05f, Palette.Yellow);
        }

        mesh.ExtrudeY(
            Outlines.Symmetric(new(0.05f, -9.4f), new(0.7f, -9.1f), new(0.5f, -10), new(0.01f, -11)),
            0.14f,
            0.24f,
            Palette.Yellow
        );
        DescribeSaddle(mesh);

        // Takes 0.9 of the half height, so that a spike's foot is sunk in the hull and leaves no
        // gap.
        static Vector2 Crest(Airframes.Frame frame) => new(frame.Z, frame.Y + frame.HalfHeight * 0.9f);
    }

    /// <summary>Each stretch of the body belongs to the joint at its inner end, and blends into the next.</summary>
    private static BoneWeight BonesAt(Vector3 point)
    {
        const float Blend = 0.8f;
        // Walks from head to tail and stops at the first boundary reached, so Spine must stay
        // sorted by falling z.
        for (byte bone = 0; bone < Spine.Length - 1; bone++)
        {
            // Nape and neck pivot at their rear ends, but the trunk's stretch ends where the tail
            // begins, so from the trunk on the boundary is the next bone's joint.
            var joint = Spine[bone < 2 ? bone : bone + 1].At.Z;
            if (point.Z > joint - Blend)
            {
                // The share of the second bone grows from 0 to 1 across 1.6 units. At z -3, near
                // the tail joint at -2.6, it is (-1.8 + 3) / 1.6 = 0.75, so the tail has three
                // quarters of the pull.
                return new(bone, (byte)(bone + 1), Maths.Share(joint + Blend, joint - Blend, point.Z));
            }
        }

        return new((byte)(Spine.Length - 1), 0, 0);
    }

    /// <summary>
    /// Slightly wider than the hull beneath it, and coloured like the body below a height of 0.3,
    /// so only the top reads as cloth. Its z from -0.3 to 1.25 lies between the blends of neck and
    /// tail, which end at 1.4 and begin at -1.8, so it moves stiffly with the trunk.
    /// </summary>
    private static void DescribeSaddle(MeshMaker mesh)
    {
        mesh.Hull(
            [
                new(-0.3f, 0.08f, 1.06f, 1.12f),
                new(-0.15f, 0.08f, 1.08f, 1.14f),
                new(0.5f, 0.06f, 1.12f, 1.22f),
                new(1.1f, 0.08f, 1.1f, 1.22f),
                new(1.25f, 0.08f, 1.1f, 1.22f),
            ],
            (band, height) =>
                height < 0.3f ? (height < -0.6f ? Belly : Scale)
                : band is 0 or 3 ? Palette.Yellow
                : Palette.Teal
        );
        mesh.ExtrudeX(
            [new(0, 1.1f), new(-0.05f, 1.62f), new(0.25f, 1.34f), new(0.85f, 1.34f), new(1.1f, 1.62f), new(1.2f, 1.1f)],
            -0.24f,
            0.24f,
            Palette.Wood
        );
    }

    private static void DescribeHead(MeshMaker mesh)
    {
        mesh.Hull(
            [
                new(-0.35f, 0.05f, 0.3f, 0.3f),
                new(0, 0.08f, 0.58f, 0.52f),
                new(0.55f, 0.12f, 0.6f, 0.48f),
                new(1, 0.02f, 0.42f, 0.29f),
                new(1.7f, -0.03f, 0.36f, 0.23f),
                new(2.05f, -0.06f, 0.2f, 0.14f),
            ],
            (_, height) => height > 0.9f ? Ridge : Scale
        );
        // The snout horn lies on the centre line and stays outside Mirrored, which would make it
        // twice.
        mesh.Cylinder(new(0, 0.1f, 1.7f), new(0, 0.58f, 1.78f), 0.11f, Ivory, 5, 0);
        mesh.Mirrored(() =>
        {
            mesh.Tube(
                [new(0.3f, 0.42f, 0.3f), new(0.48f, 0.8f, -0.3f), new(0.62f, 0.98f, -1), new(0.56f, 1.4f, -1.55f)],
                0.2f,
                Ivory,
                6,
                0.01f
            );
            mesh.Eye(new(0.42f, 0.27f, 0.74f), 0.16f, Palette.Yellow);
            mesh.Beam(new(0.55f, 0.52f, 0.42f), new(0.3f, 0.35f, 1.04f), new(0.22f, 0.11f), Ridge);
            mesh.Ball(new(0.19f, 0.11f, 1.83f), 0.07f, Palette.Rubber, 5);
            // Three cheek spikes fan out: the first rises from 0.2 to 0.45, the second is level,
            // the third falls from -0.2 to -0.45.
            for (var i = 0; i < 3; i++)
            {
                mesh.Cylinder(
                    new(0.45f, 0.2f - 0.2f * i, 0.15f),
                    new(1.05f, 0.45f - 0.45f * i, -0.6f),
                    0.15f,
                    Palette.Orange,
                    4,
                    0
                );
            }

            Teeth(mesh, new(0.3f, -0.13f, 1), new(0.19f, -0.13f, 1.88f), -0.26f);
        });
    }

    /// <summary>
    /// Laid out about the hinge at the origin, with the hull starting a little behind it, so that
    /// the jaw stays joined to the head as it opens.
    /// </summary>
    private static void DescribeJaw(MeshMaker mesh)
    {
        mesh.Hull(
            [
                new(-0.2f, 0, 0.42f, 0.22f),
                new(0.6f, -0.08f, 0.35f, 0.16f),
                new(1.4f, -0.1f, 0.26f, 0.11f),
                new(1.62f, -0.08f, 0.12f, 0.06f),
            ],
            (_, height) =>
                height > 0.8f ? Palette.Pink
                : height < -0.6f ? Belly
                : Scale
        );
        mesh.Cylinder(new(0, -0.15f, 1.1f), new(0, -0.55f, 0.75f), 0.1f, Ivory, 4, 0);
        mesh.Mirrored(() => Teeth(mesh, new(0.24f, -0.02f, 0.8f), new(0.14f, -0.04f, 1.45f), 0.17f));
    }

    /// <summary>
    /// Sets four teeth from one end of the gum to the other, both ends included, hence the division
    /// by 3. The sign of the length gives the direction: negative hangs from the upper jaw,
    /// positive stands on the lower.
    /// </summary>
    private static void Teeth(MeshMaker mesh, Vector3 from, Vector3 to, float length)
    {
        for (var i = 0; i < 4; i++)
        {
            var gum = Maths.Lerp(from, to, i / 3f);
            mesh.Cylinder(gum, gum + Vector3.Up * length, 0.055f, Ivory, 4, 0);
        }
    }

    /// <summary>
    /// The sign of the knee sets the bend: 0.7 pushes the hind knee forwards and the joint below it
    /// back to -0.28, while -0.35 bends the forelegs the other way.
    /// </summary>
    private static void DescribeLegs(MeshMaker mesh, float girth, float knee) =>
        mesh.Mirrored(() =>
        {
            // Build hangs the legs 0.2 below the trunk, which the 0.2 here makes good: 2.3 - 0.2 +
            // 0.2 - 2.3 = 0, so the foot meets the ground.
            var foot = new Vector3(1.1f, 0.2f - TrunkHeight, 0.15f);
            mesh.Ball(new(0.78f, -0.05f, 0), new Vector3(girth * 0.75f, girth * 1.1f, girth * 1.1f), Scale);
            mesh.Tube(
                [
                    new(0.8f, -0.1f, 0),
                    new(1.1f, -0.85f, knee),
                    new(1.1f, -1.45f, -knee * 0.4f),
                    foot + Vector3.Up * 0.2f,
                ],
                girth * 0.8f,
                Scale,
                8,
                0.2f
            );
            mesh.Ball(foot + new Vector3(0, 0.18f, 0.15f), new Vector3(0.36f, 0.2f, 0.45f), Ridge);
            for (var toe = -1; toe <= 1; toe++)
            {
                mesh.Cylinder(
                    foot + new Vector3(0.2f * toe, 0.18f, 0.42f),
                    foot + new Vector3(0.32f * toe, 0, 0.92f),
                    0.11f,
                    Ivory,
                    4,
                    0
                );
            }
        });

    private static WingShape DescribeWing()
    {
        var (elbow, wrist) = (new Vector3(1.6f, 0, -0.45f), new Vector3(3.3f, 0, 0.9f));
        // Measured from the wrist, outermost first. Neighbours in this order share a membrane, and
        // the last finger, moved by the wrist, is also the edge where the arm's skin meets the
        // pinion's.
        Vector3[] fingers = [new(5.2f, 0, -0.4f), new(4.2f, 0, -2.6f), new(2.3f, 0, -3.9f), new(0, 0, -4.2f)];
        var arm = MeshMaker.Make(mesh =>
        {
            mesh.Tube([new(-0.3f, 0, 0), elbow, wrist], 0.34f, Scale, 6, 0.16f);
            mesh.FaceTowards(Vector3.Up, Scale, Vector3.Zero, elbow, wrist);
            var spur = new Vector3(1.5f, 0, -3.2f);
            mesh.Cylinder(elbow, spur, 0.09f, Ridge, 4, 0.03f);
            mesh.FaceTowards(Vector3.Up, Palette.Orange.Darker(0.12f), elbow, wrist, wrist + fingers[^1]);
            Membrane(mesh, elbow, wrist + fingers[^1], spur);
            Membrane(mesh, elbow, spur, new(-0.2f, 0, -2.7f));
            mesh.FaceTowards(Vector3.Up, Scale, new(-0.2f, 0, 0), elbow, new(-0.2f, 0, -2.7f));
        });
        var pinion = MeshMaker.Make(mesh =>
        {
            mesh.Ball(Vector3.Zero, 0.24f, Scale, 6);
            mesh.Tube([Vector3.Zero, new(0.05f, 0, 0.45f), new(-0.15f, 0, 0.85f)], 0.13f, Ivory, 5, 0);
            foreach (var finger in fingers)
            {
                // Runs 4% past the skin, so that the finger ends show as points.
                mesh.Cylinder(Vector3.Zero, finger * 1.04f, 0.14f, Ridge, 5, 0.025f);
            }

            foreach (var (from, to) in fingers.Zip(fingers.Skip(1)))
            {
                Membrane(mesh, Vector3.Zero, from, to);
            }
        });
        return new(new(0.8f, 0.75f, 1.5f), arm, wrist, pinion, fingers[0]);
    }

    /// <summary>The skin between two bones from one joint, which glows towards its scalloped, billowing edge.</summary>
    private static void Membrane(MeshMaker mesh, Vector3 joint, Vector3 from, Vector3 to)
    {
        const int Steps = 5;
        var first = mesh.AddVertex(joint, Vector3.Up, Scale);
        for (var i = 0; i <= Steps; i++)
        {
            // Zero at both ends, so the corners stay on their bones and neighbouring skins meet.
            // At steps 2 and 3 it is 0.95, which draws the edge 16% towards the joint and lifts it
            // by 0.19.
            var slack = Maths.Sin(180f * i / Steps);
            var edge =
                Maths.Lerp(Maths.Lerp(from, to, (float)i / Steps), joint, 0.17f * slack) + Vector3.Up * 0.2f * slack;
            mesh.AddVertex(edge, Vector3.Up, Colour.Lerp(Palette.Orange, Palette.Yellow, 0.6f * slack));
        }

        for (var i = 1; i <= Steps; i++)
        {
            mesh.AddTriangle(first, first + i, first + i + 1);
        }
    }
}
