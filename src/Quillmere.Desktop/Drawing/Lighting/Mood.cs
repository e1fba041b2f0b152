/*
 * Holds nine colours for light and sky, and mixes them into new moods without changing the old.
 * Daylight starts from Day, goes towards Dusk and then Night, and last towards the Overcast form
 * of that mixture, before it tints the lights and hands the colours to the shaders. Overcast takes
 * its sky and cloud colours from the horizon alone, and drops the sun's glow and disc.
 */
namespace Quillmere.Desktop;

/// <summary>The colours of the light and the sky at one time of day, in one weather.</summary>
internal readonly record struct Mood(
    Vector3 Sunlight,
    Vector3 Skylight,
    Vector3 Groundlight,
    Vector3 Zenith,
    Vector3 Horizon,
    Vector3 SunGlow,
    Vector3 CloudLight,
    Vector3 CloudShade,
    Vector3 Disc
)
{
    /// <summary>
    /// The blue of SunGlow is below zero, here and at dusk, so the parts of a mood cannot be taken
    /// to lie between 0 and 1.
    /// </summary>
    public static readonly Mood Day = new(
        Sunlight: new(0.52f, 0.42f, 0.24f),
        Skylight: new(0.60f, 0.67f, 0.81f),
        Groundlight: new(0.62f, 0.59f, 0.59f),
        Zenith: new(0.25f, 0.56f, 0.90f),
        Horizon: new(0.76f, 0.88f, 0.96f),
        SunGlow: new(0.24f, 0.11f, -0.04f),
        CloudLight: new(1, 0.99f, 0.97f),
        CloudShade: new(0.76f, 0.83f, 0.94f),
        Disc: new(1, 0.93f, 0.72f)
    );

    /// <summary>
    /// Dusk reddens the sunlight more than it dims it: red rises from 0.52 to 0.68, while blue
    /// falls from 0.24 to 0.02.
    /// </summary>
    public static readonly Mood Dusk = new(
        Sunlight: new(0.68f, 0.36f, 0.02f),
        Skylight: new(0.50f, 0.51f, 0.66f),
        Groundlight: new(0.52f, 0.41f, 0.44f),
        Zenith: new(0.27f, 0.32f, 0.62f),
        Horizon: new(0.96f, 0.62f, 0.48f),
        SunGlow: new(0.12f, 0.12f, -0.16f),
        CloudLight: new(1, 0.72f, 0.50f),
        CloudShade: new(0.58f, 0.42f, 0.58f),
        Disc: new(1, 0.66f, 0.26f)
    );

    /// <summary>The moon takes the sun's place.</summary>
    public static readonly Mood Night = new(
        Sunlight: new(0.13f, 0.17f, 0.22f),
        Skylight: new(0.31f, 0.37f, 0.60f),
        Groundlight: new(0.27f, 0.29f, 0.44f),
        Zenith: new(0.03f, 0.05f, 0.17f),
        Horizon: new(0.11f, 0.17f, 0.35f),
        SunGlow: new(0.03f, 0.05f, 0.07f),
        CloudLight: new(0.19f, 0.24f, 0.42f),
        CloudShade: new(0.08f, 0.11f, 0.25f),
        Disc: new(0.58f, 0.62f, 0.66f)
    );

    /// <summary>The same time of day under rain clouds.</summary>
    public Mood Overcast =>
        new(
            Sunlight: Grey(Sunlight) * 0.22f,
            Skylight: Grey(Skylight) * 1.14f,
            Groundlight: Grey(Groundlight),
            Zenith: Grey(Horizon) * 0.56f,
            Horizon: Grey(Horizon) * 0.78f,
            SunGlow: Vector3.Zero,
            CloudLight: Grey(Horizon) * 0.72f,
            CloudShade: Grey(Horizon) * 0.54f,
            Disc: Vector3.Zero
        );

    /// <summary>
    /// The arguments go by position and share one type, so they must keep the order of the record's
    /// parameters; the compiler would not notice a swap. Halfway from Day to Dusk, Sunlight is
    /// (0.60, 0.39, 0.13).
    /// </summary>
    public Mood Towards(in Mood other, float share) =>
        new(
            Maths.Lerp(Sunlight, other.Sunlight, share),
            Maths.Lerp(Skylight, other.Skylight, share),
            Maths.Lerp(Groundlight, other.Groundlight, share),
            Maths.Lerp(Zenith, other.Zenith, share),
            Maths.Lerp(Horizon, other.Horizon, share),
            Maths.Lerp(SunGlow, other.SunGlow, share),
            Maths.Lerp(CloudLight, other.CloudLight, share),
            Maths.Lerp(CloudShade, other.CloudShade, share),
            Maths.Lerp(Disc, other.Disc, share)
        );

    /// <summary>
    /// Weighs the colour into one brightness, tints that slightly blue and keeps 0.3 of the colour
    /// itself. Day's horizon has a brightness of 0.856 and becomes about (0.80, 0.86, 0.92).
    /// </summary>
    private static Vector3 Grey(Vector3 colour) =>
        Maths.Lerp(new Vector3(0.96f, 1, 1.06f) * Vector3.Dot(colour, new(0.3f, 0.55f, 0.15f)), colour, 0.3f);
}
