namespace Quillmere.Desktop;

/// <summary>
/// The light of one picture. The sun's intensity and the sky's exposure are read as the time of day, not as plain
/// brightness: a weak sun is an orange one, and a dark sky a moonlit one.
/// </summary>
internal sealed class Daylight
{
    private const float LowestSun = 0.2f;
    private const float SunsetIntensity = 0.13f;
    private const float FairCloudCover = 0.44f;

    private static readonly Vector3 UsualSun = Quaternion.FromEuler(48, 35, 0) * Vector3.Back;

    private Mood mood;
    private float skyTurn;

    public Vector3 ToSun { get; private set; }

    /// <summary>From 0, by day, to 1.</summary>
    public float Night { get; private set; }

    /// <summary>How brightly the things glow that do so only at night.</summary>
    public float NightGlow { get; private set; }

    public float Overcast { get; private set; }

    public void Read(Atmosphere atmosphere)
    {
        var sun = FindSun();
        var intensity = sun?.Intensity ?? 1;
        var dusk = Maths.Ease(Maths.Share(0.42f, 0.16f, intensity));
        Night = Maths.Ease(Maths.Share(0.8f, 0.08f, atmosphere.Sky.GetFloat(Atmosphere.Exposure, 1)));
        NightGlow = MathF.Max(Maths.Share(0.1f, 0.6f, Night), Maths.Share(0.7f, 1, dusk) * 0.6f);
        Overcast = Maths.Clamp01(atmosphere.Overcast);
        skyTurn = atmosphere.Sky.GetFloat(Atmosphere.Rotation) * Maths.ToRadians;

        ToSun = Lowered(-sun?.Owner.Forward ?? UsualSun, intensity);

        var afterglow = 0.18f * Maths.Share(0, SunsetIntensity, intensity);
        mood = Mood.Day.Towards(Mood.Dusk, MathF.Max(dusk, Night * 2)).Towards(Mood.Night, Night * (1 - afterglow));
        mood = mood.Towards(mood.Overcast, Overcast);

        // The moods are dark enough by themselves, so at night the scene's ambient colour only tinges them.
        var ambient = Rgb(atmosphere.AmbientLight.Lighter(0.8f * Night)) * atmosphere.AmbientIntensity;
        mood = mood with
        {
            Sunlight = mood.Sunlight * Rgb(sun?.Colour ?? Colour.White),
            Skylight = mood.Skylight * ambient,
            Groundlight = mood.Groundlight * ambient,
        };
    }

    public void Tell(ShaderProgram program)
    {
        program.Set("toSun", ToSun);
        program.Set("sunlight", mood.Sunlight);
        program.Set("skylight", mood.Skylight);
        program.Set("groundlight", mood.Groundlight);
        program.Set("zenith", mood.Zenith);
        program.Set("horizon", mood.Horizon);
        program.Set("sunGlow", mood.SunGlow);
        program.Set("cloudLight", mood.CloudLight);
        program.Set("cloudShade", mood.CloudShade);
        program.Set("disc", mood.Disc);
        program.Set("cloudCover", Maths.Lerp(FairCloudCover, 1, Overcast));
        program.Set("starlight", Night * Night * (1 - Overcast));
        program.Set("skyTurn", skyTurn);
        program.Set("time", Time.Now);
    }

    public static Vector3 Rgb(Colour colour) => colour.ToVector().AsVector3();

    // The sun sinks as it weakens, and the moon climbs from where the sun has set.
    private static Vector3 Lowered(Vector3 toSun, float intensity)
    {
        var sunk = Maths.Share(intensity > SunsetIntensity ? 0.7f : -0.15f, SunsetIntensity, intensity);
        var height = Maths.Lerp(MathF.Max(MathF.Abs(toSun.Y), LowestSun), LowestSun, sunk);
        return (toSun.Flat.Normalized * MathF.Sqrt(MathF.Max(0, 1 - height * height)) + Vector3.Up * height).Normalized;
    }

    private static Light? FindSun()
    {
        foreach (var light in Light.All)
        {
            if (light.Kind == LightKind.Sun)
            {
                return light;
            }
        }

        return null;
    }
}
