namespace Quillmere.Game;

/// <summary>Turns its object steadily about its own axes: a carousel, a big wheel, a windmill's sails.</summary>
public sealed class Turntable : Component
{
    public Vector3 DegreesPerSecond;

    protected override void OnFrame()
    {
        var turn = DegreesPerSecond * Time.Delta;
        Owner.Turn(turn.X, turn.Y, turn.Z);
    }
}
