namespace Quillmere.Content;

/// <summary>Where a flyer is parked, and how near the walker must come to board it.</summary>
public sealed record Stand(FlyerId Id, string Name, Vector3 Position, float Yaw, float Radius);

/// <summary>The row of flyers along the promenade: creatures, then gliders, then machines.</summary>
public static class Stands
{
    public const float Promenade = 394;

    // The gliders and the aeroplanes keep their heading when the hub sets them down for take-off, and so face the
    // way of the runway as they stand.
    public static readonly IReadOnlyList<Stand> All =
    [
        new(FlyerId.Duck, "Duck", new(-128, 0.3f, 405), 150, 5),
        new(FlyerId.Eagle, "Eagle", new(-114, 1, 407), 175, 6.5f),
        new(FlyerId.Dragon, "Dragon", new(-95, 0.6f, 410), 215, 10),
        new(FlyerId.Parachute, "Parachute", new(-66, 0, 406), 0, 5),
        new(FlyerId.Glider, "Glider", new(-53, 0, 406), 0, 5.5f),
        new(FlyerId.AerialScrew, "Aerial screw", new(-40, 0, 406), 0, 5),
        new(FlyerId.PaperAeroplane, "Paper aeroplane", new(-28, 0, 406), 0, 5),
        new(FlyerId.JetPack, "Jet pack", Manager.JetPackPad, 150, 3.5f),
        new(FlyerId.Drone, "Drone", new(12, 0, 405), 160, 4),
        new(FlyerId.FlyingCar, "Flying car", new(23, 0, 406), 155, 5),
        new(FlyerId.Helicopter, "Helicopter", new(37, 0, 408), 215, 7),
        new(FlyerId.Jet, "Jet", new(56, 0, 410), 0, 9),
        new(FlyerId.Airliner, "Airliner", new(84, 0, 416), 0, 16),
    ];

    public static Stand Of(FlyerId id) => All.First(stand => stand.Id == id);

    /// <summary>Where the walker starts for the menu's mode: by the creatures, the gliders or the machines.</summary>
    public static Vector3 StartFor(int mode) =>
        new(
            mode switch
            {
                1 => -46,
                2 => 28,
                _ => -110,
            },
            0,
            Promenade - 4
        );
}
