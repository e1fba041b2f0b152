/*
 * Turns the rider's input into wheel torques, steering, engine pitch and a visible lean. The base
 * class calls OnBoarded, then BeforeLeaving and OnLeft, while each ridden physics step feeds Drive
 * and copies the wheels' poses to their meshes. The lean is apart from this: it runs per frame and
 * turns only bodyVisual, not the physics body.
 */
namespace Marrowfen;

/// <summary>A simple motorbike, on which the hero sits as he is.</summary>
public sealed class BikeController : SimpleVehicle
{
    private const float IdlePitch = 0.9f;
    private const float FullLeanSpeed = 25;

    public required Wheel frontWheelCollider;
    public required Wheel rearWheelCollider;
    public required SceneObject frontWheelTransform;
    public required SceneObject rearWheelTransform;
    public required SceneObject bodyVisual;
    public required SceneObject playerGetInPoint;
    public required CarRescue Rescue;
    public ParticleEmitter[] smokeParticles = [];
    public float motorForce = 250;
    public float brakeForce = 1200;
    public float engineBraking = 200;
    public float maxSteerAngle = 28;
    public float maxLeanAngle = 35;
    public float leanLerpSpeed = 6;
    public Vector3 centerOfMassOffset = new(0, -0.4f, 0);

    private Vector3 step;

    /// <summary>
    /// Replaces the base defaults. At 0.15 a second the note needs (1.6 - 0.7) / 0.15 = 6 seconds
    /// from lowest to highest.
    /// </summary>
    public BikeController() => (minPitch, maxPitch, pitchChangeSpeed) = (0.7f, 1.6f, 0.15f);

    protected override bool IsMotor => true;

    protected override void OnCreate()
    {
        rb.CentreOfMass += centerOfMassOffset;
        // Kept because BeforeLeaving moves the point itself: each exit is worked out from this
        // first offset, not from the last exit.
        step = playerGetOutPoint.LocalPosition;
    }

    protected override void OnBoarded()
    {
        base.OnBoarded();
        Array.ForEach(smokeParticles, static smoke => smoke.Play());
        frontWheelCollider.Enabled = rearWheelCollider.Enabled = true;
        if (HeroController.instance?.Owner is { } hero)
        {
            hero.SetParent(playerGetInPoint.Parent);
            hero.SetPose(playerGetInPoint.Position, playerGetInPoint.Rotation);
        }
    }

    protected override void BeforeLeaving()
    {
        Rescue.Settle();
        playerGetOutPoint.Position = Alighting.Beside(Owner, step);
    }

    protected override void OnLeft()
    {
        base.OnLeft();
        Array.ForEach(smokeParticles, static smoke => smoke.Stop());

        // The wheels keep their last torques, so a bike left at full throttle would ride off alone.
        rearWheelCollider.MotorTorque = 0;
        frontWheelCollider.BrakeTorque = rearWheelCollider.BrakeTorque = brakeForce;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Runs without a rider too, with 0, so that a bike left leaning comes upright.
        Lean(isPlayerDriving ? Steering.X : 0);
    }

    protected override void OnPhysicsStep()
    {
        // The use flag clears only 0.1 s after he leaves, so CarriesHero is checked as well, or
        // Drive could overwrite the parking brake in that time.
        if (isPlayerDriving && CarriesHero)
        {
            Drive(Steering.Y);
            frontWheelCollider.SteerAngle = maxSteerAngle * Steering.X;
            Follow(frontWheelTransform, frontWheelCollider);
            Follow(rearWheelTransform, rearWheelCollider);
        }
    }

    protected override void AfterFrame() => KeepViewBehind(rb);

    private void Drive(float throttle)
    {
        var isBraking = GameManager.UsesKeyboard ? IsHandBrakeKeyHeld : throttle is > -0.75f and <= 0;
        rearWheelCollider.MotorTorque = motorForce * throttle;
        // By default, a stick at rest brakes with 200 + 1200 = 1400, and the keyboard at rest
        // without the hand brake with 200. At -0.77 the stick no longer counts as braking, which
        // leaves 200 * 0.23 = 46, and from -0.8 down the wheels are free to reverse.
        frontWheelCollider.BrakeTorque = rearWheelCollider.BrakeTorque = throttle is > -0.8f and <= 0
            ? engineBraking * (1 - MathF.Abs(throttle)) + (isBraking ? brakeForce : 0)
            : 0;
        TuneEngine(
            throttle switch
            {
                > 0.05f => maxPitch,
                < -0.05f => minPitch,
                _ => IdlePitch,
            }
        );
    }

    private void Lean(float steer)
    {
        var angles = bodyVisual.LocalEuler;
        if (MathF.Abs(steer) > 0.01f)
        {
            // Full steer at speed 12.5 aims at 35 * 0.5 = 17.5 degrees; a standing bike does not
            // lean.
            var leaning = Quaternion.FromEuler(
                angles with
                {
                    Z = -steer * maxLeanAngle * Maths.Clamp01(rb.Speed / FullLeanSpeed),
                }
            );
            bodyVisual.LocalRotation = Maths.Slerp(bodyVisual.LocalRotation, leaning, Time.Delta * leanLerpSpeed);
        }
        else if (angles.Z != 0)
        {
            // Coming upright has a steady rate, by default 6 * 60 = 360 degrees a second, so a
            // full lean is gone in about a tenth of a second.
            bodyVisual.LocalEuler = angles with
            {
                Z = Maths.ApproachAngle(angles.Z, 0, leanLerpSpeed * 60 * Time.Delta),
            };
        }
    }
}
