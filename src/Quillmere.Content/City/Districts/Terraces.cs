/*
 * Builds one block of terraced houses on the plot it is handed, round a brick court. Market and
 * Waterfront choose the shops, the side with the main shop fronts and the lowest height, hand over
 * to Build, and furnish the court afterwards. The choices come from the plot's own random numbers,
 * so adding or moving a draw changes those after it.
 */
namespace Quillmere.Content;

/// <summary>The old town's blocks: houses shoulder to shoulder round a court, which alleys lead into.</summary>
internal static class Terraces
{
    private const int HousesToASide = 6;
    /// <summary>
    /// From the plot's middle to the middle of a house that stands flush with the plot's edge.
    /// </summary>
    private const float Row = (StreetPlan.PlotSize - Townhouse.Size) / 2;

    public static void Market(Plot plot)
    {
        var streetSide = plot.Frame.Position.Z > 0 ? 2 : 0;
        Build(plot, Shopfronts.HighStreet, streetSide, leastStoreys: 2);
        // Only the block at a Z of 0 or less strings bunting, from its own edge to the facing
        // block's, so the street is not hung twice.
        if (streetSide == 0)
        {
            foreach (var x in (float[])[-22, -8, 8, 22])
            {
                plot.Bunting(
                    new(x, 8.2f, StreetPlan.PlotSize / 2),
                    new(x + 4, 8.2f, StreetPlan.Pitch - StreetPlan.PlotSize / 2)
                );
            }
        }

        plot.OnEachSide(side => plot.Put(StreetFurniture.MarketStalls[side], 0, 11, 180));
    }

    public static void Waterfront(Plot plot)
    {
        Build(plot, Shopfronts.Waterfront, mainSide: 2, leastStoreys: 1);
        plot.Put(StreetFurniture.Fountain, 0, 0, scale: 0.7f);
        plot.OnEachSide(side => plot.Put(StreetFurniture.CafeTables[side % 3], 0, 10.5f));
    }

    private static void Build(Plot plot, Shop[] shops, int mainSide, int leastStoreys)
    {
        Streets.Block(plot, Surface.Setts);
        plot.Lay(Surface.Brick, 0, 0, 16, 16);
        var (facade, shop, storeys) = (plot.Random.Next(10), plot.Random.Next(17), 0);
        // Up to 16 shop fronts draw from this queue, 13 along the three other sides and 3 round
        // corners, and Dequeue throws once it is empty, so HighStreet has to stay long enough.
        var others = new Queue<Shop>(Shopfronts.HighStreet.Skip(plot.Random.Next(17)).Concat(Shopfronts.HighStreet));
        Shop? ShopFor(int side) =>
            side % 4 == mainSide ? shops[(int)(plot.Frame.Position.Z > 0 ? shop++ + 8 : shop++) % shops.Length]
            : plot.Random.OneIn(2) ? others.Dequeue()
            : null;

        plot.OnEachSide(side =>
        {
            int? alley = side % 2 == 1 || side == mainSide ? HousesToASide / 2 : null;
            // House 0 is left out because its place, at -Row, is the corner that another side's
            // last house fills.
            for (var house = 1; house < HousesToASide; house++)
            {
                using var _ = plot.At(house * Townhouse.Size - Row, Row);
                if (house == alley)
                {
                    plot.Put(Lamps.Lantern, -4, -3);
                    plot.Bunting(new(-Townhouse.Size / 2, 7.4f, 4), new(Townhouse.Size / 2, 7.4f, 4));
                    continue;
                }

                var isCorner = house == HousesToASide - 1;
                // Adding 1 or 2 modulo 3 never repeats the last number. With leastStoreys at 1,
                // the numbers 0, 1 and 2 give 2, 2 and 3 storeys.
                storeys = (storeys + plot.Random.Next(1, 3)) % 3;
                var townhouse = new Townhouse(
                    plot,
                    Facades.Houses[facade++ % Facades.Houses.Length],
                    leastStoreys + Math.Max(storeys, 2 - leastStoreys)
                )
                {
                    AlleySide = (house - alley) switch
                    {
                        -1 => 1,
                        1 => 3,
                        _ => null,
                    },
                };
                townhouse.Build(ShopFor(side), isCorner, isCorner ? ShopFor(side + 1) : null);
            }

            plot.Lay(Surface.Lawn, 13, 13, 5, 5);
            plot.Plant(side % 2 == 0 ? Trees.Maple : Trees.Lime, 13, 13);
        });
        plot.Light(0, 0, 14);
    }
}
