/*
 * Switches an aeroplane between taxiing and flight on the model's inAir flag. On the ground, input
 * changes a taxi speed that Roll writes to the rigid body; in the air it becomes yaw, pitch, roll
 * and boost calls on the flying system. TakeOffOrLand is the crossing point and passes the taxi
 * speed to the model. In each active frame input is read before RollOut, so a throttle call sets
 * movingForward before the brake tests it.
 */
namespace Quillmere.Game;

/// <summary>Taxis an aeroplane up to its take-off speed, flies it, and rolls it out after landing.</summary>
public sealed class AircraftController : FlyerController
{
    private const float DeadZone = 0.01f;

    public float maximumGroundMovementSpeed = 80;
    public float groundAcceleration = 20;
    public float groundTurningSpeed = 10;
    public float slowDownAccelerationAfterLanding = 10;

    /// <summary>The taxi speed, negative when rolling backward.</summary>
    public float currentGroundMovementSpeed;

    public bool movingForward;

    /// <summary>
    /// The cast throws if the object carries another kind of flight model.
    /// </summary>
    public AircraftFlyingSystem aircraftFlyingSystem => (AircraftFlyingSystem)Model;

    public bool landed => !takeOff;

    protected override float CameraRoll => aircraftFlyingSystem.rollRootTransform.Euler.Z;

    public override void Activate()
    {
        base.Activate();
        Model.enabledFlyingLogic = true;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Model.enabledFlyingLogic = false;
    }

    public override void Park()
    {
        base.Park();
        (currentGroundMovementSpeed, movingForward) = (0, false);
    }

    /// <summary>
    /// Taxi speed is negative in reverse, so its magnitude is reported.
    /// </summary>
    public override float GetFlyingSpeed() => takeOff ? Model.flyingSpeed : MathF.Abs(currentGroundMovementSpeed);

    public override void TakeOffOrLand()
    {
        if (takeOff)
        {
            Model.Land();
            // Clears yaw here because a release of A or D is read only in flight and would be
            // missed after landing.
            aircraftFlyingSystem.StopYawInput();
            movingForward = false;
        }
        else
        {
            aircraftFlyingSystem.TakeOff(currentGroundMovementSpeed);
        }

        // Reads the flag after the model has acted, so gravity matches the state it is really in.
        rootRigidbody.UsesGravity = landed;
    }

    public void GoundMoveForward(float value)
    {
        movingForward = true;
        // Above the maximum, throttle has no effect and RollOut brakes instead.
        if (currentGroundMovementSpeed <= maximumGroundMovementSpeed)
        {
            // Only the sign of value sets the acceleration, and 0 counts as backward; its size
            // scales the velocity below. A stick at 0.5 with a taxi speed of 40 rolls at 20.
            var speed = currentGroundMovementSpeed + (value > 0 ? 1 : -1) * groundAcceleration * Time.Delta;
            currentGroundMovementSpeed = Maths.Clamp(speed, -maximumGroundMovementSpeed, maximumGroundMovementSpeed);
            Roll(MathF.Abs(value) * currentGroundMovementSpeed);
        }
    }

    public void StopMovingForward() => movingForward = false;

    public void GoundTurnRight(float value) => Owner.Turn(0, groundTurningSpeed * value * Time.Delta, 0);

    public override void MobileTurnLeft() => aircraftFlyingSystem.AddYawInput(-1);

    public override void MobileTurnRight() => aircraftFlyingSystem.AddYawInput(1);

    public override void MobilePointUp() => aircraftFlyingSystem.AddPitchInput(1);

    public override void MobilePointDown() => aircraftFlyingSystem.AddPitchInput(-1);

    public override void MobileRollLeft() => aircraftFlyingSystem.AddRollInput(-1);

    public override void MobileRollRight() => aircraftFlyingSystem.AddRollInput(1);

    protected override void Control()
    {
        base.Control();
        if (landed)
        {
            RollOut();
        }
    }

    protected override void ReadKeys()
    {
        if (Input.WasReleased(Key.Space))
        {
            TakeOffOrLand();
        }

        // Checked after the space key, so a take-off or landing reads the new mode's keys in the
        // same frame.
        if (takeOff)
        {
            ReadFlightKeys();
        }
        else
        {
            ReadTaxiKeys();
        }
    }

    protected override void ReadStick(Joystick stick)
    {
        // In the air the stick does nothing here; the Mobile methods give yaw, pitch and roll.
        if (takeOff)
        {
            return;
        }

        if (MathF.Abs(stick.inputAxisY) > DeadZone)
        {
            GoundMoveForward(stick.inputAxisY);
        }
        else
        {
            StopMovingForward();
        }

        if (MathF.Abs(stick.inputAxisX) > DeadZone)
        {
            GoundTurnRight(stick.inputAxisX);
        }
    }

    private void ReadFlightKeys()
    {
        // Without a held key, zero is still passed on each frame, unlike taxiing, where null skips
        // the call.
        aircraftFlyingSystem.AddYawInput(KeyPair.Held(Key.A, Key.D) ?? 0);
        if (KeyPair.WasEitherReleased(Key.A, Key.D))
        {
            aircraftFlyingSystem.StopYawInput();
        }

        aircraftFlyingSystem.AddPitchInput(KeyPair.Held(Key.Q, Key.E, firstValue: 1) ?? 0);
        aircraftFlyingSystem.AddRollInput(KeyPair.Held(Key.Z, Key.C) ?? 0);
        ReadBoostKey();
    }

    private void ReadTaxiKeys()
    {
        if (KeyPair.Held(Key.W, Key.S, firstValue: 1) is { } throttle)
        {
            GoundMoveForward(throttle);
        }

        if (KeyPair.WasEitherReleased(Key.W, Key.S))
        {
            StopMovingForward();
        }

        if (KeyPair.Held(Key.A, Key.D) is { } steering)
        {
            GoundTurnRight(steering);
        }
    }

    private void RollOut()
    {
        aircraftFlyingSystem.Settle();
        // The second test slows a plane that is over the limit even with the throttle held: from
        // 100, braking at 10 per second reaches 80 in two seconds.
        if (!movingForward || currentGroundMovementSpeed > maximumGroundMovementSpeed)
        {
            var braking = slowDownAccelerationAfterLanding * Time.Delta;
            currentGroundMovementSpeed = Maths.Approach(currentGroundMovementSpeed, 0, braking);
            Roll(currentGroundMovementSpeed);
        }
    }

    /// <summary>
    /// Keeps the vertical velocity, so that gravity still acts while the plane rolls.
    /// </summary>
    private void Roll(float speed) =>
        rootRigidbody.Velocity = (Owner.Forward * speed) with { Y = rootRigidbody.Velocity.Y };
}
