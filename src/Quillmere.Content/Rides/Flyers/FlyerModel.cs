namespace Quillmere.Content;

/// <summary>A flyer's looks, without rules, and the parts of it that rules may move.</summary>
public sealed record FlyerModel(SceneObject Root)
{
    /// <summary>Where a rider's hips go.</summary>
    public SceneObject? Seat { get; init; }

    /// <summary>Each spins about its own forward axis.</summary>
    public SceneObject[] Rotors { get; init; } = [];

    /// <summary>Flames, vapour and the blur of rotors. They are built switched off, for a flyer at rest.</summary>
    public SceneObject[] Effects { get; init; } = [];

    /// <summary>The left one, then the right.</summary>
    public SceneObject[] WingTips { get; init; } = [];
}
