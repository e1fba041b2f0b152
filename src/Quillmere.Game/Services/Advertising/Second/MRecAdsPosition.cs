/*
 * Names the corners that LoadSecondNetMRecAd turns into an AdPosition.
 */
namespace Quillmere.Game;

public enum MRecAdsPosition
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
