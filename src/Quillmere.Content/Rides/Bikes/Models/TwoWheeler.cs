namespace Quillmere.Content;

/// <summary>The parts of a motorbike's, a scooter's or a bicycle's model that move, or that a rider uses.</summary>
/// <param name="Body">Holds all that is seen.</param>
/// <param name="Steering">Turns about its own up axis.</param>
/// <param name="FrontWheel">Spins about its x axis, on a parent that is its axle. So does the rear one.</param>
/// <param name="Paintwork">The views that wear its skin.</param>
public sealed record TwoWheeler(
    SceneObject Body,
    SceneObject Steering,
    SceneObject FrontWheel,
    SceneObject RearWheel,
    SceneObject Seat,
    IKPointsClass Holds,
    MeshView[] Paintwork
);
