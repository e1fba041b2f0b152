using System.Runtime.CompilerServices;

namespace Quillmere.Platform;

/// <summary>
/// Paints a texture with smooth-edged shapes, without a window. Points count in pixels from the top left unless a
/// <see cref="Transform"/> says otherwise, and angles run clockwise from twelve o'clock. Calls can be chained.
/// </summary>
public sealed partial class Painter
{
    private readonly Pixel[] pixels;
    private readonly Coverage coverage;

    public Painter(int width, int height, Colour background = default)
    {
        (Width, Height) = (width, height);
        pixels = new Pixel[width * height];
        coverage = new(width, height);
        Array.Fill(pixels, background);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Takes the points and lengths given to the painter into pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    private float Magnification => MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));

    /// <summary>Paints with a further transform, which acts before the one in force.</summary>
    public Painter With(Matrix3x2 transform, Action<Painter> paint)
    {
        var outer = Transform;
        Transform = transform * outer;
        paint(this);
        Transform = outer;
        return this;
    }

    /// <summary>Paints with the origin at a point, turned clockwise and scaled about it.</summary>
    public Painter At(float x, float y, Action<Painter> paint, float degrees = 0, float scale = 1) =>
        With(
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(degrees * Maths.ToRadians)
                * Matrix3x2.CreateTranslation(x, y),
            paint
        );

    /// <summary>Paints something and its mirror image about a vertical line.</summary>
    public Painter Mirrored(float x, Action<Painter> paint)
    {
        paint(this);
        return With(Matrix3x2.CreateScale(-1, 1, new(x, 0)), paint);
    }

    /// <summary>Covers the whole picture.</summary>
    public Painter Fill(Paint paint)
    {
        coverage.AddEdge(new(0, 0), new(0, Height));
        coverage.AddEdge(new(Width, Height), new(Width, 0));
        return Flood(paint);
    }

    /// <summary>Gives every pixel a new colour, from its centre in pixels and its colour so far.</summary>
    public Painter Shade(Func<Vector2, Colour, Colour> shade)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = shade(new(i % Width + 0.5f, i / Width + 0.5f), pixels[i].ToColour());
        }

        return this;
    }

    /// <summary>Lays a texture over a rectangle.</summary>
    public Painter Paste(Texture texture, Rect area, Colour? tint = null)
    {
        Trace([area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)]);
        coverage.CloseOutlines();
        return Apply(tint ?? Colour.White, texture, area);
    }

    /// <summary>Takes a copy of the picture as it is now.</summary>
    public Texture ToTexture(bool repeats = false)
    {
        Pixel[] copy = [.. pixels];
        Bleed(copy, Width);
        return new(Width, Height, copy) { Repeats = repeats };
    }

    // Clear pixels take a neighbour's colour, so that filtering draws no dark fringe round a shape.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bleed(Pixel[] picture, int width)
    {
        foreach (var step in (ReadOnlySpan<int>)[1, -1, width, -width])
        {
            var direction = Math.Sign(step);
            for (var i = step > 0 ? step : picture.Length - 1 + step; i >= 0 && i < picture.Length; i += direction)
            {
                var neighbour = picture[i - step];
                if (picture[i].A == 0 && (neighbour.A > 0 || (picture[i].R | picture[i].G | picture[i].B) == 0))
                {
                    picture[i] = neighbour with { A = 0 };
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Pixel Over(Pixel below, Pixel above, float alpha)
    {
        var kept = below.A / 255f * (1 - alpha);
        var share = alpha / (alpha + kept);
        return new(
            (byte)(below.R + (above.R - below.R) * share + 0.5f),
            (byte)(below.G + (above.G - below.G) * share + 0.5f),
            (byte)(below.B + (above.B - below.B) * share + 0.5f),
            (byte)((alpha + kept) * 255 + 0.5f)
        );
    }

    private void Trace(ReadOnlySpan<Vector2> outline)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            coverage.AddEdge(ToPixels(outline[i]), ToPixels(outline[(i + 1) % outline.Length]));
        }
    }

    private Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, Transform);

    private Painter Flood(Paint paint)
    {
        coverage.CloseOutlines();
        return Apply(paint);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Painter Apply(Paint paint, Texture? texture = null, Rect textureArea = default)
    {
        Matrix3x2.Invert(Transform, out var fromPixels);
        Pixel ink = paint.At(default);
        for (var y = coverage.Top; y < coverage.Bottom; y++)
        {
            var row = coverage.Row(y, out var start);
            for (var i = 0; i < row.Length && start + i < Width; i++)
            {
                if (row[i] < 0.002f)
                {
                    continue;
                }

                if (paint.Varies || texture is not null)
                {
                    var point = Vector2.Transform(new(start + i + 0.5f, y + 0.5f), fromPixels);
                    ink =
                        paint.At(point)
                        * (texture?.Sample((point - textureArea.Min) / textureArea.Size) ?? Colour.White);
                }

                ref var pixel = ref pixels[y * Width + start + i];
                var alpha = row[i] * ink.A / 255;
                pixel =
                    paint.Erases ? pixel with { A = (byte)(pixel.A * (1 - alpha)) }
                    : alpha > 0.998f ? ink
                    : alpha > 0 ? Over(pixel, ink, alpha)
                    : pixel;
            }
        }

        coverage.Clear();
        return this;
    }
}
