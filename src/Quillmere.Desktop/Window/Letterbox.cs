namespace Quillmere.Desktop;

/// <summary>Where the rules' screen lies in a window of some size, with bars where the shapes differ.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Pixels to a screen point.</summary>
    public float Scale => MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>The width of a bar at the side, and the height of one at the top or bottom.</summary>
    public Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>A part of the screen in whole pixels, both from the bottom left.</summary>
    public Rect ToPixels(Rect area) =>
        Rect.Between(Margin + Vector2.Round(area.Min * Scale), Margin + Vector2.Round(area.Max * Scale));

    /// <summary>The screen point under a pixel that is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (new Vector2(pixel.X, Height - pixel.Y) - Margin) / Scale;
}
