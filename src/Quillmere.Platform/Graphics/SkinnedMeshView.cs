namespace Quillmere.Platform;

/// <summary>Shows a mesh that bends with its bones.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MaxBones = 32;

    public required SceneObject[] Bones;

    /// <summary>For each bone, what takes a vertex of the mesh into that bone's space at rest.</summary>
    public required Matrix4x4[] MeshToBone;

    /// <summary>It follows the first bone, and has room for any pose.</summary>
    public override Bounds WorldBounds =>
        Bounds.Around(Bones[0].Position, Owner.Scale * Mesh.Bounds.Size.Length() * 1.2f);
}
