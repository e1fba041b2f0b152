/*
 * Plays one state machine and blends its pose into joints shared with the animator's other layers.
 * In each step the animator lets every layer take a way, clears the triggers, then advances them
 * all; posing follows only on ticks when it is due. Binding must come first, since posing looks up
 * each clip's tracks there.
 */
namespace Quillmere.Platform;

/// <summary>Where one animator stands in one of its state machines.</summary>
internal sealed class AnimatorLayer(Animator animator, StateMachine machine)
{
    private readonly Dictionary<Clip, (AnimatedJoint Joint, JointPose[] Track)[]> bindings = [];
    private AnimatedJoint[] joints = [];
    private float rounds;
    private float seconds;

    public StateMachine Machine => machine;
    public AnimationState State { get; private set; } = machine.States[0];
    public float Weight { get; set; } = machine.Weight;

    /// <summary>It will ask for the same pose until something is changed.</summary>
    public bool IsStill => State.Motion is null || (State.Motion is Clip { Loops: false } && rounds >= 1);

    private Mixture? Playing =>
        State.Motion?.MixtureAt(State.Motion.Parameter is { } parameter ? animator.GetFloat(parameter) : 0);

    public void Bind(Func<string, AnimatedJoint> jointNamed)
    {
        foreach (var clip in machine.Clips)
        {
            var tracks = clip.Tracks.Where(track => machine.Mask?.Contains(track.Key) ?? true);
            bindings[clip] = [.. tracks.Select(track => (jointNamed(track.Key), track.Value))];
        }

        joints = [.. bindings.Values.SelectMany(bound => bound).Select(bound => bound.Joint).Distinct()];
    }

    public void Enter(AnimationState state, float fade, float share = 0)
    {
        (State, rounds, seconds) = (state, share, 0);
        // The joints are shared, so a layer without weight must not start a fade on what other
        // layers show.
        if (Weight > 0)
        {
            StartFade(fade);
        }
    }

    public void StartFade(float length)
    {
        foreach (var joint in joints)
        {
            joint.StartFade(length);
        }
    }

    public bool TakeOpenWay()
    {
        foreach (var way in State.Ways)
        {
            if (way.IsOpen(animator, rounds))
            {
                Enter(way.To, way.Fade);
                return true;
            }
        }

        return false;
    }

    public void Advance(float delta)
    {
        if (Playing is not { } playing)
        {
            return;
        }

        var (before, clip) = (rounds, playing.Leader);
        var after = rounds += delta / playing.Length;
        seconds += delta;
        foreach (var (share, name) in clip.Events)
        {
            // A looping clip's event is next due at or after the old place: for share 0.25 and 1.9
            // rounds, ceil(1.65) + 0.25 = 2.25. The window leaves out its end, so an event on the
            // border of two steps is raised by the later one alone.
            var due = clip.Loops ? MathF.Ceiling(before - share) + share : share;
            if (Weight > 0 && before <= due && due < after)
            {
                animator.Raise(name);
            }
        }
    }

    public void Pose()
    {
        if (Weight <= 0 || Playing is not { } playing)
        {
            return;
        }

        foreach (var joint in joints)
        {
            // Starting from what earlier layers asked for lets joints that this clip does not move
            // keep that pose.
            joint.Proposed = joint.Wanted;
        }

        if (playing.Share < 1)
        {
            // An idle clip keeps its own pace by seconds, as rounds here advance with the
            // mixture's length.
            Propose(playing.First, playing.FirstIsIdle ? seconds / playing.First.Length : rounds, 1);
        }

        if (playing.Share > 0)
        {
            Propose(playing.Second, rounds, playing.Share);
        }

        foreach (var joint in joints)
        {
            joint.Wanted = JointPose.Mix(joint.Wanted, joint.Proposed, Weight);
        }
    }

    private void Propose(Clip clip, float at, float share)
    {
        // The step stops one short of the last sample, so the next one exists even at the clip's
        // end.
        var (step, between) = clip.PlaceAt(at);
        foreach (var (joint, track) in bindings[clip])
        {
            joint.Proposed = JointPose.Mix(joint.Proposed, JointPose.Mix(track[step], track[step + 1], between), share);
        }
    }
}
