/*
 * Once a picture, walks the screen's quads in order, turns their corners into window pixels and
 * sends each through Emit into Raylib's batch. Letters get their sprites from GlyphAtlas; pictures
 * are first cut by ClearCells, then drawn from the sheet or from their own texture. Finding a
 * place on the sheet may clear it midway, which bumps its generation, so places are looked up just
 * before they are emitted and not kept here.
 */
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Draws the screen's quads over the world, at the window's own resolution, mostly from one sheet.</summary>
internal sealed class UiRenderer : IDisposable
{
    private const int LargestLetter = 400;
    /// <summary>
    /// Lets a coordinate that rounding has pushed just past the edge, such as 1.00005, still count
    /// as inside.
    /// </summary>
    private const float Edge = 1e-4f;

    private readonly GpuStore gpu;
    private readonly UiSheet sheet = new();
    private readonly GlyphAtlas glyphs;
    private readonly ClearCells cells = new();
    private (Engine?, int) scene;
    private (uint Texture, int Generation) drawing;

    public UiRenderer(GpuStore gpu)
    {
        this.gpu = gpu;
        glyphs = new(sheet);
    }

    /// <summary>In the last picture; each is a draw of the graphics card's own.</summary>
    public int Draws { get; private set; }

    public void Draw(Letterbox box)
    {
        BeginPicture();
        // Flips y, since quads count it upwards and the window downwards: at scale 2, height 900
        // and no margin, (10, 20) lands on (20, 860).
        var toPixels = new Matrix3x2(box.Scale, 0, 0, -box.Scale, box.Margin.X, box.Height - box.Margin.Y);
        Rect? clip = null;
        Rlgl.EnableScissorTest();
        foreach (ref readonly var quad in Ui.Quads)
        {
            // The clip starts as null, which equals no quad's, so the first quad sets the scissor.
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                Clip(box.ToPixels(quad.Clip));
            }

            var corners = quad.Corners.Placed(toPixels);
            if (quad.Letter == default)
            {
                DrawPicture(quad, corners);
            }
            else if (quad.Letter != ' ')
            {
                DrawLetter(quad, corners);
            }
        }

        // The last quads must go out while their scissor still holds.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// The GpuStore belongs to the caller, so only the sheet is released.
    /// </summary>
    public void Dispose() => sheet.Dispose();

    private static bool IsWithinPicture(Corners uvs) =>
        IsWithinPicture(uvs.A) && IsWithinPicture(uvs.B) && IsWithinPicture(uvs.C) && IsWithinPicture(uvs.D);

    private static bool IsWithinPicture(Vector2 uv) =>
        uv.X is >= -Edge and <= 1 + Edge && uv.Y is >= -Edge and <= 1 + Edge;

    private static Vector2 On(Rect place, Vector2 uv) => place.Min + uv * place.Size;

    // A new scene brings new pictures; those of the last go, and their room on the sheet with them.
    private void BeginPicture()
    {
        Draws = 0;
        drawing = default;
        if (scene != (Engine.Current, Scenes.LoadCount))
        {
            scene = (Engine.Current, Scenes.LoadCount);
            sheet.Clear();
            cells.Clear();
        }

        sheet.BeginPicture();
    }

    private void Clip(Rect pixels)
    {
        // The scissor acts when the batch is drawn, so quads waiting under the old clip go out
        // first.
        Rlgl.DrawRenderBatchActive();
        drawing = default;
        Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    private void DrawPicture(in UiQuad quad, Corners corners)
    {
        if (quad.Texture is null)
        {
            // All four corners sample one white point, which leaves the quad's colour alone.
            var white = sheet.White;
            Emit(sheet.Id, corners, new(white, white, white, white), quad.Colour);
        }
        else
        {
            cells.Cut(quad.Texture, corners, quad.Uvs);
            if (cells.Pieces.Count == 0)
            {
                DrawPicture(quad.Texture, corners, quad.Uvs, quad.Colour);
            }

            foreach (var (piece, uvs) in cells.Pieces)
            {
                DrawPicture(quad.Texture, piece, uvs, quad.Colour);
            }
        }
    }

    private void DrawPicture(Texture texture, Corners corners, Corners uvs, Pixel colour)
    {
        // Coordinates beyond the picture would sample its neighbours on the sheet, so such a quad
        // uses its own texture.
        if (IsWithinPicture(uvs) && sheet.Place(texture, gpu.Textures) is { } place)
        {
            Emit(
                sheet.Id,
                corners,
                new(On(place, uvs.A), On(place, uvs.B), On(place, uvs.C), On(place, uvs.D)),
                colour
            );
        }
        else
        {
            Emit(gpu.Textures[texture].Id, corners, uvs, colour);
        }
    }

    // An upright letter's pixels are laid exactly on the window's.
    private void DrawLetter(in UiQuad quad, Corners square)
    {
        var (pen, right, up) = (square.A, square.B - square.A, square.D - square.A);
        // At least 1, as it divides below. A letter 600 pixels high is painted at 400 and
        // stretched by 1.5.
        var size = Math.Clamp((int)MathF.Round(up.Length()), 1, LargestLetter);
        var phase = 0;
        if (MathF.Abs(right.Y) < 0.01f && MathF.Abs(right.X - size) <= 0.5f && MathF.Abs(up.Y + size) <= 0.5f)
        {
            // A pen at 10.7 gives phase 2 and moves to 10; the sprite itself is painted two thirds
            // of a pixel along.
            phase = (int)((pen.X - MathF.Floor(pen.X)) * GlyphAtlas.Phases);
            (pen, right, up) = (new(MathF.Floor(pen.X), MathF.Round(pen.Y)), new(size, 0), new(0, -size));
        }

        var sprite = glyphs[new(quad.Letter, size, quad.Weight, phase)];
        // Sprite areas are in pixels at the painted size, so dividing by it leaves only turn,
        // stretch and flip.
        var placing = new Matrix3x2(right.X / size, right.Y / size, up.X / size, up.Y / size, pen.X, pen.Y);
        Emit(sheet.Id, Corners.Of(sprite.Area).Placed(placing), Corners.Of(sprite.Uvs), quad.Colour);
    }

    private void Emit(uint texture, Corners corners, Corners uvs, Pixel colour)
    {
        // A change of texture, or a sheet started afresh, ends one draw and begins the next.
        if (drawing != (texture, sheet.Generation))
        {
            drawing = (texture, sheet.Generation);
            Draws++;
        }

        // Makes room for all four corners before the quad begins.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(corners.A, uvs.A);
        Vertex(corners.B, uvs.B);
        Vertex(corners.C, uvs.C);
        Vertex(corners.D, uvs.D);
        Rlgl.End();

        static void Vertex(Vector2 position, Vector2 uv)
        {
            // A vertex takes the coordinate and colour set before it.
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }
    }
}
