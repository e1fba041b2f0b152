/*
 * Eases the sound's pitch towards a target set by the owner body's speed as a share of TopSpeed,
 * while the flyer is activated; at half of TopSpeed the default target is 1.075.
 */
namespace Quillmere.Game;

/// <summary>Raises the pitch of a flyer's sound with its speed.</summary>
public sealed class SpeedPitch : Component
{
    private const float Easing = 3;

    public required FlyerController Flyer;
    public required float TopSpeed;
    public float Lowest = 0.85f;
    public float Highest = 1.3f;

    protected override void OnFrame()
    {
        if (Flyer.activated)
        {
            var pitch = Maths.Lerp(Lowest, Highest, Owner.Get<Body>().Velocity.Length() / TopSpeed);
            Flyer.audioSource.Pitch = Maths.Lerp(Flyer.audioSource.Pitch, pitch, Easing * Time.Delta);
        }
    }
}
