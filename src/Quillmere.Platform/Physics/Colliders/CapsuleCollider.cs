/*
 * Outlines an upright segment with a radius, which follows the wider of the X and Z scales.
 */
namespace Quillmere.Platform;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    private const float TallestPerson = 2.4f;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override bool IsPersonShaped => Height <= TallestPerson;

    internal override Solid Outline(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(size.X, size.Z);
        // The defaults at scale 1 give a half length of 2 / 2 - 0.5 = 0.5; a height below twice
        // the radius gives 0, a ball.
        return Solid.Rounded(Centre * scale, Vector3.Up * MathF.Max(0, Height * size.Y / 2 - radius), radius);
    }
}
