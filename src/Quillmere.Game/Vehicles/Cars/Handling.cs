namespace Quillmere.Game;

/// <summary>What sets one street car apart from another at the wheel.</summary>
/// <param name="TopSpeed">In metres a second.</param>
/// <param name="Acceleration">From rest, in metres a second each second.</param>
/// <param name="Grip">The sideways pull that the tyres can bear, in gravities.</param>
/// <param name="Voice">The pitch of the engine, where 1 is a family car's.</param>
public sealed record Handling(float Mass, float TopSpeed, float Acceleration, float Grip, float Voice = 1);
