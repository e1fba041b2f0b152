namespace Quillmere.Platform;

/// <summary>One playing of a clip. It follows its source's volume, pitch and place.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public float Volume => source.Muted ? 0 : Maths.Clamp01(source.Volume) * volume;

    public bool Loops => source.Loops && !isOneShot;

    public bool IsPaused { get; internal set; }

    public bool HasEnded { get; internal set; }

    /// <summary>How far into the clip it has come, in seconds.</summary>
    public float Progress { get; private set; }

    internal bool Advance(float seconds)
    {
        Progress += IsPaused ? 0 : seconds * MathF.Abs(source.Pitch);
        Progress = Loops ? Progress % clip.Seconds : Progress;
        HasEnded |= Progress >= clip.Seconds;
        return !HasEnded;
    }
}
