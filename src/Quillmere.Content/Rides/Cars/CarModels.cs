/*
 * Holds the models of car that the game shares, each a body paired with a paint. A CarModel makes
 * its meshes once and keeps them, so scenes that use these fields share meshes as well. Static
 * fields are set from top to bottom: the named cars must stay above the lists that hold them, and
 * Summoned above Parked, or the lists would be filled with nulls.
 */
using static Quillmere.Content.CarBodies;

namespace Quillmere.Content;

public static class CarModels
{
    public static readonly CarModel RedSaloon = new(Saloon, Palette.Red);
    public static readonly CarModel OrangeSports = new(Sports, Palette.Orange);
    public static readonly CarModel TealHatchback = new(Hatchback, Palette.Teal);
    public static readonly CarModel GreenPickup = new(Truck, Palette.Green);
    public static readonly CarModel BlueCamper = new(Van, Palette.Blue);
    public static readonly CarModel YellowTaxi = new(Taxi, Palette.Yellow);
    public static readonly CarModel BlueSports = new(Sports, Palette.Blue);
    public static readonly CarModel PinkHatchback = new(Hatchback, Palette.Pink);
    public static readonly CarModel PurpleSaloon = new(Saloon, Palette.Purple);

    /// <summary>One of each body: the cars that the inventory offers.</summary>
    public static readonly IReadOnlyList<CarModel> Summoned =
    [
        RedSaloon,
        OrangeSports,
        TealHatchback,
        GreenPickup,
        BlueCamper,
        YellowTaxi,
    ];

    /// <summary>All that may stand at a kerb. The summoned ones come first, so that the two lists share their indices.</summary>
    public static readonly IReadOnlyList<CarModel> Parked = [.. Summoned, BlueSports, PinkHatchback, PurpleSaloon];

    /// <summary>
    /// Its indices have nothing to do with those of the other lists: the taxi is 7 here and 5
    /// there. The taxi is the same model in each, while the other seven are made for this list and
    /// have meshes of their own.
    /// </summary>
    public static readonly IReadOnlyList<CarModel> Traffic =
    [
        new(Saloon, Palette.DustyBlue),
        new(Saloon, Palette.Cream),
        new(Saloon, Palette.Wood.Lighter(0.15f)),
        new(Hatchback, Palette.Terracotta),
        new(Hatchback, Palette.Mustard),
        new(Truck, Palette.Sage),
        new(Van, Palette.Terracotta),
        YellowTaxi,
    ];
}
