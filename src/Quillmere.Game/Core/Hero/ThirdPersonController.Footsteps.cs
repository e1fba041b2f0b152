/*
 * Plays footsteps, dust and the landing effect from movement worked out elsewhere in the class.
 * Tread follows Move in the frame and does nothing in water or in the air, while Land runs once
 * when TestGround finds footing again. Sound and dust keep separate timers, both driven by
 * Time.Delta.
 */
namespace Marrowfen;

public sealed partial class ThirdPersonController
{
    private const float SpeedMargin = 0.1f;
    private const float WalkDustInterval = 0.18f;
    private const float RunDustInterval = 0.1f;

    public SoundSource? footstepSource;
    public IReadOnlyList<SoundClip> footstepClips = [];
    public SoundClip? landingClip;
    public float walkStepInterval = 0.6f;
    public float runStepInterval = 0.35f;
    public ParticleEmitter? footstepDust;

    private float stepTimer;
    private float dustTimer;

    /// <summary>
    /// targetSpeed eases towards its goal, so a run counts from just past walking speed: with
    /// MoveSpeed 2, above 2.1.
    /// </summary>
    private bool Sprints => targetSpeed > MoveSpeed + SpeedMargin;

    private void Tread()
    {
        if (isSwimming || !Grounded)
        {
            return;
        }

        if (!vectorMove.Vanishes && (dustTimer += Time.Delta) >= (Sprints ? RunDustInterval : WalkDustInterval))
        {
            footstepDust?.Emit(1);
            dustTimer = 0;
        }

        if (targetSpeed <= SpeedMargin)
        {
            // With the timer at 0, the first step of the next walk sounds at once.
            stepTimer = 0;
        }
        else if ((stepTimer -= Time.Delta) <= 0 && footstepClips.Count > 0)
        {
            footstepSource?.Play(Dice.Pick(footstepClips));
            stepTimer = Sprints ? runStepInterval : walkStepInterval;
        }
    }

    private void Land()
    {
        footstepSource?.Pitch = Dice.Range(0.95f, 1.1f);
        footstepSource?.PlayOnce(landingClip);
        if (footstepDust is { IsPlaying: false })
        {
            footstepDust.Play();
        }
    }
}
