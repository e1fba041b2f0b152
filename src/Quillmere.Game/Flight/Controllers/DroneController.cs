namespace Quillmere.Game;

/// <summary>Flies the drone: the keys turn and lift it, and only a drag makes it travel.</summary>
public sealed class DroneController : RotorcraftController
{
    private const float RotorSpeed = 1080;

    public required SceneObject[] rotorTransforms;

    protected override bool ReadsTakenOffAtFirst => true;

    protected override void SpinRotors()
    {
        foreach (var rotor in rotorTransforms)
        {
            rotor.Turn(0, 0, RotorSpeed * Time.Delta);
        }
    }
}
