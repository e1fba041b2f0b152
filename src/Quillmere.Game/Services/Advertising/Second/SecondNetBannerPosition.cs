/*
 * Names banner places in an order that matters: RequestSecondNetBanner treats AdaptiveTop and all
 * after it as adaptive.
 */
namespace Quillmere.Game;

public enum SecondNetBannerPosition
{
    TopSmartBanner,
    BottomSmartBanner,
    TopCenter,
    TopRight,
    TopLeft,
    BottomCenter,
    BottomRight,
    BottomLeft,
    AdaptiveTop,
    AdaptiveTopLeft,
    AdaptiveTopRight,
    AdaptiveBottom,
    AdaptiveBottomLeft,
    AdaptiveBottomRight,
}
