/*
 * Names the places on the screen where an advertisement's view can sit.
 */
namespace Quillmere.Platform;

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
