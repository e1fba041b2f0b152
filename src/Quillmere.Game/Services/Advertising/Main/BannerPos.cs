/*
 * Names the banner places; SetBannerPos casts integers to them, so their order matters.
 */
namespace Quillmere.Game;

public enum BannerPos
{
    Top,
    TopLeft,
    TopRight,
    Bottom,
    BottomLeft,
    BottomRight,
}
