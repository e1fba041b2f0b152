namespace Quillmere.Game;

/// <summary>Keeps a mount within reach: one that is left in the air comes down, on the ground or on the sea.</summary>
/// <remarks>One left over the sea waits on the water beside its rider, who could not swim the way home.</remarks>
public sealed class Roost : Component
{
    public required float Waterline;

    public void Settle() =>
        Position =
            Physics.Raycast(Position + Vector3.Up, Vector3.Down, out var ground, 1000, LayerMask.Of(Layers.World))
            && ground.Point.Y > Waterline
                ? ground.Point
                : Position with
                {
                    Y = Waterline,
                };
}
