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
