/*
 * Tells a body's hands and feet apart, left from right.
 */
namespace Quillmere.Platform;

public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
