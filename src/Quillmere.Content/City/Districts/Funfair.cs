/*
 * Lays out the fairground's ground, avenue, booths and the fixed parts of its rides. The moving
 * parts are made in FunfairRides from the same three public spots, so a ride is moved by changing
 * its spot here, and the plot needs the same origin as the island. Booths share one builder, which
 * places everything relative to the spot it is given.
 */
namespace Quillmere.Content;

/// <summary>The fairground: an avenue of booths that leads to the big wheel.</summary>
internal static class Funfair
{
    public static readonly Spot Wheel = new(304, 0, -80, 270);
    public static readonly Spot Carousel = new(250, 0, -104);
    public static readonly Spot Swings = new(286, 0, -48);

    private static readonly Colour Scarlet = Fairground.Scarlet;

    public static void Build(Plot plot)
    {
        plot.Lay(Surface.Lawn, 270, -100, 116, 144);
        plot.Lay(Surface.Gravel, 272, -84, 84, 96);
        plot.Lay(Surface.Brick, 255, -80, 87.6f, 16);
        plot.Lay(Surface.Brick, 266, -90, 8, 110);
        using (plot.At(216, -80, 270))
        {
            plot.Gateway(Signs.Funfair, 15, 6.5f, Scarlet);
        }

        // Five bays, from x = 228 to 288. The step is odd, so x is even and odd by turns, and the
        // balloons and planters swap sides from bay to bay.
        for (var x = 228; x < 295; x += 15)
        {
            plot.Put(Lamps.Lantern, x, -71.5f);
            plot.Put(Lamps.Lantern, x, -88.5f);
            plot.Shell.Post(new(x + 5, 0, -70.5f), 7, 0.1f, Palette.Chalk);
            plot.Shell.Post(new(x + 5, 0, -89.5f), 7, 0.1f, Palette.Chalk);
            // The solid is given apart from the drawn post and is thicker, 0.2 against 0.1.
            plot.Block(Solid.Post(0.2f, 7, new(x + 5, 0, -70.5f)));
            plot.Block(Solid.Post(0.2f, 7, new(x + 5, 0, -89.5f)));
            plot.Bunting(new(x + 5, 7, -70.5f), new(x + 5, 7, -89.5f));
            plot.Put(Playthings.Balloons, x + 1.2f, x % 2 == 0 ? -71.5f : -88.5f);
            plot.Put(StreetFurniture.Planter, x - 1.4f, x % 2 == 0 ? -88.5f : -71.5f);
            plot.Light(x + 5, -80, 9);
        }

        // The shelf's spot is at the height of the shelf but a booth is built from the ground, so
        // that height is taken off here and put back inside Booth.
        Booth(
            plot,
            Places.TargetShelf.Offset(0, -Places.TargetShelf.Position.Y, 0),
            Signs.ShootingGallery,
            0x3F7FB8,
            isOpen: true
        );
        Booth(plot, new(233, 0, -65, 180), Signs.CandyFloss, 0xE58AAE);
        Booth(plot, new(233, 0, -96), Signs.HotDogs, 0xE5A23C);
        Booth(plot, new(281, 0, -96), Signs.CandyFloss, 0x58B3A5);
        Booth(plot, new(275, 0, -63, 180), Signs.HotDogs, 0xD9604F);
        plot.Put(Fairground.BigTop, 266, -152);
        plot.Put(Fairground.HelterSkelter, 296, -118);
        plot.Put(Fairground.WheelStand, Wheel);
        plot.Put(Fairground.CarouselBase, Carousel);
        plot.Put(Fairground.SwingsMast, Swings);
        // The tables form a square of two by two, at x = 277 and 283 and z = -106 and -112. The
        // stalls are indexed directly, so MarketStalls must hold at least four.
        for (var i = 0; i < 4; i++)
        {
            plot.Put(StreetFurniture.CafeTables[i % 3], 277 + i % 2 * 6, -106 - i / 2 * 6);
            plot.Put(StreetFurniture.MarketStalls[i], 259, -118 - i * 4.5f, 90);
            plot.Put(StreetFurniture.Bench, 236 + i * 15, -89);
            plot.Plant(Trees.Cherry, 222, -104 - i * 16);
            plot.Plant(Trees.Lime, 222 + i * 10, -44 + i % 2 * 9);
            plot.Plant(Trees.Palm, 320, -110 - i * 18);
        }
    }

    /// <summary>
    /// The counter faces +z of the spot. An open booth has a lower counter, 0.7 instead of 1, and
    /// leaves its shelf bare.
    /// </summary>
    private static void Booth(Plot plot, Spot spot, Panel sign, Colour paint, bool isOpen = false)
    {
        using var _ = plot.At(spot);
        var shell = plot.Shell;
        plot.Mass(new(0, 0, -1.5f), new(7.4f, 3.6f, 0.3f), paint.Darker(0.35f));
        // Its top is level with TargetShelf in every booth, so moving that spot up or down changes
        // the closed ones too.
        plot.Mass(default, new(6, Places.TargetShelf.Position.Y, 0.7f), Palette.Wood);
        plot.Mass(new(0, 0, 2.2f), new(7.4f, isOpen ? 0.7f : 1, 0.4f), paint, SolidKind.Furniture);
        plot.Mass(new(3.6f, 0, -0.2f), new(0.2f, 3.6f, 2.4f), paint);
        plot.Mass(new(-3.6f, 0, -0.2f), new(0.2f, 3.6f, 2.4f), paint);
        shell.Mirrored(() => shell.Post(new(3.6f, 0, 2.3f), 3.6f, 0.12f, Palette.Chalk));
        // Ten roof strips, each 0.8 wide, run from x = -4 to 4 and so pass the side walls by 0.3.
        // The same passes set out a closed booth's wares from -2.5 to 2.54, within the shelf's
        // width of 6.
        for (var i = 0; i < 10; i++)
        {
            shell.ExtrudeX(
                [new(-1.9f, 3.6f), new(0, 5), new(2.9f, 3.7f), new(2.9f, 3.3f)],
                i * 0.8f - 4,
                i * 0.8f - 3.2f,
                i % 2 == 0 ? paint : Palette.Chalk
            );
            if (!isOpen)
            {
                plot.Trim.Lump(
                    new(i * 0.56f - 2.5f, 1.55f, 0),
                    new(0.2f, 0.28f, 0.2f),
                    paint.Lighter(i % 3 * 0.25f),
                    5,
                    2
                );
            }
        }

        plot.Sign(sign, new(0, 4.5f, 2.7f), 6);
        plot.Light(0, 3, 7);
    }
}
