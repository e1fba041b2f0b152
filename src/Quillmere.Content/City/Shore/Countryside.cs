/*
 * Dresses the land around the districts: Build lays the level grass, plants a wood at each coast
 * station, then adds the fields, rows of trees, stunt ramps and the windmill's tower. Positions
 * are relative to the plot's current frame, which plot.At moves until its result is disposed.
 * Random choices are drawn in turn from plot.Random, so an extra draw shifts those after it. Sails
 * makes the mill's sails as a separate mesh.
 */
namespace Quillmere.Content;

/// <summary>What lies between the districts and the sea: woods, rocks, fields and the windmill.</summary>
internal static class Countryside
{
    /// <summary>
    /// On the hill of the coast's landmark at z = 120, 56 m out, where the meadow is 24.4 m high:
    /// the origin is sunk nearly a metre into it. Changing that landmark means moving this too.
    /// </summary>
    public static readonly Spot Windmill = new(-336, 23.5f, 120, 110);

    public static void Build(Plot plot)
    {
        // The Rect holds (x, z), so its Y and Height are north-south here.
        plot.Lay(Surface.Grass, Coast.Flats.Centre.X, Coast.Flats.Centre.Y, Coast.Flats.Width, Coast.Flats.Height);
        for (var station = 0; station < Coast.Stations.Count; station++)
        {
            Wood(plot, station);
        }

        Field(plot, 40, 0xD9C268, Trees.Marigolds);
        Field(plot, 84, 0x9C8BC4, Trees.Lavender);
        Field(plot, 128, 0xA9C765, Trees.Bush);
        for (var z = -160; z < 170; z += 16)
        {
            plot.Plant(z > 10 ? Trees.Poplar : plot.Random.Pick(Trees.Oak, Trees.Lime, Trees.Maple), -217, z + 5);
            // Beside the fields, which start at x = -269, the trees keep to a narrow strip west of
            // them; further south they may spread.
            plot.Plant(plot.Random.Pick(Trees.Oak, Trees.Pine), plot.Random.Between(-278, z > 10 ? -274 : -250), z);
        }

        for (var x = 222; x < 330; x += 12)
        {
            plot.Plant(plot.Random.Pick(Trees.Oak, Trees.Poplar, Trees.Lime), x, plot.Random.Between(-22, -12));
        }

        foreach (var ramp in Places.Ramps)
        {
            // Disposed at the end of each pass, so the next ramp is not placed relative to this
            // one.
            using var _ = plot.At(ramp);
            Ramp(plot);
        }

        // Lasts to the end of the method, so anything added below is placed relative to the mill.
        using var hilltop = plot.At(Windmill);
        plot.Shell.Turned(default, Palette.Chalk, 8, new(5, -3), new(3.2f, 13));
        plot.Shell.Turned(default, Masonry.TileColours[1], 8, new(0, 13), new(3.8f, 13), new(2.6f, 15.5f), new(0, 17));
        plot.Block(Solid.Wall(new(0, -3, 0), new(7.4f, 19, 7.4f)));
        plot.FrontDoor(new(0, 0.8f, 4.2f));
    }

    public static Mesh Sails() =>
        MeshMaker.Make(maker =>
            maker.Around(
                Vector3.Forward,
                4,
                _ =>
                {
                    maker.Beam(default, new(0, 10.5f, 0), new(0.3f), Palette.Wood);
                    maker.Box(new(1.1f, 6.4f, 0), new(2, 8, 0.1f), Palette.Cream);
                }
            )
        );

    private static void Wood(Plot plot, int number)
    {
        var (station, random) = (Coast.Stations[number], plot.Random);
        // Both bounds after "is" apply to X: this picks the stations off either end of the runway,
        // which get no trees.
        var isUnderFlightPath =
            MathF.Abs(station.Edge.Z - Places.RunwayStart.Position.Z) < 45 && station.Edge.X is < -270 or > 320;
        for (var i = 0; i < (int)(station.Reach / 13) && !isUnderFlightPath; i++)
        {
            // One tree to each 13 m slot, kept off the slot's ends so that neighbours stand at
            // least 2.6 m apart. A Reach of 50 gives 3 slots; below 13 there are none, so a zero
            // Reach is never divided by.
            var at = Coast.Meadow(number, (i + random.Between(0.1f, 0.9f)) * 13 / station.Reach);
            if (Vector3.Distance(at, Windmill.Position) > 22 && !random.OneIn(4))
            {
                var tree =
                    at.Y > 4
                        ? random.Pick(Trees.Pine, Trees.Pine, Trees.Oak)
                        : random.Pick(Trees.Oak, Trees.Lime, Trees.Maple, Trees.Pine);
                plot.Put(tree, new Spot(at, random.Next(4) * 90), random.Between(1.2f, 1.9f));
            }
        }

        if (station.Hill > 1.5f && random.OneIn(2))
        {
            plot.Put(
                Rocks.Boulder,
                new Spot(station.Out(station.Reach + random.Between(4, 18), -1), random.Next(6) * 30),
                random.Between(1, 2.4f)
            );
        }
    }

    /// <summary>
    /// Twelve strips of 3 m, centred from z - 16.5 to z + 16.5, fill the 36 m that the fence spans.
    /// </summary>
    private static void Field(Plot plot, float z, Colour crop, Prop plant)
    {
        for (var row = 0; row < 12; row++)
        {
            plot.Lay(new(row % 2 == 0 ? crop : crop.Darker(0.12f)), -247, z - 16.5f + row * 3, 44, 3);
            plot.Plant(plant, -228 - row % 3 * 4, z - 16.5f + row * 3);
        }

        plot.Fence(Fences.Paddock, new(-223, z - 18), new(-223, z + 18));
    }

    private static void Ramp(Plot plot)
    {
        const float Length = 11;
        const float Rise = 2.2f;
        plot.Wedge(6, Length, Rise, Palette.Orange);
        // Tilts the frame to the ramp's slope, so the arrows are drawn flat; the 3 cm keep them
        // from flickering against its surface.
        using var _ = plot.Trim.At(new(0, 0.03f, 0), Quaternion.Facing(new(0, Rise, Length)));
        for (var z = 1f; z < Length - 2; z += 3)
        {
            plot.Trim.Mirrored(() =>
                plot.Trim.FaceTowards(
                    Vector3.Up,
                    Palette.Chalk,
                    new(0, 0, z + 1.4f),
                    new(2.4f, 0, z),
                    new(2.4f, 0, z + 1),
                    new(0, 0, z + 2.4f)
                )
            );
        }
    }
}
