namespace Quillmere.Game;

/// <summary>The zone of a flying mount, which has a button of its own.</summary>
public abstract class MountZone : EntryZone
{
    public required SceneObject enterFlyBtn;
    public int FlyIndex;

    protected override SceneObject Button => enterFlyBtn;
}

public sealed class FlyTrigger : MountZone
{
    public override void Choose(GameManager director) => director.currentFlyIndex = FlyIndex;
}

public sealed class EagleTrigger : MountZone
{
    public override void Choose(GameManager director) => director.currentEagleIndex = FlyIndex;
}

public sealed class HeliTrigger : MountZone
{
    public override void Choose(GameManager director) => director.currentHeliIndex = FlyIndex;
}
