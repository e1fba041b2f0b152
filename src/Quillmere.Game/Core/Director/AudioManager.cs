/*
 * Plays the scene's sounds on request. Most methods hand one clip, or one picked from a list by
 * PlayAny, to the shared source as a one-shot. Swimming differs: it loops on a source of its own
 * until Stop_Swimming ends it. OnCreate publishes the component through Singleton, which is where
 * the nullable instance reads it from, so callers must allow for null.
 */
namespace Marrowfen;

/// <summary>The city scene's one-shot sounds, which overlap freely on one source.</summary>
public sealed class AudioManager : Component
{
    private const float WhooshDelay = 0.5f;

    public required SoundSource audioSource;
    public required SoundSource audioSource_Swimming;
    public required SoundClip audioClip_CoinUpdate;
    public required SoundClip audioClip_ObjectiveCompleted;
    public required SoundClip audioClip_ObjectiveNew;
    public required SoundClip audioClip_WoodenDoor;
    public required SoundClip audioClip_MetalDoor;
    public required SoundClip audioClip_Door_Close;
    public required SoundClip audioClip_Grab;
    public required SoundClip audioClip_PutOnWeapon;
    public required SoundClip audioClip_PutOffWeapon;
    public required SoundClip audioClip_Unlock;
    public required SoundClip audioClip_ForceLockedDoor;
    public required SoundClip audioClip_Healing;
    public required IReadOnlyList<SoundClip> audioClips_Hit;
    public required IReadOnlyList<SoundClip> audioClips_Whoosh;

    /// <summary>
    /// Lists in spite of their singular names: these three go through PlayAny, which plays one
    /// entry for each call.
    /// </summary>
    public required IReadOnlyList<SoundClip> audioClip_Die;
    public required IReadOnlyList<SoundClip> audioClip_GetDamage;
    public required IReadOnlyList<SoundClip> audioClip_Speech;

    public static AudioManager? instance => Singleton.Of<AudioManager>();

    public void Play_Grab() => audioSource.PlayOnce(audioClip_Grab);

    public void Play_Door_UnLock() => audioSource.PlayOnce(audioClip_Unlock);

    public void Play_Door_TryOpen() => audioSource.PlayOnce(audioClip_ForceLockedDoor);

    /// <summary>
    /// The material is matched by exact, case-sensitive text, so "metal" or an unknown name hands
    /// PlayOnce null instead of a clip.
    /// </summary>
    public void Play_Door_Open(string material) =>
        audioSource.PlayOnce(
            material switch
            {
                "Metal" => audioClip_MetalDoor,
                "Wooden" => audioClip_WoodenDoor,
                _ => null,
            }
        );

    public void Play_Door_Close() => audioSource.PlayOnce(audioClip_Door_Close);

    public void Play_GetDamage() => PlayAny(audioClip_GetDamage);

    public void Play_Die() => PlayAny(audioClip_Die);

    public void Play_Healing() => audioSource.PlayOnce(audioClip_Healing);

    public void Play_Speech() => PlayAny(audioClip_Speech);

    public void Play_Coin() => audioSource.PlayOnce(audioClip_CoinUpdate);

    public void Play_ObjectiveNew() => audioSource.PlayOnce(audioClip_ObjectiveNew);

    public void Play_ObjectiveCompleted() => audioSource.PlayOnce(audioClip_ObjectiveCompleted);

    public void Play_PutOnWeapon() => audioSource.PlayOnce(audioClip_PutOnWeapon);

    public void Play_PutOffWeapon() => audioSource.PlayOnce(audioClip_PutOffWeapon);

    public void Play_BaseballHit() => PlayAny(audioClips_Hit);

    /// <summary>
    /// The pick sits inside the callback, so the clip is chosen when the half second is over, not
    /// when the swing is reported.
    /// </summary>
    public void Play_WeaponWhoosh() => After(WhooshDelay, () => PlayAny(audioClips_Whoosh));

    /// <summary>
    /// Looping is set before playback starts, so the sound goes on until Stop_Swimming is called.
    /// </summary>
    public void Play_Swimming()
    {
        audioSource_Swimming.Loops = true;
        audioSource_Swimming.SetPlaying(true);
    }

    public void Stop_Swimming() => audioSource_Swimming.Stop();

    protected override void OnCreate() => Singleton.Publish(this);

    private void PlayAny(IReadOnlyList<SoundClip> clips) => audioSource.PlayOnce(Dice.Pick(clips));
}
