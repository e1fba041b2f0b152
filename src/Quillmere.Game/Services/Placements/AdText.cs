namespace Quillmere.Game;

/// <summary>A label that marks an advertisement's button, where the remote settings ask for one.</summary>
public sealed class AdText : Component
{
    protected override void OnEnabled() => Owner.SetActive(RemoteConfigurationSetting.IsAdText);
}
