/*
 * Turns a finger's drag into two values from -1 to 1. A press shows the stick and sets its centre,
 * OnDrag measures the finger's distance from that centre, and LetGo puts everything back. The
 * centre, _intermediateStickPosition, is kept apart from the resting places that OnCreate records.
 */
namespace Marrowfen;

/// <summary>The on-screen stick. Its base and its knob share a parent.</summary>
public sealed class SimpleJoystick : Component, IPointerHandler
{
    public required UiRect JoystickBase;
    public required UiRect Stick;
    /// <summary>
    /// In anchored units. The travel is divided by it, so it must stay above zero.
    /// </summary>
    public float MovementRange = 50;
    public bool HideOnRelease;

    /// <summary>The base follows a finger that drags past the range.</summary>
    public bool MoveBase = true;

    public bool SnapsToFinger = true;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;

    private Vector2 _initialStickPosition;
    private Vector2 _intermediateStickPosition;
    private Vector2 _initialBasePosition;

    public static SimpleJoystick? Instance => Singleton.Of<SimpleJoystick>();

    /// <summary>The stick's two values, or zero in a scene without one.</summary>
    public static Vector2 Deflection =>
        Instance is { } stick ? new(stick.HorizontalValue, stick.VerticalValue) : Vector2.Zero;

    public float HorizontalValue { get; private set; }

    public float VerticalValue { get; private set; }

    public void OnPointerDown(Pointer pointer)
    {
        Hide(false);
        if (SnapsToFinger)
        {
            JoystickBase.ScreenPosition = Stick.ScreenPosition = pointer.Position;
            // Reading the anchored position back gives the finger's place in the parent's units,
            // which becomes the new centre.
            _intermediateStickPosition = Stick.AnchoredPosition;
        }
        else
        {
            // Without snapping the centre stays at rest, so the press itself already deflects the
            // stick.
            OnDrag(pointer);
        }
    }

    public void OnDrag(Pointer pointer)
    {
        // The stick first jumps right under the finger, only to convert the screen point to
        // anchored units; its limited place is set below.
        Stick.ScreenPosition = pointer.Position;
        var difference = JoystickMoveAxis.Keep(Stick.AnchoredPosition - _intermediateStickPosition);
        var travel = difference.Limited(MovementRange);
        if (MoveBase && SnapsToFinger)
        {
            // With a range of 50, a drag of 80 to the right gives a travel of 50. Base and centre
            // move on by the other 30, and the horizontal value is 1.
            JoystickBase.AnchoredPosition += difference - travel;
            _intermediateStickPosition += difference - travel;
        }

        Stick.AnchoredPosition = _intermediateStickPosition + travel;
        (HorizontalValue, VerticalValue) = (travel.X / MovementRange, travel.Y / MovementRange);
    }

    public void OnPointerUp(Pointer pointer) => LetGo();

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        (_initialStickPosition, _initialBasePosition) = (Stick.AnchoredPosition, JoystickBase.AnchoredPosition);
        // Must follow the recording of the resting places, since it moves both parts to them.
        LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        JoystickBase.AnchoredPosition = _initialBasePosition;
        Stick.AnchoredPosition = _intermediateStickPosition = _initialStickPosition;
        HorizontalValue = VerticalValue = 0;
        Hide(HideOnRelease);
    }

    private void Hide(bool hidden)
    {
        JoystickBase.Owner.SetActive(!hidden);
        Stick.Owner.SetActive(!hidden);
    }
}
