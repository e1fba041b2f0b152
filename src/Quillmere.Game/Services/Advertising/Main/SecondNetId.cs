/*
 * Carries the unit identifiers; the banner and interstitial ones are read at each load, so a
 * change applies from the next request.
 */
namespace Quillmere.Game;

/// <summary>The second network's identifiers for <see cref="Ads_Manager"/>.</summary>
public sealed class SecondNetId
{
    public string SECONDNET_BANNER_AD_ID = "";
    public string SECONDNET_INTERTITIAL_AD_ID = "";
    public string SECONDNET_AppOpen_AD_ID = "";
    public string SECONDNET_AppOpen_AD_ID2 = "";
    public string SECONDNET_AppOpen_AD_ID3 = "";
}
