/*
 * Turns key, touch and stick input into forward, yaw and pitch inputs for the flying car's model,
 * and switches the car between driving and flying. A held key sends its input at each read and its
 * release sends a stop, so a resting pair of keys sends nothing. Forward and yaw inputs go to the
 * model whether or not the car has taken off.
 */
namespace Quillmere.Game;

/// <summary>Drives the flying car, on the ground and above it.</summary>
public sealed class FlyingCarController : FlyerController
{
    private const float StickDeadZone = 0.1f;

    public FlyingVehicleFlyingSystem flyingVehicleFlyingSystem => (FlyingVehicleFlyingSystem)Model;

    public override bool ShowsLandFace => !takeOff;

    protected override bool TurnsCameraAboutItsOwnAxesByTouch => true;

    public override void TakeOffOrLand()
    {
        if (takeOff)
        {
            Model.Land();
        }
        else
        {
            flyingVehicleFlyingSystem.TakeOff();
        }

        // takeOff is read again after the call above, so hovering follows the state the car ends
        // in, not the one it started from.
        SetHovering(takeOff);
    }

    public override void MobilePointUp() => flyingVehicleFlyingSystem.AddPitchInput(-1);

    public override void MobilePointDown() => flyingVehicleFlyingSystem.AddPitchInput(1);

    protected override void ReadKeys()
    {
        var car = flyingVehicleFlyingSystem;
        if (Input.WasReleased(Key.Space))
        {
            TakeOffOrLand();
        }

        if (KeyPair.Held(Key.W, Key.S, firstValue: 1) is { } throttle)
        {
            car.AddForwardInput(throttle);
        }

        if (KeyPair.WasEitherReleased(Key.W, Key.S))
        {
            car.StopMovingForward();
        }

        if (KeyPair.Held(Key.A, Key.D) is { } steering)
        {
            car.AddYawInput(steering);
        }

        if (KeyPair.WasEitherReleased(Key.A, Key.D))
        {
            car.StopTurning();
        }

        if (KeyPair.Held(Key.Q, Key.E) is { } pitch)
        {
            car.AddPitchInput(pitch);
        }

        if (KeyPair.WasEitherReleased(Key.Q, Key.E))
        {
            car.StopPitchInput();
        }

        ReadBoostKey();
    }

    protected override void ReadStick(Joystick stick)
    {
        if (!stick.isMoving)
        {
            return;
        }

        flyingVehicleFlyingSystem.AddForwardInput(stick.inputAxisY);
        // At 0.05 the input above is sent and a stop follows it; at 0.1 or beyond, either way, the
        // car keeps driving.
        if (MathF.Abs(stick.inputAxisY) < StickDeadZone)
        {
            flyingVehicleFlyingSystem.StopMovingForward();
        }

        flyingVehicleFlyingSystem.AddYawInput(stick.inputAxisX);
    }
}
