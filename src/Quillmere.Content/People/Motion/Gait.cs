namespace Quillmere.Content;

/// <summary>A way of walking or running, in which a foot on the ground moves back at exactly the given speed.</summary>
internal sealed record Gait(float Speed, float Period)
{
    private const float HeelBehind = 0.07f;
    private const float ToeAhead = 0.16f;

    /// <summary>How much less a runner's arm swings back than forward, so that the elbow stays below the shoulder.</summary>
    private const float BackSwing = 0.6f;

    /// <summary>The share of a stride for which each foot is down. Below a half, it is a run.</summary>
    public required float Contact { get; init; }

    /// <summary>How high the heel swings.</summary>
    public required float Lift { get; init; }

    public required float Crouch { get; init; }
    public required float Bounce { get; init; }
    public required float Lean { get; init; }

    /// <summary>How far the arms swing, in degrees...</summary>
    public required float ArmSwing { get; init; }

    /// <summary>...and how far the hands are from the shoulders.</summary>
    public required float ArmReach { get; init; }

    private bool Runs => Contact < 0.5f;

    public Clip ToClip(string name) => Puppeteer.Cycle(name, Period, At);

    public Stance At(float angle)
    {
        var (left, right) = (Foot(angle / 360), Foot(angle / 360 + 0.5f));
        var overFoot = angle - Contact * 180;
        var height = Bounce * Maths.Cos(2 * overFoot) * (Runs ? -1 : 1) - Crouch;
        var swing = Maths.Cos(angle + (Runs ? 30 : 0));
        var twist = ArmSwing * 0.25f * swing;
        var sway = Maths.Cos(overFoot);
        return new Stance { LeftHand = Stance.Mirror(Hand(-swing)), RightHand = Hand(swing) }
            .Hips(Runs ? 0 : -0.018f * sway, height, Lean * 0.004f, Lean * 0.3f, 5 * swing, -2 * sway)
            .Bent(Lean * 0.7f, -5 * swing - twist, 3 * sway)
            .Looking(-Lean * 0.75f, twist * 0.85f, -sway)
            .LeftStep(-0.09f, left.Lift, left.Ahead, left.Pitch, -3)
            .RightStep(0.09f, right.Lift, right.Ahead, right.Pitch, 3);
    }

    private Vector3 Hand(float swing)
    {
        var angle = ArmSwing * (Runs && swing < 0 ? BackSwing * swing : swing) + (Runs ? 18 : 4);
        var reach = ArmReach - (Runs ? 0.045f : 0.012f) * swing;
        return Bone.RightArm.Joint
            + new Vector3(0.05f - (Runs ? 0.05f : 0) * swing, -reach * Maths.Cos(angle), reach * Maths.Sin(angle));
    }

    private (float Ahead, float Lift, float Pitch) Foot(float phase)
    {
        phase = Maths.Wrap(phase, 1);
        if (phase <= Contact)
        {
            return Planted(phase / Contact);
        }

        var (off, on) = (Planted(1), Planted(0));
        var share = Maths.Share(Contact, 1, phase);
        var overshoot = Runs ? Speed * 0.02f : 0;
        return (
            new Curve(
                (0, off.Ahead),
                (0.14f, off.Ahead - overshoot + (Runs ? 0 : 0.02f)),
                (0.86f, on.Ahead + overshoot),
                (1, on.Ahead)
            ).Evaluate(share),
            new Curve((0, off.Lift), (0.3f, Lift), (0.75f, Lift * 0.45f), (1, on.Lift)).Evaluate(share),
            new Curve((0, off.Pitch), (0.25f, off.Pitch + Lift * 90), (0.85f, on.Pitch), (1, on.Pitch)).Evaluate(share)
        );
    }

    /// <summary>The foot rolls from its heel to its toe, about whichever touches the ground.</summary>
    private (float Ahead, float Lift, float Pitch) Planted(float share)
    {
        var travel = Speed * Period * Contact;
        var pitch = -16 * Maths.Share(0.2f, 0, share) + 48 * MathF.Pow(Maths.Share(0.5f, 1, share), 2);
        var pivot = pitch < 0 ? -HeelBehind : ToeAhead;
        var ankle = Quaternion.FromEuler(pitch, 0, 0) * new Vector3(0, Skeleton.AnkleHeight, -pivot);
        return (travel * (0.42f - share) + pivot + ankle.Z, ankle.Y - Skeleton.AnkleHeight, pitch);
    }
}
