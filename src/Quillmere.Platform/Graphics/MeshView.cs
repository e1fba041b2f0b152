namespace Quillmere.Platform;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshView : Visual
{
    public required Mesh Mesh;

    /// <summary>A simpler mesh, drawn beyond <see cref="DetailDistance"/>.</summary>
    public Mesh? FarMesh;

    public float DetailDistance = 60;

    /// <summary>A mesh that keeps little more than the outline, drawn in place of the far one beyond <see cref="OutlineDistance"/>.</summary>
    public Mesh? OutlineMesh;

    public float OutlineDistance = 120;

    /// <summary>Multiplies the material's colour for this view alone.</summary>
    public Colour Tint = Colour.White;

    public bool CastsShadow = true;

    /// <summary>Casts the shadow in place of the mesh: its outline in fewer triangles, and no more.</summary>
    public Mesh? ShadowMesh;

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);
}
