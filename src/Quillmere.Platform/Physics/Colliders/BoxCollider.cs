/*
 * Halves the scaled size for the outline; the absolute value keeps mirrored scales positive.
 */
namespace Quillmere.Platform;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Solid Outline(Vector3 scale) => Solid.Rounded(Centre * scale, Vector3.Abs(Size * scale) / 2, 0);
}
