/*
 * Stays in the roster that OffScreenIndicator walks while it is enabled, and holds the marker lent
 * to it.
 */
namespace Quillmere.Game;

/// <summary>Asks, for as long as it runs, for a marker on its object.</summary>
public sealed class Target : Component
{
    public Colour TargetColor = new(1, 0.9215686f, 0.0156863f);
    public bool NeedBoxIndicator = true;
    public bool NeedArrowIndicator = true;
    public bool NeedDistanceText = true;
    public Indicator? indicator;

    public static Roster<Target> All => PerRun.Get<Roster<Target>>();

    public float GetDistanceFromCamera(Vector3 cameraPosition) => Vector3.Distance(cameraPosition, Position);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        // Switching the marker off is what frees it for its pool, so it must happen before the
        // reference is dropped, or the marker would stay on screen.
        indicator?.Activate(false);
        indicator = null;
        All.Remove(this);
    }
}
