/*
 * Turns button presses into two axes of -1, 0 or 1, which CarController reads through Instance and
 * eases. Each button has its own flag, set on down and cleared on up, so releasing one does not
 * cancel another still held.
 */
namespace Marrowfen;

/// <summary>The simple car's pedals and arrows on the screen.</summary>
public sealed class MobileCarInput : Component
{
    private bool accelerating;
    private bool braking;
    private bool turningLeft;
    private bool turningRight;

    public static MobileCarInput? Instance => Singleton.Of<MobileCarInput>();

    /// <summary>
    /// With both pedals held the accelerator wins; letting it go then gives -1 at once.
    /// </summary>
    public float vertical =>
        accelerating ? 1
        : braking ? -1
        : 0;

    public float horizontal =>
        turningLeft ? -1
        : turningRight ? 1
        : 0;

    public void OnAccelerateDown() => accelerating = true;

    public void OnAccelerateUp() => accelerating = false;

    public void OnBrakeDown() => braking = true;

    public void OnBrakeUp() => braking = false;

    public void OnLeftDown() => turningLeft = true;

    public void OnLeftUp() => turningLeft = false;

    public void OnRightDown() => turningRight = true;

    public void OnRightUp() => turningRight = false;

    protected override void OnCreate()
    {
        // The first one stays published; a later one destroys its whole object.
        if (Instance is null)
        {
            Singleton.Publish(this);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
