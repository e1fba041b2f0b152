/*
 * Lays out the city's panels on one sheet and paints them there. The layout is worked out when the
 * class is first used: Pack gives each panel a cell, and Height and UvOf follow from the cells.
 * Static fields are filled in textual order, so Plain must stand above Cells, and Cells above
 * Height. Painting waits until Material is first read, as places on the sheet can be told without
 * it.
 */
namespace Quillmere.Content;

/// <summary>Every wall, shop front and sign on one sheet, so that a whole block is drawn at once.</summary>
internal static class CityAtlas
{
    private const int Width = 2048;

    /// <summary>Each panel's edge is carried on this far, so that its neighbours do not bleed in from afar.</summary>
    private const int Gutter = 8;

    /// <summary>The night's sheet is this many times smaller.</summary>
    private const int NightShrink = 2;

    /// <summary>The top left corner is plain white, for shapes without a picture.</summary>
    private static readonly Panel Plain = new(new(1), 160, (day, _) => day.Fill(Colour.White));

    private static readonly Dictionary<Panel, Rect> Cells = Pack([
        .. Facades.Panels,
        .. Shopfronts.Panels,
        .. Signs.Panels,
        .. Fittings.Panels,
    ]);

    private static readonly int Height = (int)Cells.Values.Max(cell => cell.Max.Y) + Gutter;
    private static readonly Lazy<Material> Painted = new(Paint);

    public static Material Material => Painted.Value;

    public static Vector2 PlainUv => Plain.Uv.Centre;

    public static Rect UvOf(Panel panel)
    {
        // A panel missing from the lists given to Pack has no cell, and the lookup throws. The
        // gutter lies outside the returned part.
        var sheet = new Vector2(Width, Height);
        return Rect.Between(Cells[panel].Min / sheet, Cells[panel].Max / sheet);
    }

    private static Dictionary<Panel, Rect> Pack(Panel[] panels)
    {
        var cells = new Dictionary<Panel, Rect>();
        var (x, y, shelf) = (0f, 0f, 0f);
        // With the tallest first, a shelf holds panels of like height and wastes little room.
        // Plain goes ahead of them whatever its height.
        foreach (var panel in panels.OrderByDescending(panel => PixelSize(panel).Y).Prepend(Plain))
        {
            var room = PixelSize(panel) + new Vector2(2 * Gutter);
            if (x + room.X > Width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            cells[panel] = new Rect(x, y, room.X, room.Y).Inset(Gutter);
            (x, shelf) = (x + room.X, MathF.Max(shelf, room.Y));
        }

        return cells;
    }

    /// <summary>
    /// Whole multiples of the gutter keep each cell's place and size divisible by NightShrink, so
    /// that day and night line up. Tiles, at 312 by 156 pixels, becomes 312 by 160.
    /// </summary>
    private static Vector2 PixelSize(Panel panel) => Vector2.Round(panel.Size * panel.PixelsPerMetre / Gutter) * Gutter;

    private static Material Paint()
    {
        var (byDay, byNight) = (new Pixel[Width * Height], new Pixel[Width * Height / NightShrink / NightShrink]);
        // Cells and their gutters do not overlap, so the threads share both arrays without a lock.
        // A panel's Paint must likewise keep to state of its own, such as its own Random.
        Parallel.ForEach(
            Cells,
            entry =>
            {
                var (panel, cell) = entry;
                var (day, night) = (Canvas(panel, cell.Size), Canvas(panel, cell.Size / NightShrink));
                panel.Paint(day, night);
                Copy(day.ToTexture(), byDay, cell, 1);
                Copy(night.ToTexture(), byNight, cell, NightShrink);
            }
        );
        var material = new Material
        {
            MainTexture = new(Width, Height, byDay),
            Emission = Colour.White,
            GlowsOnlyAtNight = true,
        };
        material.SetTexture(Material.EmissionMap, new(Width / NightShrink, Height / NightShrink, byNight));
        return material;
    }

    private static Painter Canvas(Panel panel, Vector2 pixels) =>
        new((int)pixels.X, (int)pixels.Y, Colour.Black) { Transform = Matrix3x2.CreateScale(pixels / panel.Size) };

    private static void Copy(Texture picture, Span<Pixel> sheet, Rect cell, int shrink)
    {
        var (left, top, gutter) = ((int)cell.X / shrink, (int)cell.Y / shrink, Gutter / shrink);
        for (var y = -gutter; y < picture.Height + gutter; y++)
        {
            // Clamping repeats the outer rows: with a gutter of 8, rows -8 to -1 are copies of row
            // 0.
            var row = picture.Pixels.Slice(Maths.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var target = sheet.Slice((top + y) * Width / shrink + left - gutter, picture.Width + 2 * gutter);
            target[..gutter].Fill(row[0]);
            target[^gutter..].Fill(row[^1]);
            row.CopyTo(target[gutter..]);
        }
    }
}
