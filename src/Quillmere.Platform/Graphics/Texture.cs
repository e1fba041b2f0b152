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

    /// <summary>The blend of the four pixels round a point in [0, 1].</summary>
    public Colour Sample(Vector2 point)
    {
        var (x, y) = (point.X * width - 0.5f, point.Y * height - 0.5f);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Colour.Lerp(Across(top), Across(top + 1), y - top);

        Colour Across(int row) => Colour.Lerp(At(left, row), At(left + 1, row), x - left);
    }

    /// <summary>One pixel's colour, or that of the nearest on the edge.</summary>
    public Colour At(int x, int y) =>
        pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)].ToColour();
}

/// <summary>A texture that shows what a camera sees.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height, []);
