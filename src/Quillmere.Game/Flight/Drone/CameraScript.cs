/*
 * Follows one drone, found when the camera is enabled or given by SetTarget, which also jumps
 * straight to its place. Each physics step then eases the position towards an offset in the
 * drone's own space and sets the rotation from the drone's heading. The target matters beyond the
 * view: a drone reads its keys or controller only while it is this camera's target.
 */
namespace Quillmere.Game;

/// <summary>Trails a drone from behind and above, with a free look and a zoom on the mouse.</summary>
public sealed class CameraScript : Component
{
    private const float DownwardAngle = 14;

    public bool freeMouseMovement;
    public float mouseSensitvity = 100;
    public Vector3 positionBehindDrone = new(0, 2, -4);
    public float mouseFollowTime = 0.2f;
    public float cameraFollowPositionTime = 0.1f;
    public float zScrollAmountSensitivity = 1;
    public float yScrollAmountSensitivity = -0.5f;

    private DroneMovementScript? movementScript;
    private Vector3 velocitiCameraFollow;
    private Vector3 wantedLook;
    private Vector3 look;
    private Vector3 lookVelocity;
    private Vector3 zoom;

    public SceneObject? target => movementScript.OrNull()?.Owner;

    public void SetTarget(SceneObject drone)
    {
        movementScript = drone.Find<DroneMovementScript>();
        Position = drone.ToWorld(positionBehindDrone + zoom);
    }

    protected override void OnEnabled()
    {
        if (Stage.Find<DroneMovementScript>() is { } drone)
        {
            SetTarget(drone.Owner);
        }
        else
        {
            Log.Warning("No active DroneMovementScript found in the scene!");
        }
    }

    protected override void OnPhysicsStep()
    {
        // The drone may be missing from the start or gone since, and the camera then stays where
        // it is.
        if (!movementScript.Exists())
        {
            return;
        }

        Position = Maths.SmoothDamp(
            Position,
            movementScript.Owner.ToWorld(positionBehindDrone + zoom),
            ref velocitiCameraFollow,
            cameraFollowPositionTime
        );
        if (freeMouseMovement)
        {
            wantedLook +=
                new Vector3(-Input.Value(Axis.MouseY), Input.Value(Axis.MouseX), 0) * Time.Delta * mouseSensitvity;
            look = Maths.SmoothDamp(look, wantedLook, ref lookVelocity, mouseFollowTime);
        }

        // The look is applied within the drone's heading, so it turns along with the drone, and
        // the last look stays when free movement is switched off.
        Rotation = Quaternion.FromEuler(DownwardAngle, movementScript.currentYRotation, 0) * Quaternion.FromEuler(look);
        // One notch of 1 changes the default offset from (0, 2, -4) to (0, 1.5, -3), lower and
        // nearer, from the next step on.
        zoom += Input.Value(Axis.MouseWheel) * new Vector3(0, yScrollAmountSensitivity, zScrollAmountSensitivity);
    }
}
