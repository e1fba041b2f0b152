namespace Quillmere.Platform;

/// <summary>A component that takes part in drawing the screen.</summary>
public abstract class UiWidget : Component
{
    public UiRect Rect => field ??= Owner.Get<UiRect>();

    /// <summary>Sets sizes and positions, after the children have set theirs.</summary>
    internal virtual void Arrange() { }

    /// <summary>Changes how the object and all below it are drawn.</summary>
    internal virtual void Restyle(ref UiStyle style) { }

    internal virtual void Draw(in UiStyle style, UiPicture picture) { }
}

/// <summary>What a widget inherits from those above it.</summary>
/// <param name="Glow">How much lighter images are drawn; darker, if it is negative.</param>
internal record struct UiStyle(UiFrame Frame, Rect Clip, float Opacity = 1, float Glow = 0)
{
    public static UiStyle Plain => new(UiFrame.WholeScreen, UiFrame.WholeScreen.Area);
}
