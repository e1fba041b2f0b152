/*
 * Lays out the airfield in two separate passes: the apron in the plot's own coordinates, and the
 * runway about its middle, so that one set of markings can be drawn twice, the second time turned
 * by 180 degrees. The two meet at three short links, whose positions are written out in both
 * passes and have to be kept in step. Places supplies the spots of the stand, the helipad and the
 * runway, and each nested spot is undone when its using ends.
 */
namespace Quillmere.Content;

/// <summary>The runway, and the apron with its terminal, hangars and helipad.</summary>
internal static class Airfield
{
    private const float RunwayWidth = 32;

    public static void Apron(Plot plot)
    {
        plot.PaintDistance = float.PositiveInfinity;
        plot.Lay(Surface.Concrete, 10, 206, 290, 62);
        plot.Lay(Surface.Asphalt, -40, 188, 14, 33.6f);
        plot.Lay(Surface.Asphalt, -20, 230, 440, 16);
        plot.Mark(-20, 230, 430, 0.4f, Markings.Yellow);
        // Each link runs from the taxiway's edge at z = 238 to 254, and the outer two are flush
        // with its ends at x = -240 and 200.
        foreach (var x in (float[])[-232, -20, 192])
        {
            plot.Lay(Surface.Asphalt, x, 246, 16, 16);
        }

        foreach (var x in (float[])[50, 84, 118])
        {
            plot.Put(Aerodrome.Hangar, x, 191);
            // Runs from z = 202 to 222, where it meets the near edge of the taxiway.
            plot.Mark(x, 212, 0.4f, 20, Markings.Yellow);
            plot.Put(Lamps.Floodlight, x - 17, 203);
        }

        // The airliner's stand at the west end, led in from the taxiway.
        using (plot.At(Places.AirlinerStand))
        {
            plot.Mark(0, 17.5f, 0.4f, 9, Markings.Yellow);
            plot.Mark(0, 12.5f, 5, 0.5f, Markings.Yellow);
            plot.Mark(0, 0, 30, 0.3f, Markings.White);
        }

        plot.Put(Aerodrome.ControlTower, -60, 190);
        plot.Put(Lamps.Floodlight, -68, 200);
        plot.Put(Freight.Forklift, 26, 200, 30);
        plot.Put(Freight.Crate, 24, 197);
        plot.Put(Aerodrome.FuelTank, 145, 182);
        plot.Put(Aerodrome.FuelTank, 145, 188);
        plot.Put(Aerodrome.Windsock, -50, 245, 70);
        plot.Put(Aerodrome.Windsock, -120, 184, 70);
        plot.Fence(Fences.Railing, new(-49, 173), new(-135, 173));
        using (plot.At(Places.Helipad))
        {
            plot.Lay(Surface.Asphalt, 0, 0, 22, 22);
            Markings.LandingPad(plot);
        }

        using (plot.At(-40, 175))
        {
            plot.Gateway(Signs.Airfield, 16, 6.5f, Palette.Chalk);
        }

        using (plot.At(-4, 190))
        {
            Terminal(plot);
        }

        // Five pairs, from x = -200 to -152, with the second tree of each 425 further along.
        for (var x = -200; x < -140; x += 12)
        {
            plot.Plant(Trees.Lime, x, 179);
            plot.Plant(Trees.Lime, x + 425, 172);
        }
    }

    public static void Runway(Plot plot)
    {
        const float Length = Places.RunwayLength;
        plot.PaintDistance = float.PositiveInfinity;
        // The start spot lies 15 in from the end of the runway, so half the length less 15 leads
        // to its middle.
        using var middle = plot.At(Places.RunwayStart.Offset(0, 0, Length / 2 - 15));
        plot.Lay(Surface.Lawn, 0, 0, RunwayWidth + 12, Length + 12);
        plot.Lay(Surface.Asphalt, 0, 0, RunwayWidth, Length);
        // The three stubs cross the 6 of grass beside the runway, from x = 16 to 22. They are 212
        // apart, as are the apron's links at -232, -20 and 192, so moving one means moving its
        // partner.
        plot.Lay(Surface.Asphalt, RunwayWidth / 2 + 3, -242, 6, 16);
        plot.Lay(Surface.Asphalt, RunwayWidth / 2 + 3, -30, 6, 16);
        plot.Lay(Surface.Asphalt, RunwayWidth / 2 + 3, 182, 6, 16);
        foreach (var turn in (float[])[0, 180])
        {
            using var _ = plot.At(0, 0, turn);
            plot.Mark(RunwayWidth / 2 - 1, 0, 0.6f, Length - 4, Markings.White);
            // The first dash is 12 from the middle, half a step, so the turned half carries on the
            // same rhythm of 24: 13 painted and 11 bare.
            for (var z = 12; z < Length / 2 - 40; z += 24)
            {
                plot.Mark(0, z, 0.9f, 13, Markings.White);
            }

            // Eight bars, from -12.25 to 12.25, which makes the set symmetrical about the centre
            // line.
            for (var x = -12.25f; x < 13; x += 3.5f)
            {
                plot.Mark(x, Length / 2 - 16, 1.8f, 22, Markings.White);
            }

            plot.Mark(7, 180, 4, 26, Markings.White);
            plot.Mark(-7, 180, 4, 26, Markings.White);
            // Covers the whole length but only the edge at +x; the other turn lights the opposite
            // edge.
            for (var z = -Length / 2; z <= Length / 2; z += 26)
            {
                plot.Put(Lamps.Marker, RunwayWidth / 2 + 0.8f, z);
                plot.Light(RunwayWidth / 2, z, 4);
            }
        }
    }

    private static void Terminal(Plot plot)
    {
        var plan = Outlines.Rectangle(new(44.8f, 16), 3.2f);
        var top = plot.Storeys(Facades.BlueGlass, plan, 0, 2);
        plot.Parapet(plan, top, Palette.Chalk, 1);
        // Two crossed boxes follow the plan with its cut corners, leaving about 3 open at each
        // corner.
        plot.Block(Solid.Wall(default, new(44.8f, top, 10)));
        plot.Block(Solid.Wall(default, new(39, top, 16)));
        plot.Shell.ExtrudeX(
            [
                new(-10, top + 1),
                new(-3, top + 3.6f),
                new(5, top + 3.8f),
                new(12, top + 2),
                new(12, top + 1.4f),
                new(0, top),
            ],
            -12,
            12,
            Palette.Chalk
        );
        foreach (var turn in (float[])[0, 180])
        {
            using var _ = plot.At(0, 0, turn);
            plot.Shell.Picture(new(0, 2.1f, 8.1f), Fittings.Lobby.Size, Vector3.Forward, Fittings.Lobby.Uv);
            plot.Sign(Signs.Airfield, new(0, 5.5f, 8.7f), 12);
            plot.Put(StreetFurniture.Bench, 9, 9);
            plot.Put(StreetFurniture.Planter, -7, 9.6f);
            plot.Light(0, 10, 9);
        }
    }
}
