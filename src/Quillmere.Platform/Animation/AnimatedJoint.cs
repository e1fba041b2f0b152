namespace Quillmere.Platform;

/// <summary>An object that an animator moves. It fades by itself, so a change in the arms leaves the legs in stride.</summary>
internal sealed class AnimatedJoint(SceneObject target)
{
    private readonly JointPose rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
    private JointPose shown = JointPose.Rest;
    private JointPose fadingFrom;
    private float fadeLength;
    private float fadeLeft;

    /// <summary>The pose that the layers ask for.</summary>
    public JointPose Wanted = JointPose.Rest;

    /// <summary>The pose of the one layer that is being worked out.</summary>
    public JointPose Proposed;

    public bool IsFading => fadeLeft > 0;

    public void StartFade(float seconds) => (fadingFrom, fadeLength, fadeLeft) = (shown, seconds, seconds);

    /// <summary>Moves the object, some seconds after it was last moved.</summary>
    public void Show(float seconds)
    {
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        var pose = IsFading ? JointPose.Mix(fadingFrom, Wanted, Maths.Ease(1 - fadeLeft / fadeLength)) : Wanted;
        target.LocalRotation = rest.Turn * pose.Turn;

        // What no clip shifts or scales is left for the rules to place.
        if (pose.Shift != Vector3.Zero || shown.Shift != Vector3.Zero)
        {
            target.LocalPosition = rest.Shift + pose.Shift;
        }

        if (pose.Scale != shown.Scale)
        {
            target.LocalScale = rest.Scale * pose.Scale;
        }

        shown = pose;
        Wanted = JointPose.Rest;
    }
}
