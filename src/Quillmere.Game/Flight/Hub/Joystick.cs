namespace Quillmere.Game;

/// <summary>The showcase's on-screen stick: a knob that is dragged within a circle, and springs back when let go.</summary>
public sealed class Joystick : Component, IPointerHandler
{
    private const float SpringFactor = 10;

    public required UiRect joystickBackgroundTransform;

    /// <summary>The knob, anchored to the base's centre.</summary>
    public required UiRect joystickControllerTransform;

    public float maxMovingDistance = 77.5f;

    /// <summary>A drag is under way.</summary>
    public bool isMoving;

    public float inputAxisX => Offset.X / maxMovingDistance;

    public float inputAxisY => Offset.Y / maxMovingDistance;

    private Vector2 Offset
    {
        get => joystickControllerTransform.AnchoredPosition;
        set => joystickControllerTransform.AnchoredPosition = value;
    }

    void IPointerHandler.OnDrag(Pointer pointer)
    {
        isMoving = true;
        Offset = (pointer.Position - joystickBackgroundTransform.ScreenBounds.Centre).Limited(maxMovingDistance);
    }

    void IPointerHandler.OnPointerUp(Pointer pointer) => isMoving = false;

    protected override void OnFrame()
    {
        if (!isMoving)
        {
            var offset = Offset * (1 - SpringFactor * Time.Delta);
            Offset = MathF.Abs(offset.X) < 1 ? Vector2.Zero : offset;
        }
    }

    protected override void OnDisabled() => (isMoving, Offset) = (false, Vector2.Zero);
}
