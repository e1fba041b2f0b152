/*
 * Moves the creature once a frame. On the ground it only regains stamina; in the air it turns the
 * mesh towards the view, works out the tiredness and load factors, and then dives, holds or
 * cruises. All three pass through Propel, which makes flyingVelocity from flyingDirection and
 * currentFlyingSpeed. The input methods only change flags, direction and targets, which the next
 * Step reads. TakeOff has to come first, since Step leaves the body alone until inAir is set.
 */
namespace FlyingSystem;

/// <summary>A winged creature, which flies where the camera looks. It tires, and rests on the ground or in rising air.</summary>
public sealed partial class CreatureFlyingSystem : SoaringFlightModel
{
    public required Body creatureRigidbody;

    public float takeOffAngle = 30;
    public float normalFlyingSpeed = 10;
    public float maximumFlyingSpeed = 15;
    public float boostAcceleration = 12;
    public float slowDownAcceleration = 10;
    public bool resetMeshRotationAfterLanding = true;

    public bool calculateStaminaConsumption = true;
    public float currentStamina = 200;
    public float maximumStamina = 200;
    public float staminaDecreaseSpeed = 0.1f;
    public float staminaDecreaseSpeedWhenBoosting = 0.25f;
    public float staminaRecoverySpeed = 4;

    /// <summary>From the used share of the stamina to a speed factor.</summary>
    public Curve speedTirednessRatioAnimationCurve = new((0, 1), (0.7f, 1), (1, 0.6f));

    /// <summary>It holds its wings still, and has no propulsion of its own.</summary>
    public bool stopFlying;

    /// <summary>
    /// While set, the mesh stops turning towards the view and the speed falls. In a cruise,
    /// boosting overrides the braking.
    /// </summary>
    public bool slowingDown;
    public float staminaPercentage = 1;
    public float staminaFactor = 1;

    /// <summary>
    /// It starts with a full load, a share of 10 / 10 = 1, so the default weight curve holds it to
    /// 0.6 of its speed: 6 instead of 10 when fresh.
    /// </summary>
    public CreatureFlyingSystem()
    {
        (airDrag, decelerationAfterDiving) = (2.5f, 5);
        currentCarryingWeight = maximumCarryingWeight = 10;
    }

    /// <summary>Leaves along its heading, and climbs until the view next changes.</summary>
    public void TakeOff()
    {
        var angles = meshRootTransform.Euler;
        // With its present rotation as the target, the mesh has nothing to turn to until
        // AddYawInput replaces both this and flyingDirection.
        targetMeshLocalRotation = meshRootTransform.LocalRotation;
        flyingDirection = Quaternion.FromEuler(-takeOffAngle, angles.Y, angles.Z) * Vector3.Forward;
        (stopFlying, inAir) = (false, true);
        currentFlyingSpeed = normalFlyingSpeed;
    }

    public override void Land()
    {
        base.Land();
        stopFlying = true;
        // Step writes no velocity on the ground, so the last one of the flight has to be cleared
        // here.
        creatureRigidbody.Velocity = Vector3.Zero;
        if (resetMeshRotationAfterLanding)
        {
            meshRootTransform.LocalRotation = Quaternion.FromYaw(meshRootTransform.LocalEuler.Y);
        }
    }

    public void FlyForward() => slowingDown = false;

    public void SlowDown() => (boosting, slowingDown) = (false, true);

    public void StopSlowingDown() => slowingDown = false;

    /// <summary>
    /// Counting the mesh as aligned makes the next flight ease the bank to 0 instead of resuming a
    /// turn that was cut short. Stamina and stopFlying stay as they were.
    /// </summary>
    public override void Rest()
    {
        base.Rest();
        (slowingDown, alignedToTargetDirection) = (false, true);
    }

    protected override void OnFirstFrame() => currentStamina = maximumStamina;

    protected override void Step()
    {
        if (!inAir)
        {
            flyingSpeed = 0;
            ChangeStamina(staminaRecoverySpeed);
            return;
        }

        if (!slowingDown)
        {
            TurnTowardsView();
        }

        // Both factors must be fresh before Propel applies them. The dive is tested first, so a
        // steep nose dives even while stopFlying is set.
        FeelTiredness();
        WeighLoad();
        if (!inAirflow && canDive && IsSteepEnoughToDive)
        {
            Dive();
        }
        else if (stopFlying)
        {
            Hold();
        }
        else
        {
            Cruise();
        }
    }

    /// <summary>
    /// The curve is read by the used share: at 60 of 200 that is 0.7 and the factor is still 1, and
    /// at 0 of 200 it is 0.6. In rising air the factor keeps its last value.
    /// </summary>
    private void FeelTiredness()
    {
        if (!calculateStaminaConsumption)
        {
            staminaFactor = 1;
        }
        else if (!inAirflow)
        {
            staminaPercentage = currentStamina / maximumStamina;
            staminaFactor = speedTirednessRatioAnimationCurve.Evaluate(1 - staminaPercentage);
        }
    }

    private void Dive()
    {
        var pull = g * Maths.Sin(Pitch);
        diving = true;
        AccelerateInDive(slowingDown ? -slowDownAcceleration : boostAcceleration + pull);
        Propel(staminaFactor * weightFactor);
        creatureRigidbody.Velocity = flyingVelocity + Sink(slowingDown ? slowDownAcceleration - pull : -pull);
    }

    /// <summary>
    /// Resting ignores tiredness and load, hence the factor 1. Outside rising air the body's
    /// velocity is not written here, so the body moves on by its own physics.
    /// </summary>
    private void Hold()
    {
        ChangeStamina(staminaRecoverySpeed);
        Propel(1);
        if (inAirflow)
        {
            creatureRigidbody.Velocity = flyingVelocity + GrowingLift();
        }
    }

    private void Cruise()
    {
        diving = false;
        RecoverFromSink();
        if (calculateStaminaConsumption)
        {
            ChangeStamina(-(boosting ? staminaDecreaseSpeedWhenBoosting : staminaDecreaseSpeed));
        }

        currentFlyingSpeed = NextCruisingSpeed(currentFlyingSpeed);
        Propel(staminaFactor * weightFactor);
        creatureRigidbody.Velocity = flyingVelocity + FadingLift();
    }

    /// <summary>
    /// Speed above the cap, left from a dive or a boost, wears off by LossAfterDiving instead of
    /// being cut. Below the cap it climbs and stops exactly there: 9.9 + 12 * 0.02 = 10.14 becomes
    /// 10.
    /// </summary>
    private float NextCruisingSpeed(float speed)
    {
        var cap = boosting ? maximumFlyingSpeed : normalFlyingSpeed;
        var loss = speed > cap ? LossAfterDiving : 0;
        return slowingDown && !boosting ? MathF.Max(0, speed - loss - slowDownAcceleration * Time.Delta)
            : speed > cap ? speed - loss
            : Maths.Clamp(speed + boostAcceleration * Time.Delta, 0, cap);
    }

    private void Propel(float factor)
    {
        flyingSpeed = currentFlyingSpeed * factor;
        flyingVelocity = flyingDirection * flyingSpeed;
    }

    /// <summary>
    /// The clamp keeps the used share within the curve's 0 to 1. By default an empty creature
    /// recovers in 200 / 4 = 50 seconds.
    /// </summary>
    private void ChangeStamina(float perSecond) =>
        currentStamina = Maths.Clamp(currentStamina + perSecond * Time.Delta, 0, maximumStamina);
}
