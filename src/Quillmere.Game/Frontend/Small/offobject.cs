/*
 * Starts a timer each time it is enabled, to hide its object, to destroy it, or both. The flags
 * choose which, and both wait for the same time.
 */
namespace Quillmere.Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Hides or destroys its object a while after it appears.</summary>
public sealed class offobject : Component
{
    public bool off;
    public bool destory;
    public float time;

    protected override void OnEnabled()
    {
        if (off)
        {
            After(time, offtime);
        }

        if (destory)
        {
            After(time, offtime1);
        }
    }

    private void offtime() => Owner.SetActive(false);

    private void offtime1() => Owner.Destroy();
}
