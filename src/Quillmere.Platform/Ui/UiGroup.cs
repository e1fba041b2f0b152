namespace Quillmere.Platform;

/// <summary>Fades or clips its object and all below it. What is wholly faded cannot be pointed at.</summary>
public sealed class UiGroup : UiWidget
{
    public float Opacity = 1;
    public bool Clips;

    internal override void Restyle(ref UiStyle style)
    {
        style.Opacity *= Maths.Clamp01(Opacity);
        if (Clips)
        {
            var bounds = style.Frame.Bounds;
            var min = Vector2.Max(style.Clip.Min, bounds.Min);
            style.Clip = Platform.Rect.Between(min, Vector2.Max(min, Vector2.Min(style.Clip.Max, bounds.Max)));
        }
    }
}
