namespace Quillmere.Platform;

/// <summary>Where and how a wheel met the ground in the last step.</summary>
/// <param name="Load">The force with which it presses on the ground.</param>
/// <param name="ForwardSlip">Above 0 when it turns faster than it travels forwards, below 0 when slower.</param>
/// <param name="SidewaysSlip">Above 0 when it slides to its right.</param>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Load,
    float ForwardSlip,
    float SidewaysSlip
);
