namespace Quillmere.Platform;

/// <summary>
/// Drawing without objects, from <c>OnGui</c> and over every canvas. Rectangles count from the screen's top left.
/// </summary>
public static class Gui
{
    private static GuiPass Pass => Ui.State.Gui;

    public static void DrawTexture(Rect area, Texture texture, Colour? tint = null) =>
        Pass.DrawTexture(area, texture, tint ?? Colour.White);

    public static void Label(Rect area, string text) => Pass.DrawText(area, text);

    /// <summary>True in the tick in which a click on it ends.</summary>
    public static bool Button(Rect area, string text) => Ui.State.Pointers.WasClicked(Pass.DrawButton(area, text));

    /// <summary>True in every tick in which it is held.</summary>
    public static bool RepeatButton(Rect area, string text) =>
        Ui.State.Pointers.IsPressing(Pass.DrawButton(area, text));

    /// <summary>Turns what is drawn next clockwise about a point, until it is turned back or the tick ends.</summary>
    public static void RotateAbout(float degrees, Vector2 pivot) =>
        Pass.Placing *= Matrix3x2.CreateRotation(-degrees * Maths.ToRadians, new(pivot.X, Screen.Height - pivot.Y));
}
