/*
 * Completes the shared creature flight with a launch on space and a glide pose that follows the
 * model's dive.
 */
namespace Quillmere.Game;

/// <summary>Flies the duck and the dragon.</summary>
public sealed class BirdController : CreatureController
{
    protected override float TouchSteering => Input.Value(Axis.MouseX) * mobileCameraSpeed * Time.Delta;

    public override void TakeOff()
    {
        // Stops a repeated press in the air from replaying the cry.
        if (!takeOff)
        {
            base.TakeOff();
        }
    }

    public void AnimationLogic()
    {
        if (creatureFlyingSystem.canDive)
        {
            ShowGliding(creatureFlyingSystem.diving);
        }
    }

    protected override void OnSpaceReleased() => TakeOff();

    protected override void Animate() => AnimationLogic();
}
