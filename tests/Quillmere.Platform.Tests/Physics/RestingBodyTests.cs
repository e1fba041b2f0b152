/*
 * Holds a crate still as a kinematic body, lets it go, and checks that it settles on the ground
 * with almost no velocity left. One case starts already in contact with the ground, the other 2.5
 * m above it.
 */
namespace Quillmere.Platform.Tests;

public sealed class RestingBodyTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_released_body_comes_to_rest_and_then_reports_no_velocity(float height)
    {
        using var run = TestRun.Of();
        // The box is 2 m high and centred 1 m down, so its top is at Y 0 and the crate rests at
        // half its own height, 0.5.
        new SceneObject("Ground").Add(new BoxCollider { Centre = Vector3.Down, Size = new(20, 2, 20) });
        var crate = new SceneObject("Crate") { Position = Vector3.Up * height };
        crate.Add(new BoxCollider { Size = Vector3.One });
        var body = crate.Add(new Body { IsKinematic = true });
        run.Pass(0.5f);

        body.IsKinematic = false;
        run.Pass(3);

        Near.Equal(Vector3.Up * 0.5f, crate.Position, 0.02f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.05f);
    }
}
