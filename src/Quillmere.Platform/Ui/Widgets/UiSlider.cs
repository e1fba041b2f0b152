/*
 * Turns a press or drag into a number between two limits and shows it by a fill and a handle. The
 * pointer handlers pass through MoveTo to the setter of Value, which limits, rounds and reports;
 * Arrange then reads Value back and places both parts, so a value set by code moves them too.
 */
namespace Quillmere.Platform;

/// <summary>A value that is dragged along its rectangle. It is upright if the rectangle is.</summary>
public sealed class UiSlider : UiWidget, IPointerHandler
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public bool Interactable = true;
    public UiImage? Fill;
    public UiRect? Handle;

    /// <summary>Hears every change of the value, the code's own too.</summary>
    public Action<float>? Changed;

    public float Value
    {
        // Clamped on reading as well, so that limits changed after the value was set still hold.
        get => Maths.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            // Rounds before it clamps, so a limit that is not whole can be the result: 2.6 with a
            // Max of 2.5 rounds to 3 and ends at 2.5.
            field = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    private bool IsUpright => Rect.Area.Height > Rect.Area.Width;

    void IPointerHandler.OnPointerDown(Pointer pointer) => MoveTo(pointer.Position);

    void IPointerHandler.OnDrag(Pointer pointer) => MoveTo(pointer.Position);

    internal override void Arrange()
    {
        var share = Maths.Share(Min, Max, Value);
        Fill?.Fill = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = IsUpright ? new(0.5f, share) : new(share, 0.5f);
        }
    }

    private void MoveTo(Vector2 point)
    {
        if (Interactable)
        {
            var share = (Rect.ToLocal(point) - Rect.Area.Min) / Rect.Area.Size;
            Value = Maths.Lerp(Min, Max, IsUpright ? share.Y : share.X);
        }
    }
}
