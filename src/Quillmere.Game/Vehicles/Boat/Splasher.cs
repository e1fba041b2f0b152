namespace Quillmere.Game;

/// <summary>On a body of water: throws up a splash where the player falls in, on foot or on wheels.</summary>
public sealed class Splasher : Component
{
    public required Template Splash;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other is { IsTrigger: false, Owner: { Tag: Tags.Player } diver })
        {
            Splash.Create(diver.Position with { Y = Position.Y });
        }
    }
}
