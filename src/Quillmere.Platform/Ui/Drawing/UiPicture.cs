/*
 * Gathers quads, pointer targets and texts for one picture, where a later entry lies above an
 * earlier one. The Add methods give each quad its style's placing, opacity and clip, and leave out
 * what has no size or no alpha. AddSliced splits an area into nine such quads, and AddText makes
 * one or two for each letter of a layout that must already be up to date. Append lays a whole
 * picture over this one.
 */
namespace Quillmere.Platform;

/// <summary>The screen as flat lists, each from the bottom up: what to draw, what can be pointed at, what can be read.</summary>
internal sealed class UiPicture
{
    private const float BoldWeight = 0.014f;
    private const float OutlineWeight = 0.08f;
    private const float ShadowDrop = 0.04f;

    public List<UiQuad> Quads { get; } = [];
    public List<UiTarget> Targets { get; } = [];
    public List<string> Texts { get; } = [];

    public void Clear()
    {
        Quads.Clear();
        Targets.Clear();
        Texts.Clear();
    }

    public void Append(UiPicture upper)
    {
        Quads.AddRange(upper.Quads);
        Targets.AddRange(upper.Targets);
        Texts.AddRange(upper.Texts);
    }

    public void Add(in UiStyle style, Corners corners, Corners uvs, Texture? texture, Colour colour)
    {
        if (colour.A > 0)
        {
            Quads.Add(new(corners.Placed(style.Frame.Placing), uvs, texture, Faded(colour, style), style.Clip));
        }
    }

    public void Add(in UiStyle style, Rect area, Rect uvs, Texture? texture, Colour colour)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            Add(style, Corners.Of(area), Corners.Of(uvs), texture, colour);
        }
    }

    public void AddSliced(in UiStyle style, Rect area, float corner, Texture? texture, Colour colour)
    {
        // The corner is held to half the shorter side, so the cuts cannot cross. A corner of 20 in
        // an area of 30 by 100 becomes 15; the middle column then has no width, and Add drops it.
        var inner = area.Inset(MathF.Min(corner, MathF.Min(area.Width, area.Height) / 2));
        ReadOnlySpan<Vector2> cuts = [area.Min, inner.Min, inner.Max, area.Max];
        // Both inner cuts lie at the texture's middle, so the corners show its four quarters,
        // while the edges and the centre stretch its middle.
        ReadOnlySpan<Vector2> uvs = [new(0, 1), new(0.5f), new(0.5f), new(1, 0)];
        for (var cell = 0; cell < 9; cell++)
        {
            Add(style, Cell(cuts, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3), texture, colour);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    public void AddText(in UiStyle style, TextLayout layout, Vector2 alignment, Colour colour, Colour outline)
    {
        if (colour.A <= 0 || layout.Letters.Count == 0 || IsClippedAway(style))
        {
            return;
        }

        // Listed only if it can be seen, and with its tags still in it.
        Texts.Add(layout.Text);
        var area = style.Frame.Area;
        // Y grows upwards, and an alignment of 0 means the bottom. In an area from 0 to 100, a
        // text 40 high at 0.5 has its top at 40 + 60 * 0.5 = 70.
        var top = area.Y + layout.Extent.Y + (area.Height - layout.Extent.Y) * alignment.Y;
        // All the rims go down before any face, so that no letter's rim covers its neighbour.
        // Without a visible outline the rim layer is skipped.
        for (var layer = outline.A > 0 ? 0 : 1; layer < 2; layer++)
        {
            var isRim = layer == 0;
            foreach (var letter in layout.Letters)
            {
                // Each line is aligned by its own width, so centred lines of unequal length share
                // a middle.
                var left = area.X + (area.Width - layout.LineWidths[letter.Line] * layout.Size) * alignment.X;
                var pen = new Vector2(letter.X, -TextLayout.Baseline(letter.Line) - (isRim ? ShadowDrop : 0));
                var square = new Rect(left + pen.X * layout.Size, top + pen.Y * layout.Size, layout.Size, layout.Size);
                // The text's alpha is multiplied in below, for rims and tagged letters too; taking
                // it here as well would count it twice.
                var ink = isRim ? outline : letter.Colour ?? colour.WithAlpha(1);
                var weight = (letter.Bold ? BoldWeight : 0) + (isRim ? OutlineWeight : 0);
                var corners = Corners.Of(square).Placed(style.Frame.Placing);
                Quads.Add(
                    new(
                        corners,
                        default,
                        null,
                        Faded(ink.WithAlpha(ink.A * colour.A), style),
                        style.Clip,
                        letter.Symbol,
                        weight
                    )
                );
            }
        }
    }

    /// <summary>
    /// A clip equal to the whole screen counts as none, so a text beyond the screen's edge is still
    /// added.
    /// </summary>
    private static bool IsClippedAway(in UiStyle style) =>
        style.Clip != UiFrame.WholeScreen.Area && !style.Clip.Overlaps(style.Frame.Bounds);

    private static Colour Faded(Colour colour, in UiStyle style) => colour.WithAlpha(colour.A * style.Opacity);
}
