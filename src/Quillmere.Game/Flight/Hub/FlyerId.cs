namespace Quillmere.Game;

/// <summary>The flyers of the showcase. Those from the parachute on have no engine.</summary>
public enum FlyerId
{
    None,
    Duck,
    Eagle,
    Dragon,
    Airliner,
    Jet,
    Helicopter,
    Drone,
    FlyingCar,
    JetPack,
    Parachute,
    Glider,
    AerialScrew,
    PaperAeroplane,
}
