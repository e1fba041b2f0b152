namespace Quillmere.Game;

/// <summary>Steers the aerial screw: a glider whose sail spins for as long as it flies.</summary>
public sealed class ViteAereaController : GliderController
{
    private const float SpinSpeed = 360;

    /// <summary>The sail, whose forward axis points up.</summary>
    public required SceneObject wingTransform;

    // Its on-screen up button tips the nose down, the other way from a glider's; its keys are a glider's.
    public override void MobilePointUp() => gliderFlyingSystem.AddPitchInput(1);

    public override void MobilePointDown() => gliderFlyingSystem.AddPitchInput(-1);

    protected override void Control()
    {
        base.Control();
        if (takeOff)
        {
            wingTransform.Turn(0, 0, -SpinSpeed * Time.Delta);
        }
    }
}
