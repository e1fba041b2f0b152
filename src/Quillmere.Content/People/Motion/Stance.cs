namespace Quillmere.Content;

/// <summary>
/// A pose as a puppeteer would give it: by where the hips, hands and feet are, from which knees and elbows follow. Feet
/// are placed on the ground, so they stay planted whatever the body does. Hands are placed as if the chest were at
/// rest, so they go with it. Turns are pitch, yaw and roll. It is all floats, so that each can follow a curve.
/// </summary>
internal record struct Stance
{
    public Vector3 HipShift;
    public Vector3 HipTurn;
    public Vector3 Back;
    public Vector3 Head;
    public Vector3 LeftHand;
    public Vector3 RightHand;
    public Vector3 LeftFoot;
    public Vector3 RightFoot;
    public Vector3 LeftFootTurn;
    public Vector3 RightFootTurn;

    /// <summary>How far the knees turn out past where the toes point, as a rider's do about a tank.</summary>
    public float Splay;

    /// <summary>How far both knees swing over to the left from there, as a rider's do into a turn.</summary>
    public float KneesOver;

    /// <summary>How the right fist points what it holds...</summary>
    public Vector3 Aim;

    /// <summary>...and how much that counts over a straight wrist.</summary>
    public float Aiming;

    public static Stance Standing =>
        new Stance { HipShift = new(0, -0.003f, 0) }
            .Hands(0.275f, 0.885f, 0.04f)
            .Feet(0.115f, 0, 0, toesOut: 8);

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    public readonly Stance Hips(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with
        {
            HipShift = new(x, y, z),
            HipTurn = new(pitch, yaw, roll),
        };

    public readonly Stance Bent(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            Back = new(pitch, yaw, roll),
        };

    public readonly Stance Looking(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            Head = new(pitch, yaw, roll),
        };

    public readonly Stance Left(float x, float y, float z) => this with { LeftHand = new(x, y, z) };

    public readonly Stance Right(float x, float y, float z) => this with { RightHand = new(x, y, z) };

    public readonly Stance Hands(float apart, float y, float z) => Left(-apart, y, z).Right(apart, y, z);

    /// <summary>Puts the left foot somewhere, so high above the ground.</summary>
    public readonly Stance LeftStep(float x, float lift, float z, float pitch = 0, float yaw = 0) =>
        this with
        {
            LeftFoot = new(x, Skeleton.AnkleHeight + lift, z),
            LeftFootTurn = new(pitch, yaw, 0),
        };

    public readonly Stance RightStep(float x, float lift, float z, float pitch = 0, float yaw = 0) =>
        this with
        {
            RightFoot = new(x, Skeleton.AnkleHeight + lift, z),
            RightFootTurn = new(pitch, yaw, 0),
        };

    public readonly Stance Feet(float apart, float lift, float z, float pitch = 0, float toesOut = 0) =>
        LeftStep(-apart, lift, z, pitch, -toesOut).RightStep(apart, lift, z, pitch, toesOut);

    public readonly Stance Splayed(float degrees, float over = 0) => this with { Splay = degrees, KneesOver = over };

    public readonly Stance Pointing(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            Aim = new(pitch, yaw, roll),
            Aiming = 1,
        };

    /// <summary>Both hands on a bat, which leans from upright by a pitch, towards a yaw.</summary>
    public readonly Stance Wielding(float x, float y, float z, float pitch, float yaw) =>
        Right(x, y, z).Pointing(pitch, yaw) with
        {
            LeftHand =
                new Vector3(x - 0.03f, y, z) + Quaternion.FromEuler(pitch, yaw, 0) * new Vector3(0, -0.09f, 0.02f),
        };

    /// <summary>The whole body, feet and all, tipped about the hips and brought to where they are at some height.</summary>
    public readonly Stance Tipped(float pitch, float hipHeight, float forward = 0)
    {
        var (turn, pivot) = (Quaternion.FromEuler(pitch, 0, 0), Bone.Hips.Joint);
        var (place, tip) = (new Vector3(0, hipHeight, forward), new Vector3(pitch, 0, 0));
        return this with
        {
            HipShift = place - pivot,
            HipTurn = HipTurn + tip,
            LeftFoot = place + turn * (LeftFoot - pivot),
            RightFoot = place + turn * (RightFoot - pivot),
            LeftFootTurn = LeftFootTurn + tip,
            RightFootTurn = RightFootTurn + tip,
        };
    }
}
