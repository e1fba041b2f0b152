namespace Quillmere.Platform;

/// <summary>Lets its object fade and grow into view whenever it is shown, even while the game stands still.</summary>
public sealed class UiEntrance : UiWidget
{
    public float Duration = 0.15f;
    public float StartScale = 0.92f;

    private float shownAt;

    internal override void Restyle(ref UiStyle style)
    {
        var progress = Maths.Ease((Time.Real - shownAt + Engine.TickLength) / Duration);
        style.Opacity *= progress;
        style.Frame = style.Frame.Scaled(Maths.Lerp(StartScale, 1, progress));
    }

    protected override void OnEnabled() => shownAt = Time.Real;
}
