namespace Quillmere.Platform;

/// <summary>A part of the screen that stops the pointer: an object's, or else that of a <see cref="Gui"/> button.</summary>
public readonly record struct UiTarget(SceneObject? Owner, UiFrame Frame, Rect Clip, string? GuiLabel = null)
{
    public bool Contains(Vector2 point) => Owner?.IsActive != false && Clip.Contains(point) && Frame.Contains(point);

    public bool IsSameAs(UiTarget? other) =>
        other is { } that && Owner == that.Owner && (Owner is not null || Frame == that.Frame);
}
