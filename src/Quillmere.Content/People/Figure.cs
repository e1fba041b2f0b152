namespace Quillmere.Content;

/// <summary>A person's visible body, with its bones, its sockets and the animator on its owner.</summary>
public sealed class Figure
{
    private const float DetailDistance = 16;
    private const float OutlineDistance = 40;
    private const float FarthestDistance = 160;

    private static readonly Matrix4x4[] MeshToBone = Array.ConvertAll(
        Skeleton.Bones,
        bone => Matrix4x4.CreateTranslation(-bone.Joint)
    );

    private readonly SceneObject[] bones = new SceneObject[Skeleton.Bones.Length];

    /// <param name="face">The head's own material, or none where the body's holds the face and the head is part of it.</param>
    internal Figure(SceneObject owner, Physique physique, Material body, Material? face, StateMachine[] moves)
    {
        Body = owner.AddChild("Body");
        foreach (var bone in Skeleton.Bones)
        {
            bones[(int)bone] = (bone.Parent is { } parent ? this[parent] : Body).AddChild($"{bone}", bone.Offset);
        }

        if (face is null)
        {
            Body.Add(Skinned(physique.Whole, physique.FarWhole, physique.OutlineWhole, body));
        }
        else
        {
            Body.Add(Skinned(physique.Body, physique.FarBody, physique.OutlineBody, body));
            var head = this[Bone.Head].Show(physique.Head, face);
            (head.FarMesh, head.DetailDistance, head.OutlineMesh, head.OutlineDistance, head.FarthestDistance) = (
                physique.FarHead,
                DetailDistance,
                physique.OutlineHead,
                OutlineDistance,
                FarthestDistance
            );
        }

        Animator = owner.Add(new Animator(moves));
        Animator.Limbs[Limb.LeftHand] = Arm(Bone.LeftArm);
        Animator.Limbs[Limb.RightHand] = Arm(Bone.RightArm);
        Animator.Limbs[Limb.LeftFoot] = Leg(Bone.LeftThigh);
        Animator.Limbs[Limb.RightFoot] = Leg(Bone.RightThigh);
    }

    /// <summary>The one child that holds all that is seen.</summary>
    public SceneObject Body { get; }

    public Animator Animator { get; }

    /// <summary>In the fist: +z runs along the fingers, as a muzzle does, and +y past the thumb, as a bat does.</summary>
    public SceneObject RightHand => field ??= Fist(Bone.RightHand);

    public SceneObject LeftHand => field ??= Fist(Bone.LeftHand);

    /// <summary>The top of the skull, which is 0.135 m in radius.</summary>
    public SceneObject Crown => field ??= Socket(Bone.Head, "Crown", new(0, 1.8f, 0));

    /// <summary>Between the eyes.</summary>
    public SceneObject Face => field ??= Socket(Bone.Head, "Face", new(0, 1.635f, 0.138f));

    /// <summary>The middle of the neck's foot, which is 0.06 m in radius. The chest stands out 0.13 m before it.</summary>
    public SceneObject Neck => field ??= Socket(Bone.Chest, "Neck", new(0, 1.45f, 0));

    /// <summary>On top of the left shoulder.</summary>
    public SceneObject Shoulder => field ??= Socket(Bone.Chest, "Shoulder", new(-0.21f, 1.43f, 0));

    /// <summary>Between the shoulder blades.</summary>
    public SceneObject Back => field ??= Socket(Bone.Chest, "Back", new(0, 1.28f, -0.12f));

    /// <summary>On the belt over the right hip, where a holster hangs.</summary>
    public SceneObject Hip => field ??= Socket(Bone.Hips, "Hip", new(0.215f, 0.98f, 0.02f));

    public SceneObject this[Bone bone] => bones[(int)bone];

    private SkinnedMeshView Skinned(Mesh mesh, Mesh far, Mesh outline, Material material) =>
        new()
        {
            Mesh = mesh,
            FarMesh = far,
            OutlineMesh = outline,
            Material = material,
            Bones = bones,
            MeshToBone = MeshToBone,
            DetailDistance = DetailDistance,
            OutlineDistance = OutlineDistance,
            FarthestDistance = FarthestDistance,
        };

    private SceneObject Socket(Bone bone, string name, Vector3 place) => this[bone].AddChild(name, place - bone.Joint);

    private SceneObject Fist(Bone hand) => this[hand].AddChild("Fist", Skeleton.Palm, Skeleton.Grip.Euler);

    private LimbChain Arm(Bone upper) =>
        new(this[upper], this[upper + 1], this[upper + 2])
        {
            Bend = Vector3.Back,
            Contact = Skeleton.Palm,
            Grip = Quaternion.FromEuler(-65, 0, 0),
        };

    private LimbChain Leg(Bone upper) => new(this[upper], this[upper + 1], this[upper + 2]) { Contact = Skeleton.Sole };
}
