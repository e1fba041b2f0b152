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

        // The painter's first row is the letter's top, which comes to lie at the place's lower edge.
        var place = sheet.Paint(picture.Pixels, width, height);
        var area = new Rect(min.X, -min.Y - height, width, height);
        return new(area, new(place.X, place.Max.Y, place.Width, -place.Height));
    }

    public readonly record struct Request(char Letter, int Size, float Weight, int Phase);

    /// <param name="Area">In pixels from the pen, with y upwards.</param>
    public readonly record struct Sprite(Rect Area, Rect Uvs);
}
