namespace Quillmere.Content;

/// <summary>Finishes for meshes that carry their colours in their vertices. They are shared, and never changed.</summary>
public static class Materials
{
    public static readonly Material Matt = new();
    public static readonly Material Glossy = new() { Gloss = 0.6f };
    public static readonly Material Thin = new() { DoubleSided = true };
    public static readonly Material Glowing = new() { Shading = Shading.Unlit };
    public static readonly Material NightGlow = new() { Emission = Colour.White, GlowsOnlyAtNight = true };
    public static readonly Material Decal = new() { IsDecal = true };
    public static readonly Material Glass = new() { Blending = Blending.Transparent, Gloss = 1 };
    public static readonly Material Veil = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        DoubleSided = true,
    };

    /// <summary>For particles and trails that dim with the daylight.</summary>
    public static readonly Material Smoke = new() { Blending = Blending.Transparent };

    /// <summary>For particles and trails that shine.</summary>
    public static readonly Material Sparks = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    /// <summary>Shows a mesh on this object, matt unless another finish is given, and coarser from afar if it can be.</summary>
    public static MeshView Show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(
            new MeshView
            {
                Mesh = mesh,
                FarMesh = MeshMaker.FarMeshOf(mesh),
                Material = material ?? Matt,
                CastsShadow = (material ?? Matt).Blending < Blending.Transparent,
            }
        );

    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject AddPart(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        Material? material = null
    ) => parent.AddChild(name, at).Show(mesh, material).Owner;
}
