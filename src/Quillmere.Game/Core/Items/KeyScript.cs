/*
 * Gives the hero Key_ID, plays the grab sound and destroys its object.
 */
namespace Marrowfen;

public sealed class KeyScript : Component
{
    public int Key_ID;

    public void GrabIt()
    {
        HeroController.instance?.Grab_Key(Key_ID);
        AudioManager.instance?.Play_Grab();
        Owner.Destroy();
    }
}
