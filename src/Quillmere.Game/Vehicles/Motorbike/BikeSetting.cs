namespace Quillmere.Game;

/// <summary>A motorbike's tuning, and the parts of its body that move.</summary>
public sealed class BikeSetting
{
    /// <summary>It leans and lifts, while the physical frame stays upright.</summary>
    public required SceneObject MainBody;

    public required SoundClip brakeSound;
    public SceneObject? bikeSteer;
    public SceneObject? bikerMan;
    public IReadOnlyList<SceneObject> cameraSwitchView = [];

    public float maxWheelie = 40;
    public float speedWheelie = 30;
    public float slipBrake = 3;
    public float springs = 35000;
    public float dampers = 4000;
    public float bikePower = 120;
    public float shiftPower = 150;
    public float brakePower = 8000;
    public Vector3 shiftCentre = new(0, -0.6f, 0);
    public float maxSteerAngle = 30;
    public float maxTurn = 1.5f;
    public float shiftDownRPM = 1500;
    public float shiftUpRPM = 4000;
    public float idleRPM = 700;
    public float stiffness = 1;
    public bool automaticGear = true;

    /// <summary>The ratios; the first is reverse.</summary>
    public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];

    public float LimitBackwardSpeed = 60;
    public float LimitForwardSpeed = 220;
}
