namespace Quillmere.Content;

/// <summary>Many props, merged into a few meshes. Keep a batch in a static field, and it is merged once for all runs.</summary>
public sealed class PropBatch
{
    private const float LargestChunk = 160;
    private const float SmallestChunk = 40;
    private const int TrianglesToAChunk = 3000;
    private const float DetailDistance = 58;

    private readonly List<PlacedProp> placed = [];
    private readonly Lazy<(Mesh Near, Mesh Far)[]> chunks;
    private readonly Lazy<Mesh[]> glows;

    public PropBatch()
    {
        chunks = new(() =>
            [
                .. Divide(placed, LargestChunk)
                    .AsParallel()
                    .AsOrdered()
                    .Select(chunk => (Merge(chunk, prop => prop.Mesh), Merge(chunk, prop => prop.FarMesh))),
            ]
        );
        glows = new(() =>
            [
                .. placed
                    .Where(item => item.Prop.Glow is not null)
                    .GroupBy(item => Cell(item.Spot, LargestChunk))
                    .Select(chunk => Merge(chunk, prop => prop.Glow)),
            ]
        );
    }

    public IReadOnlyList<PlacedProp> Placed => placed;

    internal IEnumerable<Solid> Solids =>
        placed.SelectMany(item => item.Prop.Solids.Select(solid => Stand(solid, item.Spot, item.Scale)));

    public void Put(Prop prop, Spot spot, float scale = 1) => placed.Add(new(prop, spot, scale));

    /// <summary>Stands the props in the scene, with their colliders. Nothing more may be put after this.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        var root = new SceneObject("Props", parent);
        Show(root);
        Solid.AddAll(root, Solids);
        return root;
    }

    internal void MergeAhead() => _ = (chunks.Value, glows.Value);

    internal void Show(SceneObject root)
    {
        foreach (var (near, far) in chunks.Value)
        {
            var view = root.Show(near);
            if (far.TriangleCount == 0)
            {
                view.FarthestDistance = DetailDistance;
            }
            else
            {
                (view.FarMesh, view.DetailDistance) = (far, DetailDistance);
            }
        }

        foreach (var glow in glows.Value)
        {
            root.Show(glow, Materials.NightGlow).CastsShadow = false;
        }
    }

    // A trunk, a post or a crown of leaves is much the same from any side, and unturned boxes can share one object.
    private static Solid Stand(Solid solid, Spot spot, float scale)
    {
        var standing = solid.Placed(spot, scale);
        var isRound = solid.Size.X == solid.Size.Z && (solid.Size.X < 1 || solid.Kind == SolidKind.Leaves);
        return isRound ? standing with { Yaw = 0 } : standing;
    }

    // Chunks are small where props stand thick, to leave out more, and large where they are few, to draw less often.
    private static IEnumerable<IEnumerable<PlacedProp>> Divide(IEnumerable<PlacedProp> items, float size) =>
        items
            .GroupBy(item => Cell(item.Spot, size))
            .SelectMany(chunk =>
                size > SmallestChunk && chunk.Sum(item => item.Prop.Mesh.TriangleCount) > TrianglesToAChunk
                    ? Divide(chunk, size / 2)
                    : [chunk]
            );

    private static (float, float) Cell(Spot spot, float size) =>
        (MathF.Floor(spot.Position.X / size), MathF.Floor(spot.Position.Z / size));

    private static Mesh Merge(IEnumerable<PlacedProp> items, Func<Prop, Mesh?> meshOf)
    {
        var maker = new MeshMaker();
        foreach (var (prop, spot, scale) in items)
        {
            if (meshOf(prop) is { } mesh)
            {
                using var _ = maker.At(spot.Position, spot.Rotation, new(scale));
                maker.Add(mesh);
            }
        }

        return maker.ToMesh();
    }
}
