namespace Quillmere.Game;

/// <summary>Clears a summoned car away, a little after the hero has got out of it.</summary>
public sealed class DummyCarSetting : Component
{
    private const float Lingering = 5;

    public bool _outofcar;

    protected override void OnEnabled()
    {
        if (_outofcar)
        {
            After(Lingering, () => Owner.SetActive(false));
        }
    }

    protected override void OnDisabled()
    {
        _outofcar = false;
        CancelDelayedCalls();
    }
}
