namespace Quillmere.Content;

/// <summary>The meshes of a person, near, far, and as an outline from farther still.</summary>
internal sealed class Physique(params Look[] looks)
{
    public Mesh Body { get; } = Anatomy.Body(looks, Fineness.Near);
    public Mesh FarBody { get; } = Anatomy.Body(looks, Fineness.Far);
    public Mesh OutlineBody { get; } = Anatomy.Body(looks, Fineness.Outline);
    public Mesh Head { get; } = Anatomy.Head(looks, Fineness.Near);
    public Mesh FarHead { get; } = Anatomy.Head(looks, Fineness.Far);
    public Mesh OutlineHead { get; } = Anatomy.Head(looks, Fineness.Outline);

    /// <summary>Body and head in one, for a texture that is painted <see cref="SideBySide"/>.</summary>
    public Mesh Whole => field ??= SideBySide.Join(Body, Head);

    public Mesh FarWhole => field ??= SideBySide.Join(FarBody, FarHead);

    public Mesh OutlineWhole => field ??= SideBySide.Join(OutlineBody, OutlineHead);
}
