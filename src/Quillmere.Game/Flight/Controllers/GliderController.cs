/*
 * Feeds yaw, pitch and roll to a glider's model and decides when it flies: TakeOff launches it, on
 * the first frame if autoTakeOff is set, and touching a road lands it. Airflow triggers lift it on
 * entry and end that force on exit. Control runs the base control first and then, on the ground,
 * eases the rolled and pitched parts back to level.
 */
namespace Quillmere.Game;

/// <summary>Steers a flyer without an engine, from its launch until it touches a road.</summary>
public class GliderController : FlyerController
{
    public bool autoTakeOff;
    public float autoTakeOffSpeed = 10;

    public GliderFlyingSystem gliderFlyingSystem => (GliderFlyingSystem)Model;

    public void TakeOff(float takeOffSpeed) => gliderFlyingSystem.TakeOff(takeOffSpeed);

    public override bool ShowsLandFace => false;

    public override void Boost() { }

    /// <summary>
    /// A grounded glider reports 0, whatever speed its model still holds.
    /// </summary>
    public override float GetFlyingSpeed() => takeOff ? Model.flyingSpeed : 0;

    public override void MobileTurnLeft() => gliderFlyingSystem.AddYawInput(-1);

    public override void MobileTurnRight() => gliderFlyingSystem.AddYawInput(1);

    public override void MobileReleaseTurnLeft() => gliderFlyingSystem.StopYawInput();

    public override void MobileReleaseTurnRight() => gliderFlyingSystem.StopYawInput();

    public override void MobilePointUp() => gliderFlyingSystem.AddPitchInput(-1);

    public override void MobilePointDown() => gliderFlyingSystem.AddPitchInput(1);

    public override void MobileRollLeft() => gliderFlyingSystem.AddRollInput(-1);

    public override void MobileRollRight() => gliderFlyingSystem.AddRollInput(1);

    protected override void OnFirstFrame()
    {
        if (autoTakeOff)
        {
            TakeOff(autoTakeOffSpeed);
        }

        base.OnFirstFrame();
    }

    protected override void OnContactBegan(Contact contact)
    {
        // The takeOff test keeps a glider that is already down from being landed again by a
        // further road contact.
        if (takeOff && IsRoad(contact))
        {
            Model.Land();
        }
    }

    protected override void OnTriggerEntered(Collider other) => Airflow.Of(other)?.Lift(gliderFlyingSystem);

    protected override void OnTriggerLeft(Collider other)
    {
        if (Airflow.Of(other) is not null)
        {
            gliderFlyingSystem.EndAirflowForce();
        }
    }

    protected override void Control()
    {
        base.Control();
        if (!takeOff)
        {
            gliderFlyingSystem.rollRootTransform.EaseLevel();
            Model.meshRootTransform.EasePitch(0, gliderFlyingSystem.meshPitchTurningSmoothingFactor);
        }
    }

    protected override void ReadKeys()
    {
        // A resting pair sends 0 here, where the car sends nothing, so letting go of D changes the
        // input from 1 to 0 at the next read.
        gliderFlyingSystem.AddYawInput(KeyPair.Held(Key.A, Key.D) ?? 0);
        if (KeyPair.WasEitherReleased(Key.A, Key.D))
        {
            gliderFlyingSystem.StopYawInput();
        }

        gliderFlyingSystem.AddPitchInput(KeyPair.Held(Key.Q, Key.E) ?? 0);
        gliderFlyingSystem.AddRollInput(KeyPair.Held(Key.Z, Key.C) ?? 0);
    }
}
