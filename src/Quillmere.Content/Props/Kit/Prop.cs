namespace Quillmere.Content;

/// <summary>A piece of scenery. Place one alone, or many through a <see cref="PropBatch"/>.</summary>
public sealed class Prop(string name, Action<MeshMaker> describe, params Solid[] solids)
{
    public Mesh Mesh { get; } = MeshMaker.Make(describe);

    public IReadOnlyList<Solid> Solids => solids;

    /// <summary>What stands in for it at a distance. Without one, a batch shows nothing there.</summary>
    public Mesh? FarMesh { get; private set; }

    /// <summary>Its parts that shine at night.</summary>
    public Mesh? Glow { get; private set; }

    /// <summary>Where its light falls on the ground, and how wide.</summary>
    public (Vector3 Centre, float Radius)? Pool { get; init; }

    public Prop FromAfar(Action<MeshMaker> simpler)
    {
        FarMesh = MeshMaker.Make(simpler);
        return this;
    }

    /// <summary>Shows it whole at any distance.</summary>
    public Prop Landmark()
    {
        FarMesh = Mesh;
        return this;
    }

    public Prop Glowing(Action<MeshMaker> lit)
    {
        Glow = MeshMaker.Make(lit);
        return this;
    }

    public SceneObject Place(Vector3 position, float yaw = 0, float scale = 1, SceneObject? parent = null)
    {
        var placed = new SceneObject(name, parent)
        {
            LocalPosition = position,
            LocalEuler = new(0, yaw, 0),
            LocalScale = new(scale),
        };
        placed.Show(Mesh).FarMesh = FarMesh;
        if (Glow is not null)
        {
            placed.Show(Glow, Materials.NightGlow);
        }

        Solid.AddAll(placed, solids);
        return placed;
    }
}
