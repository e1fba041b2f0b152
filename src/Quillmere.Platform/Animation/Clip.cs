namespace Quillmere.Platform;

/// <summary>
/// A movement of named objects below an animator, away from the poses that they were built in. Each movement is given
/// as a function of the share of the clip that has passed. Once described, a clip never changes and may be shared.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false) : Motion
{
    /// <summary>As a target: the animator's own object.</summary>
    public const string Self = "";

    private const int SamplesPerSecond = 30;
    private const int FewestSteps = 24;

    private readonly int steps = Math.Max(FewestSteps, (int)(length * SamplesPerSecond));

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal OrderedDictionary<string, JointPose[]> Tracks { get; } = [];
    internal List<(float Share, string Name)> Events { get; } = [];
    internal override IEnumerable<Clip> Clips => [this];

    /// <summary>The shares at which a movement is sampled.</summary>
    public IEnumerable<float> SampleShares => Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);

    public Clip Move(string target, Func<float, Vector3> shift) =>
        Describe(target, (pose, share) => pose with { Shift = shift(share) });

    /// <summary>Turns an object by pitch, yaw and roll.</summary>
    public Clip Turn(string target, Func<float, Vector3> euler) =>
        Describe(target, (pose, share) => pose with { Turn = Quaternion.FromEuler(euler(share)) });

    public Clip Scale(string target, Func<float, Vector3> factor) =>
        Describe(target, (pose, share) => pose with { Scale = factor(share) });

    /// <summary>Gives an object one pose for each of <see cref="SampleShares"/>.</summary>
    public Clip Pose(string target, IEnumerable<JointPose> samples)
    {
        Tracks[target] = [.. samples];
        return this;
    }

    /// <summary>Raises an event so many seconds in; see <see cref="Animator.On"/>.</summary>
    public Clip Raise(string eventName, float at)
    {
        Events.Add((at / length, eventName));
        return this;
    }

    internal override Mixture MixtureAt(float value) => new(this, this, 0, length);

    /// <summary>The sample that was last passed after so many rounds, and the share of the way to the next.</summary>
    internal (int Step, float Share) PlaceAt(float rounds)
    {
        var place = (loops ? Maths.Wrap(rounds, 1) : Maths.Clamp01(rounds)) * steps;
        var step = Math.Min((int)place, steps - 1);
        return (step, place - step);
    }

    private Clip Describe(string target, Func<JointPose, float, JointPose> change)
    {
        var before = Tracks.GetValueOrDefault(target);
        return Pose(target, SampleShares.Select((share, step) => change(before?[step] ?? JointPose.Rest, share)));
    }
}
