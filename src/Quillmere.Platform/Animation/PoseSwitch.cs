namespace Quillmere.Platform;

/// <summary>Holds an animator's bool true while it runs, so that showing a prop is enough to change a pose.</summary>
public sealed class PoseSwitch : Component
{
    public required Animator Animator;
    public required string Parameter;

    protected override void OnEnabled() => Animator.SetBool(Parameter, true);

    protected override void OnDisabled() => Animator.SetBool(Parameter, false);
}
