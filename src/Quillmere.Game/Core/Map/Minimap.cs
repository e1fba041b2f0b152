/*
 * Follows the actor that MapAndRadarManager tracks with a camera looking straight down, and zooms
 * it in steps by its orthographic size.
 */
namespace Marrowfen;

/// <summary>Holds a camera over the player, with his heading at the top.</summary>
public sealed class Minimap : Component
{
    private const float ClosestSize = 30;
    private const float WidestSize = 70;
    private const float ZoomStep = 5;

    public required Camera topDownCamera;

    /// <summary>
    /// The limit is tested before the step: 35 goes to 30 and stops there, while 32 would go to 27.
    /// </summary>
    public void Click_ZoomIn() =>
        topDownCamera.OrthographicSize -= topDownCamera.OrthographicSize > ClosestSize ? ZoomStep : 0;

    public void Click_ZoomOut() =>
        topDownCamera.OrthographicSize += topDownCamera.OrthographicSize < WidestSize ? ZoomStep : 0;

    protected override void AfterFrame()
    {
        if (MapAndRadarManager.Instance?.Actor is { } actor)
        {
            // Only X and Z follow the actor, since the camera keeps its own height.
            topDownCamera.Owner.SetPose(
                actor.Position with
                {
                    Y = topDownCamera.Position.Y,
                },
                Quaternion.FromEuler(90, actor.Yaw, 0)
            );
        }
    }
}
