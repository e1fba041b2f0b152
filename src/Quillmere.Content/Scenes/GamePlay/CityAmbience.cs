/*
 * Creates three independent objects for the city: one for sounds, one for the clock and one for
 * the weather. Each method builds the sources or effects first and hands them to a manager that
 * runs them from then on. The clock needs the scene's sun, lamps and labels from its caller, and
 * takes the sky from the current atmosphere, so that must be set up before AddClock is called.
 */
namespace Quillmere.Content;

/// <summary>The city's sounds, its clock and its weather.</summary>
internal static class CityAmbience
{
    private static readonly Colour Moonlight = new(0.3f, 0.36f, 0.58f);

    public static void AddSounds()
    {
        var owner = new SceneObject("Sounds");
        // The background hum starts by itself and loops at a low volume, on a source of its own,
        // so effects do not interrupt it.
        owner.Add(
            new SoundSource
            {
                Clip = Sounds.City,
                Loops = true,
                PlaysWhenEnabled = true,
                Volume = 0.12f,
            }
        );
        // The manager's two sources are kept apart, so the sea can sound while another clip plays.
        // Neither is set to play when enabled.
        owner.Add(
            new AudioManager
            {
                audioSource = owner.Add(new SoundSource { Volume = 0.7f }),
                audioSource_Swimming = owner.Add(new SoundSource { Clip = Sounds.Sea, Volume = 0.4f }),
                audioClip_CoinUpdate = Sounds.Coin,
                audioClip_ObjectiveCompleted = Sounds.ObjectiveCompleted,
                audioClip_ObjectiveNew = Sounds.ObjectiveNew,
                audioClip_WoodenDoor = Sounds.WoodenDoor,
                audioClip_MetalDoor = Sounds.MetalDoor,
                audioClip_Door_Close = Sounds.DoorClose,
                audioClip_Grab = Sounds.Grab,
                audioClip_PutOnWeapon = Sounds.DrawWeapon,
                audioClip_PutOffWeapon = Sounds.HolsterWeapon,
                audioClip_Unlock = Sounds.Unlock,
                audioClip_ForceLockedDoor = Sounds.LockedDoor,
                audioClip_Healing = Sounds.Healing,
                audioClips_Hit = Sounds.BatHits,
                audioClips_Whoosh = Sounds.Whooshes,

                audioClip_Die = Sounds.ManDeath,
                audioClip_GetDamage = Sounds.Punches,
                audioClip_Speech = Sounds.Speech,
            }
        );
    }

    /// <summary>
    /// The lamps are copied into a list here, so any that the caller creates later are not switched
    /// by the clock.
    /// </summary>
    public static void AddClock(Light sun, IEnumerable<SceneObject> nightLights, UiText time, UiText day) =>
        new SceneObject("Clock").Add(
            new DayNightManager
            {
                Sun = sun,
                lights = [.. nightLights],
                timetext = time,
                daytext = day,
                skyboxMaterial = Atmosphere.Current.Sky,
                ambienceColorNight = Moonlight,
            }
        );

    public static void AddWeather()
    {
        var owner = new SceneObject("Weather");
        var rain = owner.AddRain();
        // Sits on the rain's own object, next to the particles that it handles.
        rain.Owner.Add(new ShelteredRain { rain = rain });
        owner.Add(
            new WeatherManager
            {
                rainParticleSystem = rain,
                RainSound = owner.Add(new SoundSource { Clip = Sounds.Rain, Loops = true }),
            }
        );
    }
}
