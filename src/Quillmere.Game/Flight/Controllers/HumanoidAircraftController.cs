/*
 * Steers the jet pack's wearer and switches between two ways of staying up: hovering with gravity
 * off, or falling under gravity and thrusting against it. Flight itself follows the road contacts,
 * since leaving a road takes off and touching one lands, while the take-off button toggles
 * hovering instead.
 */
namespace Quillmere.Game;

/// <summary>Flies the person with the jet pack, who thrusts upward against gravity or hovers without it.</summary>
public sealed class HumanoidAircraftController : FlyerController
{
    public required ParticleEmitter jetPackParticleSystem;

    /// <summary>A plain force, so it has to suit the body's mass.</summary>
    public float verticalBoostThrust = 5;

    public HumanoidAircraftFlyingSystem humanoidAircraftFlyingSystem => (HumanoidAircraftFlyingSystem)Model;

    public bool hoverMode => humanoidAircraftFlyingSystem.hoverMode;

    public override bool ShowsLandFace => !hoverMode;

    protected override bool TurnsCameraAboutItsOwnAxesByTouch => true;

    public void SwitchHoverModeOnOrOff()
    {
        humanoidAircraftFlyingSystem.hoverMode = !hoverMode;
        // hoverMode reads the model, which the line above has just flipped, so gravity goes off as
        // hovering begins. Swapping the two lines would set gravity from the old mode.
        rootRigidbody.UsesGravity = !hoverMode;
    }

    public void VerticalBoost()
    {
        if (!hoverMode)
        {
            // The push is along the body's own up, so a tilted body is also driven sideways. It is
            // applied once per call, and holding Space calls this at each read.
            rootRigidbody.AddLocalForce(Vector3.Up * verticalBoostThrust);
            jetPackParticleSystem.Play();
        }
    }

    public override void TakeOffOrLand() => SwitchHoverModeOnOrOff();

    public override void MobilePointUp() => VerticalBoost();

    protected override void OnContactBegan(Contact contact)
    {
        if (IsRoad(contact))
        {
            Model.Land();
        }
    }

    protected override void OnContactEnded(Contact contact)
    {
        // Without the activated test, a body that nobody is flying would take off when it is
        // knocked off a road.
        if (activated && IsRoad(contact))
        {
            humanoidAircraftFlyingSystem.TakeOff();
        }
    }

    protected override void ReadKeys()
    {
        Move(KeyPair.Held(Key.A, Key.D) ?? 0, KeyPair.Held(Key.W, Key.S, firstValue: 1) ?? 0);
        if (Input.WasReleased(Key.C))
        {
            SwitchHoverModeOnOrOff();
        }

        if (Input.IsHeld(Key.Space))
        {
            VerticalBoost();
        }

        ReadBoostKey();
    }

    protected override void ReadStick(Joystick stick)
    {
        if (stick.isMoving)
        {
            Move(stick.inputAxisX, stick.inputAxisY);
        }
    }

    private void Move(float right, float forward)
    {
        humanoidAircraftFlyingSystem.AddPitchInput(forward);
        humanoidAircraftFlyingSystem.AddYawInput(right);
    }
}
