/*
 * Names the flyers, by which Aviator picks places, labels and controls.
 */
namespace Quillmere.Play.Tests;

public enum CityFlyer
{
    Jet,
    Helicopter,
    AirTaxi,
    Eagle,
    Dragon,
    JetPack,
}
