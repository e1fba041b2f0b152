namespace Quillmere.Platform;

/// <summary>Ways in which a body may not move: along the world's axes, and about its own.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Pitch = 8,
    Yaw = 16,
    Roll = 32,
    Position = X | Y | Z,
    Rotation = Pitch | Yaw | Roll,
    All = Position | Rotation,
}
