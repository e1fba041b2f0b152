/*
 * Solves the wheels' spring and tyre impulses before the world steps, in passes over all wheels,
 * because wheels on one body change each other's speeds.
 */
namespace Quillmere.Platform;

internal sealed partial class Simulation
{
    private const int WheelRounds = 6;

    public List<Wheel> Wheels { get; } = [];

    private void SolveWheels(float seconds)
    {
        Wheels.ForEach(static wheel => wheel.FindChassis());
        foreach (var wheel in Wheels)
        {
            wheel.Prepare(space, Layers.MetBy(wheel.Owner), seconds);
        }

        // Resume changes body velocities, which Prepare reads, so every wheel is prepared first.
        Wheels.ForEach(static wheel => wheel.Resume());
        for (var round = 0; round < WheelRounds; round++)
        {
            Wheels.ForEach(static wheel => wheel.Solve());
        }

        Wheels.ForEach(static wheel => wheel.Finish());
    }
}
