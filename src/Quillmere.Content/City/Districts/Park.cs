/*
 * Builds a park two blocks long around a crossing of gravel paths with the heron at its centre.
 * Build lays the ground and paths, runs Half once for each long side, and scatters trees through
 * PlantIfClear before it adds the pond, playground and bandstand. Those three are not there yet
 * when the trees are planted, so PlantIfClear keeps their ground free by the same centre fields
 * that later place them. The centres are measured from the middle of the park, not from the town's
 * origin.
 */
namespace Quillmere.Content;

/// <summary>Two blocks of lawn and trees, with a pond, a bandstand and a statue of the heron.</summary>
internal static class Park
{
    /// <summary>
    /// Two plots whose middles lie one Pitch apart span PlotSize + Pitch, the same length that
    /// Streets.Block lays for blocksWide: 2.
    /// </summary>
    private const float HalfLength = (StreetPlan.PlotSize + StreetPlan.Pitch) / 2;
    private const float HalfDepth = StreetPlan.PlotSize / 2;

    public static readonly Vector2 PondRadii = new(19, 10);

    private static readonly Vector2 PondCentre = new(-29, -14.5f);
    private static readonly Vector2 PlaygroundCentre = new(-24, 11);
    private static readonly Vector2 BandstandCentre = new(36, 15);

    public static void Build(Plot plot)
    {
        plot.PaintDistance = float.PositiveInfinity;
        Streets.Block(plot, Surface.Lawn, blocksWide: 2);
        plot.Lay(Surface.Gravel, 0, 0, 2 * HalfLength, 5);
        plot.Lay(Surface.Gravel, 0, 0, 6, 2 * HalfDepth);
        plot.Lay(Surface.Gravel, BandstandCentre.X, 6, 4, 9);
        plot.Lay(Surface.Brick, 0, 0, 18, 18);
        Heron(plot);
        foreach (var turn in (float[])[0, 180])
        {
            using var _ = plot.At(0, 0, turn);
            Half(plot);
        }

        // These are 400 tries, not 400 trees: a point that fails any test is dropped and not drawn
        // again. Points keep 3 in from the lawn's edges.
        for (var i = 0; i < 400; i++)
        {
            PlantIfClear(
                plot,
                new(plot.Random.Between(-1, 1) * (HalfLength - 3), plot.Random.Between(-1, 1) * (HalfDepth - 3))
            );
        }

        using (plot.At(PondCentre.X, PondCentre.Y))
        {
            Pond(plot);
        }

        using (plot.At(PlaygroundCentre.X, PlaygroundCentre.Y))
        {
            plot.Lay(Surface.Sand, 0, 0, 15, 10);
            plot.Put(Playthings.Swing, -3.5f, 0);
            plot.Put(Playthings.Slide, 3.5f, 2, 180);
        }

        using (plot.At(BandstandCentre.X, BandstandCentre.Y))
        {
            Bandstand(plot);
        }
    }

    /// <summary>
    /// Works for one long side and is run again turned by 180 degrees, so its positions must make
    /// sense from both. Seats stand at positive Z and flower beds at negative Z, so each half's
    /// seats look across the path at its own beds. The hedges stop 6 either side of the middle to
    /// leave the gateway open.
    /// </summary>
    private static void Half(Plot plot)
    {
        plot.Fence(Fences.Hedge, new(6, HalfDepth - 0.6f), new(HalfLength, HalfDepth - 0.6f));
        plot.Fence(Fences.Hedge, new(-6, HalfDepth - 0.6f), new(-HalfLength, HalfDepth - 0.6f));
        for (var x = 14; x < HalfLength; x += 16)
        {
            plot.Put(Lamps.Lantern, x, 3.1f);
            plot.Put(StreetFurniture.Bench, x + 3, 3.2f, 180);
            for (var i = 0; i < 5; i++)
            {
                // Beds alternate by lamp: x = 14 and 46 leave 14 and get roses, while x = 30
                // leaves 30 and gets marigolds.
                plot.Plant(x % 32 == 14 ? Trees.Roses : Trees.Marigolds, x + 9 - i * 1.4f, -3.5f);
            }
        }

        plot.Put(Lamps.Lantern, 4, 14);
        using var _ = plot.At(0, HalfDepth - 1);
        plot.Gateway(Signs.Park, 7, 4.6f, Palette.Cream);
    }

    private static void PlantIfClear(Plot plot, Vector2 at)
    {
        // The offset is added without being turned, so this point matches the planting place only
        // while the plot's frame has no turn of its own.
        var point = plot.Frame.Position + new Vector3(at.X, 0, at.Y);
        // Tests on the offset guard the park's own features; tests on the point guard places given
        // in the town's coordinates. The pond's test divides by its radii plus 4, so a result over
        // 1 lies outside a 23 by 14 ellipse: 22 east of its centre gives 0.96 and fails, 24 gives
        // 1.04 and passes. A prop whose scale is exactly 1 holds no tree off; any other must be
        // more than 6.5 away.
        var isClear =
            MathF.Abs(at.X) > 7
            && MathF.Abs(at.Y) > 6
            && at.Length() > 15
            && Vector2.Distance(at, PlaygroundCentre) > 11
            && ((at - PondCentre) / (PondRadii + new Vector2(4))).Length() > 1
            && Vector2.Distance(at, BandstandCentre) > 12
            && Vector3.Distance(point, Places.Eyrie.Position) > 13
            && Places.Park.FreeSpots.All(spot => Vector3.Distance(point, spot.Position) > 5)
            && plot.Props.All(other => other.Scale == 1 || Vector3.Distance(point, other.Spot.Position) > 6.5f);
        if (isClear)
        {
            plot.Plant(
                plot.Random.Pick(Trees.Oak, Trees.Oak, Trees.Lime, Trees.Cherry, Trees.Maple, Trees.Poplar),
                at.X,
                at.Y
            );
        }
    }

    // It is ankle deep, so whoever steps in can step out.
    private static void Pond(Plot plot)
    {
        // The ripple scales each point by 0.87 to 1.01 and depends only on its index. Calls with
        // the same scale therefore give the same outline, and the sand, shallows and deep water
        // meet without gaps.
        Vector2[] Shore(float scale) =>
            [
                .. Outlines
                    .Ellipse(PondRadii * scale, 20)
                    .Select((point, i) => point * (0.94f + 0.07f * Maths.Sin(i * 54))),
            ];
        Markings.Band(plot, Shore(1.08f), Shore(1), Palette.Sand);
        Markings.Band(plot, Shore(1), Shore(0.85f), 0x6FCFD0);
        plot.Paint.FaceTowards(Vector3.Up, 0x45B4CB, Shore(0.85f).AtY(0.01f));
        foreach (var (point, i) in Shore(1.04f).Select((point, i) => (point, i)))
        {
            plot.Plant(i % 4 == 0 ? Trees.Bush : Rocks.Stone, point.X, point.Y);
            var afloat = new Vector3(point.X, 0, point.Y) * plot.Random.Between(0.3f, 0.8f);
            // Of the 20 shore points, the seven whose index divides by 3 get a duck and the other
            // 13 a floating leaf.
            if (i % 3 != 0)
            {
                plot.Trim.Disc(afloat + Vector3.Up * 0.04f, 0.5f, Vector3.Up, Palette.Leaf, 6);
                continue;
            }

            using var _ = plot.Trim.At(afloat, new Vector3(0, i * 70, 0), new(1.3f));
            plot.Trim.Add(Fairground.Duck);
        }
    }

    private static void Bandstand(Plot plot)
    {
        var shell = plot.Shell;
        shell.Turned(default, Palette.Cream, 8, new(6, 0), new(5.8f, 0.15f), new(0, 0.15f));
        plot.Block(Solid.Ground(default, new(9.5f, 0.15f, 9.5f)));
        shell.Striped(
            default,
            0x6FB39F,
            0x5FA08E,
            8,
            new(0, 4.4f),
            new(6.4f, 4.2f),
            new(6.4f, 4.6f),
            new(2.2f, 6.4f),
            new(0.3f, 8),
            new(0, 9)
        );
        foreach (var foot in Outlines.Circle(5.2f, 8).AtY(0))
        {
            // Above the posts, 5.2 out, the canopy's underside is about 4.24 high, so a post of
            // 4.3 ends just inside it.
            shell.Post(foot, 4.3f, 0.18f, Palette.Chalk, 6);
            plot.Block(Solid.Post(0.3f, 4.3f, foot));
            plot.Lights.Lump(foot * 1.15f + Vector3.Up * 4, new(0.2f), Palette.Lamplight, 4, 2);
        }

        plot.Light(0, 0, 10);
    }

    private static void Heron(Plot plot)
    {
        var (shell, bronze) = (plot.Shell, (Colour)0x6FA89A);
        plot.Mass(default, new(2.4f, 1.8f, 2.4f), Palette.Cream);
        shell.Block(new(0, 1.8f, 0), new(2.8f, 0.25f, 2.8f), Palette.Chalk);
        // The plinth's slab tops out at 2.05, so legs that start at 2 are sunk slightly into it
        // and cannot seem to float.
        shell.Mirrored(() => shell.Rod(new(0.2f, 2, 0), new(0.2f, 4, 0), 0.07f, bronze));
        shell.Tube([new(0, 3.6f, -1.5f), new(0, 4.3f, -0.3f)], 0.05f, bronze, 6, 0.55f);
        shell.Ball(new(0, 4.4f, 0), new Vector3(0.55f, 0.6f, 0.85f), bronze);
        shell.Tube(
            [new(0, 4.6f, 0.5f), new(0, 5.2f, 0.8f), new(0, 5.8f, 0.4f), new(0, 6.3f, 0.6f)],
            0.24f,
            bronze,
            6,
            0.17f
        );
        shell.Cylinder(new(0, 6.3f, 0.4f), new(0, 6.15f, 1.8f), 0.22f, bronze, 6, 0);
        plot.OnEachSide(_ =>
        {
            plot.Put(StreetFurniture.Bench, 6.2f, 8.2f, 180);
            plot.Plant(Trees.Bush, 9.8f, 9.8f);
            plot.Plant(Trees.Marigolds, 10, 7);
            plot.Plant(Trees.Marigolds, 10, 5.5f);
            plot.Plant(Trees.Lavender, 0, 2);
            plot.Plant(Trees.Roses, 1.7f, 1.7f);
        });
    }
}
