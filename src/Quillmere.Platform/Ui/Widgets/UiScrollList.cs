namespace Quillmere.Platform;

/// <summary>
/// Moves content that is larger than its rectangle, by dragging or by the wheel. A clipping <see cref="UiGroup"/>
/// beside it hides the rest.
/// </summary>
public sealed class UiScrollList : UiWidget, IPointerHandler
{
    private const float PointsPerWheelUnit = 600;

    /// <summary>A child whose anchor and pivot are both on the top edge, or on the left one if it scrolls sideways.</summary>
    public required UiRect Content;

    public bool Sideways;

    /// <summary>Spans the share of its parent that is in view, and hides when that is all.</summary>
    public UiRect? Thumb;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset;

    private float Overflow => MathF.Max(0, Along(Content.Size) - Along(Rect.Area.Size));

    internal bool CanScroll => Overflow > 0;

    void IPointerHandler.OnDrag(Pointer pointer) => Offset += Sideways ? -pointer.Delta.X : pointer.Delta.Y;

    internal void Wheel(float travel) => Offset -= travel * PointsPerWheelUnit;

    internal override void Arrange()
    {
        Offset = Maths.Clamp(Offset, 0, Overflow);
        Content.AnchoredPosition = Sideways ? new(-Offset, 0) : new(0, Offset);
        Thumb?.Owner.SetActive(CanScroll);
        if (Thumb is not null && CanScroll)
        {
            var (before, after) = (Offset / Along(Content.Size), (Overflow - Offset) / Along(Content.Size));
            Thumb.AnchorMin = Sideways ? new(before, 0) : new(0, after);
            Thumb.AnchorMax = Sideways ? new(1 - after, 1) : new(1, 1 - before);
        }
    }

    private float Along(Vector2 size) => Sideways ? size.X : size.Y;
}
