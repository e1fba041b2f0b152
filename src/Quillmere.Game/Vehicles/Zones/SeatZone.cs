namespace Quillmere.Game;

/// <summary>The zone beside a vehicle that seats the hero. Many may share a button, which calls <see cref="BoardChosen"/>.</summary>
public sealed class SeatZone : EntryZone
{
    /// <summary>A vehicle going faster than a walk is no longer one that he can step into.</summary>
    private const float FastestBoarding = 1.5f;

    public required SeatingVehicle Vehicle;
    public required SceneObject EnterButton;

    protected override SceneObject Button => EnterButton;

    protected override bool IsReady => Vehicle.Owner.Find<Body>() is not { Speed: > FastestBoarding };

    /// <summary>Boards the vehicle whose offer is on screen.</summary>
    public static void BoardChosen() => (GameManager.Instance?.OfferedBy as SeatZone)?.Vehicle.GetOn();

    public override void Choose(GameManager director) { }
}
