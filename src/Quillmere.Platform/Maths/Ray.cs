/*
 * Finds points along a line, in multiples of Direction's length.
 */
namespace Quillmere.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
