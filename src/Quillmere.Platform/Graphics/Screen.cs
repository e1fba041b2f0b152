namespace Quillmere.Platform;

/// <summary>The screen that the rules see, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);
}
