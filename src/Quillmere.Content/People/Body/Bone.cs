namespace Quillmere.Content;

/// <summary>The bones that all people share. Each comes after its parent, and a limb's three follow each other.</summary>
public enum Bone : byte
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
