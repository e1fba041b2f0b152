/*
 * Composes the downtown blocks. A block of towers is plain data, four towers handed to Towers,
 * which paves the block and builds one in each quarter. The square is instead laid out piece by
 * piece, with one quarter's planting and seats repeated by OnEachSide, and the clock tower is
 * added last on a spot of its own.
 */
namespace Quillmere.Content;

/// <summary>Towers four to a block, with walks between them, and the square with its clock.</summary>
internal static class Downtown
{
    /// <summary>
    /// From the middle of the block to that of a tower, such that the tower's outer faces fall on
    /// the edge of the plot. The walk between two towers is therefore PlotSize less twice
    /// Tower.Size.
    /// </summary>
    private const float Quarter = (StreetPlan.PlotSize - Tower.Size) / 2;

    // Each block lists its towers from the north-east, clockwise.
    public static void Exchange(Plot plot) =>
        Towers(
            plot,
            new(Facades.GreenGlass, Crown.Tanks, 2, 12) { Chamfer = 3.2f },
            new(Facades.RedPiers, Crown.Pyramid, 5, 4, 3),
            new(Facades.Piers, Crown.Spire, 6, 6, 5) { Sign = Signs.Newspaper },
            new(Facades.Ribbons, Crown.Tanks, 3, 7)
        );

    public static void Banks(Plot plot) =>
        Towers(
            plot,
            new(Facades.Brick, Crown.Tanks, 5),
            new(Facades.SlateGrid, Crown.Dome, 3, 8) { Chamfer = 5.6f },
            new(Facades.BlueGlass, Crown.Spire, 2, 13, 2) { Chamfer = 3.2f },
            new(Facades.Piers, Crown.Pyramid, 4, 6) { Sign = Signs.Bank }
        );

    /// <summary>
    /// The tower with the landing pad has a single tier, so its roof keeps the full 25.6 for the
    /// pad.
    /// </summary>
    public static void Hotels(Plot plot) =>
        Towers(
            plot,
            new(Facades.Ribbons, Crown.Tanks, 2, 9) { Chamfer = 5.6f },
            new(Facades.Terracotta, Crown.Tanks, 4, 1),
            new(Facades.Rose, Crown.LandingPad, 6) { Sign = Signs.Hotel },
            new(Facades.GreenGlass, Crown.Pyramid, 3, 7, 3)
        );

    public static void Offices(Plot plot) =>
        Towers(
            plot,
            new(Facades.Sandstone, Crown.Tanks, 4, 2),
            new(Facades.BlueGlass, Crown.Tanks, 3, 7),
            new(Facades.RedPiers, Crown.Dome, 4, 5) { Chamfer = 3.2f },
            new(Facades.Blue, Crown.Tanks, 5)
        );

    public static void Square(Plot plot)
    {
        Streets.Block(plot, Surface.Setts);
        plot.Lay(Surface.Brick, 0, 0, 12, StreetPlan.PlotSize);
        plot.Lay(Surface.Brick, 0, 0, StreetPlan.PlotSize, 12);
        // Covers the crossing of the two walks, each 12 wide, and so is laid after them.
        plot.Lay(Surface.Flags, 0, 0, 22, 22);
        plot.Put(StreetFurniture.Fountain, 0, 0);
        plot.Light(0, 0, 10);
        plot.OnEachSide(side =>
        {
            plot.Lay(Surface.Lawn, 19, 14, 14, 10);
            plot.Plant(Trees.Cherry, 22, 14);
            plot.Plant(Trees.Roses, 14, 11);
            plot.Plant(Trees.Marigolds, 14, 14);
            plot.Plant(Trees.Lavender, 14, 17);
            plot.Put(Lamps.Lantern, 8.5f, 8.5f);
            plot.Put(StreetFurniture.Bench, 16, 8, 180);
            plot.Put(StreetFurniture.Bench, 22, 8, 180);
            // Sides run from 0 to 3, so the remainder picks sets 0, 1, 2 and 0 again.
            plot.Put(StreetFurniture.CafeTables[side % 3], 10, 25);
        });
        using var _ = plot.At(0, -22);
        ClockTower(plot);
    }

    /// <summary>
    /// Needs four towers in the order of the sides, as the side is the index: fewer would throw,
    /// and a fifth would be ignored. The plot is already turned, so the same offset reaches a
    /// different quarter each time.
    /// </summary>
    private static void Towers(Plot plot, params Tower[] towers)
    {
        Streets.Block(plot, Surface.Brick);
        plot.Light(0, 0, 9);
        plot.OnEachSide(side =>
        {
            using var _ = plot.At(Quarter, Quarter);
            towers[side].Build(plot);
        });
    }

    private static void ClockTower(Plot plot)
    {
        var stone = Facades.Sandstone;
        plot.Mass(default, new(7.4f, 4, 7.4f), stone.Wall.Darker(0.12f));
        var top = plot.Storeys(stone, Outlines.Rectangle(new(6.4f)), 4, 4);
        // Reaches 6 above the storeys, so that the clock stage is solid too.
        plot.Block(Solid.Wall(default, new(6.4f, top + 6, 6.4f)));
        plot.Shell.Block(new(0, top, 0), new(7.6f, 0.5f, 7.6f), Palette.Chalk);
        plot.OnEachSide(_ =>
        {
            // Four faces 6.8 wide, each 3.4 from the middle, close into a box by themselves. They
            // span from top + 0.5, the upper side of the slab, to top + 7.3, where the roof
            // begins, so these heights have to change together.
            plot.Shell.Picture(new(0, top + 3.9f, 3.4f), new(6.8f), Vector3.Forward, Fittings.Clock.Uv);
            plot.FrontDoor(new(0, 0, 3.7f));
        });
        plot.Roof(new(8), default, top + 7.3f, 8, 0x6FB39F);
    }
}
