/*
 * Flies the jet by writing its body's velocity rather than by thrust. Each frame eases Speed
 * towards the power last given to EngineLevel, sets the velocity along the nose, and then steers
 * and sounds the engine if that power is high enough. The physics step adds a downward pull
 * between those writes, and contacts decide about landing and explosion. Boarding and leaving
 * switch the component, sound and slider, but keep Speed and power.
 */
namespace Marrowfen;

/// <summary>The jet on the runway. It goes where its nose points, at a speed that eases towards the slider's.</summary>
public sealed class AirplaneController : Aircraft
{
    public const float CrashSpeed = 20;

    private const float SteeringSpeed = 5;
    private const float FlyingSpeed = 10;
    private const float LeverPerSecond = 50;

    public required Body planeBody;
    public required Template BodyExplosionParticle;
    public required SoundSource EngineSound_source;
    public required SoundSource EngineStarter_source;
    public required SoundClip EngineSound_Jet_clip;
    public required SoundClip EngineStart_Jet_clip;
    public ParticleEmitter[] CurrentSmokeParticle = [];
    public float Speed = 5;
    public float RotationSpeed = 100;
    public float TiltAmount = 30;
    public float Smooth = 5;
    public float minYPos;

    private float CacheTopSpeed;
    private float tiltAroundZ;
    private float tiltAroundX;
    private float last_rpm;

    private static UiSlider? Lever => GameCanvas_Controller.instance?.Slider_EnginePower;

    public void EngineLevel(int power)
    {
        CacheTopSpeed = power;
        foreach (var smoke in CurrentSmokeParticle)
        {
            // Smoke follows the speed at the moment of the call, not the power asked for:
            // EngineLevel(50) at Speed 4 stops it.
            if (Speed > SteeringSpeed)
            {
                smoke.Play();
            }
            else
            {
                smoke.Stop();
            }
        }
    }

    public void ExplodePlane() => Explode(BodyExplosionParticle, CurrentSmokeParticle);

    /// <summary>
    /// The loop starts at volume 0, so the Play on boarding is silent until SoundEngine raises it.
    /// </summary>
    protected override void OnCreate() =>
        (EngineSound_source.Clip, EngineSound_source.Loops, EngineSound_source.Volume) = (
            EngineSound_Jet_clip,
            true,
            0
        );

    protected override void OnBoarded()
    {
        Enabled = true;
        EngineSound_source.Play();
        Lever?.Owner.SetActive(true);
    }

    // The craft keeps its speed and its lever, and falls with them.
    protected override void OnLeft()
    {
        Enabled = false;
        planeBody.UsesGravity = true;
        EngineSound_source.Pitch = 0;
        EngineSound_source.Stop();
        Lever?.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isInUse)
        {
            return;
        }

        Lever?.Value += PowerKeys * LeverPerSecond * Time.Delta;
        // Closes a share of the gap equal to the frame time: from 5 towards 55 in 0.02 s gives 6.
        Speed = Maths.Lerp(Speed, CacheTopSpeed, Time.Delta);
        planeBody.Velocity = Owner.Forward * Speed;
        // Must follow the velocity write above, which would otherwise restore the downward part
        // that is removed here.
        if (Position.Y < minYPos)
        {
            Position = Position with { Y = minYPos };
            planeBody.Velocity = planeBody.Velocity.Flat;
        }

        // Tests the power asked for, not Speed: with power 4 a fast plane coasts without steering.
        if (CacheTopSpeed >= SteeringSpeed)
        {
            Steer(Steering);
            SoundEngine();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isInUse && Speed > FlyingSpeed)
        {
            planeBody.AddForce(Physics.Gravity, ForceKind.Acceleration);
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        // Runs before the ground flag is updated, so a hard first touchdown still counts as a
        // crash.
        if (!IsOnGround && IsHarderThan(contact, CrashSpeed))
        {
            ExplodePlane();
        }

        IsOnGround |= contact.Other.HasTag(Tags.Ground);
    }

    private void Steer(Vector2 hMove)
    {
        var easing = Smooth * Time.Delta;
        Owner.Turn(0, hMove.X * RotationSpeed * Time.Delta, 0);
        // Full right input (X = 1) aims at a roll of -30 degrees; zero input eases back to level.
        tiltAroundZ = Maths.Lerp(tiltAroundZ, -TiltAmount * hMove.X, easing);
        tiltAroundX = Maths.Lerp(tiltAroundX, -TiltAmount * hMove.Y, easing);
        // Yaw is read after the turn above, so the easing alters the tilt and keeps the new
        // heading.
        Rotation = Maths.Lerp(Rotation, Quaternion.FromEuler(tiltAroundX, Owner.Yaw, tiltAroundZ), easing);
    }

    private void SoundEngine()
    {
        // last_rpm holds the Speed of the previous call, so the starter sounds on the first call
        // and then only after a stop.
        if (last_rpm == 0 && Speed > 0)
        {
            EngineStarter_source.PlayOnce(EngineStart_Jet_clip);
        }

        // With Max 100 and Speed 50 the share is 0.5; without a slider, a moving plane gets 1.
        var share = Speed / (Lever?.Max ?? Speed);
        EngineSound_source.Volume = Speed > FlyingSpeed ? MathF.Min(share, 1) : 0;
        EngineSound_source.Pitch = Speed > FlyingSpeed ? share : EngineSound_source.Pitch;
        last_rpm = Speed;
    }
}
