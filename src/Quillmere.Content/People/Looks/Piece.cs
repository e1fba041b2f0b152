namespace Quillmere.Content;

/// <summary>Hair, a hat or clothing that has a shape of its own, described on the body at rest with so many sides.</summary>
internal sealed record Piece(Action<MeshMaker, int> Describe)
{
    public bool IsOnHead { get; init; } = true;

    /// <summary>It is left out from afar.</summary>
    public bool IsDetail { get; init; }

    /// <summary>Its bones, unless it follows the head or the torso.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; init; }
}
