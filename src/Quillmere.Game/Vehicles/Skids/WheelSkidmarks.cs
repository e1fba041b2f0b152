/*
 * Measures its wheel's sideways slip in each physics step and adds sections to the shared
 * ZerrinSkidmarks while the slip is high enough. The index returned by one step is passed to the
 * next, which joins the sections into one mark.
 */
namespace Quillmere.Game;

/// <summary>Marks the road while its wheel slides sideways. A wheel made after the scene has opened needs one of its own.</summary>
public sealed class WheelSkidmarks : Component
{
    public float startSlipValue = 0.4f;

    private ZerrinSkidmarks? skidmarks;
    private int lastSkidmark = ZerrinSkidmarks.NoMark;

    private Wheel wheel_col => field ??= Owner.Get<Wheel>();

    private Body skidCaller => field ??= Owner.FindAbove<Body>()!;

    protected override void OnFirstFrame()
    {
        skidmarks = Singleton.Of<ZerrinSkidmarks>();
        if (skidmarks is null)
        {
            Log.Info("No skidmarks object found. Skidmarks will not be drawn");
        }
    }

    /// <summary>
    /// Otherwise the next slide would be joined to the old mark across the gap.
    /// </summary>
    protected override void OnDisabled() => lastSkidmark = ZerrinSkidmarks.NoMark;

    protected override void OnPhysicsStep()
    {
        // A wheel in the air counts as not slipping, which ends its mark.
        var slip = wheel_col.TryGetGroundHit(out var hit) ? MathF.Abs(hit.SidewaysSlip) : 0;
        // Halving the slip makes a mark start at about 0.2 opacity by default and reach full black
        // at a slip of 2.
        lastSkidmark =
            slip > startSlipValue && skidmarks is not null
                ? skidmarks.AddSkidMark(
                    hit.Point + skidCaller.Velocity * 2 * Time.Delta,
                    hit.Normal,
                    slip / 2,
                    lastSkidmark
                )
                : ZerrinSkidmarks.NoMark;
    }
}
