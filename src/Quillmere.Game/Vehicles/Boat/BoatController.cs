namespace Marrowfen;

/// <summary>A motor boat, pushed along by force and held up at the water's surface.</summary>
public sealed class BoatController : SeatingVehicle
{
    /// <summary>How far below the surface its origin may sink.</summary>
    public const float Draught = 0.75f;

    private const float SteerageSpeed = 1.5f;
    private const float PropellerGearing = 3;

    public required SoundSource engineSound;
    public required SceneObject Propeller_Left;
    public required SceneObject Propeller_Right;
    public float speed = 1000;
    public float turnSpeed = 50;
    public float drag = 1;
    public float returnSpeed = 2;
    public float minPitch = 0.5f;
    public float maxPitch = 1.5f;
    public float pitchChangeSpeed = 0.1f;

    /// <summary>How far from the boat a hero who gets off at a quay or a jetty may step ashore.</summary>
    private const float StepAshore = 4.5f;

    private SceneObject? waterInTouch;
    private Vector3? foredeck;

    private Body rb => field ??= Owner.Get<Body>();

    protected override void OnBoarded() => engineSound.Play();

    /// <summary>At a quay or a jetty he steps ashore, and not onto the bow, a step from the gap by the wall.</summary>
    protected override void BeforeLeaving()
    {
        foredeck ??= playerGetOutPoint.LocalPosition;
        playerGetOutPoint.LocalPosition = foredeck.Value;
        var surface = waterInTouch?.Position.Y ?? Position.Y;
        if (Alighting.Ashore(Owner, surface, StepAshore) is { } dry)
        {
            playerGetOutPoint.Position = dry;
        }
    }

    protected override void OnLeft()
    {
        engineSound.Pitch = 0;
        engineSound.Stop();

        // It would glide away from under the hero's feet.
        rb.Velocity = Vector3.Zero;
    }

    protected override void OnTriggerEntered(Collider other) =>
        waterInTouch = other.HasTag(Tags.Water) ? other.Owner : waterInTouch;

    protected override void OnTriggerLeft(Collider other) =>
        waterInTouch = other.Owner == waterInTouch ? null : waterInTouch;

    protected override void OnPhysicsStep()
    {
        if (waterInTouch?.Position.Y - Draught is { } lowest && Position.Y < lowest)
        {
            Position = Position with { Y = lowest };
        }

        if (isInUse && CarriesHero)
        {
            Drive(Steering.Y, Steering.X);
        }
    }

    protected override void AfterFrame() => KeepViewBehind(rb);

    private void Drive(float moveInput, float turnInput)
    {
        rb.AddForce(Owner.Forward * moveInput * speed * Time.Delta, ForceKind.Acceleration);
        var pitch = moveInput switch
        {
            > 0 => maxPitch,
            < 0 => minPitch,
            _ => 0,
        };
        engineSound.Pitch = Maths.Approach(engineSound.Pitch, pitch, pitchChangeSpeed * Time.Delta);
        if (rb.Speed >= SteerageSpeed)
        {
            Owner.Turn(0, turnInput * turnSpeed * Time.Delta, 0);
        }
        else
        {
            rb.AngularVelocity = Maths.Lerp(rb.AngularVelocity, Vector3.Zero, returnSpeed * Time.Delta);
        }

        Propeller_Left.Turn(0, 0, rb.Speed * PropellerGearing);
        Propeller_Right.Turn(0, 0, rb.Speed * -PropellerGearing);
        rb.Damping = drag;
    }
}
