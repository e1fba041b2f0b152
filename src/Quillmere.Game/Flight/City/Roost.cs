namespace Quillmere.Game;

/// <summary>Keeps a mount within reach: one that is left in the air comes down, and one left over the sea goes home.</summary>
public sealed class Roost : Component
{
    public required Vector3 Home;
    public required float Waterline;

    public void Settle() =>
        Position =
            Physics.Raycast(Position + Vector3.Up, Vector3.Down, out var ground, 1000, LayerMask.Of(Layers.World))
            && ground.Point.Y > Waterline
                ? ground.Point
                : Home;
}
