namespace Quillmere.Game;

/// <summary>Takes another object's heading and stays level, so that a camera arm on it turns with a banking craft.</summary>
public sealed class HeadingFollower : Component
{
    public required SceneObject Leader;

    protected override void AfterFrame() => Rotation = Quaternion.FromYaw(Leader.Yaw);
}
