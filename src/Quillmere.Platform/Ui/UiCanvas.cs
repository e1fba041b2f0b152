namespace Quillmere.Platform;

/// <summary>
/// Shows the widgets on its object and below, children over parents and later children over earlier ones. A canvas
/// within another keeps its place, but escapes its order, clipping and opacity.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>A greater order is drawn later, on top.</summary>
    public int SortOrder;

    protected override void OnEnabled() => Ui.State.Canvases.Add(this);

    protected override void OnDisabled() => Ui.State.Canvases.Remove(this);
}
