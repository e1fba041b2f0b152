namespace Quillmere.Play.Tests;

/// <summary>A tree's trunk as tall as the sky, so that it stands in a flyer's way at any height.</summary>
internal sealed class Trunk
{
    private const float Width = 0.5f;

    private readonly SceneObject trunk;

    public Trunk(Vector3 at)
    {
        trunk = new SceneObject("Trunk") { Layer = Layers.Furniture, Position = at with { Y = 0 } };
        trunk.Add(new BoxCollider { Size = new(Width, 2000, Width) });
    }

    public Vector3 Position => trunk.Position;

    /// <summary>
    /// How far the tips of a rotor's blades stay from the bark, in the plane in which they spin: a rotor spins about its
    /// own forward axis.
    /// </summary>
    public float GapTo(SceneObject rotor, float reach = HelicopterModel.RotorReach)
    {
        var (hub, axis) = (rotor.Position, rotor.Forward);
        var crossing = Position with
        {
            Y = hub.Y - (axis.X * (Position.X - hub.X) + axis.Z * (Position.Z - hub.Z)) / axis.Y,
        };
        return Vector3.Distance(crossing, hub) - Width / 2 - reach;
    }
}
