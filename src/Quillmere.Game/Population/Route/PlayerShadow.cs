namespace Quillmere.Game;

/// <summary>Keeps its object with the hero, or with whatever the player rides.</summary>
public sealed class PlayerShadow : Component
{
    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if ((MapAndRadarManager.Instance?.Actor ?? HeroController.instance?.Owner).OrNull() is { } player)
        {
            Position = player.Position;
        }
    }
}
