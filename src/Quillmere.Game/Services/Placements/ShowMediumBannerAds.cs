namespace Quillmere.Game;

/// <summary>Shows the medium rectangle for as long as its panel is up.</summary>
public sealed class ShowMediumBannerAds : Component
{
    protected override void OnEnabled()
    {
        if (RemoteConfigurationSetting.IsShowMediumBannerAds)
        {
            Ads_Manager.instance?.ShowMediumBanner();
        }
        else
        {
            OnDisabled();
        }
    }

    protected override void OnDisabled() => Ads_Manager.instance?.HideMediumBanner();
}
