namespace Quillmere.Game;

/// <summary>Keeps a close button, or the like, hidden for as long as its own object is up.</summary>
public sealed class crossDelay : Component
{
    public required SceneObject cross;

    protected override void OnEnabled() => cross.SetActive(false);

    protected override void OnDisabled() => cross.SetActive(true);
}
