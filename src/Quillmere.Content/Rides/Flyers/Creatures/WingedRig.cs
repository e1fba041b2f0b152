namespace Quillmere.Content;

/// <summary>The joints that all winged creatures have, and their standing, flapping and gliding.</summary>
public sealed class WingedRig
{
    public const string Trunk = "Trunk";
    public const string Skull = "Skull";
    public const string Tail = "Tail";
    public const string Legs = "Legs";

    private const string RightWing = "Right wing";
    private const string LeftWing = "Left wing";
    private const string RightPinion = "Right pinion";
    private const string LeftPinion = "Left pinion";

    /// <param name="beat">The seconds of one wing beat.</param>
    /// <param name="bob">How far each beat lifts the body.</param>
    /// <param name="stance">How far the body rears up when it stands.</param>
    /// <param name="tuck">How far the legs swing back in the air.</param>
    public WingedRig(float beat, float bob, float stance, float tuck)
    {
        Idle = new Clip("Idle", 6, loops: true)
            .Turn(Trunk, t => new(-stance + Wave(2 * t), 0, 0))
            .Turn(Legs, t => new(stance - Wave(2 * t), 0, 0))
            .Turn(Skull, t => new(stance + 4 * Wave(3 * t), 24 * Maths.Clamp(1.8f * Wave(t), -1, 1), 0))
            .Turn(Tail, t => new(stance / 2, 9 * Wave(2 * t), 0));
        Fly = new Clip("Fly", beat, loops: true)
            .Move(Trunk, t => Vector3.Down * bob * Wave(t))
            .Turn(Legs, t => new(tuck + 4 * Wave(t), 0, 0))
            .Turn(Tail, t => new(6 * Wave(t - 0.2f), 0, 0));
        PoseWings(Fly, t => new(6 * Wave(t - 0.25f), 0, 10 + 32 * Wave(t)), t => -6 + 26 * Wave(t - 0.17f));
        Glide = new Clip("Glide", 1, loops: true).Turn(Legs, _ => new(tuck, 0, 0));
        PoseWings(Glide, t => new(0, 28, 14 + 1.5f * Wave(2 * t)), t => -20 + 3 * Wave(3 * t));
    }

    public Clip Idle { get; }
    public Clip Fly { get; }
    public Clip Glide { get; }

    public static float Wave(float rounds) => Maths.Sin(360 * rounds);

    /// <summary>Hangs a right wing and its mirror image on a trunk, and gives their tips.</summary>
    public static SceneObject[] AddWings(SceneObject trunk, WingShape wing)
    {
        return
        [
            Add(LeftWing, LeftPinion, -1, wing.LeftArm, wing.LeftPinion),
            Add(RightWing, RightPinion, 1, wing.Arm, wing.Pinion),
        ];

        SceneObject Add(string armName, string pinionName, float side, Mesh arm, Mesh pinion)
        {
            var flip = new Vector3(side, 1, 1);
            return trunk
                .AddPart(armName, arm, wing.Shoulder * flip, Materials.Thin)
                .AddPart(pinionName, pinion, wing.Wrist * flip, Materials.Thin)
                .AddChild("Wing tip", wing.Tip * flip);
        }
    }

    /// <summary>It stands with its wings half raised, and stirs them.</summary>
    public WingedRig Mantling(Vector3 shoulder, float wrist)
    {
        PoseWings(Idle, t => shoulder + new Vector3(0, 0, 5 * Wave(2 * t)), t => wrist + 7 * Wave(2 * t - 0.15f));
        return this;
    }

    /// <summary>It stands with its wings laid along its back.</summary>
    public WingedRig Folding()
    {
        PoseWings(Idle, t => new(40, 92, 4 + 2 * Wave(2 * t)), _ => -6);
        Idle.Scale(RightWing, _ => new(0.62f, 1, 0.5f)).Scale(LeftWing, _ => new(0.62f, 1, 0.5f));
        return this;
    }

    public StateMachine ToMachine() =>
        new StateMachine()
            .With(Idle, Fly, Glide)
            .Way([Idle.Name], Fly.Name, 0.3f, When.True(FlightNames.IdleToFly))
            .Way([Fly.Name], Idle.Name, 0.4f, When.True(FlightNames.FlyToIdle))
            .Way([Glide.Name], Idle.Name, 0.4f, When.True(FlightNames.GlideToIdle))
            .Way([Fly.Name], Glide.Name, 0.4f, When.True(FlightNames.FlyToGlide))
            .Way([Glide.Name], Fly.Name, 0.4f, When.True(FlightNames.GlideToFly));

    private static void PoseWings(Clip clip, Func<float, Vector3> shoulder, Func<float, float> wrist) =>
        clip.Turn(RightWing, shoulder)
            .Turn(LeftWing, t => shoulder(t) * new Vector3(1, -1, -1))
            .Turn(RightPinion, t => new(0, 0, wrist(t)))
            .Turn(LeftPinion, t => new(0, 0, -wrist(t)));
}
