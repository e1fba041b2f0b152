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

    /// <summary>The nearest dry, level place beside a boat within reach, where one can stand; none out at sea.</summary>
    public static Vector3? Ashore(SceneObject boat, float surface, float reach)
    {
        const float Dry = 0.2f;
        const float Level = 0.8f;
        const int Headings = 16;
        for (var distance = 1.5f; distance <= reach; distance += 0.5f)
        {
            for (var i = 0; i < Headings; i++)
            {
                var above = boat.Position + Quaternion.FromYaw(i * 360f / Headings) * new Vector3(0, 0, distance);
                above.Y = surface + RoofHeight;
                if (
                    Physics.Raycast(above, Vector3.Down, out var ground, RoofHeight, Layers.Scenery)
                    && ground.Point.Y > surface + Dry
                    && ground.Normal.Y > Level
                    && IsFirm(ground.Point)
                    && !Physics.Overlaps(ground.Point + Vector3.Up * WaistHeight, Girth, Layers.Ground)
                    && !Physics.Linecast(
                        boat.Position with
                        {
                            Y = ground.Point.Y + WaistHeight,
                        },
                        ground.Point + Vector3.Up * WaistHeight,
                        out _,
                        Layers.Scenery
                    )
                )
                {
                    return ground.Point;
                }
            }
        }

        return null;
    }

    /// <summary>Not at the lip of a quay: there is ground a stride away on every side.</summary>
    private static bool IsFirm(Vector3 place)
    {
        const float Stride = 1.6f;
        const float Step = 0.3f;
        ReadOnlySpan<Vector3> around = [Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];
        foreach (var way in around)
        {
            var above = place + way * Stride + Vector3.Up * RoofHeight;
            if (
                !Physics.Raycast(above, Vector3.Down, out var ground, RoofHeight + Step, Layers.Scenery)
                || MathF.Abs(ground.Point.Y - place.Y) > Step
            )
            {
                return false;
            }
        }

        return true;
    }

    private static bool CanStepTo(SceneObject vehicle, Vector3 place)
    {
        var waist = place with { Y = vehicle.Position.Y + WaistHeight };
        return !Physics.Linecast(vehicle.Position + Vector3.Up * WaistHeight, waist, out _, Layers.Ground)
            && !Physics.Overlaps(waist, Girth, Layers.Ground)
            && !Physics.Overlaps(waist + Vector3.Up * WaistHeight, Girth, Layers.Ground);
    }
}
