namespace Quillmere.Content;

/// <summary>The meshes of a person, near and far.</summary>
internal sealed class Physique(params Look[] looks)
{
    public Mesh Body { get; } = Anatomy.Body(looks, far: false);
    public Mesh FarBody { get; } = Anatomy.Body(looks, far: true);
    public Mesh Head { get; } = Anatomy.Head(looks, far: false);
    public Mesh FarHead { get; } = Anatomy.Head(looks, far: true);
}
