/*
 * Makes one shared texture from layers of smoothed random grids, coarse to fine. Clouds are stored
 * as they are, waves as differences between neighbouring heights. Both draw on one seeded
 * generator, so changing the order or size of the layers changes the pattern.
 */
namespace Quillmere.Desktop;

/// <summary>The tiling pattern of clouds (red), and the slopes of waves (green and blue).</summary>
internal static class NoiseTexture
{
    private const int Size = 256;

    public static Texture Shared { get; } = Make();

    private static Texture Make()
    {
        var random = new Random(11);
        var clouds = Layered(random, (5, 0.46f), (10, 0.27f), (21, 0.15f), (43, 0.08f), (80, 0.04f));
        var waves = Layered(random, (13, 0.6f), (29, 0.3f), (53, 0.1f));
        var pixels = new Pixel[Size * Size];
        for (var at = 0; at < pixels.Length; at++)
        {
            pixels[at] = new Colour(clouds[at], SlopeAt(at, 1), SlopeAt(at, Size));
        }

        return new(Size, Size, pixels) { Repeats = true };

        // A level spot gives 0.5, and a neighbour 0.02 higher gives 0.62. A step of Size is one
        // row down, and the remainder leads from the last row to the first.
        float SlopeAt(int at, int step) => 0.5f + (waves[(at + step) % waves.Length] - waves[at]) * 6;
    }

    /// <summary>
    /// Each caller's weights add up to 1, which keeps the sums between 0 and 1.
    /// </summary>
    private static float[] Layered(Random random, params (int Cells, float Weight)[] layers)
    {
        var sum = new float[Size * Size];
        foreach (var (cells, weight) in layers)
        {
            var corners = Enumerable.Range(0, cells * cells).Select(_ => random.NextSingle()).ToArray();
            for (var at = 0; at < sum.Length; at++)
            {
                sum[at] += weight * Blend(corners, cells, new Vector2(at % Size, at / Size) * cells / Size);
            }
        }

        return sum;
    }

    private static float Blend(float[] corners, int cells, Vector2 point)
    {
        var (left, top) = ((int)point.X, (int)point.Y);
        // The row after the last is the first again, as with columns in Across, so the pattern
        // tiles without a seam.
        return Maths.Lerp(Across(top), Across((top + 1) % cells), Maths.Ease(point.Y - top));

        float Across(int row) =>
            Maths.Lerp(
                corners[row * cells + left],
                corners[row * cells + (left + 1) % cells],
                Maths.Ease(point.X - left)
            );
    }
}
