namespace Quillmere.Platform;

/// <summary>A picture that never changes. Its first row is the top, and (0, 0) is its top left corner.</summary>
public class Texture(int width, int height, Pixel[] pixels)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Colours that are not multiplied by their alpha.</summary>
    public ReadOnlySpan<Pixel> Pixels => pixels;

    /// <summary>It tiles beyond [0, 1], where it would otherwise hold its edge.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A texture that shows what a camera sees.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height, []);
