namespace Quillmere.Game;

/// <summary>Shows the banners with its panel, and takes them away with it, so that none is left over the game.</summary>
public sealed class ShowBannerAds : Component
{
    protected override void OnEnabled()
    {
        if (RemoteConfigurationSetting.IsShowBannerAds)
        {
            Ads_Manager.instance?.ShowSmallBanner();
            Ads_Manager.instance?.ShowSmallBanner2();
        }
        else
        {
            OnDisabled();
        }
    }

    protected override void OnDisabled()
    {
        Ads_Manager.instance?.HideSmallBanner();
        Ads_Manager.instance?.HideSmallBanner2();
    }
}
