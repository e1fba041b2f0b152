namespace Quillmere.Game;

/// <summary>Makes one call, as soon as something holds.</summary>
public sealed class WhenReady(Func<bool> isReady, Action call) : Component
{
    protected override void OnFrame()
    {
        if (isReady())
        {
            Enabled = false;
            call();
        }
    }
}
