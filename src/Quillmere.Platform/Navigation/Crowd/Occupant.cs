namespace Quillmere.Platform;

/// <summary>The room that something takes on the map: all within a radius of its spine.</summary>
internal class Occupant
{
    public Vector2 Centre;
    public Vector2 Facing = Vector2.UnitY;
    public Vector2 Velocity;
    public float Height;
    public float Radius;

    /// <summary>How far the spine runs each way from the centre.</summary>
    public float HalfSpine;

    public Occupant? NextInCell;

    public float HalfLength => HalfSpine + Radius;

    public void Stand(Vector3 position, Vector2 facing, float radius, float length) =>
        (Centre, Height, Facing, Radius, HalfSpine) = (
            position.OnMap,
            position.Y,
            facing,
            radius,
            MathF.Max(0, length / 2 - radius)
        );

    public Vector2 SpineNear(Vector2 point) =>
        Centre + Facing * Maths.Clamp(Facing.Along(point - Centre), -HalfSpine, HalfSpine);
}
