/*
 * Looks a clip up by name and plays it on one of three sources that the component adds to its own
 * object. The sources take turns, so a few sounds can overlap without a new source for each.
 * Callers use the static Play, which does nothing when there is no instance, and a name with no
 * clip is passed over in silence.
 */
namespace Pellumio;

/// <summary>Plays the rewards' sounds by name, through three sources in turn.</summary>
public sealed class SoundController : Component
{
    public const string Collection = "collection";
    public const string Tick = "spin_tuk";
    public const string Win = "spin_win";

    private const int SlotCount = 3;

    public required Dictionary<string, SoundClip> sounds;

    private SoundSource[] audioSourceSlots = [];
    private int audioSlotIndex = -1;

    public static SoundController? instance => Singleton.Of<SoundController>();

    /// <summary>Plays a sound once, at full volume.</summary>
    public static void Play(string name) => instance?.PlaySoundEffect(name, loop: false, volume: 1);

    public SoundSource? PlaySoundEffect(string name, bool loop, float volume) =>
        PlaySound(GetSoundByName(name), loop, volume);

    public SoundClip? GetSoundByName(string name) => sounds.GetValueOrDefault(name);

    public SoundSource? PlaySound(SoundClip? clip, bool loop, float volume)
    {
        if (clip is null)
        {
            return null;
        }

        // The index starts at -1, so the sources are used in the order 0, 1, 2, 0. A fourth sound
        // therefore cuts off the first, even one that loops.
        audioSlotIndex = (audioSlotIndex + 1) % SlotCount;
        var source = audioSourceSlots[audioSlotIndex];
        StopSound(source);
        (source.Clip, source.Loops, source.Volume) = (clip, loop, Maths.Clamp01(volume));
        source.Play();
        return source;
    }

    public void StopSound(SoundSource source) => source.Stop();

    public void StopAllSounds() => Array.ForEach(audioSourceSlots, StopSound);

    public SoundSource? GetAudioSource(string name) =>
        Array.Find(audioSourceSlots, source => source.Clip == GetSoundByName(name));

    protected override void OnCreate()
    {
        Singleton.Publish(this);
        audioSourceSlots = [.. Enumerable.Range(0, SlotCount).Select(_ => Owner.Add(new SoundSource()))];
    }
}
