namespace Quillmere.Desktop;

/// <summary>When in a picture a thing is drawn.</summary>
internal enum Turn
{
    Solid,

    /// <summary>After what stands on it, so that hidden ground costs nothing.</summary>
    Ground,
    Water,
    Decal,
    ClearWater,
    ClearDecal,
    Clear,
}

/// <summary>A visual within a camera's range, with the distance to its bounds.</summary>
internal readonly record struct Sighting(Visual Visual, Bounds Bounds, float Distance)
{
    public Turn Turn { get; } = TurnOf(Visual.Material, Bounds.Size);

    /// <summary>It lets what lies behind it show, the sky included.</summary>
    public bool IsClear => Turn >= Turn.ClearWater;

    /// <summary>Solid things go from near to far, which spares hidden pixels; clear ones must go from far to near.</summary>
    public static int InDrawingOrder(Sighting a, Sighting b) =>
        a.Turn != b.Turn ? a.Turn - b.Turn
        : a.IsClear ? b.Distance.CompareTo(a.Distance)
        : a.Distance.CompareTo(b.Distance);

    public static void Gather(Camera camera, List<Sighting> sightings)
    {
        sightings.Clear();
        var eye = camera.Position;
        var coarseness = Effort.Current.Coarseness;
        foreach (var visual in Visual.All)
        {
            if (camera.Sees.Contains(visual.Owner.Layer) && visual is not QuadVisual { IsEmpty: true })
            {
                var bounds = visual.WorldBounds;
                var distance = Vector3.Distance(bounds.Nearest(eye), eye);
                var seeming = distance * coarseness;
                if (seeming >= visual.NearestDistance && seeming < visual.FarthestDistance)
                {
                    sightings.Add(new(visual, bounds, distance));
                }
            }
        }
    }

    /// <param name="coarser">Gives up detail as if the thing were this many times as far again.</param>
    public Mesh MeshOf(MeshView view, float coarser = 1)
    {
        var seeming = Distance * Effort.Current.Coarseness * coarser;
        return seeming > view.OutlineDistance && view.OutlineMesh is { } outline ? outline
            : seeming > view.DetailDistance ? view.FarMesh ?? view.Mesh
            : view.Mesh;
    }

    private static Turn TurnOf(Material material, Vector3 size) =>
        (material, IsClear: material.Blending >= Blending.Transparent) switch
        {
            ({ Shading: Shading.Water }, var isClear) => isClear ? Turn.ClearWater : Turn.Water,
            ({ IsDecal: true }, var isClear) => isClear ? Turn.ClearDecal : Turn.Decal,
            (_, true) => Turn.Clear,
            _ => size.Y * 16 < MathF.Min(size.X, size.Z) ? Turn.Ground : Turn.Solid,
        };
}
