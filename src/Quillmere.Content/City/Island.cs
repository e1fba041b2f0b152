/*
 * Models the fixed scenery once and puts it into a scene on request. The constructor has Develop
 * build each of Layout's plots in parallel, then gathers what they hold into shared meshes,
 * solids, props and pools of light, while the shore, the sea, the atlas and the map are made in
 * tasks of their own. Layout's order matters twice: a plot's place in it is its random seed, and
 * it decides which ground lies on top. AddColliders needs only what the constructor has finished,
 * whereas Show waits for the atlas and the map.
 */
namespace Quillmere.Content;

/// <summary>All of the island that never changes, modelled once for every run.</summary>
internal sealed class Island
{
    private const float TrimDistance = 70;
    private const float TrimSquare = 34;

    /// <summary>What rings the island is seen in so many pieces round it, so that those out of view are left out.</summary>
    private const int ShoreWedges = 8;

    /// <summary>
    /// The first reader of Shared runs the whole constructor, and other threads that ask meanwhile
    /// wait for the same island.
    /// </summary>
    private static readonly Lazy<Island> Modelled = new(() => new());
    private static readonly Material Lamplight = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        IsDecal = true,
    };

    private readonly PropBatch props = new();
    private readonly Block[] blocks;
    private readonly Solid[] solids;
    private readonly Bounds[] bulks;
    private readonly Mesh paving;
    private readonly Mesh earth;
    private readonly Mesh coast;
    private readonly Mesh sea;
    private readonly Mesh farIslands;
    private readonly Mesh sails;
    private readonly Mesh[] pools;
    private readonly (Mesh[] Coast, Mesh[] Sea, Mesh[] FarIslands) rings;
    /// <summary>
    /// Started by its initializer, before the constructor's body runs, so the atlas is painted
    /// while the plots are built.
    /// </summary>
    private readonly Task<Material> atlas = Task.Run(() => CityAtlas.Material);
    private readonly Task<Texture> map;

    private Island()
    {
        // The shore and the sea owe nothing to the town, so they are made alongside it.
        var (land, water, skerries, windmill) = (
            Task.Run(Coast.Land),
            Task.Run(Coast.Sea),
            Task.Run(OpenSea.FarIslands),
            Task.Run(Countryside.Sails)
        );
        // Plots are built on several threads at once, so a Build method must write to nothing but
        // its own plot. AsOrdered keeps the results in Layout's order, on which the laying of
        // patches depends. As the seed is the index, a site inserted in the middle reseeds all the
        // sites after it.
        var plots = Layout().AsParallel().AsOrdered().Select((site, seed) => Develop(site, seed)).ToArray();
        blocks = [.. plots.AsParallel().AsOrdered().Select(plot => new Block(plot))];
        solids =
        [
            Solid.Ground(
                new(Coast.Flats.Centre.X, -20, Coast.Flats.Centre.Y),
                new(Coast.Flats.Width, 20, Coast.Flats.Height)
            ),
            .. plots.SelectMany(plot => plot.Solids),
        ];
        bulks = [.. plots.SelectMany(plot => plot.Bulks)];
        // All props go into the batch here, before MergeAhead and the map's painting start to read
        // it on other threads. A prop put in later could be missed by either.
        foreach (var (prop, spot, scale) in plots.SelectMany(plot => plot.Props))
        {
            props.Put(prop, spot, scale);
        }

        Task.Run(props.MergeAhead);
        var patches = Patch.Inlay(plots.SelectMany(plot => plot.Patches));
        // Paved and unpaved ground become two meshes because Show gives them different textures.
        // One is made in a task while this thread makes the other, and Result then waits for it.
        var unpaved = Task.Run(() => Ground(patches.Where(patch => !patch.Surface.IsPaved)));
        (paving, earth) = (Ground(patches.Where(patch => patch.Surface.IsPaved)), unpaved.Result);
        (coast, sea, farIslands, sails) = (land.Result, water.Result, skerries.Result, windmill.Result);
        rings = (coast.InWedges(ShoreWedges), sea.InWedges(ShoreWedges), farIslands.InWedges(ShoreWedges));
        // Dividing by 120 and rounding gathers the lamps into squares 120 wide, with one mesh for
        // each square that has any: an X of 50 rounds to 0 and one of 70 to 1.
        pools =
        [
            .. plots
                .SelectMany(plot => plot.Pools)
                .GroupBy(pool => Vector3.Round(pool.Centre.Flat / 120))
                .Select(Pools),
        ];
        // The order of the meshes counts: where two surfaces are equally high, the map keeps the
        // one painted later, so the sea comes first and the blocks' paint and shells last.
        map = Task.Run(() =>
            IslandMap.Paint(
                [sea, coast, earth, paving, .. blocks.SelectMany(block => new[] { block.Paint, block.Shell })],
                props
            )
        );
    }

    public static Island Shared => Modelled.Value;

    /// <summary>Makes the island solid. What is seen of it is still being made meanwhile, so show it last.</summary>
    public void AddColliders(SceneObject island)
    {
        Solid.AddAll(island, solids.Concat(props.Solids));
        var slopes = island.AddChild("Slopes");
        slopes.Tag = Tags.Ground;
        // The coast is solid as a mesh too, beside the blocks' slopes. Plots without slopes have
        // an empty mesh, which gets no collider.
        foreach (var mesh in blocks.Select(block => block.Slopes).Append(coast).Where(mesh => mesh.TriangleCount > 0))
        {
            slopes.Add(new MeshCollider { Mesh = mesh });
        }
    }

    /// <summary>
    /// Reading Result blocks until the atlas and the map are finished, and throws here if making
    /// them failed.
    /// </summary>
    public void Show(SceneObject island)
    {
        Occluders.Current.Boxes = bulks;
        props.Show(island);
        island.Show(paving, Textures.Paving).CastsShadow = false;
        island.Show(earth, Textures.Earth).CastsShadow = false;
        Array.ForEach(rings.Coast, piece => island.Show(piece, Textures.Earth).CastsShadow = false);
        OpenSea.Build(island, rings.Sea, farIslands, rings.FarIslands);
        FunfairRides.Turning(island, "Sails", Countryside.Windmill.Offset(0, 13.5f, 4.8f), sails, new(0, 0, 20));
        Array.ForEach(blocks, block => block.Show(island, atlas.Result));
        IslandMap.Show(island, map.Result);
    }

    /// <summary>The pools of light under the lamps, for the clock to show at night.</summary>
    public SceneObject BuildLamplight(SceneObject island)
    {
        var lamplight = island.AddChild("Lamplight");
        Array.ForEach(pools, mesh => lamplight.Show(mesh, Lamplight));
        return lamplight;
    }

    // Later ground is laid over earlier.
    private static IEnumerable<(Vector3 Origin, Action<Plot> Build)> Layout()
    {
        // Written as seen on a map, with the highest row at the top, so row 0 is the last line:
        // row 0, column 2 is Waterfront. There must be at least as many lines and entries as
        // StreetPlan has rows and columns, or the lookup throws. A null leaves its block out; the
        // two here make room for the park, which is centred between them.
        Action<Plot>?[][] town =
        [
            [Gardens.Build, Gardens.Build, Gardens.Build, Downtown.Offices, Yard.Depot],
            [Gardens.Build, Terraces.Market, Terraces.Market, Downtown.Exchange, Downtown.Banks],
            [Gardens.Build, Terraces.Market, Terraces.Market, Downtown.Square, Downtown.Hotels],
            [null, null, Terraces.Waterfront, Terraces.Waterfront, Terraces.Waterfront],
        ];
        return
        [
            (default, Countryside.Build),
            (default, Streets.Ground),
            .. StreetPlan.Crossings.Select(crossing =>
                (Vector3.Zero, (Action<Plot>)(plot => Streets.From(plot, crossing)))
            ),
            .. from row in Enumerable.Range(0, StreetPlan.Rows)
            from column in Enumerable.Range(0, StreetPlan.Columns)
            let build = town[^(row + 1)][column]
            where build is not null
            select (StreetPlan.Block(column, row), build),
            ((StreetPlan.Block(0, 0) + StreetPlan.Block(1, 0)) / 2, Park.Build),
            (default, Harbour.Beach),
            (default, Harbour.Quay),
            (default, Funfair.Build),
            (Places.Yard.Centre.Position, Yard.Build),
            (default, Airfield.Apron),
            (default, Airfield.Runway),
        ];
    }

    /// <summary>
    /// The plot's origin is moved to the site only while it is being built, so that a Build method
    /// can work in coordinates round 0.
    /// </summary>
    private static Plot Develop((Vector3 Origin, Action<Plot> Build) site, int seed)
    {
        var plot = new Plot(seed);
        using var _ = plot.At(new Spot(site.Origin));
        site.Build(plot);
        return plot;
    }

    private static Mesh Ground(IEnumerable<Patch> patches) =>
        MeshMaker.Make(maker =>
        {
            foreach (var (area, height, surface) in patches)
            {
                // A hair's overlap closes the cracks where one patch's corner meets another's side.
                var corners = Outlines
                    .Rectangle(area.Size + new Vector2(0.006f))
                    .Moved(area.Centre.X, area.Centre.Y)
                    .AtY(height);
                var added = Array.ConvertAll(
                    corners,
                    corner => maker.AddVertex(corner, Vector3.Up, surface.Colour, Textures.GroundUv(corner))
                );
                // The two triangles share the diagonal from corner 0 to corner 2 and go round
                // against the outline's order. They must agree, or one half would face the other
                // way.
                maker.AddTriangle(added[0], added[2], added[1]);
                maker.AddTriangle(added[0], added[3], added[2]);
            }
        });

    private static Mesh Pools(IEnumerable<(Vector3 Centre, float Radius)> lights) =>
        MeshMaker.Make(maker =>
        {
            const int Sides = 10;
            foreach (var (centre, radius) in lights)
            {
                using var _ = maker.At(centre + Vector3.Up * 0.04f);
                // The middle is coloured and the rim black. Lamplight is blended additively, where
                // black adds nothing, so the glow fades out towards the rim without a visible
                // edge.
                var middle = maker.AddVertex(default, Vector3.Up, (Colour)0x7A5520);
                Array.ForEach(
                    Outlines.Circle(radius, Sides).AtY(0),
                    rim => maker.AddVertex(rim, Vector3.Up, Colour.Black)
                );
                for (var i = 0; i < Sides; i++)
                {
                    // Relies on the rim's vertices directly following the middle one. The
                    // remainder closes the circle: the last triangle, at an i of 9, goes back to
                    // the first rim vertex.
                    maker.AddTriangle(middle, middle + 1 + (i + 1) % Sides, middle + 1 + i);
                }
            }
        });

    /// <summary>A finished plot's meshes.</summary>
    private sealed class Block
    {
        private readonly Mesh[] trim;
        private readonly Mesh lights;
        private readonly float paintDistance;

        /// <summary>The shell's outline in fewer triangles, which is all that its shadow needs.</summary>
        private readonly Mesh? shadow;

        public Block(Plot plot)
        {
            (trim, lights, paintDistance) = (
                plot.Trim.ToMesh().InSquares(TrimSquare),
                plot.Lights.ToMesh(),
                plot.PaintDistance
            );
            (Shell, Paint, Slopes) = (plot.Shell.ToMesh(), plot.Paint.ToMesh(), plot.Slopes.ToMesh());
            // Has to come after Shell is set, since the shadow is made from it.
            shadow = plot.ShadowOf(Shell);
        }

        public Mesh Shell { get; }
        public Mesh Paint { get; }
        public Mesh Slopes { get; }

        public void Show(SceneObject island, Material atlas)
        {
            Add(Shell, atlas, float.PositiveInfinity, castsShadow: true, shadow);
            // Small detail is cut into squares so that each can vanish at its own distance, while
            // the shell stays in view from anywhere.
            Array.ForEach(trim, part => Add(part, atlas, TrimDistance, castsShadow: false));
            Add(lights, Materials.NightGlow, 400, castsShadow: false);
            Add(Paint, Materials.Decal, paintDistance, castsShadow: false);

            void Add(Mesh mesh, Material material, float distance, bool castsShadow, Mesh? shadowMesh = null)
            {
                // A plot need not fill each of its meshes, and an empty one gets no view.
                if (mesh.TriangleCount > 0)
                {
                    island.Add(
                        new MeshView
                        {
                            Mesh = mesh,
                            Material = material,
                            FarthestDistance = distance,
                            CastsShadow = castsShadow,
                            ShadowMesh = shadowMesh,
                        }
                    );
                }
            }
        }
    }
}
