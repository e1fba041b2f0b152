/*
 * Names the banner sizes that bannerSize in Ads_Manager turns into AdSize values.
 */
namespace Quillmere.Game;

public enum BannerSize
{
    Small,
    Smart,
    LeaderBoard,
    Adaptive,
}
