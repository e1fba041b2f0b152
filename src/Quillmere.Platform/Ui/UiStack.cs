namespace Quillmere.Platform;

/// <summary>Lines up the active children's rectangles in rows, left to right and top to bottom.</summary>
public sealed class UiStack : UiWidget
{
    /// <summary>Children to a row: 1 makes a column.</summary>
    public int PerRow = int.MaxValue;

    public float Gap = 8;
    public Vector2 Padding;

    /// <summary>Where the rows stand in the rectangle, and each child in its row.</summary>
    public Vector2 Alignment = Anchor.Centre;

    /// <summary>The rectangle takes the width of what it holds.</summary>
    public bool FitsWidth = true;

    public bool FitsHeight = true;

    private readonly List<UiRect> items = [];

    internal override void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.Find<UiRect>() is { } item && !Stretches(item))
            {
                items.Add(item);
            }
        }

        var extent = new Vector2(0, items.Count > 0 ? -Gap : 0);
        for (var first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = RowSize(first);
            extent = new(MathF.Max(extent.X, row.X), extent.Y + row.Y + Gap);
        }

        var wanted = extent + 2 * Padding;
        Rect.Size = new(FitsWidth ? wanted.X : Rect.Size.X, FitsHeight ? wanted.Y : Rect.Size.Y);
        Place(extent, (FitsWidth && FitsHeight ? wanted : Rect.Area.Size) - wanted);
    }

    // A child that stretches with its parent is a background or an overlay, and stays out of the line.
    private static bool Stretches(UiRect item) => item.AnchorMin != item.AnchorMax;

    private void Place(Vector2 extent, Vector2 spare)
    {
        var top = -Padding.Y - spare.Y * (1 - Alignment.Y);
        for (var first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = RowSize(first);
            var left = Padding.X + (spare.X + extent.X - row.X) * Alignment.X;
            for (var i = first; i < EndOfRow(first); i++)
            {
                var item = items[i];
                var bottom = top - row.Y + (row.Y - item.Size.Y) * Alignment.Y;
                item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
                item.AnchoredPosition = new Vector2(left, bottom) + item.Pivot * item.Size;
                left += item.Size.X + Gap;
            }

            top -= row.Y + Gap;
        }
    }

    private int EndOfRow(int first) => first + Math.Clamp(PerRow, 1, items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Gap, 0);
        for (var i = first; i < EndOfRow(first); i++)
        {
            size = new(size.X + items[i].Size.X + Gap, MathF.Max(size.Y, items[i].Size.Y));
        }

        return size;
    }
}
