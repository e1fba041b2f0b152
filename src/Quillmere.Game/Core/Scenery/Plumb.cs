namespace Quillmere.Game;

/// <summary>Keeps its object hanging as it began, however its parent turns.</summary>
public sealed class Plumb : Component
{
    private Quaternion hanging;

    protected override void OnCreate() => hanging = Rotation;

    protected override void AfterFrame() => Rotation = hanging;
}
