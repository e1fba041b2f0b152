namespace Quillmere.Game;

/// <summary>A camera's pivot that rides on a plane and turns after it, through rolls and loops too.</summary>
public sealed class StuntCamera : Component
{
    private const float Easing = 5;

    /// <summary>A plane that is farther off than this has been set down somewhere else.</summary>
    private const float LostAt = 5;

    public required SceneObject Target;

    protected override void AfterFrame()
    {
        var share = Owner.DistanceTo(Target) > LostAt ? 1 : Easing * Time.Delta;
        Owner.SetPose(Target.Position, Maths.Slerp(Rotation, Target.Rotation, share));
    }
}
