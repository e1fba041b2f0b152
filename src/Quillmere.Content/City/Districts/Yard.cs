/*
 * Lays out an industrial yard, and a smaller town block in the same style, from fixed positions in
 * the plot's own coordinates. Build and Depot lay the ground first and then place sheds, container
 * stacks and clutter through the three private helpers. Only the stacks draw on the plot's random
 * numbers, for their heights and for which containers they hold, so the order of the Stacks calls
 * decides how each one looks.
 */
namespace Quillmere.Content;

/// <summary>Warehouses and stacked containers round an open yard.</summary>
internal static class Yard
{
    public static void Build(Plot plot)
    {
        plot.Lay(Surface.Concrete, 8, 0, 117.6f, 160);
        plot.Lay(Surface.Asphalt, -10, 0, 81.6f, 14);
        // The lines fall at a Z of -23.4, -7.8, 7.8 and 23.4, as the steps of 12 from -18 are
        // stretched by 1.3.
        for (var z = -18; z <= 18; z += 12)
        {
            plot.Mark(0, z * 1.3f, 44, 0.25f, Markings.Yellow);
        }

        // A shed's shutters and sign are on its local +Z side, so the two at a Z of 45 are turned
        // by 180 to face the yard.
        Shed(plot, new(-24, 0, 45, 180), Palette.DustyBlue, Signs.Freight);
        Shed(plot, new(18, 0, 45, 180), 0xC4795C, Signs.Storage);
        Shed(plot, new(-24, 0, -45), Palette.Sage, Signs.Storage);
        Shed(plot, new(22, 0, -68), Palette.Cream, Signs.Freight);
        plot.Put(Freight.Gantry, 42, 0, 90);
        Stacks(plot, 36, -7.5f, 2, 6, 90);
        Stacks(plot, 6, -32, 2, 10, 0);
        Stacks(plot, 56, 26, 4, 3, 0);
        Stacks(plot, 45, -46, 3, 4, 0);
        plot.Put(Freight.DockCrane, 58, -22, 90);
        for (var i = 0; i < 3; i++)
        {
            plot.Put(Freight.Silo, -36 + i * 9.5f, 71);
        }

        plot.Put(Freight.Chimney, 22, 70);
        plot.Put(Freight.Forklift, 12, 26, 240);
        plot.Put(Freight.Forklift, -16, -26, 60);
        plot.Put(Freight.Containers[1], -14, 23, 90);
        plot.Put(Freight.Containers[2], 26, -14, 30);
        foreach (
            var (x, z) in ((float, float)[])
                [(-27, 22), (24, 24), (-30, -24), (26, -22), (-4, 28), (-40, -68), (-26, -72)]
        )
        {
            Clutter(plot, x, z);
        }

        plot.Put(Lamps.Floodlight, -3, 31, 180);
        plot.Put(Lamps.Floodlight, -2, -28);
        plot.Put(Lamps.Floodlight, 30, 16, 240);
        plot.Put(Lamps.Floodlight, -44, -14, 60);
        plot.Fence(Fences.Barrier, new(-49, 10), new(-49, 30));
        plot.Fence(Fences.Barrier, new(-49, -10), new(-49, -30));
    }

    /// <summary>The block of town next to the yard.</summary>
    public static void Depot(Plot plot)
    {
        Streets.Block(plot, Surface.Concrete);
        Shed(plot, new(16, 0, 0, 90), Palette.Mustard, Signs.Freight);
        Shed(plot, new(-16, 0, 0, 270), 0xB8654C, Signs.Storage);
        Clutter(plot, 14, -23);
        Stacks(plot, -24, 24, 1, 5, 0);
    }

    /// <summary>
    /// Everything is placed relative to the spot until the method returns, when the using
    /// declaration gives back the plot's earlier position. The size is fixed at 36 by 24, and the
    /// steps of 12 below rely on both being multiples of 12.
    /// </summary>
    private static void Shed(Plot plot, Spot spot, Colour paint, Panel sign)
    {
        var size = new Vector3(36, 8.5f, 24);
        using var _ = plot.At(spot);
        plot.Building(size);
        // A low plinth, 0.3 larger than the shed both ways, so that it stands 0.15 proud of each
        // wall.
        plot.Shell.Block(default, size with { X = size.X + 0.3f, Y = 1.2f, Z = size.Z + 0.3f }, Palette.Rock);
        plot.OnEachWall(
            Outlines.Rectangle(new(size.X, size.Z)),
            length =>
            {
                // Panels are 12 wide: a wall of 36 starts them at -18, -6 and 6, and one of 24 at
                // -12 and 0. Stopping 1 short of the end keeps a rounding error from adding a
                // panel beyond the corner.
                for (var x = -length / 2; x < length / 2 - 1; x += 12)
                {
                    plot.Shell.Clad(
                        Fittings.Boards,
                        paint,
                        new(x + 12, 0, 0),
                        new(x, 0, 0),
                        new(x, size.Y, 0),
                        new(x + 12, size.Y, 0)
                    );
                    plot.Trim.Picture(
                        new(x + 6, 6.9f, 0.05f),
                        new(8, 1.4f),
                        Vector3.Forward,
                        Facades.SlateGrid.Panel.Part(0, 0.03f, 1, 0.19f)
                    );
                }
            }
        );
        foreach (var x in (float[])[-12, 0, 12])
        {
            using var bay = plot.At(x, 0);
            plot.Roof(new(12, size.Z + 0.6f), new(0, size.Z + 0.6f), size.Y, 3, 0x9AA5B1, paint);
            plot.Shell.Block(new(0, 0, size.Z / 2), new(6.6f, 5.3f, 0.4f), Palette.Iron);
            // The shutter hangs 0.26 beyond the wall, just in front of the iron block, which
            // reaches 0.2 beyond it; any closer and the block would hide it.
            plot.Shell.Picture(
                new(0, 2.5f, size.Z / 2 + 0.26f),
                new(6, 5),
                Vector3.Forward,
                Fittings.Shutter.Uv,
                x == 0 ? Palette.Mustard : Palette.Steel
            );
        }

        plot.Sign(sign, new(0, 6.9f, size.Z / 2 + 0.2f), 10);
    }

    private static void Stacks(Plot plot, float x, float z, int rows, int abreast, float yaw)
    {
        for (var i = 0; i < rows * abreast; i++)
        {
            // The whole-number division gives the row and the remainder the place in it: with 10
            // abreast, number 13 is 8.7 across and 7 along.
            var (across, along) = (i % abreast * 2.9f, i / abreast * 7);
            // Containers stand side by side across their length, so the two steps swap axes when
            // they are turned. Any yaw but 0 is spread as if it were 90.
            var foot = yaw == 0 ? new Vector3(x + across, 0, z - along) : new(x + along, 0, z + across);
            for (int level = 0, levels = plot.Random.Next(1, 4); level < levels; level++)
            {
                plot.Put(
                    plot.Random.Pick(Freight.Containers),
                    new Spot(foot + Vector3.Up * level * Freight.ContainerHeight, yaw)
                );
            }
        }
    }

    private static void Clutter(Plot plot, float x, float z)
    {
        plot.Put(Freight.Crate, x, z);
        plot.Put(Freight.Crate, x + 1.3f, z);
        // Rests on the two crates below, at a height of 1.2 and close to the middle of the 1.3
        // between them.
        plot.Put(Freight.Crate, new Spot(x + 0.6f, 1.2f, z, 30));
        plot.Put(Freight.Barrel, x - 0.97f, z + 0.3f);
        plot.Put(Freight.Barrel, x - 0.6f, z - 1.1f);
        plot.Put(StreetFurniture.Cone, x + 3, z - 1);
    }
}
