namespace Quillmere.Game;

/// <summary>Turns and steers the wheels of a car that its agent moves, and lights its brake lamps.</summary>
public sealed class RollingWheels : Component
{
    private const float FullLock = 32;

    public required NavAgent Agent;

    /// <summary>The front pair first.</summary>
    public required SceneObject[] Tyres;

    public required SceneObject BrakeLamps;
    public float Radius;
    public float Wheelbase;

    private float spin;
    private float steer;
    private float lastYaw;
    private float lastSpeed;

    protected override void OnFrame()
    {
        var speed = Agent.Velocity.Length();
        BrakeLamps.SetActive(Agent.IsRunning && (speed == 0 || speed < lastSpeed - 0.01f));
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
