namespace Quillmere.Game;

/// <summary>Hands the flying person to the player for as long as this is active, as the showcase's hub would.</summary>
public sealed class JetPackPilot : Component
{
    private const float ViewPitch = 8;

    public required HumanoidAircraftController Flyer;

    protected override void OnEnabled()
    {
        // The model takes its parts' local headings for the world's, and so needs an unturned root.
        var (model, heading) = (Flyer.humanoidAircraftFlyingSystem, Flyer.Owner.Yaw);
        Flyer.Rotation = Quaternion.Identity;
        model.rollRootTransform.Rotation = Quaternion.FromYaw(heading);
        Flyer.springArmTransform.Euler = new(ViewPitch, heading, 0);

        var body = model.humanoidAircraftRigidbody;
        (body.Velocity, body.UsesGravity) = (Vector3.Zero, true);
        model.Rest();
        model.TakeOff();
        Flyer.mobileInputControl = !GameManager.UsesKeyboard;
        Flyer.Board();
        Flyer.Activate();
    }
}
