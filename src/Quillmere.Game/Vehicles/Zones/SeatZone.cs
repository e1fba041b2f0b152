namespace Quillmere.Game;

/// <summary>The zone beside a vehicle that seats the hero. Many may share a button, which calls <see cref="BoardChosen"/>.</summary>
public sealed class SeatZone : EntryZone
{
    public required SeatingVehicle Vehicle;
    public required SceneObject EnterButton;

    protected override SceneObject Button => EnterButton;

    /// <summary>Boards the vehicle whose zone the hero entered last.</summary>
    public static void BoardChosen() => Singleton.Of<SeatZone>()?.Vehicle.GetOn();

    protected override void Choose(GameManager director) => Singleton.Publish(this);
}
