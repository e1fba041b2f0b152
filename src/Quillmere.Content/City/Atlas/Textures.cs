/*
 * Paints the ground's textures, which stand apart from the atlas because they repeat, as a cell on
 * a shared sheet cannot. GroundUv takes the place in the world, so neighbouring pieces of ground
 * join without a seam.
 */
namespace Quillmere.Content;

/// <summary>The pale, repeating textures of the ground, which its vertices tint.</summary>
internal static class Textures
{
    private const float TileSize = 8;

    public static readonly Material Paving = new() { MainTexture = Flagstones() };
    public static readonly Material Earth = new() { MainTexture = Speckles() };

    public static Vector2 GroundUv(Vector3 point) => new Vector2(point.X, point.Z) / TileSize;

    private static Texture Flagstones()
    {
        var (painter, random) = (new Painter(256, 256, 0xDADADA), new Random(1));
        for (var row = 0; row < 8; row++)
        {
            var first = random.Between(0, 0.06f);
            // Odd rows start half a stone early, at -16, so their stones at -16 and 240 are two
            // halves of one across the seam. Both therefore take the shade in first.
            for (var x = row % 2 * -16; x < 256; x += 32)
            {
                var shade = x is < 0 or > 224 ? first : random.Between(0, 0.06f);
                // The stone is a pixel short of its pitch, which leaves the darker ground as a
                // joint.
                painter.Rectangle(x, row * 32, 31, 31, Colour.White.Darker(shade));
            }
        }

        return painter.ToTexture(repeats: true);
    }

    private static Texture Speckles()
    {
        var (painter, random) = (new Painter(256, 256, 0xF6F6F6), new Random(2));
        for (var i = 0; i < 900; i++)
        {
            var radius = i < 60 ? random.Between(8, 22) : random.Between(0.6f, 1.8f);
            var shade = random.OneIn(2)
                ? Colour.White.WithAlpha(0.4f)
                : Colour.Black.WithAlpha(i < 60 ? 0.014f : 0.06f);
            // Centres keep a radius away from the edge, so no speckle is cut where the texture
            // repeats.
            painter.Circle(random.Between(radius, 256 - radius), random.Between(radius, 256 - radius), radius, shade);
        }

        return painter.ToTexture(repeats: true);
    }
}
