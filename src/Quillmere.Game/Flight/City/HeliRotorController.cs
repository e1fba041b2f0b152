/*
 * Adds up a rotor angle each frame from a clamped speed and writes it over one of the Euler angles
 * captured on the first frame, while the other two keep their captured values.
 */
namespace Marrowfen;

/// <summary>Spins a rotor about one of its own axes.</summary>
public sealed class HeliRotorController : Component
{
    private const float TopSpeed = 3000;

    public bool InverceRotate;
    public Axis RotateAxis;

    private Vector3 OriginalRotate;
    private float rotateDegree;

    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    /// <summary>In degrees per second.</summary>
    public float RotarSpeed
    {
        get;
        // Negative speeds become 0, so only InverceRotate can reverse the spin.
        set => field = Maths.Clamp(value, 0, TopSpeed);
    }

    protected override void OnFirstFrame() => OriginalRotate = Owner.LocalEuler;

    protected override void OnFrame()
    {
        // At 3000 degrees per second, a 0.02 s frame adds 60; the remainder keeps the angle from
        // growing without limit.
        rotateDegree = (rotateDegree + (InverceRotate ? -RotarSpeed : RotarSpeed) * Time.Delta) % 360;
        Owner.LocalEuler = OriginalRotate.WithElement((int)RotateAxis, rotateDegree);
    }
}
