namespace Quillmere.Platform;

/// <summary>Plays clips from its object. The time scale does not touch it; switching it off silences it.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loops;
    public bool Muted;
    public bool PlaysWhenEnabled;

    /// <summary>The sound pans and fades with its place, from full at <see cref="NearDistance"/> to nothing at <see cref="FarDistance"/>.</summary>
    public bool IsInWorld;

    /// <summary>How much of a sound in the world is placed there: 1 wholly, 0 not at all, heard alike in both ears.</summary>
    public float SpatialBlend = 1;

    public float NearDistance = 6;
    public float FarDistance = 60;

    private readonly List<Voice> voices = [];
    private Voice? main;

    /// <summary>Its clip or a one-shot is sounding.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.HasEnded && !voice.IsPaused);

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (main is { IsPaused: true, HasEnded: false } && main.Clip == Clip)
        {
            main.IsPaused = false;
            return;
        }

        main?.HasEnded = true;
        main = Begin(Clip, 1, isOneShot: false);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    /// <summary>Starts or stops the source, unless it already is so.</summary>
    public void SetPlaying(bool playing)
    {
        if (!playing)
        {
            Stop();
        }
        else if (!IsPlaying)
        {
            Play();
        }
    }

    public void Pause() => main?.IsPaused = true;

    public void Stop()
    {
        voices.ForEach(static voice => voice.HasEnded = true);
        voices.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private Voice? Begin(SoundClip? clip, float volume, bool isOneShot)
    {
        if (clip is null || !Enabled || !Owner.IsActive)
        {
            return null;
        }

        var voice = new Voice(this, clip, volume, isOneShot);
        voices.RemoveAll(static old => old.HasEnded);
        voices.Add(voice);
        Listener.Current.Voices.Add(voice);
        return voice;
    }
}
