/*
 * Holds the fixed set of house advertisements as plain data, which a screen such as HouseAdScreen
 * lays out.
 */
namespace Quillmere.Content;

/// <summary>What a house advertisement says. The tip is what a click on it reveals.</summary>
public sealed record Blurb(string Name, string Slogan, string Tip, Texture Picture, Colour Colour)
{
    /// <summary>
    /// The three strings sit side by side, so swapping two still compiles: name, slogan, then tip.
    /// Tips are plain text, to be kept in step with the game by hand.
    /// </summary>
    public static IReadOnlyList<Blurb> All { get; } =
    [
        new("Quillmere Air", "See the island from above", "Aircraft wait at the airfield.", Icons.Aeroplane, 0x2468C4),
        new("Harbour Boats", "The sea is calling", "Take a boat from the harbour.", Icons.Boat, 0x0E8A92),
        new("The Prize Wheel", "Every spin is a winner", "It stands in the main menu.", Icons.PrizeWheel, 0x7443C2),
        new("Island Motors", "Any car, any time", "Walk up to a parked car.", Icons.Car, 0x27507F),
        new("Eagle Rides", "Feel the wind", "Meet the flyers under Play.", Icons.Eagle, 0x2B8BB8),
        new("Daily Gifts", "Seven days of coins", "Open the calendar each day.", Icons.Gift, 0x1F8A55),
    ];
}
