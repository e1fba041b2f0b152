/*
 * Rolls for rain in the first frame and again after each interval. SetRaining switches the emitter
 * at once, while AfterFrame eases the overcast towards the new state and keeps this object at the
 * camera.
 */
namespace Marrowfen;

/// <summary>Draws new weather now and then: rain, one time in five.</summary>
public sealed class WeatherManager : Component
{
    private const float CloudingPerSecond = 0.25f;

    public required ParticleEmitter rainParticleSystem;
    public required SoundSource RainSound;
    public float weatherChangeInterval = 100;

    public bool IsRaining { get; private set; }

    public void SetRaining(bool raining)
    {
        IsRaining = raining;
        if (raining)
        {
            rainParticleSystem.Play();
        }
        else
        {
            rainParticleSystem.Stop();
        }
    }

    protected override void OnFirstFrame()
    {
        ChangeWeather();
        Every(weatherChangeInterval, ChangeWeather);
    }

    protected override void AfterFrame()
    {
        var sky = Atmosphere.Current;
        sky.Overcast = Maths.Approach(sky.Overcast, IsRaining ? 1 : 0, CloudingPerSecond * Time.Delta);
        // The sound follows the clouds, not the flag: from a clear sky it takes four seconds to
        // reach its peak of 0.5.
        RainSound.Volume = sky.Overcast / 2;
        RainSound.SetPlaying(sky.Overcast > 0);
        Position = Camera.MainOrAny?.Position ?? Position;
    }

    private void ChangeWeather() => SetRaining(Dice.Range(0, 5) == 0);
}
