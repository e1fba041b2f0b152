namespace Quillmere.Game;

/// <summary>The zone beside a vehicle that seats the hero. Many may share a button, which calls <see cref="BoardChosen"/>.</summary>
public sealed class SeatZone : EntryZone
{
    /// <summary>A vehicle going faster than a walk is no longer one that he can step into.</summary>
    private const float FastestBoarding = 1.5f;

    /// <summary>Slower than this, a vehicle stands.</summary>
    private const float Standing = 0.1f;

    public required SeatingVehicle Vehicle;
    public required SceneObject EnterButton;

    protected override SceneObject Button => EnterButton;

    private Vector3 lastPlace;
    private float speed;

    // The traffic drives its cars by placing them, so the speed is that of the vehicle's travel, not its body's.
    protected override bool IsReady => speed <= FastestBoarding;

    protected override bool IsUnderWay => speed > Standing;

    protected override SceneObject Ride => Vehicle.Owner;

    protected override void OnEnabled() => (lastPlace, speed) = (Vehicle.Owner.Position, 0);

    protected override void OnPhysicsStep()
    {
        var place = Vehicle.Owner.Position;
        (speed, lastPlace) = (Vector3.Distance(place, lastPlace) / MathF.Max(Time.Delta, 1e-4f), place);
    }

    /// <summary>Boards the vehicle whose offer is on screen.</summary>
    public static void BoardChosen() => (GameManager.Instance?.OfferedBy as SeatZone)?.Vehicle.GetOn();

    public override void Choose(GameManager director) { }
}
