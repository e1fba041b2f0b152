namespace Quillmere.Content;

/// <summary>The quay with its jetty and slipways between two moles, and the bathing beach west of it.</summary>
internal static class Harbour
{
    private const float QuayEdge = Places.QuayEdge;
    private static readonly float[] Slipways = Places.Slipways;

    private const float StepsFoot = Places.StepsFoot;
    private const float StepsWidth = 1.5f;
    private const float SlipwayWidth = 8;

    /// <summary>Closer than any car is wide, and wide enough for someone on foot to pass between.</summary>
    private const float GuardSpacing = 1.6f;
    private static readonly Colour Stone = 0xB0A797;

    public static void Quay(Plot plot)
    {
        plot.Lay(Surface.Setts, 95, -180.6f, 244, 18.8f);
        plot.Lay(new(Palette.Cream), 95, QuayEdge + 0.4f, 234, 0.8f);
        for (var x = -12; x < 210; x += 11)
        {
            if (
                Slipways.All(slipway => MathF.Abs(slipway - x) > SlipwayWidth / 2 + 6)
                && MathF.Abs(Places.Jetty.Position.X - x) > 5
            )
            {
                plot.Put(x % 3 == 0 ? Lamps.Lantern : Seaside.Bollard, x, QuayEdge + 0.9f);
            }
        }

        foreach (var x in Slipways)
        {
            using var _ = plot.At(x, QuayEdge, 180);
            plot.Wedge(SlipwayWidth, Places.SlipwayLength, -Places.SlipwayDrop, Palette.Concrete);
            plot.WadingBank(
                SlipwayWidth,
                Places.SlipwayLength,
                Places.SlipwayDrop,
                Banks.Sides.Left | Banks.Sides.Right,
                Stone
            );
            GuardSlipway(plot);
        }

        foreach (var top in Places.QuaySteps)
        {
            using var _ = plot.At(top);
            var seaward = (top.Rotation * Vector3.Right).Z < 0 ? Banks.Sides.Right : Banks.Sides.Left;
            var wall = seaward == Banks.Sides.Right ? Banks.Sides.Left : Banks.Sides.Right;
            plot.Steps(StepsWidth, Places.QuayStepsLength, -StepsFoot, Stone, wall);
            plot.WadingBank(StepsWidth, Places.QuayStepsLength, -StepsFoot, seaward | Banks.Sides.Beyond, Stone);
        }

        foreach (var top in Places.JettySteps)
        {
            using var _ = plot.At(top);
            plot.Steps(StepsWidth, Places.JettyStepsLength, top.Position.Y - StepsFoot, Palette.Wood);
            plot.WadingBank(
                StepsWidth,
                Places.JettyStepsLength,
                top.Position.Y - StepsFoot,
                Banks.Sides.Left | Banks.Sides.Right,
                Stone
            );
        }

        Mole(plot, -22, 56);
        Mole(plot, 214, 84);
        Pier(plot, 208, -282, new(22, 16));
        plot.Put(Seaside.Lighthouse, 206, -281);
        Jetty(plot);
        Boats(plot);
        for (var i = 0; i < 4; i++)
        {
            plot.Put(StreetFurniture.MarketStalls[i], 80 + i * 5.5f, -174, 180);
            plot.Put(StreetFurniture.CafeTables[i % 3], 18 + i * 5, -174.5f);
            plot.Plant(Trees.Palm, 8 + i * 53, -173);
            if (IsClearOfSlipways(28.5f + i * 41))
            {
                plot.Put(StreetFurniture.Planter, 28.5f + i * 41, QuayEdge + 3);
            }

            // None by the gangway's head, which is kept clear for whoever comes and goes by the jetty.
            if (MathF.Abs(36 + i * 29 - Places.Jetty.Position.X) > GangwayRoom && IsClearOfSlipways(36 + i * 29))
            {
                plot.Put(Freight.Barrel, 36 + i * 29, QuayEdge + 2);
                plot.Put(Freight.Crate, 37.3f + i * 29, QuayEdge + 2.2f);
            }

            if (IsClearOfSlipways(26 + i * 41))
            {
                plot.Put(StreetFurniture.Bench, 26 + i * 41, QuayEdge + 3, 180);
            }
            plot.Put(i % 2 == 0 ? Freight.Crate : Freight.Barrel, 140 + i * 1.8f, QuayEdge + 3 + i % 3);
        }

        // Either side of the gangway's head, where whoever makes for the jetty and misses it would step off the quay.
        using (plot.At(Places.Jetty.Position.X, QuayEdge, 180))
        {
            Rail(plot, new(2, 0, -RailThickness / 2), new(10, 0, -RailThickness / 2));
            Rail(plot, new(-2, 0, -RailThickness / 2), new(-8, 0, -RailThickness / 2));
        }

        using var gate = plot.At(Places.Jetty.Position.X, QuayEdge + 1);
        plot.Gateway(Signs.Harbour, 6, 4.4f, Palette.Chalk);
    }

    private static readonly Colour[] Towels = [0xE8604C, 0xF2C14E, 0x4FA3C7, 0xF5F1E6, 0x8BC27A, 0xE98BB2];

    public static void Beach(Plot plot)
    {
        plot.Lay(Surface.Sand, -123, -180.6f, 192, 18.8f);
        for (var i = 0; i < 14; i++)
        {
            var x = -204 + i * 12.5f;
            plot.Put(Seaside.BeachHuts[i % 5], -198 + i * 4.6f + i / 7 * 70, -175, 180);
            plot.Put(Seaside.Parasols[i * 2 % 5], new Spot(x, 0, plot.Random.Between(-190, -188), 150 + i % 3 * 30));
            plot.Mark(x + 3.5f, -184.5f, 1, 2, Towels[i % Towels.Length]);

            if (i % 2 == 1)
            {
                plot.Plant(Trees.Palm, x + 4, -180);
            }
        }

        foreach (var station in Coast.Stations.Where(station => station.IsBathingBeach && station.Slope == 1))
        {
            plot.Put(plot.Random.Pick(Seaside.Parasols), new Spot(station.Out(station.Reach + 6, -0.42f), 170));
        }

        plot.Put(Seaside.LifeguardTower, new Spot(-110, -0.2f, -195, 180));
        plot.Put(Seaside.Kiosk, -100, -176.5f, 180);
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(-208, -199, 200), (-203, -200.5f, 215), (-150, -202, 190), (-56, -199, 160)]
        )
        {
            plot.Put(plot.Random.Pick(Seaside.Dinghies), new Spot(x, 0.1f, z, yaw));
        }
    }

    /// <summary>
    /// Bollards along the top of the banks either side of a slipway's mouth, and down both sides of its dry upper end. A
    /// car comes down the slipway itself, or not at all: one run off the quay onto a bank, or off the slipway's side,
    /// would lie with its wheels on the slope and roll over.
    /// </summary>
    private static void GuardSlipway(Plot plot)
    {
        const float QuayBack = 0.9f;
        const float DryEnd = 5.6f;
        var inset = SlipwayWidth / 2 - 0.3f;
        foreach (var side in (float[])[-1, 1])
        {
            for (var across = SlipwayWidth / 2 + 0.6f; across < SlipwayWidth / 2 + 5.5f; across += GuardSpacing)
            {
                plot.Put(Seaside.Bollard, side * across, -QuayBack);
            }

            for (var along = 0.8f; along <= DryEnd; along += GuardSpacing)
            {
                var height = -Places.SlipwayDrop * along / Places.SlipwayLength;
                plot.Put(Seaside.Bollard, new Spot(side * inset, height, along));
            }
        }
    }

    /// <summary>
    /// Whether a place along the quay is clear of the head of every slipway. Nothing stands there but the slipways'
    /// bollards, so that a car that comes up against them has room to turn away, and is not held between them and a
    /// bench or a stack of crates a car's width off.
    /// </summary>
    private static bool IsClearOfSlipways(float x) =>
        Slipways.All(slipway => MathF.Abs(slipway - x) > SlipwayWidth / 2 + 9);

    private static void Mole(Plot plot, float x, float length)
    {
        Pier(plot, x, QuayEdge - length / 2, new(10, length));
        for (var along = 12; along < length; along += 20)
        {
            plot.Put(Lamps.Lantern, x + 4, QuayEdge - along);
            plot.Put(Seaside.Bollard, x - 4, QuayEdge - along);
            plot.Put(Rocks.Boulder, new Spot(x + MathF.Sign(x) * 6.8f, -1.9f, QuayEdge - along - 14, along * 3), 1.2f);
        }

        using var _ = plot.At(x + MathF.Sign(x) * -5, QuayEdge - length + 16, x < 0 ? 90 : 270);
        plot.Wedge(6, 16, -3.2f, Palette.Concrete);
    }

    private static void Pier(Plot plot, float x, float z, Vector2 size)
    {
        using var _ = plot.At(x, z);
        var edge = Outlines.Rectangle(size);
        plot.Block(Solid.Ground(new(0, Places.SeaBed, 0), new(size.X, -Places.SeaBed, size.Y)));
        plot.Shell.Loft([edge.AtY(-2), edge.AtY(0)], Stone, capped: false);
        plot.Lay(new(Palette.Cream), 0, 0, size.X, size.Y);
        plot.Lay(Surface.Setts, 0, 0, size.X - 1.6f, size.Y - 1.6f);
    }

    private static void Jetty(Plot plot)
    {
        const float Gangway = 6;
        const float Length = 30;
        var deck = Places.Jetty.Position.Y;
        using var _ = plot.At(Places.Jetty.Position.X, QuayEdge, 180);
        plot.Wedge(4, Gangway, deck, Palette.Wood.Lighter(0.15f));

        // Solid from the quay's wall to the deck's end and well below a swimmer's feet, under the gangway too, and
        // boarded down into the water along both sides, so that nobody swims in under the deck where no camera sees him.
        plot.Block(Solid.Ground(new(0, deck - 3, (Gangway + Length) / 2), new(4, 3, Gangway + Length)));
        const float SkirtFoot = Places.SeaLevel - 1.3f;
        var skirtTop = deck - 0.35f;
        plot.Shell.Mirrored(() =>
            plot.Shell.Block(
                new(1.94f, SkirtFoot, (Gangway + Length) / 2),
                new(0.12f, skirtTop - SkirtFoot, Gangway + Length),
                Palette.Wood.Darker(0.25f)
            )
        );
        for (var z = Gangway; z < Gangway + Length; z += 6)
        {
            plot.Shell.Clad(
                Fittings.Boards,
                0xC49A6A,
                new(2, deck, z),
                new(2, deck, z + 6),
                new(-2, deck, z + 6),
                new(-2, deck, z)
            );
            plot.Shell.Block(new(0, deck - 0.35f, z + 3), new(3.9f, 0.3f, 6), Palette.Wood);
            plot.Shell.Mirrored(() =>
                plot.Shell.Cylinder(new(2, -2, z + 5.8f), new(2, deck + 0.5f, z + 5.8f), 0.16f, Palette.Wood, 5)
            );
        }

        // Rails along the gangway and the deck keep a walker from stepping off by mistake. They leave open the head of
        // each flight down the jetty's sides and the boat's berth.
        const float Side = 2 - RailThickness;
        var (westFlight, eastFlight) = (
            QuayEdge - Places.JettySteps[0].Position.Z,
            QuayEdge - Places.JettySteps[1].Position.Z
        );
        var berth = QuayEdge - Places.Mooring.Position.Z - BerthReach;
        foreach (var side in (float[])[Side, -Side])
        {
            Rail(plot, new(side, 0, 0), new(side, deck, Gangway));
        }

        Rail(plot, new(Side, deck, Gangway), new(Side, deck, westFlight - FlightGap));
        Rail(plot, new(Side, deck, westFlight + FlightGap), new(Side, deck, Gangway + Length));
        Rail(plot, new(-Side, deck, Gangway), new(-Side, deck, eastFlight - FlightGap));
        Rail(plot, new(-Side, deck, eastFlight + FlightGap), new(-Side, deck, berth));

        plot.Put(Lamps.Lantern, new Spot(1.4f, deck, Gangway + Length - 5));
        using (plot.At(new Spot(0, deck, Gangway + Length)))
        {
            plot.Wedge(4, Places.JettyRampLength, -Places.JettyRampDrop, Palette.Wood.Lighter(0.15f));
            plot.WadingBank(4, Places.JettyRampLength, Places.JettyRampDrop, Banks.Sides.Right, Stone);
            // On the boat's side only as wide as leaves its hull room to pass the ramp on its way out.
            plot.WadingBank(4, Places.JettyRampLength, Places.JettyRampDrop, Banks.Sides.Left, Stone, widest: 1);
        }
    }

    /// <summary>How far along the quay, each way from the gangway's head, no freight stands.</summary>
    private const float GangwayRoom = 10;

    /// <summary>How thick a rail is, and so how far in from an edge it stands.</summary>
    private const float RailThickness = 0.08f;

    /// <summary>How far from a flight's middle the rail stops on each side, to leave its head open.</summary>
    private const float FlightGap = 1.1f;

    /// <summary>How far along the jetty, each way from the mooring, the boat's berth is left open to step aboard.</summary>
    private const float BerthReach = 5.5f;

    private const float RailHeight = 0.9f;

    /// <summary>
    /// A white rail on posts from one foot to another, solid as high as it stands and too high to step over, though a jump
    /// clears it. The cameras look past it, as past any post.
    /// </summary>
    private static void Rail(Plot plot, Vector3 from, Vector3 to)
    {
        var run = (to - from).Flat;
        var count = Math.Max(1, (int)MathF.Ceiling(run.Length() / 2.5f));
        var up = Vector3.Up * RailHeight;
        for (var i = 0; i <= count; i++)
        {
            var foot = Vector3.Lerp(from, to, i / (float)count);
            plot.Shell.Cylinder(foot, foot + up, 0.05f, Palette.Chalk, 6);
        }

        plot.Shell.Cylinder(from + up, to + up, 0.045f, Palette.Chalk, 6);
        plot.Shell.Cylinder(from + up / 2, to + up / 2, 0.035f, Palette.Chalk, 6);
        var (low, middle) = (MathF.Min(from.Y, to.Y), (from + to) / 2);
        var wall = Solid.Wall(
            middle with
            {
                Y = low,
            },
            new(RailThickness, MathF.Abs(to.Y - from.Y) + RailHeight, run.Length())
        ) with
        {
            Kind = SolidKind.Post,
            Yaw = run.Heading,
        };
        plot.Block(wall);
    }

    private static void Boats(Plot plot)
    {
        void Moor(Prop boat, float x, float z, float yaw) => plot.Put(boat, new Spot(x, Places.SeaLevel, z, yaw));
        for (var i = 0; i < 3; i++)
        {
            // Their sterns lie a swim's width off the jetty and the quay's wall, so that a swimmer can pass between.
            Moor(Seaside.Yachts[i], 51, -199 - i * 6, 270);
            Moor(Seaside.Yachts[i], 120 + i * 8, -197.5f, 180);
            Moor(Seaside.Yachts[i], -210 + i * 75, -290 - i % 2 * 40, 70 + i * 30);
            Moor(Seaside.Buoy, 40, -262 - i * 30, 0);
            Moor(Seaside.Buoy, 95, -262 - i * 30, 0);
        }

        Moor(Seaside.Trawlers[0], 84, -193.5f, 90);
        Moor(Seaside.Trawlers[1], 156, -193.5f, 270);
        Moor(Seaside.Trawlers[1], 30, -198, 180);
        Moor(Seaside.Freighter, 150, -300, 290);
    }
}
