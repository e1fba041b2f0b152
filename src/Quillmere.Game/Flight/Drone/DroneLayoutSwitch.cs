namespace Quillmere.Game;

/// <summary>Has a drone read its keys or a game controller, whichever the player has touched last.</summary>
public sealed class DroneLayoutSwitch : Component
{
    public required DroneMovementScript Drone;

    private bool IsControllerMoved =>
        Input.IsHeld(Drone.upButton)
        || Input.IsHeld(Drone.downButton)
        || Input.RawValue(Drone.left_analog_x) != 0
        || Input.RawValue(Drone.left_analog_y) != 0;

    protected override void OnFrame() =>
        Drone.joystick_turned_on =
            !Drone.mobile_turned_on
            && !Input.IsHeld(DroneMovementScript.MovementKeys)
            && (Drone.joystick_turned_on || IsControllerMoved);
}
