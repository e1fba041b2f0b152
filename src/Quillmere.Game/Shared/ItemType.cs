/*
 * Numbers what the hero can stand at; None is 3, so an unset field reads as Key.
 */
namespace Marrowfen;

/// <summary>What the hero stands at.</summary>
public enum ItemType
{
    Key = 0,
    Door = 1,
    Character = 2,
    None = 3,
    Boat = 4,
    Car = 5,
    Helicopter = 6,
    Airplane = 7,
    Medkit = 8,
    Magazine = 9,
    Bed = 10,
    Bike = 11,
    BiCycle = 12,
}
