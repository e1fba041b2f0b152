/*
 * Runs a ridden motorbike from the rider's input to its pose and its physics. OnFrame measures
 * speed, reads the controls and works the gearbox; OnPhysicsStep uses the resulting accel, brake
 * and gear to work the wheels and engine. The two meet only in shared fields, so a change to one
 * of these reaches both. Enabling the component starts a ride, and disabling it parks the bike and
 * clears the ride's state.
 */
namespace Quillmere.Game;

/// <summary>A motorbike with a gearbox, a boost and a wheelie. It is ridden while this is enabled.</summary>
public sealed partial class BikeControl : Component
{
    /// <summary>The speed that the bike shows, for each metre per second.</summary>
    public const float SpeedUnit = 2.7f;

    private const float BrakeLightIntensity = 8;

    public required BikeSetting bikeSetting;
    public required BikeSounds bikeSounds;
    public required BikeParticles bikeParticles;

    /// <summary>The front wheel, then the rear.</summary>
    public required WheelComponent[] wheels;

    public required Light brakeLight;
    public required SceneObject playerpos;
    public required IKPointsClass IKPoints;
    public required SceneObject eventPoint;
    public required SoundSource crashSound;
    public WheelSetting setting = new();
    public ParticleEmitter[] smokeParticles = [];

    /// <summary>Marks the bike while it is parked.</summary>
    public SceneObject? _partic;

    /// <summary>The rider.</summary>
    public SceneObject? player;

    /// <summary>
    /// BikeSwitch can clear this while the component stays enabled; the physics then runs on with
    /// the controls at zero.
    /// </summary>
    public bool activeControl;
    /// <summary>
    /// BikeAnimation sets this when it throws the rider off and clears it when he remounts.
    /// </summary>
    public bool crash;
    public bool brake;

    /// <summary>A boost is asked for. The request holds until the rider brakes.</summary>
    public bool shift;

    private Quaternion SteerRotation;
    private float steer2;
    private float MotorRotation;
    private float Wheelie;
    private float accel;

    public Body rb => field ??= Owner.Get<Body>();

    /// <summary>
    /// The size of the motion, without direction; Backward and the gear tell which way the bike is
    /// driven.
    /// </summary>
    public float speed { get; private set; }

    public float steer { get; private set; }

    /// <summary>Sends the rider away and lets go of the controls.</summary>
    public void KillEngine()
    {
        player?.SetActive(false);
        activeControl = shift = brake = false;
        accel = steer = 0;
    }

    protected override void OnCreate()
    {
        // A manual gearbox starts in neutral. An automatic one starts in gear 0 and takes first at
        // the first throttle.
        NeutralGear = !bikeSetting.automaticGear;
        // The reserve is copied once, so later changes to nitro don't reach the boost.
        powerShift = nitro;
        SteerRotation = bikeSetting.bikeSteer?.LocalRotation ?? Quaternion.Identity;
        Array.ForEach(wheels, Fit);
    }

    protected override void OnEnabled()
    {
        if (player.Exists())
        {
            Log.Info("Car Driver Instantiate Here");
            // Mount must come before SetActive, because the rider's OnEnabled hangs his body on
            // the bike that Mount has named.
            player.Get<BikeAnimation>().Mount(this);
            player.SetActive(true);
        }

        SetRidden(true);
    }

    protected override void OnDisabled()
    {
        SetRidden(false);
        brakeLight.Intensity = Wheelie = MotorRotation = 0;
        bikeSetting.MainBody.LocalRotation = Quaternion.Identity;
        (currentGear, motorRPM, wantedRPM, speed, shifting, crash) = (0, 0, 0, 0, false, false);
        bikeSounds.nitro.Stop();
        foreach (var wheel in wheels)
        {
            wheel.axle.LocalPosition = wheel.startPos;
            wheel.smoke.OrNull()?.Destroy();
        }
    }

    protected override void OnFrame()
    {
        // The lean follows the steering with a lag and grows with speed: 30 degrees of steer times
        // maxTurn 1.5 gives 45 at speed 100 or more, and half that at 50.
        steer2 = Maths.LerpAngle(steer2, -steer * bikeSetting.maxSteerAngle, 10 * Time.Delta);
        MotorRotation = Maths.Lerp(
            MotorRotation,
            steer2 * bikeSetting.maxTurn * Maths.Clamp01(speed / 100),
            5 * Time.Delta
        );
        bikeSetting.bikeSteer?.LocalRotation = SteerRotation * Quaternion.FromYaw(wheels[0].collider.SteerAngle);
        PoseBody();
        speed = rb.Speed * SpeedUnit;
        // While ridden the frame can't roll, as only MainBody leans; a crash frees it to tumble.
        rb.Frozen = crash ? FrozenAxes.None : FrozenAxes.Roll;
        rb.CentreOfMass = crash ? Vector3.Zero : bikeSetting.shiftCentre;
        // This must precede WorkGearbox, which flips the accel read here. The brake light, in
        // between, still sees the rider's own input.
        ReadInput();
        brakeLight.Intensity = Maths.Lerp(brakeLight.Intensity, accel < 0 || speed < 1 ? BrakeLightIntensity : 0, 0.1f);
        WorkGearbox();
    }

    protected override void OnPhysicsStep()
    {
        // Moves a tenth of the way to 5500 * accel each step: at full throttle from rest, 550 and
        // then 1045.
        wantedRPM = RevLimit * accel * 0.1f + wantedRPM * 0.9f;
        var wheelSpeed = DrivenWheelSpeed();
        foreach (var wheel in wheels)
        {
            // In a crash the road colliders give way to those on the visible wheels.
            wheel.collider.Enabled = !crash;
            wheel.wheel.Find<Collider>()?.Enabled = crash;
            Brake(wheel);
            Spin(wheel);
            MeetGround(wheel);
        }

        // Boost must come before RunEngine, which multiplies the curTorque that it chooses.
        Boost();
        Drive(RunEngine(wheelSpeed));
        SoundEngine();
    }

    protected override void OnContactBegan(Contact contact) => bikeSounds.lowCrash.Play();

    private void SetRidden(bool ridden)
    {
        Owner.Tag = ridden ? Tags.Player : Tags.Bike;
        activeControl = ridden;
        // A parked bike is kinematic, so forces and knocks don't move it.
        rb.IsKinematic = !ridden;
        _partic?.SetActive(!ridden);
        Array.ForEach(smokeParticles, smoke => smoke.Enabled = ridden);
        bikeParticles.shiftParticle1.Owner.SetActive(ridden);
        bikeParticles.shiftParticle2.Owner.SetActive(ridden);
        bikeSounds.IdleEngine.Enabled = bikeSounds.LowEngine.Enabled = bikeSounds.HighEngine.Enabled = ridden;
    }

    private void PoseBody()
    {
        if (crash)
        {
            (bikeSetting.MainBody.LocalRotation, Wheelie) = (Quaternion.Identity, 0);
            return;
        }

        var roll = Owner.LocalEuler.Z;
        // Turns to the nearer of upright and upside down: a roll of 5 gives -5, and 170 gives 10.
        var righting = (roll is > 90 and < 270 ? 180 : 0) - roll;
        var lift = bikeSetting.speedWheelie * Time.Delta;
        Wheelie = Maths.Clamp(Wheelie, 0, bikeSetting.maxWheelie);
        // The front rises more slowly at speed, 30 degrees a second at 50 but 15 at 100, and falls
        // back at 78. Testing speed first avoids dividing by 0.
        Wheelie = shifting && speed > 0 ? Wheelie + lift / (speed / 50) : Maths.Approach(Wheelie, 0, 2 * lift * 1.3f);
        Owner.Turn(0, 0, righting);
        bikeSetting.MainBody.LocalEuler = new(-Wheelie, 0, righting + MotorRotation);
    }

    private void ReadInput()
    {
        if (!activeControl || crash)
        {
            accel = steer = 0;
            shift = brake = false;
            return;
        }

        // Steering moves by 0.2 a frame, so full lock from the centre takes about five frames,
        // whatever their length.
        steer = Maths.Approach(steer, Input.Value(Axis.Horizontal), 0.2f);
        accel = Input.Value(Axis.Vertical);
        brake = Input.IsHeld(NamedButton.Jump);
        shift = (shift || Input.WasPressed(Key.E)) && !brake && accel >= 0;
    }
}
