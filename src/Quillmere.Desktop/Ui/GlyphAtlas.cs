using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Letters painted at the very size at which the window shows them, packed on shelves in one texture.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>A letter is painted at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int Side = 2048;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Request, Sprite> sprites = [];
    private (int X, int Y, int Bottom) shelf;

    public GlyphAtlas()
    {
        Id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        GpuTexture.SetSampling(Id, repeats: false);
    }

    public uint Id { get; }

    public Sprite this[Request request] =>
        sprites.TryGetValue(request, out var sprite) ? sprite : sprites[request] = Paint(request);

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private Sprite Paint(Request request)
    {
        var glyph = Platform.Font.Standard[request.Letter];
        var margin = new Vector2(request.Weight * request.Size + 2);
        var min = Vector2.Round(glyph.Bounds.Min * request.Size - margin);
        var size = Vector2.Round(glyph.Bounds.Max * request.Size + margin) - min;
        var (width, height) = ((int)size.X, (int)size.Y);
        var picture = new Painter(width, height, Colour.White.WithAlpha(0))
            .At(
                (float)request.Phase / Phases - min.X,
                -min.Y,
                painter => painter.Shape(glyph.Contours, Colour.White, request.Weight),
                scale: request.Size
            )
            .ToTexture();

        var (x, y) = Reserve(width, height);
        fixed (Pixel* pixels = picture.Pixels)
        {
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, pixels);
        }

        var area = new Rect(min.X, -min.Y - height, width, height);
        return new(area, new((float)x / Side, (float)(y + height) / Side, size.X / Side, -size.Y / Side));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
        {
            shelf = (0, shelf.Bottom, shelf.Bottom);
        }

        if (shelf.Y + height > Side)
        {
            Rlgl.DrawRenderBatchActive();
            sprites.Clear();
            shelf = default;
        }

        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Bottom, shelf.Y + height));
        return place;
    }

    public readonly record struct Request(char Letter, int Size, float Weight, int Phase);

    /// <param name="Area">In pixels from the pen, with y upwards.</param>
    public readonly record struct Sprite(Rect Area, Rect Uvs);
}
