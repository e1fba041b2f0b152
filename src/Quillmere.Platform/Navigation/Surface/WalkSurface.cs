namespace Quillmere.Platform;

/// <summary>
/// Where people can walk: one level, all of it joined, so that any place on it can be reached from any other. Roofs
/// and shut yards are not part of it. It never changes, so a scene may bake it once and keep it for every run.
/// </summary>
public sealed class WalkSurface
{
    private readonly Task<Baked> baking;
    private Baked? baked;

    private WalkSurface(Task<Baked> baking) => this.baking = baking;

    internal Patch[] Patches => Ready.Patches;

    private Baked Ready => baked ??= baking.GetAwaiter().GetResult();

    /// <summary>
    /// Bakes the solid colliders that stand in the scene now, but for those of bodies, agents and obstacles. Only their
    /// shapes are taken at once: the rest of the work goes on elsewhere while the scene is built, until it is first needed.
    /// </summary>
    public static WalkSurface Bake(SurfaceRecipe? recipe = null)
    {
        recipe ??= new();
        var facets = Stage
            .FindAll<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false } and not CharacterController)
            .Where(collider => recipe.Layers.Contains(collider.Owner.Layer) && recipe.Ignores?.Invoke(collider) != true)
            .GroupBy(collider => collider.Owner)
            .Where(colliders => IsFixed(colliders.Key))
            .SelectMany(colliders => colliders.SelectMany(Facet.Of));
        var work = SortIntoTiles(facets.Where(facet => facet.Max.Y >= recipe.Waterline)).ToArray();
        return new(Task.Run(() => Finish(work, recipe)));
    }

    private static Baked Finish(KeyValuePair<(int Column, int Row), List<Facet>>[] work, SurfaceRecipe recipe)
    {
        var baked = new Patch[work.Length][];
        Parallel.For(
            0,
            work.Length,
            () => new SurfaceTile(recipe),
            (index, _, bench) =>
            {
                var ((column, row), tileFacets) = work[index];
                baked[index] = bench.Bake(new Vector2(column, row) * SurfaceTile.Size, tileFacets);
                return bench;
            },
            _ => { }
        );
        var tiles = work.Zip(baked).ToDictionary(pair => pair.First.Key, pair => pair.Second);
        Parallel.ForEach(tiles, tile => Join(tile.Key, tiles));
        var patches = LargestRegion(tiles.Values.SelectMany(tile => tile));
        return new(
            patches,
            patches.GroupBy(patch => TileOf(patch.Min)).ToDictionary(tile => tile.Key, tile => tile.ToArray())
        );
    }

    internal Patch? PatchNear(Vector3 point, float radius)
    {
        var tiles = Ready.Tiles;
        var (nearest, least) = (default(Patch), radius * radius);
        var (west, south) = TileOf(point.OnMap - new Vector2(radius));
        var (east, north) = TileOf(point.OnMap + new Vector2(radius));
        for (var row = south; row <= north; row++)
        {
            for (var column = west; column <= east; column++)
            {
                foreach (var patch in tiles.TryGetValue((column, row), out var tile) ? tile : [])
                {
                    if (Vector3.DistanceSquared(patch.Nearest(point), point) is var distance && distance <= least)
                    {
                        (nearest, least) = (patch, distance);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>The nearest place to a point that may be far out at sea.</summary>
    internal Foothold? FootholdFor(Vector3 point)
    {
        const float FarthestLook = 1024;
        for (var radius = 1f; radius <= FarthestLook; radius *= 4)
        {
            if (PatchNear(point, radius) is { } patch)
            {
                return Foothold.On(patch, point);
            }
        }

        return null;
    }

    private static bool IsFixed(SceneObject thing) =>
        thing.FindAbove<Body>() is null
        && thing.FindAbove<NavAgent>() is null
        && thing.FindAbove<NavObstacle>() is null;

    private static (int Column, int Row) TileOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / SurfaceTile.Size), (int)MathF.Floor(point.Y / SurfaceTile.Size));

    private static Dictionary<(int Column, int Row), List<Facet>> SortIntoTiles(IEnumerable<Facet> facets)
    {
        Dictionary<(int, int), List<Facet>> sorted = [];
        var rim = new Vector2(SurfaceTile.CellSize);
        foreach (var facet in facets)
        {
            var (west, south) = TileOf(facet.Min.OnMap - rim);
            var (east, north) = TileOf(facet.Max.OnMap + rim);
            for (var row = south; row <= north; row++)
            {
                for (var column = west; column <= east; column++)
                {
                    (sorted.GetValueOrDefault((column, row)) ?? (sorted[(column, row)] = [])).Add(facet);
                }
            }
        }

        return sorted;
    }

    private static void Join((int Column, int Row) tile, Dictionary<(int, int), Patch[]> tiles)
    {
        var (column, row) = tile;
        (int, int)[] around = [tile, (column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1)];
        var candidates = around.SelectMany(key => tiles.GetValueOrDefault(key, [])).ToArray();
        foreach (var patch in tiles[tile])
        {
            patch.Neighbours = Array.FindAll(candidates, patch.Adjoins);
        }
    }

    /// <summary>Floods each region in turn, numbering its patches from 0.</summary>
    private static Patch[] LargestRegion(IEnumerable<Patch> patches)
    {
        var regions = patches.Where(patch => patch.Index < 0).Select(Flood);
        return
        [
            .. regions.MaxBy(region => region.Sum(patch => (patch.Max - patch.Min).X * (patch.Max - patch.Min).Y))
                ?? [],
        ];

        static List<Patch> Flood(Patch seed)
        {
            seed.Index = 0;
            List<Patch> region = [seed];
            for (var next = 0; next < region.Count; next++)
            {
                foreach (var neighbour in region[next].Neighbours)
                {
                    if (neighbour.Index < 0)
                    {
                        neighbour.Index = region.Count;
                        region.Add(neighbour);
                    }
                }
            }

            return region;
        }
    }

    private sealed record Baked(Patch[] Patches, Dictionary<(int Column, int Row), Patch[]> Tiles);
}
