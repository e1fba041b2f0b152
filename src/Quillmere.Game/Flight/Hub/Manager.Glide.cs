/*
 * Glides the walker's camera to a boarded flyer and back again, covering a share of the remaining
 * way in each frame. Manager's frame runs each method while its flag is set, and each clears its
 * own flag on arrival. UseFlyer and ResetCamera set the two flags to opposite values, so the
 * glides don't fight over the camera.
 */
namespace Quillmere.Game;

public sealed partial class Manager
{
    private const float GlideFactor = 4;
    private const float ArrivalDistance = 0.01f;

    /// <summary>The camera is gliding from the walker to the flyer.</summary>
    public bool enabledLenswick;

    /// <summary>The camera is gliding back to the walker.</summary>
    public bool resetCameraLogic;

    private SceneObject WalkerView => thirdPersonCharacterController.characterCamera.Owner;

    private static float GlideShare => GlideFactor * Time.Delta;

    private void LenswickLogic()
    {
        var flyer = Flyers[possessedControllerId];
        var (view, goal) = (WalkerView, flyer.characterCamera.Owner);
        view.SetPose(
            Maths.Lerp(view.Position, goal.Position, GlideShare),
            Maths.Lerp(view.Rotation, goal.Rotation, GlideShare)
        );
        // The flyer is activated only on arrival, and until then Flown is null and the controls
        // reach nothing.
        if (view.DistanceTo(goal) >= ArrivalDistance)
        {
            return;
        }

        enabledLenswick = thirdPersonCharacterController.characterCamera.Enabled = false;
        flyer.mobileInputControl = mobileInputControl;
        flyer.Activate();
        (flyer as GliderController)?.TakeOff(GliderLaunchSpeed);
    }

    private void ResetCameraLogic()
    {
        var (view, rest) = (WalkerView, ThirdPersonCharacter.CameraRest);
        var position = Maths.Lerp(view.LocalPosition, rest, GlideShare);
        // Easing alone would only creep closer, so within 0.01 the camera is set exactly to its
        // rest.
        resetCameraLogic = Vector3.Distance(position, rest) >= ArrivalDistance;
        view.LocalPosition = resetCameraLogic ? position : rest;
        view.LocalRotation = Maths.Lerp(view.LocalRotation, Quaternion.Identity, resetCameraLogic ? GlideShare : 1);
    }
}
