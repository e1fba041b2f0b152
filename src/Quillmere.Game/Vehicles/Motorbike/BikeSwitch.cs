namespace Quillmere.Game;

/// <summary>Gives the controls and the camera to one of several motorbikes.</summary>
public sealed class BikeSwitch : Component
{
    public required BikeControl[] Bikes;
    public required BikeCamera MyCamera;

    public void CurrentBikeActive(int current)
    {
        foreach (var (index, bike) in Bikes.Index())
        {
            bike.activeControl = index == current;
            if (bike.activeControl)
            {
                (MyCamera.target, MyCamera.Switch, MyCamera.BikerMan) = (bike.Owner, 0, bike.bikeSetting.bikerMan);
            }
        }
    }
}
