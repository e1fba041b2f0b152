/*
 * Fits the wheels to the bike's settings, then brakes, turns, seats and drives them. In each
 * physics step Brake, Spin and MeetGround run for one wheel after another, front first, and all
 * passes share one slip and one grounded. Drive follows the loop, because it keeps or replaces the
 * brake torque that Brake has just set.
 */
namespace Quillmere.Game;

// Brakes, grip, suspension and tyre smoke.
public sealed partial class BikeControl
{
    private const float EngineBrake = 3000;
    private const float LimiterBrake = 2000;
    private const float Downforce = 10000;

    /// <summary>Divides the rear wheel's grip.</summary>
    private float slip = 1;

    /// <summary>The rear wheel is on the ground.</summary>
    public bool grounded { get; private set; } = true;

    private void Fit(WheelComponent wheel)
    {
        var tyre = wheel.collider;
        tyre.Owner.LocalPosition = tyre.Owner.LocalPosition with { X = 0 };
        (tyre.Travel, tyre.Radius, tyre.Mass) = (setting.Distance, setting.Radius, setting.Weight);
        (tyre.Spring, tyre.Damper) = (bikeSetting.springs, bikeSetting.dampers);
        tyre.ForwardFriction = tyre.ForwardFriction with
        {
            ExtremumSlip = 0.4f,
            AsymptoteSlip = 0.8f,
            AsymptoteValue = 0.5f,
            Stiffness = bikeSetting.stiffness,
        };
        tyre.SidewaysFriction = tyre.SidewaysFriction with
        {
            ExtremumSlip = 0.2f,
            AsymptoteSlip = 0.5f,
            AsymptoteValue = 0.75f,
            Stiffness = bikeSetting.stiffness,
        };
        // The axle's resting place, about which MeetGround moves it and to which OnDisabled
        // returns it.
        wheel.startPos = wheel.axle.LocalPosition;
    }

    private bool IsRear(WheelComponent wheel) => wheel == wheels[1];

    /// <summary>
    /// Negative throttle brakes both wheels, the brake button only the rear. In reverse WorkGearbox
    /// has already flipped accel, so backing doesn't count as braking.
    /// </summary>
    private bool IsBraked(WheelComponent wheel) => accel < 0 || (brake && IsRear(wheel));

    private void Brake(WheelComponent wheel)
    {
        if (IsBraked(wheel))
        {
            // Holding the brake under throttle eases slip towards slipBrake, by 1% a step at full
            // throttle. At 3 the rear tyre keeps a third of its stiffness and slides out.
            // Otherwise slip returns to 1, more slowly while the bike still moves.
            slip =
                accel > 0
                    ? Maths.Lerp(slip, bikeSetting.slipBrake, accel * 0.01f)
                    : Maths.Lerp(slip, 1, speed > 1 ? 0.002f : 0.02f);
            // The asked-for wheel speed must build up again from 0 once the brake is released.
            wantedRPM = 0;
            wheel.collider.BrakeTorque = bikeSetting.brakePower;
        }
        else
        {
            slip = Maths.Lerp(slip, 1, 0.02f);
            wheel.collider.BrakeTorque = accel == 0 ? EngineBrake : 0;
        }

        if (IsRear(wheel) && slip > 0)
        {
            wheel.collider.ForwardFriction.Stiffness = wheel.collider.SidewaysFriction.Stiffness =
                bikeSetting.stiffness / slip;
        }
    }

    private void Spin(WheelComponent wheel)
    {
        // One turn a minute is 6 degrees a second. A braked wheel is drawn as locked, whatever its
        // collider does.
        wheel.rotation = Maths.Wrap(wheel.rotation + (IsBraked(wheel) ? 0 : wheel.collider.Rpm * 6 * Time.Delta), 360);
        wheel.wheel.LocalEuler = new(wheel.rotation, 0, 0);
    }

    private void MeetGround(WheelComponent wheel)
    {
        // The rear wheel is handled last, so its answer is the one left after the loop. A front
        // wheel counts as lifted during a wheelie.
        grounded = wheel.collider.TryGetGroundHit(out var hit) && (IsRear(wheel) || Wheelie == 0);
        wheel.collider.Owner.Find<WheelSkidmarks>()?.Enabled = grounded;
        var height = wheel.startPos.Y - setting.Distance;
        if (grounded)
        {
            Smoke(wheel, MathF.Abs(hit.SidewaysSlip));
            // The gap beneath the visible tyre. If its centre is 0.35 above the contact and the
            // radius is 0.3, the axle drops by 0.05, within Distance of its rest.
            var clearance = Vector3.Dot(wheel.wheel.Position - hit.Point, Owner.Up) - wheel.collider.Radius;
            height = Maths.Clamp(wheel.axle.LocalPosition.Y - clearance, height, wheel.startPos.Y + setting.Distance);
            rb.AngularDamping = crash ? 0 : 10;
        }
        else
        {
            wheel.smoke.OrNull()?.Get<ParticleEmitter>().Stop();
            wheel.smoke.OrNull()?.Get<SoundSource>().Stop();
        }

        wheel.axle.LocalPosition = wheel.axle.LocalPosition with { Y = height };
        // This comes after the ground case so that its damping wins. OnFrame puts the riding
        // centre of mass back.
        if (!wheels[0].collider.IsGrounded && !wheels[1].collider.IsGrounded)
        {
            (rb.CentreOfMass, rb.AngularDamping) = (new(0, 0.2f, 0), 1);
            rb.AddForce(Vector3.Down * Downforce);
        }
    }

    private void Smoke(WheelComponent wheel, float sidewaysSlip)
    {
        if (bikeParticles.brakeParticlePrefab is not { } template)
        {
            return;
        }

        // The emitter is made at the first contact and reused; OnDisabled destroys it, so the next
        // ride makes a new one.
        if (!wheel.smoke.Exists())
        {
            wheel.smoke = template.Create(wheel.wheel.Position, parent: Owner);
            wheel.smoke.Name = "WheelParticle";
            wheel.smoke.Get<SoundSource>().Clip = bikeSetting.brakeSound;
        }

        var (smoke, squeal) = (wheel.smoke.Get<ParticleEmitter>(), wheel.smoke.Get<SoundSource>());
        // Here the squeal fades, while leaving the ground cuts it off at once.
        if (!(brake || sidewaysSlip > 0.6f) || speed <= 1)
        {
            smoke.Stop();
            Fade(squeal, 0, 10 * Time.Delta);
        }
        else if (accel < 0 || IsRear(wheel))
        {
            smoke.Play();
            squeal.SetPlaying(true);
            squeal.Volume = Maths.Clamp01(speed / 60);
        }
    }

    private void Drive(float torque)
    {
        var limit = currentGear > 0 ? bikeSetting.LimitForwardSpeed : bikeSetting.LimitBackwardSpeed;
        // At least 1, so that the steering below neither divides by 0 nor clamps to an inverted
        // range.
        var fullLock = MathF.Max(bikeSetting.maxSteerAngle, 1);
        foreach (var wheel in wheels)
        {
            var tyre = wheel.collider;
            var pulls =
                wheel.drive && MathF.Abs(tyre.Rpm) <= MathF.Abs(wantedRPM) && !brake && accel != 0 && !NeutralGear;
            // Torque builds over several steps towards ten times the value passed in, and drops to
            // 0 as soon as the wheel stops pulling.
            tyre.MotorTorque = pulls && speed < limit ? tyre.MotorTorque * 0.9f + torque : 0;
            tyre.BrakeTorque = pulls && speed >= limit ? LimiterBrake : tyre.BrakeTorque;
            // With a lock of 30 the steering is full up to speed 30 and a third of that at 90.
            tyre.SteerAngle = steer * wheel.maxSteer / Maths.Clamp(speed / fullLock, 1, fullLock);
        }
    }
}
