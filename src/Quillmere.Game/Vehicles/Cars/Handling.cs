namespace Quillmere.Game;

/// <summary>What sets one street car apart from another at the wheel.</summary>
/// <param name="TopSpeed">In metres a second.</param>
/// <param name="Acceleration">From rest, in metres a second each second.</param>
/// <param name="Grip">The sideways pull that the tyres can bear, in gravities.</param>
/// <param name="Voice">The pitch of the engine, where 1 is a family car's.</param>
/// <param name="SteeringSpeed">How fast a held key winds the wheel on, in full locks a second.</param>
/// <param name="Cornering">
/// The sideways pull, in gravities, that the wheel turned fully asks of the tyres at speed; 0 asks all their grip.
/// Below the grip, a key held through a bend turns the car less sharply than it could.
/// </param>
public sealed record Handling(
    float Mass,
    float TopSpeed,
    float Acceleration,
    float Grip,
    float Voice = 1,
    float SteeringSpeed = 4.5f,
    float Cornering = 0
);
