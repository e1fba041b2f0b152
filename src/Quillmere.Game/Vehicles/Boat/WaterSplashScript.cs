/*
 * Plays one clip, picked from the list by Dice, on its first frame, and nothing after that.
 */
namespace Marrowfen;

/// <summary>The sound of a splash.</summary>
public sealed class WaterSplashScript : Component
{
    public required IReadOnlyList<SoundClip> audioClip_Splashes;
    public required SoundSource audioSource;

    protected override void OnFirstFrame() => audioSource.Play(Dice.Pick(audioClip_Splashes));
}
