namespace Marrowfen;

/// <summary>
/// Keeps the rain, which falls all round the camera, from being drawn while a roof stands over the lens: indoors the
/// room stays dry. It only hides the streaks, so the weather still starts and stops the rain as before, and stepping
/// out into the street shows it again at once.
/// </summary>
public sealed class ShelteredRain : Component
{
    public required ParticleEmitter rain;

    /// <summary>How high over the lens a roof still keeps the rain off: a storey or two.</summary>
    public float roofReach = 12;

    /// <summary>Only buildings count as a roof; awnings, trees and passing rides let it through.</summary>
    private static readonly LayerMask Roofs = LayerMask.Of(Layers.World);

    private float seenReach;

    protected override void OnCreate() => seenReach = rain.FarthestDistance;

    protected override void AfterFrame()
    {
        var lens = Camera.MainOrAny?.Position;
        var falling = rain.IsPlaying || rain.Count > 0;
        var roofed = falling && lens is { } eye && Physics.Raycast(eye, Vector3.Up, out _, roofReach, Roofs);
        rain.FarthestDistance = roofed ? 0 : seenReach;
    }
}
