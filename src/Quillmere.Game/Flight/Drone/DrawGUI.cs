/*
 * Converts between percent of the screen and pixels, so a layout fits any size: on a screen 1000
 * wide, 10 percent is pixel 100.
 */
namespace Quillmere.Game;

/// <summary>Immediate-mode drawing in percent of the screen.</summary>
public static class DrawGUI
{
    public static Rect Percentages(Rect percent) =>
        Rect.Between(percent.Min * Screen.Size / 100, percent.Max * Screen.Size / 100);

    public static Vector2 Percentages(Vector2 screenPoint) => screenPoint / Screen.Size * 100;

    public static void DrawTexture(Rect percent, Texture texture) => Gui.DrawTexture(Percentages(percent), texture);
}
