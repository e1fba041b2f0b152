using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Draws the screen's quads over the world, at the window's own resolution.</summary>
internal sealed class UiRenderer(GpuStore gpu) : IDisposable
{
    private const int LargestLetter = 400;

    private readonly GlyphAtlas glyphs = new();

    public void Draw(Letterbox box)
    {
        var toPixels = new Matrix3x2(box.Scale, 0, 0, -box.Scale, box.Margin.X, box.Height - box.Margin.Y);
        Rect? clip = null;
        Rlgl.EnableScissorTest();
        foreach (ref readonly var quad in Ui.Quads)
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                Clip(box.ToPixels(quad.Clip));
            }

            var corners = quad.Corners.Placed(toPixels);
            if (quad.Letter == default)
            {
                var texture = quad.Texture is null ? Rlgl.GetTextureIdDefault() : gpu.Textures[quad.Texture].Id;
                Emit(texture, corners, quad.Uvs, quad.Colour);
            }
            else if (quad.Letter != ' ')
            {
                DrawLetter(quad, corners);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.DisableScissorTest();
    }

    public void Dispose() => glyphs.Dispose();

    private static void Clip(Rect pixels)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    private static void Emit(uint texture, Corners corners, Corners uvs, Pixel colour)
    {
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
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }
    }

    // An upright letter's pixels are laid exactly on the window's.
    private void DrawLetter(in UiQuad quad, Corners square)
    {
        var (pen, right, up) = (square.A, square.B - square.A, square.D - square.A);
        var size = Math.Clamp((int)MathF.Round(up.Length()), 1, LargestLetter);
        var phase = 0;
        if (MathF.Abs(right.Y) < 0.01f && MathF.Abs(right.X - size) <= 0.5f && MathF.Abs(up.Y + size) <= 0.5f)
        {
            phase = (int)((pen.X - MathF.Floor(pen.X)) * GlyphAtlas.Phases);
            (pen, right, up) = (new(MathF.Floor(pen.X), MathF.Round(pen.Y)), new(size, 0), new(0, -size));
        }

        var sprite = glyphs[new(quad.Letter, size, quad.Weight, phase)];
        var placing = new Matrix3x2(right.X / size, right.Y / size, up.X / size, up.Y / size, pen.X, pen.Y);
        Emit(glyphs.Id, Corners.Of(sprite.Area).Placed(placing), Corners.Of(sprite.Uvs), quad.Colour);
    }
}
