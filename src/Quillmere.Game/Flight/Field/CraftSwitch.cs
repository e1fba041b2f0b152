namespace Quillmere.Game;

/// <summary>Gives the keys to the drone or to the stunt plane, since some of them would steer both.</summary>
public sealed class CraftSwitch : Component
{
    public required DroneMovementScript Drone;
    public required SceneObject[] WithDrone;
    public required SceneObject[] WithPlane;

    public void Change()
    {
        var toDrone = !Drone.Enabled;
        Drone.Enabled = toDrone;
        Drone.Owner.Get<Body>().IsKinematic = !toDrone;
        Drone.Owner.Get<Body>().Velocity = Vector3.Zero;
        WithDrone.SetActive(toDrone);
        WithPlane.SetActive(!toDrone);
    }
}
