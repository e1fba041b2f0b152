namespace Marrowfen;

/// <summary>The axes along which an on-screen control moves.</summary>
[Flags]
public enum ControlMovementDirection
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

internal static class ControlMovementDirections
{
    /// <summary>What is left of a movement along the allowed axes.</summary>
    public static Vector2 Keep(this ControlMovementDirection axes, Vector2 movement) =>
        new(
            (axes & ControlMovementDirection.Horizontal) != 0 ? movement.X : 0,
            (axes & ControlMovementDirection.Vertical) != 0 ? movement.Y : 0
        );
}
