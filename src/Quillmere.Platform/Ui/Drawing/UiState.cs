/*
 * Turns the object tree under each canvas into one flat picture. Compose sorts the canvases, then
 * for each runs Arrange from the leaves up, so that parents can size themselves by their children,
 * and Draw from the root down, handing on the style by value. Quads and pointer targets land in
 * Picture from the bottom up, with the immediate drawing last, over the rest.
 */
namespace Quillmere.Platform;

/// <summary>A run's canvases, and the picture that they made at the end of the last tick.</summary>
internal sealed class UiState
{
    private readonly List<UiCanvas> sorted = [];

    public Roster<UiCanvas> Canvases { get; } = new();
    public UiPicture Picture { get; } = new();
    public PointerRouter Pointers { get; } = new();
    public GuiPass Gui { get; } = new();

    public void Compose()
    {
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            var place = sorted.Count;
            // Passes only a strictly greater order, so canvases of equal order keep the roster's
            // sequence.
            while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder)
            {
                place--;
            }

            sorted.Insert(place, canvas);
        }

        Picture.Clear();
        foreach (var canvas in sorted)
        {
            Arrange(canvas.Owner);
            Draw(canvas.Owner, UiStyle.Plain with { Frame = UiFrame.Of(canvas.Owner.Parent) });
        }

        Picture.Append(Gui.Picture);
    }

    /// <summary>
    /// A child with a canvas of its own is left to Compose, or it would be drawn twice.
    /// </summary>
    private static bool BelongsToParent(SceneObject child) => child.IsActive && child.Find<UiCanvas>() is null;

    private static UiWidget? Widget(SceneObject owner, int index) =>
        owner.Components[index] is UiWidget { IsRunning: true } widget ? widget : null;

    private static void Arrange(SceneObject owner)
    {
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (BelongsToParent(owner.Children[i]))
            {
                Arrange(owner.Children[i]);
            }
        }

        for (var i = 0; i < owner.Components.Count; i++)
        {
            Widget(owner, i)?.Arrange();
        }
    }

    private void Draw(SceneObject owner, UiStyle style)
    {
        // Taken before Restyle, so the pointer's target keeps its size while a pressed button's
        // picture shrinks.
        var frame = style.Frame = owner.Find<UiRect>()?.Within(style.Frame) ?? style.Frame;
        var stopsPointer = false;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            Widget(owner, i)?.Restyle(ref style);
            stopsPointer |=
                owner.Components[i] is { IsRunning: true } and (IPointerHandler or UiImage { Blocks: true });
        }

        // The negated test also turns away a NaN determinant. Returning here drops the whole
        // branch, its targets included.
        if (style.Opacity <= 0 || !(MathF.Abs(frame.Placing.GetDeterminant()) > 1e-6f))
        {
            return;
        }

        if (stopsPointer)
        {
            Picture.Targets.Add(new(owner, frame, style.Clip));
        }

        for (var i = 0; i < owner.Components.Count; i++)
        {
            Widget(owner, i)?.Draw(style, Picture);
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (BelongsToParent(owner.Children[i]))
            {
                Draw(owner.Children[i], style);
            }
        }
    }
}
