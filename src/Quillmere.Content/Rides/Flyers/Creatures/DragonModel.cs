/*
 * Assembles the dragon and sets it in motion. The meshes and state machines are made once, as
 * static fields, and shared by each dragon that Build makes. Build first lays out the joints from
 * Spine, skins the body to them, hangs the rigid parts on them, and then adds an animator with two
 * machines: one for the moves and one for the jaw, whose Breathe event plays the fire. Clips find
 * their parts by name, so the names in Spine and the constants tie skeleton and animation
 * together. AddTailSolids is a separate step, for a model already built.
 */
namespace Quillmere.Content;

/// <summary>A saddled crimson dragon, whose neck and tail bend with its spine, and which now and then breathes fire.</summary>
public static partial class DragonModel
{
    private const float TrunkHeight = 2.3f;
    private const string Neck = "Dragon neck";
    private const string Nape = "Dragon nape";
    private const string Jaw = "Dragon jaw";
    private const string Forelegs = "Forelegs";
    private const string Breathe = "Breathe";

    private static readonly Colour Scale = 0xC42B35;
    private static readonly Colour Ridge = 0x7E1B34;
    private static readonly Colour Belly = 0xF5C565;
    private static readonly Colour Ivory = 0xFFF1CF;

    /// <summary>From the nape to the tail's end, each at its place on the trunk.</summary>
    private static readonly (string Name, Vector3 At)[] Spine =
    [
        (Nape, new(0, 1.6f, 3.5f)),
        (Neck, new(0, 0.4f, 2.2f)),
        (WingedRig.Trunk, Vector3.Zero),
        (WingedRig.Tail, new(0, 0, -2.6f)),
        ("Tail middle", new(0, -0.3f, -5)),
        ("Tail end", new(0, -0.2f, -7.4f)),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so the colours and Spine must stay above the
    /// meshes and moves that read them.
    /// </summary>
    private static readonly Mesh Body = MeshMaker.Make(DescribeBody);
    private static readonly Mesh Head = MeshMaker.Make(DescribeHead);
    private static readonly Mesh LowerJaw = MeshMaker.Make(DescribeJaw);
    private static readonly Mesh HindLegs = MeshMaker.Make(mesh => DescribeLegs(mesh, girth: 0.72f, knee: 0.7f));
    private static readonly Mesh FrontLegs = MeshMaker.Make(mesh => DescribeLegs(mesh, girth: 0.5f, knee: -0.35f));
    private static readonly WingShape Wing = DescribeWing();
    private static readonly StateMachine Moves = DescribeMoves();

    /// <summary>
    /// Masked to the jaw, so it runs beside the moves. The jaw is fully open, at 30 degrees, while
    /// t is within 0.09 of 0.2, and back at 4 degrees beyond 0.14. In a clip of 8 seconds that is
    /// open from 0.88 to 2.32, which holds the burst of fire from 0.9 to 2.2.
    /// </summary>
    private static readonly StateMachine Breathing = new StateMachine { Mask = [Jaw] }.With(
        new Clip("Breathing", 8, loops: true)
            .Turn(Jaw, t => new(4 + 26 * Maths.Ease(Maths.Share(0.14f, 0.09f, MathF.Abs(t - 0.2f))), 0, 0))
            .Raise(Breathe, at: 0.9f)
    );

    public static FlyerModel Build(SceneObject parent)
    {
        var root = parent.AddChild("Dragon model");
        var bones = AddSpine(root);
        var (nape, trunk) = (bones[0], bones[2]);
        // Bones, matrices and the indices from BonesAt all follow the order of Spine. A plain
        // translation is enough to bring a vertex into a bone's space, because the bones are
        // created without any rotation.
        trunk.Add(
            new SkinnedMeshView
            {
                Mesh = Body,
                Material = Materials.Glossy,
                Bones = bones,
                MeshToBone = [.. Spine.Select(bone => Matrix4x4.CreateTranslation(-bone.At))],
            }
        );
        // Comes to (0, 2.5, 4.5) on the trunk, so the back of the skull covers the open end of the
        // neck at z 4.6.
        var head = nape.AddPart(WingedRig.Skull, Head, new(0, 0.9f, 1), Materials.Glossy);
        head.AddPart(Jaw, LowerJaw, new(0, -0.25f, 0.3f));
        trunk.AddPart(WingedRig.Legs, HindLegs, new(0, -0.2f, -1.6f));
        trunk.AddPart(Forelegs, FrontLegs, new(0, -0.2f, 1.3f));
        var tips = WingedRig.AddWings(trunk, Wing);
        root.Add(new Animator(Moves, Breathing)).On(Breathe, AddFire(head).Play);
        return new(root) { WingTips = tips, Seat = trunk.AddChild("Seat", new(0, 1.42f, 0.55f)) };
    }

    /// <summary>
    /// Gives a standing dragon's tail a capsule along each of its bones, so that it blocks a walker wherever it has
    /// swung to. The tail's own ring of radii, from its root to its tip, is that of the body's hull.
    /// </summary>
    public static void AddTailSolids(FlyerModel model)
    {
        (Vector3 At, float Radius)[] joints =
        [
            (Spine[3].At, 0.7f),
            (Spine[4].At, 0.45f),
            (Spine[5].At, 0.28f),
            (new(0, 0.1f, -10.4f), 0.15f),
        ];
        // The fourth joint is no bone and only ends the last capsule. Each bone's origin is its
        // own joint, so half the way to the next is the capsule's centre, and adding two radii
        // puts the round ends on the joints: about 2.42 + 1.4 = 3.82 for the first.
        for (var i = 0; i < joints.Length - 1; i++)
        {
            var (from, to) = (joints[i], joints[i + 1]);
            var bone = model.Root.FindChild(Spine[i + 3].Name)!;
            var holder = bone.AddChild("Tail solid", (to.At - from.At) / 2, new(90, 0, 0));
            holder.Layer = Layers.Furniture;
            holder.Add(
                new CapsuleCollider
                {
                    Radius = from.Radius,
                    Height = Vector3.Distance(from.At, to.At) + 2 * from.Radius,
                    GivesWay = false,
                }
            );
        }
    }

    private static SceneObject[] AddSpine(SceneObject root)
    {
        var bones = new SceneObject[Spine.Length];
        bones[2] = root.AddChild(WingedRig.Trunk, Vector3.Up * TrunkHeight);
        // Pairs of bone and parent, ordered so that a parent exists before its child. Places in
        // Spine are relative to the trunk, so the difference gives the local offset: (0, 1.2, 1.3)
        // from neck to nape.
        foreach (var (bone, from) in ((int, int)[])[(1, 2), (0, 1), (3, 2), (4, 3), (5, 4)])
        {
            bones[bone] = bones[from].AddChild(Spine[bone].Name, Spine[bone].At - Spine[from].At);
        }

        return bones;
    }

    /// <summary>
    /// Neither loops nor starts by itself, so it burns for 1.3 seconds when the Breathe event plays
    /// it.
    /// </summary>
    private static ParticleEmitter AddFire(SceneObject head) =>
        head.AddChild("Fire", new(0, -0.35f, 1.7f))
            .Add(
                new ParticleEmitter
                {
                    Material = Materials.Smoke,
                    Loops = false,
                    PlaysWhenEnabled = false,
                    FollowsObject = true,
                    Duration = 1.3f,
                    Rate = 90,
                    Direction = new(0, -0.12f, 1),
                    Spread = 7,
                    Speed = (11, 15),
                    Lifetime = (0.45f, 0.65f),
                    Size = 0.55f,
                    Growth = 4.5f,
                    StartColour = 0xFFE45C,
                    EndColour = new Colour(1, 0.2f, 0.05f, 0.15f),
                }
            );

    private static StateMachine DescribeMoves()
    {
        var rig = new WingedRig(beat: 1.3f, bob: 0.22f, stance: 0, tuck: 68).Mantling(
            shoulder: new(-14, 8, 44),
            wrist: -38
        );
        rig.Idle.Turn(Neck, t => new(-6 + 3 * WingedRig.Wave(2 * t), 9 * WingedRig.Wave(t), 0));
        foreach (var clip in (Clip[])[rig.Fly, rig.Glide])
        {
            // The skull undoes the neck's swing: 16 + 4w and -12 - 4w add up to a steady 4
            // degrees, so the head stays calm in flight.
            clip.Turn(Neck, t => new(16 + 4 * WingedRig.Wave(t + 0.4f), 0, 0))
                .Turn(WingedRig.Skull, t => new(-12 - 4 * WingedRig.Wave(t + 0.4f), 0, 0))
                .Turn(Forelegs, _ => new(62, 0, 0));
        }

        for (var i = 4; i < Spine.Length; i++)
        {
            // The lag grows from 0.32 to 0.48 towards the tip, so the swing travels down the tail.
            // It is declared inside the loop because the clips' functions keep it, each needing
            // its own.
            var lag = 0.16f * (i - 2);
            rig.Idle.Turn(Spine[i].Name, t => new(5, 14 + 18 * WingedRig.Wave(2 * t - lag), 0));
            rig.Fly.Turn(Spine[i].Name, t => new(9 * WingedRig.Wave(t - lag), 10 * WingedRig.Wave(t - 2 * lag), 0));
        }

        return rig.ToMachine();
    }
}
