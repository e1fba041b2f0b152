namespace Marrowfen;

/// <summary>The part of the screen on which a finger turns the view.</summary>
public sealed class Touchpad : Component, IPointerHandler
{
    private const int RestingFrames = 2;

    /// <summary>The values glide to zero after the finger is lifted.</summary>
    public bool PreserveInertia = true;

    public float Friction = 3;
    public ControlMovementDirection ControlMoveAxis = ControlMovementDirection.Both;

    private Vector2 swipe;
    private int _lastDragFrameNumber;
    private bool _isCurrentlyTweaking;

    public static Touchpad? Instance => Singleton.Of<Touchpad>();

    /// <summary>The pad's two values, or zero in a scene without one.</summary>
    public static Vector2 Swipe => Instance is { } pad ? new(pad.HorizontalValue, pad.VerticalValue) : Vector2.Zero;

    public float HorizontalValue => swipe.X;

    public float VerticalValue => swipe.Y;

    public void OnPointerDown(Pointer pointer)
    {
        _isCurrentlyTweaking = true;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        swipe = ControlMoveAxis.Keep(pointer.Delta) * Time.Delta;
        _lastDragFrameNumber = Time.Frame;
    }

    public void OnPointerUp(Pointer pointer)
    {
        _isCurrentlyTweaking = false;
        swipe = PreserveInertia ? swipe : Vector2.Zero;
    }

    protected override void OnCreate() => Singleton.Publish(this);

    protected override void OnFrame()
    {
        if (!_isCurrentlyTweaking)
        {
            swipe = Maths.Lerp(swipe, Vector2.Zero, Friction * Time.Delta);
        }
        else if (_lastDragFrameNumber < Time.Frame - RestingFrames)
        {
            swipe = Vector2.Zero;
        }
    }

    protected override void OnDisabled() => (swipe, _isCurrentlyTweaking) = (Vector2.Zero, false);
}
