/*
 * Ranks the canvases so that a higher number lies over a lower one; the gaps leave room for a new
 * layer without renumbering.
 */
namespace Quillmere.Content;

/// <summary>The canvases' sort orders, from the bottom up.</summary>
public static class Order
{
    public const int Markers = -10;
    public const int Hud = 0;
    public const int Ride = 10;
    public const int Map = 20;
    public const int Dialog = 30;
    public const int Pause = 50;
    public const int Popup = 70;
    public const int Banners = 80;
    public const int Loading = 90;
    public const int Advertisement = 100;
}
