namespace Quillmere.Platform;

/// <summary>
/// A tyre's grip per unit of load: it rises with slip to the extremum, and falls to the asymptote as the tyre slides.
/// Slip is the speed of sliding as a share of the speed of travel.
/// </summary>
public record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1
)
{
    /// <summary>The most grip that the tyre can find at this slip.</summary>
    internal readonly float Limit(float slip) =>
        Stiffness
        * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.Share(ExtremumSlip, AsymptoteSlip, MathF.Abs(slip)));
}
