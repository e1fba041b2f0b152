/*
 * Lays out a block of six lots in two rows of three, the second row turned 180 degrees so that the
 * back gardens meet along the middle hedge. Build moves the plot's frame to the middle of each
 * house in turn, and Garden, Cottage and Villa then work from that frame, with positive Z towards
 * the street. Each move lasts until its using ends, so every lot starts again from the block's own
 * frame. Places.Houses decides which lots get a Cottage instead of a Villa.
 */
namespace Quillmere.Content;

/// <summary>Houses in their gardens, six to a block and back to back.</summary>
internal static class Gardens
{
    private const float LotWidth = StreetPlan.PlotSize / 3;

    /// <summary>From the middle of a house to the street fence, and to the back hedge.</summary>
    private const float Front = 11.8f;

    /// <summary>
    /// Front and Back add up to half the plot's depth, so a house set this far from the middle line
    /// has its front fence at the plot's edge.
    /// </summary>
    private const float Back = StreetPlan.PlotSize / 2 - Front;

    public static void Build(Plot plot)
    {
        Streets.Block(plot, Surface.Grass);
        plot.Fence(Fences.Hedge, new(-28, 0), new(28, 0));
        var style = plot.Random.Next(10);
        for (var lot = 0; lot < 6; lot++)
        {
            using var row = plot.At(0, 0, lot / 3 * 180);
            using var _ = plot.At((lot % 3 - 1) * LotWidth, Back);
            Garden(plot, lot);
            // The style moves on even where a Cottage takes the lot. Neighbours get successive
            // facades from a random start, and the remainder wraps round the end of the list.
            var facade = Facades.Houses[style++ % Facades.Houses.Length];
            if (
                Places.Houses.FirstOrDefault(house => Vector3.Distance(house.Spot.Position, plot.Frame.Position) < 1) is
                { } open
            )
            {
                Cottage.Build(plot, open);
            }
            else
            {
                Villa(plot, facade, lot);
            }
        }
    }

    private static void Villa(Plot plot, Facade facade, int lot)
    {
        const float Side = 9.6f;
        const float Half = Side / 2;
        var tiles = plot.Random.Pick(Masonry.TileColours);
        // Only the middle lots, 1 and 4, draw for the lower count; the others skip the draw and
        // pass 2. The height returned places the roof and chimney, so this comes before them.
        var eaves = plot.Storeys(
            facade,
            Outlines.Rectangle(new(Side)),
            0,
            lot % 3 == 1 && plot.Random.OneIn(2) ? 1 : 2
        );
        plot.Building(new(Side, eaves, Side));
        Vector2[] ridges = [new(Side + 1, 0), new(0, Side + 1), new(2.5f, 0)];
        plot.Roof(new(Side + 1), ridges[(lot + plot.Random.Next(2)) % 3], eaves, 3.8f, tiles, facade.Wall);
        plot.Chimney(new(2.4f, eaves + 1, -1.6f), 3.3f);
        plot.Trim.Block(new(0, 0, Half), new(2.7f, 2.9f, 0.12f), facade.Wall);
        plot.FrontDoor(new(0, 0, Half));
        Porch(plot, Half, tiles);
        if (lot % 2 == 0)
        {
            // Its wall stands flush with the side hedge, leaving no slot between them to stick in.
            using var _ = plot.At(Half + 2.05f, -0.5f);
            plot.Mass(default, new(4, 2.8f, 7), facade.Wall);
            plot.Roof(new(4.5f, 7.6f), new(0, 5), 2.8f, 1.5f, tiles);
            plot.Shell.Picture(new(0, 1.15f, 3.55f), new(3, 2.3f), Vector3.Forward, Fittings.Shutter.Uv);
        }
        else
        {
            plot.Plant(plot.Random.Pick(Trees.Cherry, Trees.Maple, Trees.Poplar), 7.3f, 7.5f);
        }
    }

    /// <summary>
    /// A little roof over the front door on two posts, set wide so that neither comes between the camera and whoever
    /// stands at the door.
    /// </summary>
    public static void Porch(Plot plot, float wall, Colour tiles)
    {
        const float Width = 4.6f;
        // The roof is 2.2 deep and centred 0.9 out, so it reaches from 0.2 inside the wall to 2 in
        // front of it, leaving no gap.
        using var _ = plot.At(0, wall + 0.9f);
        plot.Roof(new(Width, 2.2f), new(0, 2.2f), 2.95f, 1.3f, tiles, Palette.Chalk);
        foreach (var x in (float[])[0.25f - Width / 2, Width / 2 - 0.25f])
        {
            plot.Trim.Post(new(x, 0, 0.85f), 2.95f, 0.13f, Palette.Chalk);
            plot.Block(Solid.Post(0.2f, 2.9f, new(x, 0, 0.85f)));
        }

        plot.Lights.Lump(new(0, 2.8f, 0), new(0.17f), Palette.Lamplight, 4, 2);
        plot.Light(0, 0.5f, 4.5f);
    }

    private static void Garden(Plot plot, int lot)
    {
        const float Edge = LotWidth / 2;
        var random = plot.Random;
        plot.Lay(lot % 2 == 0 ? Surface.Lawn : Surface.Grass, 0, (Front - Back) / 2, LotWidth, Front + Back);
        // The path runs from the front wall to the fence line: 11.8 - 4.8 = 7 long, centred at
        // 8.3. The 4.8 matches Half in Villa, so the two must change together.
        plot.Lay(Surface.Brick, 0, (Front + 4.8f) / 2, 2.2f, Front - 4.8f);
        plot.Lay(Surface.Flags, 0, -7, 7, 4.4f);
        var fence = random.OneIn(3) ? Fences.Hedge : Fences.Picket;
        plot.Fence(fence, new(-Edge, Front - 0.5f), new(-1.6f, Front - 0.5f));
        plot.Fence(fence, new(Edge, Front - 0.5f), new(1.6f, Front - 0.5f));
        if (lot % 3 != 1)
        {
            var outside = (lot % 3 - 1) * (Edge - 0.3f);
            plot.Fence(Fences.Hedge, new(outside, -Back + 0.5f), new(outside, Front));
        }

        var flowers = random.Pick(Trees.Roses, Trees.Marigolds, Trees.Lavender);
        foreach (var x in (float[])[-3, 3])
        {
            plot.Plant(flowers, x, 5.7f);
            plot.Plant(x < 0 ? Trees.Bush : flowers, x * 1.55f, 5.8f);
        }

        // The tree takes one side and the pool or plaything the other: a draw of 1 puts the tree
        // at 5.5 and the other at -4.
        var shadySide = random.Pick(-1, 1);
        plot.Plant(random.Pick(Trees.Oak, Trees.Lime, Trees.Maple, Trees.Pine), shadySide * 5.5f, -12.5f);
        if (random.OneIn(3))
        {
            plot.Lay(new(Palette.Chalk), shadySide * -4, -12.6f, 7, 4.6f);
            plot.Lay(new(0x5CC8DC, IsPaved: true), shadySide * -4, -12.6f, 6.2f, 3.8f);
        }
        else
        {
            plot.Put(random.Pick(Playthings.Swing, Playthings.WashingLine), shadySide * -4, -13);
        }

        if (random.OneIn(2))
        {
            plot.Put(random.Pick(StreetFurniture.CafeTables), 0, -7.4f);
        }
    }
}
