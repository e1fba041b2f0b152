/*
 * Models one house of a terrace around the plot's origin, and supplies the shopfront that towers
 * share. Build goes round the four sides, numbered 0 for +z, 1 for +x, 2 for -z and 3 for -x, with
 * the plot turned so that each wall is modelled as if it faced +z at a distance of Half. It then
 * sets one of five roofs on the eaves. The shopfront is static, as it depends on its arguments
 * alone, while the walls and roof use the height and tile colour fixed at construction.
 */
namespace Quillmere.Content;

/// <summary>One square house of a terrace, with a shop or a front door on the street.</summary>
internal sealed class Townhouse(Plot plot, Facade facade, int storeys)
{
    public const float Size = Shopfronts.Width;

    private const float Half = Size / 2;
    private const float GroundFloor = Shopfronts.Height;
    /// <summary>
    /// One module below the top of the ground floor, so that a row of windows started here ends
    /// level with the upper floors. From here storeys + 1 rows reach exactly the eaves.
    /// </summary>
    private const float Plinth = GroundFloor - Facade.Module;

    /// <summary>
    /// The ground floor is not counted in storeys: its height is added separately, as it need not
    /// be one module.
    /// </summary>
    private readonly float eaves = GroundFloor + storeys * Facade.Module;
    /// <summary>
    /// Drawn when the house is constructed, before any draw that Build makes from the plot's random
    /// source.
    /// </summary>
    private readonly Colour tiles = plot.Random.Pick(Masonry.TileColours);

    public static void Shopfront(Plot plot, Shop shop, Vector3 foot)
    {
        // Until the method returns, z = 0 is the face of the wall and positive z is the street.
        using var _ = plot.At(new Spot(foot));
        plot.Shell.Picture(new(0, GroundFloor / 2, 0), shop.Panel.Size, Vector3.Forward, shop.Panel.Uv);
        plot.Trim.Rod(new(-Half, GroundFloor, 0.05f), new(Half, GroundFloor, 0.05f), 0.2f, Palette.Chalk, 4);
        plot.Light(0, 1, 6);
        if (!plot.Random.OneIn(4))
        {
            // Three in four shopfronts get an awning. One in four of those is striped in two tints
            // of the shop's paint, and the others in paint and chalk.
            Awning(plot, shop.Paint.Lighter(0.15f), plot.Random.OneIn(4) ? shop.Paint.Lighter(0.25f) : Palette.Chalk);
        }

        if (shop.HasTables)
        {
            plot.Put(plot.Random.Pick(StreetFurniture.CafeTables), 2.8f, 0.65f, scale: 0.82f);
        }
        else if (plot.Random.OneIn(3))
        {
            plot.Put(StreetFurniture.Planter, -1.3f, 0.4f, scale: 0.8f);
        }
    }

    /// <summary>The side, if any, that an alley runs along: 1 for +x and 3 for -x.</summary>
    public int? AlleySide { get; init; }

    /// <summary>Builds it facing +z. A corner house has a second front, towards +x.</summary>
    public void Build(Shop? shop, bool isCorner, Shop? sideShop)
    {
        plot.Building(new(Size, eaves, Size));
        // The order of the tests matters. A corner house takes side 1 as a front even if AlleySide
        // is 1, and the mural test must precede the general alley test, which would also match
        // side 3. What remains is a blank wall up to the eaves: the sides without an alley, and
        // the back of a corner house.
        plot.OnEachSide(side =>
        {
            if (side == 0 || (side == 1 && isCorner))
            {
                Front(side == 0 ? shop : sideShop);
            }
            else if (side == 3 && AlleySide == 3)
            {
                Blank(eaves, facade.Wall);
                var mural = plot.Random.Pick(Signs.Murals);
                plot.Shell.Picture(new(0, 4.4f, Half + 0.06f), mural.Size * 1.1f, Vector3.Forward, mural.Uv);
            }
            else if (side == AlleySide || (side == 2 && !isCorner))
            {
                Blank(Plinth, facade.Wall.Darker(0.25f));
                plot.Windows(facade, new(0, Plinth, Half), Size, storeys + 1);
                plot.Put(
                    plot.Random.Pick(Trees.Bush, Trees.Roses, StreetFurniture.Bin, StreetFurniture.Bench),
                    1.6f,
                    Half + 0.32f
                );
            }
            else
            {
                Blank(eaves, facade.Wall);
            }
        });
        // A corner house draws from kinds 0 and 1, whose roofs slope on all sides and overhang
        // both streets. Kinds 2 to 4 end in gables.
        Top(plot.Random.Next(isCorner ? 2 : 5));
    }

    private static void Awning(Plot plot, Colour first, Colour second)
    {
        var maker = plot.Trim;
        // An odd count gives both ends the first colour and puts stripe 6 across the middle, from
        // -0.5 to 0.5 of a stripe.
        const int Stripes = 13;
        // The 0.8 leaves 0.4 of bare wall at each end.
        const float Stripe = (Size - 0.8f) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var (left, right, colour) = (
                (i - Stripes / 2f) * Stripe,
                (i + 1 - Stripes / 2f) * Stripe,
                i % 2 == 0 ? first : second
            );
            maker.FaceTowards(
                Vector3.Up,
                colour,
                new(left, 3.05f, 0),
                new(right, 3.05f, 0),
                new(right, 2.62f, 1.3f),
                new(left, 2.62f, 1.3f)
            );
            // The hanging edge is 0.24 high about 2.5, so its top at 2.62 meets the foot of the
            // slope. The texture rectangle has no width or height, so the strip shows as plain
            // colour.
            maker.Picture(
                new((left + right) / 2, 2.5f, 1.3f),
                new(Stripe, 0.24f),
                Vector3.Forward,
                new(maker.PlainUv.X, maker.PlainUv.Y, 0, 0),
                colour
            );
        }

        const float End = Stripes * Stripe / 2;
        plot.Block(new(SolidKind.Canopy, new(0, 2.82f, 0.65f), new(2 * End, 0.5f, 1.3f)));

        // The lining is what casts the shadow, and what is left of the awning from afar.
        plot.Shell.Sheet(
            first,
            new(-End, 2.98f, 0),
            new(End, 2.98f, 0),
            new(End, 2.56f, 1.28f),
            new(-End, 2.56f, 1.28f)
        );
    }

    /// <summary>
    /// Stands at z = Half, so it lands on the right side only while OnEachSide has the plot turned.
    /// A wall with windows passes just the plinth's height, and the rows of windows fill the rest.
    /// </summary>
    private void Blank(float height, Colour colour) =>
        plot.Shell.FaceTowards(
            Vector3.Forward,
            colour,
            new(-Half, 0, Half),
            new(Half, 0, Half),
            new(Half, height, Half),
            new(-Half, height, Half)
        );

    private void Front(Shop? shop)
    {
        plot.Windows(facade, new(0, GroundFloor, Half), Size, storeys);
        plot.Trim.Post(new(Half - 0.12f, 0, Half), eaves, 0.12f, Palette.Slate, 3);
        if (shop is not null)
        {
            Shopfront(plot, shop, new(0, 0, Half));
        }
        else
        {
            plot.Shell.Block(new(0, 0, Half - 0.05f), new(Size, Plinth, 0.2f), facade.Wall.Darker(0.25f));
            // This single row fills the gap between the plinth and the upper floors, which a
            // shopfront would otherwise cover.
            plot.Windows(facade, new(0, Plinth, Half), Size, 1);
            plot.FrontDoor(new(0, 0, Half));
            plot.Trim.Block(new(0, 2.85f, Half), new(2.7f, 1.1f, 0.24f), facade.Wall);
            plot.Trim.ExtrudeZ([new(-1.4f, 2.85f), new(0, 3.6f), new(1.4f, 2.85f)], Half, Half + 0.6f, Palette.Chalk);
        }

        if (plot.Random.OneIn(3))
        {
            // The upper bound is excluded, so the balcony stands -1, 0 or 1 modules from the
            // middle.
            Balcony(new(plot.Random.Next(-1, 2) * Facade.Module, GroundFloor + Facade.Module + 0.4f, Half + 0.45f));
        }
    }

    private void Balcony(Vector3 foot)
    {
        plot.Trim.Block(foot, new(2.6f, 0.18f, 0.9f), Palette.Chalk);
        plot.Trim.Block(foot + Vector3.Up * 0.18f, new(2.4f, 0.7f, 0.75f), facade.Wall.Darker(0.22f));
        plot.Trim.Lump(foot + new Vector3(0.4f, 0.95f, 0.15f), new(0.8f, 0.3f, 0.35f), Palette.Leaf, 4, 2);
    }

    private void Top(int kind)
    {
        // Overhangs by 0.25 on each side. Kinds 2 to 4 keep to Size across x, so that their roofs
        // do not run into the next house.
        const float Span = Size + 0.5f;
        switch (kind)
        {
            case 0:
                plot.Roof(new(Span), new(Size - 2.6f), eaves, 2.9f, tiles);
                Dormers(0.5f);
                plot.Chimney(new(-2.4f, eaves + 2.8f, -2), 1.3f);
                break;
            case 1:
                plot.Roof(new(Span), new(2, 0), eaves, 3.6f, tiles);
                plot.Chimney(new(-2.2f, eaves + 1, -1.5f), 3);
                break;
            case 2:
                plot.Roof(new(Size, Span), new(Size, 0), eaves, 3.8f, tiles, facade.Wall);
                Dormers(1.2f);
                plot.Chimney(new(3.6f, eaves + 2, -0.8f), 2.8f);
                break;
            case 3:
                plot.Roof(new(Size, Span), new(0, Span), eaves, 4.4f, tiles, facade.Wall);
                break;
            default:
                // The roof stops 0.1 short of the wall at the front and rises to 4, so its end is
                // hidden by the gable, which reaches 0.4 back and 4.8 up.
                plot.Roof(new(Size, Size - 0.2f), new(0, Size - 0.2f), eaves, 4, tiles, facade.Wall);
                SteppedGable();
                break;
        }
    }

    private void Dormers(float setBack)
    {
        foreach (var x in (float[])[-2, 2])
        {
            // Moves the origin of the trim alone, and is undone at the end of each pass. A larger
            // setBack puts the dormer further up the slope: its face is 0.15 behind the wall for
            // 0.5, and 0.85 for 1.2.
            using var _ = plot.Trim.At(new(x, eaves + 0.7f, Half - setBack + 0.35f));
            plot.Trim.ExtrudeZ(
                [new(-0.8f, 0), new(-0.8f, 1.4f), new(0, 2), new(0.8f, 1.4f), new(0.8f, 0)],
                -2.4f,
                0,
                Palette.Chalk
            );
            plot.Trim.Picture(
                new(0, 0.8f, 0.03f),
                new(1.1f, 1.2f),
                Vector3.Forward,
                facade.Panel.Part(0.1f, 0.115f, 0.134f, 0.25f)
            );
        }
    }

    private void SteppedGable()
    {
        using var _ = plot.At(new Spot(0, eaves, Half));
        // Only one half of the outline is listed, and Symmetric supplies the other. The steps
        // narrow from Half to 3.3 and then 1.6, and the coping above stands out 0.2 past the last
        // step on each side.
        plot.Shell.ExtrudeZ(
            Outlines.Symmetric(
                new(Half, 0),
                new(Half, 1.5f),
                new(3.3f, 1.5f),
                new(3.3f, 3.2f),
                new(1.6f, 3.2f),
                new(1.6f, 4.8f)
            ),
            -0.4f,
            0.02f,
            facade.Wall
        );
        plot.Trim.Picture(
            new(0, 1.7f, 0.05f),
            new(Facade.Module, 2.9f),
            Vector3.Forward,
            facade.Panel.Part(0, 0, 1 / 3f, 0.45f)
        );
        plot.Trim.Block(new(0, 4.8f, -0.2f), new(3.6f, 0.22f, 0.7f), Palette.Chalk);
    }
}
