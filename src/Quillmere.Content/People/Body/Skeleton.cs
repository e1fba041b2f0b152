namespace Quillmere.Content;

/// <summary>Where the joints are at rest: upright, with hanging arms, and no bone turned.</summary>
public static class Skeleton
{
    public const float ShoulderWidth = 0.215f;
    public const float HipWidth = 0.095f;
    public const float AnkleHeight = 0.09f;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>From a hand to what it holds, which points along the fingers and has its top towards the thumb.</summary>
    public static readonly Quaternion Grip = Quaternion.FromEuler(90, 0, 0);

    public static readonly Vector3 Palm = new(0, -0.06f, 0);
    public static readonly Vector3 Sole = new(0, -AnkleHeight, 0.06f);

    extension(Bone bone)
    {
        public Bone? Parent =>
            bone switch
            {
                Bone.Hips => null,
                Bone.LeftArm or Bone.RightArm => Bone.Chest,
                Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
                _ => bone - 1,
            };

        /// <summary>The joint's place, from between the feet.</summary>
        public Vector3 Joint =>
            bone switch
            {
                Bone.Hips => new(0, 0.95f, 0),
                Bone.Spine => new(0, 1.04f, 0),
                Bone.Chest => new(0, 1.2f, 0),
                Bone.Head => new(0, 1.49f, 0),
                Bone.RightArm => new(ShoulderWidth, 1.375f, 0),
                Bone.RightForearm => new(ShoulderWidth, 1.115f, 0),
                Bone.RightHand => new(ShoulderWidth, 0.87f, 0),
                Bone.RightThigh => new(HipWidth, 0.9f, 0),
                Bone.RightShin => new(HipWidth, 0.5f, 0),
                Bone.RightFoot => new(HipWidth, AnkleHeight, 0),
                _ => (bone + 3).Joint * new Vector3(-1, 1, 1),
            };

        /// <summary>The joint's place, from its parent's.</summary>
        public Vector3 Offset => bone.Joint - (bone.Parent?.Joint ?? Vector3.Zero);
    }

    /// <summary>The names of a run of bones, as a layer's mask.</summary>
    public static string[] Names(Bone first, Bone last) =>
        [.. Bones[(int)first..((int)last + 1)].Select(bone => bone.ToString())];

    /// <summary>Shares a point among a run of bones by its height, blending across each joint.</summary>
    internal static BoneWeight Weigh(float height, Bone first, Bone last, float blend)
    {
        var rises = last.Joint.Y > first.Joint.Y ? 1 : -1;
        var bone = first + 1;
        while (bone < last && (height - bone.Joint.Y) * rises > blend)
        {
            bone++;
        }

        return new((byte)(bone - 1), (byte)bone, Maths.Share(-blend, blend, (height - bone.Joint.Y) * rises));
    }
}
