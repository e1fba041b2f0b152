namespace Quillmere.Desktop;

/// <summary>Letters painted at the very size at which the window shows them, and laid on the screen's sheet.</summary>
internal sealed class GlyphAtlas(UiSheet sheet)
{
    /// <summary>A letter is painted at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private readonly Dictionary<Request, Sprite> sprites = [];
    private int generation;

    public Sprite this[Request request]
    {
        get
        {
            if (generation != sheet.Generation)
            {
                generation = sheet.Generation;
                sprites.Clear();
            }

            return sprites.TryGetValue(request, out var sprite) ? sprite : sprites[request] = Paint(request);
        }
    }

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

        // Only the ink is kept, with a clear texel round it for a letter that is drawn turned. The painter's first row
        // is the letter's top, which comes to lie at the place's lower edge.
        var ink = Ink(picture.Pixels, width, height);
        var kept = new Pixel[ink.Width * ink.Height];
        for (var row = 0; row < ink.Height; row++)
        {
            picture.Pixels.Slice((ink.Y + row) * width + ink.X, ink.Width).CopyTo(kept.AsSpan(row * ink.Width));
        }

        var place = sheet.Paint(kept, ink.Width, ink.Height);
        var area = new Rect(min.X + ink.X, -min.Y - ink.Y - ink.Height, ink.Width, ink.Height);
        return new(area, new(place.X, place.Max.Y, place.Width, -place.Height));
    }

    /// <summary>The rows and columns that hold any ink, and one more on each side; from the top left.</summary>
    private static (int X, int Y, int Width, int Height) Ink(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * width + x].A > 0)
                {
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        if (right <= left)
        {
            return (0, 0, 1, 1);
        }

        (left, top) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0));
        (right, bottom) = (Math.Min(right + 1, width), Math.Min(bottom + 1, height));
        return (left, top, right - left, bottom - top);
    }

    public readonly record struct Request(char Letter, int Size, float Weight, int Phase);

    /// <param name="Area">In pixels from the pen, with y upwards.</param>
    public readonly record struct Sprite(Rect Area, Rect Uvs);
}
