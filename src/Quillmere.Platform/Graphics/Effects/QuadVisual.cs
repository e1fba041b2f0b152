namespace Quillmere.Platform;

/// <summary>A visual made of unlit or evenly lit quads, which are laid out anew for each camera so as to face it.</summary>
public abstract class QuadVisual : Visual
{
    public abstract bool IsEmpty { get; }

    /// <summary>Adds the quads in world space.</summary>
    public abstract void LayOut(QuadList quads);
}
