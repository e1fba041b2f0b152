/*
 * Turns throttle, gear and wheel speed into torque, and keeps the boost and the engine's sounds in
 * step with them. Each frame WorkGearbox picks the gear and may flip accel for reverse. Each
 * physics step Boost sets curTorque, RunEngine multiplies it by ratio and efficiency for Drive,
 * and SoundEngine mixes from the new motorRPM. The revs follow the driven wheels, except in
 * neutral or when braking below second gear, where the throttle stands in.
 */
namespace Quillmere.Game;

// The engine, its gearbox and its boost.
public sealed partial class BikeControl
{
    private const float RevLimit = 5500;
    private const float RevsAfterLimit = 5200;
    private const float efficiencyTableStep = 250;
    private const float BoostBurnPerSecond = 10;
    private const float FlameRate = 50;

    // csharpier-ignore
    private static readonly float[] efficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];

    /// <summary>The boost's reserve. Nothing refills it.</summary>
    public float nitro = 100;

    /// <summary>
    /// The wheel speed that the throttle asks for. Drive gives no torque to a wheel that already
    /// turns faster.
    /// </summary>
    private float wantedRPM;
    private float curTorque;
    /// <summary>
    /// A scene time, before which no shift is accepted; shiftTime instead counts down by physics
    /// steps.
    /// </summary>
    private float shiftDelay;
    private float shiftTime;
    private float PitchDelay;
    private bool shifmotor;

    /// <summary>0 is reverse, or neutral.</summary>
    public int currentGear { get; private set; }

    /// <summary>
    /// Neutral and reverse are both gear 0, and this tells them apart. Only a manual gearbox sets
    /// it.
    /// </summary>
    public bool NeutralGear { get; private set; }

    /// <summary>The bike has come to rest, so reverse may engage.</summary>
    public bool Backward { get; private set; }

    public float motorRPM { get; private set; }

    public float powerShift { get; private set; }

    /// <summary>The boost is firing.</summary>
    public bool shifting { get; private set; }

    /// <summary>
    /// A manual gearbox goes from reverse to neutral to first, so gear 0 takes two shifts to leave;
    /// an automatic one goes straight from 0 to 1.
    /// </summary>
    public void ShiftUp()
    {
        if (Time.SinceSceneLoad >= shiftDelay && currentGear < bikeSetting.gears.Length - 1)
        {
            var intoNeutral = !bikeSetting.automaticGear && currentGear == 0 && !NeutralGear;
            Shift(intoNeutral ? 0 : currentGear + 1, intoNeutral, soundWindow: 1, lockOut: 1);
        }
    }

    public void ShiftDown()
    {
        if (Time.SinceSceneLoad >= shiftDelay && (currentGear > 0 || NeutralGear))
        {
            Shift(
                Math.Max(0, currentGear - 1),
                !bikeSetting.automaticGear && currentGear == 1,
                soundWindow: 2,
                lockOut: 0.1f
            );
        }
    }

    private static void Fade(SoundSource layer, float volume, float share) =>
        layer.Volume = Maths.Lerp(layer.Volume, volume, share);

    private void Shift(int gear, bool neutral, float soundWindow, float lockOut)
    {
        bikeSounds.switchGear.Play();
        (currentGear, NeutralGear, shiftTime, shiftDelay) = (gear, neutral, soundWindow, Time.SinceSceneLoad + lockOut);
    }

    private void WorkGearbox()
    {
        // Gear 0 gives way to first only below 5, and first to reverse only below 1, so the bike
        // nearly stops before it changes direction. Otherwise the revs decide.
        var (up, down) = (currentGear, accel) switch
        {
            (0, > 0) => (speed < 5, false),
            (1, < 0) => (false, speed < 1),
            _ => (
                motorRPM > bikeSetting.shiftUpRPM && accel > 0 && speed > 10 && !brake,
                motorRPM < bikeSetting.shiftDownRPM && currentGear > 1
            ),
        };
        if (bikeSetting.automaticGear && up)
        {
            ShiftUp();
        }
        else if (bikeSetting.automaticGear && down)
        {
            ShiftDown();
        }

        // Once set, this holds while the gear stays 0, even as the bike gathers speed backwards.
        Backward = (Backward || speed < 1) && currentGear == 0;
        // In reverse a pull of -1 must drive, so it becomes 1, and forward throttle brakes until
        // first engages. With a ratio of -10 the flip ends at speed 100, where -1 brakes again.
        // ReadInput sets accel afresh each frame, so flips don't pile up.
        accel *= Backward && speed < bikeSetting.gears[0] * -10 ? -1 : 1;
    }

    private float DrivenWheelSpeed()
    {
        var (sum, count) = (0f, 0);
        foreach (var wheel in wheels)
        {
            if (wheel.drive)
            {
                var idling = bikeSetting.idleRPM * accel;
                sum +=
                    NeutralGear ? 2 * idling
                    : brake && currentGear < 2 ? idling
                    : wheel.collider.Rpm;
                count++;
            }
        }

        // Without a driven wheel the sum is 0, and dividing by 1 gives 0 instead of NaN.
        return sum / Math.Max(count, 1);
    }

    /// <summary>Lets the engine follow the wheels, and gives the torque that it then has for them.</summary>
    private float RunEngine(float wheelSpeed)
    {
        var ratio = bikeSetting.gears[currentGear];
        // The revs close 5% of the gap each step. Reverse has a negative ratio, hence the absolute
        // value.
        motorRPM = 0.95f * motorRPM + 0.05f * MathF.Abs(wheelSpeed * ratio);
        motorRPM = motorRPM > RevLimit ? RevsAfterLimit : motorRPM;
        // At 2000 revs entry 8 gives 1, so first gear yields 120 * 9 = 1080. Exactly 5500 would
        // index 22, past the end, so the index is clamped.
        return curTorque
            * ratio
            * efficiencyTable[Maths.Clamp((int)(motorRPM / efficiencyTableStep), 0, efficiencyTable.Length - 1)];
    }

    private void Boost()
    {
        var (hiss, easing) = (bikeSounds.nitro, 10 * Time.Delta);
        shifting = shift && currentGear > 1 && speed > 50 && shifmotor;
        if (shifting)
        {
            // This tests the reserve before the burn, so the boost ends on the step after the
            // reserve runs dry.
            shifmotor = powerShift > 0;
            powerShift = Maths.Approach(powerShift, 0, BoostBurnPerSecond * Time.Delta);
            Fade(hiss, 1, easing);
        }
        else
        {
            shifmotor |= powerShift > 20;
            hiss.Volume = Maths.Approach(hiss.Volume, 0, 2 * Time.Delta);
        }

        // The hiss plays on after the boost until its volume has faded to 0.
        hiss.SetPlaying(shifting || (hiss.IsPlaying && hiss.Volume > 0));
        var burns = shifting && powerShift > 0;
        curTorque = burns ? bikeSetting.shiftPower : bikeSetting.bikePower;
        bikeParticles.shiftParticle1.Rate = bikeParticles.shiftParticle2.Rate = Maths.Lerp(
            bikeParticles.shiftParticle1.Rate,
            burns ? FlameRate : 0,
            easing
        );
    }

    private void SoundEngine()
    {
        var (idle, low, high) = (bikeSounds.IdleEngine, bikeSounds.LowEngine, bikeSounds.HighEngine);
        // With the default tuning the pitch is 1.2 at 700 revs and 2.2 at 4000.
        var Pitch = Maths.Clamp(
            1.2f + (motorRPM - bikeSetting.idleRPM) / MathF.Max(bikeSetting.shiftUpRPM - bikeSetting.idleRPM, 1),
            1,
            10
        );
        shiftTime = Maths.Approach(shiftTime, 0, 0.1f);
        if (Pitch == 1 || currentGear == 0)
        {
            Fade(idle, 1, 0.1f);
            Fade(low, 0.5f, 0.1f);
            Fade(high, 0, 0.1f);
            return;
        }

        // Rising revs count as pulling even off the throttle, but a recent shift holds the low
        // layer until its window closes.
        var pulls = (Pitch > PitchDelay || accel > 0) && shiftTime == 0;
        Fade(idle, 1.8f - Pitch, 0.1f);
        Fade(pulls ? low : high, 0, 0.2f);
        Fade(pulls ? high : low, 0.5f, 0.1f);
        low.Pitch = high.Pitch = PitchDelay = Pitch;
    }
}
