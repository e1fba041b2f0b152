namespace Quillmere.Game;

/// <summary>Finds room for a hero who gets out.</summary>
public static class Alighting
{
    private const float Girth = 0.35f;
    private const float WaistHeight = 0.9f;
    private const float PastTheBumper = 3.3f;
    private const float RoofHeight = 2.4f;

    /// <summary>
    /// The wanted place, given in the vehicle's level axes, if he can step there. Otherwise the other side, behind, in
    /// front, or at worst the roof.
    /// </summary>
    public static Vector3 Beside(SceneObject vehicle, Vector3 wanted)
    {
        var level = Quaternion.FromYaw(vehicle.Yaw);
        ReadOnlySpan<Vector3> choices =
        [
            wanted,
            wanted with
            {
                X = -wanted.X,
            },
            new(0, wanted.Y, -PastTheBumper),
            new(0, wanted.Y, PastTheBumper),
        ];
        foreach (var choice in choices)
        {
            if (CanStepTo(vehicle, vehicle.Position + level * choice))
            {
                return vehicle.Position + level * choice;
            }
        }

        return vehicle.Position + Vector3.Up * RoofHeight;
    }

    private static bool CanStepTo(SceneObject vehicle, Vector3 place)
    {
        var waist = place with { Y = vehicle.Position.Y + WaistHeight };
        return !Physics.Linecast(vehicle.Position + Vector3.Up * WaistHeight, waist, out _, Layers.Ground)
            && !Physics.Overlaps(waist, Girth, Layers.Ground)
            && !Physics.Overlaps(waist + Vector3.Up * WaistHeight, Girth, Layers.Ground);
    }
}
