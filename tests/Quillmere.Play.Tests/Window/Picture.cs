namespace Quillmere.Play.Tests;

/// <summary>What the window showed, read from a binary PPM. Pixels count from the top left.</summary>
public sealed class Picture
{
    private readonly byte[] channels;

    public Picture(byte[] ppm)
    {
        var header = System.Text.Encoding.ASCII.GetString(ppm, 0, 20).Split(' ', '\n');
        (Width, Height) = (int.Parse(header[1]), int.Parse(header[2]));
        channels = ppm[^(Width * Height * 3)..];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How many clearly different colours it holds.</summary>
    public int Variety =>
        channels.Chunk(3).Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16)).Distinct().Count();

    /// <summary>How many clearly different colours one row holds: one, where a band lies across the picture.</summary>
    public int VarietyOfRow(int y) =>
        channels
            .AsSpan((y * Width * 3)..((y + 1) * Width * 3))
            .ToArray()
            .Chunk(3)
            .Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16))
            .Distinct()
            .Count();

    /// <summary>The share of the pixels whose colour differs clearly from the same pixel of another picture.</summary>
    /// <remarks>Every seventh pixel speaks for its neighbours.</remarks>
    public float ShareChangedFrom(Picture other) =>
        Enumerable
            .Range(0, Width * Height / 7)
            .Select(index => (X: index * 7 % Width, Y: index * 7 / Width))
            .Average(pixel =>
                Vector4.Distance(At(pixel.X, pixel.Y).ToVector(), other.At(pixel.X, pixel.Y).ToVector()) > 0.2f ? 1f : 0
            );

    public Colour At(int x, int y)
    {
        var at = (y * Width + x) * 3;
        return new Pixel(channels[at], channels[at + 1], channels[at + 2], 255).ToColour();
    }

    /// <summary>The share of the pixels round one that have roughly some colour.</summary>
    public float ShareAround(int x, int y, Colour colour)
    {
        var steps = Enumerable.Range(-10, 21).ToList();
        return steps
            .SelectMany(down => steps.Select(across => At(x + across, y + down)))
            .Average(seen => Vector4.Distance(seen.ToVector(), colour.ToVector()) < 0.25f ? 1f : 0);
    }

    /// <summary>The colour where a camera shows a point of the world.</summary>
    public Colour At(Vector3 point, Camera camera)
    {
        var seen = camera.WorldToScreen(point) * Width / Screen.Width;
        return At((int)seen.X, Height - 1 - (int)seen.Y);
    }
}
