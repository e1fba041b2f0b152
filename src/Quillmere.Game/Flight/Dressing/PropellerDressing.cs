/*
 * Shows either the sharp or the blurred propeller of each pair, according to engenOn, and turns
 * the blurred one while it shows. Each craft calls Dress every frame with its own parts and axis,
 * so a change of engenOn takes effect at the next frame.
 */
namespace Quillmere.Game;

/// <summary>Swaps a craft's sharp propellers for blurred, spinning ones while its engine is on.</summary>
public abstract class PropellerDressing : Component
{
    protected const float SpinRate = 1000;

    public bool engenOn;

    protected void Dress(SceneObject sharp, SceneObject blurred, Vector3 axis)
    {
        sharp.SetActive(!engenOn);
        blurred.SetActive(engenOn);
        if (engenOn)
        {
            // Scaling by the frame time keeps the spin even at any frame rate: a frame of 0.02
            // seconds turns it by 20.
            var turn = axis * SpinRate * Time.Delta;
            blurred.Turn(turn.X, turn.Y, turn.Z);
        }
    }
}

public sealed class Blimp : PropellerDressing
{
    public required SceneObject prop1;
    public required SceneObject prop2;
    public required SceneObject prop1Blured;
    public required SceneObject prop2Blured;

    protected override void OnFrame()
    {
        Dress(prop1, prop1Blured, Vector3.Right);
        Dress(prop2, prop2Blured, Vector3.Right);
    }
}

public sealed class Plane : PropellerDressing
{
    public required SceneObject prop;
    public required SceneObject propBlured;

    protected override void OnFrame() => Dress(prop, propBlured, Vector3.Right);
}

public sealed class Spitfire : PropellerDressing
{
    public required SceneObject prop;
    public required SceneObject propBlured;

    protected override void OnFrame() => Dress(prop, propBlured, Vector3.Down);
}
