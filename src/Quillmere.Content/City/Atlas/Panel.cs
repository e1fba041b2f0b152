namespace Quillmere.Content;

/// <summary>One picture in the city's atlas. It is painted in metres, as it looks by day and as it shines by night.</summary>
internal sealed record Panel(Vector2 Size, float PixelsPerMetre, Action<Painter, Painter> Paint)
{
    public Rect Uv => CityAtlas.UvOf(this);

    /// <summary>A part of it, given in shares of its size.</summary>
    public Rect Part(float x, float y, float width, float height) =>
        new(Uv.X + x * Uv.Width, Uv.Y + y * Uv.Height, width * Uv.Width, height * Uv.Height);
}
