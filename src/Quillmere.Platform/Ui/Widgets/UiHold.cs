namespace Quillmere.Platform;

/// <summary>An on-screen control that acts for as long as it is held. It lets go when it is hidden.</summary>
public sealed class UiHold : UiWidget, IPointerHandler
{
    public Action? Pressed;
    public Action? Released;

    /// <summary>Is held down with the control.</summary>
    public Key Key;

    /// <summary>Stands at <see cref="AxisValue"/> while the control is held.</summary>
    public Axis? Axis;

    public float AxisValue = 1;

    public bool IsHeld { get; private set; }

    void IPointerHandler.OnPointerDown(Pointer pointer) => Set(true);

    void IPointerHandler.OnPointerUp(Pointer pointer) => Set(false);

    // Set in every frame, so that letting go of the opposite control does not cancel this one.
    protected override void OnFrame()
    {
        if (IsHeld && Axis is not null)
        {
            Input.MoveOnScreen(Axis, AxisValue);
        }
    }

    protected override void OnDisabled() => Set(false);

    private void Set(bool held)
    {
        if (held == IsHeld)
        {
            return;
        }

        IsHeld = held;
        if (Key != Key.None)
        {
            Input.HoldOnScreen(Key, held);
        }

        if (Axis is not null)
        {
            Input.MoveOnScreen(Axis, held ? AxisValue : 0);
        }

        (held ? Pressed : Released)?.Invoke();
    }
}
