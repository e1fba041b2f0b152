/*
 * Records a bike's index and object as the player enters, even when no button is then offered.
 */
namespace Quillmere.Game;

public sealed class BikeTrigger : EntryZone
{
    public int bikeIndex;

    protected override SceneObject? Button => GameManager.Instance?.enterBikeBtn;

    public override void Choose(GameManager director)
    {
        director.currentBikeIndex = bikeIndex;
        HeroController.instance?.triggeredBike = Owner;
    }
}
