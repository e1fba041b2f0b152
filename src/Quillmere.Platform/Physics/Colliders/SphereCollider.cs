namespace Quillmere.Platform;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Solid Outline(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return Solid.Rounded(Centre * scale, default, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
