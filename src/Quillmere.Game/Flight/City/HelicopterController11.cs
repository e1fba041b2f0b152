/*
 * Flies the same rotor model straight from input axes on each physics step. Enabling tags the
 * object as the player; disabling gives it the helicopter tag and drops the engine to idle. The
 * ground flag decides whether steering is refreshed, and lift is applied only above LiftingForce.
 */
namespace NewHelicopter;

/// <summary>The helicopter mount. It is ridden while this is enabled, and no impact harms it.</summary>
public sealed class HelicopterController11 : Component
{
    public const float LiftingForce = 30;

    private const float IdleForce = 5;
    private const float TopForce = 100;

    public required RotorFlight Flight;
    public Axis horizontalAxis = Axis.Horizontal;
    public Axis verticalAxis = Axis.Vertical;
    public Axis jumpButton = Axis.Throttle;

    /// <summary>Shown while the stick is deflected.</summary>
    public SceneObject? objectToActivate;

    public float activationThreshold = 0.1f;

    public bool IsOnGround { get; private set; } = true;

    private Vector2 Stick => new(Input.Value(horizontalAxis), Input.Value(verticalAxis));

    protected override void OnEnabled()
    {
        Owner.Tag = Tags.Player;
        Cursor.Release();
    }

    protected override void OnDisabled()
    {
        Owner.Tag = Tags.Heli;
        Flight.EngineForce = IdleForce;
    }

    /// <summary>
    /// The larger deflection counts: a stick at (0.05, -0.2) passes the 0.1 threshold.
    /// </summary>
    protected override void OnFrame() =>
        objectToActivate?.SetActive(MathF.Max(MathF.Abs(Stick.X), MathF.Abs(Stick.Y)) > activationThreshold);

    protected override void OnPhysicsStep()
    {
        // On the ground the last steering is kept rather than cleared.
        Flight.hMove = IsOnGround ? Flight.hMove : Stick;
        // Climbing from 5 to the lifting force of 30 takes about 125 steps, falling back about 25.
        // The guards test the value before the step, so a force of 5 can still drop to 4.
        Flight.EngineForce += Input.Value(jumpButton) switch
        {
            > 0 when Flight.EngineForce < TopForce => 0.2f,
            < 0 when Flight.EngineForce >= IdleForce => -1,
            _ => 0,
        };
        if (Flight.EngineForce > LiftingForce)
        {
            Flight.Lift();
        }

        Flight.Steer(IsOnGround);
    }

    protected override void OnContactBegan(Contact contact) =>
        IsOnGround |= contact.Object.HasTag(Tags.Ground) && !RotorDisc.IsBladeTouch(contact);

    protected override void OnContactEnded(Contact contact) => IsOnGround = false;
}
