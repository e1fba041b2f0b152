namespace Quillmere.Desktop;

/// <summary>
/// Cuts a picture's quad into rows of cells and leaves out the cells through which nothing shows, as the middle of a
/// ring, since drawing them would cost the processor as much as drawing what can be seen.
/// </summary>
internal sealed class ClearCells
{
    private const float CellPixels = 8;
    private const int MostCells = 16;
    private const int FewestCells = 9;

    /// <summary>For each texture, how many texels with any ink lie above and to the left of each corner of a texel.</summary>
    private readonly Dictionary<Texture, int[]> inked = [];

    /// <summary>What is left of the quad, in pieces that share their edges exactly.</summary>
    public List<(Corners Corners, Corners Uvs)> Pieces { get; } = [];

    public void Clear() => inked.Clear();

    /// <summary>Cuts the quad, unless none of it is clear; then it leaves <see cref="Pieces"/> empty.</summary>
    public void Cut(Texture texture, Corners corners, Corners uvs)
    {
        Pieces.Clear();
        var (across, up) = (corners.B - corners.A, corners.D - corners.A);
        var (columns, rows) = (Cells(across.Length()), Cells(up.Length()));
        if (columns * rows < FewestCells || texture.Pixels.Length == 0 || !IsUpright(uvs) || !IsParallelogram(corners))
        {
            return;
        }

        var (width, height) = (texture.Width, texture.Height);
        var texels = new Vector2(MathF.Abs(uvs.B.X - uvs.A.X) * width, MathF.Abs(uvs.D.Y - uvs.A.Y) * height);
        var reach = Reach(MathF.Max(texels.X / across.Length(), texels.Y / up.Length()));
        var counts = Counts(texture);
        var isCut = false;
        for (var row = 0; row < rows; row++)
        {
            var start = -1;
            for (var column = 0; column <= columns; column++)
            {
                var isClear = column == columns || IsClear(column, row);
                isCut |= column < columns && isClear;
                if (!isClear && start < 0)
                {
                    start = column;
                }
                else if (isClear && start >= 0)
                {
                    Add(start, column, row);
                    start = -1;
                }
            }
        }

        if (!isCut)
        {
            Pieces.Clear();
        }

        bool IsClear(int column, int row)
        {
            var (from, to) = (
                At(uvs, (float)column / columns, (float)row / rows),
                At(uvs, (float)(column + 1) / columns, (float)(row + 1) / rows)
            );
            var left = Texel(MathF.Floor(MathF.Min(from.X, to.X) * width - reach), width);
            var right = Texel(MathF.Ceiling(MathF.Max(from.X, to.X) * width + reach), width);
            var top = Texel(MathF.Floor(MathF.Min(from.Y, to.Y) * height - reach), height);
            var bottom = Texel(MathF.Ceiling(MathF.Max(from.Y, to.Y) * height + reach), height);
            var stride = width + 1;
            return counts[bottom * stride + right]
                    - counts[top * stride + right]
                    - counts[bottom * stride + left]
                    + counts[top * stride + left]
                == 0;
        }

        void Add(int from, int to, int row)
        {
            var (left, right) = ((float)from / columns, (float)to / columns);
            var (low, high) = ((float)row / rows, (float)(row + 1) / rows);
            Pieces.Add((Part(corners, left, right, low, high), Part(uvs, left, right, low, high)));
        }
    }

    private static int Cells(float pixels) => Math.Clamp((int)MathF.Round(pixels / CellPixels), 1, MostCells);

    // How far from a point sampling may reach, in texels: the smaller copy that is read and its own blend.
    private static float Reach(float texelsPerPixel)
    {
        var level = texelsPerPixel <= 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(texelsPerPixel));
        return (1 << (level + 1)) + MathF.Ceiling(texelsPerPixel);
    }

    private static int Texel(float at, int length) => Math.Clamp((int)at, 0, length);

    private static bool IsUpright(Corners uvs) =>
        uvs.A.X == uvs.D.X && uvs.B.X == uvs.C.X && uvs.A.Y == uvs.B.Y && uvs.C.Y == uvs.D.Y;

    private static bool IsParallelogram(Corners corners) =>
        Vector2.Distance(corners.A + corners.C, corners.B + corners.D) < 0.01f;

    private static Vector2 At(Corners quad, float across, float up) =>
        quad.A + (quad.B - quad.A) * across + (quad.D - quad.A) * up;

    private static Corners Part(Corners quad, float left, float right, float low, float high) =>
        new(At(quad, left, low), At(quad, right, low), At(quad, right, high), At(quad, left, high));

    private int[] Counts(Texture texture)
    {
        if (inked.TryGetValue(texture, out var counts))
        {
            return counts;
        }

        var width = texture.Width;
        var pixels = texture.Pixels;
        counts = new int[(width + 1) * (texture.Height + 1)];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var ink = pixels[y * width + x].A > 0 ? 1 : 0;
                counts[(y + 1) * (width + 1) + x + 1] =
                    ink
                    + counts[y * (width + 1) + x + 1]
                    + counts[(y + 1) * (width + 1) + x]
                    - counts[y * (width + 1) + x];
            }
        }

        return inked[texture] = counts;
    }
}
