/*
 * Each frame it copies the wheels' poses onto the tyres and turns the car's braking, speed,
 * throttle and slide into lamps, engine note, squeal and smoke. It reads the car's state and
 * changes none of it. Knocks come separately, from contacts, with lastKnock spacing them out.
 */
namespace Quillmere.Game;

/// <summary>What is seen and heard of a street car's driving: wheels, brake lamps, engine, tyres, horn and knocks.</summary>
public sealed class StreetCarEffects : Component
{
    private const int Gears = 4;
    private const float IdlePitch = 0.7f;
    private const float KnockSpeed = 2.5f;
    private const float CrashSpeed = 13;

    public required StreetCar Car;

    /// <summary>In the order of the car's wheels.</summary>
    public required SceneObject[] Tyres;

    public required SceneObject BrakeLamps;
    public required Light Headlight;
    public required ParticleEmitter[] TyreSmoke;
    public required SoundSource Engine;
    public required SoundSource Squeal;
    public required SoundSource Horn;
    public required SoundSource Knocks;
    public required SoundClip Bump;
    public required SoundClip Crash;

    private float lastKnock;

    protected override void OnFrame()
    {
        for (var i = 0; i < Tyres.Length; i++)
        {
            (Tyres[i].Position, Tyres[i].Rotation) = Car.Wheels[i].WorldPose;
        }

        // A disabled StreetCar reports that it is braking, so its lamps stay lit.
        BrakeLamps.SetActive(Car.IsBraking);
        Headlight.Enabled = DayNightManager.Instance is { isDark: true };
        Horn.SetPlaying(Car.Enabled && Input.IsHeld(StreetCar.HornKey));
        Rev();
        Skid();
    }

    protected override void OnContactBegan(Contact contact)
    {
        // Speed along the normal alone counts, so a scrape along a wall is quieter than a head-on
        // hit at the same pace.
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > KnockSpeed && Time.Now > lastKnock + 0.25f)
        {
            lastKnock = Time.Now;
            var isCrash = speed > CrashSpeed && !contact.Other.GivesWay;
            Knocks.PlayOnce(isCrash ? Crash : Bump, Maths.Lerp(0.3f, 0.9f, speed / CrashSpeed));
        }
    }

    /// <summary>The note climbs through each gear, and drops at the change.</summary>
    private void Rev()
    {
        // The cap keeps run below 4; at 4 the note would drop as if into a fifth gear.
        var run = MathF.Min(MathF.Abs(Car.Speed) / Car.Handling.TopSpeed, 0.999f) * Gears;
        var load = MathF.Abs(Car.Throttle);
        // With a top speed of 40, a speed of 25 gives run 2.5, so 0.5 * 0.75 + 2 * 0.17 = 0.715,
        // plus 0.2 at full throttle. Off the ground the throttle alone sets the revs.
        var revs = Car.IsGrounded ? run % 1 * 0.75f + MathF.Floor(run) * 0.17f + load * 0.2f : load * 1.5f;
        Engine.Pitch = Maths.Lerp(Engine.Pitch, (IdlePitch + revs) * Car.Handling.Voice, 9 * Time.Delta);
        // Real time drives the fade, so the engine can still fall silent while Time.Scale is 0.
        Engine.Volume = Maths.Lerp(Engine.Volume, Time.Scale == 0 ? 0 : 0.3f + load * 0.2f, 8 * Time.RealDelta);
    }

    private void Skid()
    {
        // The two shares are multiplied, so a wide slide at low speed makes little noise or smoke.
        var sliding = Maths.Share(10, 28, MathF.Abs(Car.SlideAngle)) * Maths.Share(3, 9, Car.Speed);
        var braking = Car.IsBraking ? Maths.Share(7, 25, Car.Speed) * 0.6f : 0;
        var skid = Car.IsGrounded && Time.Scale > 0 ? MathF.Max(sliding, braking) : 0;
        Squeal.Volume = Maths.Approach(Squeal.Volume, skid * 0.45f, 3 * Time.RealDelta);
        // It stops once the volume has run down to 0, so the squeal fades and is not cut off.
        Squeal.SetPlaying(Squeal.Volume > 0);
        foreach (var smoke in TyreSmoke)
        {
            smoke.Rate = skid * 40;
        }
    }
}
