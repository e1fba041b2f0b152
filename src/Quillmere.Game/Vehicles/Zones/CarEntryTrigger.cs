namespace Quillmere.Game;

public sealed class CarEntryTrigger : EntryZone
{
    /// <summary>Which of the director's drivable cars this parked one becomes.</summary>
    public int carIndex;

    protected override SceneObject? Button => GameManager.Instance?.entryCarButtonUI;

    public override void Choose(GameManager director)
    {
        director.currentCarIndex = carIndex;
        HeroController.instance?.triggeredCar = Owner;
    }
}
