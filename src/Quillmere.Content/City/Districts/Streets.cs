/*
 * Makes the town's ground and dresses its streets. Ground lays the asphalt and outer pavement,
 * Block raises the ground that other districts build on, and From paints and furnishes the streets
 * that start at one crossing. From handles each street once for its centre line and once for each
 * kerb, the second time through the reversed street, so PaintLane, MarkMotorbikeBays and Furnish
 * need only deal with one side. Paint goes on in the road's frame, furniture in a frame raised
 * onto the pavement.
 */
using static Quillmere.Content.StreetPlan;

namespace Quillmere.Content;

/// <summary>The roads, with their pavements, paint, lamps and furniture.</summary>
internal static class Streets
{
    private const float Kerb = RoadWidth / 2;
    private const float TownWidth = Columns * Pitch + RoadWidth;
    private const float TownDepth = Rows * Pitch + RoadWidth;
    private const float BayWidth = 2.38f;

    private static readonly Surface Kerbstone = new(0xEFE9DC);

    /// <summary>The asphalt under the whole town, and the pavement round it.</summary>
    public static void Ground(Plot plot)
    {
        plot.Lay(Surface.Asphalt, 0, 0, TownWidth, TownDepth);
        plot.OnEachSide(side =>
        {
            // Even sides are longer by a pavement's width at each end and so fill the corners; odd
            // sides stop at the town's edge, and the strips do not overlap.
            var (length, across) = side % 2 == 0 ? (TownWidth + 2 * PavementWidth, TownDepth) : (TownDepth, TownWidth);
            using var _ = plot.At(new Spot(0, KerbHeight, (across + PavementWidth) / 2));
            Pave(plot, length, PavementWidth, Surface.Flags);
        });
    }

    /// <summary>The streets that run east and north from a crossing.</summary>
    public static void From(Plot plot, Vector3 crossing)
    {
        // The match is exact, so the crossing must be the very value the plan holds. One that is
        // merely close finds no streets and draws nothing.
        var streets = StreetPlan.Streets.Where(street => street.From == crossing).ToList();
        foreach (var street in streets)
        {
            using var _ = plot.At(street.Middle);
            for (var z = -24f; z <= 24; z += 6)
            {
                plot.Mark(0, z, 0.2f, 3, Markings.White);
            }
        }

        foreach (var kerb in streets.SelectMany(street => new[] { street, street.Reversed }))
        {
            using var _ = plot.At(kerb.Middle);
            PaintLane(plot);
            MarkMotorbikeBays(plot, kerb);
            // This frame sits inside the kerb's own, turned so that X runs along the street. It is
            // opened after the painting, which belongs at road level.
            using var pavement = plot.At(new Spot(Kerb + 0.7f, KerbHeight, 0, -90));
            Furnish(plot, kerb.Middle.Position);
        }
    }

    /// <summary>A block's raised ground: a kerb, a pavement, and something else within.</summary>
    public static void Block(Plot plot, Surface within, int blocksWide = 1)
    {
        var extra = (blocksWide - 1) * Pitch;
        Pave(plot, BlockSize + extra, BlockSize, Surface.Flags);
        plot.Lay(within, 0, 0, PlotSize + extra, PlotSize);
    }

    /// <summary>
    /// The frame's height is the top of the paving: the solid and the kerb's face go down from 0.
    /// Callers must therefore have raised the plot by KerbHeight. The surface is laid 0.3 short of
    /// each edge, which leaves the kerbstone showing.
    /// </summary>
    private static void Pave(Plot plot, float width, float depth, Surface surface)
    {
        plot.Block(Solid.Ground(new(0, -2, 0), new(width, 2, depth)));
        var edge = Outlines.Rectangle(new(width, depth));
        plot.Shell.Loft([edge.AtY(-KerbHeight), edge.AtY(0)], Kerbstone.Colour.Darker(0.1f), capped: false);
        plot.Lay(Kerbstone, 0, 0, width, depth);
        plot.Lay(surface, 0, 0, width - 0.6f, depth - 0.6f);
    }

    private static void PaintLane(Plot plot)
    {
        const float End = BlockSize / 2;
        // Stripes are 0.7 wide with gaps of 0.7. The first covers 0.35 to 1.05, and its twin from
        // the reversed pass starts at -0.35, so the rhythm carries on across the middle of the
        // road.
        for (var x = 0.7f; x < Kerb - 0.5f; x += 1.4f)
        {
            plot.Mark(x, End - 2.1f, 0.7f, 3.2f, Markings.White);
            plot.Mark(x, 2.1f - End, 0.7f, 3.2f, Markings.White);
        }

        plot.Mark(2.3f, End - 5.2f, 4.2f, 0.4f, Markings.White);
        var faded = Colour.Lerp(Surface.Asphalt.Colour, Markings.White, 0.55f);
        plot.Mark(4.45f, 0, 0.12f, 49, faded);
        // Eight lines from -24.5 to 24.5 part seven bays of 7 each, ending level with the 49 long
        // edge line.
        for (var z = -24.5f; z < 25; z += 7)
        {
            plot.Mark(BayOffset, z, BayWidth, 0.12f, faded);
        }

        plot.Paint.Disc(
            new(1.9f, 0.01f, plot.Random.Between(-20, 20)),
            0.45f,
            Vector3.Up,
            Palette.Asphalt.Darker(0.15f),
            8
        );
    }

    /// <summary>Splits each bay that is kept for motorbikes into stalls, one for each bike.</summary>
    private static void MarkMotorbikeBays(Plot plot, Street kerb)
    {
        foreach (var (_, along) in Places.MotorbikeBays.Where(bay => bay.Kerb == kerb))
        {
            // Lines go only between stalls, at half steps: four stalls would give three lines, at
            // 0.5, 1.5 and 2.5.
            for (var stall = 1; stall < MotorbikeBays.Stalls; stall++)
            {
                plot.Mark(BayOffset, along + MotorbikeBays.StallAlong(stall - 0.5f), BayWidth, 0.1f, Markings.White);
            }
        }
    }

    // The frame stands on the pavement's edge and faces the road.
    private static void Furnish(Plot plot, Vector3 street)
    {
        var isModern = street is { X: >= 40, Z: > -120 };
        var isMarket = street is { Z: 0, X: < 40 };
        foreach (var x in (float[])[-17, 10])
        {
            plot.Put(isModern ? Lamps.Street : Lamps.Lantern, x, 0);
        }

        // The order matters: a street at X 60, Z 50 counts as modern and gets limes, though its Z
        // alone would give cherries.
        var tree =
            isModern ? Trees.Lime
            : street.Z < -150 ? Trees.Palm
            : street.Z > 40 ? Trees.Cherry
            : Trees.Lime;
        foreach (var x in (float[])[-4, 22])
        {
            if (isMarket)
            {
                plot.Put(StreetFurniture.Planter, x, 0);
                continue;
            }

            plot.Put(tree, x, -0.1f, plot.Random.Next(12) * 30, plot.Random.Between(0.8f, 0.95f));
            plot.Mark(x, -0.1f, 1.1f, 1.1f, 0x7A6248);
        }

        plot.Put(plot.Random.OneIn(3) ? StreetFurniture.PostBox : StreetFurniture.Hydrant, 2, 0);
        plot.Put(Lamps.CrossingBeacon, 28.3f, 0.1f);
        // A bus shelter is considered only where no bench was put, so about one modern kerb in
        // four gets one.
        if (plot.Random.OneIn(2))
        {
            plot.Put(StreetFurniture.Bench, -8.5f, 0.1f, 180);
            plot.Put(StreetFurniture.Bin, -9.75f, 0);
        }
        else if (isModern && plot.Random.OneIn(2))
        {
            plot.Put(StreetFurniture.BusShelter, 16, 0, 180);
        }
    }
}
