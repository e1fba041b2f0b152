/*
 * Fills the sky and the airfield in one call: craft to board, parked planes, the director's
 * mounts, and three craft that circle by themselves. The circling light planes are built running,
 * unlike the parked ones.
 */
namespace Quillmere.Content;

/// <summary>All that flies over the city.</summary>
public static class CityFlight
{
    public static void Add(GameManager director)
    {
        CityAircraft.Add();
        ApronPlanes.Park();
        FlyingMounts.Add(director);
        SkyTraffic.Circle(new(20, 165, -10), radius: 190, speed: 9, BlimpModel.Build);
        SkyTraffic.Circle(new(-40, 125, 0), radius: 330, speed: 32, craft => LightPlanes.Tourer(craft, running: true));
        SkyTraffic.Circle(
            new(60, 200, 60),
            radius: -260,
            speed: 48,
            craft => LightPlanes.Fighter(craft, running: true)
        );
    }
}
