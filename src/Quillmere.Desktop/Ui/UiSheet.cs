using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>
/// One texture for all that the screen draws: a white patch for plain colour, the letters, and the small pictures, so
/// that a screen is drawn in a handful of draws. Each picture brings its own smaller copies, as its own texture would
/// have them, and its edge is repeated round it, so that it is sampled on the sheet as it would be alone.
/// </summary>
internal sealed unsafe class UiSheet : IDisposable
{
    /// <summary>Smaller copies down to a thirty-second, which is as far as the screen shrinks a picture.</summary>
    public const int Levels = 6;

    /// <summary>Every place starts on a multiple of it, so its smaller copies start on whole texels too.</summary>
    private const int Step = 1 << (Levels - 1);

    /// <summary>A picture's side must halve evenly this often, for its smaller copies to lie on whole texels.</summary>
    private const int Even = Step / 2;

    private const int Side = 2048;
    private const int Largest = 256;
    private const int WhitePatch = Step;

    /// <summary>Keeps a smaller copy of what the sheet paints itself from what lies next to it.</summary>
    private const int Frame = 4;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, Rect?> pictures = [];
    private (int X, int Y, int Bottom) shelf;
    private bool clearedInThisPicture;

    public UiSheet()
    {
        Id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        TextureLevels.Allocate(Id, Side, Side, Levels - 1);
        GpuTexture.SetSampling(Id, repeats: false);
        GpuTexture.SampleSmallerCopies(Id);
        Clear();
    }

    public uint Id { get; }

    /// <summary>The middle of a white patch, for what has no texture.</summary>
    public Vector2 White { get; private set; }

    /// <summary>Bumped whenever the sheet is cleared, which makes every place handed out before it void.</summary>
    public int Generation { get; private set; }

    /// <summary>Where a picture lies on the sheet, in texture coordinates; or null if it keeps a texture of its own.</summary>
    public Rect? Place(Texture texture, GpuCache<Texture, GpuTexture> own)
    {
        if (!pictures.TryGetValue(texture, out var place))
        {
            place = Fits(texture) ? Copy(own[texture].Id, texture.Width, texture.Height) : null;
            pictures[texture] = place;
        }

        return place;
    }

    /// <summary>A picture that fills the sheet a second time is left on its own texture, not to copy all each picture.</summary>
    public void BeginPicture() => clearedInThisPicture = false;

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>
    /// Lays a picture that the sheet keeps for itself, in a clear frame, and makes its smaller copies here; a letter
    /// that is turned may be drawn from the first of them.
    /// </summary>
    public Rect Paint(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var (slotWidth, slotHeight) = (Ceiling(width + 2 * Frame), Ceiling(height + 2 * Frame));
        var (x, y) = Reserve(slotWidth, slotHeight, margin: 0, mayClear: true)!.Value;
        var level = new Pixel[slotWidth * slotHeight];
        for (var row = 0; row < height; row++)
        {
            pixels.Slice(row * width, width).CopyTo(level.AsSpan((row + Frame) * slotWidth + Frame));
        }

        for (var i = 0; i < Levels; i++)
        {
            Upload(i, x >> i, y >> i, slotWidth >> i, slotHeight >> i, level);
            level = Halved(level, slotWidth >> i, slotHeight >> i);
        }

        return Place(x + Frame, y + Frame, width, height);
    }

    /// <summary>Starts the sheet afresh, once what has been drawn from it so far is on its way.</summary>
    public void Clear()
    {
        Rlgl.DrawRenderBatchActive();
        pictures.Clear();
        shelf = default;
        Generation++;
        var white = new Pixel[WhitePatch * WhitePatch];
        Array.Fill(white, new Pixel(255, 255, 255, 255));
        White = Paint(white, WhitePatch, WhitePatch).Centre;
    }

    private static bool Fits(Texture texture) =>
        texture is not CameraTexture
        && !texture.Repeats
        && texture.Width <= Largest
        && texture.Height <= Largest
        && texture.Width % Even == 0
        && texture.Height % Even == 0;

    private static int Ceiling(int length) => (length + Step - 1) / Step * Step;

    private static Rect Place(int x, int y, int width, int height) =>
        new((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side);

    // Reads each of the texture's own smaller copies back, and lays it down with its edge repeated all round. The
    // smallest, where the picture's side no longer halves evenly, are halved from the one before instead.
    private Rect? Copy(uint own, int width, int height)
    {
        if (Reserve(width, height, margin: Step, mayClear: !clearedInThisPicture) is not { } at)
        {
            return null;
        }

        var (x, y) = at;
        var (framed, framedWidth, framedHeight) = (Array.Empty<Pixel>(), 0, 0);
        for (var level = 0; level < Levels; level++)
        {
            var margin = Step >> level;
            if (width % (1 << level) == 0 && height % (1 << level) == 0)
            {
                (framedWidth, framedHeight) = ((width >> level) + 2 * margin, (height >> level) + 2 * margin);
                framed = Framed(own, level, width >> level, height >> level, margin);
            }
            else
            {
                framed = Halved(framed, framedWidth, framedHeight);
                (framedWidth, framedHeight) = (framedWidth / 2, framedHeight / 2);
            }

            Upload(level, (x >> level) - margin, (y >> level) - margin, framedWidth, framedHeight, framed);
        }

        return Place(x, y, width, height);
    }

    private static Pixel[] Framed(uint own, int level, int width, int height, int margin)
    {
        var read = new Pixel[width * height];
        fixed (Pixel* texels = read)
        {
            TextureLevels.ReadLevel(own, level, texels);
        }

        var framedWidth = width + 2 * margin;
        var framed = new Pixel[framedWidth * (height + 2 * margin)];
        for (var row = 0; row < height + 2 * margin; row++)
        {
            var from = Math.Clamp(row - margin, 0, height - 1) * width;
            for (var column = 0; column < framedWidth; column++)
            {
                framed[row * framedWidth + column] = read[from + Math.Clamp(column - margin, 0, width - 1)];
            }
        }

        return framed;
    }

    private (int X, int Y)? Reserve(int width, int height, int margin, bool mayClear)
    {
        var (slotWidth, slotHeight) = (Ceiling(width) + 2 * margin, Ceiling(height) + 2 * margin);
        if (shelf.X + slotWidth > Side)
        {
            shelf = (0, shelf.Bottom, shelf.Bottom);
        }

        if (shelf.Y + slotHeight > Side)
        {
            if (!mayClear)
            {
                return null;
            }

            Clear();
            clearedInThisPicture = true;
            return Reserve(width, height, margin, mayClear: false);
        }

        var place = (shelf.X + margin, shelf.Y + margin);
        shelf = (shelf.X + slotWidth, shelf.Y, Math.Max(shelf.Bottom, shelf.Y + slotHeight));
        return place;
    }

    private void Upload(int level, int x, int y, int width, int height, Pixel[] pixels)
    {
        fixed (Pixel* texels = pixels)
        {
            TextureLevels.WriteLevel(Id, level, x, y, width, height, texels);
        }
    }

    // Each texel of the smaller copy is the mean of the four that it stands for, as the texture's own copies are made.
    private static Pixel[] Halved(Pixel[] pixels, int width, int height)
    {
        var (w, h) = (width / 2, height / 2);
        var half = new Pixel[Math.Max(1, w * h)];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var (a, b) = (pixels[2 * y * width + 2 * x], pixels[2 * y * width + 2 * x + 1]);
                var (c, d) = (pixels[(2 * y + 1) * width + 2 * x], pixels[(2 * y + 1) * width + 2 * x + 1]);
                half[y * w + x] = new(
                    Mean(a.R, b.R, c.R, d.R),
                    Mean(a.G, b.G, c.G, d.G),
                    Mean(a.B, b.B, c.B, d.B),
                    Mean(a.A, b.A, c.A, d.A)
                );
            }
        }

        return half;

        static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) / 4);
    }
}
