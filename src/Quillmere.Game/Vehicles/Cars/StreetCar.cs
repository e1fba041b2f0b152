namespace Quillmere.Game;

/// <summary>The car that the player drives. Disabled, it stands on its brakes.</summary>
public sealed class StreetCar : Component
{
    public const Key HandbrakeKey = Key.Space;
    public const Key HornKey = Key.H;

    private const float ReverseSpeed = 11;
    private const float Braking = 17;
    private const float HandBraking = 4;
    private const float EngineBraking = 2.2f;

    /// <summary>Below this speed the pedal that was braking drives the other way.</summary>
    private const float Crawl = 0.8f;

    private const float FullLock = 36;

    /// <summary>What the rear tyres keep of their sideways grip under the handbrake.</summary>
    private const float SlidingGrip = 0.2f;

    /// <summary>Beyond this angle between nose and path, a slide is caught before it becomes a spin.</summary>
    private const float WidestSlide = 42;

    /// <summary>How readily a sliding car's path bends after its nose, so that a drift gets it round the corner.</summary>
    private const float DriftBite = 1.5f;

    /// <summary>In reverse the steered wheels trail, and need this much more grip to keep the car from spinning.</summary>
    private const float BackingGrip = 1.8f;

    public required Handling Handling;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required Wheel[] Wheels;

    private float steering;
    private float rearGrip = 1;

    /// <summary>The one that was enabled last, for as long as it exists.</summary>
    public static StreetCar? Driven => Singleton.Of<StreetCar>();

    /// <summary>In metres a second, and below 0 when it backs up.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>How hard the engine pulls, from -1 in reverse to 1.</summary>
    public float Throttle { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>Degrees between where it points and where it goes; above 0 when it slides to its right.</summary>
    public float SlideAngle => Speed > 2 ? Maths.AngleBetween(Owner.Yaw, Body.Velocity.Heading) : 0;

    public bool IsGrounded => Array.Exists(Wheels, static wheel => wheel.IsGrounded);

    private Body Body => field ??= Owner.Get<Body>();

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        Pull(0, Braking);
    }

    protected override void OnEnabled() => Singleton.Publish(this);

    protected override void OnDisabled()
    {
        (Throttle, IsBraking) = (0, true);
        Pull(0, Braking);
    }

    protected override void OnPhysicsStep()
    {
        var handbrake = Input.IsHeld(HandbrakeKey);
        WorkPedals(Input.RawValue(Axis.Vertical), handbrake);
        Steer(Input.RawValue(Axis.Horizontal), handbrake);
        if (IsGrounded)
        {
            CatchSlide();
        }
        else
        {
            FlyLevel();
        }
    }

    private void WorkPedals(float pedal, bool handbrake)
    {
        var opposes = pedal * Speed < 0 && MathF.Abs(Speed) > Crawl;
        IsBraking = opposes || handbrake;
        Throttle = opposes || (handbrake && MathF.Abs(Speed) < 4) ? 0 : pedal;
        var share = MathF.Abs(Speed) / (Throttle < 0 ? ReverseSpeed : Handling.TopSpeed);
        var braking =
            opposes ? Braking * MathF.Abs(pedal)
            : Throttle != 0 ? 0
            : MathF.Abs(Speed) < Crawl ? Braking
            : EngineBraking;
        Pull(
            Throttle * Handling.Acceleration * Maths.Clamp01(1 - share * share),
            braking + (handbrake ? HandBraking : 0)
        );
    }

    /// <summary>Shares a drive and a braking, both given as accelerations, among the wheels.</summary>
    private void Pull(float drive, float braking)
    {
        foreach (var wheel in Wheels)
        {
            var torque = Handling.Mass / Wheels.Length * wheel.Radius;
            (wheel.MotorTorque, wheel.BrakeTorque) = (drive * torque, braking * torque);
        }
    }

    private void Steer(float wanted, bool handbrake)
    {
        var isReturning = wanted * steering <= 0;
        steering = Maths.Approach(steering, wanted, (isReturning ? 8 : Handling.SteeringSpeed) * Time.Delta);

        // The lock narrows with speed to what the tyres can follow, so that a held key is a bend and not a skid.
        var wheelbase = Wheels[0].Owner.DistanceTo(Wheels[2].Owner);
        var pull = (Handling.Cornering > 0 ? Handling.Cornering : Handling.Grip) / (Speed < 0 ? 2 : 1);
        var tightest = wheelbase * pull * -Physics.Gravity.Y / MathF.Max(Speed * Speed, 1);
        var reach = MathF.Min(FullLock, MathF.Atan(tightest) * Maths.ToDegrees + (handbrake ? 9 : 1));
        var trail = handbrake ? 0 : SlideAngle * Maths.Share(18, 35, MathF.Abs(SlideAngle)) * 0.6f;
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = Maths.Clamp(steering * reach + trail, -FullLock, FullLock);

        rearGrip = Maths.Approach(rearGrip, handbrake ? SlidingGrip : 1, (handbrake ? 8 : 2.2f) * Time.Delta);
        Wheels[0].SidewaysFriction.Stiffness = Wheels[1].SidewaysFriction.Stiffness =
            Handling.Grip * (Speed < 0 ? BackingGrip : 1);
        Wheels[2].SidewaysFriction.Stiffness = Wheels[3].SidewaysFriction.Stiffness = Handling.Grip * rearGrip;
    }

    private void CatchSlide()
    {
        var bend = -SlideAngle * Maths.ToRadians * DriftBite * Maths.Share(8, 20, MathF.Abs(SlideAngle));
        Body.AddForce(Vector3.Cross(Vector3.Up, Body.Velocity) * bend, ForceKind.Acceleration);

        var spin = Body.AngularVelocity.Y;
        if (spin * SlideAngle < 0)
        {
            var excess = Maths.Share(WidestSlide * 0.6f, WidestSlide * 1.6f, MathF.Abs(SlideAngle));
            Body.AddTorque(Vector3.Down * spin * excess * 9, ForceKind.Acceleration);
        }
    }

    /// <summary>Brings a jump down on the wheels.</summary>
    private void FlyLevel() =>
        Body.AddTorque(Vector3.Cross(Owner.Up, Vector3.Up) * 7 - Body.AngularVelocity * 3, ForceKind.Acceleration);
}
