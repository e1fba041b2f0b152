namespace Quillmere.Platform;

/// <summary>An on-screen stick that moves up to two axes. It lets go when it is hidden.</summary>
public sealed class UiStick : UiWidget, IPointerHandler
{
    /// <summary>A child that is anchored to the centre.</summary>
    public required UiRect Knob;

    public Axis? Horizontal;
    public Axis? Vertical;
    public float Range = 50;

    /// <summary>Within the unit circle.</summary>
    public Vector2 Value { get; private set; }

    void IPointerHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IPointerHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IPointerHandler.OnPointerUp(Pointer pointer) => Set(Vector2.Zero);

    protected override void OnDisabled() => Set(Vector2.Zero);

    private void Follow(Pointer pointer)
    {
        var lean = (Rect.ToLocal(pointer.Position) - Rect.Area.Centre) / Range;
        Set(lean / MathF.Max(1, lean.Length()));
    }

    private void Set(Vector2 value)
    {
        Value = value;
        Knob.AnchoredPosition = value * Range;
        if (Horizontal is not null)
        {
            Input.MoveOnScreen(Horizontal, value.X);
        }

        if (Vertical is not null)
        {
            Input.MoveOnScreen(Vertical, value.Y);
        }
    }
}
