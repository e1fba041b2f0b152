namespace Quillmere.Game;

/// <summary>Hides its object half a second after each showing.</summary>
public sealed class DestroyAfterTime : Component
{
    protected override void OnEnabled() => After(0.5f, FalseIt);

    private void FalseIt() => Owner.SetActive(false);
}
