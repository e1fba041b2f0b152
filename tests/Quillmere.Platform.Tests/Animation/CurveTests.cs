/*
 * Checks that a Curve passes through its keys, stays level outside them and keeps within
 * neighbouring keys.
 */
namespace Quillmere.Platform.Tests;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_meets_its_keys_holds_its_ends_and_never_overshoots()
    {
        var curve = new Curve((0, 1), (0.1f, 5), (0.8f, 5.2f), (1, 0));

        Assert.Equal([1, 1, 5, 5.2f, 0, 0], new[] { -3, 0, 0.1f, 0.8f, 1, 7 }.Select(curve.Evaluate));
        // The steep neighbours would make a carelessly smoothed curve bulge past 5 or 5.2 here.
        Assert.All(Enumerable.Range(10, 70), step => Assert.InRange(curve.Evaluate(step / 100f), 4.9999f, 5.2001f));
        Assert.Equal(3, Curve.Linear(2, 6).Evaluate(0.25f), 0.0001f);
        Assert.Equal(4, Curve.Constant(4).Evaluate(0.5f));
    }
}
