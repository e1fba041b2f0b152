/*
 * Flies the drone by forces in OnPhysicsStep, using the controls in Held and their eased amounts.
 * Each step limits or damps the speed, chooses a lift, pushes and tilts along both axes, eases the
 * heading, and then applies lift and rotation. The body itself only yaws, while droneObject shows
 * the tilt. Launch resets the motion and enables the component, and enabling or disabling it also
 * changes the owner's tag.
 */
using static Quillmere.Game.DroneControls;

namespace Quillmere.Game;

/// <summary>Flies a hovering body of 10 kg, a drone or a great bird, for as long as it is enabled.</summary>
public sealed partial class DroneMovementScript : Component
{
    /// <summary>
    /// Carries the weight of the 10 kg body at a gravity of 9.81, so an untouched drone neither
    /// climbs nor sinks.
    /// </summary>
    private const float HoverForce = 98.1f;
    private const float YawSmoothTime = 0.25f;
    private const float BankAngle = -20;
    private const float PitchAngle = 5;

    /// <summary>The model that is seen, which tilts while the body stays level.</summary>
    public required SceneObject droneObject;

    public int maxForwardSpeed = 10;
    public int maxSidewaySpeed = 5;
    public float slowDownTime = 0.95f;
    public float forceUpHover = 450;
    public float forceDownHover = -200;
    public float sideMovementAmount = 300;
    public float movementForwardSpeed = 500;
    public float rotationAmount = 2.5f;
    public float tiltMovementSpeed = 0.1f;
    public float tiltNoMovementSpeed = 0.3f;

    private SoundSource? droneSound;
    private Vector3 velocityToSmoothDampToZero;
    private float tiltAmountSideways;
    private float tiltVelocitySideways;
    private float tiltAmountForward;
    private float tiltVelocityForward;
    private float wantedYRotation;
    private float rotationYVelocity;

    public float velocity { get; private set; }

    public float upForce { get; private set; }

    public float currentYRotation { get; private set; }

    private Body ourDrone => field ??= Owner.Get<Body>();

    /// <summary>Starts a flight from a new place: at rest, and on a heading of its own.</summary>
    public void Launch(float yaw)
    {
        (wantedYRotation, currentYRotation, Rotation) = (yaw, yaw, Quaternion.FromYaw(yaw));
        ourDrone.IsKinematic = false;
        // The damping velocity is cleared with the body's own, or LimitSpeed would carry over
        // motion from the last flight.
        ourDrone.Velocity = velocityToSmoothDampToZero = Vector3.Zero;
        Enabled = true;
    }

    protected override void OnCreate()
    {
        // A missing camera is just logged, but the drone then ignores keys and controller, as
        // OnFrame returns early.
        if (mainCamera is null)
        {
            Log.Info("Missing main camera! check the tags");
        }

        droneSound = Owner.FindChild(FlightNames.DroneSound)?.Find<SoundSource>();
        if (droneSound is null)
        {
            Log.Info($"{this} has no child \"{FlightNames.DroneSound}\" with a sound.");
        }
    }

    protected override void OnEnabled() => Owner.Tag = Tags.Player;

    /// <summary>
    /// Held is emptied so that controls held at the moment of disabling do not count as held when
    /// the drone is enabled again.
    /// </summary>
    protected override void OnDisabled() => (Owner.Tag, Held) = (Tags.FlyingCar, None);

    protected override void OnPhysicsStep()
    {
        // Taken before LimitSpeed, which needs the current speed for its limit; the sound below
        // uses this same value.
        velocity = ourDrone.Speed;
        LimitSpeed();
        ChooseLift();
        Push(
            A,
            D,
            Horizontal_A,
            Horizontal_D,
            Vector3.Right * sideMovementAmount,
            BankAngle,
            ref tiltAmountSideways,
            ref tiltVelocitySideways
        );
        // The heading follows this axis, not the J and L controls, which affect flight only
        // through the choice of lift.
        wantedYRotation += rotationAmount * Input.Value(right_analog_x);
        currentYRotation = Maths.SmoothDamp(currentYRotation, wantedYRotation, ref rotationYVelocity, YawSmoothTime);
        Push(
            W,
            S,
            Vertical_W,
            Vertical_S,
            Vector3.Forward * movementForwardSpeed,
            PitchAngle,
            ref tiltAmountForward,
            ref tiltVelocityForward
        );
        droneSound?.Pitch = 1 + velocity / 100;
        if (droneSound is not null)
        {
            // Heard from where it hovers, and alike in both ears once it is under way.
            var placed = velocity > 1 ? 0 : 1;
            droneSound.SpatialBlend = Maths.Lerp(droneSound.SpatialBlend, placed, Time.Delta);
        }
        // Runs after both pushes, so each push uses the amounts eased in the step before. Touches
        // are read later still and first count in the next step.
        EaseAmounts();
        if (mobile_turned_on)
        {
            ReadTouches();
        }

        // The body is kept level by the yaw-only rotation below, so its own up is the world's and
        // lift does not push it sideways.
        ourDrone.AddLocalForce(Vector3.Up * upForce);
        Rotation = Quaternion.FromYaw(currentYRotation);
        droneObject.Euler = new(tiltAmountForward, currentYRotation, tiltAmountSideways);
    }

    /// <summary>
    /// While moving, the limit itself slides towards the maximum: at 0.02 seconds, a speed of 20
    /// going forward is cut to 19, then on towards 10. Sideways flight alone uses the lower
    /// maximum. With no movement held the whole velocity is damped to zero, climbing included.
    /// </summary>
    private void LimitSpeed() =>
        ourDrone.Velocity = Any(Moving)
            ? ourDrone.Velocity.Limited(
                Maths.Lerp(velocity, Any(Along) ? maxForwardSpeed : maxSidewaySpeed, 5 * Time.Delta)
            )
            : Maths.SmoothDamp(ourDrone.Velocity, Vector3.Zero, ref velocityToSmoothDampToZero, slowDownTime);

    private void ChooseLift()
    {
        if (Any(Moving) && !Any(Vertical))
        {
            ourDrone.Velocity.Y = Maths.Lerp(ourDrone.Velocity.Y, 0, 5 * Time.Delta);
        }

        upForce =
            Any(I) ? forceUpHover
            : Any(K) ? forceDownHover
            : !Any(Moving) ? HoverForce
            : Any(Along) && Any(Across) && Any(Turning) ? 410
            : Any(Across) && (Held & Along) != Along ? 200
            : Any(Turning) ? 110
            : 271;
    }

    /// <summary>Pushes and tilts the body by two opposite controls, each with its signed amount.</summary>
    private void Push(
        DroneControls one,
        DroneControls other,
        float oneAmount,
        float otherAmount,
        Vector3 force,
        float fullTilt,
        ref float tilt,
        ref float tiltVelocity
    )
    {
        foreach (
            var (control, amount) in (ReadOnlySpan<(DroneControls, float)>)[(one, oneAmount), (other, otherAmount)]
        )
        {
            if (Any(control))
            {
                // The amount carries the sign, so one force serves both directions: at full
                // amounts D pushes 300 to the right and tilts to -20, and A pushes 300 to the left
                // and tilts to 20.
                ourDrone.AddLocalForce(force * amount);
                tilt = Maths.SmoothDamp(tilt, fullTilt * amount, ref tiltVelocity, tiltMovementSpeed);
            }
        }

        // With neither control held, the model levels out over the slower tiltNoMovementSpeed.
        tilt = Any(one | other) ? tilt : Maths.SmoothDamp(tilt, 0, ref tiltVelocity, tiltNoMovementSpeed);
    }
}
