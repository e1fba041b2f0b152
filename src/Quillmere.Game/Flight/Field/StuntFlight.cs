/*
 * Runs an endless routine from the moment it is enabled: park, pause, fly until the plane overlaps
 * the world or its boundary, explode, pause and park again. Disabling it parks the plane as well,
 * unless the stage is closing.
 */
namespace Quillmere.Game;

/// <summary>Starts the stunt plane from its strip, and takes it back there when it has flown into something.</summary>
public sealed class StuntFlight : Component
{
    private const float Girth = 0.6f;
    private const float Pause = 1.2f;

    public required EdgePlaneControl Plane;
    public required SceneObject Strip;
    public required SoundSource Engine;
    public required Template Explosion;
    public required CameraFollow View;

    protected override void OnEnabled() => Run(Fly());

    protected override void OnDisabled()
    {
        if (!Stage.IsClosing)
        {
            Park();
        }
    }

    private IEnumerable<Wait> Fly()
    {
        while (true)
        {
            Park();
            yield return Wait.Seconds(Pause);
            SetRunning(true);
            while (!Physics.Overlaps(Plane.Position, Girth, LayerMask.Of(Layers.World, Layers.Boundary)))
            {
                yield return Wait.Frame;
            }

            SetRunning(false);
            Explosion.Create(Plane.Position);
            // The plane stays hidden through the pause that follows, until Park shows it again.
            // The explosion was placed first, while the plane was still where it struck.
            Plane.Owner.SetActive(false);
            yield return Wait.Seconds(Pause);
        }
    }

    private void Park()
    {
        SetRunning(false);
        Plane.Owner.SetPose(Strip.Position, Strip.Rotation);
        Plane.Owner.SetActive(true);
        // The view catches up only after the move, so that it goes to the strip.
        View.CatchUp();
    }

    private void SetRunning(bool running)
    {
        Plane.Enabled = Plane.propRunning = running;
        Plane.ShowPropeller();
        Engine.SetPlaying(running);
    }
}
