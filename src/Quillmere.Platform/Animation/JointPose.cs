namespace Quillmere.Platform;

/// <summary>How far a moved object is from its rest: shifted in its parent's space, turned and scaled in its own.</summary>
public record struct JointPose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Mix(in JointPose from, in JointPose to, float share) =>
        share >= 1
            ? to
            : new(
                Vector3.Lerp(from.Shift, to.Shift, share),
                Quaternion.Lerp(from.Turn, to.Turn, share),
                Vector3.Lerp(from.Scale, to.Scale, share)
            );
}
