namespace Quillmere.Platform;

/// <summary>
/// An object's rectangle on the screen, in screen points with y upwards. It turns with its object's roll and scales
/// with its object, about its pivot; the object's local position shifts it further. An object without one fills its
/// parent's rectangle.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The part of the parent's rectangle that this one holds on to.</summary>
    public Vector2 AnchorMin = Anchor.Centre;

    public Vector2 AnchorMax = Anchor.Centre;
    public Vector2 Pivot = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>What is added to the span between the anchors: the whole size, where they coincide.</summary>
    public Vector2 Size;

    /// <summary>The rectangle as it is laid out, with its pivot at the origin.</summary>
    public Rect Area => UiFrame.Of(Owner).Area;

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            var parent = UiFrame.Of(Owner.Parent);
            AnchoredPosition += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    public Rect ScreenBounds => UiFrame.Of(Owner).Bounds;

    public Vector2 ToScreen(Vector2 localPoint) => UiFrame.Of(Owner).ToScreen(localPoint);

    public Vector2 ToLocal(Vector2 screenPoint) => UiFrame.Of(Owner).ToLocal(screenPoint);

    internal UiFrame Within(in UiFrame parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Area.Size;
        var size = span + Size;
        var place = parent.Area.Min + AnchorMin * parent.Area.Size + span * Pivot + AnchoredPosition;
        var right = Owner.LocalRotation.IsIdentity ? Vector3.Right : Owner.LocalRotation * Vector3.Right;
        var up = Owner.LocalRotation.IsIdentity ? Vector3.Up : Owner.LocalRotation * Vector3.Up;
        (right, up) = (right * Owner.LocalScale.X, up * Owner.LocalScale.Y);
        place += Owner.LocalPosition.AsVector2();
        return new(
            new Matrix3x2(right.X, right.Y, up.X, up.Y, place.X, place.Y) * parent.Placing,
            Rect.Between(-Pivot * size, size - Pivot * size)
        );
    }
}
