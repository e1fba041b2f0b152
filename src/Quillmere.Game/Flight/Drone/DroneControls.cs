namespace Quillmere.Game;

/// <summary>The drone's eight controls, named for their keys.</summary>
[Flags]
public enum DroneControls
{
    None = 0,
    W = 1,
    S = 2,
    A = 4,
    D = 8,

    /// <summary>Up.</summary>
    I = 16,
    J = 32,

    /// <summary>Down.</summary>
    K = 64,
    L = 128,

    Along = W | S,
    Across = A | D,
    Moving = Along | Across,
    Vertical = I | K,
    Turning = J | L,
}
