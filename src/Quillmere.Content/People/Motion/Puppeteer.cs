using System.Runtime.InteropServices;

namespace Quillmere.Content;

/// <summary>Makes clips for the skeleton out of stances.</summary>
internal static class Puppeteer
{
    /// <summary>How a fist is stretched to make an open hand: across the palm, along the fingers, and from thumb to little finger.</summary>
    private static readonly Vector3 OpenHand = new(0.6f, 1.45f, 1);

    /// <summary>A loop, given by the angle that it has come round, from 0 to 360.</summary>
    public static Clip Cycle(string name, float length, Func<float, Stance> stanceAt) =>
        Record(new(name, length, loops: true), share => stanceAt(share * 360));

    /// <summary>A movement through stances, each at so many seconds.</summary>
    public static Clip Once(string name, params (float Time, Stance Stance)[] keys) =>
        Through(name, keys, loops: false);

    /// <summary>A loop through stances, of which the last is the first again.</summary>
    public static Clip Loop(string name, params (float Time, Stance Stance)[] keys) => Through(name, keys, loops: true);

    /// <summary>
    /// Opens fists into flat hands all through a clip: each is drawn out along the fingers and pressed thin from palm to
    /// back, which leaves the thumb on its side.
    /// </summary>
    public static Clip Opened(this Clip clip, params Bone[] hands)
    {
        foreach (var hand in hands)
        {
            clip.Scale($"{hand}", _ => OpenHand);
        }

        return clip;
    }

    private static Clip Through(string name, (float Time, Stance Stance)[] keys, bool loops)
    {
        var curves = Enumerable
            .Range(0, Channels(ref keys[0].Stance).Length)
            .Select(channel => new Curve([.. keys.Select(key => (key.Time, Channels(ref key.Stance)[channel]))])
            {
                EasesEnds = true,
            })
            .ToArray();
        return Record(
            new(name, keys[^1].Time, loops),
            share =>
            {
                var stance = new Stance();
                for (var channel = 0; channel < curves.Length; channel++)
                {
                    Channels(ref stance)[channel] = curves[channel].Evaluate(share * keys[^1].Time);
                }

                return stance;
            }
        );
    }

    private static Span<float> Channels(ref Stance stance) =>
        MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));

    private static Clip Record(Clip clip, Func<float, Stance> stanceAt)
    {
        var poses = clip.SampleShares.Select(share => Solve(stanceAt(share))).ToArray();
        foreach (var bone in Skeleton.Bones)
        {
            clip.Pose($"{bone}", poses.Select(pose => pose[(int)bone]));
        }

        return clip;
    }

    private static JointPose[] Solve(Stance stance)
    {
        var pose = new JointPose[Skeleton.Bones.Length];
        Array.Fill(pose, JointPose.Rest);
        var hips = Quaternion.FromEuler(stance.HipTurn);
        pose[(int)Bone.Hips] = new(stance.HipShift, hips, Vector3.One);
        pose[(int)Bone.Spine].Turn = pose[(int)Bone.Chest].Turn = Quaternion.FromEuler(stance.Back / 2);
        pose[(int)Bone.Head].Turn = Quaternion.FromEuler(stance.Head);

        PlaceArm(Bone.LeftArm, stance.LeftHand, aiming: 0);
        PlaceArm(Bone.RightArm, stance.RightHand, stance.Aiming);
        PlaceLeg(Bone.LeftThigh, stance.LeftFoot, stance.LeftFootTurn);
        PlaceLeg(Bone.RightThigh, stance.RightFoot, stance.RightFootTurn);
        return pose;

        void PlaceArm(Bone arm, Vector3 hand, float aiming)
        {
            var reach = hand - arm.Joint;
            var elbow =
                Vector3.Cross(Vector3.Right, reach.Normalized)
                + new Vector3(MathF.Sign(arm.Joint.X) * 0.45f, -0.3f, -0.2f);
            var forearm = Fold(pose, arm, reach, elbow, hinge: -1);
            var wrist = forearm.Inverted * Quaternion.FromEuler(stance.Aim) * Skeleton.Grip.Inverted;
            pose[(int)arm + 2].Turn = Maths.Slerp(Quaternion.Identity, wrist, aiming);
        }

        void PlaceLeg(Bone thigh, Vector3 ankle, Vector3 turn)
        {
            var reach = hips.Inverted * (ankle - Bone.Hips.Joint - stance.HipShift) - thigh.Offset;
            var splay = MathF.Sign(thigh.Joint.X) * stance.Splay - stance.KneesOver;
            var across = Quaternion.FromYaw((turn.Y - stance.HipTurn.Y) * 0.7f + splay) * Vector3.Right;
            var shin = Fold(pose, thigh, reach, Vector3.Cross(reach, across), hinge: 1);
            pose[(int)thigh + 2].Turn = (hips * shin).Inverted * Quaternion.FromEuler(turn);
        }
    }

    /// <summary>Bends a limb about one hinge until it has this reach. Gives the lower bone's turn from the trunk.</summary>
    private static Quaternion Fold(JointPose[] pose, Bone upper, Vector3 reach, Vector3 bend, int hinge)
    {
        var middle = LimbChain.MiddleJoint(
            Vector3.Zero,
            reach,
            (upper + 1).Offset.Length(),
            (upper + 2).Offset.Length(),
            bend
        );
        var axis = Vector3.Cross(bend, reach).Normalized * hinge;
        var (first, second) = (Along(middle), Along(reach - middle));
        pose[(int)upper].Turn = first;
        pose[(int)upper + 1].Turn = first.Inverted * second;
        return second;

        Quaternion Along(Vector3 bone) => Quaternion.Facing(Vector3.Cross(bone, axis), -bone);
    }
}
