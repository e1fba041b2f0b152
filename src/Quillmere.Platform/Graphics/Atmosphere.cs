namespace Quillmere.Platform;

/// <summary>A scene's sky, haze and ambient light. The defaults give a fine day.</summary>
public sealed class Atmosphere
{
    /// <summary>The sky's brightness: 1 by day, and about 0 or less at night.</summary>
    public const string Exposure = "_Exposure";

    /// <summary>How far the clouds and stars have turned, in degrees.</summary>
    public const string Rotation = "_Rotation";

    public Material Sky = new();

    /// <summary>White is the full light of the day's sky, in which shadows still show.</summary>
    public Colour AmbientLight = Colour.White;

    public float AmbientIntensity = 1;

    /// <summary>From 0, fair, to 1, the grey of rain.</summary>
    public float Overcast;

    public float HazeStart = 120;
    public float HazeEnd = 1100;

    /// <summary>Half the width of the ground that has shadows. A small scene gets finer ones from a smaller reach.</summary>
    public float ShadowReach = 50;

    public static Atmosphere Current => PerScene.Get<Atmosphere>();
}
