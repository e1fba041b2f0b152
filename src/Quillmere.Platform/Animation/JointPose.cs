using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>How far a moved object is from its rest: shifted in its parent's space, turned and scaled in its own.</summary>
public record struct JointPose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    // This runs thousands of times in a tick, so the turn is blended as one vector.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static JointPose Mix(in JointPose from, in JointPose to, float share)
    {
        if (share >= 1)
        {
            return to;
        }

        var (start, end) = (from.Turn.AsVector4(), to.Turn.AsVector4());
        var turn = start * (1 - share) + end * MathF.CopySign(share, Vector4.Dot(start, end));
        return new(
            Vector3.Lerp(from.Shift, to.Shift, share),
            Vector4.Normalize(turn).AsQuaternion(),
            Vector3.Lerp(from.Scale, to.Scale, share)
        );
    }
}
