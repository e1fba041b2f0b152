namespace Quillmere.Game;

/// <summary>Makes a call when one of the hero's bullets meets its object.</summary>
public sealed class WhenShot(Action call) : Component
{
    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Object.Find<BulletScript>() is { isEnemyBullet: false })
        {
            call();
        }
    }
}
