/*
 * Turns one shared angle onwards in each frame, faster while a movement key is held, and writes it
 * to all the blades. It then eases the tip vortices' opacity towards a level chosen by the drone's
 * speed. The emitters are gathered once, on creation, so a blade put into the array later would
 * spin without a vortex.
 */
namespace Quillmere.Game;

/// <summary>Spins a drone's propellers, and draws vortices from their tips at speed.</summary>
public sealed class ElisaScript : Component
{
    private const float VortexAlpha = 0.2f;

    public required SceneObject[] elisa;
    public float idleRotationSpeed = 1000;
    public float movingRotationSpeed = 2000;
    public float elisaAngle;

    /// <summary>Every second blade stands across its neighbours.</summary>
    public bool spinDifference = true;

    public float atWhatSpeedsShowWingtipVortices = 20;

    private ParticleEmitter[] wingtipVortices = [];
    private float currentYRotation;
    private float currentAlpha;

    protected override void OnCreate() =>
        wingtipVortices = [.. elisa.Select(blade => blade.Find<ParticleEmitter>()).OfType<ParticleEmitter>()];

    protected override void OnFrame()
    {
        currentYRotation =
            (
                currentYRotation
                + Time.Delta
                    * (Input.IsHeld(DroneMovementScript.MovementKeys) ? movingRotationSpeed : idleRotationSpeed)
            ) % 360;
        for (var i = 0; i < elisa.Length; i++)
        {
            // With the shared angle at 300, blade 0 stands at 300 and blade 1 at 390, which is the
            // same heading as 30.
            elisa[i].LocalEuler = new(
                elisaAngle,
                currentYRotation + (spinDifference && i % 2 == 1 ? 90 : 0),
                Rotation.Z
            );
        }

        var wantedAlpha = Owner.Get<DroneMovementScript>().velocity < atWhatSpeedsShowWingtipVortices ? 0 : VortexAlpha;
        // In a frame of 0.02 seconds the share is 0.06, so the first step from 0 towards 0.2 gives
        // 0.012.
        currentAlpha = Maths.Lerp(currentAlpha, wantedAlpha, 3 * Time.Delta);
        foreach (var vortex in wingtipVortices)
        {
            vortex.Play();
            vortex.StartColour = vortex.StartColour.WithAlpha(currentAlpha);
        }
    }
}
