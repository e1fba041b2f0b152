namespace Quillmere.Game;

/// <summary>Two red flashes, two blue ones and a pause, with a siren.</summary>
public sealed class PoliceLights : Component
{
    private const int PatternLength = 12;

    public required SoundSource policeAudioSource;
    public required IReadOnlyList<SoundClip> policeAudioClips;
    public required Light[] RedLights;
    public required Light[] BlueLights;
    public bool activeLight = true;

    /// <summary>Steps of the pattern in a second.</summary>
    public float time = 20;

    private float timer;
    private int lightNum;

    protected override void OnCreate() => policeAudioSource.Play(Dice.Pick(policeAudioClips));

    protected override void OnFrame()
    {
        if (activeLight)
        {
            Advance();
            policeAudioSource.SetPlaying(true);
        }
        else if (!policeAudioSource.Muted)
        {
            policeAudioSource.Play(Dice.Pick(policeAudioClips));
        }

        policeAudioSource.Muted = !activeLight;
        Shine(RedLights, activeLight && lightNum is 1 or 3);
        Shine(BlueLights, activeLight && lightNum is 5 or 7);
    }

    // The whole object is switched, so that a glowing lens can go with each light.
    private static void Shine(Light[] lights, bool on)
    {
        foreach (var light in lights)
        {
            light.Owner.SetActive(on);
        }
    }

    private void Advance()
    {
        timer = Maths.Approach(timer, 0, time * Time.Delta);
        if (timer == 0)
        {
            (lightNum, timer) = (lightNum % PatternLength + 1, 1);
        }
    }
}
