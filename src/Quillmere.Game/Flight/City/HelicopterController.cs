/*
 * Feeds the rotor flight model with power, steering and ground state on each physics step while
 * the craft is in use. MotorUpdate turns a slider value into lift and ceiling, SetEngine switches
 * everything that boarding and leaving change together, and contacts set the ground flag or
 * trigger the explosion.
 */
namespace Marrowfen;

/// <summary>The helicopter on its pad. One slider sets both its power and the height to which that carries it.</summary>
public sealed class HelicopterController : Aircraft
{
    private const float CrashSpeed = 15;

    public required RotorFlight Flight;
    public required HeliRotorController rotorEngine;
    public required ParticleEmitter Particle_Motor_Left;
    public required ParticleEmitter Particle_Motor_Right;
    public required Template HelicopterExplosionParticle;
    public float Speed = 20;

    private static UiSlider? Lever => GameCanvas_Controller.instance?.slider_Propeller;

    public void MotorUpdate(float value)
    {
        // A value of 50 gives a ceiling of 50 and a force of 5, which Lift halves at height 25.
        Flight.EffectiveHeight = MathF.Max(0, value);
        Flight.EngineForce = value / 10;
        Particle_Motor_Left.Play();
        Particle_Motor_Right.Play();
    }

    public void ExplodeHelicopter() => Explode(HelicopterExplosionParticle, Particle_Motor_Left, Particle_Motor_Right);

    protected override void OnFirstFrame() => Flight.ForwardForce = Speed;

    protected override void OnBoarded() => SetEngine(true);

    protected override void OnLeft()
    {
        SetEngine(false);
        Flight.HelicopterSound.Pitch = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (!isInUse)
        {
            return;
        }

        // On the ground, keyboard play leaves the last steering in place, while touch play resets
        // it to zero.
        if (!IsOnGround || !GameManager.UsesKeyboard)
        {
            Flight.hMove = IsOnGround ? Vector2.Zero : Steering;
        }

        if (PowerKeys != 0 && Lever is { } lever)
        {
            // Counted per physics step, so power falls twice as fast as it rises.
            lever.Value += PowerKeys > 0 ? 1 : -2;
            MotorUpdate(lever.Value);
        }

        Flight.Lift();
        Flight.Steer(IsOnGround);
    }

    protected override void OnContactBegan(Contact contact)
    {
        // A blade touching the ground is no landing, though it can still be hard enough to explode
        // the craft.
        IsOnGround |= contact.Other.HasTag(Tags.Ground) && !RotorDisc.IsBladeTouch(contact);
        if (IsHarderThan(contact, CrashSpeed))
        {
            ExplodeHelicopter();
        }
    }

    private void SetEngine(bool on)
    {
        Lever?.Owner.SetActive(on);
        rotorEngine.Enabled = on;
        Flight.HelicopterModel.Damping = on ? 1 : 0;
        Flight.HelicopterSound.SetPlaying(on);
    }
}
