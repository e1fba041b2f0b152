namespace Quillmere.Game;

/// <summary>Turns and steers the wheels of a car that its agent moves, lights its brake lamps and revs its engine.</summary>
public sealed class RollingWheels : Component
{
    private const float FullLock = 32;
    private const float IdlePitch = 0.7f;
    private const float PitchPerSpeed = 0.05f;

    /// <summary>An agent brakes in dabs, which would make the lamps flicker.</summary>
    private const float Afterglow = 0.4f;

    public required NavAgent Agent;

    /// <summary>The front pair first.</summary>
    public required SceneObject[] Tyres;

    public required SceneObject BrakeLamps;
    public required SoundSource Engine;
    public float Radius;
    public float Wheelbase;

    private float spin;
    private float steer;
    private float lastYaw;
    private float lastSpeed;
    private float brakedAt;

    protected override void OnFrame()
    {
        var speed = Agent.Velocity.Length();
        brakedAt = speed == 0 || speed < lastSpeed - 0.01f ? Time.Now : brakedAt;
        BrakeLamps.SetActive(Agent.IsRunning && Time.Now < brakedAt + Afterglow);
        Engine.SetPlaying(Agent.IsRunning && Time.Scale > 0);
        Engine.Pitch = IdlePitch + speed * PitchPerSpeed;
        lastSpeed = speed;
        var travelled = speed * Time.Delta;
        if (travelled == 0)
        {
            return;
        }

        var bend = Maths.AngleBetween(lastYaw, lastYaw = Owner.Yaw) / travelled;
        steer = Maths.Lerp(steer, Maths.Clamp(bend * Wheelbase, -FullLock, FullLock), 8 * Time.Delta);
        spin = Maths.Wrap(spin + travelled / Radius * Maths.ToDegrees, 360);
        for (var i = 0; i < Tyres.Length; i++)
        {
            Tyres[i].LocalRotation = Quaternion.FromEuler(spin, i < 2 ? steer : 0, 0);
        }
    }
}
