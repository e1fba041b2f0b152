namespace Marrowfen;

/// <summary>The bang of an explosion, and the camera's shudder.</summary>
public sealed class ExplosionScript : Component
{
    public required SoundSource audioSource;

    protected override void OnFirstFrame()
    {
        AdvancedTPSCamera.Instance?.fCamShakeImpulse = 0.55f;
        audioSource.Play();
    }
}
