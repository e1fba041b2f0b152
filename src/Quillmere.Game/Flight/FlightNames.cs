namespace Quillmere.Game;

/// <summary>The names by which flyers know what they have touched, and by which they animate their wings.</summary>
public static class FlightNames
{
    public const string Road = "Road";
    public const string Weight = "Weight";
    public const string Airflow = "Airflow";
    public const string Walker = "ThirdPersonCharacter";
    public const string Hub = "Scripts";
    public const string StartScreen = "StartingCanvas";

    /// <summary>The drone's child that carries the hum of its rotors.</summary>
    public const string DroneSound = "drone_sound";

    public const string IdleToFly = "IdleToFly";
    public const string FlyToIdle = "FlyToIdle";
    public const string GlideToIdle = "GlideToIdle";
    public const string FlyToGlide = "FlyToGlide";
    public const string GlideToFly = "GlideToFly";
}
