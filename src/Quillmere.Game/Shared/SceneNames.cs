/*
 * Keeps the scene names as constants, so that callers share one exact spelling, including the
 * space in "Racing Track" and the leading underscore in "_Drone_VR".
 */
namespace Quillmere.Game;

public static class SceneNames
{
    public const string Consent = "Consent";
    public const string MainMenu = "MainMenu";
    public const string Selection = "Selection";
    public const string GamePlay = "GamePlay";
    public const string Flyers = "Flyers";
    public const string RacingTrack = "Racing Track";
    public const string Desert = "Desert";
    public const string ParkingZone = "Parking Zone";
    public const string DroneField = "_Drone_VR";
    public const string AdTest = "AdTest";
}
