namespace Quillmere.Platform;

/// <summary>The player's ears, which are wherever the main camera is.</summary>
public sealed class Listener
{
    public float Volume = 1;

    /// <summary>Every sound holds its place, in silence.</summary>
    public bool IsPaused
    {
        get => field || Engine.Current.IsHeld;
        set;
    }

    public static Listener Current => PerRun.Get<Listener>();

    /// <summary>All that sounds now.</summary>
    public Roster<Voice> Voices { get; } = new();

    internal void Advance(float seconds)
    {
        foreach (var voice in Voices)
        {
            if (!voice.Advance(IsPaused ? 0 : seconds))
            {
                Voices.Remove(voice);
            }
        }
    }
}
